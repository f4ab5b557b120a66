namespace Zephrana.Desktop;

/// <summary>Something to draw on: the window, or a picture that shaders can read afterwards.</summary>
sealed unsafe class Surface : IDisposable
{
    readonly uint framebuffer;

    /// <summary>The window.</summary>
    public Surface() { }

    /// <summary>A picture with colour, a depth buffer of the given storage, or both.</summary>
    public Surface(int width, int height, bool hasColor = true, uint? depth = Gl.Depth24)
    {
        Size = (width, height);
        int underWay;
        Gl.GetIntegerv(Gl.FramebufferBinding, &underWay);
        framebuffer = Gl.Make(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (depth is { } storage)
            Depth = Attach(Gl.DepthAttachment, storage);
        if (hasColor)
            Picture = Attach(Gl.ColorAttachment, Gl.Rgba8);
        else
        {
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }
        Gl.BindFramebuffer(Gl.Framebuffer, (uint)underWay);
    }

    public (int Width, int Height) Size { get; set; }
    public GpuTexture? Picture { get; }
    public GpuTexture? Depth { get; }

    /// <summary>Pictures are drawn upside down, so that their rows run from the top as a texture's do.</summary>
    public float Up => framebuffer == 0 ? 1 : -1;

    /// <summary>Keeps the surface in a field if it has the size, and otherwise replaces it.</summary>
    public static Surface Fit(ref Surface? kept, int width, int height, bool hasColor = true, uint? depth = Gl.Depth24)
    {
        if (kept != null && kept.Size == (width, height))
            return kept;
        kept?.Dispose();
        return kept = new(width, height, hasColor, depth);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Size.Width, Size.Height);
    }

    public void Clear(Color? color, bool dropsAlpha = false)
    {
        Gl.DepthMask(1);
        if (color is { } c)
            Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, dropsAlpha ? 0 : c.A);
        Gl.Clear(Gl.DepthBit | (color == null ? 0 : Gl.ColorBit));
    }

    public void ReadInto(Texture texture)
    {
        Bind();
        fixed (uint* pixels = texture.Pixels)
            Gl.ReadPixels(0, 0, texture.Width, texture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        foreach (ref var pixel in texture.Pixels.AsSpan())
            pixel = Premultiplied.ToStraight(pixel);
        texture.Changed();
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Picture?.Dispose();
        Depth?.Dispose();
    }

    GpuTexture Attach(uint attachment, uint storage)
    {
        var texture = new GpuTexture(Size.Width, Size.Height, storage);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Name, 0);
        return texture;
    }
}
