/*
 * Adds rounded solids to a MeshBuilder and hands it back, so that calls can be chained. Pillow and
 * Skin lay out rings of shared vertices and join them by index, while Pipe and Turned build on the
 * builder's own tubes and lathe. Indices start from the builder's vertex count on entry, so a mesh
 * can hold many solids.
 */
namespace Zephrana.Content;

/// <summary>The rounded solids that a vehicle's fittings are made of.</summary>
public static class SoftShapes
{
    /// <summary>A box with rounded edges, pitched about its centre.</summary>
    public static MeshBuilder Pillow(this MeshBuilder mesh, Vector3 center, Vector3 size, float radius, float pitch = 0)
    {
        // At half the smallest side the flat core has no thickness left, so a larger radius would
        // turn it inside out.
        radius = Math.Min(radius, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var steps = radius > 0.035f ? 2 : 1;
        // Each quarter turn has both its end points to itself, hence steps + 1: one step gives 8
        // points in each of 4 rings, two steps 12 in each of 6.
        var (around, rings) = (4 * (steps + 1), 2 * (steps + 1));
        var (core, turn, first) = (size / 2 - new Vector3(radius), Turn.Euler(pitch, 0, 0), mesh.VertexCount);
        for (var ring = 0; ring < rings; ring++)
        for (var i = 0; i < around; i++)
        {
            // Taking the quarter off the index makes neighbouring quarters share a direction. With
            // one step, points 1 and 2 both face 90 degrees but belong to different corners of the
            // core, and the face between them is a flat side.
            var (quarter, half) = (i / (steps + 1), ring / (steps + 1));
            var level = Outline.Direction(MathF.PI / 2 * (i - quarter) / steps);
            var tilt = Outline.Direction(MathF.PI / 2 * (ring - half - steps) / steps);
            var normal = new Vector3(level.X * tilt.X, tilt.Y, level.Y * tilt.X);
            var octant = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            mesh.Vertex(center + turn.Apply(core * octant + normal * radius), turn.Apply(normal));
            // A face names the vertex at i + 1 before the next turn adds it; At wraps the last one
            // round to the first.
            if (ring > 0)
                mesh.Face(At(ring, i), At(ring, i + 1), At(ring - 1, i + 1), At(ring - 1, i));
        }
        // The first and last rings point straight down and up, so the points of a quarter fall
        // together there and one from each closes the box.
        var side = steps + 1;
        mesh.Face(At(0, 0), At(0, side), At(0, 2 * side), At(0, 3 * side));
        mesh.Face(At(rings - 1, 3 * side), At(rings - 1, 2 * side), At(rings - 1, side), At(rings - 1, 0));
        return mesh;

        int At(int ring, int i) => first + ring * around + i % around;
    }

    /// <summary>A bent tube through some points.</summary>
    public static MeshBuilder Pipe(this MeshBuilder mesh, float radius, params Vector3[] path)
    {
        for (var i = 1; i < path.Length; i++)
        {
            // Each straight piece runs 0.4 of the radius past both ends, 8 mm for a radius of 0.02
            // m, to cover the gap at a bend. The pipe's ends stay open.
            var overlap = (path[i] - path[i - 1]).Unit() * radius * 0.4f;
            mesh.Tube(path[i - 1] - overlap, path[i] + overlap, radius, sides: 6, caps: false);
        }
        return mesh;
    }

    /// <summary>Turns a profile of (radius, distance) about a direction from a point.</summary>
    public static MeshBuilder Turned(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 axis,
        int sides,
        params Vector2[] profile
    ) => mesh.At(from, Turn.Look(axis) * Turn.Euler(90, 0, 0), turned => turned.Lathe(profile, sides));

    /// <summary>
    /// A smooth skin over closed sections of equal size, with flat ends. Sections run anticlockwise as seen from the
    /// first towards the last.
    /// </summary>
    public static MeshBuilder Skin(this MeshBuilder mesh, params Vector3[][] sections)
    {
        var (count, first) = (sections[0].Length, mesh.VertexCount);
        for (var s = 0; s < sections.Length; s++)
        for (var i = 0; i < count; i++)
        {
            // The direction from the section before to the one after, or one-sided at the ends,
            // crossed with the direction between neighbouring points, gives a smooth normal.
            var along = sections[Math.Min(s + 1, sections.Length - 1)][i] - sections[Math.Max(s - 1, 0)][i];
            var round = sections[s][(i + 1) % count] - sections[s][(i + count - 1) % count];
            mesh.Vertex(sections[s][i], Vector3.Cross(round, along));
            if (s > 0)
                mesh.Face(At(s - 1, i), At(s - 1, i + 1), At(s, i + 1), At(s, i));
        }
        // The ends are fans from point 0, wound opposite ways, so each end must be visible whole
        // from that point. They take positions instead of indices and so share no vertices with
        // the sides.
        for (var i = 2; i < count; i++)
        {
            mesh.Triangle(sections[0][0], sections[0][i], sections[0][i - 1]);
            mesh.Triangle(sections[^1][0], sections[^1][i - 1], sections[^1][i]);
        }
        return mesh;

        int At(int section, int i) => first + section * count + i % count;
    }
}
