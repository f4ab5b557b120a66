namespace Zephrana.Platform;

/// <summary>A mono sound. Its length is known at once; its samples are only made when somebody will hear them.</summary>
/// <param name="generate">Makes the samples. They may ring on for a moment past <paramref name="seconds"/>.</param>
public sealed class SoundClip(string name, float seconds, Func<float[]> generate)
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples = new(generate);

    public float Seconds => seconds;
    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
