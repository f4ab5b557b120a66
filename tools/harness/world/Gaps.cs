namespace Zephrana.Harness;

/// <summary>
/// Gaps between the solid scenery of the loaded scenes, found by walking its box colliders: each wall, post or barrier
/// that stands in a car's way, seen from above, and how far it is from the others.
/// </summary>
public static class Gaps
{
    public readonly record struct Gap(Vector3 At, Vector3 Across, float Width, Wall First, Wall Second)
    {
        public override string ToString() => $"{Width:F2} m at {At} between {First} and {Second}";
    }

    /// <summary>A collider's footprint: the corners of its bottom face.</summary>
    public sealed record Wall(string Name, Vector3 Centre, Vector3 Size, Vector2[] Corners)
    {
        public Vector2 Min { get; } =
            Vector2.Min(Vector2.Min(Corners[0], Corners[1]), Vector2.Min(Corners[2], Corners[3]));
        public Vector2 Max { get; } =
            Vector2.Max(Vector2.Max(Corners[0], Corners[1]), Vector2.Max(Corners[2], Corners[3]));

        public override string ToString() => $"{Name} {Size.X:F1} × {Size.Z:F1} m at {Centre}";
    }

    /// <summary>
    /// The gaps that a car lying across them would fill: wider than it and narrower than so much, with the car's width
    /// clear on both sides of the line between the two walls.
    /// </summary>
    public static List<Gap> Find(Plot area, float carWidth, float narrowerThan)
    {
        const float Cell = 8;
        var walls = WallsIn(area);
        var grid = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < walls.Count; i++)
            foreach (var cell in Cells(walls[i].Min - new Vector2(narrowerThan), walls[i].Max, Cell))
            {
                if (!grid.TryGetValue(cell, out var list))
                    grid[cell] = list = [];
                list.Add(i);
            }
        var found = new List<Gap>();
        var paired = new HashSet<(int, int)>();
        foreach (var list in grid.Values)
        foreach (var a in list)
        foreach (var b in list)
        {
            if (a >= b || !paired.Add((a, b)))
                continue;
            var (first, second) = (walls[a], walls[b]);
            var (width, p, q) = Closest(first.Corners, second.Corners);
            if (width <= carWidth || width >= narrowerThan)
                continue;
            var middle = (p + q) / 2;
            var aside = Vector2.Normalize(new Vector2(q.Y - p.Y, p.X - q.X)) * carWidth / 2;
            bool IsInTheWay(Wall wall) =>
                Inside(wall.Corners, middle + aside)
                || Inside(wall.Corners, middle - aside)
                || wall != first && wall != second && Footprints.Distance(wall.Corners, middle) < 0.6f;
            if (walls.Any(IsInTheWay))
                continue;
            found.Add(
                new(
                    Land.Under(new(middle.X, 0, middle.Y)),
                    Vector3.Normalize(new(q.X - p.X, 0, q.Y - p.Y)),
                    width,
                    first,
                    second
                )
            );
        }
        return found;
    }

    /// <summary>The colliders that stop a car: from the ground up to above its bumpers.</summary>
    static List<Wall> WallsIn(Plot area)
    {
        List<Wall> walls = [];
        foreach (var box in Scenes.FindAll<BoxCollider>())
        {
            var owner = box.Owner;
            if (
                box.IsTrigger
                || box.MeetsOnlyFloors
                || owner.Tag is Tags.Asphalt or Tags.Sand
                || owner.Layer != Layers.World
                || !area.Contains(owner.Position)
            )
                continue;
            if (Footprints.Of(box) is { } corners)
                walls.Add(new(owner.Name, owner.Position, box.Size, corners));
        }
        return walls;
    }

    static IEnumerable<(int, int)> Cells(Vector2 min, Vector2 max, float size)
    {
        for (var x = (int)MathF.Floor(min.X / size); x <= (int)MathF.Floor(max.X / size); x++)
        for (var z = (int)MathF.Floor(min.Y / size); z <= (int)MathF.Floor(max.Y / size); z++)
            yield return (x, z);
    }

    /// <summary>Whether a point lies within a convex footprint, or on its edge.</summary>
    static bool Inside(Vector2[] polygon, Vector2 point)
    {
        var turn = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var side = Math.Sign((b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X));
            if (side != 0 && turn != 0 && side != turn)
                return false;
            turn = side != 0 ? side : turn;
        }
        return true;
    }

    /// <summary>The distance between two footprints that do not overlap, and the nearest point of each.</summary>
    static (float Distance, Vector2 OnFirst, Vector2 OnSecond) Closest(Vector2[] first, Vector2[] second)
    {
        if (first.Any(point => Inside(second, point)) || second.Any(point => Inside(first, point)))
            return (0, first[0], first[0]);
        var best = (float.MaxValue, Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < first.Length; i++)
        for (var j = 0; j < second.Length; j++)
        {
            var (a, b) = (first[i], first[(i + 1) % first.Length]);
            var (c, d) = (second[j], second[(j + 1) % second.Length]);
            foreach (var (point, onFirst) in new[] { (a, true), (b, true), (c, false), (d, false) })
            {
                var other = onFirst ? Footprints.OnEdge(point, c, d) : Footprints.OnEdge(point, a, b);
                var distance = Vector2.Distance(point, other);
                if (distance < best.Item1)
                    best = onFirst ? (distance, point, other) : (distance, other, point);
            }
        }
        return best;
    }
}
