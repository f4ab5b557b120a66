/*
 * Checks how a timed run turns skidding into points, and points and near misses into money. The
 * constructor opens a guest game, adds the earning screens and switches off the car and skid
 * scripts, so the speed and skid that Drive writes stay as written. A test enters a run through
 * Start, feeds it with Drive or sets its fields directly, and can end it early with Finish. The
 * test runner builds a new instance for each case, so no run or balance carries over from one case
 * to the next.
 */
namespace Zephrana.Tests;

/// <summary>The rules of the run and its pay, with a car whose speed and skid the test dictates.</summary>
public sealed class EarningTests : IDisposable
{
    const int Wealth = 1000;

    /// <summary>
    /// Field initializers run from top to bottom before the constructor body, and the two Need
    /// lookups below search the scene this call opens, so it has to stay above them.
    /// </summary>
    readonly Play game = Play.AsGuest(Wealth, scene: "DriftArea");
    readonly MoneySystem run;
    readonly CarControler car = Scenes.Need<CarControler>();
    readonly Skidding wheel = Scenes.Need<Skidding>();

    public EarningTests()
    {
        var holder = new SceneObject("Earning");
        EarningScreens.Add(holder);
        run = Scenes.Add(holder).GetBelow<MoneySystem>()!;
        (run.driftSmooth, run.sliderSmooth) = (30, 0.5f);
        car.Enabled = wheel.Enabled = false;
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();

    void Start() => game.Press("Earn money").Wait(0.2f).Press("Start run");

    /// <summary>
    /// Ends the skid once the time has passed, so frames run by later calls earn nothing. The speed
    /// stays as set.
    /// </summary>
    void Drive(float seconds, int speed = 60, bool skids = true)
    {
        (car.currentSpeed, wheel.isSkiding) = (speed, skids);
        game.Wait(seconds);
        wheel.isSkiding = false;
    }

    /// <summary>
    /// Cuts the time left to 0.1 seconds so that the run ends through its own timer, then waits
    /// until the sum can be collected. Call it during a run.
    /// </summary>
    void Finish(float points, int nearMisses)
    {
        (run.drift, run.nearMiss, run.fullTime) = (points, nearMisses, 0.1f);
        game.Until(() => run.endEarningCollect.collect.Usable);
    }

    /// <summary>
    /// The threshold itself earns nothing: 30 gives 0 and 31 gives 60, which is driftSmooth 30
    /// times multiplier 2 times one second. The multiplier must therefore still be 2 when the
    /// second ends.
    /// </summary>
    [Theory]
    [InlineData(30, true, 0)]
    [InlineData(31, true, 60)]
    [InlineData(90, false, 0)]
    public void PointsComeOnlyFromSkiddingAboveTheThreshold(int speed, bool skids, float points)
    {
        Start();
        (run.x, run.sliderValue) = (2, 0.3f);
        Drive(1, speed, skids);
        Assert.Equal(points, run.drift, 0.1f);
    }

    [Fact]
    public void TheMultiplierClimbsToFiveAndSinksToOneABarAtATime()
    {
        Start();
        Assert.Equal("01:00", run.timeText.Text);
        Drive(3);
        Assert.Equal("2", run.xText.Text);
        Drive(16);
        Assert.Equal((5, 1), (run.x, run.imageSlider.Filled));
        Drive(3, skids: false);
        Assert.Equal("4.5", run.xText.Text);
        Drive(18, skids: false);
        Assert.Equal((1, 0), (run.x, run.imageSlider.Filled));
        // The four drives last 3 + 16 + 3 + 18 = 40 seconds, which leaves 20 of the 60 the run
        // began with.
        Assert.Equal("00:20", run.timeText.Text);
    }

    /// <summary>
    /// One text object shows the times in turn and the last one counts. 64.2 rounds up to 65
    /// seconds and so reads 01:05, while 0.01 still reads 00:01 and zero is reached only at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60, 59.98f, 59.01f }, "01:00")]
    [InlineData(new[] { 125, 65.5f, 64.2f }, "01:05")]
    [InlineData(new[] { 90, 0.4f, 0 }, "00:00")]
    [InlineData(new[] { 5, 0.01f }, "00:01")]
    public void TheTimeLeftCountsWholeSecondsRoundedUp(float[] times, string shown)
    {
        var (label, text) = (new Label(), new TimeLeftText());
        foreach (var time in times)
            text.Show(label, time);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void TheDashboardShowsTheWholePointsThatTheRunBanks()
    {
        // With driftSmooth at 0 the skid adds no points, so 51.6 stays put while the display
        // refreshes. The fraction is dropped both on screen and in the bank, giving 495 + 51 =
        // 546.
        Start();
        (run.driftTotal, run.drift, run.driftSmooth) = (495, 51.6f, 0);
        Drive(0.1f);
        Assert.Equal("51", run.diftOnSlider.Text);
        run.fullTime = 0.1f;
        game.Until(() => !run.isEarningNow);
        Assert.Equal(495 + 51, run.endEarningCollect.drift);
    }

    /// <summary>
    /// Exactly 100 points are not enough: nothing is banked and the multiplier stays at 3. At 100.5
    /// the whole 100 are banked and the multiplier falls to 1. Outside a run neither the crash nor
    /// the near miss changes anything.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 0, 3)]
    [InlineData(true, 100.5f, 100, 1)]
    [InlineData(false, 500, 0, 3)]
    public void ACrashInARunBanksMoreThanAHundredPoints(bool running, float points, int banked, float x)
    {
        if (running)
            Start();
        (run.drift, run.x) = (points, 3);
        run.Collide();
        run.NearMass();
        Assert.Equal((banked, x, running ? 1 : 0), (run.driftTotal, run.x, run.nearMiss));
    }

    /// <summary>
    /// Eight points pay one coin, rounded down, and a near miss pays 200: 8000 / 8 + 3 * 200 =
    /// 1600, while 15.9 points pay 1 and 7 pay nothing.
    /// </summary>
    [Theory]
    [InlineData(8000, 3, 1600)]
    [InlineData(15.9f, 0, 1)]
    [InlineData(7, 0, 0)]
    [InlineData(0, 1, 200)]
    public void TheSumIsPaidOnceAndTheNextRunStartsAfresh(float points, int nearMisses, int pay)
    {
        game.Press("Earn money").Wait(0.2f).Press("2 min").Press("Start run");
        Finish(points, nearMisses);
        Assert.False(Controler.instance.isReady);
        Assert.Equal(Wealth, game.State.cM);

        game.Press("Collect");
        // Reports a fully watched advertisement after the sum was collected; the balance below
        // shows that this pays nothing more.
        run.endEarningCollect.X2CallBackTrue();
        game.Wait(1.5f).Press("Continue");
        Assert.Equal(Wealth + pay, game.State.cM);
        Assert.True(Controler.instance.isReady);

        Start();
        // The two minutes chosen for the first run still hold for the second, whose 80 points then
        // pay 80 / 8 = 10, with nothing left over from the first.
        Assert.Equal(120, run.fullTime, 0.2f);
        Finish(80, 0);
        Assert.Equal(Wealth + pay + 10, game.Press("Collect").State.cM);
    }

    [Theory]
    [InlineData("completed")]
    [InlineData("skipped")]
    [InlineData("failed")]
    public void DoublePayNeedsTheWholeAdvertisementAndLeavesTheSingleSumOtherwise(string outcome)
    {
        Start();
        Finish(800, 1);
        // Clears the loaded flag for the failed case and leaves it as it was for the others.
        ADS_MANAGER.instance.isRewardedLoaded &= outcome != "failed";
        game.Press("Watch ad: double");
        if (outcome == "completed")
            game.CloseAdvertisement();
        else
        {
            if (outcome == "skipped")
                game.SkipAdvertisement();
            var notice = outcome == "skipped" ? Texts.AdSkippedNotice : Texts.AdFailedNotice;
            Assert.Contains(notice.English, game.Wait(0.3f).ShownTexts);
            Assert.Equal(Wealth, game.State.cM);
            game.Press("OK").Press("Collect");
        }

        Assert.False(game.Frames(2).CanPress("Collect") || game.CanPress("Watch ad: double"));
        game.Wait(1.5f).Press("Continue");
        // The single sum is 800 / 8 + 200 = 300 and the double one 600. It is read after a
        // restart, so it must have been saved as well as shown.
        Assert.Equal(Wealth + (outcome == "completed" ? 600 : 300), game.Restart().State.cM);
    }

    [Fact]
    public void ANearMissOutsideARunCanBePaidOnTheSpotInFreeDrivingOnly()
    {
        Assert.Null(FreeCach.instance);
        // The mood is set before the scene opens, so the earning screens are built in free
        // driving.
        GameManager.instance.playMood = GameManager.GameMood.Free;
        game.Open("Free", root => EarningScreens.Add(root));
        FreeCach.instance!.NearMass();
        Assert.Contains("+200", game.Frames(2).ShownTexts);
        Assert.Equal(Wealth + 200, game.State.cM);
    }
}
