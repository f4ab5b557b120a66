namespace Zephrana.Content;

/// <summary>A wheel model; its number is the id that a saved look holds.</summary>
public enum WheelStyle
{
    TwinSpoke,
    Star,
    Mesh,
    Turbine,
    DeepDish,
    Fan,
    Fork,
    Classic,
    OffRoad,
}

/// <summary>The wheels that fit every car. At size and width 1 they turn about x and face left.</summary>
public static partial class WheelModels
{
    public const float Width = 0.25f;

    /// <summary>How one style differs from the next. Lengths are shares of the tyre's radius, angles degrees.</summary>
    /// <param name="Hub">A spoke's width at the hub.</param>
    /// <param name="Tip">Its width at the rim.</param>
    /// <param name="Spread">Each spoke is a pair, whose ends lie this far to either side.</param>
    /// <param name="Stem">How far out a pair stays one.</param>
    /// <param name="Twist">How far a spoke sweeps round.</param>
    /// <param name="Dish">How deep behind the lip the spokes end.</param>
    sealed record Design(
        int Spokes,
        float Hub,
        float Tip,
        float Spread = 0,
        float Stem = 0,
        float Twist = 0,
        float Dish = 0.02f,
        float Rim = 0.74f,
        bool IsKnobbly = false
    );

    static readonly Design[] Designs =
    [
        new(Spokes: 5, Hub: 0.075f, Tip: 0.05f, Spread: 9),
        new(Spokes: 5, Hub: 0.21f, Tip: 0.13f),
        new(Spokes: 9, Hub: 0.04f, Tip: 0.035f, Spread: 27, Dish: 0.08f),
        new(Spokes: 10, Hub: 0.07f, Tip: 0.12f, Twist: 26, Rim: 0.77f),
        new(Spokes: 6, Hub: 0.14f, Tip: 0.13f, Dish: 0.22f, Rim: 0.72f),
        new(Spokes: 16, Hub: 0.045f, Tip: 0.04f, Rim: 0.78f),
        new(Spokes: 5, Hub: 0.1f, Tip: 0.045f, Spread: 16, Stem: 0.5f, Rim: 0.79f),
        new(Spokes: 5, Hub: 0.26f, Tip: 0.2f, Dish: 0.17f, Rim: 0.64f),
        new(Spokes: 8, Hub: 0.15f, Tip: 0.22f, Dish: 0.13f, Rim: 0.56f, IsKnobbly: true),
    ];

    public static readonly WheelStyle[] Styles = Enum.GetValues<WheelStyle>();

    /// <summary>Its children: the rim, the rim blurred by speed, the tyre with the brake disc, and maybe a caliper.</summary>
    /// <param name="isPlain">With half the steps round, and fewer round the profiles of tyre, lip and caliper.</param>
    public static Template Template(WheelStyle style, CarDescription car, bool isPlain = false) =>
        new(
            style.ToString(),
            wheel =>
            {
                var key = (
                    Design: Designs[(int)style],
                    Radius: 1 / CarDisplay.SizePerRadius(car.HasSixWheels),
                    IsPlain: isPlain
                );
                wheel
                    .Child("Rim")
                    .Add(
                        new MeshView(
                            Made.Once(key, static k => Sized(k.Radius, m => Rim(m, k.Design, k.IsPlain))),
                            CarMaterials.Gloss
                        )
                        {
                            CastsShadow = false,
                        }
                    );

                var blurred = wheel.Child("Blurred rim");
                var blur = new Material { Smoothness = 0.5f, Metallic = 0.3f };
                blurred.Add(
                    new MeshView(
                        Made.Once(key, static k => Sized(k.Radius, m => BlurredRim(m, k.Design, k.IsPlain))),
                        blur
                    )
                    {
                        CastsShadow = false,
                    }
                );
                blurred.Add<BlurWheelColor>();
                blurred.Hide();

                wheel
                    .Child("Tyre")
                    .Add(
                        new MeshView(
                            Made.Once(key, static k => Sized(k.Radius, m => Tyre(m, k.Design, k.IsPlain))),
                            CarMaterials.Matte
                        )
                    );
                if (!car.HasCalipers)
                    return;
                var caliper = wheel.Child("Caliper");
                caliper.Add<WheelCliper>();
                caliper.Add(
                    new MeshView(
                        Made.Once(key, static k => Sized(k.Radius, m => Caliper(m, k.Design, k.IsPlain))),
                        CarMaterials.Gloss
                    )
                    {
                        CastsShadow = false,
                        VisibleWithin = 20,
                    }
                );
            }
        );

    /// <summary>The rim's main texture: its shade from the hub (left) to the lip (right).</summary>
    public static Texture Shading(WheelStyle style) =>
        Made.Once(
            Designs[(int)style],
            static design =>
            {
                var texture = new Texture(32, 1);
                var shade = new Curve((0, 0.75f), (0.45f, 1), (0.85f, 1 - design.Dish * 1.3f), (0.93f, 1));
                for (var x = 0; x < texture.Width; x++)
                    texture.Pixels[x] = Color.Grey(shade.At(x / (texture.Width - 1f))).Packed;
                return texture;
            }
        );

    /// <summary>For the button that chooses the model.</summary>
    public static Texture Picture(WheelStyle style) =>
        Made.Once(
            Designs[(int)style],
            static design =>
                MeshPicture.Of(Sized(0.33f, mesh => Tyre(Rim(mesh, design), design)), Turn.Yaw(-72), 128, 128)
        );

    /// <summary>A plain wheel for traffic, of radius and width 1, with a face on the left or on both sides.</summary>
    public static void Plain(MeshBuilder mesh, int sides, bool hasTwoFaces)
    {
        var upright = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        mesh.At(upright, m => m.Tint(Rubber).Lathe([new(1, -0.5f), new(1, 0.5f)], sides));
        if (hasTwoFaces)
            mesh.BothSides(side => side.At(upright, Cap));
        else
            mesh.At(upright, Cap);

        void Cap(MeshBuilder m)
        {
            m.Tint(Rubber).Lathe([new(1, 0.5f), new(0.64f, 0.5f)], sides);
            for (var i = 0; i < sides; i++)
                m.Tint(Color.Grey(i % 2 == 0 ? 0.75f : 0.4f)).Triangle(new(0, 0.5f, 0), OnRim(i + 1), OnRim(i));
        }
        Vector3 OnRim(int i) =>
            new(MathF.Cos(MathF.Tau * i / sides) * 0.64f, 0.5f, MathF.Sin(MathF.Tau * i / sides) * 0.64f);
    }
}
