using SkiaSharp;

namespace Zephrana.Platform;

/// <summary>One texture of the glyphs, icons and corners drawn so far, each at the size it has on the screen.</summary>
sealed class Atlas
{
    const int Width = 2048;
    const int Height = 1024;

    static readonly RunValue<Atlas?> Own = new(null);

    readonly Dictionary<Key, Cell> cells = [];
    Texture page = NewPage();
    int x;
    int y;
    int rowHeight;

    /// <summary>What is drawn, and whatever numbers tell its versions apart.</summary>
    public readonly record struct Key(object Source, float A, float B = 0, float C = 0);

    /// <summary>The place is in pixels from the drawing's origin.</summary>
    public readonly record struct Cell(Texture Page, Rect Uv, Rect Place);

    public static Atlas OfThisRun => Own.Value ??= new();

    public bool TryGet(Key key, out Cell cell) => cells.TryGetValue(key, out cell);

    public Cell Store(Key key, SKRectI box, Action<SKCanvas> draw)
    {
        MakeRoom(box.Width + 2, box.Height + 2);
        var (left, top) = (x + 1, y + 1);
        x += box.Width + 2;
        page.Paint(
            canvas =>
            {
                canvas.Translate(left - box.Left, top - box.Top);
                canvas.ClipRect(box);
                draw(canvas);
            },
            top..(top + box.Height)
        );
        // Filtering would pull the colour of the empty pixels into the edges, and black makes a fringe.
        for (var row = top; row < top + box.Height; row++)
            foreach (ref var pixel in page.Pixels.AsSpan(row * Width + left, box.Width))
                if (pixel >> 24 == 0)
                    pixel = 0xFFFFFF;
        var size = new Vector2(box.Width, box.Height);
        var perPixel = Vector2.One / new Vector2(Width, Height);
        return cells[key] = new(
            page,
            new(new Vector2(left, top) * perPixel, size * perPixel),
            new(new(box.Left, box.Top), size)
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

    static Texture NewPage() => Texture.Plain(Width, Height, Color.White.WithAlpha(0));
}
