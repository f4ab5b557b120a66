using static Zephrana.Platform.Maths;

namespace Zephrana.Content;

/// <summary>The land of the places whose floor is not level, or that are dry.</summary>
static class Terrains
{
    public static readonly Terrain Desert = new()
    {
        Relief = (point, _) =>
            7 * Smooth(Noise.Ridged(point with { X = point.X * 0.7f }, 95)) + 6 * Noise.Rolling(point, 210),
        // A band across the map, beside the desert, that narrows toward the west and widens behind the stunt yard.
        Aridity = (point, centre) =>
            Terrain.AridWithin(DesertReach(point.X - centre.X) - MathF.Abs(point.Z - centre.Z), point),
    };

    public static readonly Terrain Hills = new()
    {
        Relief = (point, centre) =>
            44 * Smooth(Noise.At(point.X / 190, point.Z / 190)) * Smooth((MathF.Abs(point.Z - centre.Z) - 20) / 260)
            + 4 * Noise.Rolling(point, 70),
    };

    public static readonly Terrain Woods = new()
    {
        Relief = (point, _) => 16 * Smooth(Noise.Rolling(point, 150) * 1.6f - 0.4f),
    };

    public static readonly Terrain Coast = new()
    {
        Relief = (point, centre) =>
            Smooth((330 - Vector3.Distance(point, centre + new Vector3(50, 0, 0))) / 270)
            * (42 + 42 * Noise.Ridged(point, 160)),
    };

    static float DesertReach(float east) => Lerp(60, 400, Fraction(-800, -400, east)) + 500 * Fraction(550, 1000, east);
}
