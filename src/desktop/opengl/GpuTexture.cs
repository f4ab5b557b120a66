using System.Runtime.InteropServices;

namespace Zephrana.Desktop;

/// <summary>A picture on the graphics card. Colours are kept multiplied by alpha, so that filtering leaves no dark fringes.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    int version = -1;
    bool hasMipmaps;
    int baseLevel;

    public GpuTexture(int width, int height, uint storage = Gl.Rgba8, bool repeats = false)
    {
        // On a unit that no shader reads, since a pass may be under way.
        Bind(Sampler.ShadowMap + 1);
        var format = storage == Gl.Rgba8 ? Gl.Rgba : Gl.Depth;
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, Gl.UnsignedByte, null);
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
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
        if (version != source.Version)
        {
            Send(source);
            version = source.Version;
            if (hasMipmaps)
                MakeMipmaps();
        }
        if (needsMipmaps && !hasMipmaps)
            MakeMipmaps();
        SetBaseLevel(halvings);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);

    static void Set(uint setting, uint value) => Gl.TexParameteri(Gl.Texture2D, setting, value);

    static void Send(Texture source)
    {
        var pixels = source.Pixels;
        var copy = (uint*)NativeMemory.Alloc((nuint)pixels.Length, sizeof(uint));
        for (var i = 0; i < pixels.Length; i++)
            copy[i] = Premultiplied.From(pixels[i]);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, source.Width, source.Height, 0, Gl.Rgba, Gl.UnsignedByte, copy);
        NativeMemory.Free(copy);
    }

    void MakeMipmaps()
    {
        SetBaseLevel(0);
        Gl.GenerateMipmap(Gl.Texture2D);
        Set(Gl.MinFilter, Gl.LinearMipmapLinear);
        if (!SoftwareDriver.IsInUse)
            Set(Gl.Anisotropy, 8);
        hasMipmaps = true;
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
