namespace Zephrana.Platform;

/// <summary>
/// Thai leaves no blank between words, so a line may only break where the word list says one word ends and the next
/// begins. The list, <c>ThaiWords.txt</c>, holds the words of the game's Thai texts, one a line; a compound that reads
/// as one word (น้ำหนัก, พวงมาลัย) is listed whole, so that it is never broken.
/// </summary>
public static class ThaiWords
{
    static readonly Lazy<Vocabulary> Listed = new(Read);

    /// <summary>Whether the letters are a word of the list.</summary>
    public static bool Contains(ReadOnlySpan<char> letters) => Listed.Value.Words.Contains(letters);

    /// <summary>Thai letters, vowels and tone marks: what a run of words is made of.</summary>
    public static bool IsLetter(char c) =>
        c is >= '\u0E01' and <= '\u0E3A' or >= '\u0E40' and <= '\u0E45' or >= '\u0E47' and <= '\u0E4E';

    /// <summary>
    /// Marks where a run of Thai letters may break: between two words, in every reading of the run that leaves the
    /// fewest letters outside the list. Where two readings overlap (ตา|กลม, ตาก|ลม), it breaks at neither. Letters that
    /// the list lacks are kept together.
    /// </summary>
    public static void MarkBreaks(ReadOnlySpan<char> run, Span<bool> mayBreakBefore)
    {
        var n = run.Length;
        var (words, beginnings) = (Listed.Value.Words, Listed.Value.Beginnings);
        var room = n * Math.Min(n, Listed.Value.Longest);
        Span<(int Start, int End)> found = room <= 1024 ? stackalloc (int, int)[room] : new (int, int)[room];
        var count = 0;
        for (var start = 0; start < n; start++)
        for (var end = start + 1; end <= n; end++)
        {
            var letters = run[start..end];
            if (words.Contains(letters))
                found[count++] = (start, end);
            if (!beginnings.Contains(letters))
                break;
        }
        found = found[..count];

        // The fewest letters outside the list up to each point, and from each point on; the words found are in the
        // order of their starts.
        Span<int> before = n < 256 ? stackalloc int[n + 1] : new int[n + 1];
        Span<int> after = n < 256 ? stackalloc int[n + 1] : new int[n + 1];
        before.Fill(int.MaxValue);
        before[0] = 0;
        for (int at = 0, word = 0; at < n; at++)
        {
            before[at + 1] = Math.Min(before[at + 1], before[at] + 1);
            for (; word < count && found[word].Start == at; word++)
                before[found[word].End] = Math.Min(before[found[word].End], before[at]);
        }
        after[n] = 0;
        for (int at = n - 1, word = count - 1; at >= 0; at--)
        {
            after[at] = after[at + 1] + 1;
            for (; word >= 0 && found[word].Start == at; word--)
                after[at] = Math.Min(after[at], after[found[word].End]);
        }

        // A word of a best reading opens a break at each of its ends and closes every one within it.
        Span<byte> marks = n < 256 ? stackalloc byte[n + 1] : new byte[n + 1];
        marks.Clear();
        const byte Edge = 1,
            Within = 2;
        foreach (var (start, end) in found)
            if (before[start] + after[end] == before[n])
            {
                marks[start] |= Edge;
                marks[end] |= Edge;
                marks[(start + 1)..end].Fill(Within);
            }
        for (var at = 1; at < n; at++)
            mayBreakBefore[at] = marks[at] == Edge && MayStartAWord(run[at]) && MayEndAWord(run[at - 1]);
    }

    // Above and below vowels, tone marks, and the vowels that follow their consonant never begin a word; the vowels
    // written before their consonant never end one. This holds where the list lacks a word.
    static bool MayStartAWord(char c) =>
        c is not (>= '\u0E30' and <= '\u0E3A' or '\u0E45' or >= '\u0E47' and <= '\u0E4E');

    static bool MayEndAWord(char c) => c is not (>= '\u0E40' and <= '\u0E44');

    /// <summary>The words, and every beginning of a word that is longer than it, for a search to stop early.</summary>
    sealed record Vocabulary(
        HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Words,
        HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Beginnings,
        int Longest
    );

    static Vocabulary Read()
    {
        const string Name = "text/ThaiWords.txt";
        using var file =
            typeof(ThaiWords).Assembly.GetManifestResourceStream(Name)
            ?? throw new FileNotFoundException("The program lacks its Thai words.", Name);
        using var reader = new StreamReader(file);
        var (words, beginnings, longest) = (
            new HashSet<string>(StringComparer.Ordinal),
            new HashSet<string>(StringComparer.Ordinal),
            0
        );
        while (reader.ReadLine() is { } line)
            if (line.Trim() is { Length: > 0 } word && words.Add(word))
            {
                longest = Math.Max(longest, word.Length);
                for (var length = 1; length < word.Length; length++)
                    beginnings.Add(word[..length]);
            }
        return new(
            words.GetAlternateLookup<ReadOnlySpan<char>>(),
            beginnings.GetAlternateLookup<ReadOnlySpan<char>>(),
            longest
        );
    }
}
