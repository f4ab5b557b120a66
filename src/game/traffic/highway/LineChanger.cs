namespace Zephrana.Game;

/// <summary>Holds the eight pools of highway cars, and binds them to the eight lanes of one world part at a time.</summary>
public sealed class LineChanger : Component
{
    /// <summary>The lanes of one world part. Each is served by the pool of its name.</summary>
    public sealed record Line(
        LineMaster masterRightSlow,
        LineMaster masterRightCenter,
        LineMaster masterRightFast,
        LineMaster masterLeftSlow,
        LineMaster masterLeftCenter,
        LineMaster masterLeftFast,
        LineMaster seconderyLeft,
        LineMaster seconderyRight
    )
    {
        public LineMaster[] All =>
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
    }

    /// <summary>The objects that hold the lanes of world parts 1 to 6.</summary>
    public required SceneObject[] trafficSceneMangers;
    public required Line OpenWorld1,
        OpenWorld2,
        OpenWorld3,
        OpenWorld4,
        OpenWorld5,
        OpenWorld6;

    // Their children are the cars, switched off.
    public required SceneObject masterRightSlowPool,
        masterRightCenterPool,
        masterRightFastPool;
    public required SceneObject masterLeftSlowPool,
        masterLeftCenterPool,
        masterLeftFastPool;
    public required SceneObject seconderyLeftPool,
        seconderyRightPool;

    TrafficCar[][] pooledCars = [];

    /// <summary>The world part whose lanes have the cars.</summary>
    public string? BoundPart { get; private set; }

    protected override void OnCreated() =>
        pooledCars = Array.ConvertAll(
            [
                masterRightSlowPool,
                masterRightCenterPool,
                masterRightFastPool,
                masterLeftSlowPool,
                masterLeftCenterPool,
                masterLeftFastPool,
                seconderyLeftPool,
                seconderyRightPool,
            ],
            pool => pool.Children.Select(car => car.Need<TrafficCar>()).ToArray()
        );

    /// <summary>Cars that are out drive on, and return to the new part's lanes.</summary>
    public void ChangeLine(string? line)
    {
        trafficSceneMangers.SwitchAll(false);
        Line[] parts = [OpenWorld1, OpenWorld2, OpenWorld3, OpenWorld4, OpenWorld5, OpenWorld6];
        var part = Enumerable.Range(1, parts.Length).FirstOrDefault(number => line == CarInstantiate.sceneName(number));
        BoundPart = part == 0 ? null : line;
        if (part == 0)
        {
            Log.Error("ther is no scene named : " + line);
            return;
        }
        trafficSceneMangers[part - 1].Show();
        foreach (var (lane, cars) in parts[part - 1].All.Zip(pooledCars))
            lane.TakeOver(cars);
    }
}
