namespace Zephrana.Game;

/// <summary>One level of the mission table.</summary>
public sealed class Mission
{
    public enum Location
    {
        TreesWay,
        Airport,
        City,
        Port,
        DesertWay,
    }

    public Location location;

    /// <summary>Paid on the first win.</summary>
    public int price;
    public int maxCrashes;
    public int WantedDrift;
    public int WantedNear;

    /// <summary>Seconds on the clock.</summary>
    public int time;
    public int trafficCount;
}
