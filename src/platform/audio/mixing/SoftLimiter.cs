namespace Zephrana.Platform;

/// <summary>Keeps the mix below full scale: it ducks loud passages, and rounds off the peaks that come too fast.</summary>
sealed class SoftLimiter
{
    const float Knee = 0.75f;
    const float Ceiling = 0.98f;
    const float Attack = 1 / (0.001f * SoundClip.SampleRate);
    const float Recovery = 1 / (0.25f * SoundClip.SampleRate);

    float level = Knee;

    public Vector2 Limit(Vector2 frame)
    {
        float peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        level += (peak - level) * (peak > level ? Attack : Recovery);
        frame *= Knee / level;
        return new(Round(frame.X), Round(frame.Y));
    }

    static float Round(float sample)
    {
        float over = MathF.Abs(sample) - Knee;
        return over <= 0
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }
}
