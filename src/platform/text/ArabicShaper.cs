using System.Text;

namespace Zephrana.Platform;

/// <summary>
/// Turns Arabic as it is typed into the letters' joined presentation forms, in the order they are drawn from left to
/// right. A line without Arabic letters, and so also one that was shaped before, comes back as it is.
/// </summary>
public static class ArabicShaper
{
    const char Lam = 'ل';
    const char Tatweel = 'ـ';

    // Unicode lists the forms of each letter side by side: alone, final, and for those that join both ways, initial
    // and medial. This is how many each has, from hamza to yeh; 0 marks the gap in the alphabet.
    const string FormCounts = "122224242444442222444444440000004444444224";

    static readonly Dictionary<char, (char Alone, int Count)> Forms = ListForms();

    public static string Shape(string text, bool keepVowelMarks, bool hindiDigits) =>
        !HasLetters(text)
            ? text
            : string.Join(
                '\n',
                text.Split('\n')
                    .Select(line => HasLetters(line) ? Reorder(Join(line, keepVowelMarks), hindiDigits) : line)
            );

    static bool HasLetters(string text)
    {
        foreach (var c in text)
            if (Forms.ContainsKey(c))
                return true;
        return false;
    }

    /// <summary>Each cell is one character in its joined form, followed by its vowel marks.</summary>
    static List<string> Join(string line, bool keepVowelMarks)
    {
        var letters = new List<(char Letter, string Marks)>();
        foreach (var c in line.TrimEnd('\r'))
            if (c is not (>= '\u064B' and <= '\u0652' or '\u0670'))
                letters.Add((c, ""));
            else if (keepVowelMarks && letters.Count > 0)
                letters[^1] = (letters[^1].Letter, letters[^1].Marks + c);

        var cells = new List<string>();
        for (var i = 0; i < letters.Count; i++)
        {
            var (letter, marks) = letters[i];
            var next = i + 1 < letters.Count ? letters[i + 1].Letter : ' ';
            var joinsBack = i > 0 && FormCount(letters[i - 1].Letter) == 4 && FormCount(letter) >= 2 ? 1 : 0;
            var joinsOn = FormCount(letter) == 4 && FormCount(next) >= 2 ? 2 : 0;
            if (letter == Lam && "آأإا".IndexOf(next) is var alef and >= 0)
                cells.Add((char)(0xFEF5 + 2 * alef + joinsBack) + marks + letters[++i].Marks);
            else if (Forms.TryGetValue(letter, out var forms))
                cells.Add((char)(forms.Alone + joinsBack + joinsOn) + marks);
            else
                cells.Add(letter + marks);
        }
        return cells;
    }

    /// <summary>Reverses the line, except within numbers and words of other scripts.</summary>
    static string Reorder(List<string> cells, bool hindiDigits)
    {
        var drawn = new StringBuilder();
        for (var start = 0; start < cells.Count; )
        {
            var end = EndOfLeftToRightRun(cells, start);
            drawn.Insert(0, end > start ? string.Concat(cells[start..end]) : Mirror(cells[start]));
            start = Math.Max(end, start + 1);
        }
        for (var i = 0; hindiDigits && i < drawn.Length; i++)
            if (char.IsAsciiDigit(drawn[i]))
                drawn[i] = (char)(drawn[i] - '0' + '٠');
        return drawn.ToString();
    }

    static int EndOfLeftToRightRun(List<string> cells, int start)
    {
        var (end, hasWord) = (start, false);
        for (var i = start; i < cells.Count; i++)
        {
            var c = cells[i][0];
            var isWord =
                (char.IsLetter(c) && c is not (>= '\u0600' and <= '\u06FF' or >= '\uFB50')) || char.IsSurrogate(c);
            hasWord |= isWord;
            if (isWord || char.IsDigit(c) || (c == '%' && end == i && end > start))
                end = i + 1;
            else if (end == start || char.IsLetter(c) || (!hasWord && !(end == i && ".,:/".Contains(c))))
                break;
        }
        return end;
    }

    static string Mirror(string cell) =>
        "()[]{}<>«»".IndexOf(cell[0]) is var i and >= 0 ? "()[]{}<>«»"[i ^ 1] + cell[1..] : cell;

    static int FormCount(char c) => c == Tatweel ? 4 : Forms.GetValueOrDefault(c).Count;

    static Dictionary<char, (char, int)> ListForms()
    {
        var forms = new Dictionary<char, (char, int)>
        {
            ['پ'] = ('\uFB56', 4),
            ['ڤ'] = ('\uFB6A', 4),
            ['چ'] = ('\uFB7A', 4),
            ['ژ'] = ('\uFB8A', 2),
            ['ک'] = ('\uFB8E', 4),
            ['گ'] = ('\uFB92', 4),
            ['ی'] = ('\uFBFC', 4),
        };
        var (letter, alone) = ('ء', '\uFE80');
        foreach (var count in FormCounts.Select(digit => digit - '0'))
        {
            if (count > 0)
                forms[letter] = (alone, count);
            (letter, alone) = ((char)(letter + 1), (char)(alone + count));
        }
        return forms;
    }
}
