using SkiaSharp;

namespace Zephrana.Platform;

/// <summary>A glyph and where it stands, in ems from the start of its line's baseline.</summary>
readonly record struct Glyph(Font Font, ushort Id, Vector2 At)
{
    const float LargestEm = 200;

    // Small letters are kept at several fractions of a pixel, or their spacing would look uneven.
    const float FineBelowEm = 36;
    const int FinePhases = 3;

    public void Draw(DrawList list, Vector2 pen, float em, Color color)
    {
        var storedEm = Math.Clamp(MathF.Round(em * 4) / 4, 1, LargestEm);
        var phases = storedEm < FineBelowEm ? FinePhases : 1;
        var steps = MathF.Round(pen.X * phases);
        var origin = new Vector2(MathF.Floor(steps / phases), MathF.Round(pen.Y));
        var key = new Atlas.Key(Font, Id, storedEm, (steps - origin.X * phases) / phases);
        if (!Atlas.OfThisRun.TryGet(key, out var cell))
            cell = Store(key, storedEm, shift: key.C);
        var stretch = Math.Max(em / LargestEm, 1);
        if (cell.Place.Width > 0)
            list.Add(cell.Page, new(origin + cell.Place.Min * stretch, cell.Place.Size * stretch), cell.Uv, color);
    }

    Atlas.Cell Store(Atlas.Key key, float em, float shift)
    {
        using var font = Font.AtSize(em);
        using var outline = font.GetGlyphPath(Id) ?? new SKPath();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        outline.Transform(SKMatrix.CreateTranslation(shift, 0));
        var box = outline.IsEmpty ? default : SKRectI.Ceiling(outline.Bounds, outwards: true);
        return Atlas.OfThisRun.Store(key, box, canvas => canvas.DrawPath(outline, paint));
    }
}
