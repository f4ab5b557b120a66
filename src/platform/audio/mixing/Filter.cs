namespace Zephrana.Platform;

/// <summary>A two-pole filter that stays stable while it is retuned, read as a low, band or high pass.</summary>
public struct Filter
{
    float damping;
    float a1;
    float a2;
    float a3;
    float bandState;
    float lowState;

    public Filter(float hertz, float sharpness = 0.7f) => Tune(hertz, sharpness);

    /// <param name="sharpness">0.7 is flat; higher values ring.</param>
    public void Tune(float hertz, float sharpness = 0.7f)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 5, 18_000) / SoundClip.SampleRate);
        damping = 1 / sharpness;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Low(float input) => Step(input).Low;

    /// <summary>The band around the tuned frequency, which itself passes unchanged.</summary>
    public float Band(float input) => Step(input).Band * damping;

    public float High(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    (float Low, float Band) Step(float input)
    {
        // The tiny offset keeps a decaying state out of the denormal numbers, which are very slow.
        float difference = input + 1e-20f - lowState;
        float band = a1 * bandState + a2 * difference;
        float low = lowState + a2 * bandState + a3 * difference;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
