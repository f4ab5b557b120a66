namespace Zephrana.Game;

/// <summary>The traffic amount that the player last chose for free driving; 0 is no traffic.</summary>
public static class TrafficAmount
{
    public const string Key = "_CarsCount";
    public const int Most = 30;

    public static int Stored(int fallback = 0) => Preferences.Int(Key, fallback);
}
