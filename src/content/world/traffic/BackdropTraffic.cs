namespace Zephrana.Content;

/// <summary>Cars that pass a backdrop for ever: one loop each way.</summary>
public static class BackdropTraffic
{
    const float Speed = 11;

    // Each kind of loop only sends a car off when one arrives, so these uneven gaps last.
    static readonly float[] Starts = [0.08f, 0.3f, 0.44f, 0.78f];
    static readonly Vehicle[] Vehicles =
    [
        Vehicle.Taxi,
        Vehicle.Hatchback,
        Vehicle.Van,
        Vehicle.Saloon,
        Vehicle.Bus,
        Vehicle.Pickup,
        Vehicle.Suv,
    ];

    /// <summary>Fills a straight two-way street, given by an object in its middle that faces along it.</summary>
    public static void Add(SceneObject root, SceneObject along, float halfLength)
    {
        var (from, to) = (along.Position - along.Forward * halfLength, along.Position + along.Forward * halfLength);
        var cars = Array.ConvertAll(Vehicles, vehicle => TrafficCars.InBackdrop(vehicle, Speed));

        var (start, end) = AddLoop(root, "Creating loop", from, to, cars);
        end.Add(new TrafficMenuCarsTrigger { carSpawner = start.Add(new TrafficMenuCarSpawner { cars = cars }) });

        (start, end) = AddLoop(root, "Pooled loop", to, from, [.. Enumerable.Reverse(cars)]);
        var pool = root.Child("Parked cars").Add<TrafficPool>();
        foreach (var parked in cars[..^Starts.Length].Select(car => car.Create(pool.Owner)))
        {
            parked.Hide();
            pool.Add(parked);
        }
        end.Add(new Disabler { trafficPool = pool, enabler = start.Add(new Enabler { trafficPool = pool }) });
    }

    static (SceneObject Start, SceneObject End) AddLoop(
        SceneObject root,
        string name,
        Vector3 from,
        Vector3 to,
        Template[] cars
    )
    {
        var loop = root.Child(name, from, new(0, (to - from).Heading(), 0));
        foreach (var (share, car) in Starts.Zip(cars))
            car.Create(loop).LocalPosition = Along(share);
        return (loop.Child("Start", Along(0)), TrafficCars.Zone(loop.Child("End", Along(1)), new(1, 3, 1)));

        Vector3 Along(float share) => new(Showroom.LaneOffset, 0, share * Vector3.Distance(from, to));
    }
}
