namespace Zephrana.Platform;

/// <summary>The world outside the game: the data folder, the device and the services that a phone would offer.</summary>
public sealed class Services : Subsystem
{
    static readonly Lazy<AppSettings> Shipped = new(() =>
        AppSettings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"))
    );

    readonly Queue<Action> answers = [];

    internal Services(EngineOptions options)
    {
        var dataFolder = options.DataFolder;
        FilesFolder = Path.Combine(dataFolder, "files");
        Directory.CreateDirectory(FilesFolder);
        var file = new PreferenceStore(Path.Combine(dataFolder, "preferences.json"));
        Preferences = options.Preferences?.Invoke(file) ?? file;
        Games = new(Path.Combine(dataFolder, "cloud"), answers.Enqueue);
        Advertisements = new(answers.Enqueue);
        Notifications = new(Path.Combine(dataFolder, "reminders.json"));
    }

    public static Services Current => Engine.Current.Services;

    /// <summary>A subfolder of the data folder, so that files which lie beside it stay inside that.</summary>
    public string FilesFolder { get; }

    public AppSettings Settings { get; set; } = Shipped.Value;
    public Device Device { get; } = new();
    public GamesService Games { get; }
    public AdvertisementService Advertisements { get; }
    public Notifications Notifications { get; }

    internal IPreferenceStore Preferences { get; }

    protected internal override void BeginFrame()
    {
        // What an answer asks for in turn waits for the next frame.
        for (var due = answers.Count; due > 0; due--)
            answers.Dequeue()();
    }

    protected internal override void EndFrame()
    {
        Preferences.WriteInBackground();
        Notifications.Flush();
    }

    protected internal override void Close() => Preferences.Flush();
}
