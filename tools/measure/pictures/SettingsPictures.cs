/*
 * Pictures the settings and the first-run panels in one game, then the same short drift once per
 * quality preset in games of their own. The preset is stored while signing in, before the arena
 * opens, so the scene starts with it.
 */
namespace Zephrana.Measure;

sealed class SettingsPictures() : PictureGroup("settings")
{
    public override void Take(Studio studio)
    {
        TakePanels(studio);
        for (var quality = 0; quality < Settings.CustomQuality; quality++)
        {
            using var game = studio
                .NewGame()
                .SignInAsGuest(scene: "DriftArea", prepare: _ => Settings.StoreQuality(quality));
            game.Drive(pedal: 1, steer: 0).Wait(2.5f).Drive(pedal: 1, steer: 1).Wait(1.2f);
            studio.Take($"quality-{quality}");
        }
    }

    static void TakePanels(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(firstRun: true).Wait(0.5f);
        studio.Take("settings-chooser");
        game.Press("Ultra").Press("Continue").Press("Settings");
        // Video comes last on purpose: the presses after the loop need its page to be open.
        foreach (var tab in new[] { "General", "Audio", "Ads", "About", "Video" })
        {
            game.Press(tab).Wait(0.5f);
            studio.Take($"settings-{tab}".ToLowerInvariant());
        }
        // Buttons are found by their English text, and taking it from Texts keeps this press in
        // step with the wording.
        game.Press(Texts.TryOnGarage.English).Press("Image effects").Wait(0.3f);
        studio.Take("settings-custom");

        // From here the way leads out of the settings and into the arena for the first time in
        // this game, where the tutorial is waiting.
        game.Tap(Key.Escape)
            .Press("Back")
            .Press("Close")
            .Press("Play")
            .Press("Drift arena")
            .UntilScene("DriftArea")
            .Wait(0.5f);
        studio.Take("tutorial-keys");
        game.Press("Continue").Wait(0.3f);
        studio.Take("tutorial-drift");
        game.Press("Let's drive").Press(Texts.EngineSound.English).Press("Car sounds").Wait(0.3f);
        studio.Take("mixer");
    }
}
