using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zephrana.Tests;

/// <summary>
/// Each language names the things of the game by one term, kept in its glossary beside its translations: a text whose
/// English speaks of the thing uses one of the forms the glossary says, and no text uses a word it rules out. The
/// glossary also shows how the language writes a fraction, a percentage and a date, and the game writes them so.
/// </summary>
public class GlossaryTests
{
    const RegexOptions Words = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    /// <summary>When the English of a text speaks of each thing that a glossary may name.</summary>
    static readonly Dictionary<string, Regex> SpokenOf = new()
    {
        ["run"] = new(@"\brun\b(?! out)|(?<!game )\bruns\b(?! out| faster)", Words),
        ["near miss"] = new(@"\bnear miss", Words),
        ["drift points"] = new(@"\bpoints\b", Words),
        ["drive mood"] = new(@"\bmoods?\b|\bdrive mode\b", Words),
        ["upgrade"] = new(@"\bupgrade", Words),
        ["sticker"] = new(@"\bstickers?\b", Words),
        ["coins"] = new(@"\bcoins?\b", Words),
        ["drift"] = new(@"\bdrift", Words),
        ["multiplier"] = new(@"\bmultiplier\b", Words),
    };

    static readonly string[] EveryGlossaryNames =
    [
        "run",
        "near miss",
        "drift points",
        "drive mood",
        "upgrade",
        "sticker",
        "coins",
    ];

    public static TheoryData<string> Codes => [.. Translations.Files.Select(file => file.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryTextFollowsItsLanguagesGlossary(string code)
    {
        var glossary = Glossary(code);
        Assert.Empty(EveryGlossaryNames.Except(glossary.Keys));
        var texts = Translations.Read(code);
        var english = Texts.Keys.Index().ToDictionary(key => key.Item, key => Texts.Table[key.Index].English);
        var faults =
            from term in glossary
            let spoken = SpokenOf[term.Key]
            from text in texts
            let lacksTerm = spoken.IsMatch(english[text.Key]) && !term.Value.Say.Any(form => Has(text.Value, form))
            let ruledOut = term.Value.Never.FirstOrDefault(word => Starts(word).IsMatch(text.Value))
            where lacksTerm || ruledOut != null
            select lacksTerm
                ? $"{text.Key} speaks of the {term.Key} without {string.Join(" or ", term.Value.Say)}: {text.Value}"
                : $"{text.Key} says {ruledOut} for the {term.Key}: {text.Value}";
        var found = faults.ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>
    /// The figures of the sliders and the dates of saved games, as the glossary shows them, and any fraction in a
    /// text with the same mark.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void FiguresAndDatesAreWrittenAsTheGlossaryShows(string code)
    {
        var figures = Figures(code);
        var notation = Languegs.NotationOf(Translations.Files.Single(file => file.Code == code).Language);
        Assert.Equal(
            (figures.Fraction, figures.Date, figures.Percent),
            (
                notation.Fraction(-38, places: 2),
                notation.Dated(new(2026, 11, 28, 18, 5, 0)),
                string.Format(notation.Percent, 20)
            )
        );
        var mark = figures.Fraction[^3];
        Assert.Empty(
            from text in Translations.Read(code)
            from found in Fraction.Matches(text.Value)
            where found.Groups[1].Value[0] != mark
            select $"{text.Key}: {text.Value}"
        );
    }

    /// <summary>The glossary's own check, on a text that names a near miss by another word.</summary>
    [Fact]
    public void ATextThatNamesAThingOtherwiseIsFound()
    {
        var nearMiss = Glossary("de")["near miss"];
        Assert.Contains(nearMiss.Never, word => Starts(word).IsMatch("Haarscharf!"));
        Assert.DoesNotContain(nearMiss.Say, form => Has("Haarscharf!", form));
        Assert.Matches(SpokenOf["near miss"], Texts.NearMissCounted.English);
    }

    // A digit, a mark and one or two digits that are not the start of a group of three.
    static readonly Regex Fraction = new(@"\d([.,])\d{1,2}(?!\d)");

    static bool Has(string text, string form) => text.Contains(form, StringComparison.OrdinalIgnoreCase);

    // A ruled-out word is a pattern that starts a word.
    static Regex Starts(string word) => new(@"(?<![\p{L}\p{M}])(?:" + word + ")", Words);

    sealed record Term(string[] Say, string[] Never);

    sealed record Written(string Fraction, string Date, string Percent);

    const string FiguresEntry = "figures";

    static Dictionary<string, Term> Glossary(string code) =>
        Entries(code)
            .Where(entry => entry.Key != FiguresEntry)
            .ToDictionary(entry => entry.Key, entry => entry.Value.Deserialize<Term>(Json)!);

    static Written Figures(string code) => Entries(code)[FiguresEntry].Deserialize<Written>(Json)!;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    static Dictionary<string, JsonElement> Entries(string code)
    {
        using var file = typeof(GlossaryTests).Assembly.GetManifestResourceStream($"glossaries/{code}.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(file)!;
    }
}
