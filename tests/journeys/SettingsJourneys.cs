/*
 * Works the settings panel, the first-run questions and the sign-out button as a player would, and
 * checks that choices reach the renderer, the sound, the reminders and the stored preferences.
 * Many tests restart the game midway, because only a new run shows that a choice was stored and
 * not just held in memory. Video options are compared as one string of digits, in the order of
 * VideoKeys.
 */
namespace Zephrana.Tests;

public class SettingsJourneys
{
    /// <summary>The options that the presets set, as the saved preferences name them.</summary>
    static readonly string[] VideoKeys =
    [
        "Resolution",
        "Shadow",
        "lights",
        "fps",
        "anti",
        "image",
        "smoke",
        "realMirror",
        "screen",
    ];

    /// <summary>
    /// One digit for each key, in the order above. "100101100" means Resolution, fps, image and
    /// smoke at 1 and the others at 0. This can be read only while the options stay below 10.
    /// </summary>
    static string VideoOptions => string.Concat(VideoKeys.Select(key => Preferences.Int(key)));

    /// <summary>What the dropdowns of the video page show, in the same order.</summary>
    static string Shown(Settings settings) => string.Concat(settings.dropDonws.Select(dropdown => dropdown.Value));

    /// <summary>
    /// Looked up anew at each use, so it belongs to the scene that is running and not to one left
    /// behind.
    /// </summary>
    static ImageEffects Effects => SittingsInfo.instace!.Owner.Need<ImageEffects>();

    static Play ToTheArena(Play game) => game.Press("Play").Press("Drift arena").UntilScene("DriftArea").Frames(3);

    [Fact]
    public void TheFirstRunAsksForTheQualityAndTeachesOnce()
    {
        using var game = Play.AsGuest(firstRun: true);
        // The first-run questions lie over the garage, so its buttons cannot be pressed yet.
        Assert.False(game.CanPress("Settings"));
        game.Press("Medium").Press("Continue");
        Assert.Equal((1, "100101100"), (Preferences.Int("Quallty"), VideoOptions));

        // Changes a value in memory before the drive. After the restart below, the defaults must
        // be back.
        game.State.bWSF[game.State.driveMood] = 9;
        ToTheArena(game).Press("Continue").Press("Let's drive").Frames(2);
        Assert.Null(Scenes.Find<Learning>());
        Assert.Equal(NewGame.Defaults().bWSF, game.Restart().State.bWSF);
        Assert.True(game.Wait(0.5f).CanPress("Settings"));
        // The second visit to the arena comes after a restart, so the lesson is remembered on
        // disk.
        Assert.DoesNotContain(Texts.HowToDrive.English, ToTheArena(game).ShownTexts);
    }

    [Fact]
    public void PresetsAndCustomOptionsReachTheRenderer()
    {
        using var game = Play.AsGuest().Press("Settings").Press("Video");
        // Under a preset the single options are closed to the player, so the "Shadows" row cannot
        // be pressed.
        Assert.Equal(("021113110", false), (VideoOptions, game.CanPress("Shadows")));
        Assert.True(Effects is { FullStack: true, Fxaa: true });

        game.Press("Low");
        Assert.Equal(
            ("100000000", ShadowQuality.Off, 1),
            (VideoOptions, Graphics.Current.Shadows, Graphics.Current.TextureLimit)
        );
        Assert.True(Effects is { FullStack: false, Fxaa: false } && !SittingsInfo.lights);
        game.Press("High").Press("Ultra");
        // The stored options and the dropdowns must agree, as a panel that showed old values would
        // mislead the player.
        Assert.Equal(("021113111", "021113111"), (VideoOptions, Shown(Scenes.Need<Settings>())));

        // Choosing an effect by hand leaves the preset: the sixth digit, "image", goes from 3 to
        // 1, which turns "021113111" into "021111111".
        game.Press(Texts.TryOnGarage.English).Press("Image effects").Press("Bloom");
        Assert.True(Effects is { Bloom: true, FullStack: false } && !game.CanPress("General"));
        game.Press("Back").Press("Close").Restart().Press("Settings");
        Assert.Equal("021111111", VideoOptions);
    }

    [Fact]
    public void TheLanguageRowKeepsTheLastOtherLanguageBesideEnglish()
    {
        using var game = Play.AsGuest().Press("Settings").Press("All languages").Press("Deutsch").Press("English");
        Assert.Equal(Languegs.Languge.English, Languegs.languge);
        // After the restart "Deutsch" can be pressed without opening "All languages", although
        // English was the language in use.
        game.Press("Close").Restart().Press("Settings").Press("Deutsch");
        Assert.Equal(Languegs.Languge.Deutsch, Languegs.languge);
    }

    [Fact]
    public void SoundAndSwitchesAreKeptOverARestart()
    {
        using var game = Play.AsGuest().Press("Settings").Press("Vibration on").Press("Reminders off").Press("Audio");
        game.Slide("Sound", 0.25f).Slide("Music", 0.5f).Slide("Engine", 0.75f).Press("Close");
        // A slider ends near the wanted value and not exactly on it, hence the tolerance.
        Assert.Equal(0.75f, Sound.EngineVolume, 0.02f);
        Assert.DoesNotContain("Drifting", File.ReadAllText(Path.Combine(game.DataFolder, "reminders.json")));

        // Opening and closing the panel must not store anything else over the sliders.
        game.Restart().Press("Settings").Press("Close");
        Assert.Equal(
            [0.25f, 0.5f, 0.75f],
            [Sound.Volume, Preferences.Float("MUSIC"), CarVolumes.Engine],
            (a, b) => Math.Abs(a - b) < 0.02f
        );
        Assert.Equal(1, Preferences.Int("vibration"));
        Assert.Empty(Services.Current.Notifications.Scheduled);

        game.Press("Settings").Press("Arabic").Press("Reminders on");
        // The times were set a moment ago, so the first reminder is slightly less than a day away.
        // Rounding turns 0.9999 into 1.
        Assert.Equal(
            [1, 2, 3],
            Services.Current.Notifications.Scheduled.Select(reminder =>
                Math.Round((reminder.FireTime - DateTime.Now).TotalDays)
            )
        );
        Assert.All(
            Services.Current.Notifications.Scheduled,
            reminder => Assert.Equal("جاهز للحماس , هجولها", reminder.Text)
        );
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheArenasLampsFollowThePreset(int quality, bool lit)
    {
        using var game = Play.AsGuest(scene: "DriftArea", prepare: _ => Settings.StoreQuality(quality));
        // Distinct folds equal lamps into one value, so the check fails if lamps disagree, and
        // also if the scene has none.
        Assert.Equal([lit], Scenes.FindAll<Light>().Select(light => light.Enabled).Distinct());
    }

    [Fact]
    public void ThePanelSignsAGuestInAndAsksBeforeSigningOut()
    {
        using var game = Play.AsGuest(money: 321).Press("Settings").Press("Sign in").UntilScene("Login");
        game.Press("Cloud sign-in").UntilScene("Menu").Press("Settings").Press("Sign out").Press("No");
        // "No" must change nothing: the guest's 321 has gone along to the cloud, and the stored
        // mode is still 1, the cloud's.
        Assert.Equal((321, 1), (game.State.cM, Preferences.Int("SMT")));
        game.Press("Sign out").Press("Yes").UntilScene("Login");
        Assert.Equal(0, Preferences.Int("SMT"));
        // Signing out has only left the cloud save, not emptied it.
        Assert.Equal(321, game.Press("Cloud sign-in").UntilScene("Menu").State.cM);
    }
}
