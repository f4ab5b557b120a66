namespace Zephrana.Measure;

/// <summary>
/// The cameras that follow the car where walls, roofs and trunks close them in: backing at houses, backing along shop
/// fronts, driving along them in the roof view, with the nose under awnings, in a tunnel with the view raised, up the
/// slope behind the shops, nose against the port's containers, and backing at and driving past trees of the airport's
/// wood, each from behind, from the roof and in the controls set-up view; and the view of a won mission, in the open and
/// in front of a near wall.
/// </summary>
sealed class CameraPictures() : PictureGroup("camera")
{
    public override void Take(Studio studio)
    {
        AroundTheWorld(studio);
        WonMission(studio);
    }

    static void AroundTheWorld(Studio studio)
    {
        using var game = studio.NewGame().FreeDrive(WorldMap.City);
        foreach (var (name, at, heading, keys) in Spots(game))
        {
            game.PutCarAt(at, heading);
            if (name.Contains("tunnel"))
                CameraManager.Instance.OnDrag(new(0, -400));
            game.HoldKeys(1.6f, keys).Wait(0.3f);
            studio.Take($"{name}-chase");
            Report(name, "chase");
            game.Tap(Key.C).Tap(Key.C).Wait(0.5f);
            studio.Take($"{name}-roof");
            Report(name, "roof");
            game.Tap(Key.C).Tap(Key.C).Press("Pause").Press("Controls").Press("Tune Buttons").Wait(0.5f);
            studio.Take($"{name}-set-up");
            Report(name, "set-up");
            game.Press("Close").Press("Close").Press("Continue").Wait(0.3f);
        }
    }

    static void WonMission(Studio studio)
    {
        // Mission 2 won where it starts, and with the nose a few metres from a wall, which the view takes its spot from.
        using var missions = studio.NewGame().SignInAsGuest(prepare: state => state.challanges1 = 1);
        foreach (var isFacingAWall in new[] { false, true })
        {
            missions.Restart().ChooseMission(2).UntilGo();
            var name = isFacingAWall ? "won-facing-a-wall" : "won-in-the-open";
            if (isFacingAWall)
            {
                var (spot, facing) = Play.FacingAWall(missions.Car.Position, 7, 11);
                missions.PutCarAt(spot, facing);
            }
            else
                missions.HoldKeys(1.5f, Key.W);
            var referee = NewFreecash.instance!;
            (referee.forScore, referee.nearMass) = (referee.wantedDriftInt, true);
            missions.Wait(1);
            studio.Take($"{name}-1s");
            missions.Wait(5);
            studio.Take($"{name}-6s");
            Report(name, "6s");
        }
    }

    /// <summary>Where the car starts, its heading, and what it is driven with.</summary>
    static IEnumerable<(string, Vector3, float, Key[])> Spots(Play game)
    {
        // The houses on the south side of Bank street, and the shops on the south side of Market street.
        Vector3 houses = new(-180, 0, 135),
            shops = new(170, 0, 183.5f);
        yield return ("backing-at-houses", houses + new Vector3(0, 0, 6), 0, [Key.S]);
        yield return ("backing-along-shops", shops + new Vector3(0, 0, 1.8f), 90, [Key.S, Key.A]);
        yield return ("nose-under-awnings", houses + new Vector3(0, 0, 3), 180, [Key.W]);
        // Backing into a tunnel with the view dragged as high as it goes.
        var tunnel = WorldMap.City.Tunnels[0];
        yield return ("raised-in-the-tunnel", tunnel.Mouth + tunnel.Inward * 12, (-tunnel.Inward).Heading(), [Key.S]);
        // Along the shops of Market street, steering toward them.
        yield return ("along-the-shops", shops + new Vector3(-30, 0, 2.5f), 90, [Key.W, Key.D]);
        yield return ("backing-up-the-slope", new(352, 0, 180), 270, [Key.S]);
        yield return ("nose-at-the-containers", WorldMap.Port.Centre + new Vector3(118, 0, 70), 90, [Key.W]);
        var wood = WorldMap.Airport.Centre + new Vector3(-300, 0, -260);
        game.PutCarAt(wood);
        var trunk = Play.Trunks(wood).First();
        var away = Vector3.Normalize((trunk - wood).Flat() + new Vector3(0.3f, 0, 0.2f));
        yield return ("backing-at-a-trunk", trunk + away * 3.2f, away.Heading(), [Key.S]);
        yield return (
            "past-a-trunk",
            trunk + new Vector3(away.Z, 0, -away.X) * 0.5f + away * 3,
            away.Heading(),
            [Key.W]
        );
    }

    static void Report(string spot, string view)
    {
        var car = Scenes.Need<CarControler>().Owner;
        var camera = Camera.Main!.Owner.Position;
        var blocked = Physics.CastLine(
            car.PointToWorld(Vector3.UnitY),
            camera,
            out var wall,
            Layers.Mask(Layers.World)
        );
        Console.WriteLine(
            $"camera.{spot}.{view} car {car.Position} camera {camera} {(blocked ? $"BEHIND A WALL at {wall.Point}" : "clear")}"
        );
    }
}
