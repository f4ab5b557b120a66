using System.Collections.Concurrent;
using System.Globalization;

namespace Zephrana.Platform;

/// <summary>Numbers as text, made once each, for read-outs that are written every frame.</summary>
public static class Digits
{
    const int Kept = 20_000;

    // Where the figures that are not fractions stand in the table of figures, beside the places of a fraction (1, 2).
    const int AShare = 0,
        AnAngle = -1,
        AWhole = -2;

    // The same in every run, so they are made once for all.
    static readonly Lazy<string[]> Plain = new(() => Made(Kept, "0"));
    static readonly Lazy<string[]> Padded = new(() => Made(1000, "000"));

    // The notation follows the run's language, so each run keeps its own.
    static readonly RunValue<WrittenTexts?> ThisRun = new(null);

    public static string Of(int number) => (uint)number < Kept ? Plain.Value[number] : number.ToString(Invariant);

    /// <summary>At least three digits: 007.</summary>
    public static string Three(int number) =>
        (uint)number < Padded.Value.Length ? Padded.Value[number] : number.ToString("000", Invariant);

    /// <summary>How the language of the run writes figures; the texts made so far are dropped when it changes.</summary>
    public static Notation Notation
    {
        get => OfThisRun().Notation;
        set
        {
            if (OfThisRun().Notation != value)
                ThisRun.Value = new(value);
        }
    }

    /// <summary>Grouped in thousands as the run's language groups them: 12,500, 12.500 or 12 500. Every amount of
    /// money is shown so.</summary>
    public static string Grouped(int number)
    {
        var kept = OfThisRun();
        return (uint)number < Kept
            ? kept.Grouped[number] ??= kept.Notation.Grouping.Write(number)
            : kept.Notation.Grouping.Write(number);
    }

    /// <summary>A figure rounded to a whole number, grouped.</summary>
    public static string Whole(float value)
    {
        var whole = Rounded(value);
        return (uint)whole < Kept
            ? Grouped(whole)
            : Written(whole, AWhole, static (notation, whole, _) => notation.Grouping.Write(whole));
    }

    /// <summary>A figure to one place after the language's mark: 0.5, 0,5.</summary>
    public static string Tenths(float value) => Fraction(value, 1);

    /// <summary>To one place where there is one: 2, 2.5, 2,5.</summary>
    public static string TenthsIfAny(float value)
    {
        var tenths = MathF.Round(value * 10, MidpointRounding.AwayFromZero);
        return tenths % 10 == 0 ? Whole(value) : Fraction(value, 1);
    }

    /// <summary>A figure to two places after the language's mark: 0.27, −0,38.</summary>
    public static string Hundredths(float value) => Fraction(value, 2);

    /// <summary>A share of one as a whole percentage, written the language's way: 20%, 20 %, %20.</summary>
    public static string Percent(float share) =>
        Written(
            Rounded(share * 100),
            AShare,
            static (notation, whole, _) => string.Format(Invariant, notation.Percent, notation.Grouping.Write(whole))
        );

    /// <summary>An angle in whole degrees: −90°.</summary>
    public static string Degrees(float angle) =>
        Written(Rounded(angle), AnAngle, static (notation, whole, _) => notation.Grouping.Write(whole) + "°");

    /// <summary>A date and its time as the run's language writes them.</summary>
    public static string Date(DateTime when) => OfThisRun().Notation.Dated(when);

    static string Fraction(float value, int places)
    {
        var scaled = Math.Round(value * (places == 1 ? 10.0 : 100.0), MidpointRounding.AwayFromZero);
        return Math.Abs(scaled) < Kept * 100
            ? Written((int)scaled, places, static (notation, scaled, places) => notation.Fraction(scaled, places))
            : OfThisRun().Notation.Fraction((long)scaled, places);
    }

    static int Rounded(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    // Each figure is written once a run; the recipe is static, so that asking for it again allocates nothing.
    static string Written(int number, int places, Func<Notation, int, int, string> write)
    {
        var kept = OfThisRun();
        if (!kept.Figures.TryGetValue((number, places), out var text))
            kept.Figures[(number, places)] = text = write(kept.Notation, number, places);
        return text;
    }

    static WrittenTexts OfThisRun() => ThisRun.Value ??= new(Notation.English);

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    static string[] Made(int count, string format)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
            texts[i] = i.ToString(format, Invariant);
        return texts;
    }

    // Figures are keyed by the number in hundredths or tenths and those places, or by a number and its kind.
    // A screen built on a loader thread writes its first figures there, while the game's thread may write others.
    sealed class WrittenTexts(Notation notation)
    {
        public readonly Notation Notation = notation;
        public readonly string?[] Grouped = new string?[Kept];
        public readonly ConcurrentDictionary<(int Number, int Places), string> Figures = new();
    }
}
