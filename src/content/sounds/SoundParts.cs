using static Zephrana.Content.SoundShapes;

namespace Zephrana.Content;

/// <summary>The sounds that the clips are put together from.</summary>
static class SoundParts
{
    /// <summary>A soft mallet on a tuned bar.</summary>
    public static Take Mallet(this Take take, float at, float hertz, float ring = 0.16f, float level = 1) =>
        take.Tone(at, ring * 7, Steady(hertz), Decay(level, ring), 1, 0.18f)
            .Tone(at, ring * 2, Steady(hertz * 4), Decay(level * 0.22f, ring / 5));

    /// <summary>A run of notes on the mallet, the last one left to ring.</summary>
    public static Take Melody(this Take take, float at, float step, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            take.Mallet(at + i * step, Note(notes[i]), i == notes.Length - 1 ? 0.22f : 0.11f);
        return take;
    }

    /// <summary>A small piece of metal, such as a coin or a bell: its overtones are out of tune.</summary>
    public static Take Metal(this Take take, float at, float hertz, float ring, float level = 1) =>
        take.Tone(at, ring * 7, Steady(hertz), Decay(level, ring, 0.001f))
            .Tone(at, ring * 5, Steady(hertz * 1.51f), Decay(level * 0.4f, ring * 0.7f, 0.001f))
            .Tone(at, ring * 4, Steady(hertz * 2.76f), Decay(level * 0.25f, ring * 0.45f, 0.001f));

    /// <summary>Coins falling on each other.</summary>
    public static Take Coins(this Take take, float at, float length, int count, float hertz, float level)
    {
        for (int i = 0; i < count; i++)
        {
            float when = at + length * (i + take.Between(0, 0.8f)) / count;
            take.Metal(when, hertz * take.Between(0.8f, 1.3f), 0.035f, level * take.Between(0.5f, 1));
        }
        return take;
    }

    /// <summary>A warm brassy chord.</summary>
    public static Take Chord(this Take take, float at, float length, float level, params int[] notes)
    {
        var held = Held(level / notes.Length, length, 0.03f);
        float Level(float time) => held(time) * (1 - 0.85f * time / length);
        foreach (int note in notes)
        {
            take.Tone(at, length, Steady(Note(note) * 0.998f), Level, 1, 0.6f, 0.4f, 0.22f, 0.12f, 0.06f);
            take.Tone(at, length, Steady(Note(note) * 1.003f), Level, 0.6f, 0.3f, 0.15f);
        }
        return take;
    }

    /// <summary>A dull blow whose pitch sags.</summary>
    public static Take Thump(this Take take, float at, float hertz, float ring, float level = 1) =>
        take.Tone(at, ring * 6, Glide(hertz * 2, hertz, ring), Decay(level, ring, 0.001f), 1, 0.3f);

    /// <summary>A short dry burst of noise.</summary>
    public static Take Snap(this Take take, float at, float hertz, float ring, float level = 1) =>
        take.Noise(at, ring * 6, Steady(hertz), 1, Decay(level, ring, 0.0005f));

    public static Take Whoosh(this Take take, float at, float length, float from, float to, float level = 1) =>
        take.Noise(at, length, Glide(from, to, length), 1.6f, Swell(level, length * 0.4f, length));

    /// <summary>Fuel going off in the exhaust.</summary>
    public static Take Pop(this Take take, float at, float level) =>
        take.Thump(at, take.Between(70, 120), 0.022f, level)
            .Snap(at, take.Between(350, 650), 0.02f, level)
            .Snap(at, take.Between(1500, 2600), 0.007f, level * 0.7f);

    /// <summary>Pops at uneven gaps, all through the take.</summary>
    public static Take Pops(this Take take, float shortestGap, float longestGap)
    {
        for (float at = 0.01f; at < take.Seconds; at += take.Between(shortestGap, longestGap))
            take.Pop(at, 0.2f + MathF.Pow(take.Between(0, 0.93f), 3));
        return take;
    }
}
