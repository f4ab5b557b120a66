/*
 * Drives one game through lap after lap and prints what the process holds at the end of each. Run
 * opens the window and the game, signs in, draws some frames unpaced, and then hooks the pacing
 * into BeforeFrame. After each visit Held.Now collects garbage and takes a snapshot, which is
 * printed and kept for comparison with the next lap. All laps share one game and one window, so
 * whatever a lap fails to release shows up as growth.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>
/// Goes round every place as a player would, in a real window, and says after each lap what the game holds. After the
/// first lap, which makes what is kept for the whole run, a lap should end where the one before it ended.
/// </summary>
sealed class MemoryMeasurement()
    : Measurement("memory", "Goes round every place several times, and prints what is held after each lap")
{
    readonly Option<int> laps = new("--laps") { Description = "How many laps", DefaultValueFactory = _ => 4 };
    readonly Option<float> stay = new("--seconds")
    {
        Description = "How long to drive in each place",
        DefaultValueFactory = _ => 8,
    };

    protected override Symbol[] Inputs => [laps, stay];

    protected override void Run(ParseResult given)
    {
        using var window = new GameWindow();
        using var game = new Play(options => options with { LoadsInBackground = true });
        var seconds = given.GetValue(stay);
        game.SignInAsGuest(
            money: 1_000_000,
            prepare: state =>
            {
                Settings.StoreQuality(0);
                state.challanges1 = MissionTable.LastLevel;
            }
        );
        for (var i = 0; i < 30; i++)
            window.PlayFrame(game.Engine, 1 / game.FrameRate);
        // Every frame is drawn, and the game keeps to the clock, so that loads on the other thread take what they take.
        var clock = Stopwatch.StartNew();
        // Waits out what is left of the frame. At 60 frames a second one that took 10 ms sleeps
        // for about 6.7 ms; one that took 20 ms has a negative rest and does not sleep. The clock
        // restarts after the sleep, so lost time is not made up by later frames.
        game.BeforeFrame += () =>
        {
            window.Show();
            var due = TimeSpan.FromSeconds(1 / game.FrameRate) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
            clock.Restart();
        };

        var last = default(Held);
        for (var lap = 1; lap <= given.GetValue(laps); lap++)
        {
            var timer = Stopwatch.StartNew();
            game.VisitEveryPlace(seconds);
            var held = Held.Now(window.Renderer);
            held.Print($"memory.lap_{lap}");
            // Read after the snapshot, so the seconds include its forced collections.
            Print($"memory.lap_{lap}_s", timer.Elapsed.TotalSeconds);
            // The first lap has only the empty default to compare with, so growth starts at lap 2.
            if (lap > 1)
            {
                Print($"memory.lap_{lap}_heap_growth_mb", held.HeapMb - last.HeapMb);
                Print($"memory.lap_{lap}_resident_growth_mb", held.ResidentMb - last.ResidentMb);
            }
            last = held;
        }
    }

    readonly record struct Held(
        double HeapMb,
        double CommittedMb,
        double ResidentMb,
        (double InUseMb, double KeptMb) Native,
        GpuObjects Gpu
    )
    {
        /// <summary>
        /// The order matters. Finalizers can run only after a collection has found their objects,
        /// and what they let go of is freed by the second collection, inside GetTotalMemory. The
        /// committed size describes the latest collection, so it is read after that.
        /// </summary>
        public static Held Now(Renderer renderer)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            using var process = Process.GetCurrentProcess();
            var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
            return new(heap / 1e6, committed / 1e6, process.WorkingSet64 / 1e6, NativeHeap.Now(), renderer.Alive);
        }

        public void Print(string lap)
        {
            // The class name is needed: inside Held, a bare Print would mean this method.
            Measurement.Print($"{lap}_heap_mb", HeapMb);
            Measurement.Print($"{lap}_heap_committed_mb", CommittedMb);
            Measurement.Print($"{lap}_resident_mb", ResidentMb);
            Measurement.Print($"{lap}_native_in_use_mb", Native.InUseMb);
            Measurement.Print($"{lap}_native_kept_mb", Native.KeptMb);
            Measurement.Print($"{lap}_meshes", Gpu.Meshes);
            Measurement.Print($"{lap}_buffers", Gpu.Buffers);
            Measurement.Print($"{lap}_textures", Gpu.Textures);
            Measurement.Print($"{lap}_surfaces", Gpu.Surfaces);
        }
    }
}
