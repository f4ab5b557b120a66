using System.Runtime.InteropServices;

namespace Zephrana.Desktop;

/// <summary>A picture on the graphics card. Colours are kept multiplied by alpha, so that filtering leaves no dark fringes.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    int version = -1;
    bool hasMipmaps;
    int baseLevel;

    /// <summary>A copy of a picture; it gets its size when it first follows that.</summary>
    public GpuTexture(bool repeats)
    {
        // On a unit that no shader reads, since a pass may be under way.
        Bind(Sampler.ShadowMap + 1);
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    /// <summary>An empty one, to draw into.</summary>
    public GpuTexture(int width, int height, uint storage = Gl.Rgba8)
        : this(repeats: false)
    {
        var format = storage == Gl.Rgba8 ? Gl.Rgba : Gl.Depth;
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, Gl.UnsignedByte, null);
        if (format == Gl.Depth)
            Set(Gl.CompareMode, Gl.CompareToTexture);
    }

    public uint Name { get; } = Gl.Make(Gl.GenTextures);

    public void Bind(Sampler sampler)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)sampler);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    /// <summary>Brings the bound copy up to date with its source.</summary>
    public void Follow(Texture source, bool needsMipmaps, int halvings)
    {
        if (version != source.Version || (needsMipmaps && !hasMipmaps))
        {
            var scratch = (uint*)NativeMemory.Alloc((nuint)source.Pixels.Length, sizeof(uint));
            fixed (uint* pixels = source.Pixels)
                if (needsMipmaps || hasMipmaps)
                    SendWithMipmaps(source, pixels, scratch);
                else
                    SendChangedRows(source, pixels, scratch);
            NativeMemory.Free(scratch);
            version = source.Version;
        }
        SetBaseLevel(halvings);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);

    static void Set(uint setting, uint value) => Gl.TexParameteri(Gl.Texture2D, setting, value);

    /// <summary>The pixels themselves when all are opaque, as most are; otherwise a copy in the scratch memory.</summary>
    static uint* Premultiply(uint* pixels, int count, uint* scratch)
    {
        if (!new ReadOnlySpan<uint>(pixels, count).ContainsAnyExceptInRange(0xFF000000, uint.MaxValue))
            return pixels;
        for (var i = 0; i < count; i++)
            scratch[i] = Premultiplied.From(pixels[i]);
        return scratch;
    }

    void SendChangedRows(Texture source, uint* pixels, uint* scratch)
    {
        var (width, (first, count)) = (source.Width, source.RowsChangedSince(version));
        pixels = Premultiply(pixels + first * width, count * width, scratch);
        if (version < 0)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, count, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        else
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, first, width, count, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    // Halved here, because a software driver takes a tenth of a second over a car's skin.
    void SendWithMipmaps(Texture source, uint* pixels, uint* scratch)
    {
        // The filter comes first: it tells the driver to make room for all levels at once.
        SetBaseLevel(0);
        Set(Gl.MinFilter, Gl.LinearMipmapLinear);
        if (!SoftwareDriver.IsInUse)
            Set(Gl.Anisotropy, 8);
        hasMipmaps = true;

        pixels = Premultiply(pixels, source.Pixels.Length, scratch);
        var (width, height) = (source.Width, source.Height);
        for (var level = 0; ; level++)
        {
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
            if (width == 1 && height == 1)
                break;
            (width, height) = Premultiplied.Halve(pixels, scratch, width, height);
            pixels = scratch;
        }
    }

    void SetBaseLevel(int level)
    {
        if (baseLevel == level)
            return;
        Set(Gl.BaseLevel, (uint)(baseLevel = level));
        // Whoever halves the textures wants speed, and blending two levels costs a tenth of a software frame.
        Set(Gl.MinFilter, level > 0 ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear);
    }
}
