using static Zephrana.Game.CameraManager;

namespace Zephrana.Tests;

public class CameraJourneys
{
    const float Aspect = 1280f / 720;

    /// <summary>
    /// Backs at the houses across the street and drives off, backs along the shops beside it and scrapes along them, in
    /// the view from behind, from the roof and in the controls set-up view: no camera stands in a wall or shows what is
    /// behind one, and the view from behind goes back out without a jump.
    /// </summary>
    [Fact]
    public void TheCamerasKeepOnTheCarsSideOfTheCitysWalls()
    {
        using var game = new Play().FreeDrive(WorldMap.City, mood: Moods.Normal);
        List<string> faults = [];
        var (spots, looked) = (0, 0);
        foreach (var (front, outward, along) in Play.CityFronts().Take(8))
        {
            spots++;
            Look($"backing at {front}", game.PutCarAt(front + outward * 6, outward.Heading()), 2.5f, -1, 0);
            Look($"driving off {front}", game, 1.5f, 1, 0);
            var toWall = Vector3.Dot(Vector3.Cross(Vector3.UnitY, along), outward) > 0 ? -1 : 1;
            game.PutCarAt(front + outward * 1.8f, along.Heading());
            Look($"backing along {front}", game, 2.5f, -1, -toWall);
            Look($"scraping along {front}", game, 1.5f, 1, toWall);
            Look($"roof view along {front}", game.Drive(0).Tap(Key.C).Tap(Key.C), 1, -1, -toWall);
            Assert.Equal(CameraPosition.top, Instance.cameraPosition);
            game.Drive(0).Tap(Key.C).Tap(Key.C).Wait(1).Press("Pause").Press("Controls").Press("Tune Buttons");
            Look($"set-up view along {front}", game, 0.5f, 0, 0);
            Assert.Equal(CameraPosition.custmomizWheel, Instance.cameraPosition);
            game.Press("Close").Press("Close").Press("Continue");
        }
        Assert.Equal(8, spots);
        var firsts = faults.GroupBy(fault => fault.Split(" at ")[0]).Select(kind => $"{kind.Count()} × {kind.First()}");
        Assert.True(faults.Count == 0, $"{faults.Count} of {looked} frames:\n{string.Join('\n', firsts)}");

        void Look(string what, Play game, float seconds, int pedal, int steer)
        {
            float? last = null;
            game.Drive(pedal, steer)
                .Watch(
                    seconds,
                    () =>
                    {
                        looked++;
                        if (Fault() is { } fault)
                            faults.Add($"{what}, {Instance.cameraPosition}: {fault}");
                        var away = Vector3.Distance(Camera.Main!.Owner.Position, game.Car.Position);
                        if (Instance.cameraPosition == CameraPosition.normal && away > last + 0.5f)
                            faults.Add($"{what}: jumps out from {last:0.0} to {away:0.0} m");
                        last = away;
                    }
                );
        }
    }

    /// <summary>
    /// Backs at the city's fronts, and backs along them, in the view from behind, from the roof and from the roadside (as
    /// a won mission shows it): the camera rises and swings clear of the walls instead of coming in onto the car.
    /// </summary>
    [Theory]
    [InlineData(CameraPosition.normal)]
    [InlineData(CameraPosition.top)]
    [InlineData(CameraPosition.cinamatice)]
    public void AtAWallTheCameraStaysWellAwayFromTheCar(CameraPosition view)
    {
        const float Nearest = 3.5f;
        using var game = new Play().FreeDrive(WorldMap.City, mood: Moods.Normal);
        List<string> faults = [];
        foreach (var (front, outward, along) in Play.CityFronts().Take(6))
        {
            Look($"backing at {front}", front + outward * 6, outward.Heading(), -1, 0);
            var toWall = Vector3.Dot(Vector3.Cross(Vector3.UnitY, along), outward) > 0 ? -1 : 1;
            Look($"backing along {front}", front + outward * 1.8f, along.Heading(), -1, -toWall);
        }
        Assert.True(faults.Count == 0, $"{faults.Count} frames:\n{string.Join('\n', faults.Take(10))}");

        void Look(string what, Vector3 at, float heading, int pedal, int steer)
        {
            game.PutCarAt(at, heading);
            while (Instance.cameraPosition != view)
                game.Tap(Key.C);
            game.Drive(pedal, steer)
                .Watch(
                    2.5f,
                    () =>
                    {
                        var middle = game.Car.Drivetrain.Owner.PointToWorld(Vector3.UnitY);
                        var away = Vector3.Distance(Camera.Main!.Owner.Position, middle);
                        if (away < Nearest)
                            faults.Add($"{what}: {away:0.0} m from the car's middle");
                    }
                );
            game.Drive(0);
            while (Instance.cameraPosition != CameraPosition.normal)
                game.Tap(Key.C);
        }
    }

    /// <summary>
    /// Backs at trees of the airport's wood and drives past them in the view from behind: the view goes round a trunk
    /// rather than coming in in front of it, and no trunk stands between it and the car for more than a moment.
    /// </summary>
    [Fact]
    public void TheViewFromBehindGoesRoundTrunks()
    {
        using var game = new Play().FreeDrive(WorldMap.City, mood: Moods.Normal);
        var wood = WorldMap.Airport.Centre + new Vector3(-300, 0, -260);
        game.PutCarAt(wood);
        List<string> faults = [];
        foreach (var trunk in Play.Trunks(wood).Take(4))
        {
            var away = Vector3.Normalize((trunk - wood).Flat() + new Vector3(0.3f, 0, 0.2f));
            Look($"backing at {trunk}", trunk + away * 3.2f, -1);
            Look($"driving past {trunk}", trunk + new Vector3(away.Z, 0, -away.X) * 0.5f + away * 3, 1);

            void Look(string what, Vector3 at, int pedal)
            {
                var hiddenFrames = 0;
                game.PutCarAt(at, away.Heading())
                    .Drive(pedal)
                    .Watch(
                        2.5f,
                        () =>
                        {
                            var (camera, middle) = (Camera.Main!.Owner.Position, game.Car.Position + Vector3.UnitY);
                            if (Vector3.Distance(camera, middle) < 3.5f)
                                faults.Add($"{what}: {Vector3.Distance(camera, middle):0.0} m from the car's middle");
                            var isHidden = Physics.CastLine(camera, middle, out _, Layers.Mask(Layers.World));
                            hiddenFrames = isHidden ? hiddenFrames + 1 : 0;
                            if (hiddenFrames == 20)
                                faults.Add($"{what}: a trunk between the camera and the car");
                        }
                    );
                game.Drive(0);
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} frames:\n{string.Join('\n', faults.Take(10))}");
    }

    [Fact]
    public void TheViewRaisedInATunnelStaysUnderItsRoof()
    {
        using var game = new Play().FreeDrive(WorldMap.City, mood: Moods.Normal);
        var tunnel = WorldMap.City.Tunnels[0];
        game.PutCarAt(tunnel.Mouth + tunnel.Inward * 12, (-tunnel.Inward).Heading());
        Instance.OnDrag(new(0, -400));
        Assert.Equal(Instance.MaxOrbitH, Instance.OrbitH);

        game.Drive(-1).Watch(2.5f, () => Assert.InRange(Camera.Main!.Owner.Position.Y, 0, Tunnel.Headroom - 0.2f));
        Assert.Null(Fault());
    }

    /// <summary>What is wrong with where the camera stands, if anything.</summary>
    static string? Fault()
    {
        var (camera, lens) = (Camera.Main!.Owner, Camera.Main);
        var middle = Scenes.Need<CarControler>().Owner.PointToWorld(Vector3.UnitY);
        var world = Layers.Mask(Layers.World);
        if (Physics.CastLine(middle, camera.Position, out var wall, world))
            return $"stands at {camera.Position} behind a wall at {wall.Point}";
        var high = lens.Near * MathF.Tan(lens.FieldOfView * Maths.ToRadians / 2);
        foreach (var (x, y) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var corner = camera.PointToWorld(new(x * high * Aspect, y * high, lens.Near));
            if (Physics.CastLine(camera.Position, corner, out wall, world))
                return $"stands at {camera.Position} with its picture starting in a wall at {wall.Point}";
        }
        return null;
    }
}
