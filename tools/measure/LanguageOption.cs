using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>The interface's language of a measurement, named by the code of its translations; English if none is given.</summary>
static class LanguageOption
{
    static readonly Dictionary<string, Languegs.Languge> Languages = new([
        new("en", Languegs.Languge.English),
        .. Translations.Files.Select(file => KeyValuePair.Create(file.Code, file.Language)),
    ]);

    public static Option<string> Make() =>
        new Option<string>("--language")
        {
            HelpName = "code",
            Description = $"The interface's language: {string.Join(", ", Languages.Keys)}",
            DefaultValueFactory = _ => "en",
        }.AcceptOnlyFromAmong([.. Languages.Keys]);

    public static Languegs.Languge Read(ParseResult given, Option<string> option) =>
        Languages[given.GetRequiredValue(option)];
}
