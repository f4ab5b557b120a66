namespace Zephrana.Content;

/// <summary>The shapes that scenery needs beyond the mesh builder's own.</summary>
static class SceneryShapes
{
    /// <summary>Metres to one repeat of a texture that lies on the ground.</summary>
    const float GroundTile = 16;

    /// <summary>Ground, clockwise from above. Its texture is fixed to the world, so overlapping pieces match.</summary>
    public static MeshBuilder Floor(this MeshBuilder mesh, ReadOnlySpan<Vector3> corners, float tile = GroundTile)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]);
        var first = mesh.VertexCount;
        foreach (var corner in corners)
            mesh.Vertex(corner, normal, new Vector2(corner.X, corner.Z) / tile);
        mesh.Face(first, first + 1, first + 2, first + 3);
        return mesh;
    }

    public static MeshBuilder Floor(this MeshBuilder mesh, Plot plot, float height, float tile = GroundTile) =>
        mesh.Floor(plot.Corners(height), tile);

    /// <summary>The four sides of a box that stands on a point.</summary>
    public static MeshBuilder Walls(
        this MeshBuilder mesh,
        Vector3 foot,
        Vector3 size,
        Rect? front = null,
        Rect? side = null
    )
    {
        var (x, y, z) = (Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);
        mesh.Panel(foot + y - z, x, y, front).Panel(foot + y + z, -x, y, front);
        return mesh.Panel(foot + y + x, z, y, side).Panel(foot + y - x, -z, y, side);
    }

    /// <summary>A thin convex plate that shows both faces, such as a wing.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        mesh.Quad(a, b, c, d).Quad(d, c, b, a);

    /// <summary>An uneven ball, darker below: a tree's crown, a bush or a boulder.</summary>
    public static MeshBuilder Lump(
        this MeshBuilder mesh,
        Vector3 centre,
        Vector3 radii,
        Random random,
        int sides = 6,
        int rings = 3
    )
    {
        var first = mesh.VertexCount;
        for (var ring = 0; ring < rings; ring++)
        for (var side = 0; side < sides; side++)
        {
            var (rise, around) = (MathF.PI * (ring + 1) / (rings + 1), MathF.Tau * (side + ring / 2f) / sides);
            Corner(new(MathF.Sin(rise) * MathF.Cos(around), -MathF.Cos(rise), MathF.Sin(rise) * MathF.Sin(around)));
        }
        var (bottom, top) = (Corner(-Vector3.UnitY * 0.85f), Corner(Vector3.UnitY * 0.9f));
        for (var side = 0; side < sides; side++)
        {
            var (here, next) = (first + side, first + (side + 1) % sides);
            mesh.Face(bottom, here, next);
            for (var ring = 1; ring < rings; ring++, here += sides, next += sides)
            {
                mesh.Face(here, here + sides, next);
                mesh.Face(next, here + sides, next + sides);
            }
            mesh.Face(here, top, next);
        }
        return mesh;

        int Corner(Vector3 outward) =>
            mesh.Vertex(
                centre + outward * radii * random.Between(0.85f, 1.15f),
                outward + Vector3.UnitY * 0.3f,
                default,
                mesh.Color.Shade(0.9f + 0.2f * outward.Y + random.Between(-0.09f, 0.09f))
            );
    }
}
