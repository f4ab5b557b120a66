/*
 * Checks sound by playing it in a small scene with a listener at the origin and measuring the
 * samples that come out. Most tests attach a SoundRecording before any sound starts, let game time
 * pass, then read loudness, neighbouring samples or pitch from it. The first test runs without a
 * recording, and the mixer test pulls samples from a SoundMixer by hand. The test signal is a
 * plain sine, so the expected loudness and slope can be calculated.
 */
namespace Zephrana.Tests;

public sealed class SoundTests : IDisposable
{
    const float Hertz = 200;

    readonly Play game = Play.Fixture(root => root.Child("Ears").Add<SoundListener>());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The samples are made only when the clip's function is called. A clip of one second holds 200
    /// whole waves, so it loops without a jump at the seam.
    /// </summary>
    static SoundClip Hum(float seconds, float level = 0.5f) =>
        new(
            "Hum",
            seconds,
            () =>
                [
                    .. Enumerable
                        .Range(0, (int)(seconds * SoundClip.SampleRate))
                        .Select(i => level * MathF.Sin(MathF.Tau * Hertz * i / SoundClip.SampleRate)),
                ]
        );

    static SoundSource Add(SoundSource source, Vector3 at = default) =>
        Scenes.Active.Root.Child("Source", at).Add(source);

    static SoundSource Humming(float level = 0.5f) =>
        Add(
            new()
            {
                Clip = Hum(1, level),
                Loop = true,
                PlaysWhenEnabled = true,
            }
        );

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void WithoutADeviceAClipPlaysForItsTimeAndIsNeverGenerated(float pitch, float seconds)
    {
        var source = Add(new() { Pitch = pitch });
        // The function throws, so asking for the clip's samples would fail the test.
        source.PlayOver(new SoundClip("Unheard", 1, () => throw new InvalidOperationException()));
        game.Wait(seconds - 0.05f);
        Assert.True(source.IsPlaying);

        // Held time must not use up the clip. At pitch 2 it lasts 0.5 s: 0.45 s have passed, the 2
        // s held do not count, and 0.1 s more ends it.
        Clock.IsHeld = true;
        game.Wait(2);
        Clock.IsHeld = false;
        Assert.True(source.IsPlaying);

        game.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("pause")]
    [InlineData("hold")]
    [InlineData("mute")]
    [InlineData("deafen")]
    public void EveryWayToSilenceFadesWithoutAClick(string way)
    {
        var heard = new SoundRecording(game);
        var source = Humming();
        game.Wait(1.3f);
        Assert.True(heard.Loudness().X > 0.3f);

        Action silence = way switch
        {
            "stop" => source.Stop,
            "hide" => source.Owner.Hide,
            "destroy" => source.Owner.Destroy,
            "pause" => () => Sound.IsPaused = true,
            "hold" => () => Clock.IsHeld = true,
            "mute" => () => Sound.Volume = 0,
            _ => () => Scenes.Need<SoundListener>().Enabled = false,
        };
        silence();
        game.Wait(0.6f);

        Assert.Equal(Vector2.Zero, heard.Loudness());
        var frames = heard.Frames.ToArray();
        // A sine changes fastest where it crosses zero, by level * tau * Hertz / SampleRate a
        // sample. At a rate of 48000 that would be about 0.013, while a sudden cut could jump by
        // as much as 0.5. The tenth added below leaves room for the slope of the fade.
        float steepestOfTheHum = 0.5f * MathF.Tau * Hertz / SoundClip.SampleRate;
        Assert.True(frames.Zip(frames.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max() < steepestOfTheHum * 1.1f);
    }

    [Fact]
    public void ClicksMadeDuringAPauseAreNotHeardAfterIt()
    {
        var heard = new SoundRecording(game);
        Sound.IsPaused = true;
        Add(new()).PlayOver(Hum(1));
        game.Wait(0.2f);
        // The clip lasts 1 s and only 0.2 s have passed, so a sound merely held back by the pause
        // would be heard now.
        Sound.IsPaused = false;
        game.Wait(0.2f);
        Assert.Equal(Vector2.Zero, heard.Loudness());
    }

    [Fact]
    public void TheMixerPlaysThroughASlowFrameWithoutAllocatingAndPlaysAClipOnlyOnce()
    {
        var mixer = game.Engine.Sound.Mixer = new SoundMixer();
        var second = new Vector2[SoundClip.SampleRate];
        Add(new()).PlayOver(Hum(1.5f));
        // A frame has to run between starting the sound and mixing, and again before the last mix,
        // to show that the finished clip is not started anew.
        game.Frames(1);
        mixer.Mix(second);
        Assert.Contains(second[^300..], frame => frame.X > 0.4f);

        // The first mix has already run, so what it sets up once is not counted. The clip of 1.5 s
        // ends halfway through this second one.
        long before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(second);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        game.Frames(1);
        mixer.Mix(second);
        Assert.All(second, frame => Assert.Equal(0, frame.X));
    }

    [Fact]
    public void MoreLoudSoundsThanThereAreVoicesDoNotClip()
    {
        var heard = new SoundRecording(game);
        // All the sources hum in step at full level, so a plain sum of them would go far beyond
        // the range of a sample.
        for (int i = 0; i < 100; i++)
            Humming(level: 1);
        game.Wait(0.3f);
        Assert.True(heard.Loudness().X > 0.4f);
        Assert.Equal(0, heard.ClippedSamples());
    }

    [Theory]
    [InlineData(0, 5, 1, 1)]
    [InlineData(0, 40, 0.25f, 0.25f)]
    [InlineData(20, 0, 0.15f, 0.5f)]
    [InlineData(-20, 0, 0.5f, 0.15f)]
    [InlineData(0, 120, 0, 0)]
    public void APlacedSoundFadesWithDistanceAndComesFromItsSide(float x, float z, float left, float right)
    {
        var heard = new SoundRecording(game);
        Add(new() { IsPlaced = true }, new(x, 0, z)).PlayOver(Hum(1));
        game.Wait(0.3f);
        // A sine of level 0.5 has a loudness of 0.5 / sqrt(2), about 0.354. Dividing by it gives
        // the share that reaches each ear, 1 being undiminished.
        var share = heard.Loudness() / (0.5f / MathF.Sqrt(2));
        Assert.True(Vector2.Distance(share, new(left, right)) < 0.01f, $"{share}");
    }

    [Fact]
    public void AnEngineSingsAtItsFiringRateSwellsOnThrottleAndStuttersOnTheLimiter()
    {
        var heard = new SoundRecording(game);
        var six = EngineVoicings.All[0];
        var engine = Scenes.Active.Root.Add(
            new EngineSound
            {
                Voicing = six,
                Rpm = 300,
                RpmLimit = 600,
            }
        );
        game.Wait(0.5f);
        float coasting = heard.Loudness().X;

        engine.IsPedalDown = true;
        game.Wait(0.5f);
        Assert.True(heard.Loudness().X > coasting * 1.5f);
        // Rpm is half of RpmLimit, so the voice should sound at half its own redline, with three
        // firings a turn. A redline of 6000 would give 3000 / 60 * 3 = 150 Hz.
        Assert.Equal(six.RedlineRpm / 2 / 60 * 3, new Spectrum(heard.Last(0.2f)).Fundamental(), 3f);

        // Returns the loudest of 20 frames over the quietest, so 1 is perfectly even. The queries
        // are lazy: each frame runs just before its last 12 ms are measured, and ToList keeps the
        // frames from being run twice.
        float Unevenness()
        {
            game.Wait(0.4f);
            var levels = Enumerable.Range(0, 20).Select(_ => game.Frames(1)).Select(_ => heard.Loudness(0.012f).X);
            var sorted = levels.Order().ToList();
            return sorted[^1] / sorted[0];
        }
        engine.Rpm = 600;
        Assert.InRange(Unevenness(), 1, 1.4f);
        engine.HasLimiter = true;
        Assert.InRange(Unevenness(), 2, 100);
    }
}
