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

    /// <summary>Needs an open window.</summary>
    internal Renderer()
    {
        var quads = new QuadBatch(gpu);
        (scene, effects, flat) = (new(gpu, quads), new(gpu), new(quads));
    }

    public DrawCounts LastFrame { get; private set; }

    public PassTimes Times { get; } = new();

    public void DrawToWindow()
    {
        var size = Engine.Current.WindowSize;
        window.Size = ((int)size.X, (int)size.Y);
        DrawFrame(window);
    }

    /// <summary>The picture that a window of the game's size would show now.</summary>
    public Texture Screenshot()
    {
        var size = Engine.Current.WindowSize;
        var picture = new Texture((int)size.X, (int)size.Y);
        using var surface = new Surface(picture.Width, picture.Height);
        // Twice, since a render target is only drawn once a frame has shown that it is in view.
        DrawFrame(surface);
        DrawFrame(surface);
        surface.ReadInto(picture);
        return picture;
    }

    public void Photograph(Camera camera, Texture into)
    {
        using var surface = new Surface(into.Width, into.Height);
        DrawCamera(camera, surface);
        surface.ReadInto(into);
    }

    /// <summary>Told by the window once the frame is on the screen.</summary>
    internal void Shown()
    {
        Times.End(Pass.Show);
        Times.EndFrame();
    }

    void DrawFrame(Surface surface)
    {
        Times.Start();
        foreach (var camera in Scenes.Listed<Camera>())
            if (camera is { IsRunning: true, Target: { } target } && gpu.Targets.JustUsed(target) is { } inView)
                scene.Draw(camera, inView, ShadowQuality.Off);
        Times.End(Pass.Targets);

        if (Camera.Main is { } main)
            DrawCamera(main, surface, Graphics.Current.WorldScale, Times);
        else
        {
            surface.Bind();
            surface.Clear(Color.Black);
        }
        flat.Draw(Engine.Current.Interface.Draw(), surface);
        Times.End(Pass.Interface);
        LastFrame = gpu.EndFrame();
    }

    /// <param name="scale">Of the surface's width and height, at which the world is drawn before it is stretched.</param>
    void DrawCamera(Camera camera, Surface surface, float scale = 1, PassTimes? times = null)
    {
        var wanted = EffectsPass.Wanted(camera);
        var (width, height) = surface.Size;
        var (drawnWidth, drawnHeight) = (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        if ((drawnWidth, drawnHeight) != (width, height))
            wanted |= Features.Stretched;
        var canvas = wanted == Features.None ? surface : Surface.Fit(ref beforeEffects, drawnWidth, drawnHeight);
        scene.Draw(camera, canvas, Graphics.Current.Shadows, marksGlow: (wanted & Features.Bloom) != 0, times);
        if (canvas != surface)
            effects.Apply(wanted, canvas, surface);
        times?.End(Pass.Effects);
    }
}
