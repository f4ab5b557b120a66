/*
 * Checks the engine's sound by the values of the one EngineSound in the scene, by the clips that
 * start, and by the loudness of a recording of the output. Keys and buttons change the state, then
 * the test waits for the sound to follow before it reads. Settings are tested by writing
 * preferences and opening a new run.
 */
namespace Zephrana.Tests;

public class EngineSoundJourneys
{
    /// <summary>
    /// Fails unless the scene holds exactly one engine sound, so each read checks that too.
    /// </summary>
    static EngineSound Heard => Assert.Single(Scenes.FindAll<EngineSound>());

    [Fact]
    public void TheEngineFollowsThePedalTheGearAndTheCamera()
    {
        using var game = Play.AsGuest(scene: "DriftArea");
        var heard = new SoundRecording(game);
        game.Wait(1);
        Assert.True(heard.Loudness().X > 0.01f);

        game.Tap(Key.N).SetKey(Key.W, true).Wait(1.2f);
        // After N the revs must climb to the limiter's 3.5 within the 1.2 seconds waited.
        Assert.True(Heard is { IsPedalDown: true, HasLimiter: true, RpmLimit: 3.5f, Rpm: >= 3.5f });

        game.SetKey(Key.W, false).Wait(3.5f).Tap(Key.N).SetKey(Key.S, true).Wait(1);
        Assert.True(Heard is { IsPedalDown: true, IsReversing: true, RpmLimit: 350, Rpm: > 90 });

        float outside = Heard.Voicing.BrightnessHz;
        game.Tap(Key.C);
        // The first tap of C goes to the inside view, where the same engine must sound duller
        // while it still reverses.
        Assert.True(Heard.Voicing.BrightnessHz < outside && Heard.IsReversing);
    }

    [Fact]
    public void TheTunerGoesRoundTheRigsAndTheChoiceAndTheMixOutlastARestart()
    {
        using var game = Play.AsGuest(scene: "DriftArea", prepare: _ => Preferences.Set("7ES", 13));
        game.Press("Engine sound").Wait(0.3f).Press("Next sound");
        // Index 13 is the last voicing, so Next wraps to 0. Two steps back then go to 13 and to
        // 12, the one expected after the restart.
        Assert.Same(EngineVoicings.All[0], Heard.Voicing);
        game.Press("Previous sound").Press("Previous sound").Slide("Pitch", 1.2f);
        Preferences.Set("CEV", 0.25f);

        game.NewRun().SignInAsGuest(scene: "DriftArea");
        Assert.Same(EngineVoicings.All[12], Heard.Voicing);
        Assert.Equal(1.2f, Heard.Pitch, 0.01f);
        Assert.Equal(0.25f, Sound.EngineVolume);
    }

    [Fact]
    public void DrivingIntoAWallIsHeard()
    {
        using var game = Play.AsGuest(scene: "DriftArea");
        var started = new List<SoundClip>();
        game.Engine.Sound.Started += started.Add;
        game.SetKey(Key.W, true).Wait(2);
        // No crash clip may start on the open stretch, so the one awaited next comes from the
        // later impact.
        Assert.Empty(started.Intersect(Clips.Crashes));
        game.Until(() => started.Intersect(Clips.Crashes).Any(), mostSeconds: 20);
    }

    [Theory]
    [InlineData("Login")]
    [InlineData("Menu")]
    [InlineData("DriftArea")]
    public void TheFirstStartHasSound(string scene)
    {
        using var game = scene == "Login" ? Play.AtLogin() : Play.AsGuest(scene: scene, firstRun: true);
        var heard = new SoundRecording(game);
        game.Wait(0.2f);
        UISounds.instance!.Cash();
        game.Wait(0.3f);
        Assert.True(heard.Loudness().X > 0.01f);
    }
}
