namespace Zephrana.Content;

/// <summary>What moves and glows in front of the driver. Wheel and needles turn about their own up axis.</summary>
public sealed class CarCabin
{
    /// <summary>A needle's angle at the top of its scale; at the bottom it is the same, negative.</summary>
    public const float NeedleSweep = 120;

    public static readonly Vector3 GaugesFromEye = new(0, -0.245f, 0.8f);
    public static readonly Vector3 WheelFromEye = new(0, -0.285f, 0.6f);
    public static readonly Vector3 ScreenFromEye = new(0.05f, -0.225f, 0.79f);
    public static readonly Vector2 GaugesSize = new(0.32f, 0.12f);
    public static readonly Vector2 ScreenSize = new(0.2f, 0.112f);
    public static readonly Vector2 MirrorSize = new(0.18f, 0.05f);

    static readonly Color Amber = Color.Hex(0xFFB02E);

    static readonly Mesh Needle = new MeshBuilder()
        .Tint(Color.Hex(0xFF4530))
        .Tube(new(0, 0, -0.01f), new(0, 0, 0.046f), 0.002f, 0.001f, sides: 4)
        .Tint(Color.Grey(0.15f))
        .Ball(default, new(0.007f, 0.003f, 0.007f), 8)
        .Build();

    /// <param name="isPlain">With a plainer steering wheel: fewer steps round its grip and hub, and single spokes.</param>
    public CarCabin(CarDescription car, BodyMeshes meshes, SceneObject body, bool isPlain)
    {
        var eye = meshes.Eye;
        SteeringWheel = body.Child("Steering column", eye + WheelFromEye, new(110, 0, 0)).Child("Steering wheel");
        SteeringWheel.Add(
            new MeshView(Made.Once((car.HasDigitalGauges, isPlain), Rim), CarMaterials.Matte) { CastsShadow = false }
        );

        Inside = body.Child("Inside");
        Inside.Hide();
        var gauges = Pane("Gauges", eye + GaugesFromEye, GaugesSize, Lit(Instruments.Cluster(car))).Owner;
        gauges
            .Child("Bezels")
            .Add(new MeshView(Made.Once(car.HasDigitalGauges, Bezels), CarMaterials.Chrome) { CastsShadow = false });
        if (car.HasDigitalGauges)
        {
            SpeedText = Figures(gauges, "Speed", new(-0.02f, -0.012f), 0.058f, Color.White);
            GearText = Figures(gauges, "Gear", new(0.105f, -0.015f), 0.045f, Amber);
            RpmBar = gauges.Child("Rpm bar", new(-0.135f, 0.037f, -0.002f));
            RpmBar.Add(new MeshView(Instruments.RpmBar, CarMaterials.Glow) { CastsShadow = false });
        }
        else
        {
            RpmNeedle = Dial(gauges, "Rpm needle", -Instruments.DialOffset);
            SpeedNeedle = Dial(gauges, "Speed needle", Instruments.DialOffset);
            GearText = Figures(gauges, "Gear", new(0, -0.005f), 0.036f, Amber);
        }
        HazardLight = Figures(
            gauges,
            "Hazard light",
            new(0, car.HasDigitalGauges ? 0.02f : 0.04f),
            0.02f,
            Color.Hex(0x3CFF6A),
            "«  »"
        ).Owner;
        HazardLight.Hide();

        var screen = eye with { X = 0 } + ScreenFromEye;
        Pane("Standby screen", screen, ScreenSize, Lit(Instruments.Standby));
        Screen = Pane("Screen", screen - Vector3.UnitZ * 0.002f, ScreenSize, Lit(Instruments.Map));
        RealMirror = Pane("Mirror", meshes.RearViewMirror, MirrorSize, Lit(Instruments.RoadBehind));
        ChromeMirror = Pane("Chrome mirror", meshes.RearViewMirror, MirrorSize, Lit(Instruments.RoadBehind)).Owner;
        if (meshes.WingMirror is { } glass)
        {
            body.Child("Wing mirror glass")
                .Add(
                    new MeshView(Made.Once(glass, static key => WingGlass(key, false)), Blurred) { CastsShadow = false }
                );
            // From the seat the door mirrors show the outer parts of the same picture as the one above the screen.
            RealWingMirrors = Inside
                .Child("Wing mirrors")
                .Add(new MeshView(Made.Once(glass, static key => WingGlass(key, true)), RealMirror.Material))
                .Owner;
        }
    }

    /// <summary>Holds all but the steering wheel, and is switched off until the view is from the driver's seat.</summary>
    public SceneObject Inside { get; }
    public SceneObject SteeringWheel { get; }
    public Text3D GearText { get; }
    public SceneObject HazardLight { get; }

    /// <summary>With needle gauges only.</summary>
    public SceneObject? SpeedNeedle { get; }
    public SceneObject? RpmNeedle { get; }

    /// <summary>With digital gauges only. The bar fills as its x scale goes from 0 to 1.</summary>
    public Text3D? SpeedText { get; }
    public SceneObject? RpmBar { get; }

    /// <summary>Shows a map, unless its material is given another picture.</summary>
    public MeshView Screen { get; }

    /// <summary>Its material waits for the picture of a mirrored camera.</summary>
    public MeshView RealMirror { get; }
    public SceneObject ChromeMirror { get; }

    /// <summary>The door mirrors' glass, or none on a body without them. Only real mirrors keep it.</summary>
    public SceneObject? RealWingMirrors { get; }

    static Material Blurred => Made.Once(0, static _ => Lit(Instruments.RoadBehind));

    static Material Lit(Texture picture) => CarMaterials.Glow with { MainTexture = picture };

    // Both sides; a real one stands a little off the blurred one, and shows its side of the view behind.
    static Mesh WingGlass((Vector3 Center, Vector2 Size) glass, bool isReal)
    {
        var (right, up) = (new Vector3(glass.Size.X / 2, 0, 0), new Vector3(0, glass.Size.Y / 2, 0));
        var center = glass.Center - Vector3.UnitZ * (isReal ? 0.0008f : 0);
        return new MeshBuilder()
            .Panel(center, right, up, isReal ? new Rect(0.6f, 0.2f, 0.4f, 0.6f) : null)
            .Panel(center with { X = -center.X }, right, up, isReal ? new Rect(0, 0.2f, 0.4f, 0.6f) : null)
            .Build();
    }

    MeshView Pane(string name, Vector3 at, Vector2 size, Material material)
    {
        var mesh = Made.Once(
            size / 2,
            static half => new MeshBuilder().Panel(default, new(half.X, 0, 0), new(0, half.Y, 0)).Build()
        );
        return Inside.Child(name, at).Add(new MeshView(mesh, material) { CastsShadow = false });
    }

    static Text3D Figures(SceneObject gauges, string name, Vector2 at, float size, Color color, string text = "") =>
        gauges
            .Child(name, new(at, -0.003f))
            .Add(
                new Text3D
                {
                    Text = text,
                    Style = new(size, Bold: true),
                    Color = color,
                }
            );

    static SceneObject Dial(SceneObject gauges, string name, float x)
    {
        var needle = gauges
            .Child("Dial", new(x, 0, -0.004f), new(-90, 0, 0))
            .Child(name, euler: new(0, -NeedleSweep, 0));
        needle.Add(new MeshView(Needle, CarMaterials.Glow) { CastsShadow = false });
        return needle;
    }

    // A frame round the cluster, and a ring round each dial; both stand toward the driver.
    static Mesh Bezels(bool isDigital)
    {
        var (x, y) = (GaugesSize.X / 2 + 0.004f, GaugesSize.Y / 2 + 0.004f);
        var mesh = new MeshBuilder()
            .Tint(Color.Hex(0x6A6F78))
            .Pipe(0.0035f, new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0), new(-x, y, 0));
        if (isDigital)
            return mesh.Build();
        mesh.Tint(Color.Hex(0xC9CDD3));
        foreach (var side in (int[])[-1, 1])
            mesh.Turned(
                new(side * Instruments.DialOffset, 0, 0),
                -Vector3.UnitZ,
                36,
                [new(0.062f, 0), new(0.061f, 0.004f), new(0.0585f, 0.005f), new(0.057f, 0.001f)]
            );
        return mesh.Build();
    }

    // The column's up axis points away from the driver, and its forward axis at the floor.
    static Mesh Rim((bool IsSporty, bool IsPlain) kind)
    {
        const float Radius = 0.178f;
        var (isSporty, isPlain) = kind;
        var (grip, around, hubAround) = isPlain ? (4, 18, 8) : (10, 40, 24);
        var (leather, trim) = (Color.Hex(0x232428), Color.Hex(0x8C9098));
        var mesh = new MeshBuilder().Tint(leather);
        // A grip deeper than it is wide, a little flatter on the driver's side.
        mesh.Lathe(
            [
                .. Enumerable
                    .Range(0, grip + 1)
                    .Select(i => Outline.Direction(MathF.Tau * (i + (isPlain ? 0.5f : 0)) / grip))
                    .Select(d => new Vector2(Radius + d.X * 0.014f, d.Y * (d.Y < 0 ? 0.016f : 0.019f))),
            ],
            around
        );

        // The hub: a rounded cushion wider than it is tall, in a bright ring, with the badge.
        Vector2[] cushion = isPlain
            ? [new(0, -0.036f), new(0.045f, -0.028f), new(0.05f, 0.02f), new(0, 0.024f)]
            :
            [
                new(0, -0.036f),
                new(0.03f, -0.034f),
                new(0.045f, -0.028f),
                new(0.05f, -0.016f),
                new(0.05f, 0.02f),
                new(0, 0.024f),
            ];
        mesh.At(
            Matrix4x4.CreateScale(1.3f, 1, 1),
            hub =>
            {
                hub.Lathe(cushion, hubAround);
                hub.Tint(trim).Lathe([new(0.049f, -0.014f), new(0.054f, -0.012f), new(0.054f, -0.004f)], hubAround);
                hub.Tint(isSporty ? Amber : trim).Lathe([new(0, -0.0375f), new(0.011f, -0.0365f)], isPlain ? 8 : 12);
            }
        );

        // Spokes at a quarter to three and at six, each with a bright inlay.
        foreach (var side in (int[])[-1, 1])
            Spoke(mesh.Tint(leather), new(side * 0.058f, -0.004f, 0.012f), new(side * (Radius - 0.006f), 0, 0.02f));
        Spoke(mesh, new(0, -0.004f, 0.04f), new(0, 0, Radius - 0.006f), width: 0.05f);
        foreach (var side in (int[])[-1, 1])
            if (isPlain)
                mesh.Tint(trim).Box(new(side * 0.1f, -0.0145f, 0.014f), new(0.05f, 0.004f, 0.012f));
            else
                mesh.Tint(trim).Pillow(new(side * 0.1f, -0.0145f, 0.014f), new(0.05f, 0.004f, 0.012f), 0.002f);
        mesh.Tint(isSporty ? Amber : Color.Hex(0x55585E))
            .Tube(new(-0.009f, 0, -Radius), new(0.009f, 0, -Radius), 0.0175f, sides: isPlain ? 8 : 12);
        return mesh.Build();

        // A rounded bar from the hub to the rim, thinner where it meets the rim; a plain one is a single square bar.
        void Spoke(MeshBuilder mesh, Vector3 from, Vector3 to, float width = 0.036f)
        {
            var (along, middle) = (to - from, (from + to) / 2);
            var turn = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(along.X, along.Z), 0, 0);
            mesh.At(
                middle,
                turn,
                bar =>
                {
                    if (isPlain)
                    {
                        bar.Box(default, new(width * 0.85f, 0.018f, along.Length() + 0.01f));
                        return;
                    }
                    bar.Pillow(new(0, 0, -along.Length() / 4), new(width, 0.02f, along.Length() / 2 + 0.01f), 0.009f);
                    bar.Pillow(
                        new(0, 0.002f, along.Length() / 4),
                        new(width * 0.7f, 0.016f, along.Length() / 2),
                        0.007f
                    );
                }
            );
        }
    }
}
