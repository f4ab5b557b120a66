/*
 * Plays free drive to check traffic as the player meets it: what a close pass or a hit counts as,
 * and whether cars keep order and go away. The desert test calls SkidPastOncomingCar twice within
 * one run, so its second check builds on the count left by the first. The city test attaches a
 * TrafficWatch, lets time pass, then moves the car to another part and looks for leftovers.
 */
namespace Zephrana.Tests;

public sealed class TrafficJourneys
{
    [Fact]
    public void APassInASkidIsANearMissAndAHitIsACrashInstead()
    {
        using var game = new Play().FreeDrive(WorldMap.Desert, traffic: 1);
        game.Press("Earn money").Wait(0.2f).Press("3 min").Press("Start run");
        var run = MoneySystem.Instance!;
        var crashes = game.Car.Drivetrain.Owner.Need<CollisionManager>();

        SkidPastOncomingCar(game, gap: 0.8f);
        Assert.Equal((1, null), (run.nearMiss, crashes.collidedName));

        // The same run goes on, so nearMiss staying at 1 shows that the hit added no near miss.
        var struck = SkidPastOncomingCar(game, gap: -0.25f);
        Assert.Equal((1, struck.Name), (run.nearMiss, crashes.collidedName));
    }

    [Fact]
    public void TheCitysTrafficIsBusyAndOrderlyAndLeavesWithItsPart()
    {
        using var game = new Play { FrameRate = 30 }
            .FreeDrive(WorldMap.City, traffic: 20)
            .PutCarAt(new(-64.7f, 0, 110));
        var watch = game.Car.Drivetrain.Owner.Add<TrafficWatch>();
        game.Wait(70);
        Assert.Empty(watch.Offences);
        Assert.InRange(watch.MeanNearby, 10, 60);

        game.PutCarAt(WorldMap.Desert.Start).Wait(2);
        Assert.False(Scenes.IsLoaded(WorldMap.City.SceneName));
        Assert.Empty(Scenes.FindAll<OptmizeCarBehavior>(includeInactive: true));
        Assert.Equal(0, TrafficWatch.CountLost());
    }

    /// <summary>Drives north on the far shoulder, and pulls the handbrake as the next car of the slow lane comes up.</summary>
    static SceneObject SkidPastOncomingCar(Play game, float gap)
    {
        var start = WorldMap.Desert.Centre + new Vector3(-16, 0, 90);
        game.Drive(0).PutCarAt(start);
        var lane = Scenes.FindAll<LineMaster>().Single(lane => lane.Owner.Name == "South slow");
        TrafficCar? car = null;
        game.Until(() => (car = Scenes.FindAll<TrafficCar>().Find(IsComing)) != null, mostSeconds: 90);

        // Half of both widths puts the sides level, and gap moves them apart: widths of 2 and 1.8
        // with a gap of 0.8 give 2.7 between centres, while -0.25 gives 1.65, an overlap.
        var across = (car!.collid.Need<BoxCollider>().Size.X + Fleet.Car(game.State.favoriteCar).Shape.Width) / 2 + gap;
        game.PutCarAt(start with { X = lane.Owner.Position.X - across });
        game.Watch(
            20,
            () => game.Drive(game.Car.Kmh < 90 ? 1 : 0),
            until: () => car.Owner.Position.Z - game.Car.Position.Z < 45
        );
        game.Drive(0).HoldKeys(2.5f, Key.Space);
        return car.Owner;

        // A lead of 220 m leaves the player's car room to gain speed before the handbrake goes on
        // at 45 m.
        bool IsComing(TrafficCar any) => any.reseved && any.lineMaster == lane && any.Owner.Position.Z - start.Z > 220;
    }
}
