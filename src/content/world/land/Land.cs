using static Zephrana.Platform.Maths;

namespace Zephrana.Content;

/// <summary>
/// The shape of the land: each part a valley floor in a rim of hills, levelled for its roads and lots, with mountains
/// or the sea beyond.
/// </summary>
public static partial class Land
{
    /// <summary>Level land lies just below the roads.</summary>
    public const float Level = -0.05f;
    public const float WaterLevel = -2.5f;
    public const float TunnelCover = 13;

    const float SeaBed = -10;

    /// <summary>How far a valley floor reaches from its part's centre.</summary>
    const float Floor = 350;

    public static readonly Plot Sea = new(190, WorldMap.Port.Centre.Z - 400, 3300, WorldMap.Port.Centre.Z + 2100);
    public static readonly Plot River = new Plot(-340, -300, 340, -160).Moved(WorldMap.Suburbs.Centre);
    public static readonly Plot Lake = Plot.Around(WorldMap.Woods.Centre + new Vector3(195, 0, -185), 170, 170);

    /// <summary>How far to each side a tunnel's cutting is level; a whole number of cells.</summary>
    public static float Cutting(Tunnel tunnel) => MathF.Ceiling(tunnel.Kind.HalfWidth / Cell) * Cell;

    static float Shape(Vector3 point)
    {
        var beyond = BeyondFloors(point);
        var height = Level + Rim(point, beyond);
        if (WorldMap.PartAt(point) is { } part)
        {
            height = Levelled(part, point, height + Relief(part, point) * (1 - Smooth(beyond / 90)));
            foreach (var tunnel in part.Tunnels)
                height = OverTunnel(tunnel, point, height);
        }
        return Lerp(SeaBed, height, Dryness(point, beyond));
    }

    static float BeyondFloors(Vector3 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < WorldMap.Parts.Count; i++)
            nearest = MathF.Min(nearest, Plot.Around(WorldMap.Parts[i].Centre, 2 * Floor, 2 * Floor).DistanceTo(point));
        return nearest;
    }

    static float Rim(Vector3 point, float beyond)
    {
        if (beyond <= 0)
            return 0;
        var foothills = Smooth(beyond / (60 + 50 * Noise.Rolling(point, 110))) * (12 + 44 * Noise.Rolling(point, 170));
        var crests = Noise.Ridged(point, 520);
        var inland = Smooth((beyond - 110) / 520) * Smooth(Sea.DistanceTo(point) / 520);
        var mountains = inland * (10 + 150 * crests * crests * crests + 46 * Noise.Ridged(point, 170));
        // Desert hills weather into steps.
        var height = foothills + mountains;
        var steps = (MathF.Floor(height / 34) + Smooth(height % 34 / 14)) * 34;
        return Lerp(height, steps, 0.7f * Aridity(point));
    }

    static float Relief(WorldPart part, Vector3 point) =>
        Places.All[part.Number].Terrain?.Relief?.Invoke(point, part.Centre) ?? 0;

    static float Levelled(WorldPart part, Vector3 point, float height)
    {
        const float Verge = 11,
            Bank = 55;
        var (clearance, level) = (Verge + Bank, Level);
        foreach (var lot in part.Lots)
            clearance = MathF.Min(clearance, lot.DistanceTo(point));
        foreach (var road in part.Roads)
        {
            if (road.Kind == RoadKind.Track || road.Bounds.DistanceTo(point) >= clearance)
                continue;
            var (along, away) = road.Nearest(point);
            if (away - road.HalfWidth >= clearance)
                continue;
            clearance = away - road.HalfWidth;
            // The coarse cells must stay below a road that climbs and bends.
            var surface = road.Kind == RoadKind.Ramp ? 0 : road.PointAt(along).Y;
            level = Level + surface - MathF.Min(surface, 0.3f);
        }
        return Lerp(level, height, Smooth((clearance - Verge) / Bank));
    }

    static float OverTunnel(Tunnel tunnel, Vector3 point, float height)
    {
        var inside = Vector3.Dot(point - tunnel.Mouth, tunnel.Inward);
        var aside = Vector3.Distance(point, tunnel.Mouth + tunnel.Inward * inside);
        var isCutting = aside <= Cutting(tunnel) && inside <= Tunnel.OpenLength;
        if (inside <= 0 || inside > 120 || isCutting)
            return height;
        return MathF.Max(height, Lerp(TunnelCover, Level, Smooth((aside - 45) / 50)));
    }

    /// <summary>1 on land, falling to 0 over the shore.</summary>
    static float Dryness(Vector3 point, float beyond)
    {
        if (River.Contains(point))
        {
            var middle = River.Centre with { X = Math.Clamp(point.X, River.West + 55, River.East - 55) };
            middle.Z += 16 * MathF.Sin(middle.X / 80);
            return Smooth((Vector3.Distance(point, middle) - 22) / 26);
        }
        if (Lake.Contains(point))
            return Smooth((Vector3.Distance(point, Lake.Centre) - 22 - 22 * Noise.Rolling(point, 60)) / 36);
        // At the quay the land ends within one cell; elsewhere the hills slope down to the water.
        var mainland = Smooth((Sea.DistanceTo(point) + Cell) / Lerp(Cell, 130, Smooth(beyond / 60)));
        var island = Smooth(
            (392 + 34 * Noise.Rolling(point, 120) - Vector3.Distance(point, WorldMap.Coast.Centre)) / 66
        );
        return MathF.Max(mainland, island);
    }

    /// <summary>1 where the land is dry, 0 where grass grows: the driest that any place makes it.</summary>
    public static float Aridity(Vector3 point)
    {
        var dry = 0f;
        for (var i = 0; i < Places.All.Count; i++)
            if (Places.All[i].Terrain?.Aridity is { } aridity)
                dry = MathF.Max(dry, aridity(point, Places.All[i].Plan.Centre));
        return dry;
    }
}
