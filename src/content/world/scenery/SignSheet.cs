/*
 * Paints the sheet and tells where each picture lies on it. The static rectangles give the cells
 * as fractions of the sheet, and Paint fills those same cells, each through a Pen that turns its
 * rectangle back into pixels and draws from the cell's corner. Shop fronts take the top 256 rows,
 * billboards the next 432, and road signs the rest. Moving a cell moves picture and rectangle
 * together, but what is drawn inside keeps its fixed pixel sizes.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>One texture with every shop front, billboard and road sign. They bear names and figures, never words to translate.</summary>
public static class SignSheet
{
    const int Side = 1024;

    /// <summary>
    /// Entry i is painted into ShopFronts[i], so a ninth shop would need a ninth cell, and the rows
    /// below are taken by the billboards.
    /// </summary>
    static readonly (string Name, uint Color)[] Shops =
    [
        ("Marlo & Vey", 0x1F5C4A),
        ("KOVVI", 0xC8352E),
        ("Bellandi", 0x6B2C4E),
        ("Nuvora", 0x1F4E8C),
        ("Café Tessin", 0x5A3A24),
        ("ZIPPA", 0xE07B18),
        ("Halvi", 0x24282E),
        ("Orlena", 0x2A8C96),
    ];

    static readonly (string Name, uint From, uint To)[] Brands =
    [
        ("VOLTARA", 0x1B1464, 0x1FB6E0),
        ("Fizzolo", 0xC2182B, 0xFF9A3C),
        ("GRIPWELL", 0x15171C, 0xE0A010),
        ("Aerisol", 0x0E7C86, 0xA8E6CF),
        ("ZEPHRANA", 0x3A1050, 0xF5701F),
        ("Kalmora", 0x184E2A, 0x9CCB3B),
        ("PETRAVO", 0xB01E1E, 0xE84A2A),
        ("Tidemar", 0x0C2C5C, 0x2C74C0),
    ];

    public static readonly Rect[] ShopFronts =
    [
        .. Enumerable.Range(0, 8).Select(i => Area(i % 4 * 256, i / 4 * 128, 256, 128)),
    ];
    public static readonly Rect[] Billboards =
    [
        .. Enumerable.Range(0, 8).Select(i => Area(i % 3 * 336, 256 + i / 3 * 144, 336, 144)),
    ];
    /// <summary>
    /// Static initialisers run in textual order, so these must stay below Billboards. The numbers
    /// follow the order of Brands: moving an entry there changes the picture shown.
    /// </summary>
    public static readonly Rect Fuel = Billboards[6],
        Airline = Billboards[3],
        Shipping = Billboards[7],
        Festival = Billboards[4];
    public static readonly Rect Chevrons = Area(0, 688, 512, 48),
        Bend = Area(512, 688, 128, 48);
    public static readonly Rect NoEntry = Area(0, 736, 128, 128),
        FastLimit = Area(128, 736, 128, 128),
        SlowLimit = Area(256, 736, 128, 128);
    public static readonly Rect Parking = Area(384, 736, 128, 128),
        Clock = Area(512, 736, 128, 128);
    public static readonly Rect[] Directions = [Area(0, 864, 336, 160), Area(336, 864, 336, 160)];

    public static Texture Paint() =>
        Texture.Paint(
            Side,
            Side,
            canvas =>
            {
                // The order matters, since a Pen does not clip: goods in a shop window can reach
                // 10 pixels below their cell. The next row of shops, or the billboards, then paint
                // over them.
                for (var i = 0; i < Shops.Length; i++)
                    ShopFront(new Pen(canvas, ShopFronts[i]), i);
                for (var i = 0; i < Brands.Length; i++)
                    Billboard(new Pen(canvas, Billboards[i]), i);
                RoadSigns(canvas);
            }
        );

    // Drawn a little inside its cell, so that neighbours do not bleed in.
    static Rect Area(float x, float y, float width, float height) =>
        new(new Vector2(x + 2, y + 2) / Side, new Vector2(width - 4, height - 4) / Side);

    static void ShopFront(Pen pen, int index)
    {
        var (name, color) = Shops[index];
        // Seeded by the index, so that a shop gets the same goods each time it is painted.
        var random = new Random(index);
        pen.Box(color, 0, 0, 256, 128)
            .Text(name, 128, 19, 24, 0xFFF6E0, index % 2 == 0 ? FontFamily.Serif : FontFamily.Sans);
        foreach (var x in (int[])[10, 156])
        {
            pen.Fade(0x2A3644, 0xB89C68, x, 42, 90, 72);
            // Six goods to a window: for x = 10 they start at 16, 29 and so on up to 81. Their
            // tops lie between 79 and 102, and the sill, which must come after them, hides their
            // lower ends.
            for (var item = x + 6; item < x + 80; item += 13)
                pen.Box(
                    random.Pick<uint>([0xD8C8A8, 0xB05848, 0x5888A8, 0xE0B050]),
                    item,
                    114 - random.Next(12, 36),
                    9,
                    36
                );
            pen.Box(color, x, 114, 90, 14).Box(color, x + 44, 42, 2, 72);
        }
        pen.Fade(0x1C242E, 0x586878, 108, 42, 40, 84).Box(0xD0D0D0, 127, 42, 2, 84);
    }

    static void Billboard(Pen pen, int index)
    {
        var (name, from, to) = Brands[index];
        pen.Fade(from, to, 0, 0, 336, 144);
        // The curves fade from alpha 0.3 through 0.22 to 0.14. Their control point moves 14 pixels
        // to the right with each brand, so no two billboards bend alike.
        for (var stripe = 0; stripe < 3; stripe++)
            pen.Path(
                Color.White.WithAlpha(0.3f - 0.08f * stripe),
                $"M4 {132 - stripe * 9}Q{110 + index * 14} {90 - stripe * 14} 332 {128 - stripe * 12}",
                5
            );
        pen.Text(name, 168, 56, 54, 0xFFFFFF, index % 2 == 0 ? FontFamily.Racing : FontFamily.Serif);
    }

    static void RoadSigns(SKCanvas canvas)
    {
        var (hazard, bend) = (
            new Pen(canvas, Chevrons).Box(0xF2C230, 0, 0, 512, 48),
            new Pen(canvas, Bend).Box(0xD23028, 0, 0, 128, 48)
        );
        // Twelve slanted bars, 20 wide with gaps of 20. The last starts at 440 and ends at 480,
        // inside the cell's 512.
        for (var x = 0; x < 480; x += 40)
            hazard.Path(Color.Grey(0.1f), $"M{x} 48l20-48h20l-20 48z");
        // Three arrowheads that point right, from 14, 50 and 86; the last tip is at 116 of 128.
        for (var x = 14; x < 110; x += 36)
            bend.Path(Color.White, $"M{x} 2h14l16 22l-16 22h-14l16-22z");
        // Each smaller disc leaves a rim of the one beneath: 4 pixels of white here, 13 of red on
        // the speed limits.
        new Pen(canvas, NoEntry).Disc(0xFFFFFF, 60).Disc(0xD02820, 56).Box(0xFFFFFF, 22, 53, 84, 22);
        new Pen(canvas, FastLimit).Disc(0xD02820, 60).Disc(0xFFFFFF, 47).Text("120", 64, 63, 46, 0x181818);
        new Pen(canvas, SlowLimit).Disc(0xD02820, 60).Disc(0xFFFFFF, 47).Text("50", 64, 63, 56, 0x181818);
        new Pen(canvas, Parking)
            .Box(0xFFFFFF, 4, 4, 120, 120)
            .Box(0x1C58B0, 9, 9, 110, 110)
            .Text("P", 64, 62, 96, 0xFFFFFF);
        new Pen(canvas, Clock).Disc(0x3A3026, 60).Disc(0xF4ECD4, 53).Path(Color.Grey(0.12f), "M64 22V64L84 88", 6);
        string[] towns = ["Valdrena", "Port Essin"];
        for (var i = 0; i < towns.Length; i++)
            new Pen(canvas, Directions[i])
                .Box(0xFFFFFF, 0, 0, 336, 160)
                .Box(0x14683E, 8, 8, 320, 144)
                .Text(towns[i], 168, 46, 48, 0xFFFFFF)
                .Box(0xF2C230, 40, 94, 78, 42)
                .Text("Z1", 79, 114, 34, 0x181818)
                .Path(Color.White, "M190 138V94M172 110L190 92L208 110M270 138V94M252 110L270 92L288 110", 9);
    }

    /// <summary>Draws in the pixels of one picture's cell.</summary>
    sealed class Pen(SKCanvas canvas, Rect area)
    {
        /// <summary>
        /// Undoes the inset of Area: the cell at (256, 0) has a rectangle that begins at (258, 2),
        /// and taking off 2 gives the corner back. The two must change together.
        /// </summary>
        readonly Vector2 corner = area.Min * Side - new Vector2(2);

        public Pen Box(uint color, float x, float y, float width, float height) =>
            Fade(color, color, x, y, width, height);

        public Pen Fade(uint top, uint bottom, float x, float y, float width, float height)
        {
            var box = SKRect.Create(corner.X + x, corner.Y + y, width, height);
            // The gradient's points are in pixels of the whole sheet, so they follow the box's own
            // top and bottom.
            using var shader = SKShader.CreateLinearGradient(
                new(0, box.Top),
                new(0, box.Bottom),
                [Color.Hex(top), (SKColor)Color.Hex(bottom)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(box, paint);
            return this;
        }

        /// <summary>
        /// The centre is fixed at (64, 64), which suits cells of 128 by 128. An SVG arc that ends
        /// where it starts draws nothing, so this one ends 0.01 higher and is then closed.
        /// </summary>
        public Pen Disc(uint color, float radius) =>
            Path(Color.Hex(color), $"M{64 - radius} 64a{radius} {radius} 0 1 0 0-0.01z");

        /// <summary>An SVG outline, filled unless it has a line width.</summary>
        public Pen Path(Color color, string svg, float lineWidth = 0)
        {
            using var path = SKPath.ParseSvgPathData(svg);
            path.Offset(corner.X, corner.Y);
            using var paint = new SKPaint
            {
                Color = color,
                IsAntialias = true,
                IsStroke = lineWidth > 0,
                StrokeWidth = lineWidth,
            };
            canvas.DrawPath(path, paint);
            return this;
        }

        public Pen Text(string text, float x, float y, float size, uint color, FontFamily family = FontFamily.Sans)
        {
            TextLayout
                .Of(text, new TextStyle(size, Bold: true, family))
                .DrawCentered(canvas, corner + new Vector2(x, y), Color.Hex(color));
            return this;
        }
    }
}
