namespace Zephrana.Game;

// The set of open lanes: adding to it, storing and loading it, and driving on it.
public sealed partial class LaneWorkshop
{
    const int TestCars = 8;

    /// <summary>Holds the open lanes. Their spawners are switched off: they only keep what was baked.</summary>
    public required VehiclesSpawner network;

    /// <summary>Adds an empty lane of a name to the network.</summary>
    public required Func<string, LineManager> addLane;

    public required Template keyboardCar;

    SceneObject? testCar;
    SceneObject? testTraffic;

    public List<LineManager> Lanes => network.Owner.Need<TrafficNetwork>().lineManager;

    public static string FilePath => Path.Combine(Engine.Current.Options.DataFolder, "lanes.json");

    /// <summary>A lane with its first node in the middle of the view.</summary>
    public void NewLane()
    {
        var lane = addLane($"Lane {Lanes.Count + 1}");
        lane.Owner.Position = view.Focus;
        Select(lane._Start());
    }

    public void Bake()
    {
        if (!network.ChekeForOverride(network.Owner.Need<TrafficNetwork>()))
            network.Bake();
    }

    /// <summary>Checks the lanes that are being edited, so that the log tells of their faults, and stores all.</summary>
    public void Store()
    {
        // Unfinished lanes are stored with their loose ends, so a fault found here does not stop the storing.
        foreach (var lane in Lanes.Where(lane => !lane.isfinlized).ToList())
            Select(lane.ChackForBugs());
        if (LaneFile.Of(Lanes).Write(FilePath))
            Log.Info($"Stored {Lanes.Count} lanes in {Path.GetFileName(FilePath)}.");
    }

    public void Load()
    {
        if (LaneFile.Read(FilePath) is not { } file)
            return;
        Lanes.ForEach(lane => lane.Owner.DestroyNow());
        Lanes.Clear();
        file.Restore(addLane);
        network.Bake();
        Log.Info($"Loaded {Lanes.Count} lanes.");
    }

    /// <summary>Starts or ends the test drive. It runs on copies of the lanes, as a lane makes its pool only once.</summary>
    public void SwitchTestDrive()
    {
        if (testCar.Exists())
        {
            testCar.Destroy();
            testTraffic!.Destroy();
            return;
        }
        testCar = keyboardCar.Create(view.Focus + Vector3.UnitY * 0.2f, Quaternion.Identity);
        PathDataReceiver.playerPosition = testCar.Position;

        testTraffic = new SceneObject("Test traffic");
        var copies = testTraffic.Add<TrafficNetwork>().lineManager;
        var settings = testTraffic.Add(
            new VehiclesSpawner
            {
                testMood = true,
                testCar = network.testCar,
                player = testCar,
                mineSpownDistance_Runtime = 15,
            }
        );
        copies.AddRange(Lanes.Where(lane => lane.isfinlized).Select(lane => Copy(lane, settings)));
        settings.maxCarsCount = TestCars * copies.Count;
        Scenes.Add(testTraffic);
    }

    static LineManager Copy(LineManager lane, VehiclesSpawner settings)
    {
        var (thing, baked) = (settings.Owner.Child(lane.Owner.Name), lane.Owner.Need<LineSpowner>());
        var copy = thing.Add(new LineManager { isfinlized = true });
        copy.finalNode.AddRange(lane.finalNode);
        thing.Add(
            new LineSpowner
            {
                settings = settings,
                lineSpeed = baked.lineSpeed,
                spownAlgorithm = baked.spownAlgorithm,
                // Cells from before the lane was last edited would name records that it no longer has.
                layerOne = baked.layerZero.SelectMany(cell => cell.finalNodes).Except(lane.finalNode).Any()
                    ? []
                    : baked.layerOne,
                layerTwo = baked.layerTwo,
                layerZero = baked.layerZero,
            }
        );
        return copy;
    }
}
