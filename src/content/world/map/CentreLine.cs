/*
 * Rounds corner points into the polylines that Road takes as centre lines. Open and Closed visit
 * the corners in order, AddBend lays a curve at each, and Add appends the points to the list they
 * share. Heights are blended along with x and z, so corners at different heights give smooth
 * slopes.
 */
namespace Zephrana.Content;

/// <summary>Turns a few corner points into a road's smooth centre line.</summary>
static class CentreLine
{
    const float BendStep = 4;

    /// <summary>A line through the corners, each cut by a bend that begins up to `reach` before it.</summary>
    public static Vector3[] Open(float reach, params Vector3[] corners)
    {
        List<Vector3> line = [corners[0]];
        for (int i = 1; i + 1 < corners.Length; i++)
            AddBend(line, corners[i - 1], corners[i], corners[i + 1], reach);
        Add(line, corners[^1]);
        return [.. line];
    }

    public static Vector3[] Closed(float reach, params Vector3[] corners)
    {
        List<Vector3> line = [];
        int count = corners.Length;
        for (int i = 0; i < count; i++)
            AddBend(line, corners[(i + count - 1) % count], corners[i], corners[(i + 1) % count], reach);
        Add(line, line[0]);
        // Road.IsClosed compares the two end points exactly, so the last is overwritten even when
        // Add skipped the first as too near.
        line[^1] = line[0];
        return [.. line];
    }

    /// <summary>A clockwise loop around a plot.</summary>
    public static Vector3[] Around(Plot plot, float reach) =>
        Closed(
            reach,
            new(plot.West, 0, plot.South),
            new(plot.West, 0, plot.North),
            new(plot.East, 0, plot.North),
            new(plot.East, 0, plot.South)
        );

    /// <summary>An anticlockwise circle that starts at its eastern point.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius)
    {
        const int steps = 40;
        var line = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            // The remainder brings the last step back to angle 0, so both ends are exactly the
            // same point.
            var (sin, cos) = MathF.SinCos(i % steps * MathF.Tau / steps);
            line[i] = centre + new Vector3(cos, 0, sin) * radius;
        }
        return line;
    }

    static void AddBend(List<Vector3> line, Vector3 before, Vector3 corner, Vector3 after, float reach)
    {
        // A bend takes at most half of a leg, so the bends at the leg's two ends can't overlap.
        var entry = Vector3.Lerp(corner, before, MathF.Min(reach / Vector3.Distance(corner, before), 0.5f));
        var exit = Vector3.Lerp(corner, after, MathF.Min(reach / Vector3.Distance(corner, after), 0.5f));
        // A right angle with a reach of 24 has a chord of 33.9, which gives 8 steps.
        int steps = Math.Max(2, (int)(Vector3.Distance(entry, exit) / BendStep));
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            Add(line, Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
        }
    }

    static void Add(List<Vector3> line, Vector3 point)
    {
        // Two capped bends can meet in the middle of a leg; a repeated point there would make a
        // segment of no length, by which Road.PointAt would divide.
        if (line.Count == 0 || Vector3.Distance(line[^1], point) > 0.5f)
            line.Add(point);
    }
}
