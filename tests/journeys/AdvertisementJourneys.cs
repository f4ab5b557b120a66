/*
 * Plays through the moments at which advertisements appear and checks what they pay, when they are
 * held back and how failures are reported. Most journeys press the same buttons a player would,
 * while the advertisement service is told to finish, skip or fail. Balances are compared before
 * and after, and some are read again after a restart to prove they were saved. The service's Shown
 * count and Showing kind tell which advertisement came up.
 */
namespace Zephrana.Tests;

public class AdvertisementJourneys
{
    static AdvertisementService Service => Services.Current.Advertisements;

    static Play AtTheReel() => Play.AsGuest(money: 0).Press("Store").Press("Free coins");

    [Fact]
    public void EachAdvertisementWatchedPaysItsPrizeOnce()
    {
        using var game = AtTheReel().Press("Watch and spin");
        var time = Clock.Now;
        // The tuple is evaluated from left to right, so the clock and the balance are read after
        // the four seconds. The game clock must not have moved while the advertisement was
        // showing.
        Assert.Equal((true, time, 0), (game.Wait(4).ShowsAdvertisement, Clock.Now, game.State.cM));

        // The prize can already be read while the advertisement is open, so the payment can be
        // checked against it later.
        var first = int.Parse(Viewer.instance!.numper.Text);
        // While the reel turns the store cannot be closed, and the prize arrives within the five
        // seconds that follow.
        Assert.False(game.CloseAdvertisement().CanPress("Close"));
        Assert.Equal(first, game.Wait(5).State.cM);

        game.Press("Get more").CloseAdvertisement().Wait(5).Press("No, thanks");
        var both = first + int.Parse(Viewer.instance.numper.Text);
        // The bounds cover two prizes together, so each one averages between 100 and 700.
        Assert.InRange(both, 200, 1400);
        Assert.Equal(both, game.Restart().State.cM);
    }

    [Fact]
    public void AtTheMoneyLimitThePrizeSaysWhatWasAdded()
    {
        // Leaves room for 50 more coins before the balance reaches the largest int, so the message
        // must name the 50 added and not the prize drawn.
        using var game = Play.AsGuest(money: int.MaxValue - 50).Press("Store").Press("Free coins");
        game.Press("Watch and spin").CloseAdvertisement().Until(() => game.CanPress("Get more"));

        Assert.Equal(int.MaxValue, game.State.cM);
        Assert.Contains("+50", game.ShownTexts);
        Assert.DoesNotContain("+" + Viewer.instance!.numper.Text, game.ShownTexts);
    }

    [Fact]
    public void TheReelStopsOnTheAmountThatIsPaid()
    {
        using var game = AtTheReel();
        // Before the first spin no amount may stand in the marker, or the comparison below could
        // match a leftover.
        Assert.Empty(FramedAmounts());
        for (int spin = 0; spin < 24; spin++)
        {
            int before = game.State.cM;
            if (spin == 0)
                game.Press("Watch and spin");
            else if (spin % 3 == 0)
                game.Press("No, thanks").Press("Close").Press("Free coins").Press("Watch and spin");
            else
                game.Press("Get more");
            game.CloseAdvertisement().Until(() => game.CanPress("Get more"));
            // Distinct allows several labels with the same amount inside the marker, but two
            // different amounts fail.
            Assert.Equal([game.State.cM - before], FramedAmounts().Distinct());
        }
    }

    /// <summary>The amounts whose middle lies inside the reel's marker.</summary>
    static IEnumerable<int> FramedAmounts()
    {
        // The marker's opposite corners and each label's centre are converted to window
        // coordinates, so the test works on what is seen, however the objects are nested. Labels
        // that are not whole numbers are passed over.
        var marker = Viewer.instance!.noPanel;
        var (from, to) = (marker.InWindow(Vector2.Zero), marker.InWindow(Vector2.One));
        foreach (var label in Scenes.FindAll<Label>())
        {
            var middle = label.InWindow(new(0.5f));
            bool isInside = middle.X > from.X && middle.X < to.X && middle.Y > from.Y && middle.Y < to.Y;
            if (isInside && int.TryParse(label.Text, out int amount))
                yield return amount;
        }
    }

    [Fact]
    public void ASkippedOrFailedAdvertisementPaysNothingAndSaysSo()
    {
        using var game = AtTheReel();
        Assert.Contains(Texts.AdSkippedNotice.English, game.Press("Watch and spin").SkipAdvertisement().ShownTexts);

        // Both flags are needed: the loaded advertisement fails to show, and no other can be
        // loaded to take its place, so trying again fails as well.
        Service.ShowsFail = Service.LoadsFail = true;
        Assert.Contains(Texts.AdFailedNotice.English, game.Press("OK").Press("Watch and spin").Frames(3).ShownTexts);
        Assert.False(ADS_Controller.Instance.isRewardedReady());
        Assert.Contains(Texts.AdFailedNotice.English, game.Press("Try again").ShownTexts);
        Assert.Equal((0, false), (game.Press("No, thanks").Wait(4).State.cM, Clock.IsHeld));
    }

    /// <summary>
    /// Without an interstitial a rewarded advertisement takes its place, but closing it here still
    /// pays nothing. Afterwards the clock, the sound and its volume must all be back to normal.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ComingBackToTheGarageShowsAnAdvertisementWithoutReward(bool hasInterstitial)
    {
        using var game = Play.AsGuest(money: 0);
        // The first arrival in the garage shows no advertisement; only the return from
        // LoadMineMenu does.
        Assert.False(game.Wait(0.2f).ShowsAdvertisement);
        ADS_MANAGER.instance.isInterstitialLoaded = hasInterstitial;
        Scenes.Need<LoadLevel>(includeInactive: true).LoadMineMenu("Menu");
        game.Press("Yes").Until(() => game.ShowsAdvertisement);
        Assert.Equal(hasInterstitial ? "interstitial" : "rewarded", Service.Showing);
        game.CloseAdvertisement().Wait(4);
        Assert.Equal((0, false, 1), (game.State.cM, Clock.IsHeld || Sound.IsPaused, Sound.Volume));
    }

    [Fact]
    public void TwoMomentsWithNoDriveBetweenThemShowOneAdvertisement()
    {
        // The free drive brings the first advertisement, and holding W for a second makes a drive
        // that lets the next moment show another.
        using var game = new Play().FreeDrive(WorldMap.Port).HoldKeys(1, Key.W);
        Assert.Equal(1, Service.Shown);
        Scenes.Need<LoadLevel>(includeInactive: true).LoadMineMenu("Menu");
        game.Press("Yes").UntilScene("Menu").CloseAdvertisement();
        Assert.Equal(2, Service.Shown);

        // Straight from the garage to a mission: its start falls together with the garage's advertisement.
        game.ChooseMission(1).UntilGo();
        Assert.Equal(2, Service.Shown);
        // Half a second on the mission timer makes the attempt fail quickly. Having been driven,
        // it lets the replay show the third advertisement.
        NewFreecash.instance!.timerF = 0.5f;
        Assert.False(game.PlayMission(_ => null));
        game.Press("Replay").CloseAdvertisement().UntilGo();
        Assert.Equal(3, Service.Shown);
    }

    /// <summary>
    /// The request needs a stored count of exactly 10 and a connection. Offline the count stays at
    /// 10, so the request waits for the next visit online. Putting it off restarts the count at 0,
    /// while rating moves it to 11, past the point of asking.
    /// </summary>
    [Theory]
    [InlineData(9, true, null, 10)]
    [InlineData(10, false, null, 10)]
    [InlineData(10, true, "Remind me later", 0)]
    [InlineData(10, true, "Rate", 11)]
    [InlineData(11, true, null, 12)]
    public void TheRateRequestComesOnTheEleventhVisit(int visits, bool online, string? answer, int stored)
    {
        // The count and the connection are set in prepare, because the garage reads them as it
        // opens.
        using var game = Play.AsGuest(prepare: _ =>
        {
            Preferences.Set("00101", visits);
            Services.Current.Device.IsOnline = online;
        });
        Assert.Equal(answer != null, game.CanPress("Rate"));
        if (answer != null)
            game.Press(answer);
        Assert.Equal(stored, Preferences.Int("00101"));
    }

    [Fact]
    public void ThePromotionOpensItsAddress()
    {
        Uri? opened = null;
        using var game = Play.AsGuest(
            firstRun: true,
            prepare: _ =>
            {
                Services.Current.Settings = new() { PromotedAppPage = "https://example.org/other" };
                Services.Current.Device.Opener = address => opened = address;
            }
        );
        game.Press("High").Press("Continue").Press("Show me").Frames(2);
        // The address is caught by the replaced opener, so no browser starts, and the promotion
        // must be gone after it was pressed.
        Assert.Equal(("/other", null), (opened?.AbsolutePath, Scenes.Find<LOCAL_AD>()));
    }
}
