using static Zephrana.Content.SoundShapes;

namespace Zephrana.Content;

// What is heard on top of the engine's own note.
public static partial class Clips
{
    /// <summary>The turbo letting go at a gear change, for turbo levels 1 to 5: from a sigh to a flutter.</summary>
    public static readonly SoundClip[] BlowOffs = Set(
        5,
        (level, name) => Once(0.55f + 0.08f * level, 0.32f + 0.03f * level, take => BlowOff(take, level, 1), name)
    );

    /// <summary>The same when the throttle is merely lifted.</summary>
    public static readonly SoundClip[] SoftBlowOffs = Set(
        5,
        (level, name) => Once(0.5f + 0.06f * level, 0.2f + 0.02f * level, take => BlowOff(take, level, 0.7f), name)
    );

    /// <summary>Loops of pops on the overrun, from lazy to rapid.</summary>
    public static readonly SoundClip[] OverrunPops = Set(
        5,
        (index, name) => Looped(2, 0.7f, take => take.Pops(0.07f, 0.5f - 0.06f * index).Saturate(1.6f).Room(0.2f), name)
    );

    /// <summary>Loops of fine crackle under full throttle.</summary>
    public static readonly SoundClip[] ThrottleCrackles = Set(
        3,
        (index, name) => Looped(1.5f, 0.3f, take => take.Pops(0.015f, 0.06f + 0.02f * index), name)
    );

    public static readonly SoundClip ExhaustPop = Once(0.22f, 0.6f, take => take.Pop(0, 1).Saturate(2).Room(0.3f));

    public static readonly SoundClip Backfire = Once(
        0.7f,
        0.7f,
        take => take.Pop(0, 1).Thump(0, 55, 0.06f).Pop(0.11f, 0.5f).Pop(0.19f, 0.7f).Saturate(2.5f).Room(0.4f)
    );

    /// <summary>The exhaust hammering while the wheels spin on the spot, for a loop.</summary>
    public static readonly SoundClip WheelSpin = Looped(1.5f, 0.45f, take => take.Pops(0.07f, 0.085f).Saturate(2));

    /// <summary>Valves and gears near the red line, for a loop. It is played very low, and so made loud.</summary>
    public static readonly SoundClip LimiterNoise = Looped(
        1.5f,
        0.8f,
        take => take.Rush(1900, 12, 30, 0.7f).Rush(2850, 14, 30, 0.4f).Rush(900, 1, 90, 0.6f)
    );

    /// <summary>The burble of revs falling in neutral, at a pitch that falls with them.</summary>
    public static readonly SoundClip RevDown = Chained(0.25f, 0.16f, take => take.Pops(0.018f, 0.03f));

    static Take BlowOff(Take take, int level, float pitch)
    {
        float length = take.Seconds;
        var fading = Decay(1, length / 4, 0.012f);
        // A bigger turbo chops the escaping air, more slowly as it runs down.
        float Flutter(float time) =>
            1 - level / 4f * (0.5f - 0.5f * MathF.Cos(MathF.Tau * (23 - level - 7 * time) * time));
        var chirp = Glide((2300 + 160 * level) * pitch, 1250 * pitch, length);
        return take.Noise(0, length, Glide(4600 * pitch, 2300 * pitch, length), 1.3f, t => fading(t) * Flutter(t))
            .Noise(0, length, chirp, 14, t => (0.3f + 0.25f * level) * fading(t) * Flutter(t) * Flutter(t))
            .Thump(0, 120, 0.015f, 0.4f);
    }
}
