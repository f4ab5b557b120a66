namespace Zephrana.Content;

/// <summary>The words in which the map describes a part. Positions are relative to the part's centre.</summary>
sealed class PartPlan(int number, int column, int row)
{
    const float Edge = WorldPart.Size / 2;

    /// <summary>How far from a part's centre its roads enter the hills.</summary>
    const float Portal = 370;

    readonly Vector3 centre = new Vector3(column, 0, row) * WorldPart.Size;
    readonly List<Road> roads = [];
    readonly List<Plot> lots = [];
    readonly List<Plot> squares = [];
    readonly List<Tunnel> tunnels = [];

    /// <summary>The highway; an end that is not open goes into a tunnel.</summary>
    public PartPlan Highway(bool openSouth = true, bool openNorth = true) =>
        Through(RoadKind.Highway, Vector3.UnitZ, openSouth, openNorth);

    public PartPlan CrossRoad(bool openWest = false, bool openEast = false) =>
        Through(RoadKind.CrossRoad, Vector3.UnitX, openWest, openEast);

    /// <summary>A cross road that comes from the west and goes into a hill inside the part.</summary>
    public PartPlan CrossRoadInto(float mouth, float depth)
    {
        tunnels.Add(new Tunnel(centre + new Vector3(mouth, 0, 0), Vector3.UnitX, RoadKind.CrossRoad, depth));
        return Road(
            RoadKind.CrossRoad.Name,
            RoadKind.CrossRoad,
            [new(-Edge, 0, 0), new(mouth + Tunnel.OpenLength, 0, 0)]
        );
    }

    public PartPlan Road(string name, RoadKind kind, Vector3[] line, bool traffic = false)
    {
        roads.Add(new Road(name, kind, [.. line.Select(point => point + centre)]) { HasTraffic = traffic });
        return this;
    }

    /// <summary>A straight street with network traffic; both ends must lie on other such streets.</summary>
    public PartPlan Street(string name, float x1, float z1, float x2, float z2) =>
        Road(name, RoadKind.Street, [new(x1, 0, z1), new(x2, 0, z2)], traffic: true);

    /// <summary>A straight street for the player alone.</summary>
    public PartPlan Link(float x1, float z1, float x2, float z2, RoadKind? kind = null) =>
        Road("Link", kind ?? RoadKind.Street, [new(x1, 0, z1), new(x2, 0, z2)]);

    /// <summary>A closed street around a plot, with network traffic.</summary>
    public PartPlan Ring(string name, float west, float south, float east, float north) =>
        Road(name, RoadKind.Street, CentreLine.Around(new Plot(west, south, east, north), 24), traffic: true);

    public PartPlan Lot(float west, float south, float east, float north)
    {
        lots.Add(new Plot(west, south, east, north).Moved(centre));
        return this;
    }

    /// <summary>Paving over level land, such as a town's streets and squares stand on.</summary>
    public PartPlan Square(float west, float south, float east, float north)
    {
        squares.Add(new Plot(west, south, east, north).Moved(centre));
        return this;
    }

    public WorldPart StartAt(float x, float z) =>
        new()
        {
            Number = number,
            Centre = centre,
            Start = centre + new Vector3(x, 0, z),
            Roads = roads,
            Lots = lots,
            Squares = squares,
            Tunnels = tunnels,
        };

    PartPlan Through(RoadKind kind, Vector3 axis, bool openBehind, bool openAhead) =>
        Road(kind.Name, kind, [End(kind, -axis, openBehind), End(kind, axis, openAhead)]);

    Vector3 End(RoadKind kind, Vector3 outward, bool open)
    {
        if (open)
            return outward * Edge;
        tunnels.Add(new Tunnel(centre + outward * Portal, outward, kind));
        return outward * (Portal + Tunnel.OpenLength);
    }
}
