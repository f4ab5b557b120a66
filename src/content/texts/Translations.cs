using System.Text.Json;

namespace Zephrana.Content;

/// <summary>
/// The translations of the text table: for each language but English, one JSON object in translations/, named by the
/// language's code, that maps a text's member name to its text. They are built into the program.
/// </summary>
public static class Translations
{
    /// <summary>Each translated language and the code that names its file.</summary>
    public static readonly IReadOnlyList<(Languegs.Languge Language, string Code)> Files =
    [
        (Languegs.Languge.Arabic, "ar"),
        (Languegs.Languge.Russian, "ru"),
        (Languegs.Languge.Turkish, "tr"),
        (Languegs.Languge.Thai, "th"),
        (Languegs.Languge.por, "pt"),
        (Languegs.Languge.hindi, "hi"),
        (Languegs.Languge.France, "fr"),
        (Languegs.Languge.Espanol, "es"),
        (Languegs.Languge.Deutsch, "de"),
    ];

    /// <summary>The texts of one language's file by key. A file that is missing, or gives a key twice, is a fault.</summary>
    public static Dictionary<string, string> Read(string code)
    {
        var name = $"texts/{code}.json";
        using var file =
            typeof(Translations).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("The program lacks a translation.", name);
        using var document = JsonDocument.Parse(file);
        var texts = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
            if (!texts.TryAdd(entry.Name, entry.Value.GetString() ?? ""))
                throw new InvalidDataException($"{name} gives {entry.Name} twice.");
        return texts;
    }

    // A text that a file lacks shows in English rather than not at all.
    internal static void Fill(TextRow[] table, IReadOnlyList<string> keys)
    {
        foreach (var (language, code) in Files)
        {
            var texts = Read(code);
            for (var i = 0; i < table.Length; i++)
                table[i][language] = texts.TryGetValue(keys[i], out var text) ? text : table[i].English;
        }
    }
}
