namespace Zephrana.Desktop;

/// <summary>The graphics card's copy of a mesh.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array = Gl.Make(Gl.GenVertexArrays);
    readonly List<uint> buffers = [];
    readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        // A small mesh is drawn whole: passing over part of it would save less than a call costs.
        Clusters = mesh.TriangleCount >= 2 * Cluster.Triangles ? Cluster.Of(mesh) : [];
        LongestEdge = LongestEdgeOf(mesh);
        Gl.BindVertexArray(array);
        Fill(Gl.ArrayBuffer, mesh.Positions);
        Gl.Attribute(0, 3, Gl.Float);
        Fill(Gl.ArrayBuffer, mesh.Uvs);
        Gl.Attribute(1, 2, Gl.Float);
        Fill(Gl.ArrayBuffer, mesh.Colors);
        Gl.Attribute(2, 4, Gl.UnsignedByte);
        Fill(Gl.ArrayBuffer, mesh.Normals);
        Gl.Attribute(3, 3, Gl.Float);
        Fill(Gl.ElementBuffer, mesh.Indices);
    }

    /// <summary>Empty for a mesh that is always drawn whole.</summary>
    public Cluster[] Clusters { get; }

    /// <summary>The longest side of any of its triangles, in its own units.</summary>
    public float LongestEdge { get; }

    /// <summary>Its vertex and index buffers.</summary>
    public int Buffers => buffers.Count;

    public void Draw()
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
    }

    /// <summary>Draws a run of the indices, which use only the vertices from the lowest to the highest.</summary>
    public void Draw(int first, int count, int lowest, int highest)
    {
        Gl.BindVertexArray(array);
        Gl.DrawRangeElements(Gl.Triangles, (uint)lowest, (uint)highest, count, Gl.UnsignedInt, first * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteBuffers, buffer);
    }

    static float LongestEdgeOf(Mesh mesh)
    {
        var (positions, indices, longest) = (mesh.Positions, mesh.Indices, 0f);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            longest = Math.Max(
                longest,
                Math.Max(
                    Vector3.DistanceSquared(a, b),
                    Math.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a))
                )
            );
        }
        return MathF.Sqrt(longest);
    }

    void Fill<T>(uint target, T[] data)
        where T : unmanaged
    {
        buffers.Add(Gl.Make(Gl.GenBuffers));
        Gl.BindBuffer(target, buffers[^1]);
        Gl.Upload<T>(target, data, Gl.StaticDraw);
    }
}
