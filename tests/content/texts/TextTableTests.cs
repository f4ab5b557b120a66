using System.Reflection;
using System.Text.RegularExpressions;

namespace Zephrana.Tests;

public class TextTableTests
{
    [Fact]
    public void EveryRowIsFilledAndCanBeDrawnInEveryLanguage()
    {
        var faults =
            from row in Texts.Table
            from language in Enum.GetValues<Languegs.Languge>()
            where
                string.IsNullOrWhiteSpace(row[language])
                || TextLayout.Of(row[language], new(20, Bold: true)).HasMissingGlyphs
            select $"{row.English} in {language}";
        Assert.Empty(faults);
        Assert.Equal(Enumerable.Range(0, Texts.Table.Length), Texts.Table.Select(row => row.ID));
    }

    /// <summary>Each text member is keyed by its own name, so a translation finds it by that name.</summary>
    [Fact]
    public void EveryMemberIsKeyedByItsName()
    {
        var members = typeof(Texts)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Languegs.LANGS))
            .ToArray();
        Assert.Equal(Texts.Table.Length, members.Length);
        Assert.Empty(
            from field in members
            where Texts.Keys[((Languegs.LANGS)field.GetValue(null)!).ID] != field.Name
            select field.Name
        );
    }

    /// <summary>A translator's file has a non-empty entry for every text of the code, and nothing else.</summary>
    [Fact]
    public void EveryTranslationHasExactlyTheKeysOfTheCode()
    {
        var faults =
            from file in Translations.Files
            let texts = Translations.Read(file.Code)
            from fault in (
                from key in Texts.Keys
                where string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key))
                select $"{file.Code}.json lacks {key}"
            ).Concat(
                from key in texts.Keys
                where !Texts.Keys.Contains(key)
                select $"{file.Code}.json has {key}, which no text has"
            )
            select fault;
        Assert.Empty(faults);
    }

    /// <summary>Catches a row whose ten entries were given in the wrong order.</summary>
    [Theory]
    [InlineData(Languegs.Languge.Arabic, '\u0600', '\u06FF')]
    [InlineData(Languegs.Languge.Russian, '\u0400', '\u04FF')]
    [InlineData(Languegs.Languge.Thai, '\u0E00', '\u0E7F')]
    [InlineData(Languegs.Languge.hindi, '\u0900', '\u097F')]
    public void EachScriptStaysInItsColumn(Languegs.Languge own, char first, char last) =>
        Assert.Empty(
            from row in Texts.Table
            from language in Enum.GetValues<Languegs.Languge>()
            where language != own && row[language].AsSpan().ContainsAnyInRange(first, last)
            select $"{row.English} in {language}"
        );

    /// <summary>
    /// Tells the Latin-script languages apart, which share a script: a text uses no accented letter that its
    /// language's alphabet lacks, and the language's own letters are common enough that English in its place shows.
    /// </summary>
    [Theory]
    [InlineData(Languegs.Languge.Turkish, "çğıİöşüâîû")]
    [InlineData(Languegs.Languge.por, "àáâãçéêíóôõú")]
    [InlineData(Languegs.Languge.France, "àâæçéèêëîïôœùûüÿ")]
    [InlineData(Languegs.Languge.Espanol, "áéíñóúü")]
    [InlineData(Languegs.Languge.Deutsch, "äöüß")]
    public void EachLatinColumnReadsAsItsLanguage(Languegs.Languge language, string letters)
    {
        static bool Accented(char letter) => letter > '\u007F' && char.IsLetter(letter);
        bool Own(char letter) => letters.Contains(letter) || letters.Contains(char.ToLowerInvariant(letter));

        Assert.Empty(
            from row in Texts.Table
            where row[language].Any(letter => Accented(letter) && !Own(letter))
            select $"{row.English}: {row[language]}"
        );
        var marked = Texts.Table.Count(row => row[language].Any(Accented));
        Assert.True(marked * 10 >= Texts.Table.Length, $"only {marked} texts use a letter of {language}");
    }

    /// <summary>
    /// A line never breaks between a number and the unit or counting word after it (50 km/h, 8 แต้ม), in Thai nor
    /// between a number and the word before it (ถึง 5), nor, in French, before the marks that stand apart from their
    /// word (: ; ! ?) or inside guillemets: the space is a no-break one.
    /// </summary>
    [Fact]
    public void NumbersKeepToTheirWordsAndFrenchMarksToTheirs()
    {
        var numberAndWord = new Regex(@"\d [^\W\d_]");
        var thaiWordAndNumber = new Regex(@"\p{IsThai} \d");
        var frenchMark = new Regex(@" [:;!?»]|« ");
        Assert.Empty(
            from row in Texts.Table
            from language in Enum.GetValues<Languegs.Languge>()
            where language != Languegs.Languge.English
            where
                numberAndWord.IsMatch(row[language])
                || (language == Languegs.Languge.Thai && thaiWordAndNumber.IsMatch(row[language]))
                || (language == Languegs.Languge.France && frenchMark.IsMatch(row[language]))
            select $"{row.English} in {language}: {row[language]}"
        );
    }

    /// <summary>A language writes its apostrophe one way, not ' in one text and ’ in the next.</summary>
    [Fact]
    public void EachLanguageWritesItsApostropheOneWay() =>
        Assert.Empty(
            from language in Enum.GetValues<Languegs.Languge>()
            let texts = Texts.Table.Select(row => row[language]).ToList()
            where texts.Any(text => text.Contains('\'')) && texts.Any(text => text.Contains('’'))
            select language
        );
}
