namespace Zephrana.Content;

/// <summary>The cross-section that a family of roads shares. Traffic keeps to the right.</summary>
public sealed record RoadKind(string Name, int LanesEachWay, float LaneWidth, float Shoulder, float Median = 0)
{
    public static readonly RoadKind Highway = new("Highway", 3, 3.75f, 2.25f, Median: 2);

    /// <summary>The straight two-lane road along world x that crosses the highway.</summary>
    public static readonly RoadKind CrossRoad = new("Cross road", 1, 4, 2.5f);

    public static readonly RoadKind Street = new("Street", 1, 4, 2.5f);
    public static readonly RoadKind Country = new("Country road", 1, 4, 1.5f);

    /// <summary>One-way, in the order of its points (anticlockwise); drive on the centre line.</summary>
    public static readonly RoadKind Roundabout = new("Roundabout", 1, 4, 3.5f);

    /// <summary>Stands on walls and piers above the land instead of shaping it.</summary>
    public static readonly RoadKind Ramp = new("Ramp", 1, 4, 1.5f);

    public static readonly RoadKind Taxiway = new("Taxiway", 1, 9, 4);
    public static readonly RoadKind Runway = new("Runway", 1, 20, 3);

    /// <summary>Bare earth that follows the land; the heights of its points mean nothing.</summary>
    public static readonly RoadKind Track = new("Track", 1, 4, 1);

    public float HalfWidth => Median / 2 + LanesEachWay * LaneWidth + Shoulder;

    /// <summary>How far right of the centre line a lane's middle lies; lane 0 is the innermost.</summary>
    public float LaneOffset(int lane) => Median / 2 + (lane + 0.5f) * LaneWidth;
}
