/*
 * Builds the garage hall around the car and holds the sizes and materials that the class's other
 * methods share. Build adds the lighting, the ground collider and a turned "Showroom" object, then
 * fills that object with floor, stand, walls, furniture and street. Nearly all geometry goes
 * through Shape, which runs a drawing callback on a new MeshBuilder and hangs the result under the
 * hall. Inside the hall +z points to the glass wall, and the three closed walls are drawn by
 * turning one and the same description.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>The garage's hall at dusk: a lit stand before a wall of glass. The car stands at the origin and faces +z.</summary>
public static partial class Showroom
{
    /// <summary>The yaw under which the glass wall is seen from the stand.</summary>
    public const float Facing = 140;

    const float StandRadius = 3.2f;
    const float StandHeight = 0.12f;
    /// <summary>
    /// Twice each half size is a whole number of bays, 24 / 4 = 6 and 20 / 4 = 5, so the post loops
    /// end exactly in the far corners. Keep that when resizing.
    /// </summary>
    const float HalfWidth = 12;
    const float HalfDepth = 10;
    const float Height = 5.4f;

    /// <summary>From one window post to the next.</summary>
    const float Bay = 4;

    static readonly Color Dark = Color.Hex(0x14161D);
    static readonly Color LampLight = Color.Hex(0xFFF6E6);
    static readonly Material Lit = new() { Haziness = 0 };

    /// <summary>For surfaces whose light is painted on.</summary>
    static readonly Material Glowing = new() { IsUnlit = true, Haziness = 0 };
    static readonly Lazy<Texture> FloorTiles = new(PaintFloor);

    public static void Build(SceneObject root)
    {
        root.Add(Atmosphere.Indoors());
        root.Add(new ReflectionProbe { Baked = Surroundings.Studio });
        // The box is 1 thick and centred at -0.5, so its top is at height 0, where the stand's top
        // lies too.
        root.Child("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(12, 1, 12) });

        // The ceiling lamps leave the far side of the car in the shade; the sunset fills it.
        var fill = root.Child("Window light", new(4.5f, 2.4f, -3));
        // Placed in root space, not in the hall: (4.5, -3) is a yaw of about 124, on the window
        // side while Facing is 140. If Facing changes, this light has to be moved by hand.
        fill.Add(
                new Light
                {
                    Color = Color.Hex(0xFFD9C0),
                    Intensity = 0.9f,
                    Range = 13,
                }
            )
            .Owner.Add<LightDisable>();

        // Lowering the hall by the stand's height puts the top of the stand at 0, where the car
        // stands, and the floor at -0.12.
        var hall = root.Child("Showroom", new(0, -StandHeight, 0), new(0, Facing, 0));
        // The with expression makes a copy, so the shared Glowing stays untextured for the walls
        // and the street.
        Shape(
            hall,
            "Floor",
            Glowing with
            {
                MainTexture = FloorTiles.Value,
            },
            mesh => mesh.Panel(default, new(HalfWidth, 0, 0), new(0, 0, HalfDepth))
        );
        Shape(hall, "Stand", Lit, Stand);
        Shape(
            hall,
            "Walls",
            Glowing,
            mesh =>
            {
                Walls(mesh);
                GlassWall(mesh);
                Ceiling(mesh);
            }
        );
        AddFurniture(hall);
        AddStreet(hall);
    }

    static void Shape(SceneObject parent, string name, Material material, Action<MeshBuilder> shapes)
    {
        // The callback runs at once, and all it draws becomes one mesh with one material; parts
        // that need another texture or lighting need a Shape of their own.
        var mesh = new MeshBuilder();
        shapes(mesh);
        parent.Child(name).Add(new MeshView(mesh.Build(), material) { CastsShadow = false });
    }

    /// <summary>An upright quad whose colour changes from its foot to its top; it faces whoever sees it run left to right.</summary>
    static void Graded(MeshBuilder mesh, Vector3 left, Vector3 right, float height, Color foot, Color top)
    {
        // For a run from -x to +x the cross product points along -z, back at the viewer. Swapping
        // left and right would turn the quad away.
        var (up, normal) = (new Vector3(0, height, 0), Vector3.Cross(right - left, -Vector3.UnitY));
        mesh.Face(
            mesh.Vertex(left + up, normal, default, top),
            mesh.Vertex(right + up, normal, default, top),
            mesh.Vertex(right, normal, default, foot),
            mesh.Vertex(left, normal, default, foot)
        );
    }

    static void Stand(MeshBuilder mesh)
    {
        mesh.Tint(Dark).Lathe([new(StandRadius, 0), new(StandRadius, StandHeight)], 72);
        (float Radius, uint Color)[] rings =
        [
            (StandRadius, 0x2A2D36),
            (StandRadius - 0.24f, 0x9A9DA6),
            (StandRadius - 0.265f, 0x4E525C),
            (0, 0),
        ];
        // Each entry gives the outer radius and colour of a ring that ends at the next entry's
        // radius; the bright one spans 2.96 to 2.935. The last entry just closes the disc at 0, so
        // its colour isn't used and the loop stops before it.
        for (var i = 0; i < rings.Length - 1; i++)
            mesh.Tint(Color.Hex(rings[i].Color))
                .Lathe([new(rings[i].Radius, StandHeight), new(rings[i + 1].Radius, StandHeight)], 72);
    }

    static void Walls(MeshBuilder mesh)
    {
        // The amber band belongs to the stand but is drawn here, because this mesh is unlit and
        // keeps it glowing. It sits 0.01 outside the stand's side to stay visible.
        mesh.Tint(Theme.Amber).Lathe([new(StandRadius + 0.01f, 0.04f), new(StandRadius + 0.01f, 0.09f)], 72);
        // Yaw 0 is missing since GlassWall takes that side. The side walls are 12 away and 10 to
        // each half, the back wall the other way round.
        foreach (
            var (yaw, distance, half) in new[]
            {
                (90, HalfWidth, HalfDepth),
                (180, HalfDepth, HalfWidth),
                (270, HalfWidth, HalfDepth),
            }
        )
            mesh.At(
                default,
                Turn.Yaw(yaw),
                wall =>
                {
                    // Layers are set ever closer to the viewer, with the warm wash at 0.02 and the
                    // amber line at 0.04 before the wall, so that they don't fight for the same
                    // depth.
                    Graded(wall, new(-half, 0, distance), new(half, 0, distance), Height, Color.Hex(0x353A48), Dark);
                    Graded(
                        wall,
                        new(-half, 0.3f, distance - 0.02f),
                        new(half, 0.3f, distance - 0.02f),
                        0.9f,
                        Color.Hex(0x7A5A34),
                        Color.Hex(0x2E323E)
                    );
                    wall.Tint(Theme.Amber).Panel(new(0, 0.28f, distance - 0.04f), new(half, 0, 0), new(0, 0.03f, 0));
                    // Pillars are 0.4 deep and centred on the wall, so their faces stand 0.2 out;
                    // the lamp strips at 0.21 lie just in front.
                    for (var x = -half; x <= half; x += Bay)
                    {
                        wall.Tint(Dark).Box(new(x, Height / 2, distance), new(0.5f, Height, 0.4f));
                        wall.Tint(LampLight).Panel(new(x, 2.8f, distance - 0.21f), new(0.03f, 0, 0), new(0, 1.4f, 0));
                    }
                }
            );
    }

    static void GlassWall(MeshBuilder mesh)
    {
        mesh.Tint(Dark);
        // Just the frame is drawn, with no pane, so the street shows straight through. The posts
        // stand from -12 to 12 in steps of 4, seven in all.
        for (var x = -HalfWidth; x <= HalfWidth; x += Bay)
            mesh.Box(new(x, Height / 2, HalfDepth), new(0.16f, Height, 0.24f));
        // The beams are given by centre height and thickness: the lowest covers 0 to 0.12, and the
        // top one 5.0 to 5.4, which closes against the ceiling.
        foreach (var (y, thickness) in new[] { (0.06f, 0.12f), (3.9f, 0.07f), (Height - 0.2f, 0.4f) })
            mesh.Box(new(0, y, HalfDepth), new(2 * HalfWidth, thickness, 0.2f));
        mesh.Tint(Theme.Amber).Panel(new(0, Height - 0.4f, HalfDepth - 0.13f), new(HalfWidth, 0, 0), new(0, 0.025f, 0));
    }

    // Everything here faces down only, so that a camera above it still sees the car.
    static void Ceiling(MeshBuilder mesh)
    {
        // The negative depth axis flips the panel to face down, where the floor uses a positive
        // one to face up. In the same way the lamp ring runs from inner to outer radius, the
        // reverse of the stand's top.
        mesh.Tint(Dark.Shade(0.8f)).Panel(new(0, Height, 0), new(HalfWidth, 0, 0), new(0, 0, -HalfDepth));
        mesh.Tint(LampLight).Lathe([new(StandRadius - 0.14f, Height - 0.3f), new(StandRadius, Height - 0.3f)], 48);
        // Starting half a bay in puts the lamp strips midway between the posts, at -10, -6, -2, 2,
        // 6 and 10.
        for (var x = -HalfWidth + Bay / 2; x < HalfWidth; x += Bay)
            mesh.Panel(new(x, Height - 0.05f, -1), new(0.06f, 0, 0), new(0, 0, -3));
    }

    /// <summary>Polished tiles, with the pool of the lamps, the glow of the stand and the sheen of the windows on them.</summary>
    static Texture PaintFloor()
    {
        const int PerMetre = 40;
        return Texture.Paint(
            (int)(2 * HalfWidth * PerMetre),
            (int)(2 * HalfDepth * PerMetre),
            canvas =>
            {
                // From here on drawing is in hall metres, with z pointing up the picture: (-12,
                // 10) lands on pixel (0, 0) and the centre on (480, 400). The scale must come
                // before the translation, which is then counted in metres.
                canvas.Scale(PerMetre, -PerMetre);
                canvas.Translate(HalfWidth, -HalfDepth);
                using var paint = new SKPaint { IsAntialias = true, IsDither = true };
                paint.Shader = SKShader.CreateRadialGradient(
                    default,
                    13,
                    [Color.Hex(0x5A5F6C), Color.Hex(0x323641), Color.Hex(0x181A22)],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawPaint(paint);
                paint.Shader = SKShader.CreateLinearGradient(
                    new(0, HalfDepth),
                    new(0, 0),
                    [Color.Hex(0xF09A6A, 0.6f), Color.Hex(0xA05A86, 0.25f), Color.Hex(0x503A80, 0)],
                    SKShaderTileMode.Clamp
                );
                // One patch of sheen per bay, fading from the glass to the middle of the hall; the
                // 0.2 left between patches stands for the posts.
                for (var x = -HalfWidth; x < HalfWidth; x += Bay)
                    canvas.DrawRect(x + 0.1f, 0, Bay - 0.2f, HalfDepth, paint);
                // The gradient's radius is 4.1, so the stop at 0.79 falls at about 3.24, just
                // outside the stand's edge at 3.2. The glow is strongest there and gone at 4.1;
                // what lies further in is hidden by the stand.
                paint.Shader = SKShader.CreateRadialGradient(
                    default,
                    StandRadius + 0.9f,
                    [Theme.Amber.WithAlpha(0.75f), Theme.DeepAmber.WithAlpha(0.18f), Theme.DeepAmber.WithAlpha(0)],
                    [0.79f, 0.87f, 1],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawPaint(paint);
                (paint.Shader, paint.Color, paint.StrokeWidth) = (null, Color.Black.WithAlpha(0.3f), 0.025f);
                // One loop draws the joints both ways, 2 apart. It runs over the larger half size,
                // so the cross lines at -12 and 12 fall outside the picture, which ends at 10, and
                // are clipped.
                for (var line = -HalfWidth; line <= HalfWidth; line += 2)
                {
                    canvas.DrawLine(line, -HalfDepth, line, HalfDepth, paint);
                    canvas.DrawLine(-HalfWidth, line, HalfWidth, line, paint);
                }
            }
        );
    }
}
