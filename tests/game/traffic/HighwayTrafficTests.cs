/*
 * Runs the highway traffic in a small scene and counts its cars. Open stores the traffic amount,
 * builds ground, managers, camera and traffic, then adds the caller for the city part and shows
 * the traffic. The tests then let game time pass and look at the cars in the scene and in the
 * lanes' own lists. The backdrop test builds its own scene and does not use Open.
 */
namespace Zephrana.Tests;

public sealed class HighwayTrafficTests : IDisposable
{
    readonly Play game = new();
    SceneObject camera = null!;

    static LineChanger Changer => Scenes.Need<LineChanger>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A mission's count replaces the amount: 20 with a mission count of 1 gives one car a lane,
    /// and -1 gives none. The totals cover eight lanes, so an amount of 2 means 16 cars.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(2, null, 2)]
    [InlineData(20, 1, 1)]
    [InlineData(20, -1, 0)]
    public void EachLaneRunsAsManyCarsAsTheAmountAllows(int amount, int? missionCount, int aLane)
    {
        Open(amount, missionCount);
        var most = 0;
        // Samples before each frame, so the peak is caught even if cars have left again by the
        // end.
        game.BeforeFrame += () => most = Math.Max(most, Scenes.FindAll<TrafficCar>().Count);
        game.Wait(6);

        Assert.Equal(8 * aLane, most);
        Assert.All(
            Scenes.FindAll<TrafficCar>().Where(car => car.reseved),
            car => Assert.InRange(car.Owner.Position.Y, -0.05f, 0.05f)
        );
    }

    [Fact]
    public void ThePartThatThePlayerIsInGetsTheCarsBack()
    {
        Open(3);
        game.Wait(2);
        var inDesert = AddCaller(WorldMap.Desert);
        game.Frames(5);
        // The new caller has finished, yet the city stays bound while the camera has not moved.
        Assert.True(inDesert.done);
        Assert.Equal("openWorld1", Changer.BoundPart);

        camera.Position = WorldMap.Desert.Centre + Vector3.UnitY * 3;
        game.Wait(5);
        Assert.Equal(
            [false, true, false, false, false, false],
            Changer.trafficSceneMangers.Select(lanes => lanes.IsOn)
        );
        var idle = Changer.OpenWorld2.All.SelectMany(lane => lane.cars).ToList();
        // Idle and running cars must add up to all that exist, so a change of part neither loses a
        // car nor lists a running one as idle.
        Assert.Equal(
            Scenes.FindAll<TrafficCar>(includeInactive: true).Count,
            idle.Distinct().Count() + Scenes.FindAll<TrafficCar>().Count
        );
        Assert.All(Changer.OpenWorld2.All, lane => Assert.InRange(lane.cars.Count, 5, 7));

        // Names are case-sensitive: the bound part was "openWorld1", and the capital O is not
        // found. It comes last because it leaves all parts switched off.
        Changer.ChangeLine("OpenWorld1");
        Assert.Equal("ther is no scene named : OpenWorld1", Log.Recent[^1].Text);
        Assert.DoesNotContain(Changer.trafficSceneMangers, lanes => lanes.IsOn);
    }

    [Fact]
    public void BothBackdropLoopsKeepTheirNumberOfCars()
    {
        // The quarter turn about Y lays the loops along X, which is why the check below uses
        // Position.X.
        game.Open("Street", root => BackdropTraffic.Add(root, root.Child("Middle", euler: new(0, 90, 0)), 60));
        var before = Scenes.FindAll<TraficMenuCars>();
        game.Wait(25);

        var after = Scenes.FindAll<TraficMenuCars>();
        Assert.Equal(before.Count, after.Count(car => Math.Abs(car.Owner.Position.X) <= 60));
        Assert.Equal(before.Count / 2, before.Count(car => car.IsDestroyed));
    }

    static LineChangeCaller AddCaller(WorldPart part) =>
        Scenes.Active.Root.Add(
            new LineChangeCaller { sceneName = part.SceneName, Home = new Box(part.Centre, new(800)) }
        );

    /// <summary>
    /// Without a mission count the game runs in the free mood. The scene callback must run inside
    /// game.Open, since system and camera are set there and used afterwards.
    /// </summary>
    void Open(int amount, int? missionCount = null)
    {
        Preferences.Set(TrafficAmount.Key, amount);
        SceneObject system = null!;
        game.Open(
            "Stage1",
            root =>
            {
                TestLanes.AddGround(root);
                root.Add(
                    new GameManager
                    {
                        playMood = missionCount == null ? GameManager.GameMood.Free : GameManager.GameMood.Challanges1,
                    }
                );
                root.Add(new MissionManager { misiion = [new Mission { trafficCount = missionCount ?? 0 }] });
                camera = root.Child("Camera", Vector3.UnitY * 3).Add<Camera>().Owner;
                system = HighwayTraffic.Add(root.Child("World"));
            }
        );
        AddCaller(WorldMap.City);
        system.Show();
    }
}
