/*
 * Drives small scene props, namely notices, a press detector, fans and car wings, and checks when
 * they change. Each test opens its own game and disposes of it at the end. Durations come from
 * Watch, which runs frames until a condition holds and returns the seconds that took, so the
 * ranges allow for a few frames of slack.
 */
namespace Zephrana.Tests;

public class PropTests
{
    /// <summary>
    /// Takes the first car in the fleet that has a moving wing, and throws if there is none.
    /// </summary>
    static int WingedCar => Fleet.Cars.First(car => car.HasMovingWing).Id;

    [Theory]
    [InlineData("Flash", "Gone in a moment", 0.6f)]
    [InlineData("Ring", "Gone after its sound", 0.5f)]
    [InlineData("Fade", "Gone after its animation", 1)]
    public void NoticesHideThemselvesEachTimeTheyAreShown(string button, string notice, float seconds)
    {
        using var game = new Play().Open("Props");
        // The notice is still hidden here, so the search has to include inactive objects.
        var label = Scenes.FindAll<Label>(includeInactive: true).Single(it => it.Text == notice).Owner;
        // The second round catches a notice that hides itself once but fails to do so when shown
        // again.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Press(button);
            // The lower bound also fails if the button never showed the notice, since the watch
            // would then end at once.
            Assert.InRange(game.Watch(3, until: () => !label.IsOn), seconds - 0.15f, seconds + 0.05f);
        }
    }

    [Theory]
    [InlineData(1, "short")]
    [InlineData(2.1f, " hooooold")]
    public void APressIsEitherShortOrLong(float seconds, string logged)
    {
        using var game = Play.Fixture(root => root.Add<PressAndHold>());
        Scenes.Need<PressAndHold>().OnPointerDown();
        game.Wait(seconds);
        Scenes.Need<PressAndHold>().OnPointerUp();
        // Waits on after the release, so that a late second message would break the comparison
        // with exactly one logged line.
        game.Wait(3);
        Assert.Equal([logged], Log.Recent.Select(line => line.Text));
    }

    [Fact]
    public void FansTurnOnlyWhileThePlayerIsInTheirBox()
    {
        using var game = Play.OnTestPad(Moods.Normal);
        var (near, far) = (FanAt(0), FanAt(30));
        game.Frames(10);
        // Ten frames turn the near fan by 20 degrees, or 2 a frame, while the fan of the zone 30
        // away has not moved.
        Assert.Equal((20, 0), (Maths.Round(near.Euler.Y), far.Euler.Y));

        static SceneObject FanAt(float x)
        {
            var zone = Scenes.Add(new SceneObject("Fans") { LocalPosition = new(x, 0, 0), LocalScale = new(40) });
            return zone.Add(new FansRotations { fans = [new SceneObject("Fan")] }).fans[0];
        }
    }

    [Fact]
    public void TheWingRisesAtSpeedAndSinksFiveSecondsAfterSlowingDown()
    {
        using var game = Play.OnTestPad(Moods.Normal, WingedCar);
        var (car, wing) = (Scenes.Need<CarControler>(), Scenes.Need<WingAnimator>().Owner);
        var down = wing.LocalPosition.Y;
        game.Drive(1).Until(() => car.currentSpeed > 95);
        // Above 95 the wing is still down, which places the speed that raises it higher than that.
        Assert.Equal(down, wing.LocalPosition.Y);
        // Speeds on for two seconds to raise the wing, then brakes to 100 and lets go. The five
        // seconds are measured from that moment, so the watch below has to follow without other
        // waits.
        game.Wait(2).Drive(-1).Until(() => car.currentSpeed <= 100).Drive(0);
        var up = wing.LocalPosition.Y;
        Assert.True(up > down + 0.1f);
        Assert.InRange(game.Watch(8, until: () => wing.LocalPosition.Y < up), 4.9f, 5.2f);
    }

    [Fact]
    public void InTheGarageTheWingMovesByTurns()
    {
        using var game = Play.AsGuest(car: WingedCar);
        var wing = Scenes.Need<WingMenuAnimation>().ani;
        Assert.Null(Scenes.Find<WingAnimator>());
        // Waits for the first rise, so that the two watches below each measure one whole turn of
        // about five seconds.
        game.Until(() => wing["do"], 1.1f);
        Assert.InRange(game.Watch(8, until: () => wing["back"]), 4.9f, 5.1f);
        Assert.InRange(game.Watch(8, until: () => wing["do"]), 4.9f, 5.1f);
    }
}
