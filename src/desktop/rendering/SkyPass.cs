/*
 * Draws the sky as a dome with colours in its corners, and binds the picture that reflections are
 * taken from. BindSurroundings must run before Draw, because it throws away the dome and the
 * outdoor picture when the atmosphere, its haze colour or the plain setting has changed. Both are
 * made again only when next needed. The cloud texture depends on none of these and is painted
 * once, for the first sky that is not plain.
 */
namespace Zephrana.Desktop;

/// <summary>The sky, and the picture of it that smooth surfaces reflect.</summary>
sealed class SkyPass(Gpu gpu)
{
    const float CloudSpeed = 0.0008f;

    readonly Shader shader = new("sky");
    readonly Lazy<Texture> clouds = new(PaintClouds);
    (Atmosphere Air, Color Haze, bool IsPlain) madeFor;
    Mesh? dome;
    Texture? outdoors;

    public void BindSurroundings(in Viewpoint view, Atmosphere air)
    {
        if (madeFor != (air, air.HazeColor, Graphics.Current.IsPlain))
            (madeFor, dome, outdoors) = ((air, air.HazeColor, Graphics.Current.IsPlain), null, null);
        Texture? baked = null;
        // The last running probe around the eye that has a picture wins; one without a picture
        // leaves the earlier choice.
        foreach (var probe in Scenes.Listed<ReflectionProbe>())
            if (probe.IsRunning && new Box(probe.Owner.Position, probe.Size).Contains(view.Eye))
                baked = probe.Baked ?? baked;
        gpu.Bind(
            Sampler.Surroundings,
            baked ?? (air.IsIndoors ? Surroundings.Studio : outdoors ??= Surroundings.Outdoors(air))
        );
    }

    public void Draw(Atmosphere air)
    {
        var plain = Graphics.Current.IsPlain;
        if (!plain)
            gpu.Bind(Sampler.MainTexture, clouds.Value, mipmaps: false);
        Gl.ShowFaces(both: true, flipped: false);
        // The drift wraps at 1, which the repeating texture hides: at a clock of 2000 it is 1.6,
        // passed on as 0.6.
        shader.Use(plain ? Features.Plain : Features.None, new Vector4(air.Clouds, Clock.Now * CloudSpeed % 1, 0, 0));
        gpu.Draw(dome ??= plain ? Dome(air, sides: 32, rings: 12) : Dome(air, sides: 64, rings: 24));
    }

    // A plain sky has no clouds to draw its corners' colours on, so a coarser dome does as well.
    static Mesh Dome(Atmosphere air, int sides, int rings)
    {
        var dome = new MeshBuilder();
        // Ring -1 lies straight below and ring 0 on the horizon, so a single band closes the lower
        // half. Of 12 rings, ring 1 is at 0.6 degrees and ring 6 at 22.5.
        for (var ring = -1; ring <= rings; ring++)
        {
            // The rings crowd toward the horizon, where the colour changes fastest.
            var elevation = ring < 0 ? -90 : 90 * MathF.Pow((float)ring / rings, 2);
            // The last corner of a ring repeats the first, making sides + 1 to a ring. With 32
            // sides, corner 40 joins 39 beside it and 7 and 6 in the ring before.
            for (var side = 0; side <= sides; side++)
            {
                var direction = Turn.Euler(-elevation, 360f * side / sides, 0).Apply(Vector3.UnitZ);
                var corner = dome.Vertex(direction, direction, default, air.SkyColor(direction));
                if (ring >= 0 && side > 0)
                    dome.Face(corner - 1, corner, corner - sides - 1, corner - sides - 2);
            }
        }
        return dome.Build();
    }

    static Texture PaintClouds()
    {
        const int Side = 384;
        var thickness = new float[Side * Side];
        // Each call writes only its own element, so the order does not matter. All must be done
        // before painting, which reads two elements for a pixel.
        Parallel.For(
            0,
            thickness.Length,
            i => thickness[i] = Noise.Mottled(new Vector2(i % Side, i / Side) / Side, 6, 6)
        );
        return Texture.FromFormula(
            Side,
            at =>
            {
                var (x, y) = ((int)(at.X * Side), (int)(at.Y * Side));
                var here = thickness[y * Side + x];
                // A neighbour 3 rows and 4 columns off, wrapped so that the repeats show no seam:
                // column 2 reads column 382.
                var sunward = thickness[(y + 3) % Side * Side + (x + Side - 4) % Side];
                // The second number rises where the cloud is thinner at that neighbour and falls
                // where it is thick: 0.6 here and 0.58 there give 0.97.
                return new(
                    0.92f * Maths.Smooth((here - 0.52f) * 5.5f),
                    0.85f + 6 * (here - sunward) - 3 * (here - 0.6f),
                    0
                );
            },
            repeats: true
        );
    }
}
