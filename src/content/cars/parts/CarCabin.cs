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

    public CarCabin(CarDescription car, SceneObject body)
    {
        var eye = car.Meshes.Eye;
        SteeringWheel = body.Child("Steering column", eye + WheelFromEye, new(110, 0, 0)).Child("Steering wheel");
        SteeringWheel.Add(
            new MeshView(Made.Once(car.HasDigitalGauges, Rim), CarMaterials.Matte) { CastsShadow = false }
        );

        Inside = body.Child("Inside");
        Inside.Hide();
        var gauges = Pane("Gauges", eye + GaugesFromEye, GaugesSize, Lit(Instruments.Cluster(car))).Owner;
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
        RealMirror = Pane("Mirror", car.Meshes.RearViewMirror, MirrorSize, Lit(Instruments.RoadBehind));
        ChromeMirror = Pane("Chrome mirror", car.Meshes.RearViewMirror, MirrorSize, Lit(Instruments.RoadBehind)).Owner;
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

    static Material Lit(Texture picture) => CarMaterials.Glow with { MainTexture = picture };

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

    // The column's up axis points away from the driver, and its forward axis at the floor.
    static Mesh Rim(bool isSporty)
    {
        const float Radius = 0.178f;
        var mesh = new MeshBuilder().Tint(Color.Hex(0x2C2D31));
        mesh.Lathe(
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => new Vector2(Radius, 0) + Outline.Direction(MathF.Tau * i / 6) * 0.016f),
            ],
            28
        );
        mesh.Pillow(default, new(0.13f, 0.06f, 0.11f), 0.03f);
        mesh.Pillow(new(0, 0.005f, -0.005f), new(2 * Radius, 0.02f, 0.045f), 0.01f);
        mesh.Tint(Color.Hex(0x5E6168)).BothSides(m => m.Pipe(0.006f, new(0.028f, 0, 0.04f), new(0.014f, 0, Radius)));
        mesh.Ball(new(0, -0.03f, 0), new(0.024f, 0.005f, 0.016f), 8);
        mesh.Tint(isSporty ? Amber : Color.Hex(0x55585E))
            .Tube(new(-0.008f, 0, -Radius), new(0.008f, 0, -Radius), 0.017f);
        return mesh.Build();
    }
}
