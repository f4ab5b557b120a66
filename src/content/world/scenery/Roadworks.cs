/*
 * Turns each road of a world part into meshes and colliders held by the shared scenery. Build
 * takes the roads one by one: a track is draped over the land, while any other gets a surface and
 * markings, then an edge and a parapet on either side, then piers. Clear and IsAloft decide where
 * an edge may run. Tarmac and edges end in Strip, which adds one quad for each of its Pieces.
 * Build lays no tarmac for the highway and the cross road: ShowFromAfar does.
 */
namespace Zephrana.Content;

/// <summary>Builds a part's roads from their description: surface, colliders, edges, markings and bridges.</summary>
public sealed partial class Roadworks(Scenery scenery, WorldPart part)
{
    public const uint Tarmac = 0x66686D;
    public const uint White = 0xE8E8E2;
    public const uint Yellow = 0xE8BC3C;
    public const float PavementWidth = 4;

    const uint Concrete = 0xB8B4AA;
    const float KerbHeight = 0.06f;

    /// <summary>Long straights are cut into pieces, so that each falls into one chunk.</summary>
    const float LongestPiece = 50;

    /// <summary>Builds every road. In town the highway and the cross road have pavements too.</summary>
    public void Build(bool isTown)
    {
        foreach (var road in part.Roads)
        {
            if (road.Kind == RoadKind.Track)
            {
                Track(road);
                continue;
            }
            Surface(road);
            Markings(road);
            foreach (var side in (int[])[-1, 1])
            {
                var hasPavement = isTown || road.Kind == RoadKind.Street;
                // The line tested runs just outside the tarmac, so an edge breaks off where
                // another road joins. With a half width of 4 and a pavement it lies at 4.6, or at
                // −4.6 for side −1.
                foreach (var (from, to) in Clear(road, side * (road.HalfWidth + (hasPavement ? 0.6f : 0.2f))))
                foreach (var (start, end) in Where(from, to, along => !IsAloft(road, along)))
                    Edge(road, start, end, side, hasPavement);
                Parapet(road, side);
            }
            Piers(road);
        }
        foreach (var tunnel in part.Tunnels)
            Portal(tunnel);
    }

    /// <summary>The highway and the cross road, so that they do not end where the loaded parts do.</summary>
    public void ShowFromAfar()
    {
        foreach (var road in part.Roads.Where(IsThrough))
            Tarmacked(road, isDrivable: false);
    }

    /// <summary>The stretches of a road along which the line at an offset is on no other road and no lot.</summary>
    public IEnumerable<(float From, float To)> Clear(Road road, float offset, float margin = 0)
    {
        // Gathered once, since the test below runs for each half metre. An offset far beyond the
        // 20 metres of margin could reach a road that is left out here.
        Road[] others = [.. part.Roads.Where(other => other != road && other.Bounds.Grown(20).Overlaps(road.Bounds))];
        return Where(
            0,
            road.Length,
            along =>
            {
                var point = road.PointAt(along, offset);
                foreach (var lot in part.Lots)
                    if (lot.DistanceTo(point) < 0)
                        return false;
                // A road that passes 3 metres or more above or below does not interrupt the line.
                foreach (var other in others)
                    if (
                        other.Covers(point, margin)
                        && MathF.Abs(other.PointAt(other.Nearest(point).Along).Y - point.Y) < 3
                    )
                        return false;
                return true;
            }
        );
    }

    /// <summary>Whether the road is on a bridge or a ramp here.</summary>
    public static bool IsAloft(Road road, float along)
    {
        var point = road.PointAt(along);
        return point.Y - Land.HeightAt(point) > 0.6f;
    }

    /// <summary>
    /// Samples the middle of each half-metre step and joins neighbouring steps that hold. From 0 to
    /// 2, a test that is true between 0.5 and 1.5 fails at 0.25, holds at 0.75 and 1.25 and fails
    /// at 1.75, which gives (0.5, 1.5). A change shorter than a step can be missed.
    /// </summary>
    static IEnumerable<(float From, float To)> Where(float from, float to, Func<float, bool> holds)
    {
        const float Step = 0.5f;
        float? start = null;
        for (var along = from; along < to; along += Step)
            if (holds(along + Step / 2))
                start ??= along;
            else if (start is { } begun)
            {
                yield return (begun, along);
                start = null;
            }
        if (start is { } last)
            yield return (last, to);
    }

    /// <summary>A stretch cut at the road's own points.</summary>
    static IEnumerable<(float From, float To)> Pieces(Road road, float from, float to, float longest = LongestPiece)
    {
        // From 0 to 120 without a bend this gives 0–50, 50–100 and 100–120. The distances must
        // ascend. They are copied first because the filter reads the start, which the loop moves.
        foreach (var bend in road.Distances.Where(along => along > from && along < to).Append(to).ToArray())
            for (; from < bend - 0.01f; from = MathF.Min(from + longest, bend))
                yield return (from, MathF.Min(from + longest, bend));
    }

    /// <summary>
    /// Sweeps one edge of a cross-section, given as (offset to the right, height above the road), along a stretch. The
    /// strip faces up when it runs from left to right.
    /// </summary>
    void Strip(
        Road road,
        (float From, float To) stretch,
        Vector2 left,
        Vector2 right,
        Material material,
        uint color,
        Sight sight = Sight.Always,
        bool isDrivable = false
    )
    {
        foreach (var (from, to) in Pieces(road, stretch.From, stretch.To))
        {
            // Clockwise from above, as Floor needs. The collider takes the same corners, so it
            // matches what is drawn.
            Vector3[] corners = [At(from, left), At(to, left), At(to, right), At(from, right)];
            scenery.Chunk((corners[0] + corners[2]) / 2, material, sight).Tint(Color.Hex(color)).Floor(corners);
            if (isDrivable)
                scenery.Drivable(corners[0], corners[1], corners[2], corners[3]);
        }

        Vector3 At(float along, Vector2 place) => road.PointAt(along, place.X) + Vector3.UnitY * place.Y;
    }

    /// <summary>Sweeps a profile that is given for the right-hand side, from the road outward, along either side.</summary>
    void Profile(
        Road road,
        (float, float) stretch,
        int side,
        Material material,
        uint color,
        Sight sight,
        bool isDrivable,
        params Vector2[] profile
    )
    {
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            // On the left the outer point has the lower offset, so the two swap to keep the strip
            // facing up. With a half width of 5, points at 0.4 and 4 land at −5.4 and −9, and −9
            // becomes the left one.
            var (inner, outer) = (Placed(profile[i]), Placed(profile[i + 1]));
            Strip(
                road,
                stretch,
                side > 0 ? inner : outer,
                side > 0 ? outer : inner,
                material,
                color,
                sight,
                isDrivable
            );
        }

        Vector2 Placed(Vector2 point) => new(side * (road.HalfWidth + point.X), point.Y);
    }

    void Surface(Road road)
    {
        // A straight road at height 0 along X or Z fills its bounds, so one box can carry it and
        // its strips need no collider. For a slanting road the box would also cover ground beside
        // it.
        var isSlab = road.Points is [{ Y: 0 } first, { Y: 0 } last] && (first.X == last.X || first.Z == last.Z);
        if (!IsThrough(road))
            Tarmacked(road, isDrivable: !isSlab);
        if (isSlab)
            scenery.Slab(road.Bounds);
    }

    void Tarmacked(Road road, bool isDrivable) =>
        Strip(
            road,
            (0, road.Length),
            new(-road.HalfWidth, 0),
            new(road.HalfWidth, 0),
            WorldMaterials.Asphalt,
            Tarmac,
            isDrivable: isDrivable
        );

    static bool IsThrough(Road road) => road.Kind == RoadKind.Highway || road.Kind == RoadKind.CrossRoad;

    void Edge(Road road, float from, float to, int side, bool hasPavement)
    {
        if (hasPavement)
        {
            // The kerb starts 0.1 inside the tarmac, so that no gap shows, and stands 0.01 above
            // the pavement that begins behind it.
            Profile(
                road,
                (from, to),
                side,
                WorldMaterials.Paving,
                0xD8D4CA,
                Sight.Normal,
                true,
                new(-0.1f, 0),
                new(0.1f, KerbHeight + 0.01f),
                new(0.4f, KerbHeight + 0.01f)
            );
            Profile(
                road,
                (from, to),
                side,
                WorldMaterials.Paving,
                0xB4AEA2,
                Sight.Normal,
                true,
                new(0.4f, KerbHeight),
                new(PavementWidth, KerbHeight),
                new(PavementWidth + 0.4f, Land.Level)
            );
        }
        else
        {
            // With any raised point, the shoulder falls by 0.6, the height above the land at which
            // IsAloft ends the edges. A shoulder that stops at the land's level gets no collider.
            var drop = road.Points.Any(point => point.Y > 0) ? -0.6f : Land.Level;
            Profile(
                road,
                (from, to),
                side,
                WorldMaterials.Ground,
                0xA69A84,
                Sight.Normal,
                drop < Land.Level,
                new(0, -0.005f),
                new(1.2f, -0.03f),
                new(3, drop)
            );
        }
    }

    /// <summary>Bare earth with two ruts, draped over the land.</summary>
    void Track(Road road)
    {
        (float Offset, uint Color)[] across =
        [
            (-5, 0x8C9050),
            (-3.5f, 0xB89868),
            (-1.6f, 0x94744C),
            (0, 0xB49A68),
            (1.6f, 0x94744C),
            (3.5f, 0xB89868),
            (5, 0x8C9050),
        ];
        // Short pieces let the track follow the land. Its last 7 metres are left out, so a track
        // no longer than that gets nothing.
        foreach (var (from, to) in Pieces(road, 0, road.Length - 7, longest: 4))
        {
            var mesh = scenery.Chunk(road.PointAt(from), WorldMaterials.Earth, Sight.Normal);
            // The chunk's mesh may already hold other pieces, so the faces count from here.
            var first = mesh.VertexCount;
            foreach (var (offset, color) in across)
            foreach (var along in (float[])[from, to])
            {
                var ground = Land.Under(road.PointAt(along, offset));
                mesh.Vertex(
                    ground + Vector3.UnitY * 0.07f,
                    Land.NormalAt(ground),
                    new Vector2(ground.X, ground.Z) / 20,
                    Color.Hex(color)
                );
            }
            // Vertices alternate between the piece's start and end, from left to right: seven
            // offsets give 14 vertices and six quads, which turn the same way as those of Strip.
            for (var i = first; i + 2 < mesh.VertexCount; i += 2)
                mesh.Face(i, i + 1, i + 3, i + 2);
        }
    }
}
