/*
 * Runs one long session in the drift arena, where most steps start from the panel, key or camera
 * view that the step before left behind. The wheel set-up is pictured twice, once where the
 * driving ended and once at a chosen spot. The last loop then opens the scene again in the same
 * game under other mirror and screen preferences.
 */
namespace Zephrana.Measure;

/// <summary>The arena: a drift, each camera view, and every page of the driving screen.</summary>
sealed class DrivingPictures() : PictureGroup("driving")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(scene: "DriftArea").Wait(1);
        studio.Take("start");
        // W stays down through the picture and is let go only after it, so the drift is taken
        // under power.
        game.SetKey(Key.W, true).Wait(3).HoldKeys(1.6f, Key.A);
        studio.Take("drift");
        game.SetKey(Key.W, false).HoldKeys(1, Key.S);
        // The names only label the pictures: the view comes from the number of taps on C, so their
        // order has to follow the order in which the game changes views.
        foreach (var view in new[] { "inside", "roof", "roadside" })
        {
            game.Tap(Key.C).HoldKeys(0.7f, Key.W, Key.D);
            studio.Take($"view-{view}");
        }
        game.Tap(Key.C).Press("Drive mood").Wait(1);
        studio.Take("moods");
        game.Press("Engine sound").Wait(0.5f);
        studio.Take("sound-tuner");
        game.Press("Close").Press("Pause").Wait(0.5f);
        studio.Take("pause");
        game.Press("Display").Wait(0.5f);
        studio.Take("hud-page");
        game.Press("Close").Press("Controls").Press("Steering wheel").Press("Slider");
        studio.Take("controls-page");
        game.Press("Tune Steering wheel").Wait(0.5f);
        studio.Take("wheel-tuner");

        // Beside a tyre island, whose tyres the set-up view must not stand in.
        game.Press("Close").Press("Close").Press("Continue");
        var body = Scenes.Need<CarControler>().Owner.Need<Body>();
        body.Owner.Place(new Vector3(-Arena.LoopRadius + 4.2f, CarModel.OriginHeight, -4.4f), Turn.Yaw(0));
        // Clears the motion left from the earlier driving, so that the car is at rest where it was
        // just placed.
        body.Velocity = body.AngularVelocity = default;
        game.Wait(1).Press("Pause").Press("Controls").Press("Tune Steering wheel").Wait(0.5f);
        studio.Take("wheel-tuner-by-tyres");

        foreach (var (option, name) in new[] { (1, "real"), (0, "chrome") })
        {
            Preferences.Set(VideoOption.Mirrors.Key, option);
            Preferences.Set(VideoOption.Screens.Key, option);
            // The last pause above was not ended with Continue, so the clock is set back to its
            // normal pace before the scene opens again.
            Clock.Scale = 1;
            game.Open("DriftArea").Wait(0.5f).Tap(Key.C).Wait(0.5f);
            studio.Take($"mirror-{name}");
        }
    }
}
