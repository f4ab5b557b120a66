using SkiaSharp;

namespace Zephrana.Content;

/// <summary>The colours and surfaces of the arena and the test pad.</summary>
static class ArenaLooks
{
    public const float GridMetres = 20;
    public const int BoardCount = 4;

    public static readonly Color Red = Color.Hex(0xD8342C);
    public static readonly Color White = Color.Hex(0xF1EEE6);
    public static readonly Color Amber = Color.Hex(0xFFB020);
    public static readonly Color Teal = Color.Hex(0x1FA7B8);
    public static readonly Color Concrete = Color.Hex(0xA9A6A2);
    public static readonly Color Steel = Color.Hex(0x59616E);
    public static readonly Color Rubber = Color.Hex(0x26272B);

    public static readonly Material Plain = new();
    public static readonly Material Glowing = new() { IsUnlit = true };
    public static readonly Material Paint = new() { IsDecal = true, Blend = Blend.Transparent };

    public static Material Asphalt => Made.Once(0, static _ => new Material { MainTexture = Grain(256) });

    public static Material GriddedAsphalt =>
        Made.Once(
            0,
            static _ =>
            {
                var texture = Grain(512);
                using var line = new SKPaint { Color = White.WithAlpha(0.6f) };
                texture.Paint(canvas =>
                {
                    canvas.DrawRect(0, 0, 512, 3, line);
                    canvas.DrawRect(0, 0, 3, 512, line);
                });
                return new Material { MainTexture = texture };
            }
        );

    /// <summary>Sixteen rows of seats, most of them taken.</summary>
    public static Material Crowd =>
        Made.Once(0, static _ => Lit(Texture.Paint(1024, 512, PaintCrowd, repeats: true), 0.3f));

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
        return Texture.FromFormula(side, _ => Color.Hex(0x5A5B60).Shade(random.Between(0.86f, 1.14f)), repeats: true);
    }

    static void PaintCrowd(SKCanvas canvas)
    {
        uint[] shirts = [0xE8E4DA, 0xD8342C, 0xFFB020, 0x2F6FD0, 0x24262B, 0x1FA7B8, 0xE8E4DA, 0x4E9A51, 0xB85C9E];
        uint[] skins = [0xF0C8A0, 0xC98F62, 0x8A5A3A, 0x5A3A26];
        var random = new Random(5);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Color.Hex(0x1C2740));
        for (var y = 0; y < 512; y += 32)
        {
            paint.Color = Color.Hex(0x39486B);
            canvas.DrawRect(0, y + 24, 1024, 8, paint);
            for (var x = 56; x < 1016; x += 16)
            {
                if (random.Next(5) == 0)
                    continue;
                var rise = random.Between(0, 5);
                paint.Color = Color.Hex(random.Pick(shirts)).Shade(random.Between(0.7f, 1));
                canvas.DrawRoundRect(x - 6.5f, y + 15 - rise, 13, 15 + rise, 4, 4, paint);
                paint.Color = Color.Hex(random.Pick(skins));
                canvas.DrawCircle(x, y + 10 - rise, 4.2f, paint);
            }
            paint.Color = Concrete.Shade(0.8f);
            canvas.DrawRect(0, y, 42, 27, paint);
        }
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
        for (var i = 0; i < boards.Length; i++)
        {
            var (name, ground, ink) = boards[i];
            paint.Color = ground;
            canvas.DrawRect(0, i * 128, 1024, 128, paint);
            (paint.Color, paint.StrokeWidth) = (ink, 16);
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
            canvas.DrawRect(i % 16 * 8 + 2, i / 16 * 8 + 2, 5, 4, paint);
        }
    }
}
