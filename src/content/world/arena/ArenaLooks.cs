/*
 * Holds the arena's palette and makes its materials, painting their pictures in code with
 * SkiaSharp instead of loading them. The material properties go through Made.Once and hand a
 * painter to Texture.Paint or start from Grain. The pictures are atlases whose layout the mesh
 * code relies on: stands pick bands of the crowd, the wall picks a board and towers pick windows,
 * so a painter and the code that cuts up its picture must change together. Random details use
 * fixed seeds, so a repaint gives the same picture.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>The colours and surfaces of the arena and the test pad.</summary>
static class ArenaLooks
{
    /// <summary>
    /// The ground covered by one repeat of the gridded asphalt; TestPad divides its side by this,
    /// 16000 / 20 = 800 repeats.
    /// </summary>
    public const float GridMetres = 20;
    /// <summary>
    /// Must equal the number of entries in PaintBoards, since AddWall divides the picture's height
    /// by it.
    /// </summary>
    public const int BoardCount = 4;

    public static readonly Color Red = Color.Hex(0xD8342C);
    public static readonly Color White = Color.Hex(0xF1EEE6);
    public static readonly Color Amber = Color.Hex(0xFFB020);
    public static readonly Color Teal = Color.Hex(0x1FA7B8);
    public static readonly Color Concrete = Color.Hex(0xA9A6A2);
    public static readonly Color Steel = Color.Hex(0x59616E);
    public static readonly Color Rubber = Color.Hex(0x26272B);
    public static readonly Color Seats = Color.Hex(0x2A3656);

    /// <summary>The crowd's picture holds this many rows of people, one above the other.</summary>
    public const int CrowdBands = 8;

    public static readonly Material Plain = new();
    public static readonly Material Glowing = new() { IsUnlit = true };
    public static readonly Material Paint = new() { IsDecal = true, Blend = Blend.Transparent };

    public static Material Asphalt => Made.Once(0, static _ => new Material { MainTexture = Grain(256) });

    public static Material GriddedAsphalt =>
        Made.Once(
            0,
            static _ =>
            {
                // Grain returns a new texture on each call, so the lines drawn here do not show up
                // on the plain asphalt.
                var texture = Grain(512);
                using var line = new SKPaint { Color = White.WithAlpha(0.6f) };
                texture.Paint(canvas =>
                {
                    // Lines along two edges are enough, as the repeating picture supplies the
                    // other two. Three pixels of 512 over 20 metres make a line about 12
                    // centimetres wide.
                    canvas.DrawRect(0, 0, 512, 3, line);
                    canvas.DrawRect(0, 0, 3, 512, line);
                });
                return new Material { MainTexture = texture };
            }
        );

    /// <summary>Rows of seated people against nothing, most seats taken; a few stand, wave or hold up a scarf.</summary>
    public static Material Crowd =>
        Made.Once(0, static _ => Lit(Texture.Paint(1024, 512, PaintCrowd), 0.3f) with { Blend = Blend.Cutout });

    /// <summary>The hoardings, one above the other.</summary>
    public static Material Boards => Made.Once(0, static _ => Lit(Texture.Paint(1024, 512, PaintBoards), 0.55f));

    /// <summary>Sixteen floors of sixteen windows, some lit.</summary>
    public static Material Towers =>
        Made.Once(
            0,
            static _ => new Material
            {
                MainTexture = Texture.Paint(128, 128, PaintWindows, repeats: true),
                IsUnlit = true,
                Haziness = 0.45f,
            }
        );

    /// <summary>
    /// The picture also serves as its own glow, scaled by the given grey, so people and boards keep
    /// their colours where little light falls.
    /// </summary>
    static Material Lit(Texture picture, float glow) =>
        new()
        {
            MainTexture = picture,
            IsEmissive = true,
            EmissionMap = picture,
            EmissionColor = Color.Grey(glow),
        };

    static Texture Grain(int side)
    {
        var random = new Random(3);
        // The formula ignores the pixel's position and draws a fresh shade within 14 percent
        // either way, so the grain has no pattern and shows no seam where it repeats.
        return Texture.FromFormula(side, _ => Color.Hex(0x5A5B60).Shade(random.Between(0.86f, 1.14f)), repeats: true);
    }

    static void PaintCrowd(SKCanvas canvas)
    {
        const float Band = 512f / CrowdBands;
        // The pale shirt is listed twice to make it twice as likely as the others.
        uint[] shirts = [0xE8E4DA, 0x2A2C33, 0x3B4E78, 0x8C9096, 0xD8342C, 0xE8E4DA, 0x4E6A8E, 0x1FA7B8, 0x55483E];
        uint[] skins = [0xF0C8A0, 0xE0B088, 0xC98F62, 0x8A5A3A, 0x5A3A26];
        uint[] hair = [0x1C1A18, 0x3A2A1E, 0x6B4A2E, 0xC8A46A, 0x8E8E8E];
        var random = new Random(5);
        using var paint = new SKPaint { IsAntialias = true };
        for (var band = 0; band < CrowdBands; band++)
        {
            // The bottom edge of the band, as y grows downwards: band 2 ends at 192. People are
            // measured up from here.
            var floor = (band + 1) * Band;
            for (var x = random.Between(4, 20); x < 1010; x += random.Between(22, 30))
            {
                if (random.Next(9) == 0)
                    continue;
                var (stands, cheers) = (random.Next(10) == 0, random.Next(7) == 0);
                // A seated head is centred 44.8 pixels above the floor and a standing one 53.8.
                // With hair, the latter reaches 61.6, still inside the band of 64.
                var (width, head) = (random.Between(18, 23), floor - Band * (stands ? 0.84f : 0.7f));
                paint.Color = Color.Hex(random.Pick(shirts)).Shade(random.Between(0.75f, 1));
                canvas.DrawRoundRect(x - width / 2, head + 9, width, floor - head - 8, 7, 7, paint);
                if (cheers)
                {
                    paint.StrokeWidth = 5;
                    paint.IsStroke = true;
                    canvas.DrawLine(x - width / 2 + 3, head + 13, x - width / 2 - 3, head - 8, paint);
                    canvas.DrawLine(x + width / 2 - 3, head + 13, x + width / 2 + 3, head - 8, paint);
                    // Back to filling, because the same paint goes on to draw the scarf, face and
                    // hair.
                    paint.IsStroke = false;
                    if (random.Next(2) == 0)
                    {
                        paint.Color = random.Next(2) == 0 ? Amber : Teal;
                        canvas.DrawRect(x - width / 2 - 6, head - 12, width + 12, 5, paint);
                    }
                }
                paint.Color = Color.Hex(random.Pick(skins));
                canvas.DrawOval(x, head, 6.5f, 7.5f, paint);
                paint.Color = Color.Hex(random.Pick(hair));
                // Half a turn from the left, over the top, covers only the upper part of the head.
                canvas.DrawArc(new SKRect(x - 6.8f, head - 7.8f, x + 6.8f, head + 4), 180, 180, true, paint);
            }
        }
        // Shade towards the seat, where the row in front casts its shadow.
        using var shade = new SKPaint
        {
            BlendMode = SKBlendMode.SrcATop,
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, Band),
                [Color.Black.WithAlpha(0), Color.Black.WithAlpha(0.1f), Color.Black.WithAlpha(0.5f)],
                SKShaderTileMode.Repeat
            ),
        };
        // SrcATop darkens only what is already painted and keeps its alpha, so the gaps between
        // people stay clear for the cutout. The gradient spans one band and repeats, starting
        // afresh for each row.
        canvas.DrawPaint(shade);
    }

    static void PaintBoards(SKCanvas canvas)
    {
        (string Name, Color Ground, Color Ink)[] boards =
        [
            ("ZEPHRANA", Amber, Rubber),
            ("KESTRA RS", White, Red),
            ("VESPER", Color.Hex(0x16203A), White),
            ("LUMIO", Teal, White),
        ];
        using var paint = new SKPaint { IsAntialias = true };
        // Each board fills a strip 128 high, so four fill the 512 of the picture exactly.
        for (var i = 0; i < boards.Length; i++)
        {
            var (name, ground, ink) = boards[i];
            paint.Color = ground;
            canvas.DrawRect(0, i * 128, 1024, 128, paint);
            (paint.Color, paint.StrokeWidth) = (ink, 16);
            // Three slanted strokes on each side of the name, both groups ending 40 pixels from
            // the picture's edge.
            foreach (var x in (int[])[40, 80, 120, 870, 910, 950])
                canvas.DrawLine(x, i * 128 + 100, x + 34, i * 128 + 28, paint);
            TextLayout.Of(name, new TextStyle(96, Bold: true)).DrawCentered(canvas, new(512, i * 128 + 64), ink);
        }
    }

    static void PaintWindows(SKCanvas canvas)
    {
        var random = new Random(7);
        using var paint = new SKPaint();
        canvas.Clear(Color.Hex(0x2B2F48));
        for (var i = 0; i < 256; i++)
        {
            paint.Color =
                random.Next(3) == 0 ? Color.Hex(0xFFD98A).Shade(random.Between(0.6f, 1)) : Color.Hex(0x3A4162);
            // Each window sits in a cell of 8 by 8 pixels: number 37 is column 5, row 2, drawn at
            // (42, 18). AddSkyline counts in the same sixteenths.
            canvas.DrawRect(i % 16 * 8 + 2, i / 16 * 8 + 2, 5, 4, paint);
        }
    }
}
