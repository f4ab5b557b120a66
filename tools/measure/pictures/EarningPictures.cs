/*
 * Stays in one free drive in the port, first for the pause panel and the tuner, then for a whole
 * earning run and its pay. A LotDriver has the car during the run and is disposed once the run is
 * over. The offer to double the pay is taken twice, with the advertisement skipped the first time
 * and closed the second.
 */
namespace Zephrana.Measure;

/// <summary>An earning run from its button to its double pay, and the engine-sound tuner.</summary>
sealed class EarningPictures() : PictureGroup("earning")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().FreeDrive(WorldMap.Port);
        Preferences.Set("MoneyLearning", 0);
        game.Press("Pause").Wait(0.5f);
        studio.Take("free-drive-paused");
        game.Press("Continue");
        game.Press("Engine sound").Tap(Key.N).SetKey(Key.W, true);
        game.Until(() => game.Car.Drivetrain.fire.IsOn).Wait(0.07f);
        studio.Take("tuner-and-flames");
        game.Drive(0).Press("Close").Wait(3).Tap(Key.N).Press("Earn money").Wait(0.3f);
        studio.Take("earning-length");
        game.Press("Start run");

        var run = MoneySystem.Instance!;
        using (new LotDriver(game, WorldMap.Port.Lots[0]))
        {
            // Enter is tapped in the loop's step, so it also follows the third picture and leaves
            // the last page before the long wait.
            for (int page = 1; page <= 3; page++, game.Tap(Key.Enter))
            {
                game.Wait(4);
                studio.Take($"earning-tutorial-{page}");
            }
            game.Wait(10);
            run.NearMass();
            game.Wait(0.4f);
            studio.Take("earning-dashboard");
            // Ends when the run does, with 60 seconds as the limit, so the length of the run need
            // not be known here.
            game.Until(() => !run.isEarningNow, mostSeconds: 60).Wait(1.5f);
        }
        studio.Take("collect-counting");
        game.Until(() => game.CanPress("Collect")).Press("Watch ad: double").SkipAdvertisement().Wait(0.3f);
        studio.Take("collect-skipped");
        game.Press("OK").Press("Watch ad: double").CloseAdvertisement().Wait(0.7f);
        studio.Take("collect-double");
        game.Wait(1);
        studio.Take("collect-paid");
    }
}
