/*
 * Guards the table of translated texts by going through each row in each language of the enum. The
 * queries collect a line for each faulty entry, and the assertion that the result is empty then
 * names the faults in one run instead of stopping at the first.
 */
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
        // A row's ID must equal its index in the table, so inserting or moving a row means
        // renumbering those after it.
        Assert.Equal(Enumerable.Range(0, Texts.Table.Length), Texts.Table.Select(row => row.ID));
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
}
