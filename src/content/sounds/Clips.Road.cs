using static Zephrana.Content.SoundShapes;

namespace Zephrana.Content;

// Tyres, air, crashes and traffic.
public static partial class Clips
{
    public static readonly SoundClip AsphaltSkid = Chained(4, 0.6f, Squeal);

    public static readonly SoundClip SandSkid = Chained(
        3,
        0.55f,
        take => take.Rush(2600, 0.6f, 60, 0.5f).Rush(700, 0.7f, 14, 0.6f).Rush(130, 0.8f, 9, 0.7f)
    );

    public static readonly SoundClip Wind = Looped(
        4,
        0.55f,
        take => take.Rush(120, 0.7f, 5, 1).Rush(480, 0.9f, 1.2f, 0.7f).Rush(1500, 0.7f, 0.8f, 0.25f)
    );

    /// <summary>From a knock against a post to a wreck.</summary>
    public static readonly SoundClip[] Crashes = Set(
        3,
        (size, name) => Once(0.5f + 0.4f * size, 0.95f, take => Crash(take, size), name)
    );

    /// <summary>Metal dragged along a wall, for a loop.</summary>
    public static readonly SoundClip Scrape = Looped(
        1.5f,
        0.6f,
        take => take.Rush(260, 1, 40, 1).Rush(1150, 7, 25, 0.6f).Rush(2700, 9, 50, 0.4f)
    );

    /// <summary>A car that has just gone by: its rush and its note fall away.</summary>
    public static readonly SoundClip PassBy = Once(
        1,
        0.6f,
        take =>
            take.Noise(0, 1, Glide(1500, 330, 0.5f), 0.9f, Swell(1, 0.12f, 1))
                .Tone(0, 1, Glide(165, 104, 0.3f), Swell(0.35f, 0.12f, 1), 1, 0.6f, 0.4f, 0.2f)
    );

    public static readonly SoundClip[] Horns =
    [
        Once(0.6f, 0.55f, take => take.Honk(0, 0.42f, 415).Room(0.25f), "Horn"),
        Once(0.7f, 0.55f, take => take.Honk(0, 0.13f, 470).Honk(0.21f, 0.28f, 470).Room(0.25f), "DoubleHorn"),
        Once(1.1f, 0.55f, take => take.Honk(0, 0.85f, 345).Room(0.25f), "LongHorn"),
        Once(1.2f, 0.6f, take => take.Honk(0, 0.2f, 196).Honk(0.3f, 0.6f, 196).Room(0.25f), "LorryHorn"),
    ];

    /// <summary>Rubber sticks and slips at a pitch that never holds still, over the roar of the tread.</summary>
    static Take Squeal(Take take)
    {
        foreach (var (hertz, level) in ((float, float)[])[(790, 0.5f), (905, 0.32f), (1210, 0.12f)])
        {
            var (drift, flutter, swell) = (take.Wander(3), take.Wander(170), take.Wander(11));
            float Pitch(float time) => hertz * (1 + 0.04f * drift(time) + 0.045f * flutter(time));
            take.Tone(0, take.Seconds, Pitch, time => level * (1 + 0.45f * swell(time)), 1, 0.33f, 0.12f, 0.04f);
        }
        return take.Rush(880, 4, 8, 0.5f).Rush(300, 0.8f, 20, 0.45f).Rush(2200, 1, 30, 0.13f);
    }

    static Take Crash(Take take, int size)
    {
        float ring = 0.05f + 0.035f * size;
        take.Thump(0, 75 - 12 * size, ring, 1.4f).Snap(0, 320, ring, 1.2f).Snap(0, 1500, ring / 2, 0.6f);
        // Panels buckle one after another.
        for (int i = 0; i < 4 + 7 * size; i++)
        {
            float at = take.Between(0, ring * 2.5f);
            float level = MathF.Exp(-at / ring / 1.5f);
            take.Metal(at, take.Between(170, 950), 0.04f, 0.3f * level);
            take.Snap(at, take.Between(600, 3000), 0.012f, 0.6f * level);
        }
        return take.Saturate(2).Coins(0.08f, 0.3f * size, 7 * size * size / 2, 4300, 0.07f).Room(0.2f);
    }

    /// <summary>Noise all through the take, in gusts that come so many times a second.</summary>
    static Take Rush(this Take take, float hertz, float sharpness, float gusts, float level)
    {
        var (pitch, swell) = (take.Wander(gusts), take.Wander(gusts));
        return take.Noise(
            0,
            take.Seconds,
            time => hertz * (1 + 0.2f * pitch(time) / MathF.Max(1, sharpness)),
            sharpness,
            time => level * (1 + 0.35f * swell(time))
        );
    }

    /// <summary>Two reeds a third apart.</summary>
    static Take Honk(this Take take, float at, float length, float hertz)
    {
        foreach (float reed in (float[])[hertz, hertz * 1.24f])
        {
            var pitch = Glide(reed * 0.93f, reed, 0.03f);
            take.Tone(at, length, pitch, Held(1, length), 0.8f, 1, 0.7f, 0.45f, 0.5f, 0.35f, 0.2f, 0.1f, 0.05f);
        }
        return take;
    }
}
