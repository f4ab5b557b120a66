using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zephrana.Tests;

/// <summary>
/// Each language names the things of the game by one term, kept in its glossary beside its translations: a text whose
/// English speaks of the thing uses one of the forms the glossary says, and no text uses a word it rules out.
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

    /// <summary>The glossary's own check, on a text that names a near miss by another word.</summary>
    [Fact]
    public void ATextThatNamesAThingOtherwiseIsFound()
    {
        var nearMiss = Glossary("de")["near miss"];
        Assert.Contains(nearMiss.Never, word => Starts(word).IsMatch("Haarscharf!"));
        Assert.DoesNotContain(nearMiss.Say, form => Has("Haarscharf!", form));
        Assert.Matches(SpokenOf["near miss"], Texts.NearMissCounted.English);
    }

    static bool Has(string text, string form) => text.Contains(form, StringComparison.OrdinalIgnoreCase);

    // A ruled-out word is a pattern that starts a word.
    static Regex Starts(string word) => new(@"(?<![\p{L}\p{M}])(?:" + word + ")", Words);

    sealed record Term(string[] Say, string[] Never);

    static Dictionary<string, Term> Glossary(string code)
    {
        using var file = typeof(GlossaryTests).Assembly.GetManifestResourceStream($"glossaries/{code}.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, Term>>(
            file,
            new JsonSerializerOptions(JsonSerializerDefaults.Web)
        )!;
    }
}
