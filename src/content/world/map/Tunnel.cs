namespace Zephrana.Content;

/// <summary>
/// Where the highway or a cross road leaves the map. Its traffic drives on out of sight, on a level
/// floor `Depth` metres long; the player is stopped in the dark.
/// </summary>
public sealed record Tunnel(Vector3 Mouth, Vector3 Inward, RoadKind Kind, float Depth = 420)
{
    /// <summary>How much of the tunnel is built and can be driven into.</summary>
    public const float OpenLength = 30;

    /// <summary>The height of its roof.</summary>
    public const float Headroom = 7;

    /// <summary>The land above a stretch of the tunnel.</summary>
    public Plot Stretch(float from, float to, float halfWidth)
    {
        var size = Vector3.Abs(Inward) * (to - from - 2 * halfWidth) + new Vector3(2 * halfWidth);
        return Plot.Around(Mouth + Inward * (from + to) / 2, size.X, size.Z);
    }
}
