using System.Globalization;

namespace Zephrana.Platform;

/// <summary>Decides where a text wraps.</summary>
static class LineBreaker
{
    /// <summary>For each character of the text, whether a line may begin with it.</summary>
    public static bool[] Breaks(string text)
    {
        var breaks = new bool[text.Length];
        for (var at = 1; at < text.Length; at++)
            breaks[at] = MayBreakBefore(text, at);
        // Between Thai words, which no blank marks, the word list decides.
        for (var start = 0; start < text.Length; start++)
            if (ThaiWords.IsLetter(text[start]))
            {
                var end = start + 1;
                while (end < text.Length && ThaiWords.IsLetter(text[end]))
                    end++;
                ThaiWords.MarkBreaks(text.AsSpan(start..end), breaks.AsSpan(start..end));
                start = end;
            }
        return breaks;
    }

    /// <summary>The end of the longest line that fits from a start; trailing blanks and the line feed belong to it.</summary>
    public static int LineEnd(
        string text,
        bool[] breaks,
        int start,
        TextStyle style,
        float widthInEms,
        out bool splitWord
    )
    {
        splitWord = false;
        var feed = text.IndexOf('\n', start);
        var end = feed < 0 ? text.Length : feed + 1;
        if (Fits(end))
            return end;

        var best = start;
        for (var at = start + 1; at < end; at++)
            if (breaks[at])
            {
                if (!Fits(at))
                    break;
                best = at;
            }
        if (best > start)
            return best;

        // One word is wider than the line: cut it between whole letters.
        splitWord = true;
        best += StringInfo.GetNextTextElementLength(text, best);
        while (best < end && best + StringInfo.GetNextTextElementLength(text, best) is var next && Fits(next))
            best = next;
        return best;

        bool Fits(int upTo) => ShapedLine.Of(text[start..upTo].TrimEnd(), style).Width <= widthInEms + 1e-3f;
    }

    static bool MayBreakBefore(string text, int at) =>
        !char.IsWhiteSpace(text[at])
        // Thai repeats a word with ๆ, which stays with it even after a blank.
        && !(text[at] is '?' or '!' or ':' or ';' or '؟' or 'ๆ')
        // Only after an ordinary blank: a no-break space holds a number to its unit, or a mark to its word.
        && (text[at - 1] is ' ' or '\u200B' || (text[at - 1] == '-' && char.IsLetter(text[at])));
}
