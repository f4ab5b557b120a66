namespace Zephrana.Content;

/// <summary>
/// The footprints, seen from above, of the solids that stand in a car's way, from the ground to above its bumpers:
/// walls, posts, trunks, rocks. Takes in what has been made since it was last asked, and finds what lies near a point.
/// </summary>
public sealed class Footprints(IReadOnlyList<SceneObject> solids)
{
    const float Cell = 8;

    /// <summary>The corners of a solid's footprint, and whether it was scattered over the land, as a tree or a rock.</summary>
    public sealed record Footprint(Vector2[] Corners, bool Grown)
    {
        public Vector2 Centre { get; } = (Corners[0] + Corners[2]) / 2;

        /// <summary>How far its farthest corner lies from its centre.</summary>
        public float Reach => Vector2.Distance(Centre, Corners[0]);
    }

    readonly Dictionary<(int, int), List<Footprint>> cells = [];
    int seen;

    /// <summary>Takes in the solids made since it was last called.</summary>
    public void TakeIn(bool grown)
    {
        for (; seen < solids.Count; seen++)
            if (
                solids[seen] is { Tag: not (Tags.Asphalt or Tags.Sand) } solid
                && solid.Get<BoxCollider>() is { } box
                && Of(box) is { } corners
            )
                Add(new(corners, grown));
    }

    /// <summary>Gathers the footprints that come within so far of a point; one may be told more than once.</summary>
    public List<Footprint> Near(Vector2 point, float within, List<Footprint> into)
    {
        into.Clear();
        var (low, high) = (CellOf(point - new Vector2(within)), CellOf(point + new Vector2(within)));
        for (var x = low.X; x <= high.X; x++)
        for (var z = low.Z; z <= high.Z; z++)
            if (cells.TryGetValue((x, z), out var list))
                into.AddRange(list);
        return into;
    }

    /// <summary>How far a point lies from a convex footprint: nothing if within it.</summary>
    public static float Distance(Vector2[] footprint, Vector2 point)
    {
        var (nearest, left, right) = (float.MaxValue, false, false);
        for (var i = 0; i < footprint.Length; i++)
        {
            var (a, b) = (footprint[i], footprint[(i + 1) % footprint.Length]);
            nearest = MathF.Min(nearest, Vector2.Distance(point, OnEdge(point, a, b)));
            var side = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            (left, right) = (left || side > 0, right || side < 0);
        }
        return left && right ? nearest : 0;
    }

    /// <summary>The point of the edge from a to b nearest to a point.</summary>
    public static Vector2 OnEdge(Vector2 point, Vector2 a, Vector2 b)
    {
        var edge = b - a;
        return a + edge * Math.Clamp(Vector2.Dot(point - a, edge) / MathF.Max(edge.LengthSquared(), 1e-9f), 0, 1);
    }

    /// <summary>
    /// The corners of a box's footprint, seen from above, if it stands in a car's way: from the ground up to above its
    /// bumpers.
    /// </summary>
    public static Vector2[]? Of(BoxCollider box)
    {
        var (solid, bottom) = (box.Owner, new Vector2[4]);
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = solid.PointToWorld(
                box.Center + box.Size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f)
            );
            (low, high) = (MathF.Min(low, corner.Y), MathF.Max(high, corner.Y));
            // The bottom face, corner after corner round it.
            if ((i & 2) == 0)
                bottom[
                    i switch
                    {
                        0 => 0,
                        1 => 1,
                        5 => 2,
                        _ => 3,
                    }
                ] = new(corner.X, corner.Z);
        }
        var ground = Land.HeightAt(solid.Position);
        return high < ground + 0.3f || low > ground + 0.6f ? null : bottom;
    }

    void Add(Footprint footprint)
    {
        var (low, high) = (
            CellOf(footprint.Corners.Aggregate(Vector2.Min)),
            CellOf(footprint.Corners.Aggregate(Vector2.Max))
        );
        for (var x = low.X; x <= high.X; x++)
        for (var z = low.Z; z <= high.Z; z++)
        {
            if (!cells.TryGetValue((x, z), out var list))
                cells[(x, z)] = list = [];
            list.Add(footprint);
        }
    }

    static (int X, int Z) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));
}
