namespace Zephrana.Platform;

/// <summary>The run's seeded random source. Scene builders bring a <see cref="Random"/> of their own.</summary>
public static class Dice
{
    /// <summary>A whole number from the first up to, but not including, the second.</summary>
    public static int Roll(int from, int below) => below <= from ? from : Engine.Current.Random.Next(from, below);

    public static float Between(float from, float to) => Engine.Current.Random.Between(from, to);

    public static T Pick<T>(IReadOnlyList<T> items) => Engine.Current.Random.Pick(items);

    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
