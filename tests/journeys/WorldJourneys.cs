/*
 * Drives or places the car around the world and checks what the world does in return: which parts
 * are loaded, where the car is put back or stopped, and when play ends in the menu. Each test
 * starts its own Play and disposes of it, while the scenes, clock and managers are reached through
 * statics. Tests that wait for an event give it a time limit and then assert the outcome.
 */
namespace Zephrana.Tests;

public class WorldJourneys
{
    /// <summary>
    /// The query runs anew at each use, so it tells what is loaded at that moment.
    /// </summary>
    static IEnumerable<int> LoadedParts =>
        WorldMap.Parts.Where(part => Scenes.IsLoaded(part.SceneName)).Select(part => part.Number);

    [Fact]
    public void TheWorldStreamsAheadOfTheCarAndIsDroppedBehindIt()
    {
        using var game = new Play().FreeDrive(WorldMap.Desert, mood: Moods.Normal);
        Assert.Equal([2], LoadedParts);
        Vector3[] route =
        [
            WorldMap.Desert.Start,
            WorldMap.Desert.Centre + new Vector3(6, 0, 140),
            WorldMap.Airport.Centre + new Vector3(6, 0, 30),
        ];
        using var driver = new RouteDriver(game, route) { Kmh = 180 };
        // The clock is checked while driving, so a pause for loading would fail here. Watch also
        // ends after 60 s, which is why arrival is asserted separately.
        game.Watch(60, () => Assert.Equal(1, Clock.Scale), () => driver.HasArrived);
        Assert.True(driver.HasArrived);
        Assert.Equal([3], LoadedParts);
    }

    /// <summary>With the car high above the ground, the roadside camera finds no wall to stand against.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void TheRoadsideCameraThatFindsNoWallStaysPutOnlyAmongHouses(int part, bool moves)
    {
        // Here part is an index into WorldMap.Parts, not the Number that LoadedParts returns.
        using var game = new Play().FreeDrive(WorldMap.Parts[part]);
        var camera = CameraManager.Instance;
        Scenes.Need<CarControler>().Owner.Position += Vector3.UnitY * 300;
        var before = camera.Owner.Position;
        camera.ChangePosition();
        Assert.Equal(moves, Vector3.Distance(camera.Owner.Position, before) > 1);
    }

    [Fact]
    public void DrivingIntoTheSeaPutsTheCarBackAtThePort()
    {
        using var game = new Play().FreeDrive(WorldMap.Coast);
        game.PutCarAt(Land.Under(WorldMap.Coast.Centre + new Vector3(-360, 0, 60)), heading: -90).Drive(1);
        // Waiting 3 s more with the throttle released lets the car settle, so the checks below see
        // where it comes to rest and not just where it was put.
        game.Until(() => Vector3.Distance(game.Car.Position, WorldMap.Port.ReturnPoint) < 3, 15).Drive(0).Wait(3);
        Assert.True(WorldMap.Port.Lots[0].Contains(game.Car.Position));
        Assert.InRange(game.Car.Position.Y, 0, 2);
    }

    [Fact]
    public void ATunnelStopsThePlayer()
    {
        using var game = new Play().FreeDrive(WorldMap.City, mood: Moods.Normal);
        var tunnel = WorldMap.City.Tunnels[0];
        game.PutCarAt(tunnel.Mouth - tunnel.Inward * 120, tunnel.Inward.Heading()).Drive(1).Wait(11);
        // The dot product is the depth past the mouth along the tunnel: 0 at the mouth, negative
        // outside. The car must have got in, but no deeper than OpenLength.
        Assert.InRange(Vector3.Dot(game.Car.Position - tunnel.Mouth, tunnel.Inward), 0, Tunnel.OpenLength);
    }

    [Theory]
    [InlineData("Stage1", GameManager.GameMood.Challanges1)]
    [InlineData("DriftArea", GameManager.GameMood.DriftAria)]
    public void FallingOutOfAMissionOrTheArenaEndsInTheMenu(string scene, GameManager.GameMood mode)
    {
        using var game = Play.AsGuest(
            scene: scene,
            prepare: _ => (GameManager.instance.playMood, GameManager.instance.level) = (mode, 5)
        );
        game.Until(() => Scenes.Find<CarControler>() != null);
        // The two modes start differently: the mission has an advertisement to close, the arena a
        // button to press.
        if (mode == GameManager.GameMood.Challanges1)
            game.CloseAdvertisement();
        else
            game.Wait(0.5f).Press(Texts.SlowMotion.English);
        // Moving the car 20 m down puts it under the ground without having to drive it off an
        // edge.
        Scenes.Need<CarControler>().Owner.Position -= Vector3.UnitY * 20;
        game.UntilScene("Menu");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void APartHasACameraAndASkyOfItsOwnOnlyWhenOpenedByItself()
    {
        // The block disposes of the first game before the second starts, so the sky counted below
        // cannot be one left from this scene.
        using (var alone = Play.AsGuest(scene: WorldMap.Desert.SceneName).Wait(0.5f))
        {
            Assert.NotNull(Camera.Main);
            Assert.Single(Scenes.FindAll<Atmosphere>());
            Assert.Null(Scenes.FindObject("Cover"));
        }
        using var game = new Play().FreeDrive(WorldMap.Desert);
        Assert.Single(Scenes.FindAll<Atmosphere>());
        Assert.Null(Scenes.FindObject("Stand-ins"));
    }
}
