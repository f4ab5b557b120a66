using System.Globalization;

namespace Zephrana.Platform;

/// <summary>Numbers as text, made once each, for read-outs that are written every frame.</summary>
public static class Digits
{
    static readonly string?[] Plain = new string?[20_000];
    static readonly string?[] Padded = new string?[1000];
    static readonly string?[] InThousands = new string?[Plain.Length];

    public static string Of(int number) =>
        (uint)number < Plain.Length ? Plain[number] ??= number.ToString() : number.ToString();

    /// <summary>At least three digits: 007.</summary>
    public static string Three(int number) =>
        (uint)number < Padded.Length ? Padded[number] ??= number.ToString("000") : number.ToString("000");

    /// <summary>Grouped in thousands: 12,500. Every amount of money is shown so.</summary>
    public static string Grouped(int number) =>
        (uint)number < InThousands.Length
            ? InThousands[number] ??= number.ToString("N0", CultureInfo.InvariantCulture)
            : number.ToString("N0", CultureInfo.InvariantCulture);
}
