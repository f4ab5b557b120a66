namespace Zephrana.Content;

/// <summary>Where on a body a facet lies.</summary>
public enum Zone
{
    Body,

    /// <summary>Windscreen, roof and rear window.</summary>
    Canopy,
    CabinSide,

    /// <summary>Walls and linings, which nothing is drawn on.</summary>
    Hidden,
}

/// <summary>The pieces of a body that are shown or hidden as one.</summary>
public enum Piece
{
    Body,
    FrontBumper,
    RearBumper,

    /// <summary>What shows only from the driver's seat.</summary>
    Inside,

    /// <summary>What would be in the way from there.</summary>
    Outside,
}

/// <summary>A corner of a facet. On the canopy, <c>Sheet</c> says how far across and along it lies.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Sheet = default)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Lerp(a.Normal, b.Normal, t),
            Vector2.Lerp(a.Sheet, b.Sheet, t)
        );
}

/// <summary>A flat, convex scrap of a body's surface.</summary>
public sealed record Facet(Corner[] Corners, Vector3 Normal, Finish Finish, Zone Zone, Chart Chart)
{
    const float Hair = 1e-5f;

    public Piece Piece { get; init; }

    /// <summary>A facet that faces the way its corners' normals do, whichever way round they are given.</summary>
    public static Facet Facing(Finish finish, params Corner[] corners)
    {
        var normal = Vector3.Cross(
            corners[2].Position - corners[0].Position,
            corners[^1].Position - corners[1].Position
        );
        if (Vector3.Dot(normal, corners[0].Normal + corners[2].Normal) < 0)
            (corners, normal) = ([.. corners.Reverse()], -normal);
        return new(corners, normal.Unit(), finish, Zone.Hidden, Chart.Side);
    }

    public Facet Moved(Func<Corner, Corner> move) => this with { Corners = Array.ConvertAll(Corners, c => move(c)) };

    public Facet Lifted(float height) => Moved(c => c with { Position = c.Position + c.Normal * height });

    /// <summary>The same scrap, seen from behind.</summary>
    public Facet Flipped() =>
        this with
        {
            Corners = [.. Corners.Reverse().Select(c => c with { Normal = -c.Normal })],
            Normal = -Normal,
        };

    /// <summary>The parts on either side of a line on a view.</summary>
    public (Facet? Inside, Facet? Outside) Split(View view, Vector3 line)
    {
        Span<float> depths = stackalloc float[Corners.Length];
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < depths.Length; i++)
        {
            depths[i] = Vector3.Dot(line, new(view.Project(Corners[i]), 1));
            (least, most) = (Math.Min(least, depths[i]), Math.Max(most, depths[i]));
        }
        if (most < Hair)
            return (null, this);
        if (least > -Hair)
            return (this, null);

        List<Corner> inside = [],
            outside = [];
        for (var i = 0; i < depths.Length; i++)
        {
            var next = (i + 1) % depths.Length;
            if (depths[i] > -Hair)
                inside.Add(Corners[i]);
            if (depths[i] < Hair)
                outside.Add(Corners[i]);
            if (Math.Min(depths[i], depths[next]) > -Hair || Math.Max(depths[i], depths[next]) < Hair)
                continue;
            var crossing = Corner.Lerp(Corners[i], Corners[next], depths[i] / (depths[i] - depths[next]));
            inside.Add(crossing);
            outside.Add(crossing);
        }
        return (this with { Corners = [.. inside] }, this with { Corners = [.. outside] });
    }
}
