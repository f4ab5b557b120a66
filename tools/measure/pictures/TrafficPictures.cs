/*
 * Stages four traffic scenes in turn, each in a game of its own that is disposed before the next
 * begins. Streets and Highway run the simulation until the wanted moment turns up, so the car is
 * placed around live traffic and not at a scripted time. ThirdInAQueue, with HasLongRed, is the
 * condition that Streets polls.
 */
namespace Zephrana.Measure;

/// <summary>A queue at a red light, the highway and its crossing, the cars outside the showroom, and the lane workshop.</summary>
sealed class TrafficPictures() : PictureGroup("traffic")
{
    public override void Take(Studio studio)
    {
        Streets(studio);
        Highway(studio);
        // The block form ends this game here, before the workshop's game is made.
        using (studio.NewGame().SignInAsGuest().Wait(2))
            studio.Take(
                "showroom-street",
                Turn.Yaw(Showroom.Facing).Apply(new(3, 1.8f, -6)),
                Turn.Yaw(Showroom.Facing).Apply(new(0, 1.2f, 18)),
                55
            );

        using var game = studio.NewGame().SignInAsGuest(scene: "Lanes");
        var shop = Scenes.Need<LaneWorkshop>();
        shop.view.Focus = new(-215, 0, 160);
        // Picks the end node nearest the focus, so the focus has to be set before both the search
        // and the conversion to a pixel.
        game.PressAt(
            shop.view.PixelOf(
                shop.Lanes[0].finalNode.MinBy(record => Vector3.Distance(record.pos, shop.view.Focus))!.pos
            )
        );
        game.Press("Lane").Press("Redraw").Press("Check").Press("Node").Wait(0.3f);
        studio.Take("workshop");
        game.Press("Lane").Press("Finalise").Press("Network").Press("Bake").Press("Layer zero on/off");
        game.Press("Test drive on/off").Wait(5).Press("Tools").Wait(0.3f);
        studio.Take("workshop-test-drive");
    }

    static void Streets(Studio studio)
    {
        using var game = studio
            .NewGame()
            .FreeDrive(WorldMap.City, TrafficAmount.Most, Moods.Normal)
            .PutCarAt(new(-150, 0, 155.3f), -90);
        SceneObject? last = null;
        // The condition also stores the car it finds, and the placing and both free cameras below
        // are measured from it.
        game.Until(() => (last = ThirdInAQueue()) != null, mostSeconds: 600);
        game.PutCarAt(last!.Position.Flat() - last.Forward * 10 + last.Right * 2.9f, last.Euler.Y);
        studio.Take("queue");
        studio.Take("queue-from-the-front", last.PointToWorld(new(-7.5f, 4.5f, 27)), last.PointToWorld(new(0, 1, 8)));
        studio.Take("signal", last.PointToWorld(new(-3.5f, 2.5f, 6)), last.PointToWorld(new(1, 4, 28)));
    }

    /// <summary>A car that has just stopped, with two more standing in line before it.</summary>
    static SceneObject? ThirdInAQueue()
    {
        var slow = Scenes.FindAll<OptmizeCarBehavior>().FindAll(car => car._break && car.currentSpeed < 2);
        // The car itself must still be rolling, between 1 and 2. Each other car is asked whether
        // this one lies 1 to 22 behind it and within 1 sideways: with gaps of 7 the two ahead see
        // it at Z -7 and -14, while a third at -21 would make the count 3 and rule it out.
        return slow.Find(car =>
            car.currentSpeed > 1
            && HasLongRed(car.Owner)
            && slow.Count(other =>
                other.Owner.PointToLocal(car.Owner.Position) is { X: > -1 and < 1, Z: > -22 and < -1 }
            ) == 2
        )?.Owner;
    }

    /// <summary>
    /// The lit red must stand within 2 sideways and 30 ahead in the car's own frame, so signals
    /// behind it or on side streets further off don't count.
    /// </summary>
    static bool HasLongRed(SceneObject car) =>
        Scenes
            .FindAll<TrafficLightsGroub>()
            .Exists(lights =>
                lights.CanChange
                && lights.timer > 3
                && lights
                    .A_lightsGroub.Concat(lights.B_lightsGroub)
                    .Any(signal =>
                        signal.redLights.IsOn
                        && car.PointToLocal(signal.collider.Position) is { X: > -2 and < 2, Z: > 0 and < 30 }
                    )
            );

    static void Highway(Studio studio)
    {
        using var game = studio.NewGame().FreeDrive(WorldMap.Desert, traffic: 20, Moods.Normal).Wait(20);
        game.PutCarAt(WorldMap.Desert.Centre + new Vector3(6.6f, 0, -170)).HoldKeys(4, Key.W);
        studio.Take("highway");
        game.PutCarAt(WorldMap.Desert.Centre + new Vector3(13.2f, 0, -52));
        // The nearest lights are looked up from the car's position at each check, so the car has
        // to be at the crossing first.
        game.Until(
                () =>
                    Scenes
                        .FindAll<TrafficLightsGroube>()
                        .MinBy(lights => Vector3.Distance(lights.Owner.Position, game.Car.Position))!
                        .master == false,
                60
            )
            .Wait(9);
        studio.Take("highway-crossing");
    }
}
