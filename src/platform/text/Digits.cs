using System.Globalization;

namespace Zephrana.Platform;

/// <summary>Numbers as text, made once each, for read-outs that are written every frame.</summary>
public static class Digits
{
    const int Kept = 20_000;

    // The same in every run, so they are made once for all.
    static readonly Lazy<string[]> Plain = new(() => Made(Kept, "0"));
    static readonly Lazy<string[]> Padded = new(() => Made(1000, "000"));

    // Grouping follows the run's language, so each run keeps its own.
    static readonly RunValue<GroupedTexts?> InThousands = new(null);

    public static string Of(int number) => (uint)number < Kept ? Plain.Value[number] : number.ToString(Invariant);

    /// <summary>At least three digits: 007.</summary>
    public static string Three(int number) =>
        (uint)number < Padded.Value.Length ? Padded.Value[number] : number.ToString("000", Invariant);

    /// <summary>How the language of the run groups large numbers; the texts made so far are dropped when it changes.</summary>
    public static Grouping Grouping
    {
        get => OfThisRun().Grouping;
        set
        {
            if (OfThisRun().Grouping != value)
                InThousands.Value = new(value);
        }
    }

    /// <summary>Grouped in thousands as the run's language groups them: 12,500, 12.500 or 12 500. Every amount of
    /// money is shown so.</summary>
    public static string Grouped(int number)
    {
        var kept = OfThisRun();
        return (uint)number < Kept ? kept.Texts[number] ??= kept.Grouping.Write(number) : kept.Grouping.Write(number);
    }

    static GroupedTexts OfThisRun() => InThousands.Value ??= new(Grouping.English);

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    static string[] Made(int count, string format)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
            texts[i] = i.ToString(format, Invariant);
        return texts;
    }

    sealed class GroupedTexts(Grouping grouping)
    {
        public readonly Grouping Grouping = grouping;
        public readonly string?[] Texts = new string?[Kept];
    }
}
