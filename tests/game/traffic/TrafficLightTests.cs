/*
 * Checks the traffic light controllers by the colours they show over time. Signal makes a set of
 * lamps, a controller is added to the scene with them, and Watch steps frame by frame and writes
 * the phases as text: "gr10" means first signal green, second red, for ten seconds. Expected
 * strings and watching times belong together, since the seconds in a string add up to the time
 * watched. The countdown and number tests compare texts directly.
 */
namespace Zephrana.Tests;

public sealed class TrafficLightTests
{
    [Theory]
    [InlineData(false, "oo3 gr10 oo3 rg10 oo3")]
    [InlineData(true, "oro3 grr10 oor3 rgr10 roo3 rrg5 oro3")]
    public void PhasesFollowEachOther(bool withLeft, string expected)
    {
        using var game = Play.Fixture(_ => { });
        var signals = AddPhased(withLeft);
        // Without the left group only the first two signals are watched, for 3 + 10 + 3 + 10 + 3 =
        // 29 seconds.
        Assert.Equal(expected, Watch(game, withLeft ? signals : signals[..2], withLeft ? 37 : 29));
    }

    [Fact]
    public void CountdownsShowEachGroupsSecondsToItsNextChange()
    {
        using var game = Play.Fixture(_ => { });
        var signals = AddPhased(withLeft: true);
        // The waits add up to 1.5, 4.5, 17.5 and 31.5 seconds. At 4.5 the first signal stays green
        // until 13, so 8.5 are left and it shows 08. The query is lazy: each wait runs as the
        // comparison reads the next item, so reading it twice would move the clock on.
        var shown = new[] { 1.5f, 3, 13, 14 }.Select(wait =>
        {
            game.Wait(wait);
            return string.Join(' ', signals.Select(signal => signal.timer!.Text));
        });
        Assert.Equal([" 11 ", "08 08 21", "16 08 08", "02 18 02"], shown);
    }

    /// <summary>
    /// Zeros go after the minus sign and the width counts digits only, so -3 becomes -03. Longer
    /// numbers are not cut.
    /// </summary>
    [Theory]
    [InlineData(7, "7 07 007")]
    [InlineData(42, "42 42 042")]
    [InlineData(-3, "-3 -03 -003")]
    [InlineData(800, "800 800 800")]
    public void NumbersArePadded(int number, string expected) =>
        Assert.Equal(
            expected,
            $"{FixCGNumbers.GetNo(number)} {FixCGNumbers.GetNo00(number)} {FixCGNumbers.GetNo000(number)}"
        );

    [Fact]
    public void TimedGroupsSwapThroughOrange()
    {
        using var game = Play.Fixture(_ => { });
        var (a, b) = (Signal(), Signal());
        Scenes.Active.Root.Add(
            new TrafficLightsGroub
            {
                A_redOnAwake = true,
                GreenTime = 6,
                RedTime = 4,
                useTextTimer = true,
                A_lightsGroub = { a },
                B_lightsGroub = { b },
            }
        );
        // The opening red of group A lasts 6 seconds, as long as B's green, and its next red lasts
        // RedTime's 4. Watching ends 2 seconds into a 3 second orange, so the timer below shows 1.
        Assert.Equal("rg6 oo3 gr6 oo3 rg4 oo2", Watch(game, [a, b], 24));
        Assert.Equal("1", b.timer!.Text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 3)]
    public void MasterAndSecondaryTakeTurnsAndHonk(int amount, int horns)
    {
        using var game = Play.Fixture(_ => { });
        Preferences.Set(TrafficAmount.Key, amount);
        // Fewer frames a second keep the 115 seconds watched here to about 2300 steps.
        game.FrameRate = 20;
        var heard = 0;
        game.Engine.Sound.Started += _ => heard++;
        var (master, side) = (Signal(), Signal());
        Scenes.Active.Root.Add<SoundSource>();
        Scenes.Active.Root.Add(
            new TrafficLightsGroube
            {
                honr = Clips.Horns,
                masterCollider = master.collider,
                SeconderyCollider = side.collider,
                masterRedLights = [master.redLights],
                masterOrangeLights = [master.orangeLights],
                masterGreenLights = [master.greenLights],
                sRedLights = [side.redLights],
                sOrangeLights = [side.orangeLights],
                sGreenLights = [side.greenLights],
            }
        );
        Assert.Equal("oo40 rg23 oo7 gr33 oo7 rg5", Watch(game, [master, side], 115));
        Assert.Equal(horns, heard);
    }

    /// <summary>
    /// Watch takes the first letter of the lamps' names as the colour, so these names are part of
    /// the expected strings.
    /// </summary>
    static LightsGroub Signal() => new(new("Red"), new("Green"), new("Orange"), new("Stop"), new Text3D());

    static LightsGroub[] AddPhased(bool withLeft)
    {
        var lights = new TrafficLights
        {
            useLeftSideLights = withLeft,
            useTimers = true,
            timerFormat = TrafficLights.TimerFormat.OO,
        };
        LightsGroub[] signals = [Signal(), Signal(), Signal()];
        // The group's enum value is the index into signals, so the order of the letters in Watch
        // follows the enum. The groups join before the controller enters the scene.
        foreach (var group in Enum.GetValues<TrafficLights.LightGroub>())
            lights.Join(group, signals[(int)group]);
        Scenes.Active.Root.Add(lights);
        return signals;
    }

    /// <summary>The colours shown, each with its seconds. One lamp is lit at a time, and only green lets cars pass.</summary>
    static string Watch(Play game, LightsGroub[] signals, int seconds)
    {
        List<(string Colours, int Frames)> seen = [];
        // Stops a tenth of a second early, so that a change falling on the last frame adds no
        // extra phase. Rounding makes up for the missing frames: 4.9 seconds still count as 5.
        for (var frame = 0; frame < (seconds - 0.1f) * game.FrameRate; frame++)
        {
            game.Frames(1);
            var colours = string.Concat(signals.Select(Colour));
            if (seen.Count == 0 || seen[^1].Colours != colours)
                seen.Add((colours, 0));
            seen[^1] = (colours, seen[^1].Frames + 1);
        }
        return string.Join(' ', seen.Select(phase => phase.Colours + MathF.Round(phase.Frames / game.FrameRate)));

        static char Colour(LightsGroub signal)
        {
            Assert.NotEqual(signal.greenLights.IsOn, signal.collider.IsOn);
            // Single throws if no lamp or more than one is lit, which checks the lamps on each
            // frame watched.
            var lit = new[] { signal.redLights, signal.orangeLights, signal.greenLights }.Single(lamp => lamp.IsOn);
            return char.ToLower(lit.Name[0]);
        }
    }
}
