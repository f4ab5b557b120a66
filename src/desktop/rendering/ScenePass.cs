/*
 * Draws one camera's view of the world on a surface. Draw gathers the meshes near the eye,
 * prepares the walls that may hide them, and uploads the values that describe the view; then come
 * shadows, solid meshes, sky and blended things. Describe has to run before the shadows are drawn,
 * because it aims their map. The same lamps, shadows and walls objects are handed to the mesh
 * pass, so an instance works on one view at a time.
 */
namespace Zephrana.Desktop;

/// <summary>Draws what one camera sees.</summary>
sealed unsafe class ScenePass
{
    // Where things vanish in a plain picture, if the air is clearer: what is nearer costs less to draw.
    const float PlainHaze = 350;

    readonly Atmosphere lateAfternoon = new();
    readonly uint viewBuffer = Gl.Make(Gl.GenBuffers);
    /// <summary>
    /// Reused by each Draw; Gather empties it before filling it again.
    /// </summary>
    readonly List<Sighting> nearby = [];
    readonly Lamps lamps = new();
    readonly OcclusionBuffer walls = new();
    readonly Gpu gpu;
    readonly QuadBatch quads;
    readonly ShadowPass shadows;
    readonly MeshPass meshes;
    readonly SkyPass sky;
    readonly SpritePass sprites;

    public ScenePass(Gpu gpu, QuadBatch quads)
    {
        (this.gpu, this.quads) = (gpu, quads);
        shadows = new(gpu);
        meshes = new(gpu, shadows, lamps, walls);
        sky = new(gpu);
        sprites = new(quads);
    }

    /// <param name="marksGlow">Alpha then tells the bloom what glows, instead of what is covered.</param>
    /// <param name="times">Told when each pass ends; only the main camera's are timed.</param>
    public void Draw(
        Camera camera,
        Surface surface,
        ShadowQuality shadowQuality,
        bool marksGlow = false,
        PassTimes? times = null
    )
    {
        var view = new Viewpoint(camera, surface);
        var air = CurrentAtmosphere();
        var haze = Math.Min(air.HazeDistance, camera.Far);
        // Beyond this the haze hides all that it wholly covers.
        var hazedWithin = float.PositiveInfinity;
        // With haze at 500 both become 350, and wholly hazed meshes can be dropped. With haze at
        // 300 neither changes: hazedWithin stays infinite and nothing is left out for haze.
        if (Graphics.Current.IsPlain && haze > PlainHaze)
            haze = hazedWithin = PlainHaze;
        Sighting.Gather(view, nearby, hazedWithin);
        walls.Draw(camera, view.Eye, view.ToClip);
        meshes.Sort(view, nearby);
        Describe(view, air, haze, shadowQuality, marksGlow);

        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blend);
        shadows.Draw(view, nearby, air.TowardSun);
        times?.End(Pass.Shadow);

        // Stays null only outdoors with no background of the camera's own, and only then is the
        // sky drawn below.
        var background = camera.Background ?? (air.IsIndoors ? air.HazeColor : null);
        // Bound only now, since drawing the shadow map binds a surface of its own.
        surface.Bind();
        gpu.DrawOn(surface);
        surface.Clear(background, marksGlow);
        sky.BindSurroundings(view, air);
        meshes.DrawSolid(view);
        times?.End(Pass.Solid);
        // Sky and blended things are still tested against the solid depth but leave none
        // themselves, so they cannot cut holes in one another.
        Gl.DepthMask(0);
        if (background == null)
            sky.Draw(air);
        times?.End(Pass.Sky);

        Gl.BlendOver(keepsAlpha: !marksGlow);
        quads.ToClip = view.ToClip;
        sprites.DrawTrails(view);
        meshes.DrawBlended(view);
        sprites.DrawParticles(view, air);
        sprites.DrawFlares(view, hazedWithin);
        sprites.DrawDebugLines(view);
        Gl.Disable(Gl.DepthTest);
        times?.End(Pass.Blended);
    }

    Atmosphere CurrentAtmosphere()
    {
        // Stands in when no atmosphere is running; of several running, the last listed wins.
        var current = lateAfternoon;
        foreach (var air in Scenes.Listed<Atmosphere>())
            if (air.IsRunning)
                current = air;
        return current;
    }

    void Describe(in Viewpoint view, Atmosphere air, float haze, ShadowQuality shadowQuality, bool marksGlow)
    {
        // The fourth components carry extra numbers: one over the haze distance (350 gives about
        // 0.0029) and the glow mark. Those of TowardSun and SunLight stay 0 unless Aim fills them.
        var values = new ViewValues
        {
            WorldToClip = view.ToClip,
            TowardSun = new(air.TowardSun, 0),
            SunLight = new(ViewValues.Linear(air.SunColor) * air.SunIntensity, 0),
            SkyLight = new(ViewValues.Linear(air.SkyLight), 0),
            GroundLight = new(ViewValues.Linear(air.GroundLight), 0),
            HazeColor = new(ViewValues.Rgb(air.HazeColor), 1 / haze),
            SunGlow = new(ViewValues.Rgb(air.SunGlow), marksGlow ? 1 : 0),
        };
        // Lamps and shadows write into the values, so both must come before the upload.
        lamps.Choose(view, ref values);
        shadows.Aim(view, air, shadowQuality, ref values);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, viewBuffer);
        Gl.Upload<ViewValues>(Gl.UniformBuffer, new(in values), Gl.StreamDraw);
    }
}
