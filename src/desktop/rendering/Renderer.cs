namespace Zephrana.Desktop;

/// <summary>Draws the running game: the cameras' render targets, the main camera with its image effects, the interface.</summary>
public sealed class Renderer
{
    readonly Gpu gpu = new();
    readonly Surface window = new();
    readonly ScenePass scene;
    readonly EffectsPass effects;
    readonly InterfacePass flat;
    Surface? beforeEffects;
    Action? unshown;
    readonly Action showWaiting;

    /// <summary>Needs an open window.</summary>
    internal Renderer()
    {
        var quads = new QuadBatch(gpu);
        (scene, effects, flat) = (new(gpu, quads), new(gpu), new(quads));
        showWaiting = ShowWaiting;
    }

    public DrawCounts LastFrame { get; private set; }

    public PassTimes Times { get; } = new();

    /// <summary>What the graphics card holds for the game now.</summary>
    public GpuObjects Alive => gpu.Alive;

    /// <summary>
    /// Frees the copies of meshes and pictures, and the surfaces, that the last so many frames did not use, instead of
    /// keeping them for some seconds more in case they are used again: those of a scene that has gone.
    /// </summary>
    public void FreeUnusedFor(int frames) => gpu.FreeUnusedFor(frames);

    /// <summary>
    /// Draws a frame on the window, and calls <paramref name="swap"/> to put it on the screen. A software driver finishes
    /// all that it was asked to draw before it swaps, and meanwhile draws nothing. So there a frame is swapped only when
    /// the next one has sent its world and is about to draw on the window, or when <see cref="ShowWaiting"/> is called:
    /// the pixels of the one are drawn while the other is being sent.
    /// </summary>
    public void DrawToWindow(Action swap)
    {
        var size = Engine.Current.WindowSize;
        window.Size = ((int)size.X, (int)size.Y);
        DrawFrame(window, showWaiting);
        unshown = swap;
        if (!SoftwareDriver.IsInUse)
            ShowWaiting();
        Times.EndFrame();
    }

    /// <summary>Swaps now a frame that was left waiting for the next one.</summary>
    public void ShowWaiting()
    {
        if (unshown == null)
            return;
        unshown();
        unshown = null;
        Times.End(Pass.Show);
    }

    /// <summary>The picture that a window of the game's size would show now.</summary>
    public Texture Screenshot()
    {
        var size = Engine.Current.WindowSize;
        var picture = new Texture((int)size.X, (int)size.Y);
        using var surface = new Surface(picture.Width, picture.Height);
        // Twice, since a render target is only drawn once a frame has shown that it is in view.
        DrawFrame(surface, onWindow: null);
        DrawFrame(surface, onWindow: null);
        surface.ReadInto(picture);
        return picture;
    }

    public void Photograph(Camera camera, Texture into)
    {
        using var surface = new Surface(into.Width, into.Height);
        DrawCamera(camera, surface);
        surface.ReadInto(into);
    }

    /// <param name="onWindow">Called before the first drawing on the surface, when it is the window.</param>
    void DrawFrame(Surface surface, Action? onWindow)
    {
        Times.Start();
        foreach (var camera in Scenes.Listed<Camera>())
            if (camera is { IsRunning: true, Target: { } target } && gpu.Targets.JustUsed(target) is { } inView)
                scene.Draw(camera, inView, ShadowQuality.Off);
        Times.End(Pass.Targets);

        if (Camera.Main is { } main)
            DrawCamera(main, surface, Graphics.Current.WorldScale, Times, onWindow);
        else
        {
            onWindow?.Invoke();
            surface.Bind();
            surface.Clear(Color.Black);
        }
        flat.Draw(Engine.Current.Interface.Draw(), surface);
        Times.End(Pass.Interface);
        LastFrame = gpu.EndFrame();
    }

    /// <param name="scale">Of the surface's width and height, at which the world is drawn before it is stretched.</param>
    void DrawCamera(Camera camera, Surface surface, float scale = 1, PassTimes? times = null, Action? onWindow = null)
    {
        var wanted = EffectsPass.Wanted(camera);
        var (width, height) = surface.Size;
        var (drawnWidth, drawnHeight) = (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        if ((drawnWidth, drawnHeight) != (width, height))
            wanted |= Features.Stretched;
        var canvas = wanted == Features.None ? surface : Surface.Fit(ref beforeEffects, drawnWidth, drawnHeight);
        if (canvas == surface)
            onWindow?.Invoke();
        scene.Draw(camera, canvas, Graphics.Current.Shadows, marksGlow: (wanted & Features.Bloom) != 0, times);
        if (canvas != surface)
        {
            onWindow?.Invoke();
            effects.Apply(wanted, canvas, surface);
        }
        times?.End(Pass.Effects);
    }
}
