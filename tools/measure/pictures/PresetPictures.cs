namespace Zephrana.Measure;

/// <summary>One view at each of the four quality presets, and the cameras that draw into textures.</summary>
sealed class PresetPictures() : PictureGroup("presets")
{
    public override void Take(Studio studio)
    {
        for (var preset = 0; preset < Settings.CustomQuality; preset++)
        {
            using var game = studio
                .NewGame()
                .SignInAsGuest(scene: "DriftArea", prepare: _ => Settings.StoreQuality(preset));
            game.HoldKeys(4, Key.W).HoldKeys(1.2f, Key.W, Key.A);
            studio.Take($"preset-{preset}");
            game.Tap(Key.C).Wait(0.3f);
            if (preset is 0 or 2)
                studio.Take($"preset-{preset}-cabin");
        }
        using var orbit = studio.NewGame().SignInAsGuest(scene: "OrbitView").HoldKeys(3, Key.W);
        studio.Take("orbit-view");
    }
}
