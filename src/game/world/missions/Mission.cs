namespace Zephrana.Game;

/// <summary>One level of the mission table. The table is shared by every run, so a level never changes.</summary>
public sealed class Mission
{
    /// <summary>The number of the world part it is driven in, which any place of the open world with a start may be.</summary>
    public int location { get; init; }

    /// <summary>Paid on the first win.</summary>
    public int price { get; init; }
    public int maxCrashes { get; init; }
    public int WantedDrift { get; init; }
    public int WantedNear { get; init; }

    /// <summary>Seconds on the clock.</summary>
    public int time { get; init; }
    public int trafficCount { get; init; }
}
