/*
 * Checks that a sound source takes its volume from the saved slider its object's name selects, and
 * that the exhaust pops only after a lift at high revs. Both tests build a small fixture, change
 * preferences and read the sources back. No scene of the game is opened.
 */
namespace Zephrana.Tests;

public class CarSoundTests
{
    [Theory]
    [InlineData("turboNoiceSoundHandler", 0.7f, "CEXV")]
    [InlineData("RashSoundHandler", 0.7f, "CEXV")]
    [InlineData("Car Colliders", 0.4f, "CCV")]
    [InlineData("BR Wheel Collider2", 0.4f, "CSV")]
    [InlineData("car(Clone)", 1, "CEV")]
    [InlineData("FireSoundHolder", 0.55f, null)]
    [InlineData("Anything else", 0.55f, null)]
    public void ASourceFollowsTheSliderThatItsNameSelects(string name, float atFirst, string? key)
    {
        // The source starts at 0.55, which none of the sliders gives at first, so a name without a
        // slider is recognised by keeping that value.
        using var game = Play.Fixture(root =>
            root.Child(name).Add(new SoundSource { Volume = 0.55f }).Owner.Add<CarSoundValume>()
        );
        var source = Scenes.Need<SoundSource>();
        Assert.Equal(atFirst, source.Volume);

        // Without a key of its own the case still moves CEXV, to show that an unmatched name
        // ignores it.
        Preferences.Set(key ?? "CEXV", 0.1f);
        Scenes.Need<CarSoundValume>().UpdateValume();
        Assert.Equal(key == null ? atFirst : 0.1f, source.Volume);
    }

    [Theory]
    [InlineData(0.9f, 0.7f, true)]
    [InlineData(0.3f, 0.7f, false)]
    [InlineData(0.9f, 0, false)]
    public void LiftingAtHighRevsPopsForTwoSecondsAtMost(float revs, float exhaustVolume, bool pops)
    {
        using var game = Play.Fixture(root =>
        {
            root.Add<SoundListener>();
            CarSounds.AddEngines(root, [Vector3.Zero]);
        });
        Preferences.Set("CEXV", exhaustVolume);
        RESChanger.instance!.RESObjects[0].Show();
        var engine = Scenes.Need<EngineSound>();
        // Counts only a playing source whose clip is one of the overrun pops, so the engine's
        // other sounds do not matter.
        bool IsPopping() =>
            engine.Owner.AllBelow<SoundSource>().Any(it => it.IsPlaying && Clips.OverrunPops.Contains(it.Clip));

        (engine.Rpm, engine.IsPedalDown) = (revs, true);
        game.Wait(0.2f);
        Assert.False(IsPopping());

        // The pops start with the change from pedal down to pedal up, so the pedal was held first.
        // They are looked for 1 second after the lift and must be gone after 2.1; low revs or a
        // silent exhaust give none at all.
        engine.IsPedalDown = false;
        game.Wait(1);
        Assert.Equal(pops, IsPopping());

        game.Wait(1.1f);
        Assert.False(IsPopping());
        Assert.False(RashAnimation.instance!.isPlaying);
    }
}
