using static Zephrana.Content.SoundShapes;

namespace Zephrana.Content;

// Buttons, purchases and money. Everything with a tune is in C major, so that sounds which overlap agree.
public static partial class Clips
{
    /// <summary>The pitch at which the collect screen plays its clips, which are made that much lower.</summary>
    const float CollectPitch = 1.8f;

    public static readonly SoundClip Click = Once(
        0.12f,
        0.3f,
        take => take.Mallet(0, Note(19), 0.018f).Thump(0, 220, 0.012f, 0.6f).Snap(0, 3000, 0.002f, 0.4f)
    );

    public static readonly SoundClip WrongClick = Once(
        0.34f,
        0.28f,
        take => take.Chord(0, 0.12f, 1, -5, -4).Chord(0.13f, 0.2f, 1, -10, -9)
    );

    public static readonly SoundClip Swipe = Once(0.28f, 0.22f, take => take.Whoosh(0, 0.28f, 450, 2400));

    public static readonly SoundClip SwipeClick = Once(
        0.3f,
        0.28f,
        take => take.Whoosh(0, 0.2f, 600, 2400, 0.5f).Mallet(0.13f, Note(24), 0.02f).Thump(0.13f, 200, 0.014f, 0.6f)
    );

    public static readonly SoundClip BuyCar = Once(
        1.9f,
        0.6f,
        take =>
            take.Till(0, 1)
                .Melody(0.2f, 0.08f, 7, 12, 16, 19, 24)
                .Chord(0.52f, 1.1f, 1.2f, -12, 0, 7, 16)
                .Coins(0.55f, 0.6f, 8, 3600, 0.16f)
                .Room(0.35f)
    );

    public static readonly SoundClip Upgrade = Once(
        1.2f,
        0.5f,
        take =>
            take.Ratchet(0.3f, 0.04f, 0.04f)
                .Tone(0, 0.34f, Glide(180, 720, 0.34f), Swell(0.4f, 0.3f, 0.34f), 1, 0.5f, 0.3f)
                .Thump(0.33f, 80, 0.05f)
                .Melody(0.34f, 0.09f, 19, 24)
                .Room(0.3f)
    );

    public static readonly SoundClip Cash = Once(1.1f, 0.5f, take => take.Till(0, 1).Room(0.2f));

    public static readonly SoundClip CollectCash = Once(2, 0.55f, take => take.Till(0, 1 / CollectPitch).Room(0.2f));

    /// <summary>Money being counted. It is played over and over, and is short so that it ends with the counting.</summary>
    public static readonly SoundClip MoneyCount = Once(
        0.24f,
        0.2f,
        take => take.Metal(0, Note(31) / CollectPitch, 0.03f).Metal(0.135f, Note(36) / CollectPitch, 0.024f, 0.7f)
    );

    /// <summary>The free-coins reels, running out over three seconds.</summary>
    public static readonly SoundClip ReelSpin = Once(
        3.2f,
        0.35f,
        take => take.Ratchet(3, 0.04f, 0.24f).Noise(0, 3, Glide(900, 200, 3), 2, Decay(0.08f, 1, 0.2f))
    );

    public static readonly SoundClip ReelTick = Once(0.08f, 0.25f, take => take.Ratchet(0.01f, 1, 1));

    public static readonly SoundClip ReelGo = Once(
        0.7f,
        0.4f,
        take => take.Whoosh(0, 0.4f, 300, 2600, 0.7f).Melody(0.05f, 0.06f, 12, 16, 19)
    );

    /// <summary>A cash drawer, its bell and its coins, at a playing speed.</summary>
    static Take Till(this Take take, float at, float speed) =>
        take.Snap(at, 1800 * speed, 0.012f / speed, 0.6f)
            .Thump(at, 150 * speed, 0.02f / speed, 0.5f)
            .Metal(at + 0.05f / speed, Note(31) * speed, 0.08f / speed, 0.6f)
            .Metal(at + 0.13f / speed, Note(36) * speed, 0.2f / speed)
            .Coins(at + 0.16f / speed, 0.4f / speed, 9, 3800 * speed, 0.25f);

    /// <summary>A pawl clicking over teeth, at a gap that changes evenly.</summary>
    static Take Ratchet(this Take take, float length, float firstGap, float lastGap)
    {
        for (float at = 0; at < length; at += float.Lerp(firstGap, lastGap, at / length))
            take.Snap(at, 2400, 0.003f, 0.6f).Metal(at, take.Between(900, 980), 0.008f, 0.6f);
        return take;
    }
}
