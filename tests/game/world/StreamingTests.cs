/*
 * Checks how parts of the open world load and unload as the player enters triggers, and what
 * happens at borders, after a fall and at bridges. Stage builds a bare scene with the loading hub
 * and registers empty scenes under the real part names, so loading runs its course without real
 * content. Enter adds a trigger and calls its overlap handler directly, so no car has to drive
 * anywhere. Tests then move time on and read Loaded to see which parts are present.
 */
namespace Zephrana.Tests;

public class StreamingTests
{
    static OpenWorldScenes Hub => OpenWorldScenes.instance!;
    /// <summary>
    /// Leaves out the first scene, the fixture itself, and sorts the rest so that comparisons do
    /// not depend on loading order.
    /// </summary>
    static IEnumerable<string> Loaded => Scenes.All.Select(scene => scene.Name).Skip(1).Order();

    /// <summary>A stage with empty parts, and a stand-in for the car that enters triggers by hand.</summary>
    static Play Stage(out Collider player)
    {
        var game = Play.Fixture(root =>
        {
            root.Add<OpenWorldScenes>();
            root.Add<SoundListener>();
            root.Child("Manager").Add<GameManager>();
        });
        foreach (var name in WorldMap.Parts.Select(part => part.SceneName).Append("Menu"))
            game.Engine.Catalog.Scenes[name] = _ => { };
        // Has to come after the loop, which would otherwise replace it with an empty scene. The
        // sand ground makes this part the one that turns canSand on.
        game.Engine.Catalog.Scenes["openWorld2"] = root => root.Add<SandGround>();
        // The tagged collider sits two levels below the car, so a trigger that moves the player
        // has to find the car from its hull.
        player = new SceneObject("Car").Child("Colliders").Child("Hull").Add(new BoxCollider());
        player.Owner.Tag = Tags.Player;
        return game;
    }

    static void Enter(PlayerTrigger trigger, Collider by)
    {
        Scenes.Active.Root.Child("Trigger").Add(trigger);
        trigger.OnOverlapBegan(by, by);
    }

    /// <summary>
    /// An empty trigger and one entered by an untagged car load nothing. Asking to unload
    /// openWorld1 before it has loaded does not cancel its loading, so both parts are there after
    /// the delay. Once it has really been unloaded, it can be loaded again.
    /// </summary>
    [Fact]
    public void PartsComeAndGoAfterTheDelayAndEachIsLoadedOnce()
    {
        using var game = Stage(out var player);
        Enter(new LoadTrigger(), player);
        Enter(new LoadTrigger { load = "openWorld5" }, new SceneObject("Traffic car").Add(new BoxCollider()));
        Enter(new LoadTrigger { load = "openWorld1" }, player);
        Enter(new LoadTrigger { load = "openWorld2", unLoad = "openWorld1" }, player);
        game.Frames(2);
        Hub.LoadScene("OpenWorld1");
        Assert.False(Scenes.IsLoading);
        game.Wait(1);
        Assert.Equal(["openWorld1", "openWorld2"], Loaded);

        Enter(new LoadTrigger { load = "openWorld2", unLoad = "openWorld1" }, player);
        // Read straight after the trigger: the unloading has to wait for its delay too, and
        // openWorld2 is not loaded a second time.
        Assert.Equal(2, Loaded.Count());
        game.Wait(1);
        Assert.Equal(["openWorld2"], Loaded);

        Hub.LoadScene("openWorld1");
        game.Wait(1);
        Assert.Equal(["openWorld1", "openWorld2"], Loaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBorderWaitEndsWhetherOrNotItsPartWasAskedFor(bool wasAskedFor)
    {
        using var game = Stage(out var player);
        var (screen, listener) = (new SceneObject("Wait screen") { IsOn = false }, Scenes.Need<SoundListener>());
        if (wasAskedFor)
            Hub.LoadScene("openWorld2");
        Enter(new checkTrigger { scene = "openWorld2", waitScreen = screen }, player);
        Assert.Equal((0, true, false), (Clock.Scale, screen.IsOn, listener.Enabled));

        // Clock.Scale is 0 at this point, so the border wait has to end without the scaled clock
        // moving on.
        game.Wait(1);
        Assert.Equal((1, false, true, true), (Clock.Scale, screen.IsOn, listener.Enabled, Skidding.canSand));
        Assert.Equal(["openWorld2"], Loaded);

        Hub.LoadNow("openWorld3");
        Hub.UnLoadScene("openWorld2");
        game.Wait(1);
        // This part is already loaded, so the trigger neither stops the clock nor shows the
        // screen. It does turn canSand off, as the part has no sand.
        Enter(new checkTrigger { scene = "openWorld3", waitScreen = screen }, player);
        Assert.Equal((1, false), (Clock.Scale, Skidding.canSand));
    }

    /// <summary>
    /// With parts 5 and 3 loaded the car goes to 3, although 5 was loaded first. If the loaded part
    /// has no return point, or the mood is another one, the menu opens instead.
    /// </summary>
    [Theory]
    [InlineData(GameManager.GameMood.Free, new[] { 5, 3 }, 3)]
    [InlineData(GameManager.GameMood.Free, new[] { 9 }, null)]
    [InlineData(GameManager.GameMood.Challanges1, new[] { 3 }, null)]
    [InlineData(GameManager.GameMood.DriftAria, new int[0], null)]
    public void AFallenCarIsPutBackOnlyInFreeDriving(GameManager.GameMood mode, int[] parts, int? returnsTo)
    {
        using var game = Stage(out var player);
        GameManager.instance.playMood = mode;
        Array.ForEach(parts, part => Hub.LoadNow("openWorld" + part));
        game.Wait(0.5f);
        Enter(
            new OutWorldTriggers
            {
                openWorld1 = Point(1),
                openWorld3 = Point(3),
                openWorld5 = Point(5),
            },
            player
        );
        game.Frames(1);
        Assert.Equal(returnsTo == null ? "Menu" : "Fixture", Scenes.Active.Name);
        Assert.Equal(returnsTo ?? 0, player.Owner.Parent!.Parent!.Position.X);

        // Puts each point at an X equal to its part number, so the car's X tells which point was
        // used.
        static SceneObject Point(int part) => new("Return point") { LocalPosition = new(part, 0, 0) };
    }

    /// <summary>
    /// The name must match in case and digits: a capital O, a leading zero or part 0 switches
    /// nothing. Part 10 is served by the first entry of the later lists.
    /// </summary>
    [Theory]
    [InlineData("openWorld2", "second")]
    [InlineData("openWorld10", "tenth")]
    [InlineData("OpenWorld2", null)]
    [InlineData("openWorld02", null)]
    [InlineData("openWorld0", null)]
    public void ABridgeSwitchesOnlyForTheExactNameOfItsPart(string scene, string? switched)
    {
        using var game = Play.Fixture(_ => { });
        SceneObject Bridge(string name) => Scenes.Active.Root.Child(name);
        var (second, tenth) = (Bridge("second"), Bridge("tenth"));
        var (secondRoad, tenthRoad) = (Bridge("second road"), Bridge("tenth road"));
        var bridges = Scenes.Active.Root.Add(
            new Bridges
            {
                Scene2Bridge = [second],
                scene2ForHide = [secondRoad],
                laterBridges =
                [
                    [tenth],
                ],
                laterForHide =
                [
                    [tenthRoad],
                ],
            }
        );
        // Bridges start hidden and their roads visible, so a switch has to change both.
        second.Hide();
        tenth.Hide();

        bridges.ShowBridge(scene);

        Assert.Equal(switched == "second", second.IsOn && !secondRoad.IsOn);
        Assert.Equal(switched == "tenth", tenth.IsOn && !tenthRoad.IsOn);
    }
}
