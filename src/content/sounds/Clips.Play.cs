/*
 * Lays mallet notes, chords, noise and thumps onto a blank take to make the cues for countdowns,
 * results and a helicopter. Each field holds a recipe that runs only when its clip is rendered,
 * and the finishing step then scales the loudest sample to the second argument, so levels inside a
 * recipe matter only against each other. Room comes last because it echoes only what is already
 * laid. The field's name seeds the take's noise, so renaming a field alters its random detail.
 */
using static Zephrana.Content.SoundShapes;

namespace Zephrana.Content;

// Countdowns, missions and their outcomes.
public static partial class Clips
{
    public static readonly SoundClip CountdownBeep = Once(
        0.4f,
        0.35f,
        take => take.Tone(0, 0.24f, Steady(Note(12)), Held(1, 0.24f, 0.01f), 1, 0.2f, 0.2f).Room(0.2f)
    );

    public static readonly SoundClip CountdownGo = Once(
        0.95f,
        0.4f,
        take =>
            take.Tone(0, 0.7f, Steady(Note(24)), Held(1, 0.7f, 0.01f), 1, 0.15f, 0.12f)
                .Chord(0, 0.7f, 0.8f, 0, 7, 12)
                .Room(0.2f)
    );

    /// <summary>One second of a clock that is running out.</summary>
    public static readonly SoundClip TimerTick = Once(
        1,
        0.35f,
        take => take.Mallet(0, Note(26), 0.03f).Snap(0, 2500, 0.003f).Mallet(0.5f, Note(21), 0.02f, 0.5f)
    );

    public static readonly SoundClip NearMiss = Once(
        0.9f,
        0.45f,
        take => take.Whoosh(0, 0.3f, 2800, 700, 0.6f).Melody(0.04f, 0.07f, 19, 24, 28).Room(0.3f)
    );

    /// <summary>The multiplier going up a step.</summary>
    public static readonly SoundClip StepUp = Once(0.7f, 0.4f, take => take.Melody(0, 0.06f, 19, 24).Room(0.3f));

    /// <summary>
    /// The last note starts at 0.26 s and would ring for 1.54 s, but the take cuts it at 0.8 s,
    /// under the closing fade.
    /// </summary>
    public static readonly SoundClip MissedDrift = Once(0.8f, 0.4f, take => take.Melody(0, 0.13f, 7, 3, -1).Room(0.2f));

    public static readonly SoundClip Complete = Once(
        1.2f,
        0.45f,
        take => take.Melody(0, 0.085f, 12, 16, 19, 24).Chord(0.25f, 0.6f, 0.6f, 0, 7, 16).Room(0.3f)
    );

    /// <summary>
    /// The last chord, the thump and the run all start at 0.96 s, so move them together. The chord
    /// ends at 2.36 s, which leaves 0.24 s for the echoes.
    /// </summary>
    public static readonly SoundClip Winner = Once(
        2.6f,
        0.6f,
        take =>
            take.Chord(0, 0.15f, 1, -5, 0, 4, 7)
                .Chord(0.16f, 0.15f, 1, -5, 0, 4, 7)
                .Chord(0.32f, 0.3f, 1, -7, 0, 5, 9)
                .Chord(0.64f, 0.3f, 1.1f, -5, 2, 7, 11)
                .Chord(0.96f, 1.4f, 1.5f, -12, 0, 7, 12, 16)
                .Thump(0.96f, 65, 0.1f, 0.7f)
                .Melody(0.96f, 0.07f, 24, 28, 31, 36)
                .Room(0.4f)
    );

    public static readonly SoundClip GameOver = Once(
        2.3f,
        0.5f,
        take =>
            take.Chord(0, 0.34f, 1, -5, 3, 7)
                .Chord(0.36f, 0.34f, 1, -7, 0, 5)
                .Chord(0.72f, 1.3f, 1.3f, -24, -12, -5, 3)
                .Thump(0.72f, 50, 0.16f, 0.8f)
                .Room(0.4f)
    );

    public static readonly SoundClip Star = Once(
        0.9f,
        0.45f,
        take =>
            take.Thump(0, 110, 0.04f, 0.7f).Mallet(0, Note(24), 0.16f).Metal(0.02f, Note(31), 0.12f, 0.4f).Room(0.3f)
    );

    public static readonly SoundClip Stars = Once(
        1.5f,
        0.45f,
        take => take.Melody(0, 0.055f, 12, 16, 19, 24, 28, 31, 36).Coins(0.3f, 0.6f, 9, 4200, 0.14f).Room(0.45f)
    );

    /// <summary>A helicopter's blades and turbine, for a loop.</summary>
    public static readonly SoundClip Rotor = Looped(
        2,
        0.8f,
        take =>
            take.Noise(0, take.Seconds, Steady(130), 0.8f, time => 0.2f + Chop(time))
                .Noise(0, take.Seconds, Steady(600), 0.7f, time => 0.1f + 0.6f * Chop(time))
                .Noise(0, take.Seconds, Steady(2900), 30, Steady(0.06f))
    );

    /// <summary>
    /// The fourth power narrows a raised cosine into short beats: 1 at time 0, 0.0625 a quarter of
    /// a beat later and 0 at half. Fourteen beats a second make 28 whole ones in the two-second
    /// loop, so the blended ends stay in step.
    /// </summary>
    static float Chop(float time) => MathF.Pow(0.5f + 0.5f * MathF.Cos(MathF.Tau * 14 * time), 4);
}
