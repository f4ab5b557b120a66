namespace Zephrana.Platform;

/// <summary>
/// Triangles of a mesh that were made one after another, and so mostly lie together, which a view passes over at once
/// when their box is out of its picture.
/// </summary>
/// <param name="Bounds">Around the triangles, in the mesh's own axes.</param>
/// <param name="First">The first of its indices in the mesh's <see cref="Mesh.Indices"/>.</param>
/// <param name="Lowest">The lowest vertex that its triangles use, which a driver would otherwise look for.</param>
public readonly record struct Cluster(Box Bounds, int First, int Count, int Lowest, int Highest)
{
    /// <summary>
    /// Small enough that a view passes over much that it does not need; large enough that the runs it draws are few.
    /// </summary>
    public const int Triangles = 96;

    /// <summary>The clusters of a mesh, in the order of its triangles, which is kept so that it is drawn as before.</summary>
    public static Cluster[] Of(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        var clusters = new Cluster[(indices.Length / 3 + Triangles - 1) / Triangles];
        for (var i = 0; i < clusters.Length; i++)
        {
            var first = i * Triangles * 3;
            var corners = indices.AsSpan(first, Math.Min(Triangles * 3, indices.Length - first));
            var (lowest, highest) = (int.MaxValue, int.MinValue);
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var index in corners)
            {
                (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
                (min, max) = (Vector3.Min(min, positions[index]), Vector3.Max(max, positions[index]));
            }
            clusters[i] = new(Box.Between(min, max), first, corners.Length, lowest, highest);
        }
        return clusters;
    }
}
