namespace Zephrana.Platform;

/// <summary>
/// Pictures of everything around, for smooth surfaces to reflect. Straight up is the middle of the picture, and
/// straight down its inscribed circle.
/// </summary>
public static class Surroundings
{
    const int Side = 256;

    static readonly Lazy<Texture> studio = new(() => Paint(StripLights));

    /// <summary>A dark hall with strip lights.</summary>
    public static Texture Studio => studio.Value;

    /// <summary>The sky over a low skyline and grey ground.</summary>
    public static Texture Outdoors(Atmosphere air) =>
        Paint(direction =>
        {
            var around = direction.Heading() * Maths.ToRadians;
            var skyline = 0.05f + 0.025f * MathF.Sin(5 * around) + 0.02f * MathF.Sin(13 * around + 1);
            var land = Color.Lerp(air.HazeColor.Shade(0.42f), air.GroundLight.Shade(0.4f), 0.3f - 3 * direction.Y);
            return Color.Lerp(land, air.SkyColor(direction), (direction.Y - skyline) * 50);
        });

    static Color StripLights(Vector3 direction)
    {
        var walls = Color.Lerp(Color.Hex(0x1C1D21), Color.Hex(0x4C515E), 0.4f + 3 * direction.Y);
        var ceiling = direction / Math.Max(direction.Y, 0.01f);
        var fromStrip = MathF.Abs(Maths.Wrap(ceiling.X, 1.3f) - 0.65f);
        var overhead = Edge(0.2f - fromStrip) * Edge(2.6f - MathF.Abs(ceiling.X)) * Edge(2.2f - MathF.Abs(ceiling.Z));
        var alongWalls =
            Edge(2 * (0.06f - MathF.Abs(direction.Y - 0.17f)))
            * Edge(0.5f + MathF.Cos(direction.Heading() * 4 * Maths.ToRadians));
        return Color.Lerp(walls, Color.Hex(0xFFFAF0), overhead + 0.8f * alongWalls);

        static float Edge(float inside) => Maths.Smooth(inside * 12);
    }

    static Texture Paint(Func<Vector3, Color> colorAlong) =>
        Texture.FromFormula(
            Side,
            at =>
            {
                var point = at * 2 - Vector2.One;
                var squared = Math.Min(point.LengthSquared(), 1);
                var level = point * 2 * MathF.Sqrt(1 - squared);
                return colorAlong(new(level.X, 1 - 2 * squared, level.Y));
            }
        );
}
