using SkiaSharp;

namespace Zephrana.Content;

/// <summary>A sticker: a drawing on a sheet of 160 by 90, made of shapes given as SVG paths.</summary>
/// <param name="TakesColor">It is white, and painted in whatever colour the player picks.</param>
public sealed record Sticker(string Name, bool TakesColor, Action<SKCanvas> Draw)
{
    public const float Width = 160,
        Height = 90;

    const int PixelsPerUnit = 4;

    /// <summary>On the car's other side it shows as its mirror image; figures and letters do not.</summary>
    public bool Flips { get; init; } = true;

    public Sprite Sprite => new(Width, Height, Draw);

    public static Sticker Shape(string name, string path) =>
        new(name, TakesColor: true, canvas => Fill(canvas, path, 0xFFFFFF));

    /// <summary>Shapes over one another, each in its own colour.</summary>
    public static Sticker Emblem(string name, params (uint Color, string Path)[] layers) =>
        new(name, TakesColor: false, canvas => Array.ForEach(layers, layer => Fill(canvas, layer.Path, layer.Color)));

    /// <summary>The same with some figures in its middle.</summary>
    public Sticker Lettered(string text, uint color, float size) =>
        this with
        {
            Flips = false,
            Draw =
                Draw
                + (
                    canvas =>
                        TextLayout
                            .Of(text, new(size, Bold: true, FontFamily.Racing))
                            .DrawCentered(canvas, new(Width / 2, Height / 2), Color.Hex(color))
                ),
        };

    public Texture Picture()
    {
        var picture = Texture.Paint(
            (int)Width * PixelsPerUnit,
            (int)Height * PixelsPerUnit,
            canvas =>
            {
                canvas.Scale(PixelsPerUnit);
                Draw(canvas);
            }
        );
        return TakesColor ? picture.Whitened() : picture;
    }

    // Where one outline lies inside another, it cuts a hole.
    static void Fill(SKCanvas canvas, string data, uint color)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var brush = new SKPaint { Color = Color.Hex(color), IsAntialias = true };
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, brush);
    }
}
