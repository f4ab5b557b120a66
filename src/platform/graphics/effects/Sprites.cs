namespace Zephrana.Platform;

/// <summary>White shapes for particles, trails and flares.</summary>
public static class Sprites
{
    /// <summary>A ragged ball of smoke.</summary>
    public static readonly Texture Puff = Shape(
        64,
        at => Maths.Smooth(1.15f * (1 - at.Length())) * (2.3f * Noise.Mottled(at / 2, 4, 3) - 0.25f)
    );

    /// <summary>A bright core that fades out.</summary>
    public static readonly Texture Glow = Shape(32, at => MathF.Pow(Maths.Saturate(1.15f - 1.15f * at.Length()), 2));

    /// <summary>A scrap of confetti.</summary>
    public static readonly Texture Chip = Shape(16, at => MathF.Abs(at.X) < 0.8f && MathF.Abs(at.Y) < 0.5f ? 1 : 0);

    /// <summary>A glow with a level streak through it.</summary>
    public static readonly Texture Glare = Shape(
        64,
        at =>
            MathF.Pow(Maths.Saturate(1.1f - 1.1f * at.Length()), 4)
            + 0.5f * Maths.Saturate(1 - MathF.Abs(at.X)) * MathF.Exp(-18 * MathF.Abs(at.Y))
    );

    /// <summary>The print of a tyre, running top to bottom.</summary>
    public static readonly Texture Tread = Shape(
        32,
        at => Maths.Smooth(4 * (1 - MathF.Abs(at.X))) * (0.85f + 0.15f * MathF.Cos(at.X * 13))
    );

    static Texture Shape(int side, Func<Vector2, float> alpha) =>
        Texture.FromFormula(side, at => Color.White.WithAlpha(alpha(at * 2 - Vector2.One)));
}
