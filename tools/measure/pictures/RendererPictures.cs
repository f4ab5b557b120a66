/*
 * Builds a small scene in code, without any level of the game, and pictures it under three
 * atmospheres from its own camera and from a second one. Build sets up everything that stands
 * still, and Take then moves one object from frame to frame to draw a trail. Take finds that
 * object by its Trail, so Build has to add one.
 */
namespace Zephrana.Measure;

/// <summary>A test card for the renderer: materials, lamps, sprites and a mirror under each kind of sky.</summary>
sealed class RendererPictures() : PictureGroup("renderer")
{
    public override void Take(Studio studio)
    {
        (string, Atmosphere)[] skies =
        [
            ("afternoon", new()),
            ("dusk", Atmosphere.Dusk()),
            ("indoors", Atmosphere.Indoors()),
        ];
        foreach (var (name, air) in skies)
        {
            // A fresh game for each sky, since Build puts the atmosphere into the scene's root
            // together with everything else.
            using var game = studio.NewGame().Open("Test card", root => Build(root, air));
            var skid = Scenes.Need<Trail>().Owner;
            // Carries the trail round a circle of radius 4, just above the ground. At 150 degrees
            // a second, the two seconds of waiting draw 300 degrees, so the ring stays open.
            game.BeforeFrame += () => skid.Position = Turn.Yaw(Clock.Now * 150).Apply(new(0, 0.02f, 4));
            game.Wait(2);
            studio.Take($"renderer-{name}");
            studio.Take($"renderer-{name}-sunward", new(6, 1.6f, -4), new(0, 2, 1), fieldOfView: 60);
        }
    }

    static void Build(SceneObject root, Atmosphere air)
    {
        root.Add(air);
        root.Child("Camera", new(-5.5f, 2.2f, 7), new(9, 142, 0)).Add(new Camera { FieldOfView = 45 });
        var ground = new MeshBuilder().Panel(default, new(900, 0, 0), new(0, 0, 900)).Build();
        root.Add(new MeshView(ground, new() { Color = Color.Grey(0.42f) }) { CastsShadow = false });
        _ = new CarModel(Fleet.Car(7), root.Child("Car", new(0, CarModel.OriginHeight, 0)));

        var ball = new MeshBuilder().Ball(default, new(0.5f), sides: 32).Build();
        // Two rows of five: i / 5 is a whole-number division that picks the row and makes it
        // metallic or not, and i % 5 raises the smoothness from 0 to 1. Ball 7 stands at x = 3 +
        // 1.5 = 4.5 and z = 2.4 - 2 = 0.4, metallic, with smoothness 0.5.
        for (var i = 0; i < 10; i++)
            root.Child("Ball", new(3 + i / 5 * 1.5f, 0.5f, i % 5 * 1.2f - 2))
                .Add(
                    new MeshView(
                        ball,
                        new()
                        {
                            Color = Color.Hex(0xC8281E),
                            Smoothness = i % 5 / 4f,
                            Metallic = i / 5,
                        }
                    )
                );

        // Shared by the camera that draws into it and the glass that shows it. Its sides are 2 to
        // 1 like those of the glass, so the image is not stretched.
        var mirror = new RenderTarget(256, 128);
        root.Child("Mirror camera", new(0, 1.5f, -6)).Add(new Camera { Target = mirror, IsMirrored = true });
        var glass = new MeshBuilder().Panel(new(0, 1.5f, -6.1f), new(-2, 0, 0), Vector3.UnitY).Build();
        // Unlit, because the image already holds the light of the scene and would otherwise be
        // shaded a second time.
        root.Add(new MeshView(glass, new() { MainTexture = mirror, IsUnlit = true }));

        var lamp = root.Child("Lamp", new(-3, 3, -2), new(80, 0, 0));
        lamp.Add(
            new Light
            {
                Color = Color.Hex(0x60B0FF),
                Intensity = 3,
                Cone = 60,
            }
        );
        lamp.Add(new LensFlare { Color = Color.Hex(0x60B0FF), Brightness = 0.6f });
        // The trail and the particles hang on this one object, so moving it in Take carries both
        // along.
        var skid = root.Child("Skid", euler: new(-90, 0, 0));
        skid.Add(new Trail());
        skid.Add(
            new ParticleEmitter
            {
                Rate = 60,
                PlaysWhenEnabled = true,
                Size = (0.5f, 2.5f),
                StartColor = Color.White.WithAlpha(0.5f),
            }
        );
    }
}
