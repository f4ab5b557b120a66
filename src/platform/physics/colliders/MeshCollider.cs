/*
 * Keeps the mesh's triangles in a search tree in mesh space, built once, and answers world-space
 * queries through a pair of matrices. TakeShape sets those matrices and must run before any search
 * or cast. A search moves the region into mesh space and yields triangle numbers, which TriangleAt
 * turns into world-space triangles.
 */
namespace Zephrana.Platform;

/// <summary>Fixed scenery of any shape, solid from both sides. Making one does the slow work, so do it while loading.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    readonly TriangleTree tree = new(TrianglesOf(mesh));
    /// <summary>
    /// One list serves each search, so a Cast overwrites the result of an earlier Near.
    /// </summary>
    readonly List<int> found = new(32);
    Matrix4x4 toWorld;
    Matrix4x4 toLocal;

    internal override void TakeShape()
    {
        if (Body != null || IsTrigger)
            throw new InvalidOperationException($"The mesh collider of {Owner} must be fixed and solid.");
        toWorld = Owner.ToWorld;
        Matrix4x4.Invert(toWorld, out toLocal);
        Extent = Extent.Between(mesh.Bounds.Min, mesh.Bounds.Max).Transformed(toWorld);
    }

    /// <summary>The numbers of the triangles near a region, valid until the next search.</summary>
    internal List<int> Near(in Extent region)
    {
        tree.Find(region.Transformed(toLocal), found);
        return found;
    }

    internal Triangle TriangleAt(int index)
    {
        var (a, b, c) = tree[index];
        return new(Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
    }

    internal override bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (ray.Length, Vector3.Zero);
        // A ray along an axis has an extent with no thickness; growing it keeps the search region
        // from being flat.
        foreach (int index in Near(ray.Extent.Grown(0.01f)))
        {
            var triangle = TriangleAt(index);
            // Distance starts at the ray's length and shrinks with each hit, so the nearest
            // triangle wins; a normal still zero at the end means a miss.
            if (triangle.Crosses(ray.Origin, ray.Direction, out float along) && along >= 0 && along <= distance)
                (distance, normal) = (along, triangle.NormalToward(ray.Origin));
        }
        return normal != Vector3.Zero;
    }

    static IEnumerable<Triangle> TrianglesOf(Mesh mesh)
    {
        var (points, indices) = (mesh.Positions, mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
            yield return new Triangle(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
    }
}
