namespace Zephrana.Content;

/// <summary>The settings and lanes of a network of street traffic.</summary>
public static class StreetTraffic
{
    const float Speed = 11;

    /// <summary>No buses or lorries: they would swing into the waiting queue in a right turn.</summary>
    static readonly Template[] Cars = Array.ConvertAll(
        [
            Vehicle.Saloon,
            Vehicle.Taxi,
            Vehicle.Hatchback,
            Vehicle.Van,
            Vehicle.Suv,
            Vehicle.Pickup,
            Vehicle.Estate,
            Vehicle.Taxi,
            Vehicle.Hatchback,
            Vehicle.Saloon,
        ],
        vehicle => TrafficCars.OnNetwork(vehicle, Speed)
    );

    /// <summary>A network without lanes.</summary>
    public static VehiclesSpawner AddNetwork(SceneObject parent)
    {
        var settings = parent.Child("Traffic network");
        settings.Add<TrafficNetwork>();
        return settings.Add(
            new VehiclesSpawner
            {
                testCar = Cars[1],
                mineSpownDistance_Runtime = 115,
                carCullDistance = 200,
                maxSpawnDistance = 240,
                maxWheelRotateDistance = 55,
                isFinalized = true,
                spownAlgorithm = VehiclesSpawner.SpownAlgorithm.boxses,
            }
        );
    }

    /// <summary>An empty lane of a network.</summary>
    public static LineManager AddLane(VehiclesSpawner network, SceneObject parent, string name)
    {
        var thing = parent.Child(name);
        var lane = thing.Add(new LineManager { spownDistance = 15 });
        thing.Add(
            new LineSpowner
            {
                settings = network,
                lineSpeed = Speed,
                spownSpeed = 0.2f,
                LineCustorizeCars = [.. Cars],
            }
        );
        network.Owner.Need<TrafficNetwork>().lineManager.Add(lane);
        return lane;
    }

    /// <summary>A finalised lane over all the streets of a plan. Being one lane, its whole pool follows the player.</summary>
    public static LineManager AddLane(VehiclesSpawner network, SceneObject parent, string name, StreetPlan plan)
    {
        var lane = AddLane(network, parent, name);
        new StreetLane(plan, lane).Draw();
        lane.Finaliaz();
        return lane;
    }
}
