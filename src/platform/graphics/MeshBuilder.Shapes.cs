/*
 * Reduces shapes to calls of Vertex and Face, so that the builder's colour, placement and
 * mirroring reach them all. Box is made of Panels and Panel of a Quad, with four vertices for each
 * face, which keeps edges sharp. Tube and Ball set up a frame with At and hand a profile to Lathe,
 * which shares vertices between neighbouring faces for smooth shading. Normals may be passed on at
 * any length, as Vertex brings them to unit length.
 */
namespace Zephrana.Platform;

public sealed partial class MeshBuilder
{
    /// <summary>A flat triangle, clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Face(Vertex(a, normal), Vertex(b, normal), Vertex(c, normal));
        return this;
    }

    /// <summary>A flat quad, clockwise from the corner that gets the top left of the texture area.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? area = null)
    {
        var uv = area ?? Rect.Unit;
        // Crossing the diagonals gives one normal for all four corners, even if they are not quite
        // in one plane or two neighbours coincide.
        var normal = Vector3.Cross(c - a, d - b);
        Face(
            Vertex(a, normal, uv.Min),
            Vertex(b, normal, new(uv.Max.X, uv.Y)),
            Vertex(c, normal, uv.Max),
            Vertex(d, normal, new(uv.X, uv.Max.Y))
        );
        return this;
    }

    /// <summary>A quad from its centre and half edges, facing whoever sees those point right and up.</summary>
    public MeshBuilder Panel(Vector3 center, Vector3 right, Vector3 up, Rect? area = null) =>
        Quad(center - right + up, center + right + up, center + right - up, center - right - up, area);

    public MeshBuilder Box(Vector3 center, Vector3 size, Rect? area = null)
    {
        // Half edges along each axis. The signs below keep right and up as seen from outside, so
        // each panel faces outward.
        var (x, y, z) = (Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);
        Panel(center - z, x, y, area).Panel(center + z, -x, y, area);
        Panel(center + x, z, y, area).Panel(center - x, -z, y, area);
        return Panel(center + y, x, z, area).Panel(center - y, x, -z, area);
    }

    /// <summary>A cylinder, or with another end radius a cone, between two points.</summary>
    public MeshBuilder Tube(
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 8,
        bool caps = true
    )
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        return At(
            from,
            Turn.Look(to - from) * Turn.Euler(90, 0, 0),
            mesh =>
            {
                // Lathe builds along y from height 0, so the frame has to turn y towards the far
                // end. The caps are lathes of their own, since rim vertices shared with the side
                // would blur the edge.
                mesh.Lathe([new(radius, 0), new(end, length)], sides);
                if (caps)
                    mesh.Lathe([new(0, 0), new(radius, 0)], sides);
                // A cone's tip needs no cap. This profile runs inward to face up; the one above
                // runs outward to face down.
                if (caps && end > 0)
                    mesh.Lathe([new(end, length), new(0, length)], sides);
            }
        );
    }

    public MeshBuilder Ball(Vector3 center, Vector3 radii, int sides = 12)
    {
        // 12 sides give 6 rings, so 7 profile points, rising from the bottom pole at height -1 to
        // the top at 1.
        var rings = Math.Max(2, sides / 2);
        var profile = new Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
            profile[i] = new(MathF.Sin(MathF.PI * i / rings), -MathF.Cos(MathF.PI * i / rings));
        return At(
            Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center),
            mesh => mesh.Lathe(profile, sides)
        );
    }

    /// <summary>Turns a profile of (radius, height) about the y axis, smooth-shaded. A rising profile faces outward.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides)
    {
        for (var i = 0; i < profile.Length; i++)
        {
            // Runs between the points on either side, or from the point itself at an end. A
            // quarter turn makes it the normal: a slope of (0, 2) points straight outward.
            var slope = profile[Math.Min(i + 1, profile.Length - 1)] - profile[Math.Max(i - 1, 0)];
            // One vertex more than there are sides: the last repeats the first's place, so that u
            // ends at 1.
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var vertex = Vertex(
                    new(profile[i].X * cos, profile[i].Y, profile[i].X * sin),
                    new(slope.Y * cos, -slope.X, slope.Y * sin),
                    new((float)side / sides, 1 - i / (profile.Length - 1f))
                );
                // Faces reach back to the previous side and ring, so the first of each makes none.
                // With 8 sides a ring has 9 vertices, and vertex 13 joins 12, 4 and 3.
                if (i == 0 || side == 0)
                    continue;
                // On the axis a quad shrinks to one triangle.
                if (profile[i].X != 0)
                    Face(vertex - 1, vertex, vertex - sides - 1);
                if (profile[i - 1].X != 0)
                    Face(vertex - 1, vertex - sides - 1, vertex - sides - 2);
            }
        }
        return this;
    }
}
