/*
 * Uses the number itself as table index, and formats a new string only for negatives and for
 * values from 800 up.
 */
namespace Zephrana.Game;

/// <summary>The countdown texts, built once so that the lights make no strings while they run.</summary>
public static class FixCGNumbers
{
    static readonly string[] Numbers = Table(800, "0");
    static readonly string[] Numbers00 = Table(10, "00");
    static readonly string[] Numbers000 = Table(100, "000");

    /// <summary>
    /// The cast makes a negative huge, so one comparison guards both ends.
    /// </summary>
    public static string GetNo(int indx) => (uint)indx < Numbers.Length ? Numbers[indx] : indx.ToString();

    public static string GetNo00(int indx) => Padded(indx, Numbers00, "00");

    public static string GetNo000(int indx) => Padded(indx, Numbers000, "000");

    /// <summary>
    /// Numbers past the table already fill the pattern: with "00", 7 gives "07", while 12 needs no
    /// padding.
    /// </summary>
    static string Padded(int number, string[] table, string pattern) =>
        number < 0 ? number.ToString(pattern)
        : number < table.Length ? table[number]
        : GetNo(number);

    static string[] Table(int count, string pattern) =>
        [.. Enumerable.Range(0, count).Select(i => i.ToString(pattern))];
}
