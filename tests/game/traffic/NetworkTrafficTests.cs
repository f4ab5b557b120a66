/*
 * Drives the street traffic on one lane and watches how cars are pooled, queue, brake and turn.
 * Open builds ground, listener, network and lane, lets the test draw the lane, and only then
 * finalises and bakes, because both steps work from the nodes as drawn. The network and lane
 * fields are set before the drawing callback runs, so callbacks may use them freely. Most tests
 * then advance game time and read the cars' state.
 */
namespace Zephrana.Tests;

public sealed class NetworkTrafficTests : IDisposable
{
    readonly Play game = new();
    VehiclesSpawner network = null!;
    LineManager lane = null!;

    LineSpowner Spawner => lane.Owner.Need<LineSpowner>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(-400)]
    public void TheBakeCoversTheLaneAtAnyHeight(float height)
    {
        Open(
            1,
            () =>
            {
                TestLanes.Loop(lane, 1000, 400, height);
                network.maxSpawnDistance = 600;
            }
        );

        Assert.Equal((35, 4, 1), (Spawner.layerZero.Count, Spawner.layerTwo.Count, Spawner.layerOne.Count));
        // The cells form a grid 7 wide and 5 deep, numbered along the width. Corner 0 therefore
        // touches 1, 7 and 8, and cell 8 has all eight neighbours.
        Assert.Equal([1, 7, 8], Spawner.layerZero[0].neighbors);
        Assert.Equal([9, 7, 15, 1, 16, 14, 2, 0], Spawner.layerZero[8].neighbors);
        // The coarse cells' lists add up to the 35 fine cells, and the fine cells hold the lane's
        // four nodes once each.
        Assert.Equal(35, Spawner.layerTwo.Sum(cell => cell.neighbors.Count));
        Assert.Equal(4, Spawner.layerZero.Sum(cell => cell.finalNodes.Count));
    }

    /// <summary>
    /// The amount is divided among the lanes and rounded down: 20 over three gives 6, and 2 over
    /// three gives none. With the third template null, 2 cars remain, the number of templates
    /// before it.
    /// </summary>
    [Theory]
    [InlineData(20, 3, false, 6)]
    [InlineData(2, 3, false, 0)]
    [InlineData(0, 1, false, 0)]
    [InlineData(20, 1, true, 2)]
    public void PoolsShareTheAmountAndAreNeverOverdrawn(int amount, int lanes, bool thirdTemplateIsMissing, int cars)
    {
        Open(
            amount,
            () =>
            {
                Straight();
                if (thirdTemplateIsMissing)
                    Spawner.LineCustorizeCars[2] = null;
                for (var i = 1; i < lanes; i++)
                    StreetTraffic.AddLane(network, lane.Owner.Parent!, "Empty lane");
            }
        );
        game.Wait(5);

        var own = Scenes.FindAll<OptmizeCarBehavior>(includeInactive: true).FindAll(car => car.lineManager == lane);
        Assert.Equal(cars, own.DistinctBy(car => car.Owner.Name).Count());
        // Each of the lane's hidden cars must be counted in its pool, so none is lost between road
        // and pool.
        Assert.Equal(own.Count(car => !car.Owner.IsOn), Spawner.currentCarsInPool.Count);
        Assert.Equal(cars > 0, own.Exists(car => car.received));
    }

    [Fact]
    public void CarsQueueAtAStopColliderAndHonkWhenItGoesOff()
    {
        Open(
            3,
            () =>
            {
                Straight();
                Spawner.LineCustorizeCars = [TrafficCars.OnNetwork(Vehicle.Taxi, 11)];
            }
        );
        var stop = AddStop(z: 20);
        var horns = 0;
        // Subscribed before any time passes, so the single horn expected at the end counts for the
        // whole run, waiting included.
        game.Engine.Sound.Started += _ => horns++;

        game.Wait(25);
        // Cars drive towards growing Z, so the first in this order is the one nearest the stop at
        // 20.
        var queue = Scenes.FindAll<OptmizeCarBehavior>().OrderByDescending(car => car.Owner.Position.Z).ToList();
        Assert.Equal(3, queue.Count(car => car.currentSpeed < 0.01f && car.stopLights[0].IsOn));
        Assert.InRange(queue[0].Owner.Position.Z, 12, 19);
        Assert.InRange(queue[0].Owner.Position.Z - queue[1].Owner.Position.Z, 5.5f, 12);

        stop.Hide();
        game.Wait(6);
        Assert.All(queue, car => Assert.True(car.currentSpeed > 7 && !car.stopLights[0].IsOn));
        Assert.Equal(1, horns);
    }

    [Fact]
    public void ALightThatWasPassedDoesNotHoldACarThatSlowsForABend()
    {
        // Straight puts 17 nodes 20 apart from z = -140 to 180, so the fourth from the end is the
        // bend at z = 120.
        Open(1, () => Straight().nodes[^4].speedOverride = 0.4f);
        var stop = AddStop(z: 90);
        game.Wait(25);
        var car = Scenes.Need<OptmizeCarBehavior>();

        stop.Hide();
        game.Until(() => car.Owner.Position.Z > 96);
        // The stop returns behind the car, which then brakes for the bend. Getting past 125 shows
        // that it did not take the slow speed as waiting at the light.
        stop.Show();
        game.Until(() => car.currentSpeed < 4.5f).Until(() => car.Owner.Position.Z > 125);
    }

    [Fact]
    public void OneCarInFourTakesARightBranchWithItsBlinkerOn()
    {
        Open(
            0,
            () =>
            {
                (network.testMood, network.maxCarsCount) = (true, 1);
                // A tiny loop keeps laps short, so that 120 of them fit in one test.
                var nodes = TestLanes
                    .Through(lane, new(0, 0, 130), new(0, 0, 133), new(0, 0, 136), new(3, 0, 133))
                    .nodes;
                var branch = nodes[1].CreateRight()!.Need<Node>();
                branch.Position = new(2, 0, 135);
                branch.Connect(nodes[3]);
                nodes[0].lsteNodeAfterCrossRoad = true;
            }
        );
        game.Until(() => Scenes.Find<OptmizeCarBehavior>() != null);
        var car = Scenes.Need<OptmizeCarBehavior>();
        var turns = 0;
        for (var lap = 0; lap < 120; lap++)
        {
            // Waiting for point 0 and then for leaving it samples each lap once. The blinker must
            // be off at the first and match the chosen way at the second.
            game.Until(() => car.baked_nextPoint!.id == 0);
            Assert.False(car.isFlashing);
            game.Until(() => car.baked_nextPoint!.id != 0);
            Assert.Equal(car.baked_nextPoint!.isFirstRight, car.isFlashing);
            turns += car.isFlashing ? 1 : 0;
        }
        // One turn in four means 30 of 120 laps; the range allows 12 either way for chance.
        Assert.InRange(turns, 18, 42);
    }

    /// <summary>North along x = 0 past the player at the origin; cars start only at its southern end.</summary>
    LineManager Straight()
    {
        TestLanes.Through(lane, [.. Enumerable.Range(-7, 17).Select(i => new Vector3(0, 0, i * 20))]);
        // Must be set before the lane is finalised, so it belongs in the drawing callback. It
        // leaves the seven nodes from -140 to -20 as starting points.
        lane.nodes.ForEach(node => node.canSpown = node.Position.Z < 0);
        return lane;
    }

    /// <summary>
    /// Stands for a red light on the road: hiding it lets cars go, showing it stops them.
    /// </summary>
    static SceneObject AddStop(float z) =>
        TrafficCars.Zone(Scenes.Active.Root.Child("Stop", new(0, 0, z)), new(2, 3, 1), Tags.TrafficLight);

    void Open(int amount, Action drawLane)
    {
        Preferences.Set(TrafficAmount.Key, amount);
        game.Open(
            "Streets",
            root =>
            {
                TestLanes.AddGround(root);
                root.Add<SoundListener>();
                network = StreetTraffic.AddNetwork(root);
                lane = StreetTraffic.AddLane(network, root, "Lane");
                drawLane();
                lane.Finaliaz();
                network.Bake();
            }
        );
    }
}
