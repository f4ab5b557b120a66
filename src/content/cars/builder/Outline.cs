namespace Zephrana.Content;

/// <summary>A convex shape, drawn on one of a vehicle's <see cref="View"/>s.</summary>
public sealed class Outline
{
    /// <summary>The tightest convex shape around some points.</summary>
    public Outline(IEnumerable<Vector2> points)
    {
        var sorted = points.ToList();
        sorted.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>();
        for (var pass = 0; pass < 2 && sorted.Count > 2; pass++, sorted.Reverse())
        {
            var start = hull.Count;
            foreach (var point in sorted)
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^1]) < 1e-7f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        Points = hull.Count > 2 ? [.. hull] : [];
        (Min, Max) = (new(float.MaxValue), new(float.MinValue));
        foreach (var point in Points)
            (Min, Max) = (Vector2.Min(Min, point), Vector2.Max(Max, point));
    }

    /// <summary>Anticlockwise; none when nothing is left of the shape.</summary>
    public Vector2[] Points { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Outline Shape(params (float X, float Y)[] corners) => new(corners.Select(c => new Vector2(c.X, c.Y)));

    public static Outline Bar(float left, float low, float right, float high) =>
        Shape((left, low), (right, low), (right, high), (left, high));

    /// <summary>A shape across the centre line, from the corners of its right half.</summary>
    public static Outline Across(params (float X, float Y)[] corners) =>
        Shape([.. corners, .. corners.Select(corner => (-corner.X, corner.Y))]);

    public static Outline Disc(float x, float y, float radius, int sides = 14) =>
        new(Enumerable.Range(0, sides).Select(i => new Vector2(x, y) + Direction(MathF.Tau * i / sides) * radius));

    public static Outline Stroke(Vector2 from, Vector2 to, float width)
    {
        var side = Left(to - from) * width / 2;
        return new([from - side, from + side, to - side, to + side]);
    }

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>The line of an edge: its dot product with (x, y, 1) is the distance inside it.</summary>
    public Vector3 Edge(int index) => Line(Points[index], Points[(index + 1) % Points.Length]);

    /// <summary>What lies to the left of the line from one point to another.</summary>
    public Outline LeftOf(Vector2 from, Vector2 to) => Keep(Line(from, to));

    public Outline Inset(float distance) => Within(this, distance);

    /// <summary>What lies inside another shape, by at least a margin.</summary>
    public Outline Within(Outline other, float margin = 0)
    {
        var inner = this;
        for (var i = 0; i < other.Points.Length; i++)
            inner = inner.Keep(other.Edge(i) - new Vector3(0, 0, margin));
        return inner;
    }

    /// <summary>The part between two fractions of the width.</summary>
    public Outline Columns(float from, float to) =>
        Keep(new(1, 0, -(Min.X + Size.X * from))).Keep(new(-1, 0, Min.X + Size.X * to));

    /// <summary>The part between two fractions of the height.</summary>
    public Outline Rows(float from, float to) =>
        Keep(new(0, 1, -(Min.Y + Size.Y * from))).Keep(new(0, -1, Min.Y + Size.Y * to));

    public Outline Moved(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    public Outline Rounded(float radius)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < Points.Length; i++)
        {
            var corner = Points[i];
            var (back, on) = (
                Points[(i + Points.Length - 1) % Points.Length] - corner,
                Points[(i + 1) % Points.Length] - corner
            );
            back *= Math.Min(0.45f, radius / back.Length());
            on *= Math.Min(0.45f, radius / on.Length());
            var isSharp = Vector2.Dot(Vector2.Normalize(back), Vector2.Normalize(on)) > -0.9f;
            rounded.AddRange(isSharp ? [corner + back, corner + (back + on) / 4, corner + on] : [corner]);
        }
        return new(rounded);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Left(Vector2 along) => Vector2.Normalize(new(-along.Y, along.X));

    static Vector3 Line(Vector2 from, Vector2 to) => new(Left(to - from), -Vector2.Dot(Left(to - from), from));

    Outline Keep(Vector3 line)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < Points.Length; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Length]);
            var (da, db) = (Vector3.Dot(line, new(a, 1)), Vector3.Dot(line, new(b, 1)));
            if (da >= 0)
                kept.Add(a);
            if (da * db < 0)
                kept.Add(Vector2.Lerp(a, b, da / (da - db)));
        }
        return new(kept);
    }
}
