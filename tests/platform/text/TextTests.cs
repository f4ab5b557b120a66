/*
 * Checks Arabic shaping and the wrapping of text in several scripts. Shaping turns typed letters
 * into joined forms in drawing order. The wrapping tests look at where lines begin, as indexes
 * into the text; two of them go through WrappedWithoutSplitting, which tries many widths so that a
 * bad break has many chances to show.
 */
namespace Zephrana.Tests;

public class TextTests
{
    /// <summary>
    /// Expected strings run from left to right as drawn. Arabic is reversed while numbers and Latin
    /// words keep their own order, brackets still enclose their words, and a line break is not
    /// crossed: the letter before it stays on the first line.
    /// </summary>
    [Theory]
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")] // initial, final, and alone after a letter that does not join on
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")] // lam and alef become one
    [InlineData("يمين", "\uFEE6\uFEF4\uFEE4\uFEF3")]
    [InlineData("ب 12,500 (go on)", "(go on) 12,500 \uFE8F")]
    [InlineData("بَ\nد", "\uFE8F\n\uFEA9")]
    [InlineData("no Arabic (12)", "no Arabic (12)")]
    public void ArabicIsJoinedAndReversedOnce(string typed, string drawn)
    {
        Assert.Equal(drawn, ArabicShaper.Shape(typed, keepVowelMarks: false, hindiDigits: false));
        // Shaping what is already shaped must change nothing, or text passed through twice would
        // be turned back round.
        Assert.Equal(drawn, ArabicShaper.Shape(drawn, keepVowelMarks: false, hindiDigits: false));
    }

    [Fact]
    public void ArabicKeepsMarksAndChangesDigitsWhenAsked() =>
        Assert.Equal("١٢ \uFE8F\u064E", ArabicShaper.Shape("بَ 12", keepVowelMarks: true, hindiDigits: true));

    [Theory]
    [InlineData("one two three four\nfive", false)]
    [InlineData("اضغط على الزر لبدء اللعب الآن", false)]
    [InlineData("ไปเล่นเกมแข่งรถในเมืองใหญ่", false)]
    [InlineData("Geschwindigkeitsbegrenzung", true)]
    public void WrappedLinesFitAndLoseNothing(string text, bool splitsAWord)
    {
        var layout = TextLayout.Of(text, new(20), maxWidth: 100);

        Assert.True(layout.Lines.Count > 1);
        Assert.All(layout.Lines, line => Assert.InRange(line.Width, 1, 100.1f));
        // The lines' ranges must join up to the whole text, so blanks and the line break at a wrap
        // also belong to some line.
        Assert.Equal(
            text,
            string.Concat(layout.Lines.Select(line => text.Substring(line.FirstCharacter, line.Length)))
        );
        // Only the long German word is wider than 100 by itself, so it alone has to be cut.
        Assert.Equal(splitsAWord, layout.SplitsAWord);
        Assert.False(layout.HasMissingGlyphs);
    }

    /// <summary>Thai leaves no blank between words: a line may end between two words, never within one.</summary>
    [Theory]
    [InlineData("เข้าสู่ระบบคลาวด์", "ระบบ")]
    [InlineData("การเปลี่ยนสีตัวถังจะลบสติกเกอร์ออก", "สติกเกอร์")]
    [InlineData("รางวัลของคุณกำลังมา", "กำลัง")]
    [InlineData("ไปเล่นเกมแข่งรถในเมืองใหญ่", "แข่ง")] // a word the list lacks
    [InlineData("เปิดเสียงเครื่องยนต์และเสียงอื่น ๆ", "อื่น ๆ")]
    public void AThaiWordStaysOnOneLine(string text, string word)
    {
        var at = text.IndexOf(word);
        var wrapped = WrappedWithoutSplitting(text);
        // Some line must begin straight after a Thai letter, or the next check could pass on
        // breaks at blanks alone. The first line is skipped, as it has no character before it.
        Assert.Contains(wrapped, layout => layout.Lines.Skip(1).Any(line => IsThai(text[line.FirstCharacter - 1])));
        // A line may begin at the word's first character or just past its end. In the first case
        // the word covers 7 to 10, so 8, 9 and 10 are forbidden.
        Assert.DoesNotContain(
            wrapped.SelectMany(layout => layout.Lines),
            line => line.FirstCharacter > at && line.FirstCharacter < at + word.Length
        );

        static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E4E';
    }

    [Theory]
    [InlineData("Slide above 30\u00A0km/h", "km/h")]
    [InlineData("ทุก 8\u00A0แต้มได้ 1\u00A0เหรียญ", "แต้ม")]
    [InlineData("Vous aimez ça\u202F? Oui\u00A0!", "?")]
    public void ANoBreakSpaceKeepsItsNeighboursOnOneLine(string text, string kept)
    {
        var at = text.IndexOf(kept);
        var wrapped = WrappedWithoutSplitting(text);
        // The check below would pass on an empty list.
        Assert.NotEmpty(wrapped);
        // A line may begin neither with the kept text nor with the no-break space before it. For
        // "km/h" at index 15, that rules out 14 and 15.
        Assert.DoesNotContain(
            wrapped.SelectMany(layout => layout.Lines),
            line => line.FirstCharacter == at || line.FirstCharacter == at - 1
        );
    }

    /// <summary>The text wrapped at every width from 30 to 220 where no word had to be cut.</summary>
    static List<TextLayout> WrappedWithoutSplitting(string text) =>
        (
            from width in Enumerable.Range(3, 20).Select(step => step * 10f)
            let layout = TextLayout.Of(text, new(20), maxWidth: width)
            where layout.Lines.Count > 1 && !layout.SplitsAWord
            select layout
        ).ToList();
}
