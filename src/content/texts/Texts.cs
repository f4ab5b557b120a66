global using TextRow = Zephrana.Game.Languegs.LANGS;
using System.Runtime.CompilerServices;

namespace Zephrana.Content;

/// <summary>
/// The text table. Each area of the game declares its texts, in English, in a file of its own; a text joins the table,
/// and gets its ID, by being declared. The nine other languages come from <see cref="Translations"/>, keyed by the
/// member's name, and are read once, when the table is first used.
/// </summary>
public static partial class Texts
{
    // Runs after the texts of every file have been declared.
    static Texts()
    {
        Table = [.. Declared.Rows];
        Keys = [.. Declared.Keys];
        Translations.Fill(Table, Keys);
    }

    public static TextRow[] Table { get; }

    /// <summary>The member name of each row of the table, in the same order: the row's key in the translations.</summary>
    public static IReadOnlyList<string> Keys { get; }

    // A field initializer's caller is the field itself, so the key is the member's name.
    static TextRow Text(string english, [CallerMemberName] string key = "")
    {
        var row = new TextRow { ID = Declared.Rows.Count, English = english };
        Declared.Rows.Add(row);
        Declared.Keys.Add(key);
        return row;
    }

    // A class of its own, because the order in which partial files are initialised is not defined.
    static class Declared
    {
        public static readonly List<TextRow> Rows = [];
        public static readonly List<string> Keys = [];
    }
}
