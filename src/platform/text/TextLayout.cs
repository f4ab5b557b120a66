using System.Collections.Concurrent;
using SkiaSharp;

namespace Zephrana.Platform;

/// <summary>The characters of the text that one line shows.</summary>
public readonly record struct TextLine(int FirstCharacter, int Length, float Width);

/// <summary>A text wrapped and shaped once, ready to draw. Arabic may be given as typed or already shaped.</summary>
public sealed class TextLayout
{
    const int MostKept = 4000;
    const float LineHeight = 1.3f;

    // From the top of a line; it centres capitals and digits in the line.
    const float Baseline = 1.007f;

    static readonly ConcurrentDictionary<(string, TextStyle, float), TextLayout> Cache = new();
    static int madeCount;

    readonly TextStyle style;
    readonly List<ShapedLine> shaped = new(1);
    readonly List<TextLine> lines = new(1);

    TextLayout(string text, TextStyle style, float maxWidth)
    {
        this.style = style;
        var (start, width) = (0, 0f);
        var breaks = LineBreaker.Breaks(text);
        do
        {
            var end = LineBreaker.LineEnd(
                text,
                breaks,
                start,
                style,
                Math.Max(maxWidth / style.Size, 0),
                out var splitWord
            );
            SplitsAWord |= splitWord;
            shaped.Add(ShapedLine.Of(text[start..end].TrimEnd(), style));
            lines.Add(new(start, end - start, shaped[^1].Width * style.Size));
            (start, width) = (end, Math.Max(width, lines[^1].Width));
        } while (start < text.Length);
        Size = new(width, lines.Count * LineHeight * style.Size);
    }

    public Vector2 Size { get; }

    /// <summary>As laid out: the size may be smaller than was asked for, to fit.</summary>
    public TextStyle Style => style;
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>A word was too wide for the line: better to try a smaller size.</summary>
    public bool SplitsAWord { get; }

    public bool HasMissingGlyphs => shaped.Any(line => line.Glyphs.Any(glyph => glyph.Id == 0));

    public static TextLayout Of(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        if (Cache.TryGetValue((text, style, maxWidth), out var layout))
            return layout;
        if (Interlocked.Increment(ref madeCount) % MostKept == 0)
            Cache.Clear();
        return Cache[(text, style, maxWidth)] = new(text, style, maxWidth);
    }

    /// <summary>Draws it sharp at a scale of pixels to the unit; lines are aligned within <see cref="Size"/>.</summary>
    public void Draw(DrawList list, Vector2 topLeft, float scale, Color color, TextAlign align = TextAlign.Left)
    {
        var em = style.Size * scale;
        for (var i = 0; i < lines.Count; i++)
        {
            var pen = topLeft + Start(i, align) * scale;
            foreach (var glyph in shaped[i].Glyphs)
                glyph.Draw(list, pen + glyph.At * em, em, color);
        }
    }

    /// <summary>Draws it into a picture.</summary>
    public void Draw(SKCanvas canvas, Vector2 topLeft, SKPaint paint, TextAlign align = TextAlign.Left)
    {
        for (var i = 0; i < lines.Count; i++)
            foreach (var glyph in shaped[i].Glyphs)
            {
                var at = topLeft + Start(i, align) + glyph.At * style.Size;
                using var font = glyph.Font.AtSize(style.Size);
                using var outline = font.GetGlyphPath(glyph.Id);
                outline?.Transform(SKMatrix.CreateTranslation(at.X, at.Y));
                if (outline != null)
                    canvas.DrawPath(outline, paint);
            }
    }

    /// <summary>Draws it into a picture around a point.</summary>
    public void DrawCentered(SKCanvas canvas, Vector2 center, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        Draw(canvas, center - Size / 2, paint, TextAlign.Center);
    }

    /// <summary>Where a line stands within <see cref="Size"/>.</summary>
    public Rect LinePlace(int line, TextAlign align) =>
        new(
            (Size.X - lines[line].Width) * (int)align / 2,
            line * LineHeight * style.Size,
            lines[line].Width,
            LineHeight * style.Size
        );

    Vector2 Start(int line, TextAlign align) => LinePlace(line, align).Min + new Vector2(0, Baseline * style.Size);
}
