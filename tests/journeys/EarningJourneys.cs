/*
 * Plays the money run from its start button to the payout and checks clock, coins and texts on
 * screen. A tutorial of three pages, closed by Continue, Continue and OK, comes first when the
 * MoneyLearning preference is 0. Tests that need only the end of a run write its points and set
 * fullTime to 0 instead of driving it out. The payout is one coin for eight drift points,
 * fractions dropped, plus 200 for each near miss.
 */
namespace Zephrana.Tests;

public class EarningJourneys
{
    [Fact]
    public void ANewPlayerLearnsTheRunDriftsForAMinuteAndStillHasTheMoneyAfterARestart()
    {
        // Starting with no money makes the final balance exactly what the run paid.
        using var game = Play.AsGuest(money: 0, prepare: _ => Preferences.Set("MoneyLearning", 0));
        game.Press("Play").Wait(0.5f).Press("Free driving").Wait(0.5f).Press("Port").Wait(0.3f).Press("Drive");
        game.CloseAdvertisement().Wait(0.5f).Press("Ready").Wait(0.5f);
        game.Tap(Key.Enter).Wait(0.3f).Tap(Key.Enter).Wait(0.3f);
        game.Press("Continue").Press("Continue").Press("OK");

        // The driver is disposed before the collect screen is used, so it steers during the run
        // only.
        using (new LotDriver(game, WorldMap.Port.Lots[0]))
            game.Until(() => !MoneySystem.Instance!.isEarningNow, mostSeconds: 60);
        // Read before Collect, to be compared with the pay later. The accepted 400 to 2000 coins
        // mean 3,200 to 16,007 points.
        int points = MoneySystem.Instance!.driftTotal;
        game.Until(() => game.CanPress("Collect")).Press("Collect").Wait(1.5f).Press("Continue");
        Assert.True(game.HoldKeys(2, Key.W).Car.Kmh > 10);

        game.Press("Earn money").Wait(0.3f).Press("Start run").Wait(0.3f);
        // A second run has no Continue to press, which shows that the tutorial stays away once it
        // was stepped through.
        Assert.False(game.CanPress("Continue"));
        Assert.InRange(points / 8, 400, 2000);
        Assert.Equal(points / 8, game.Restart().State.cM);
    }

    [Fact]
    public void ThePlayerReadsTheFirstRunsTutorialWhileTheGameStandsStill()
    {
        using var game = new Play().FreeDrive(WorldMap.City, traffic: 10);
        Preferences.Set("MoneyLearning", 0);
        game.Press("Earn money").Wait(0.3f).Press("Start run").Wait(0.3f);
        var run = MoneySystem.Instance!;
        var (time, car) = (run.fullTime, game.Car.Position);
        // Copied into a list at once; a lazy query would read the later positions and compare them
        // with themselves.
        var traffic = Scenes.FindAll<OptmizeCarBehavior>().Select(other => other.Owner.Position).ToList();
        Assert.NotEmpty(traffic);

        // The pedal is held for twelve seconds over the first two pages, yet clock, car and
        // traffic must stay exactly equal.
        game.HoldKeys(8, Key.W).Press("Continue").HoldKeys(4, Key.W, Key.D).Press("Continue").Wait(4);
        Assert.Equal(time, run.fullTime);
        Assert.Equal(car, game.Car.Position);
        Assert.Equal(traffic, Scenes.FindAll<OptmizeCarBehavior>().Select(other => other.Owner.Position));

        // This Continue belongs to the pause. Resuming must not start the run while the tutorial's
        // last page is still open.
        game.Press("Pause").Press("Continue").Wait(2);
        Assert.Equal(time, run.fullTime);

        game.Press("OK");
        Assert.True(game.HoldKeys(2, Key.W).Car.Kmh > 10);
        // fullTime counts down, so two seconds of driving take about 2 from it.
        Assert.InRange(time - run.fullTime, 1.9f, 2.2f);
    }

    [Fact]
    public void SlowMotionThePauseAndTheControlTunerDuringTheTutorialLeaveTheRunsClockStanding()
    {
        using var game = new Play().FreeDrive(WorldMap.City);
        Preferences.Set("MoneyLearning", 0);
        game.Press("Earn money").Press("Start run").Wait(0.3f);
        var run = MoneySystem.Instance!;
        var time = run.fullTime;

        // Switching slow motion on and off both touch the game's speed, and neither may release
        // the tutorial's hold on the clock.
        game.Press("Slow motion").Wait(2).Press("Slow motion").Wait(2);
        Assert.Equal(time, run.fullTime);
        game.Press("Slow motion").Press("Pause").Press("Continue").Press("Slow motion").Wait(2);
        Assert.Equal(time, run.fullTime);
        game.Press("Pause").Press(Texts.Controls.English).Press($"Tune {Texts.SteerByButtons.English}").Wait(2);
        Assert.Equal(time, run.fullTime);
        // Two panels are closed before the pause itself, and the tutorial is still waiting after
        // that.
        game.Press("Close").Press("Close").Press("Continue").Wait(2);
        Assert.Equal(time, run.fullTime);

        game.Press("Continue").Press("Continue").Press("OK").Wait(2);
        Assert.InRange(time - run.fullTime, 1.9f, 2.2f);
    }

    [Fact]
    public void ThePauseOverlayHidesTheRunWithTheRestOfTheHud()
    {
        using var game = new Play().FreeDrive(WorldMap.Port);
        string[] idle = [Texts.EarnMoney.English],
            running = [Texts.BankedPoints.English, Texts.NearMisses.English];

        // Subset takes the larger set first: the idle texts must all be among those shown.
        Assert.Subset(game.ShownTexts.ToHashSet(), idle.ToHashSet());
        Assert.Empty(game.Press("Pause").ShownTexts.Intersect(idle));
        game.Press("Continue").Press("Earn money").Press("Start run");
        Assert.Subset(game.ShownTexts.ToHashSet(), running.ToHashSet());
        Assert.Empty(game.Press("Pause").ShownTexts.Intersect(running));
        Assert.Subset(game.Press("Continue").ShownTexts.ToHashSet(), running.ToHashSet());
    }

    /// <summary>The car that was driving when the run ended stops behind the collect screen, and Esc takes the pay.</summary>
    [Fact]
    public void TheCarStopsBehindTheCollectScreenAndEscCollectsAndCloses()
    {
        using var game = new Play().FreeDrive(WorldMap.Airport);
        game.Press("Earn money").Press("Start run");
        var run = MoneySystem.Instance!;
        game.HoldKeys(4, Key.W);
        Assert.True(game.Car.Kmh > 60);

        (run.drift, run.driftTotal, run.fullTime) = (800, 0, 0);
        // The pedal stays down behind the collect screen, so the car has to stop against it.
        game.SetKey(Key.W, true).Until(() => game.CanPress("Collect")).Wait(3).SetKey(Key.W, false);
        Assert.InRange(game.Car.Kmh, 0, 1);

        int money = game.State.cM;
        game.Tap(Key.Escape).Until(() => game.CanPress("Continue"));
        // The 800 points set above pay 800 / 8 = 100 coins.
        Assert.Equal(money + 100, game.State.cM);
        game.Tap(Key.Escape).Wait(0.5f);
        Assert.False(game.CanPress("Continue"));
        Assert.True(game.HoldKeys(2, Key.W).Car.Kmh > 10);
    }

    /// <summary>
    /// In the first case 2720.6 points show as 2,720 and pay 340 coins, three near misses add 600,
    /// and the sum is 940. In the second, 1604 / 8 = 200.5 pays 200.
    /// </summary>
    [Theory]
    [InlineData(2720.6f, 3, new[] { "2,720", "3", "340", "600", "940" })]
    [InlineData(1604, 0, new[] { "1,604", "200" })]
    public void TheCollectScreenKeepsWhatTheRunEarnedOnceItHasCounted(float points, int nearMisses, string[] shown)
    {
        using var game = new Play().FreeDrive(WorldMap.Port);
        game.Press("Earn money").Press("Start run");
        var run = MoneySystem.Instance!;
        for (int i = 0; i < nearMisses; i++)
            run.NearMass();
        (run.drift, run.fullTime) = (points, 0);

        // While it counts, the drift row counts the same coins as the sum.
        var screen = run.endEarningCollect;
        game.Until(() => screen.monyToAdd > 0);
        Assert.Equal(screen.monyToAddText.Text, screen.driftText.Text);
        game.Until(() => game.CanPress("Collect"));
        Assert.Subset(game.ShownTexts.ToHashSet(), shown.ToHashSet());
        Assert.Subset(game.Press("Collect").Wait(1.5f).ShownTexts.ToHashSet(), shown.ToHashSet());
    }
}
