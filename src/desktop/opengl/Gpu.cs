namespace Zephrana.Desktop;

/// <summary>What one frame drew, over all its passes.</summary>
public record struct DrawCounts(int Calls, int Triangles);

/// <summary>The copies that the graphics card holds: meshes with their buffers, pictures, and surfaces to draw on.</summary>
public record struct GpuObjects(int Meshes, int Buffers, int Textures, int Surfaces);

/// <summary>The graphics card as the passes use it: it knows meshes and textures, and counts what is drawn.</summary>
sealed unsafe class Gpu
{
    // Smaller textures are palettes or lettering, which halving would spoil for no gain.
    const int SmallestHalved = 128;

    // A software driver does its vertices on this thread and starts on the pixels only when told to. Told sooner, they
    // start sooner; told more often, each time costs it a pass over all the tiles of the picture, of which a smaller
    // picture has fewer. This many pixels to a triangle was best at both the lowest preset and the highest.
    const int PixelsPerTriangleBeforeFlush = 58;
    const int FewestTrianglesBeforeFlush = 4000;
    const int MostTrianglesBeforeFlush = 16_000;

    /// <summary>By then, the copy of something that was last used this frame has been freed.</summary>
    public const int FramesUntilFreed = GpuCache<Mesh, GpuMesh>.FramesUntilFreed;

    // A plain picture has few tiles, so each start costs little; started often, its pixels are drawn while the driver's
    // own thread sets up the rest of its triangles. Every 3,000, 4,500, 6,000 and 12,000 triangles, that made a frame
    // 4%, 7%, 8% and 3% shorter than starting on them only at the end.
    const int PlainTrianglesBeforeFlush = 6000;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(mesh));
    readonly GpuCache<Texture, GpuTexture> textures = new(source => new(source.Repeats));
    DrawCounts counts;
    int unflushed;
    int trianglesBeforeFlush = MostTrianglesBeforeFlush;

    public GpuCache<RenderTarget, Surface> Targets { get; } = new(target => new(target.Width, target.Height));

    public void Bind(Sampler sampler, Texture texture, bool mipmaps = true, int halvings = 0)
    {
        if (texture is RenderTarget target)
        {
            Targets.Use(target).Picture!.Bind(sampler);
            return;
        }
        var copy = textures.Use(texture);
        copy.Bind(sampler);
        copy.Follow(
            texture,
            mipmaps,
            Math.Min(texture.Width, texture.Height) < SmallestHalved ? 0 : Math.Clamp(halvings, 0, 4)
        );
    }

    /// <summary>Frees now the copies and surfaces that have not been used for more than so many frames.</summary>
    public void FreeUnusedFor(int frames)
    {
        meshes.FreeUnusedFor(frames);
        textures.FreeUnusedFor(frames);
        Targets.FreeUnusedFor(frames);
    }

    public GpuObjects Alive =>
        new(meshes.Count, meshes.Copies.Sum(mesh => mesh.Buffers), textures.Count, Targets.Count);

    public GpuMesh Use(Mesh mesh) => meshes.Use(mesh);

    public void Draw(Mesh mesh)
    {
        meshes.Use(mesh).Draw();
        Drawn(mesh.TriangleCount);
    }

    /// <summary>Meshes are drawn on this surface from now on.</summary>
    public void DrawOn(Surface surface) =>
        trianglesBeforeFlush = Graphics.Current.IsPlain
            ? PlainTrianglesBeforeFlush
            : Math.Clamp(
                surface.Size.Width * surface.Size.Height / PixelsPerTriangleBeforeFlush,
                FewestTrianglesBeforeFlush,
                MostTrianglesBeforeFlush
            );

    /// <summary>Counts a call that drew some triangles.</summary>
    public void Drawn(int triangles)
    {
        Count(triangles);
        if (SoftwareDriver.IsInUse && (unflushed += triangles) > trianglesBeforeFlush)
        {
            Gl.Flush();
            unflushed = 0;
        }
    }

    public void Count(int triangles) => counts = new(counts.Calls + 1, counts.Triangles + triangles);

    public DrawCounts EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
        Targets.EndFrame();
        (var drawn, counts) = (counts, default);
        return drawn;
    }
}
