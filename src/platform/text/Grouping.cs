namespace Zephrana.Platform;

/// <summary>
/// How a language writes the digits of a large number apart: the mark between groups, the size of the group before
/// the units, and the size of the groups before that (two in India: 12,34,567). A mark that is a space never breaks.
/// </summary>
public sealed record Grouping(char Mark, int First = 3, int Then = 3)
{
    public static readonly Grouping English = new(',');

    /// <summary>A point: 12.500.</summary>
    public static readonly Grouping Point = new('.');

    /// <summary>A no-break space: 12 500.</summary>
    public static readonly Grouping Space = new('\u00A0');

    /// <summary>A narrow no-break space: 12 500.</summary>
    public static readonly Grouping NarrowSpace = new('\u202F');

    /// <summary>Three digits, then two at a time: 12,34,567.</summary>
    public static readonly Grouping Indian = new(',', 3, 2);

    public string Write(int number)
    {
        var digits = Math.Abs((long)number).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var marks = digits.Length <= First ? 0 : 1 + (digits.Length - First - 1) / Then;
        Span<char> text = stackalloc char[digits.Length + marks + 1];
        int at = text.Length,
            written = 0;
        for (var i = digits.Length - 1; i >= 0; i--, written++)
        {
            if (written == First || (written > First && (written - First) % Then == 0))
                text[--at] = Mark;
            text[--at] = digits[i];
        }
        if (number < 0)
            text[--at] = Notation.Minus;
        return new string(text[at..]);
    }
}
