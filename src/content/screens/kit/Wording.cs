namespace Zephrana.Content;

/// <summary>What a label says: a row of the text table, which follows the language, or a plain text such as a number.</summary>
public readonly record struct Wording(string English, TextRow? Row)
{
    public static implicit operator Wording(TextRow row) => new(row.English, row);

    public static implicit operator Wording(string plain) => new(plain, null);
}
