/*
 * Holds the surface as a list of facets that Loft fills from a grid of corners and that later
 * calls cut into ever smaller scraps. Copy and Cut both go through Divide, which splits each facet
 * that the view sees by one outline edge after another; Cut also replaces the list with what is
 * left. Refinish puts the cut scraps back in another finish, Hit looks up a single point by
 * copying a tiny square, and Rim finds the edges that a cut has made. Each call works on what
 * earlier cuts left, so their order matters.
 */
namespace Zephrana.Content;

/// <summary>The right half of a body's surface, to be cut up and drawn on.</summary>
public sealed class Shell
{
    /// <summary>
    /// How far a quad's two diagonals may pass each other, measured along its normal, before it is
    /// split into triangles.
    /// </summary>
    const float FlatWithin = 0.0012f;

    /// <summary>
    /// Cut puts a new list here, so a reference taken before a cut no longer follows the shell.
    /// </summary>
    public List<Facet> Facets { get; private set; } = [];

    /// <summary>Adds a smooth sheet through a grid of corners, with sharp edges along the rows that are creases.</summary>
    public void Loft(Corner[][] columns, Func<int, bool> isCrease, Func<int, Zone> zoneOfRow)
    {
        // Counts of quads, one less than the corners each way. Every column must have as many
        // corners as the first.
        var (width, height) = (columns.Length - 1, columns[0].Length - 1);
        // The cross product of a quad's diagonals points along its normal and is twice its area
        // long.
        var areas = new Vector3[width, height];
        for (var c = 0; c < width; c++)
        for (var r = 0; r < height; r++)
            areas[c, r] = Vector3.Cross(
                columns[c + 1][r + 1].Position - columns[c][r].Position,
                columns[c][r + 1].Position - columns[c + 1][r].Position
            );

        for (var c = 0; c < width; c++)
        for (var r = 0; r < height; r++)
        {
            // Corners are smoothed for this row of quads, so the quads above and below a crease
            // get different normals at the corners they share.
            Corner[] quad = [Smooth(c, r, r), Smooth(c + 1, r, r), Smooth(c + 1, r + 1, r), Smooth(c, r + 1, r)];
            var normal = areas[c, r].Unit();
            // A flat quad stays whole: cuts then leave fewer scraps.
            if (Math.Abs(Vector3.Dot(normal, quad[1].Position - quad[0].Position)) < FlatWithin)
                Add(quad, normal, zoneOfRow(r));
            else
            {
                // Both triangles keep the quad's normal and first corner, so they get the same
                // chart and a view sees both or neither.
                Add([quad[0], quad[1], quad[2]], normal, zoneOfRow(r));
                Add([quad[0], quad[2], quad[3]], normal, zoneOfRow(r));
            }
        }

        // Adds up the quads around a grid point: four inside the grid, fewer at its border. On a
        // crease row only those of the given band count.
        Corner Smooth(int column, int row, int band)
        {
            // Dividing by the root of the length weighs a quad by the root of its area: lengths of
            // 0.04 and 0.01 count as 0.2 and 0.1. The small addend keeps a collapsed quad from
            // dividing by zero.
            var sum = Vector3.Zero;
            for (var c = Math.Max(column - 1, 0); c <= Math.Min(column, width - 1); c++)
            for (var r = Math.Max(row - 1, 0); r <= Math.Min(row, height - 1); r++)
                if (r == band || !isCrease(row))
                    sum += areas[c, r] / MathF.Sqrt(areas[c, r].Length() + 1e-9f);
            // On the centre line the normal loses its sideways part, so that the mirrored half
            // continues the shading without a seam.
            var corner = columns[column][row];
            return corner with { Normal = (corner.Position.X < 1e-4f ? sum with { X = 0 } : sum).Unit() };
        }
    }

    /// <summary>Copies of what lies within an outline.</summary>
    public List<Facet> Copy(View view, Outline outline) => Divide(view, outline, null);

    /// <summary>Takes out what lies within an outline.</summary>
    public List<Facet> Cut(View view, Outline outline)
    {
        // Divide walks the old list while it fills this one, which takes untouched facets and
        // offcuts alike.
        var rest = new List<Facet>(Facets.Count + 64);
        var cut = Divide(view, outline, rest);
        Facets = rest;
        return cut;
    }

    public void Refinish(View view, Outline outline, Finish finish)
    {
        // Cut has finished and swapped the list before the first turn, so adding to Facets does
        // not disturb the loop. Offcuts keep their old finish.
        foreach (var facet in Cut(view, outline))
            Facets.Add(facet with { Finish = finish });
    }

    /// <summary>The nearest point of the surface under a point of a view.</summary>
    public Corner? Hit(View view, float x, float y)
    {
        // The outline needs some area: this square gives Outline a cross product of 4e-6, above
        // the 1e-7 under which it drops corners. The result is a scrap's first corner, so it may
        // lie up to 0.002 from the point each way; it is null where the view sees nothing.
        const float Reach = 0.002f;
        Corner? nearest = null;
        foreach (var facet in Copy(view, Outline.Bar(x, y, x + Reach, y + Reach)))
            if (nearest is not { } best || Vector3.Dot(facet.Corners[0].Position - best.Position, view.Outward) > 0)
                nearest = facet.Corners[0];
        return nearest;
    }

    /// <summary>Those edges of some cut facets that lie along the outline they were cut by.</summary>
    public static IEnumerable<(Corner From, Corner To, Vector2 Inward)> Rim(List<Facet> cut, View view, Outline outline)
    {
        // Needs the same view and outline as the cut. Edges come grouped by outline edge, not
        // joined into a loop, and Inward is in the view's coordinates.
        for (var e = 0; e < outline.Points.Length; e++)
        {
            var line = outline.Edge(e);
            foreach (var facet in cut)
                for (var i = 0; i < facet.Corners.Length; i++)
                {
                    var (from, to) = (facet.Corners[i], facet.Corners[(i + 1) % facet.Corners.Length]);
                    if (IsOn(line, from) && IsOn(line, to))
                        yield return (from, to, new(line.X, line.Y));
                }
        }

        // Wider than the 1e-5 that Split allows, so corners it took as lying on the line are found
        // again.
        bool IsOn(Vector3 line, Corner corner) => Math.Abs(Vector3.Dot(line, new(view.Project(corner), 1))) < 5e-5f;
    }

    void Add(Corner[] corners, Vector3 normal, Zone zone)
    {
        // Drops slivers, as where grid corners coincide. For a triangle the last corner is also
        // the third, and the length is still twice the area.
        var area = Vector3.Cross(corners[2].Position - corners[0].Position, corners[^1].Position - corners[1].Position);
        if (area.Length() > 1e-7f)
            Facets.Add(new(corners, normal, Finish.Paint, zone, SkinLayout.ChartFacing(normal)));
    }

    List<Facet> Divide(View view, Outline outline, List<Facet>? rest)
    {
        List<Facet> within = [],
            offcuts = [];
        foreach (var facet in Facets)
        {
            // A facet that is not seen or is out of reach skips the splitting and goes to the rest
            // whole.
            var inside = view.Sees(facet) && MayTouch(facet, view, outline) ? facet : null;
            offcuts.Clear();
            for (var edge = 0; inside != null && edge < outline.Points.Length; edge++)
            {
                var (kept, outside) = inside.Split(view, outline.Edge(edge));
                inside = kept;
                if (outside != null)
                    offcuts.Add(outside);
            }
            // When some edge leaves nothing inside, the original facet goes back in one piece and
            // its offcuts are dropped, so a near miss adds no scraps.
            if (inside == null)
                rest?.Add(facet);
            else
            {
                within.Add(inside);
                rest?.AddRange(offcuts);
            }
        }
        return within;
    }

    /// <summary>
    /// A cheap comparison of bounding boxes ahead of the splits. It also turns away an empty
    /// outline, whose Min is float.MaxValue: with no edges to split by, Divide would otherwise take
    /// every facet whole.
    /// </summary>
    static bool MayTouch(Facet facet, View view, Outline outline)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in facet.Corners.AsSpan())
        {
            var point = view.Project(corner);
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }
        return max.X >= outline.Min.X && max.Y >= outline.Min.Y && min.X <= outline.Max.X && min.Y <= outline.Max.Y;
    }
}
