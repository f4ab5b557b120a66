namespace Zephrana.Tests;

/// <summary>
/// Thai writes no blank between words, so a wrapped Thai text must break only where its word list sees one word end
/// and the next begin.
/// </summary>
public class ThaiLineJourneys
{
    static readonly float[] WidthsInEms = [4.5f, 7, 11, 17, 26];

    static IEnumerable<(string Key, string Text)> ThaiTexts =>
        Texts.Keys.Select((key, row) => (key, Texts.Table[row][Languegs.Languge.Thai]));

    [Fact]
    public void EveryThaiTextIsMadeOfListedWords()
    {
        var unread =
            from text in ThaiTexts
            from run in Runs(text.Text)
            where !new Reading(text.Text, run).WholeRun
            select $"{text.Key}: {text.Text[run.Start..run.End]}";
        var found = unread.ToList();
        Assert.True(
            found.Count == 0,
            $"The Thai word list, src/platform/text/ThaiWords.txt, cannot read these as words:\n{string.Join('\n', found)}"
        );
    }

    [Fact]
    public void EveryThaiTextWrapsOnlyBetweenWordsAtEveryWidth()
    {
        var (checkedBreaks, inWords) = (0, new List<string>());
        foreach (var (key, text) in ThaiTexts)
        foreach (var width in WidthsInEms)
        {
            var layout = TextLayout.Of(text, new(20), maxWidth: width * 20);
            // A word wider than the line is cut, and the label then takes a smaller size.
            if (layout.SplitsAWord)
                continue;
            foreach (var line in layout.Lines.Skip(1))
            {
                var at = line.FirstCharacter;
                if (!ThaiWords.IsLetter(text[at - 1]) || !ThaiWords.IsLetter(text[at]))
                    continue;
                checkedBreaks++;
                var run = Runs(text).Single(run => run.Start < at && at < run.End);
                if (new Reading(text, run).IsWithinAWord(at))
                    inWords.Add($"{key} at {width} ems: {text[run.Start..at]}|{text[at..run.End]}");
            }
        }
        Assert.True(inWords.Count == 0, $"{inWords.Count} breaks within a word:\n{string.Join('\n', inWords)}");
        Assert.True(checkedBreaks > 300, $"only {checkedBreaks} breaks between Thai letters were made");
    }

    static IEnumerable<(int Start, int End)> Runs(string text)
    {
        for (var start = 0; start < text.Length; start++)
            if (ThaiWords.IsLetter(text[start]))
            {
                var end = start;
                while (end < text.Length && ThaiWords.IsLetter(text[end]))
                    end++;
                yield return (start, end);
                start = end;
            }
    }

    /// <summary>Every way of reading a run as words of the list, found from both of its ends.</summary>
    sealed class Reading
    {
        readonly string text;
        readonly int start;
        readonly bool[] fromStart;
        readonly bool[] toEnd;

        public Reading(string text, (int Start, int End) run)
        {
            (this.text, start) = (text, run.Start);
            var length = run.End - run.Start;
            (fromStart, toEnd) = (new bool[length + 1], new bool[length + 1]);
            (fromStart[0], toEnd[length]) = (true, true);
            for (var at = 1; at <= length; at++)
            for (var from = 0; from < at && !fromStart[at]; from++)
                fromStart[at] = fromStart[from] && IsWord(from, at);
            for (var at = length - 1; at >= 0; at--)
            for (var to = length; to > at && !toEnd[at]; to--)
                toEnd[at] = toEnd[to] && IsWord(at, to);
        }

        public bool WholeRun => fromStart[^1];

        /// <summary>Whether a word of some reading of the whole run goes on past the point.</summary>
        public bool IsWithinAWord(int at)
        {
            for (var from = 0; from < at - start; from++)
            for (var to = at - start + 1; to < fromStart.Length; to++)
                if (fromStart[from] && toEnd[to] && IsWord(from, to))
                    return true;
            return false;
        }

        bool IsWord(int from, int to) => ThaiWords.Contains(text.AsSpan(start + from, to - from));
    }
}
