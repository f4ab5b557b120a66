using System.Collections;

namespace Zephrana.Content;

/// <summary>
/// Finds the spots for a part's props, and remembers which land is taken so that nothing stands in anything else, on a
/// road or in the water. Positions are relative to the part's centre.
/// </summary>
public sealed class Grounds(Scenery scenery, WorldPart part)
{
    const float Grain = 2;
    const int Side = (int)(WorldPart.Size / Grain);

    /// <summary>The whole part, to scatter things over.</summary>
    public static readonly Plot Everywhere = new(-445, -445, 445, 445);

    readonly BitArray taken = new(Side * Side);

    /// <summary>What is taken by anything but scattered things: roads, buildings and the room beside barriers.</summary>
    readonly BitArray keptFree = new(Side * Side);
    readonly List<Vector2[]> buildings = [];
    readonly Footprints walls = new(scenery.Solids);
    readonly List<Footprints.Footprint> near = [];

    /// <summary>Buildings placed by hand, which the frontage takes as it finds them.</summary>
    readonly List<Vector2[]> landmarks = [];

    /// <summary>What stands solid in the plots with a house and a yard: the house, its garage, a hedge, a car on the drive.</summary>
    readonly List<Vector2[]> inYards = [];

    public Random Random => scenery.Random;
    public Roadworks Roads { get; } = new(scenery, part);

    public Site At(float x, float z, float yaw = 0) => On(part.Centre + new Vector3(x, 0, z), yaw);

    /// <summary>Like <see cref="At"/>, for something that is placed by hand; scattered things keep off it.</summary>
    public Site Take(float x, float z, float width, float depth, float yaw = 0)
    {
        var site = At(x, z, yaw);
        Occupy(site, width, depth);
        return site;
    }

    /// <summary>
    /// Like <see cref="Take"/>, for a building that fills the footprint: the posts and trees beside the streets, and
    /// those scattered, keep clear of it as they do of the buildings that line the streets.
    /// </summary>
    public Site Building(float x, float z, float width, float depth, float yaw = 0) =>
        Walled(Take(x, z, width, depth, yaw), width, depth);

    /// <summary>A wall of this size, centred on a spot, that the posts and trees placed after keep clear of.</summary>
    public Site Walled(Site site, float width, float depth)
    {
        landmarks.Add(Footprint(site, width, depth));
        return site;
    }

    /// <summary>
    /// Room for a car and more: what stands nearer to a wall or barrier than this, but not close up, leaves a gap that a
    /// car can slide into across its length and not turn in.
    /// </summary>
    public const float CarRoom = 7.5f;

    /// <summary>Too narrow for any car to get into.</summary>
    const float NoCarWide = 2;

    /// <summary>A guard rail, with the land behind it kept free of props for a car's length. Tells the stretches it runs along.</summary>
    public List<(float From, float To)> Rail(Road road, int side, float from, float to)
    {
        var offset = road.HalfWidth + Roadworks.RailReach + CarRoom / 2;
        var railed = Roads.Rail(road, side, from, to);
        foreach (var (start, end) in railed)
            for (
                var along = MathF.Max(start - CarRoom, 0);
                along <= MathF.Min(end + CarRoom, road.Length);
                along += Grain / 2
            )
                Occupy(Beside(road, along, side * offset), Grain, CarRoom);
        return railed;
    }

    /// <summary>Keeps the roads, with their pavements, the lots and the tunnels free.</summary>
    public void TakeRoads()
    {
        foreach (var road in part.Roads)
            for (var along = 0f; along <= road.Length; along += 4)
            {
                // Beside a bridge's parapet, and a car's length past its end, a car's length and more.
                var nearParapet =
                    Roadworks.IsAloft(road, along)
                    || Roadworks.IsAloft(road, MathF.Max(along - CarRoom, 0))
                    || Roadworks.IsAloft(road, MathF.Min(along + CarRoom, road.Length));
                Occupy(
                    scenery.At(road.PointAt(along), road.DirectionAt(along).Heading()),
                    2 * (road.HalfWidth + (nearParapet ? CarRoom : 2.5f)),
                    7
                );
            }
        foreach (
            var plot in part.Lots.Concat(
                // In front of a portal, a car's length and more, so that nothing stands just beside its wall.
                part.Tunnels.Select(tunnel => tunnel.Stretch(-1 - CarRoom, 50, Land.Cutting(tunnel) + 14 + CarRoom))
            )
        )
            Occupy(scenery.At(plot.Centre), plot.Width, plot.Length);
    }

    /// <summary>Covers level land, below whatever else lies on it.</summary>
    public void Pave(
        float west,
        float south,
        float east,
        float north,
        uint color,
        Material? material = null,
        float height = -0.025f
    )
    {
        const float Piece = 150;
        for (var x = west; x < east; x += Piece)
        for (var z = south; z < north; z += Piece)
        {
            var piece = new Plot(x, z, MathF.Min(x + Piece, east), MathF.Min(z + Piece, north)).Moved(part.Centre);
            scenery
                .Chunk(piece.Centre, material ?? WorldMaterials.Paving, Sight.Always)
                .Tint(Color.Hex(color))
                .Floor(piece, height);
        }
    }

    public void Cobble(Plot plot, float height) =>
        Pave(plot.West, plot.South, plot.East, plot.North, 0xB4A48C, WorldMaterials.Cobbles, height);

    /// <summary>
    /// Spots at even spaces beside a road, so far from its edge, each facing it. A thing that reaches `stem` from its
    /// spot, where it would stand nearer to another solid than a car's room and not close up, stands just beside the
    /// tree that crowds it, or is left out.
    /// </summary>
    public void Along(
        Road road,
        float spacing,
        float setback,
        Action<Site> build,
        float phase = 0.5f,
        int onlySide = 0,
        float stem = 0
    )
    {
        foreach (var side in onlySide == 0 ? (int[])[-1, 1] : [onlySide])
        {
            var offset = side * (road.HalfWidth + setback);
            foreach (var (from, to) in Roads.Clear(road, offset, margin: 7))
                for (
                    var along = (MathF.Ceiling(from / spacing - phase) + phase) * spacing;
                    along < to;
                    along += spacing
                )
                {
                    var site = Beside(road, along, offset);
                    // Just past the end of a building that stands out into the row, it stands a little farther on.
                    for (var (shift, away) = (1, CornerAhead(road, along, site)); away != 0 && shift <= 6; shift++)
                        if (
                            Beside(road, along + away * shift, offset) is var moved
                            && CornerAhead(road, along, moved) == 0
                        )
                            (site, away) = (moved, 0);
                    if (MathF.Abs(site.Position.Y - road.PointAt(along).Y) > 1.2f || IsInTunnel(site.Position))
                        continue;
                    if (stem > 0 && Crowding(site.Position, stem) is { } nearest)
                    {
                        if (PairedWith(nearest, site, 2, stem) is not { } pair)
                            continue;
                        Occupy(pair, 2, 2, keepsFree: false);
                        site = pair;
                    }
                    else if (setback >= 4 && !Claim(site, 2, 2))
                        continue;
                    build(site);
                    walls.TakeIn(grown: stem > 0);
                }
        }
    }

    /// <summary>
    /// Lines both sides of a road with buildings, wherever one of the drawn width and depth fits. A building that fills
    /// its plot stands at the street's gap from the others, or a car's length and more; plots with a house and a yard
    /// leave their own room.
    /// </summary>
    public void Frontage(
        Road road,
        float setback,
        (float, float) widths,
        float depth,
        float gap,
        Action<Site, float, float> build,
        Func<Vector3, bool>? where = null,
        bool fillsItsPlot = true
    )
    {
        foreach (var side in (int[])[-1, 1])
        {
            var end = float.MinValue;
            // The last plot of the row, and where its solids are among those in yards.
            var (last, lastFrom, lastTo) = ((Vector2[]?)null, 0, 0);
            for (var along = 0f; along < road.Length; )
            {
                var width = MathF.Round(Random.Between(widths.Item1, widths.Item2));
                Site At(float deep) => Beside(road, along + width / 2, side * (road.HalfWidth + setback + deep / 2));
                var (deep, site) = (depth, At(depth));
                var footprint = Footprint(site, width, deep);
                var fits = where?.Invoke(site.Position - part.Centre) != false;
                if (fits && fillsItsPlot && PocketBeside(footprint, gap) is { } apart)
                {
                    // Deeper, to stand back to back with the house behind, or shallower, to leave a car's room.
                    fits = false;
                    foreach (var other in (float[])[depth + apart - 0.5f, depth - (CarRoom - apart)])
                        if (
                            !fits
                            && other >= depth / 2
                            && other <= 1.5f * depth
                            && Footprint(At(other), width, other) is var moved
                            && PocketBeside(moved, gap) == null
                        )
                            (fits, deep, site, footprint) = (true, other, At(other), moved);
                }
                fits =
                    fits
                    && (fillsItsPlot || IsClearOfOtherRows(footprint, last, lastFrom, lastTo))
                    && Claim(site, width, deep, slope: 0.6f);
                if (fits)
                {
                    var solids = scenery.Solids.Count;
                    build(site, width, deep);
                    if (fillsItsPlot)
                        buildings.Add(footprint);
                    else
                    {
                        lastFrom = inYards.Count;
                        inYards.AddRange(scenery.FootprintsSince(solids));
                        (last, lastTo) = (footprint, inYards.Count);
                    }
                    end = along + width;
                }
                // Where one does not fit, the next stands a car's length and more from the last, not in between.
                along = fits ? end + gap : MathF.Max(along + 2, end + CarRoom);
            }
        }
    }

    /// <summary>
    /// How far a building would stand from the nearest other with a gap between them that holds a car: nearer than a
    /// car's length, yet farther than its street's gap and wide enough to get into. At a corner, where two streets'
    /// frontages meet, and back to back.
    /// </summary>
    float? PocketBeside(Vector2[] footprint, float gap)
    {
        float? nearest = null;
        var (low, high) = Bounds(footprint);
        foreach (var other in buildings)
            if (
                AreWithin((low, high), Bounds(other), CarRoom)
                && Apart(footprint, other) is var apart
                && apart > NoCarWide
                && MathF.Abs(apart - gap) > 0.5f
                && apart < MathF.Min(CarRoom, nearest ?? CarRoom)
            )
                nearest = apart;
        return nearest;
    }

    /// <summary>
    /// Whether a plot with a house and a yard stands a car's length and more from what stands solid beside it, but for
    /// the last plot of its own row in line with it: where two streets' rows meet, or its own turns a corner, what
    /// stands in its yard may reach up to the plot's edge.
    /// </summary>
    bool IsClearOfOtherRows(Vector2[] footprint, Vector2[]? last, int lastFrom, int lastTo)
    {
        var (low, high) = Bounds(footprint);
        var isInLine = last != null && IsInLine(footprint, last);
        bool IsNear(Vector2[] other) =>
            AreWithin((low, high), Bounds(other), CarRoom) && Apart(footprint, other) < CarRoom;
        for (var i = 0; i < inYards.Count; i++)
            if (!(isInLine && i >= lastFrom && i < lastTo) && IsNear(inYards[i]))
                return false;
        foreach (var other in buildings.Concat(landmarks))
            if (IsNear(other))
                return false;
        return true;
    }

    /// <summary>Whether two footprints face the same way, as neighbours along a straight stretch of street do.</summary>
    static bool IsInLine(Vector2[] first, Vector2[] second) =>
        Vector2.Dot(Vector2.Normalize(first[1] - first[0]), Vector2.Normalize(second[1] - second[0])) > 0.98f;

    /// <summary>
    /// Whether a building's end or corner stands ahead of a spot along a road, or behind it, at a distance that would
    /// leave a gap a car gets into, and which way along the road is away from it: 1, −1, or 0 if none does.
    /// </summary>
    int CornerAhead(Road road, float along, Site site)
    {
        var (point, direction) = (
            new Vector2(site.Position.X, site.Position.Z),
            new Vector2(road.DirectionAt(along).X, road.DirectionAt(along).Z)
        );
        foreach (var footprint in buildings.Concat(landmarks))
            if (
                AreWithin((point, point), Bounds(footprint), CarRoom + 0.5f)
                && Nearest(point, footprint) - point is var toward
                && toward.Length() is > NoCarWide and < CarRoom + 0.5f
                && Vector2.Dot(toward, direction) is var ahead
                && MathF.Abs(ahead) > 0.7f * toward.Length()
            )
                return ahead > 0 ? -1 : 1;
        return 0;
    }

    /// <summary>The point of a footprint's edge nearest to a point outside it.</summary>
    static Vector2 Nearest(Vector2 point, Vector2[] footprint)
    {
        var nearest = footprint[0];
        for (var i = 0; i < footprint.Length; i++)
            if (
                Footprints.OnEdge(point, footprint[i], footprint[(i + 1) % footprint.Length]) is var on
                && Vector2.DistanceSquared(point, on) < Vector2.DistanceSquared(point, nearest)
            )
                nearest = on;
        return nearest;
    }

    static Vector2[] Footprint(Site site, float width, float depth) =>
        [
            .. new Plot(-width / 2, -depth / 2, width / 2, depth / 2)
                .Corners(0)
                .Select(corner => site.ToWorld(corner) is var point ? new Vector2(point.X, point.Z) : default),
        ];

    static (Vector2 Low, Vector2 High) Bounds(Vector2[] footprint) =>
        (
            Vector2.Min(Vector2.Min(footprint[0], footprint[1]), Vector2.Min(footprint[2], footprint[3])),
            Vector2.Max(Vector2.Max(footprint[0], footprint[1]), Vector2.Max(footprint[2], footprint[3]))
        );

    /// <summary>Whether two boxes, each given by its lowest and highest corner, are nearer than so far on both axes.</summary>
    static bool AreWithin((Vector2 Low, Vector2 High) first, (Vector2 Low, Vector2 High) second, float distance) =>
        Vector2.Max(second.Low - first.High, first.Low - second.High) is var between
        && MathF.Max(between.X, between.Y) < distance;

    /// <summary>How far apart two footprints are at their nearest, or nothing if they overlap.</summary>
    static float Apart(Vector2[] first, Vector2[] second)
    {
        var nearest = float.MaxValue;
        foreach (var (points, edges) in ((Vector2[], Vector2[])[])[(first, second), (second, first)])
            for (var i = 0; i < edges.Length; i++)
            {
                var (a, b) = (edges[i], edges[(i + 1) % edges.Length]);
                foreach (var point in points)
                    nearest = MathF.Min(nearest, Vector2.Distance(point, Footprints.OnEdge(point, a, b)));
            }
        return nearest;
    }

    /// <summary>
    /// Tries so many random spots in a plot, and builds on those that are free and not too steep. What a car meets of a
    /// thing that reaches `stem` from its spot stands a car's room from every other solid, or as one of a pair of trunks
    /// too close for a car to get between; a spot that would leave a gap that holds a car gives way to another, so that
    /// as many stand.
    /// </summary>
    public void Scatter(
        Plot plot,
        int tries,
        float size,
        Action<Site> build,
        Func<Vector3, bool>? where = null,
        float stem = 0
    )
    {
        const int Spots = 8;
        for (var i = 0; i < tries; i++)
        for (var spot = 0; spot < Spots; spot++)
        {
            var site = At(
                Random.Between(plot.West, plot.East),
                Random.Between(plot.South, plot.North),
                Random.Between(0, 360)
            );
            // A spot that is taken is given up, as it always was; one that is crowded, for another.
            if (where?.Invoke(site.Position - part.Centre) == false || !IsFree(site, size, size, 0.6f * size, taken))
            {
                if (spot == 0)
                    break;
                continue;
            }
            if (stem > 0 && Crowding(site.Position, stem) is { } nearest)
            {
                if (PairedWith(nearest, site, size, stem, where) is not { } pair)
                    continue;
                site = pair;
            }
            Occupy(site, size, size, keepsFree: false);
            build(site);
            walls.TakeIn(grown: stem > 0);
            break;
        }
    }

    /// <summary>
    /// The nearest solid that something reaching `stem` from a spot would stand too far from for a car not to get in
    /// between, and too near for it to turn there; beside a partner, any other within a car's room.
    /// </summary>
    Footprints.Footprint? Crowding(Vector3 spot, float stem, Footprints.Footprint? partner = null)
    {
        walls.TakeIn(grown: false);
        var (point, nearest, least) = (Above(spot), (Footprints.Footprint?)null, float.MaxValue);
        foreach (var wall in walls.Near(point, stem + CarRoom, near))
            if (
                wall != partner
                && Footprints.Distance(wall.Corners, point) is var reach
                && (reach > NoCarWide || partner != null)
                && reach - stem < CarRoom
                && reach < least
            )
                (nearest, least) = (wall, reach);
        return nearest;
    }

    /// <summary>
    /// A spot just beside a tree or rock that was scattered, for a trunk, as woods grow their trees in clumps: where it
    /// is free of all but the neighbour's boughs and a car's room from every other solid.
    /// </summary>
    Site? PairedWith(
        Footprints.Footprint neighbour,
        Site site,
        float size,
        float stem,
        Func<Vector3, bool>? where = null
    )
    {
        // Between a trunk and its neighbour there is no more room than this.
        const float Close = 0.5f;
        var (centre, reach) = (neighbour.Centre, neighbour.Reach);
        var away = Above(site.Position) - centre;
        if (!neighbour.Grown || stem > 1 || reach > 1 || away == Vector2.Zero)
            return null;
        var point = centre + Vector2.Normalize(away) * (reach + Close + stem);
        var pair = On(new(point.X, 0, point.Y), site.Yaw);
        return
            where?.Invoke(pair.Position - part.Centre) != false
            && IsFree(pair, size, size, 0.6f * size, keptFree)
            && Crowding(pair.Position, stem, neighbour) == null
            ? pair
            : null;
    }

    /// <summary>Takes the land under a footprint if it is free, dry and rises no more than `slope` metres.</summary>
    public bool Claim(Site site, float width, float depth, float slope = 1)
    {
        if (!IsFree(site, width, depth, slope, taken))
            return false;
        Occupy(site, width, depth);
        return true;
    }

    bool IsFree(Site site, float width, float depth, float slope, BitArray cells)
    {
        foreach (var corner in new Plot(-width / 2, -depth / 2, width / 2, depth / 2).Corners(0))
            if (
                Land.HeightAt(site.ToWorld(corner)) is var height
                && (height < -0.7f || MathF.Abs(height - site.Position.Y) > slope)
            )
                return false;
        // Neighbours may touch, so the outermost cells are not looked at.
        foreach (var cell in Cells(site, width - 2 * Grain, depth - 2 * Grain))
            if (cells[cell])
                return false;
        return true;
    }

    static Vector2 Above(Vector3 point) => new(point.X, point.Z);

    Site On(Vector3 point, float yaw) =>
        scenery.At(part.Lots.Any(lot => lot.Contains(point)) ? point.Flat() : Land.Under(point), yaw);

    Site Beside(Road road, float along, float offset) =>
        On(road.PointAt(along, offset), (road.RightAt(along) * offset).Heading());

    bool IsInTunnel(Vector3 point) => part.Tunnels.Any(tunnel => tunnel.Stretch(-8, 60, 40).Contains(point));

    void Occupy(Site site, float width, float depth, bool keepsFree = true)
    {
        foreach (var cell in Cells(site, width, depth))
            (taken[cell], keptFree[cell]) = (true, keptFree[cell] || keepsFree);
    }

    IEnumerable<int> Cells(Site site, float width, float depth)
    {
        var (columns, rows) = (Math.Max(1, (int)(width / 1.4f)), Math.Max(1, (int)(depth / 1.4f)));
        var (across, along) = (
            site.ToWorld(Vector3.UnitX) - site.Position,
            site.ToWorld(Vector3.UnitZ) - site.Position
        );
        var middle = site.Position - part.Centre + new Vector3(WorldPart.Size / 2);
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
        {
            var point =
                (
                    middle
                    + across * MathF.Max(width, 0) * ((float)column / columns - 0.5f)
                    + along * MathF.Max(depth, 0) * ((float)row / rows - 0.5f)
                ) / Grain;
            yield return Math.Clamp((int)point.Z, 0, Side - 1) * Side + Math.Clamp((int)point.X, 0, Side - 1);
        }
    }
}
