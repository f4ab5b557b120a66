global using TextRow = Zephrana.Game.Languegs.LANGS;

namespace Zephrana.Content;

/// <summary>
/// The text table. Each area of the game declares its rows in a file of its own; a row joins the table, and gets its
/// ID, by being declared.
/// </summary>
public static partial class Texts
{
    // Runs after the rows of every file have been declared.
    static Texts() => Table = [.. Declared.Rows];

    public static TextRow[] Table { get; }

    static TextRow Row(
        string en,
        string ar,
        string ru,
        string tr,
        string th,
        string pt,
        string hi,
        string fr,
        string es,
        string de
    )
    {
        var row = new TextRow
        {
            ID = Declared.Rows.Count,
            English = en,
            Arabic = ar,
            Russian = ru,
            Turkish = tr,
            Thai = th,
            por = pt,
            hindi = hi,
            France = fr,
            Espanol = es,
            Deutsch = de,
        };
        Declared.Rows.Add(row);
        return row;
    }

    // A class of its own, because the order in which partial files are initialised is not defined.
    static class Declared
    {
        public static readonly List<TextRow> Rows = [];
    }
}
