using At = Zephrana.Game.Mission.Location;

namespace Zephrana.Content;

/// <summary>The twenty missions, by level. There is no level 0.</summary>
public static class MissionTable
{
    /// <summary>The race against the helicopter, which has no targets.</summary>
    public const int ChaseLevel = 3;

    /// <summary>Seconds of skidding before a drift scores.</summary>
    public const float DriftBar = 1.5f;

    // csharpier-ignore
    public static List<Mission> Levels() =>
    [
        new(),
        //    place      pay    drift  near  crashes  seconds  traffic
        Level(At.Airport,    2_000,   200,  0,  5,   90,  1),
        Level(At.Port,       3_000,   350,  0,  5,   90,  1),
        Level(At.Airport, ChallangesMenus.Rewards[ChaseLevel], 0, 0, 0, 0, 1),
        Level(At.DesertWay,  5_500,   450,  1,  5,  150,  4),
        Level(At.City,       6_000,   550,  1,  5,  150,  4),
        Level(At.TreesWay,   7_000,   600,  2,  5,  150,  4),
        Level(At.Port,       8_000, 1_000,  0,  4,   75,  2),
        Level(At.Airport,    9_000,   900,  2,  4,  150,  5),
        Level(At.DesertWay, 10_000,   900,  3,  4,  160,  5),
        Level(At.City,      12_000, 1_000,  3,  4,  160,  5),
        Level(At.TreesWay,  13_000, 1_000,  4,  4,  170,  5),
        Level(At.Airport,   14_000, 1_800,  0,  3,   70,  2),
        Level(At.Port,      16_000, 1_500,  4,  4,  170,  6),
        Level(At.DesertWay, 18_000, 1_300,  5,  3,  180,  6),
        Level(At.City,      20_000, 1_400,  5,  3,  180,  6),
        Level(At.Port,      22_000, 2_600,  0,  2,   70,  2),
        Level(At.TreesWay,  25_000, 1_400,  6,  3,  190,  7),
        Level(At.DesertWay, 28_000, 1_700,  6,  3,  190,  7),
        Level(At.City,      32_000, 1_900,  7,  3,  200,  7),
        Level(At.Airport,   40_000, 2_800,  8,  3,  210,  8),
    ];

    static Mission Level(Mission.Location place, int pay, int drift, int near, int crashes, int seconds, int traffic) =>
        new()
        {
            location = place,
            price = pay,
            WantedDrift = drift,
            WantedNear = near,
            maxCrashes = crashes,
            time = seconds,
            trafficCount = traffic,
        };
}
