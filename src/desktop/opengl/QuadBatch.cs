using System.Runtime.InteropServices;

namespace Zephrana.Desktop;

/// <summary>A corner of a quad; its colour is <see cref="Premultiplied"/>.</summary>
readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Quads that are gathered anew each frame, and drawn blended with one call for each texture.</summary>
sealed unsafe class QuadBatch
{
    readonly Gpu gpu;
    readonly Shader shader = new("quad");
    readonly uint array = Gl.Make(Gl.GenVertexArrays);
    readonly uint buffer = Gl.Make(Gl.GenBuffers);
    readonly List<QuadVertex> vertices = [];
    int quadsIndexed;

    public QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.BindBuffer(Gl.ElementBuffer, Gl.Make(Gl.GenBuffers));
        Gl.Attribute(0, 3, Gl.Float, sizeof(QuadVertex));
        Gl.Attribute(1, 2, Gl.Float, sizeof(QuadVertex), offset: 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(QuadVertex), offset: 20);
    }

    /// <summary>Takes the corners' positions to clip space.</summary>
    public Matrix4x4 ToClip { get; set; }

    public void Add(params ReadOnlySpan<QuadVertex> corners) => vertices.AddRange(corners);

    /// <summary>Draws what was added since the last time, four corners a quad.</summary>
    public void Draw(Texture? texture, bool mipmaps = false)
    {
        var quads = vertices.Count / 4;
        if (!Send(texture, mipmaps))
            return;
        if (quads > quadsIndexed)
            Index(quads * 2);
        Gl.DrawElements(Gl.Triangles, quads * 6, Gl.UnsignedInt, 0);
        gpu.Count(quads * 2);
    }

    /// <summary>Draws what was added since the last time, two corners a line.</summary>
    public void DrawLines()
    {
        var ends = vertices.Count;
        if (!Send(null, false))
            return;
        Gl.DrawArrays(Gl.Lines, 0, ends);
        gpu.Count(0);
    }

    bool Send(Texture? texture, bool mipmaps)
    {
        if (vertices.Count == 0)
            return false;
        if (texture != null)
            gpu.Bind(Sampler.MainTexture, texture, mipmaps);
        shader.Use(texture == null ? Features.None : Features.Textured, ToClip.X, ToClip.Y, ToClip.Z, ToClip.W);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Upload<QuadVertex>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), Gl.StreamDraw);
        vertices.Clear();
        return true;
    }

    void Index(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        Gl.Upload<int>(Gl.ElementBuffer, indices, Gl.StaticDraw);
        quadsIndexed = quads;
    }
}
