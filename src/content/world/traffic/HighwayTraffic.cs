/*
 * Builds the highway traffic in two branches below the root. The hidden traffic system holds the
 * TrafficManager and, for every part with a highway, a hidden holder, which AddLanes fills with
 * lane markers. The separate highway object holds the car pools and the LineChanger that ties
 * holders, lanes and pools together. The Lanes table drives both sides, and its entries are picked
 * by index, so its order is part of the contract.
 */
namespace Zephrana.Content;

/// <summary>The highway cars of "Stage1", and the eight lanes of each of the world parts 1 to 6.</summary>
public static class HighwayTraffic
{
    /// <summary>
    /// Both the number of cars AddPool makes per lane and the count told to the TrafficManager, so
    /// the two stay equal.
    /// </summary>
    const int CarsInPool = 8;

    /// <summary>High enough that a probe feels a forbidden zone before it meets the road.</summary>
    const float DropHeight = 0.15f;

    /// <summary>
    /// The three vehicle lists must stay above Lanes: static initialisers run in textual order, and
    /// Lanes would otherwise store null.
    /// </summary>
    static readonly Vehicle[] Heavy =
    [
        Vehicle.Lorry,
        Vehicle.Van,
        Vehicle.Hatchback,
        Vehicle.Bus,
        Vehicle.Pickup,
        Vehicle.Estate,
    ];
    static readonly Vehicle[] Mixed =
    [
        Vehicle.Saloon,
        Vehicle.Van,
        Vehicle.Taxi,
        Vehicle.Hatchback,
        Vehicle.Pickup,
        Vehicle.Suv,
    ];
    static readonly Vehicle[] Quick = [Vehicle.Saloon, Vehicle.Suv, Vehicle.Hatchback, Vehicle.Estate, Vehicle.Taxi];

    /// <summary>In the order of <see cref="LineChanger.Line"/>.</summary>
    static readonly Lane[] Lanes =
    [
        new("North slow", 0, RoadKind.Highway, 2, 15, Heavy),
        new("North centre", 0, RoadKind.Highway, 1, 19, Mixed),
        new("North fast", 0, RoadKind.Highway, 0, 23, Quick),
        new("South slow", 180, RoadKind.Highway, 2, 15, Heavy),
        new("South centre", 180, RoadKind.Highway, 1, 19, Mixed),
        new("South fast", 180, RoadKind.Highway, 0, 23, Quick),
        new("West", -90, RoadKind.CrossRoad, 0, 14, Mixed),
        new("East", 90, RoadKind.CrossRoad, 0, 14, Mixed),
    ];

    /// <summary>Gives the object that sets the traffic going, switched off: the spawner's traffic system.</summary>
    public static SceneObject Add(SceneObject root)
    {
        var system = root.Child("Traffic system");
        system.Hide();
        system.Add(new TrafficManager { _MaxDistance = 300, poolCarsCount = CarsInPool });

        // The order of WorldMap.Parts decides which holder becomes which OpenWorld number. Six
        // parts with a highway are needed, as holders[5] throws if there are fewer; a seventh
        // would get a holder but no lanes.
        var parts = WorldMap.Parts.Where(part => part.Highway != null).ToList();
        var holders = parts.ConvertAll(part => system.Child("Lanes of " + part.SceneName, part.Centre));
        holders.ForEach(holder => holder.Hide());

        // Not below the system: the parts look for it as soon as they are loaded.
        var highway = root.Child("Highway cars");
        highway.Add(
            new LineChanger
            {
                trafficSceneMangers = [.. holders],
                OpenWorld1 = AddLanes(holders[0]),
                OpenWorld2 = AddLanes(holders[1]),
                OpenWorld3 = AddLanes(holders[2]),
                OpenWorld4 = AddLanes(holders[3]),
                OpenWorld5 = AddLanes(holders[4]),
                OpenWorld6 = AddLanes(holders[5]),
                masterRightSlowPool = AddPool(highway, Lanes[0]),
                masterRightCenterPool = AddPool(highway, Lanes[1]),
                masterRightFastPool = AddPool(highway, Lanes[2]),
                masterLeftSlowPool = AddPool(highway, Lanes[3]),
                masterLeftCenterPool = AddPool(highway, Lanes[4]),
                masterLeftFastPool = AddPool(highway, Lanes[5]),
                seconderyLeftPool = AddPool(highway, Lanes[6]),
                seconderyRightPool = AddPool(highway, Lanes[7]),
            }
        );
        return system;
    }

    static LineChanger.Line AddLanes(SceneObject holder)
    {
        // ConvertAll keeps the order of Lanes, so made[6] is West and made[7] East, matching the
        // left and right secondary pools above.
        var made = Array.ConvertAll(Lanes, lane => AddLane(holder, lane));
        return new(made[0], made[1], made[2], made[3], made[4], made[5], made[6], made[7]);
    }

    static LineMaster AddLane(SceneObject holder, Lane lane)
    {
        // The offset is turned with the heading, so both directions share the same lane numbers:
        // at heading 180 an offset of x becomes -x, on the other side of the road.
        var place = Turn.Yaw(lane.Heading).Apply(new(lane.Road.LaneOffset(lane.Number), DropHeight, 0));
        return holder
            .Child(lane.Name, place, new(0, lane.Heading, 0))
            .Add(new LineMaster { master = lane.Road == RoadKind.Highway, lineSpeed = lane.Speed });
    }

    static SceneObject AddPool(SceneObject parent, Lane lane)
    {
        // The vehicles repeat once the list runs out, so its order decides which come twice: with
        // 8 cars, the six of Heavy give a second Lorry and Van, and the five of Quick a second
        // Saloon, Suv and Hatchback.
        var pool = parent.Child(lane.Name + " pool");
        for (var i = 0; i < CarsInPool; i++)
            TrafficCars.OnHighway(
                pool.Child($"{lane.Name} car {i}"),
                lane.Vehicles[i % lane.Vehicles.Length],
                lane.Speed
            );
        return pool;
    }

    /// <summary>
    /// Heading is in degrees, Number counts lanes outwards from the middle of the road, and Speed
    /// goes to both the lane marker and its pooled cars. Vehicles must not be empty, since AddPool
    /// takes a remainder by its length.
    /// </summary>
    sealed record Lane(string Name, float Heading, RoadKind Road, int Number, float Speed, Vehicle[] Vehicles);
}
