/*
 * Checks the samples of the clips directly, and the engine voicings by playing each in a small
 * game and measuring its loudness by octave.
 */
namespace Zephrana.Tests;

public class SoundContentTests
{
    [Fact]
    public void EveryClipIsAudibleBelowFullScaleAndAsLongAsItSays() =>
        Assert.All(
            Clips.All,
            clip =>
            {
                Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 1);
                // Max ranks NaN below other numbers, so the peak check alone would miss one.
                Assert.DoesNotContain(float.NaN, clip.Samples);
                // A clip may run up to 0.15 s over its stated length, but only 1 ms under.
                Assert.InRange((float)clip.Samples.Length / SoundClip.SampleRate - clip.Seconds, -0.001f, 0.15f);
            }
        );

    [Fact]
    public void NoTwoRigsSoundAlikeAndTheCabinMuffles()
    {
        float[][] rigs = [.. EngineVoicings.All.Select(Octaves)];

        Assert.Equal(RESChanger.RigCount, rigs.Length);
        for (int a = 0; a < rigs.Length; a++)
        for (int b = 0; b < a; b++)
            Assert.True(rigs[a].Zip(rigs[b], (x, y) => MathF.Abs(x - y)).Max() > 3, $"rigs {a} and {b}");
        // The last band must drop by more than 12 dB, to about a quarter of the amplitude.
        Assert.True(Octaves(EngineVoicings.All[0].InCabin())[^1] < rigs[0][^1] - 12);
    }

    /// <summary>Decibels in each octave from 60 Hz, on throttle at three quarters of the limit.</summary>
    static float[] Octaves(EngineVoicing voicing)
    {
        using var game = Play.Fixture(root =>
        {
            root.Add<SoundListener>();
            root.Add(
                new EngineSound
                {
                    Voicing = voicing,
                    Rpm = 0.75f,
                    IsPedalDown = true,
                }
            );
        });
        var heard = new SoundRecording(game);
        // Only the last 0.1 s of the 0.3 s is measured, which leaves out the start of the sound.
        game.Wait(0.3f);
        var spectrum = new Spectrum(heard.Last(0.1f));
        // Each shift doubles the band: 60 to 120 Hz for i = 0, 1920 to 3840 Hz for i = 5.
        return [.. Enumerable.Range(0, 6).Select(i => 20 * MathF.Log10(spectrum.Between(60 << i, 120 << i)))];
    }
}
