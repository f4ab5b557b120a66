using SkiaSharp;

namespace Zephrana.Platform;

public sealed partial class Painter
{
    const int LargestInAtlas = 320;
    const int MostLargeKept = 12;

    /// <summary>Drawings too large for the atlas, the latest last.</summary>
    readonly List<(Sprite Sprite, Vector2 Size, Texture Picture)> large = [];

    /// <summary>Draws a sprite over a place, or only a part of it, given in fractions; turned, as in a mirror.</summary>
    public void Picture(Sprite sprite, Rect place, Color color, Rect? part = null, bool turned = false)
    {
        var (pixels, shown) = (PixelsOf(place), part ?? Rect.Unit);
        if (color.A <= 0 || pixels.Width < 1 || pixels.Height < 1)
            return;
        var (texture, uv) = Lookup(sprite, pixels.Size);
        // Turned, the left edge of the part shows what lies as far in from the sprite's right.
        var read = turned ? new Rect(1 - shown.X, shown.Y, -shown.Width, shown.Height) : shown;
        List.Add(texture, PartOf(pixels, shown), PartOf(uv, read), Faded(color));
    }

    /// <summary>Draws a sprite turned clockwise about a point.</summary>
    public void TurnedPicture(Sprite sprite, Rect place, Color color, float degrees, Vector2 about)
    {
        var upright = List.Placement;
        List.Placement = Matrix3x2.CreateRotation(degrees * Maths.ToRadians, about * Scale) * upright;
        Picture(sprite, place, color);
        List.Placement = upright;
    }

    // The size must not depend on the position, or a moving picture would be drawn anew at each step.
    Rect PixelsOf(Rect place) => new(Vector2.Round(place.Min * Scale), Vector2.Round(place.Size * Scale));

    static Rect PartOf(Rect whole, Rect part) => new(whole.Min + whole.Size * part.Min, whole.Size * part.Size);

    (Texture, Rect Uv) Lookup(Sprite sprite, Vector2 size)
    {
        if (sprite.Texture is { } texture)
            return (texture, Rect.Unit);
        if (Atlas.OfThisRun.TryGet(new(sprite, size.X, size.Y), out var cell))
            return (cell.Page, cell.Uv);
        foreach (var kept in large)
            if (kept.Sprite == sprite && kept.Size == size)
                return (kept.Picture, Rect.Unit);
        return Rasterise(sprite, size);
    }

    (Texture, Rect Uv) Rasterise(Sprite sprite, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        void Draw(SKCanvas canvas) => sprite.Draw(canvas, width, height);
        if (Math.Max(width, height) <= LargestInAtlas)
        {
            var cell = Atlas.OfThisRun.Store(new(sprite, width, height), new(0, 0, width, height), Draw);
            return (cell.Page, cell.Uv);
        }
        if (large.Count == MostLargeKept)
            large.RemoveAt(0);
        large.Add((sprite, size, Texture.Paint(width, height, Draw)));
        return (large[^1].Picture, Rect.Unit);
    }
}
