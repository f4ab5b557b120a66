namespace Zephrana.Content;

/// <summary>Curves over time for the pitch and level of a sound.</summary>
static class SoundShapes
{
    public static Func<float, float> Steady(float value) => _ => value;

    /// <summary>From one pitch to another at an even musical pace, and then held.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(1, time / seconds));

    /// <summary>Struck, and dying away to a third in the given time.</summary>
    public static Func<float, float> Decay(float level, float seconds, float attack = 0.002f) =>
        time => level * MathF.Min(1, time / attack) * MathF.Exp(-time / seconds);

    /// <summary>Held for a time, with soft edges.</summary>
    public static Func<float, float> Held(float level, float seconds, float edge = 0.02f) =>
        time => level * Math.Clamp(MathF.Min(time, seconds - time) / edge, 0, 1);

    /// <summary>Swelling to its top and ebbing again.</summary>
    public static Func<float, float> Swell(float level, float top, float end) =>
        time => level * MathF.Pow(MathF.Max(0, time < top ? time / top : (end - time) / (end - top)), 2);

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);
}
