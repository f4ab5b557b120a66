namespace Zephrana.Game;

/// <summary>Holds the eight pools of highway cars, and binds them to the eight lanes of one world part at a time.</summary>
public sealed class LineChanger : Component
{
    /// <summary>One thing for each of the eight lanes.</summary>
    public record Eight<T>(
        T masterRightSlow,
        T masterRightCenter,
        T masterRightFast,
        T masterLeftSlow,
        T masterLeftCenter,
        T masterLeftFast,
        T seconderyLeft,
        T seconderyRight
    )
    {
        public T[] All =>
            [
                masterRightSlow,
                masterRightCenter,
                masterRightFast,
                masterLeftSlow,
                masterLeftCenter,
                masterLeftFast,
                seconderyLeft,
                seconderyRight,
            ];

        public Eight<TOther> Select<TOther>(Func<T, TOther> convert)
        {
            var all = All.Select(convert).ToArray();
            return new(all[0], all[1], all[2], all[3], all[4], all[5], all[6], all[7]);
        }
    }

    /// <summary>The lanes of one world part.</summary>
    public sealed record Line(Eight<LineMaster> Lanes) : Eight<LineMaster>(Lanes);

    /// <summary>The objects that hold the lanes of world parts 1 to 6.</summary>
    public required SceneObject[] trafficSceneMangers;

    /// <summary>The lanes of world parts 1 to 6.</summary>
    public required Line[] OpenWorld;

    /// <summary>Their children are the cars, switched off.</summary>
    public required Eight<SceneObject> pools;

    TrafficCar[][] pooledCars = [];

    /// <summary>The world part whose lanes have the cars.</summary>
    public string? BoundPart { get; private set; }

    protected override void OnCreated() =>
        pooledCars = Array.ConvertAll(pools.All, pool => pool.Children.Select(car => car.Need<TrafficCar>()).ToArray());

    /// <summary>Cars that are out drive on, and return to the new part's lanes.</summary>
    public void ChangeLine(string? line)
    {
        trafficSceneMangers.SwitchAll(false);
        var part = Enumerable.Range(1, OpenWorld.Length).FirstOrDefault(number => line == $"openWorld{number}");
        BoundPart = part == 0 ? null : line;
        if (part == 0)
        {
            Log.Error("ther is no scene named : " + line);
            return;
        }
        trafficSceneMangers[part - 1].Show();
        foreach (var (lane, cars) in OpenWorld[part - 1].All.Zip(pooledCars))
            lane.TakeOver(cars);
    }
}
