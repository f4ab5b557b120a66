using System.CommandLine;
using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>Drives through the city in a real window as fast as it will draw, at the lowest and the highest preset.</summary>
sealed class FramesMeasurement() : Measurement("frames", "Frame rate, draw calls, allocation, memory and start-up time")
{
    const float DriveSeconds = 20;
    const int TimedFrames = 120;
    const int CruiseKmh = 55;

    readonly Option<string> language = LanguageOption.Make();

    protected override Symbol[] Inputs => [language];

    protected override void Run(ParseResult given)
    {
        var shown = LanguageOption.Read(given, language);
        using (var window = new GameWindow())
        {
            var (low, high) = (Drive(window, preset: 0, shown), Drive(window, preset: 3, shown));
            Print("frames.low_fps", 1000 / Quantile(low, frame => frame.Milliseconds));
            Print("frames.high_fps", 1000 / Quantile(high, frame => frame.Milliseconds));
            Print("frames.draw_calls", Quantile(high, frame => frame.Drawn.Calls));
            Print("frames.triangles", Quantile(high, frame => frame.Drawn.Triangles));
            // Slower frames hold more physics steps, so these come from the highest preset too.
            Print("frames.game_ms", Quantile(high, frame => frame.GameMilliseconds));
            Print("frames.game_p99_ms", Quantile(high, frame => frame.GameMilliseconds, 0.99));
            Print("frames.allocated_bytes", Quantile(high, frame => frame.Allocated));
            Print("frames.peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        }
        Print("start.menu_s", SecondsToTheMenu());
    }

    static List<Frame> Drive(GameWindow window, int preset, Languegs.Languge language)
    {
        using var game = new Play(options => options with { LoadsInBackground = true });
        var clock = Stopwatch.StartNew();
        // Scenes are built on another thread, as in the program, so the game must not run ahead of the clock.
        void KeepTime() => Thread.Sleep(TimeSpan.FromSeconds(1 / game.FrameRate));
        game.BeforeFrame += KeepTime;
        game.SignInAsGuest(prepare: _ =>
        {
            Settings.StoreQuality(preset);
            Languegs.Choose(language);
        });
        for (var i = 0; i < 30; i++)
            window.PlayFrame(game.Engine, 1 / game.FrameRate);
        game.Press("Play")
            .Press("Free driving")
            .Press(Postcards.All.First(card => card.Part == WorldMap.City.Number).Name.English)
            .Press("Drive")
            .UntilScene("Stage1");
        game.CloseAdvertisement().Until(() => game.CanPress("Ready")).Press("Ready").Wait(1);
        var avenue = WorldMap.City.Roads.First(road => road.Name == "Tower avenue").Points;
        game.PutCarAt(avenue[0] - Vector3.UnitZ * 40);
        game.BeforeFrame -= KeepTime;

        // Down the middle of the street, between its two lanes of traffic.
        using var driver = new RouteDriver(game, [game.Car.Position, avenue[^1]]) { Kmh = CruiseKmh };
        var (start, frames) = (game.Car.Position, new List<Frame>(10_000));
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        for (var driven = 0f; driven < DriveSeconds; driven += 1 / game.FrameRate)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var ownTime = ThreadTime.Milliseconds();
            clock.Restart();
            game.Frames(1);
            var inGame = clock.Elapsed.TotalMilliseconds;
            window.Show();
            var whole = clock.Elapsed.TotalMilliseconds;
            frames.Add(
                new(
                    whole,
                    inGame,
                    ThreadTime.Milliseconds() - ownTime,
                    GC.GetAllocatedBytesForCurrentThread() - allocated,
                    window.Renderer.LastFrame
                )
            );
            game.FrameRate = Math.Max((float)(1000 / whole), 1 / Clock.LongestFrame);
        }
        Print($"frames.preset_{preset}_driven_m", Vector3.Distance(start, game.Car.Position));
        // The work of all the driver's threads, which a busy machine slows less than it slows the frames.
        var busy = Process.GetCurrentProcess().TotalProcessorTime - processor;
        Print($"frames.{Name(preset)}_processor_ms", busy.TotalMilliseconds / frames.Count);
        // Against the frame's own milliseconds, this says whether the game's thread or the driver's others hold it up.
        if (ThreadTime.IsKnown)
            Print($"frames.{Name(preset)}_own_thread_ms", Quantile(frames, frame => frame.OwnThreadMilliseconds));
        TimePasses(window, game, Name(preset));
        return frames;
    }

    /// <summary>Drives on with the renderer waiting for each pass, and prints the median milliseconds of each.</summary>
    static void TimePasses(GameWindow window, Play game, string name)
    {
        var times = window.Renderer.Times;
        var passes = Enum.GetValues<Pass>();
        var taken = passes.Select(_ => new List<double>(TimedFrames)).ToArray();
        times.IsOn = true;
        for (var i = 0; i < TimedFrames; i++)
        {
            game.Frames(1);
            window.Show();
            foreach (var pass in passes)
                taken[(int)pass].Add(times.LastFrame[(int)pass]);
        }
        times.IsOn = false;
        foreach (var pass in passes)
            Print(
                $"frames.{name}_{pass.ToString().ToLowerInvariant()}_ms",
                taken[(int)pass].Order().ElementAt(TimedFrames / 2)
            );
    }

    static string Name(int preset) => preset == 0 ? "low" : "high";

    static double SecondsToTheMenu()
    {
        var folder = Directory.CreateTempSubdirectory("zephrana-");
        string[] start = [typeof(GameWindow).Assembly.Location, "--data-dir", folder.FullName, "--until", "Menu"];
        // The first start makes the returning player.
        Time([.. start, "--scene", "Menu"]);
        var seconds = Time(start);
        folder.Delete(recursive: true);
        return seconds;

        static double Time(string[] arguments)
        {
            var clock = Stopwatch.StartNew();
            using var process = Process.Start("dotnet", arguments);
            if (process.WaitForExit(TimeSpan.FromMinutes(1)) && process.ExitCode == 0)
                return clock.Elapsed.TotalSeconds;
            process.Kill();
            throw new InvalidOperationException("The game did not reach the menu.");
        }
    }

    static double Quantile(List<Frame> frames, Func<Frame, double> figure, double share = 0.5) =>
        frames.Select(figure).Order().ElementAt((int)(frames.Count * share));

    readonly record struct Frame(
        double Milliseconds,
        double GameMilliseconds,
        double OwnThreadMilliseconds,
        long Allocated,
        DrawCounts Drawn
    );
}
