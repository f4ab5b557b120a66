using System.Globalization;

namespace Zephrana.Platform;

/// <summary>
/// How a language writes figures: the digits of a large number apart, the mark before a fraction, a share of a hundred
/// (<c>{0}</c> stands for the number), and a date with its time, in years counted from its own era's start.
/// </summary>
public sealed record Notation(Grouping Grouping, char DecimalMark, string Percent, string Date, int YearsAhead = 0)
{
    /// <summary>A minus sign, not a hyphen, before a figure below zero.</summary>
    public const char Minus = '\u2212';

    public static readonly Notation English = new(Grouping.English, '.', "{0}%", "d MMM yyyy, HH:mm");

    public string Dated(DateTime when) => when.AddYears(YearsAhead).ToString(Date, CultureInfo.InvariantCulture);

    /// <summary>A number given in hundredths or tenths (<paramref name="places"/> digits after the mark).</summary>
    public string Fraction(long scaled, int places)
    {
        var unit = places == 1 ? 10 : 100;
        var whole = Math.Abs(scaled) / unit;
        var part = (int)(Math.Abs(scaled) % unit);
        var wholeText = Grouping.Write((int)Math.Min(whole, int.MaxValue));
        Span<char> text = stackalloc char[wholeText.Length + places + 2];
        var at = 0;
        if (scaled < 0)
            text[at++] = Minus;
        wholeText.AsSpan().CopyTo(text[at..]);
        at += wholeText.Length;
        text[at++] = DecimalMark;
        if (places == 2)
            text[at++] = (char)('0' + part / 10);
        text[at++] = (char)('0' + part % 10);
        return new string(text[..at]);
    }
}
