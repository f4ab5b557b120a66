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

    public void Draw()
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteBuffers, buffer);
    }

    void Fill<T>(uint target, T[] data)
        where T : unmanaged
    {
        buffers.Add(Gl.Make(Gl.GenBuffers));
        Gl.BindBuffer(target, buffers[^1]);
        Gl.Upload<T>(target, data, Gl.StaticDraw);
    }
}
