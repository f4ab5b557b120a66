/*
 * Builds the particles and trails of a driven car and keeps no running state of its own. Pool
 * hands over the two templates, marks and sparks, with a count for each kind, while Smoke, Dust
 * and SpeedStreaks build a new emitter at every call.
 */
namespace Zephrana.Content;

/// <summary>What a driven car leaves behind: smoke, dust, marks and sparks.</summary>
public static class TyreEffects
{
    static readonly Template Mark = new("Skid mark", mark => mark.Add(new Trail()));

    static readonly Template Sparks = new(
        "Sparks",
        sparks =>
            sparks.Add(
                new ParticleEmitter(16)
                {
                    Burst = 14,
                    PlaysWhenEnabled = true,
                    Spread = 180,
                    Speed = (2, 8),
                    Lifetime = (0.25f, 0.6f),
                    Gravity = 9,
                    Size = (0.05f, 0.02f),
                    Streak = 0.04f,
                    Glows = true,
                    Sprite = Sprites.Glow,
                    StartColor = Color.Hex(0xFFE9A8),
                    EndColor = Color.Hex(0xFF6A14, 0.4f),
                }
            )
    );

    /// <summary>
    /// Front and back marks share one template but have their own keys and counts, so front marks
    /// do not use up the 28 back ones.
    /// </summary>
    public static OpjectsPool Pool() =>
        new()
        {
            pools =
            [
                new(OpjectsPool.SkidBack, Mark, 28),
                new(OpjectsPool.SkidFront, Mark, 16),
                new(OpjectsPool.Spark, Sparks, 12),
            ],
        };

    public static ParticleEmitter Smoke() => Cloud(Color.Hex(0xF6F5F3, 0.3f));

    public static ParticleEmitter Dust() => Cloud(Color.Hex(0xD9B27C, 0.36f));

    /// <summary>
    /// At 45 to 60 for 0.22 to 0.28 seconds, a streak travels about 10 to 17 units. It starts at
    /// zero alpha, so it does not pop into view.
    /// </summary>
    public static ParticleEmitter SpeedStreaks() =>
        new(24)
        {
            IsLocal = true,
            Area = new(16, 8, 0),
            Spread = 0,
            Speed = (45, 60),
            Lifetime = (0.22f, 0.28f),
            Size = (0.015f, 0.015f),
            Streak = 0.035f,
            Sprite = Sprites.Glow,
            StartColor = Color.White.WithAlpha(0),
            EndColor = Color.White.WithAlpha(0.3f),
        };

    /// <summary>
    /// Smoke and Dust differ only in the colour passed in, so a change here alters both. The end
    /// colour is the same one at zero alpha, which makes a puff fade out.
    /// </summary>
    static ParticleEmitter Cloud(Color color) =>
        new(110)
        {
            Lifetime = (0.7f, 1.8f),
            Speed = (1, 3.4f),
            Spread = 60,
            Gravity = -0.6f,
            Drag = 1.5f,
            Size = (0.55f, 3.2f),
            StartColor = color,
            EndColor = color.WithAlpha(0),
        };
}
