using At = Zephrana.Content.WorldMap;

namespace Zephrana.Content;

/// <summary>The twenty missions, by level. There is no level 0.</summary>
public static class MissionTable
{
    /// <summary>The race against the helicopter, which has no targets.</summary>
    public const int ChaseLevel = 3;

    /// <summary>Seconds of skidding before a drift scores.</summary>
    public const float DriftBar = 1.5f;

    // csharpier-ignore
    public static readonly IReadOnlyList<Mission> Levels =
    [
        // Never played, but its hidden tile takes a place's card.
        new() { location = At.Airport.Number },
        //    place           pay   drift  near  crashes  seconds  traffic
        Level(At.Airport,    2_000,   200,   0,      5,       90,      1),
        Level(At.Port,       3_000,   350,   0,      5,       90,      1),
        new() { location = At.Airport.Number, price = ChallangesMenus.Rewards[ChaseLevel], trafficCount = 1 },
        Level(At.Desert,     5_500,   450,   1,      5,      150,      4),
        Level(At.City,       6_000,   550,   1,      5,      140,      4),
        Level(At.Woods,      7_000,   600,   2,      5,      140,      4),
        Level(At.Port,       8_000,   750,   2,      5,      140,      4),
        Level(At.Airport,    9_000,   900,   3,      5,      140,      5),
        Level(At.Woods,     10_000,   900,   3,      4,      140,      5),
        Level(At.Desert,    11_000, 1_000,   4,      4,      140,      5),
        Level(At.City,      12_000, 1_100,   4,      4,      140,      5),
        Level(At.Woods,     14_000, 1_200,   4,      4,      140,      6),
        Level(At.Port,      16_000, 1_400,   5,      4,      140,      6),
        Level(At.Airport,   18_000, 1_500,   5,      4,      140,      6),
        Level(At.Desert,    20_000, 1_600,   6,      3,      140,      6),
        Level(At.City,      22_000, 1_700,   6,      3,      140,      7),
        Level(At.Port,      25_000, 1_900,   7,      3,      140,      7),
        Level(At.Desert,    28_000, 2_100,   7,      3,      140,      7),
        Level(At.Airport,   32_000, 2_400,   8,      3,      140,      8),
        Level(At.Port,      40_000, 2_800,   9,      3,      140,      8),
    ];

    /// <summary>The level whose win offers no next one.</summary>
    public static int LastLevel => Levels.Count - 1;

    static Mission Level(WorldPart place, int pay, int drift, int near, int crashes, int seconds, int traffic) =>
        new()
        {
            location = place.Number,
            price = pay,
            WantedDrift = drift,
            WantedNear = near,
            maxCrashes = crashes,
            time = seconds,
            trafficCount = traffic,
        };
}
