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
        game.BeforeFrame += () =>
        {
            window.Show();
            var due = TimeSpan.FromSeconds(1 / game.FrameRate) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
            clock.Restart();
        };

        var first = default(Held);
        for (var lap = 1; lap <= given.GetValue(laps); lap++)
        {
            var timer = Stopwatch.StartNew();
            Lap(game, seconds);
            var held = Held.Now(window.Renderer);
            first = lap == 1 ? held : first;
            held.Print($"memory.lap_{lap}");
            Print($"memory.lap_{lap}_s", timer.Elapsed.TotalSeconds);
            if (lap > 1)
            {
                Print($"memory.lap_{lap}_heap_growth_mb", held.HeapMb - first.HeapMb);
                Print($"memory.lap_{lap}_resident_growth_mb", held.ResidentMb - first.ResidentMb);
            }
        }
    }

    /// <summary>The garage, the arena, a free drive in every place, and a mission of each kind, each left for the garage.</summary>
    static void Lap(Play game, float seconds)
    {
        foreach (var way in new[] { "Next car", "Previous car" })
        foreach (var _ in Fleet.Order.Take(4))
            game.Press(way).Wait(0.5f);
        Yes(game.Press("Look").Wait(1).Press("Back")).Wait(1);

        game.Press("Play").Press("Drift arena").UntilScene("DriftArea").Wait(1);
        Drive(game, seconds, new DriftDriver(game) { ChangesSideEvery = 3 });

        foreach (var card in Postcards.All)
        {
            game.Press("Play").Wait(0.5f).Press("Free driving").Wait(0.5f).Press(card.Name.English).Press("Drive");
            game.UntilScene("Stage1").CloseAdvertisement().Until(() => game.CanPress("Ready"), 30).Press("Ready");
            Drive(game, seconds, new DriftDriver(game) { ChangesSideEvery = 3 });
        }

        foreach (var level in Missions)
        {
            game.ChooseMission(level).UntilGo();
            Drive(game, seconds, MissionDriver.For(game));
        }
    }

    /// <summary>The first level at each place, and the chase.</summary>
    static IEnumerable<int> Missions =>
        MissionTable
            .Levels.Index()
            .Skip(1)
            .DistinctBy(level => level.Index == MissionTable.ChaseLevel ? null : (object)level.Item.location)
            .Select(level => level.Index);

    static void Drive(Play game, float seconds, Driver driver)
    {
        using (driver)
            game.Wait(seconds);
        Yes(game.Tap(Key.Escape).Press("Main menu")).UntilScene("Menu").Until(() => !Scenes.IsLoading).Wait(1);
        // What the garage may offer on the way back: an advertisement, or a request to rate the game.
        for (var asked = 0; !game.CanPress("Play") && asked < 5; asked++)
            if (game.ShowsAdvertisement)
                game.CloseAdvertisement();
            else if (game.CanPress("Remind me later"))
                game.Press("Remind me later").Wait(0.5f);
            else
                game.Wait(0.5f);
    }

    static Play Yes(Play game) => game.CanPress("Yes") ? game.Press("Yes") : game;

    readonly record struct Held(double HeapMb, double ResidentMb, GpuObjects Gpu)
    {
        public static Held Now(Renderer renderer)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            using var process = Process.GetCurrentProcess();
            return new(heap / 1e6, process.WorkingSet64 / 1e6, renderer.Alive);
        }

        public void Print(string lap)
        {
            Measurement.Print($"{lap}_heap_mb", HeapMb);
            Measurement.Print($"{lap}_resident_mb", ResidentMb);
            Measurement.Print($"{lap}_meshes", Gpu.Meshes);
            Measurement.Print($"{lap}_buffers", Gpu.Buffers);
            Measurement.Print($"{lap}_textures", Gpu.Textures);
            Measurement.Print($"{lap}_surfaces", Gpu.Surfaces);
        }
    }
}
