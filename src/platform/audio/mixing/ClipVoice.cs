/*
 * Steps through the ordered clip by the pitch for each output sample, blending neighbouring
 * samples, and carries its position from one Render to the next until Rewind.
 */
namespace Zephrana.Platform;

/// <summary>Plays a clip at any pitch, once or round and round.</summary>
sealed class ClipVoice : Voice
{
    double position;

    protected override void Rewind() => position = 0;

    protected override void Render(Span<float> samples)
    {
        float[] clip = Order.Samples!;
        float pitch = Order.Pitch;
        bool loop = Order.Loop;
        for (int i = 0; i < samples.Length; i++)
        {
            if (position >= clip.Length)
            {
                if (!loop)
                {
                    samples[i..].Clear();
                    return;
                }
                // Keeps the overshoot, so the loop stays in time: in a clip of 100 samples, 101.5
                // resumes at 1.5.
                position %= clip.Length;
            }

            int index = (int)position;
            float following = index + 1 < clip.Length ? clip[index + 1] : clip[0];
            samples[i] = clip[index] + (following - clip[index]) * (float)(position - index);
            position += pitch;
        }
    }
}
