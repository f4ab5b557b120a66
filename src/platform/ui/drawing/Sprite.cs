using SkiaSharp;

namespace Zephrana.Platform;

/// <summary>A picture for the interface: a drawing, which is sharp at any size, or a texture. Neither is made until shown.</summary>
public sealed class Sprite
{
    readonly Action<SKCanvas>? drawing;
    readonly Vector2 drawingSize;
    readonly Lazy<Texture>? texture;

    /// <summary>A drawing in coordinates of its own. What is white takes the colour of the image that shows it.</summary>
    public Sprite(float width, float height, Action<SKCanvas> draw) =>
        (drawingSize, drawing) = (new(width, height), draw);

    public Sprite(Func<Texture> make) => texture = new(make);

    public Sprite(Texture picture) => texture = new(picture);

    internal Texture? Texture => texture?.Value;

    /// <summary>It points one way, as an arrow does, and so is drawn turned round where the layout is mirrored.</summary>
    public bool Points { get; private set; }

    public Sprite Pointing()
    {
        Points = true;
        return this;
    }

    Vector2 Size => Texture is { } picture ? new(picture.Width, picture.Height) : drawingSize;

    /// <summary>Its largest place within another, or its smallest around it.</summary>
    public Rect Fit(Rect place, bool covering = false)
    {
        var ratio = place.Size / Size;
        var size = Size * (covering ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return new(place.Center - size / 2, size);
    }

    /// <summary>Draws it at a size, from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float width, float height)
    {
        var state = canvas.Save();
        canvas.Scale(width / Size.X, height / Size.Y);
        if (drawing != null)
            drawing(canvas);
        else
        {
            using var image = Texture!.ToImage();
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }
        canvas.RestoreToCount(state);
    }
}
