using SkiaSharp;

namespace Zephrana.Platform;

/// <summary>One texture of the glyphs drawn so far, each at the size it has on the screen.</summary>
sealed class GlyphAtlas
{
    const int Width = 1024;
    const int Height = 1024;
    const float LargestEm = 200;

    // Small letters are kept at several fractions of a pixel, or their spacing would look uneven.
    const float FineBelowEm = 36;
    const int FinePhases = 3;

    static readonly RunValue<GlyphAtlas?> Own = new(null);

    readonly Dictionary<(Font Font, ushort Id, float Em, int Phase), (Rect Place, Rect Uv)> cells = [];
    Texture page = NewPage();
    int x;
    int y;
    int rowHeight;

    public static GlyphAtlas OfThisRun => Own.Value ??= new();

    public void Draw(DrawList list, Glyph glyph, Vector2 pen, float em, Color color)
    {
        var storedEm = Math.Clamp(MathF.Round(em * 4) / 4, 1, LargestEm);
        var phases = storedEm < FineBelowEm ? FinePhases : 1;
        var steps = MathF.Round(pen.X * phases);
        var origin = new Vector2(MathF.Floor(steps / phases), MathF.Round(pen.Y));
        var key = (glyph.Font, glyph.Id, storedEm, (int)(steps - origin.X * phases));
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = Store(glyph, storedEm, (float)key.Item4 / phases);
        var stretch = Math.Max(em / LargestEm, 1);
        if (cell.Place.Width > 0)
            list.Add(page, new(origin + cell.Place.Min * stretch, cell.Place.Size * stretch), cell.Uv, color);
    }

    (Rect Place, Rect Uv) Store(Glyph glyph, float em, float shift)
    {
        using var font = glyph.Font.AtSize(em);
        using var outline = font.GetGlyphPath(glyph.Id);
        if (outline == null || outline.IsEmpty)
            return default;
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, 1, 1), outwards: true);
        box.Right++;
        MakeRoom(box.Width, box.Height);
        var (left, top) = (x, y);
        outline.Transform(SKMatrix.CreateTranslation(left - box.Left + shift, top - box.Top));
        page.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(outline, paint);
        });
        for (var row = top; row < top + box.Height; row++)
            foreach (ref var pixel in page.Pixels.AsSpan(row * Width + left, box.Width))
                pixel |= 0xFFFFFF;
        x += box.Width;
        return (
            new(box.Left, box.Top, box.Width, box.Height),
            new((float)left / Width, (float)top / Height, (float)box.Width / Width, (float)box.Height / Height)
        );
    }

    void MakeRoom(int width, int height)
    {
        if (x + width > Width)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > Height)
        {
            // What this frame has drawn so far still points at the old page.
            (page, x, y, rowHeight) = (NewPage(), 0, 0, 0);
            cells.Clear();
        }
        rowHeight = Math.Max(rowHeight, height);
    }

    // White all over, so that filtering never pulls a dark fringe into a letter.
    static Texture NewPage() => Texture.Plain(Width, Height, Color.White.WithAlpha(0));
}
