using static Zephrana.Platform.Maths;

namespace Zephrana.Content;

/// <summary>
/// What a place's land is like beyond its plan: the hills and hollows of its valley floor, and where it is dry. Dry
/// land is bare, weathers into steps on the hills around it, and its ground is sand: the wheels throw sand on it, and
/// their skids sound as on sand.
/// </summary>
sealed record Terrain
{
    /// <summary>
    /// Metres above the level floor at a point of the world, given the part's centre. The roads and lots are levelled
    /// out of it, and it fades out toward the hills round the part.
    /// </summary>
    public Func<Vector3, Vector3, float>? Relief { get; init; }

    /// <summary>
    /// From 1 where the land is dry to 0 where grass grows, at any point of the world, given the part's centre. It may
    /// reach over the hills round the part, and into its neighbours.
    /// </summary>
    public Func<Vector3, Vector3, float>? Aridity { get; init; }

    /// <summary>Dry over the whole part and a little beyond.</summary>
    public static float AridPart(Vector3 point, Vector3 centre) =>
        AridWithin(-Plot.Around(centre, WorldPart.Size, WorldPart.Size).DistanceTo(point), point);

    /// <summary>Dry up to an edge, so many metres away (negative beyond it), which frays over a hundred metres.</summary>
    public static float AridWithin(float inside, Vector3 point) =>
        1 - Smooth((90 * (Noise.Rolling(point, 90) - 0.5f) - inside) / 110);
}
