/*
 * Shapes a line by cutting it into runs of one font and keeps the result by text, weight and
 * family. The size is no part of the key, because ems serve every size.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Zephrana.Platform;

/// <summary>The glyphs of one line from left to right, and its width, in ems.</summary>
sealed record ShapedLine(Glyph[] Glyphs, float Width)
{
    const int MostKept = 4000;

    static readonly ConcurrentDictionary<(string, bool, FontFamily), ShapedLine> Cache = new();
    static int shapedCount;

    public static ShapedLine Of(string text, TextStyle style)
    {
        if (Cache.TryGetValue((text, style.Bold, style.Family), out var line))
            return line;
        // Counts misses, not entries: each 4000th line shaped empties the cache first.
        if (Interlocked.Increment(ref shapedCount) % MostKept == 0)
            Cache.Clear();
        return Cache[(text, style.Bold, style.Family)] = Shape(ArabicShaper.Shape(text, true, false), style);
    }

    static ShapedLine Shape(string text, TextStyle style)
    {
        var glyphs = new List<Glyph>(text.Length);
        var (pen, start, index) = (0f, 0, 0);
        Font? font = null;
        foreach (var rune in text.EnumerateRunes())
        {
            // A format character, such as a zero-width joiner, stays in the run before it, even if
            // that font lacks it, so it cannot split the shaping.
            var joinsRun = Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format && font != null;
            var next = joinsRun ? font! : Font.For(rune.Value, style);
            if (next != font)
            {
                font?.Shape(text.AsSpan(start..index), glyphs, ref pen);
                (font, start) = (next, index);
            }
            index += rune.Utf16SequenceLength;
        }
        // Shapes the last run; an empty text has no font and gives no glyphs and width 0.
        font?.Shape(text.AsSpan(start), glyphs, ref pen);
        return new([.. glyphs], pen);
    }
}
