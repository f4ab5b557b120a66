namespace Zephrana.Platform;

/// <summary>Numbers as text, made once each, for read-outs that are written every frame.</summary>
public static class Digits
{
    static readonly string?[] Plain = new string?[20_000];
    static readonly string?[] Padded = new string?[1000];

    public static string Of(int number) =>
        (uint)number < Plain.Length ? Plain[number] ??= number.ToString() : number.ToString();

    /// <summary>At least three digits: 007.</summary>
    public static string Three(int number) =>
        (uint)number < Padded.Length ? Padded[number] ??= number.ToString("000") : number.ToString("000");
}
