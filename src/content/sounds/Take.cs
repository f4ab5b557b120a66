namespace Zephrana.Content;

/// <summary>A clip in the making: tones and noises are laid on top of each other. Times are in seconds.</summary>
sealed class Take(float seconds, uint seed)
{
    const int Rate = SoundClip.SampleRate;

    readonly float[] samples = new float[(int)(seconds * Rate)];
    WhiteNoise noise = new(seed);

    public float Seconds => seconds;

    public float Between(float low, float high) => noise.Between(low, high);

    /// <summary>A curve over time that strays smoothly between -1 and 1, turning so many times a second.</summary>
    public Func<float, float> Wander(float hertz)
    {
        float[] points = [.. Enumerable.Range(0, (int)(seconds * hertz) + 2).Select(_ => noise.Next())];
        return time =>
        {
            int index = (int)(time * hertz);
            float x = time * hertz - index;
            return float.Lerp(points[index], points[index + 1], x * x * (3 - 2 * x));
        };
    }

    /// <summary>A pitched sound with the given strengths of its harmonics; a pure tone without any.</summary>
    public Take Tone(float at, float length, Func<float, float> hertz, Func<float, float> level, params float[] timbre)
    {
        timbre = timbre.Length > 0 ? timbre : [1];
        float phase = 0;
        return Lay(
            at,
            length,
            time =>
            {
                phase = (phase + hertz(time) / Rate) % 1;
                // Each harmonic follows from the two below it, which spares a sine apiece.
                var (sine, cosine) = MathF.SinCos(MathF.Tau * phase);
                float sum = 0;
                float below = 0;
                foreach (float strength in timbre)
                {
                    sum += strength * sine;
                    (below, sine) = (sine, 2 * cosine * sine - below);
                }
                return sum * level(time);
            }
        );
    }

    /// <summary>Noise in a band around a frequency, about as loud however high and narrow the band is.</summary>
    public Take Noise(float at, float length, Func<float, float> hertz, float sharpness, Func<float, float> level)
    {
        Filter band = default;
        Filter top = default;
        float makeUp = 0;
        int count = 0;
        return Lay(
            at,
            length,
            time =>
            {
                if (count++ % 32 == 0)
                {
                    band.Tune(hertz(time), sharpness);
                    top.Tune(hertz(time) * 3);
                    makeUp = MathF.Sqrt(sharpness * 7000 / hertz(time));
                }
                return top.Low(band.Band(noise.Next())) * makeUp * level(time);
            }
        );
    }

    /// <summary>Overdrives what is there so far.</summary>
    public Take Saturate(float drive)
    {
        float scale = drive / Peak(samples);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * scale);
        return this;
    }

    /// <summary>Adds the echoes of a small room.</summary>
    public Take Room(float amount)
    {
        float[] dry = [.. samples];
        foreach (int delay in (int[])[1291, 1607, 1949, 2381, 2903])
        {
            float[] line = new float[delay];
            float dulled = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * 0.5f;
                line[i % delay] = dry[i] + dulled * 0.68f;
                samples[i] += dulled * amount * 0.3f;
            }
        }
        return this;
    }

    /// <summary>The finished samples, eased in and out at their ends.</summary>
    public float[] Finish(float peak, float fadeIn, float fadeOut)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Fade(i / (fadeIn * Rate)) * Fade((samples.Length - 1 - i) / (fadeOut * Rate));
        return Scaled(samples, peak);
    }

    /// <summary>The finished samples with the last stretch blended into the first, so that they loop without a seam.</summary>
    public float[] FinishLoop(float peak, float overlap)
    {
        int blend = (int)(overlap * Rate);
        float[] loop = samples[..^blend];
        for (int i = 0; i < blend; i++)
            loop[i] = loop[i] * Fade((float)i / blend) + samples[loop.Length + i] * Fade(1 - (float)i / blend);
        return Scaled(loop, peak);
    }

    Take Lay(float at, float length, Func<float, float> wave)
    {
        int start = (int)(at * Rate);
        int count = Math.Min((int)(length * Rate), samples.Length - start);
        for (int i = 0; i < count; i++)
            samples[start + i] += wave((float)i / Rate) * Fade(i / 24f) * Fade((count - i) / 200f);
        return this;
    }

    static float Fade(float share) => share >= 1 ? 1 : MathF.Sin(share * MathF.PI / 2);

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float[] Scaled(float[] samples, float peak)
    {
        float scale = peak / Peak(samples);
        return Array.ConvertAll(samples, sample => sample * scale);
    }
}
