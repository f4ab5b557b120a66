using System.Globalization;

namespace Zephrana.Platform;

/// <summary>Decides where a text wraps.</summary>
static class LineBreaker
{
    /// <summary>The end of the longest line that fits from a start; trailing blanks and the line feed belong to it.</summary>
    public static int LineEnd(string text, int start, TextStyle style, float widthInEms, out bool splitWord)
    {
        splitWord = false;
        var feed = text.IndexOf('\n', start);
        var end = feed < 0 ? text.Length : feed + 1;
        if (Fits(end))
            return end;

        var best = start;
        for (var at = start + 1; at < end; at++)
            if (MayBreakBefore(text, at))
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
        // A no-break space holds a number to its unit, or a mark to its word, even where Thai would break.
        && text[at - 1] is not ('\u00A0' or '\u202F')
        && !(text[at] is '?' or '!' or ':' or ';' or '؟')
        && (
            text[at - 1] is ' ' or '\u200B'
            || (text[at - 1] == '-' && char.IsLetter(text[at]))
            // Thai has no blanks between words, but these vowels always open a syllable, or close one.
            || text[at] is >= 'เ' and <= 'ไ'
            || (text[at - 1] is 'ะ' or 'ำ' && text[at] is >= 'ก' and <= 'ฮ')
        );
}
