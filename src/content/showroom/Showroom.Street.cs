/*
 * Builds the scenery outside the glass in the hall's own coordinates, where +z leads out through
 * the windows. AddStreet places an empty object for the street, a curved backdrop with the painted
 * skyline, and one unlit mesh with ground strips, railing, lamps and palms. PaintSkyline draws the
 * backdrop's texture on first use, and its shoreline has to agree with the heights that AddStreet
 * gives the backdrop.
 */
using SkiaSharp;

namespace Zephrana.Content;

// What is seen through the glass: a street, palms along a bay, and the city against the evening sky.
public static partial class Showroom
{
    /// <summary>The street's object lies on its centre line, with its forward axis along it.</summary>
    public const string StreetName = "Street";
    public const float StreetHalfLength = 70;
    /// <summary>
    /// The road reaches 4 to each side of the centre line, so 2 is the middle of either half.
    /// </summary>
    public const float LaneOffset = 2;

    const float StreetDistance = 18;
    const float SkylineDistance = 130;

    static readonly Lazy<Texture> Skyline = new(PaintSkyline);

    static void AddStreet(SceneObject hall)
    {
        // Yaw 90 turns the object's forward axis onto the hall's x axis, along which the strips
        // run.
        hall.Child(StreetName, new(0, 0, StreetDistance), new(0, 90, 0));
        Shape(
            hall,
            "Skyline",
            Glowing with
            {
                MainTexture = Skyline.Value,
            },
            mesh =>
            {
                // Sixteen flat quads stand in for an arc of 170 degrees, from -85 to 85, each
                // showing a sixteenth of the texture's width. The backdrop is 70 high from -14 to
                // 56, and the painted shore lies 0.8 of the way down, so it falls at 56 - 56 = 0,
                // level with the hall's floor.
                const int Pieces = 16;
                const float Foot = -14,
                    Top = 56;
                for (var i = 0; i < Pieces; i++)
                    mesh.Quad(
                        At(i, Top),
                        At(i + 1, Top),
                        At(i + 1, Foot),
                        At(i, Foot),
                        new((float)i / Pieces, 0, 1f / Pieces, 1)
                    );
                // The multiplication by 170f comes first and makes the division a float one; piece
                // / Pieces on its own would be an integer division, giving 0 for pieces 0 to 15.
                static Vector3 At(int piece, float y) =>
                    Turn.Yaw(170f * piece / Pieces - 85).Apply(new(0, y, SkylineDistance));
            }
        );
        Shape(
            hall,
            "Promenade",
            Glowing,
            mesh =>
            {
                // The strips meet edge to edge at 10, 14, 22 and 26 without overlapping, as they
                // all lie at height 0 and would flicker where they shared ground.
                Strip(mesh, HalfDepth, StreetDistance - 4, 0x5B4D5E);
                Strip(mesh, StreetDistance - 4, StreetDistance + 4, 0x35303F);
                Strip(mesh, StreetDistance + 4, StreetDistance + 8, 0x6B5564);
                mesh.Tint(Color.Hex(0x2A2036))
                    .Box(new(0, 0.9f, StreetDistance + 8), new(4 * StreetHalfLength, 0.06f, 0.06f));
                for (var x = -StreetHalfLength; x <= StreetHalfLength; x += 2)
                    mesh.Box(new(x, 0.45f, StreetDistance + 8), new(0.06f, 0.9f, 0.06f));
                // Steps of 7 from -70 alternate lamps and palms: -70 divides by 14 and gets a
                // lamp, -63 doesn't and gets a palm. The centre dash lies 0.02 above the road to
                // stay visible, and palms take a yaw from x so that neighbours don't look alike.
                for (var x = -StreetHalfLength; x <= StreetHalfLength; x += 7)
                {
                    mesh.Tint(Color.Hex(0xCDBBAE))
                        .Panel(new(x, 0.02f, StreetDistance), new(1.4f, 0, 0), new(0, 0, 0.09f));
                    mesh.At(
                        new(x + 3, 0, StreetDistance + 6),
                        Turn.Yaw(x % 14 == 0 ? 0 : x * 31),
                        x % 14 == 0 ? StreetLamp : Palm
                    );
                }
            }
        );
    }

    /// <summary>
    /// Panel takes half extents, so a strip reaches 2 * StreetHalfLength, or 140, to each side:
    /// twice as far as the posts, lamps and palms.
    /// </summary>
    static void Strip(MeshBuilder mesh, float from, float to, uint color) =>
        mesh.Tint(Color.Hex(color))
            .Panel(new(0, 0, (from + to) / 2), new(2 * StreetHalfLength, 0, 0), new(0, 0, (to - from) / 2));

    static void StreetLamp(MeshBuilder mesh)
    {
        mesh.Tint(Color.Hex(0x231B2E))
            .Tube(default, new(0, 4.2f, 0), 0.07f, 0.045f, sides: 5)
            .Box(new(0, 4.2f, 0), new(1.1f, 0.05f, 0.05f));
        // The heads hang at 0.55, the two ends of the arm, which is 1.1 long.
        mesh.Tint(Color.Hex(0xFFF0C8)).BothSides(side => side.Ball(new(0.55f, 4.02f, 0), new(0.17f), sides: 10));
    }

    static void Palm(MeshBuilder mesh)
    {
        var crown = new Vector3(0.45f, 5.6f, 0);
        mesh.Tint(Color.Hex(0x231B2E))
            .Tube(default, new(0.1f, 3, 0), 0.17f, 0.12f, sides: 5)
            .Tube(new(0.1f, 3, 0), crown, 0.12f, 0.09f, sides: 5);
        for (var frond = 0; frond < 13; frond++)
        {
            // Each frond rises to a knee and droops to its tip. The first has lift 0.9 and ends
            // 0.36 above the crown; the last has lift -0.18 and ends about 1.15 below it.
            var (way, lift) = (Turn.Yaw(frond * 137).Apply(Vector3.UnitZ), 0.9f - frond * 0.09f);
            var (knee, tip) = (
                crown + way * 1.1f + new Vector3(0, lift, 0),
                crown + way * 2.2f + new Vector3(0, 1.4f * lift - 0.9f, 0)
            );
            mesh.Tube(crown, knee, 0.03f, 0.16f, sides: 3, caps: false)
                .Tube(knee, tip, 0.16f, 0, sides: 3, caps: false);
        }
    }

    static Texture PaintSkyline()
    {
        const int Width = 2560,
            Tall = 480,
            Shore = 384;
        const float SunX = Width * 0.6f;
        // The fixed seed repeats the same city. Each draw moves the sequence on, so adding or
        // dropping one changes the towers painted after it.
        var dice = new Random(7);
        return Texture.Paint(
            Width,
            Tall,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                // The stops at 0.795 and 0.805 enclose the shore at 384 / 480 = 0.8, which makes a
                // sharp edge between sky and water there; move them if Shore or Tall changes.
                paint.Shader = SKShader.CreateLinearGradient(
                    default,
                    new(0, Tall),
                    [
                        Color.Hex(0x272459),
                        Color.Hex(0x77407E),
                        Color.Hex(0xE06A62),
                        Color.Hex(0xFFB867),
                        Color.Hex(0x8A4F70),
                        Color.Hex(0x3A2C58),
                    ],
                    [0, 0.3f, 0.55f, 0.795f, 0.805f, 1],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawPaint(paint);
                // The sun is a disc of about 35 pixels, made by the near jump between 0.09 and
                // 0.095 of the radius 380; beyond it the halo fades out.
                paint.Shader = SKShader.CreateRadialGradient(
                    new(SunX, Shore - 92),
                    380,
                    [Color.Hex(0xFFF4CC), Color.Hex(0xFFF0BE), Color.Hex(0xFFC878, 0.6f), Color.Hex(0xFF9A5A, 0)],
                    [0, 0.09f, 0.095f, 1],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawPaint(paint);
                // Without this the gradient would go on filling the shapes, and paint.Color would
                // give them no hue.
                paint.Shader = null;
                // Layers go from back to front, pale and tall to dark and low. A share of 0 leaves
                // the farthest row without lit windows, as no draw is below 0.
                foreach (
                    var (color, tallest, litShare) in new[]
                    {
                        (0xB0607Au, 150, 0),
                        (0x6C4070u, 125, 0.12),
                        (0x3A2950u, 80, 0.25),
                    }
                )
                    for (int x = 0, wide; x < Width; x += wide + dice.Next(-2, 12))
                    {
                        // This must be set before the loop's step uses it. The step adds -2 to 11,
                        // so towers may overlap slightly or stand apart, yet x gains at least 16.
                        // Heights are scaled by distance from the sun: 0.35 right at it, 0.75 at
                        // 165 pixels.
                        wide = dice.Next(18, 42);
                        // The towers stay low around the sun.
                        var tall = (int)(
                            dice.Next(tallest / 3, tallest) * Maths.Lerp(0.35f, 1.15f, MathF.Abs(x - SunX) / 330)
                        );
                        paint.Color = Color.Hex(color);
                        canvas.DrawRect(x, Shore - tall, wide, tall, paint);
                        paint.Color = Color.Hex(0xFFD890);
                        for (var left = x + 3; left < x + wide - 4; left += 5)
                        for (var top = Shore - tall + 4; top < Shore - 4; top += 6)
                            if (dice.NextDouble() < litShare)
                                canvas.DrawRect(left, top, 2, 2, paint);
                    }
            }
        );
    }
}
