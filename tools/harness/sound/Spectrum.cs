namespace Zephrana.Harness;

/// <summary>Measures which frequencies a stretch of sound holds.</summary>
public sealed class Spectrum
{
    readonly float[] windowed;

    public Spectrum(ReadOnlySpan<Vector2> frames)
    {
        windowed = new float[frames.Length];
        for (int i = 0; i < frames.Length; i++)
            windowed[i] = (frames[i].X + frames[i].Y) * (1 - MathF.Cos(MathF.Tau * i / frames.Length)) / frames.Length;
    }

    /// <summary>The amplitude at one frequency.</summary>
    public float At(float hertz)
    {
        double turn = 2 * Math.Cos(Math.Tau * hertz / SoundClip.SampleRate);
        double last = 0;
        double before = 0;
        foreach (float sample in windowed)
            (before, last) = (last, sample + turn * last - before);
        return (float)Math.Sqrt(Math.Max(0, last * last + before * before - turn * last * before));
    }

    /// <summary>The amplitude of everything between two frequencies, sampled in steps of one percent.</summary>
    public float Between(float low, float high) => MathF.Sqrt(Steps(low, high).Sum(hertz => MathF.Pow(At(hertz), 2)));

    /// <summary>The pitch whose first harmonics together are the strongest.</summary>
    public float Fundamental() =>
        Steps(35, 1000).MaxBy(hertz => At(hertz) + 0.6f * At(2 * hertz) + 0.4f * At(3 * hertz));

    static IEnumerable<float> Steps(float low, float high)
    {
        for (float hertz = low; hertz < high; hertz *= 1.01f)
            yield return hertz;
    }
}
