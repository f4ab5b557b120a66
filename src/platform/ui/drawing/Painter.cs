/*
 * Turns shapes into textured quads on one draw list. Before a widget draws, and again once its
 * children have drawn, Widget.Render calls Prepare to set the placement, clip and opacity that
 * later calls use, since the children overwrite them. Boxes, discs and outlines all end in
 * Rounded, which stretches a small white corner picture kept in the atlas and tints it at the
 * vertices.
 */
using SkiaSharp;

namespace Zephrana.Platform;

/// <summary>Turns boxes, pictures and texts, given in canvas units, into the quads of a draw list.</summary>
public sealed partial class Painter
{
    /// <summary>
    /// Stands in the atlas key where a sprite otherwise does, so corner pictures can't be taken for
    /// sprites with the same two numbers.
    /// </summary>
    static readonly object Corners = new();

    float opacity = 1;

    internal DrawList List { get; } = new();

    /// <summary>Pixels to the unit.</summary>
    internal float Scale { get; set; } = 1;

    public void Box(Rect place, Color color, float radius = 0, Color? fadesTo = null, bool sideways = false)
    {
        // A clear box is still drawn if it fades to a colour that shows.
        if (color.A > 0 || fadesTo?.A > 0)
            Rounded(ToPixels(place), radius, lineWidth: 0, color, fadesTo ?? color, sideways);
    }

    public void Disc(Vector2 center, float radius, Color color) =>
        Box(new(center - new Vector2(radius), new(2 * radius)), color, radius);

    public void Outline(Rect place, Color color, float radius, float width)
    {
        // The line keeps at least one pixel because Rounded takes a width of 0 as filled; the
        // radius covers the line's width so that the corner pieces hold all of it.
        if (color.A > 0)
            Rounded(
                ToPixels(place),
                Math.Max(radius, width),
                Math.Max(MathF.Round(width * Scale), 1),
                color,
                color,
                false
            );
    }

    public void Text(TextLayout layout, Vector2 topLeft, Color color, TextAlign align = TextAlign.Left) =>
        layout.Draw(List, topLeft * Scale, Scale, Faded(color), align);

    internal void Prepare(Matrix3x2 motion, Rect? clip, float opacity) =>
        (List.Placement, List.Clip, this.opacity) = (motion, clip, opacity);

    Color Faded(Color color) => color with { A = color.A * opacity };

    /// <summary>Edges go to whole pixels, which keeps them sharp.</summary>
    Rect ToPixels(Rect place)
    {
        // Both corners are rounded, not the size, so boxes that share an edge meet without a gap.
        // At scale 1, 10.4 to 20.6 becomes 10 to 21.
        var corner = Vector2.Round(place.Min * Scale);
        return new(corner, Vector2.Round(place.Max * Scale) - corner);
    }

    /// <summary>Cuts a small disc, or ring, into nine and stretches the middle pieces.</summary>
    void Rounded(Rect place, float radius, float lineWidth, Color from, Color to, bool sideways)
    {
        if (place.Width <= 0 || place.Height <= 0)
            return;
        // Whole pixels, at most half the shorter side: a height of 25 allows 12, leaving one row
        // for the middle.
        var r = MathF.Floor(Math.Min(radius * Scale + 0.5f, Math.Min(place.Width, place.Height) / 2));
        var key = new Atlas.Key(Corners, r, lineWidth);
        if (!Atlas.OfThisRun.TryGet(key, out var cell))
            cell = StoreCorners(key, (int)r, lineWidth);
        var inset = new Vector2(r);
        ReadOnlySpan<Vector2> edges = [place.Min, place.Min + inset, place.Max - inset, place.Max];
        var uvInset = cell.Uv.Size * r / cell.Place.Width;
        // The middle pieces start and end at the cell's centre, so they stretch a single point.
        ReadOnlySpan<Vector2> starts = [cell.Uv.Min, cell.Uv.Center, cell.Uv.Max - uvInset];
        ReadOnlySpan<Vector2> ends = [cell.Uv.Min + uvInset, cell.Uv.Center, cell.Uv.Max];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var (left, top, right, bottom) = (edges[x].X, edges[y].Y, edges[x + 1].X, edges[y + 1].Y);
            if (left < right && top < bottom && !(lineWidth > 0 && x == 1 && y == 1))
                List.Add(
                    cell.Page,
                    Corner(left, top, starts[x].X, starts[y].Y),
                    Corner(right, top, ends[x].X, starts[y].Y),
                    Corner(right, bottom, ends[x].X, ends[y].Y),
                    Corner(left, bottom, starts[x].X, ends[y].Y)
                );
        }

        FlatVertex Corner(float x, float y, float u, float v)
        {
            // Measured over the whole box, so a gradient runs on unbroken across the pieces.
            var along = sideways ? (x - place.X) / place.Width : (y - place.Y) / place.Height;
            return new(new(x, y), new(u, v), Faded(Color.Lerp(from, to, along)).Packed);
        }
    }

    static Atlas.Cell StoreCorners(Atlas.Key key, int radius, float lineWidth)
    {
        // Three straight pixels lie between the corners: radius 5 gives 13, with its centre inside
        // the middle one.
        var box = new SKRectI(0, 0, 2 * radius + 3, 2 * radius + 3);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
        };
        // A stroke straddles its path, so half its width inward keeps it inside the box.
        var inset = lineWidth / 2;
        return Atlas.OfThisRun.Store(
            key,
            box,
            canvas => canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius - inset, radius - inset, paint)
        );
    }
}
