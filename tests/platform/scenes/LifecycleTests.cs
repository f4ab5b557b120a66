/*
 * Checks when components are called back, how long objects, routines, delayed calls and statics
 * live, and how child poses follow a parent. Most scenes hold a Probe, which writes its callbacks
 * into a list under its own name, so a test can compare plain text in order. Nothing moves on
 * until the test runs frames, waits, opens a scene or starts a new run, so the checks before and
 * after such a call show what it changed.
 */
namespace Zephrana.Tests;

public class LifecycleTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so this starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void AllAreCreatedThenEnabledThenStartedInTheOrderOfBuilding()
    {
        using var game = Play.Fixture(scene =>
        {
            var (first, second) = (scene.Child("first"), scene.Child("second"));
            // The second object gets its probe first, so the expected "a" before "b" shows that
            // the order of adding counts, not the order of the objects.
            second.Add(new Probe("a", calls));
            first.Add(new Probe("b", calls));
            // Hidden while the scene is still being built, so this probe writes nothing at all,
            // not even "created".
            scene.Child("off").Add(new Probe("c", calls)).Owner.Hide();
        });

        Assert.Equal("a created, b created, a enabled, b enabled, a first, b first", string.Join(", ", calls));
    }

    [Fact]
    public void ADestroyedInstanceLastsOutTheFrameAndThenCountsAsNone()
    {
        using var game = Play.Fixture(scene => scene.Child("one").Add(new Probe("a", calls)));
        var probe = Scenes.Need<Probe>();
        Statics.Register(probe);

        // Destroying takes effect in two stages: searches miss the probe at once, while the
        // registered instance stays until the frame has run.
        probe.Owner.Destroy();
        Assert.Same(probe, Statics.Instance<Probe>());
        Assert.Null(Scenes.Find<Probe>());

        game.Frames(1);
        Assert.Null(Statics.Instance<Probe>());
        Assert.Equal(["a disabled", "a destroyed"], calls[^2..]);
    }

    [Fact]
    public void SwitchingOffEndsRoutinesButNotDelayedCallsAndAPauseStopsBoth()
    {
        // The probe gets a list of its own, so that its callbacks do not mix with what the routine
        // and the delayed calls write.
        using var game = Play.Fixture(scene => scene.Child("one").Add(new Probe("a", [])));
        var probe = Scenes.Need<Probe>();
        probe.Run(Routine());
        probe.CallAfter(0.1f, Kept);
        probe.CallAfter(0.1f, Cancelled);
        probe.CancelCalls(nameof(Cancelled));
        // Showing the object again does not revive the routine: its 0.05 seconds are over well
        // before the 0.1 of Kept, yet "routine" never appears.
        probe.Owner.Hide();
        probe.Owner.Show();

        Clock.Scale = 0;
        // Ten times the delay passes here, but at scale 0 none of it counts towards the calls.
        game.Wait(1);
        Assert.Empty(calls);

        Clock.Scale = 1;
        game.Wait(0.1f);
        Assert.Equal(["kept"], calls);

        void Kept() => calls.Add("kept");
        void Cancelled() => calls.Add("cancelled");
        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(0.05f);
            calls.Add("routine");
        }
    }

    [Fact]
    public void ASingleLoadSparesOnlyWhatIsKeptAndANewRunForgetsStatics()
    {
        var value = new RunValue<int>(1);
        using var game = Play.Fixture(scene =>
        {
            scene.Child("kept");
            scene.Child("lost");
        });
        Scenes.Keep(Scenes.FindObject("kept")!);
        // Changed after the scene is built, so the 2 has to survive the load and give way to the
        // initial 1 only at the new run.
        value.Value = 2;

        game.Open("Next", _ => { });
        Assert.Equal(["kept"], Scenes.Objects().Select(thing => thing.Name));
        Assert.Equal(2, value.Value);

        game.NewRun();
        Assert.Equal(1, value.Value);
    }

    [Fact]
    public void OutsideTestsAFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var game = new Play(options => options with { IsStrict = false });
        game.Open("Fixture", scene => scene.Add(new Probe("a", [])));
        var probe = Scenes.Need<Probe>();
        // Both calls fall due in the same frame, the throwing one first, so "next" is heard only
        // if the frame outlives the exception.
        probe.CallAfter(0, () => throw new InvalidOperationException("boom"));
        probe.CallAfter(0, () => calls.Add("next"));

        game.Frames(1);

        Assert.Equal(["next"], calls);
        Assert.Contains(Log.Recent, line => line.Kind == LogKind.Exception && line.Text.Contains("boom"));
    }

    [Fact]
    public void PosesFollowTheirParentsAndAnglesReadBackPositive()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0) };
        var child = parent.Child("child", at: new(0, 0, 2), euler: new(-30, 0, 20));
        Assert.Equal(2, child.Position.Z);

        parent.Euler = new(0, 90, 0);

        // Turned by 90 degrees, the parent's z axis points along x, so the child's offset of 2
        // lands at 10 + 2 = 12.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);
        // The parent's turn adds only to the middle angle, and -30 reads back as 360 - 30 = 330.
        Assert.True(Vector3.Distance(new(330, 90, 20), child.Euler) < 1e-2f);
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
