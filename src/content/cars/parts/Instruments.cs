/*
 * Paints the pictures for the gauge cluster, the dashboard screen and the mirrors, and builds the
 * bar mesh of the digital rev counter. The public properties and Cluster hand out textures cached
 * by Made.Once, and the Paint methods do the drawing with the shared helpers Wash, Pen and Write.
 * CarCabin lays needles, figures and the bar over these pictures, so positions here in pixels and
 * there in metres must agree.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>The faces of a dashboard's gauges and screen.</summary>
public static class Instruments
{
    /// <summary>Metres from the middle of the cluster to the middle of a dial.</summary>
    public const float DialOffset = 0.092f;

    /// <summary>
    /// Makes the cluster 512 by 192 pixels and puts the dial centres 147.2 pixels from its middle.
    /// </summary>
    const float PixelsPerMetre = 1600;

    static readonly Color Night = Color.Hex(0x0A0C10);
    static readonly Color RedLine = Color.Hex(0xFF4530);
    /// <summary>
    /// RpmBar's initialiser reads this colour, so it must stay above that field.
    /// </summary>
    static readonly Color Route = Color.Hex(0xFFB02E);

    /// <summary>Runs to the right from its object.</summary>
    public static readonly Mesh RpmBar = new MeshBuilder()
        .Tint(Route)
        .Panel(new(0.135f, 0, 0), new(0.135f, 0, 0), new(0, 0.007f, 0))
        .Build();

    public static Texture Map => Made.Once(0, static _ => Texture.Paint(320, 180, PaintMap));

    /// <summary>What the screen shows when the video options have no map.</summary>
    public static Texture Standby => Made.Once(0, static _ => Texture.Paint(320, 180, PaintStandby));

    /// <summary>A blur of sky and road, for a mirror that has no camera.</summary>
    public static Texture RoadBehind => Made.Once(0, static _ => Texture.Paint(144, 40, PaintRoadBehind));

    public static Texture Cluster(CarDescription car) =>
        Made.Once(
            car,
            static key =>
            {
                var size = CarCabin.GaugesSize * PixelsPerMetre;
                return Texture.Paint(
                    (int)size.X,
                    (int)size.Y,
                    canvas =>
                    {
                        canvas.Clear(Night);
                        // Puts the origin in the middle, as in CarCabin, though y runs downward
                        // here.
                        canvas.Translate(size.X / 2, size.Y / 2);
                        if (key.HasDigitalGauges)
                            PaintDisplay(canvas);
                        else
                        {
                            PaintDial(canvas, -DialOffset, top: 8, step: 1, redFrom: 6.5f, "×1000");
                            // No speed reaches float.MaxValue, so this dial has no red part.
                            PaintDial(canvas, DialOffset, key.TopSpeed, step: 40, redFrom: float.MaxValue, "km/h");
                        }
                    }
                );
            }
        );

    static void PaintDial(SKCanvas canvas, float x, float top, int step, float redFrom, string unit)
    {
        var center = new Vector2(x * PixelsPerMetre, 0);
        using var pen = Pen(Color.Hex(0x8A919C), 4);
        canvas.DrawCircle(center.X, center.Y, 90, pen);
        // Four ticks to a step, the first of them numbered. If top is not a multiple, the scale
        // ends without a tick: with 208 the last is 200.
        for (var tick = 0; tick * step / 4f <= top; tick++)
        {
            var (value, isNumbered) = (tick * step / 4f, tick % 4 == 0);
            // Uses the needle's own sweep, so that the ticks match it: zero lies 120 degrees left
            // of upright, half of top is upright, and top lies 120 degrees right. The 90 turns the
            // zero angle from right to up.
            var direction = Outline.Direction((CarCabin.NeedleSweep * (2 * value / top - 1) - 90) * Maths.ToRadians);
            var (from, to, color) = (
                center + direction * (isNumbered ? 71 : 78),
                center + direction * 85,
                value >= redFrom ? RedLine : Color.White
            );
            (pen.Color, pen.StrokeWidth) = (color, isNumbered ? 3.5f : 2);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
            if (isNumbered)
                Write(canvas, Digits.Of((int)value), center + direction * 54, step == 1 ? 22 : 17, color);
        }
        Write(canvas, unit, center + new Vector2(0, 56), 15, Color.Grey(0.6f));
    }

    static void PaintDisplay(SKCanvas canvas)
    {
        using var pen = Pen(Color.Hex(0x222833), 24);
        // The trough behind RpmBar: CarCabin puts the bar's left end at -0.135 m, which is -216
        // pixels, and its full 0.27 m is 432.
        canvas.DrawLine(-216, -59, 216, -59, pen);
        for (var i = 0; i <= 8; i++)
            Write(canvas, Digits.Of(i), new(-216 + i * 54, -83), 15, i > 6 ? RedLine : Color.White);
        Write(canvas, "km/h", new(88, 42), 20, Color.Grey(0.6f));
        (pen.Color, pen.StrokeWidth) = (Color.Hex(0x3A4352), 3);
        // Frames the gear figure, whose place in CarCabin, 0.105 and -0.015 m, is 168 and 24
        // pixels here, the middle of this box.
        canvas.DrawRoundRect(130, -20, 76, 88, 12, 12, pen);
    }

    static void PaintMap(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x16202C));
        using var pen = Pen(Color.Hex(0x1B4A63), 46);
        canvas.DrawLine(-20, 70, 90, -20, pen);
        (pen.Color, pen.StrokeWidth) = (Color.Hex(0x3A4859), 5);
        for (var i = -2; i < 8; i++)
        {
            canvas.DrawLine(30 + i * 44, 0, -50 + i * 70, 180, pen);
            canvas.DrawLine(0, i * 40, 320, i * 40 + 8, pen);
        }
        (pen.Color, pen.StrokeWidth) = (Route, 8);
        // Starts under the white arrow, which is drawn last to lie on top.
        canvas.DrawPoints(SKPointMode.Polygon, [new(160, 150), new(161, 84), new(265, 87), new(250, 0)], pen);
        (pen.Color, pen.StrokeWidth) = (Color.White, 7);
        canvas.DrawPoints(SKPointMode.Polygon, [new(148, 160), new(160, 138), new(172, 160)], pen);
    }

    static void PaintStandby(SKCanvas canvas)
    {
        Wash(canvas, 180, Color.Hex(0x1B1740), Color.Hex(0x3A2350), Color.Hex(0x8A3F4E));
        TextLayout
            .Of("ZEPHRANA", new(40, Bold: true, FontFamily.Racing))
            .DrawCentered(canvas, new(160, 62), Color.White);
        using var pen = Pen(Route, 4);
        for (var i = 0; i < 25; i++)
        {
            // The product of sines stays within 0 and 1 once made positive, so bars are 6 to 32
            // pixels high, with an uneven look that is the same each time.
            var level = 6 + 26 * MathF.Abs(MathF.Sin(i * 1.7f) * MathF.Sin(i * 0.4f + 1));
            canvas.DrawLine(52 + i * 9, 136, 52 + i * 9, 136 - level, pen);
        }
    }

    // Sky over a soft skyline, and the road running off to a point, all out of focus.
    static void PaintRoadBehind(SKCanvas canvas)
    {
        Wash(
            canvas,
            40,
            Color.Hex(0x5F7CA6),
            Color.Hex(0x9FB0C4),
            Color.Hex(0xB0A59E),
            Color.Hex(0x4A4A52),
            Color.Hex(0x34353C)
        );
        var random = new Random(11);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f),
        };
        // The step is drawn after the body's random values, so adding or removing a random call
        // changes the rest of the skyline.
        for (var x = -6f; x < 150; x += random.Between(8, 16))
        {
            paint.Color = Color.Hex(0x6E7380).Shade(random.Between(0.7f, 1.15f)).WithAlpha(0.7f);
            var height = random.Between(4, 13);
            // The added 2 puts each foot at y 23, whatever the height.
            canvas.DrawRect(x, 21 - height, random.Between(7, 14), height + 2, paint);
        }
        paint.Color = Color.Hex(0xC9C6C0).WithAlpha(0.5f);
        using var road = new SKPath();
        road.AddPoly([new(30, 40), new(72, 22), new(114, 40)]);
        canvas.DrawPath(road, paint);
        paint.Color = Color.Hex(0x2A2B30).WithAlpha(0.6f);
        canvas.DrawRect(0, 34, 144, 6, paint);
    }

    static void Wash(SKCanvas canvas, float height, params SKColor[] downward)
    {
        // Without given positions the colours are spread evenly from top to bottom.
        using var shades = SKShader.CreateLinearGradient(default, new(0, height), downward, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shades };
        canvas.DrawPaint(paint);
    }

    /// <summary>
    /// The caller owns the paint and must dispose of it; callers also recolour it between strokes.
    /// </summary>
    static SKPaint Pen(Color color, float width) =>
        new()
        {
            Color = color,
            StrokeWidth = width,
            IsStroke = true,
            IsAntialias = true,
        };

    static void Write(SKCanvas canvas, string text, Vector2 center, float size, Color color) =>
        TextLayout.Of(text, new(size, Bold: true)).DrawCentered(canvas, center, color);
}
