namespace Zephrana.Platform;

/// <summary>
/// One run of a game. It opens no window: a host feeds its input, calls <see cref="Frame"/> and draws what it finds.
/// A run belongs to the thread that made it, so tests can play many games side by side.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    static Engine? current;

    internal readonly Lifecycle Lifecycle = new();
    internal readonly Waits Waits = new();
    internal readonly Clock.State Time = new();
    internal readonly Scenes.State Stage = new();
    internal readonly List<LogLine> LogLines = [];
    internal readonly Random Random;
    internal readonly Simulation Simulation;
    internal object?[] StaticSlots = new object?[128];

    readonly List<Subsystem> subsystems = [];

    public Engine(Catalog catalog, EngineOptions options)
    {
        (Catalog, Options, Random) = (catalog, options, new Random(options.Seed));
        current = this;
        Graphics = Add(new Graphics());
        Input = Add(new InputFeed());
        Interface = Add(new UiSystem());
        Services = Add(new Services(options));
        Simulation = Add(new Simulation(catalog.Meetings));
        Sound = Add(new SoundStage());

        Stage.Open();
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Catalog Catalog { get; }
    public EngineOptions Options { get; }
    public Graphics Graphics { get; }
    public InputFeed Input { get; }
    public UiSystem Interface { get; }
    public Services Services { get; }
    public SoundStage Sound { get; }

    /// <summary>The drawable area in pixels; the host keeps it current.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    /// <summary>Set by the game to ask the host to end the run.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>
    /// Asked when the player closes the window: true if the run goes on, because the game asks the player first or
    /// finishes a save; it then ends the run itself.
    /// </summary>
    public Func<bool>? HoldsQuit { get; set; }

    /// <summary>The player closed the window: the run ends unless the game has something to ask first.</summary>
    public void AskToQuit()
    {
        current = this;
        WantsToQuit |= HoldsQuit?.Invoke() != true;
    }

    public void Frame(float seconds)
    {
        current = this;
        Time.BeginFrame(seconds);
        Stage.AdvanceLoads();
        Each(static subsystem => subsystem.BeginFrame());
        Lifecycle.RunFirstFrames();

        while (Time.TakeStep())
        {
            Each(static subsystem => subsystem.BeginStep());
            Lifecycle.Run(Component.Hook.Step);
            Each(static subsystem => subsystem.Step());
        }
        Each(static subsystem => subsystem.AfterSteps());

        Lifecycle.Run(Component.Hook.Frame);
        Waits.RunDue(endOfFrame: false);
        Lifecycle.Run(Component.Hook.LateFrame);
        Lifecycle.RunFirstFrames();
        Waits.RunDue(endOfFrame: true);
        Lifecycle.DestroyDoomed();
        Each(static subsystem => subsystem.EndFrame());
    }

    public void Dispose()
    {
        current = this;
        Stage.UnloadAll();
        Stage.Kept.Root.DestroyNow();
        Each(static subsystem => subsystem.Close());
        current = null;
    }

    /// <summary>Lets a scene builder on a loader thread read the run's settings.</summary>
    internal void OnThisThread(Action work)
    {
        var before = current;
        current = this;
        try
        {
            work();
        }
        finally
        {
            current = before;
        }
    }

    T Add<T>(T subsystem)
        where T : Subsystem
    {
        subsystems.Add(subsystem);
        return subsystem;
    }

    void Each(Action<Subsystem> turn)
    {
        foreach (var subsystem in subsystems)
        {
            try
            {
                turn(subsystem);
            }
            catch (Exception error) when (Log.Survives(error)) { }
        }
    }
}
