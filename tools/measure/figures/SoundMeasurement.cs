/*
 * Records three kinds of drive to WAV files and prints figures about the sound. ThroughTheGears
 * checks that the engine's pitch follows its rpm, first with the car's own rig and then with every
 * rig in turn, of which the worst is printed. DriftAndCrash and InTraffic return their recordings
 * for Run to save, and print a figure of their own on the way.
 */
using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>Mixes real drives without a device, and keeps them to be listened to.</summary>
sealed class SoundMeasurement() : Measurement("sound", "Mixes three drives into WAV files and measures them")
{
    const float Inaudible = 0.005f;

    readonly Argument<string> folder = new("DIR") { Description = "Where the WAV files go" };

    protected override Symbol[] Inputs => [folder];

    protected override void Run(ParseResult given)
    {
        var into = FolderToWrite(given.GetRequiredValue(folder));
        Print("sound.silent_clips", Clips.All.Count(IsSilent));
        var (heard, correlation) = ThroughTheGears(rig: null);
        heard.Save(Path.Combine(into, "gears.wav"));
        Print("sound.pitch_rpm_correlation", correlation);
        var rigs = Enumerable.Range(0, RESChanger.RigCount).AsParallel().WithDegreeOfParallelism(3);
        Print("sound.pitch_rpm_correlation_worst_rig", rigs.Min(rig => ThroughTheGears(rig).Correlation));
        DriftAndCrash().Save(Path.Combine(into, "drift-and-crash.wav"));
        InTraffic().Save(Path.Combine(into, "traffic.wav"));
    }

    /// <summary>
    /// The loudness is the root mean square of the samples. The empty clip is tested first because
    /// Average throws on it, and the negated comparison also counts a NaN as silent.
    /// </summary>
    static bool IsSilent(SoundClip clip) =>
        clip.Samples.Length == 0 || !(MathF.Sqrt(clip.Samples.Average(sample => sample * sample)) > Inaudible);

    /// <summary>The engine is fed wheel rpm and the gear's limit; the one as a share of the other is its speed.</summary>
    static (SoundRecording Heard, double Correlation) ThroughTheGears(int? rig)
    {
        using var game = Play.OnTestPad(Moods.Normal);
        if (rig != null)
        {
            // The rig must be chosen and the sound updated before the engine is fetched below.
            new EngineChoice(game.State.favoriteCar).Rig = rig.Value;
            game.Car.Drivetrain.UpdateEngineSound();
        }
        var heard = new SoundRecording(game);
        var engine = game.Car.Drivetrain.res!;
        var (fed, pitch) = (new List<double>(), new List<double>());
        game.Drive(1);
        while (heard.Seconds < 25)
        {
            // Each pair belongs together: the rpm is read just before the 0.1 s whose pitch is
            // then measured. At 0.15 s a round, 25 s give about 167 pairs.
            game.Wait(0.05f);
            fed.Add(engine.RpmRatio);
            game.Wait(0.1f);
            pitch.Add(new Spectrum(heard.Last(0.1f)).Fundamental());
        }
        return (heard, Correlation(fed, pitch));
    }

    static SoundRecording DriftAndCrash()
    {
        using var game = Play.AsGuest(
            scene: "DriftArea",
            prepare: _ => Array.ForEach(["SFX", "CEV", "CEXV", "CSV", "CCV", "OTV"], key => Preferences.Set(key, 1f))
        );
        var heard = new SoundRecording(game);
        int crashes = 0;
        game.Engine.Sound.Started += clip => crashes += Clips.Crashes.Contains(clip) ? 1 : 0;
        using (new DriftDriver(game))
            game.Wait(12);
        // Forgets crashes made while drifting, so that the straight drive ends at one of its own,
        // or after 30 s.
        crashes = 0;
        game.Drive(1).Until(() => crashes > 0, mostSeconds: 30).Drive(0).Wait(2);
        Print("sound.clipped_samples", heard.ClippedSamples());
        return heard;
    }

    static SoundRecording InTraffic()
    {
        using var game = new Play().FreeDrive(WorldMap.Desert, traffic: 30, Moods.Normal);
        var heard = new SoundRecording(game);
        var start = WorldMap.Desert.Start with { X = 0 };
        // At 140 km/h, about 39 m/s, 30 s take some 1,170 m, so the route does not run out.
        using (new RouteDriver(game, [start, start + 2000 * Vector3.UnitZ]) { Kmh = 140 })
            game.Wait(30);
        // Time spent mixing per second of sound: 1.5 s for 30 s gives 0.05.
        Print("sound.mix_share", heard.MixingTime.TotalSeconds / heard.Seconds);
        return heard;
    }

    /// <summary>
    /// Pearson's correlation: 1 when pitch rises in a straight line with rpm, about 0 when they are
    /// unrelated. For 1, 2, 3 and 100, 200, 300 the covariance is 66.7 and the variances 0.667 and
    /// 6667, which gives 1.
    /// </summary>
    static double Correlation(List<double> a, List<double> b)
    {
        static double Covariance(List<double> x, List<double> y) =>
            x.Zip(y, (p, q) => p * q).Average() - x.Average() * y.Average();
        return Covariance(a, b) / Math.Sqrt(Covariance(a, a) * Covariance(b, b));
    }
}
