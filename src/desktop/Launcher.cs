using System.Runtime.InteropServices;

namespace Zephrana.Desktop;

/// <summary>Runs the game in a window until that is closed.</summary>
static class Launcher
{
    public static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zephrana"
        );

    /// <summary>Says why the game does not start, and gives the exit code for that.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Zephrana cannot start: {reason}");
        return 1;
    }

    public static int Run(Catalog catalog, string dataFolder, string? scene, string? lastScene, bool isVerbose)
    {
        if (scene != null && !catalog.Scenes.ContainsKey(scene))
            return Refuse($"there is no scene named \"{scene}\". See --help.");
        if (string.IsNullOrWhiteSpace(dataFolder))
            return Refuse("--data-dir needs the name of a folder. See --help.");
        if (WhyUnwritable(dataFolder) is { } why)
            return Refuse($"the data folder \"{dataFolder}\" cannot be written: {why}");

        using var window = new GameWindow();
        using var sound = SoundDevice.Open();
        using var engine = new Engine(
            catalog,
            new()
            {
                DataFolder = Path.GetFullPath(dataFolder),
                Seed = Random.Shared.Next(),
                LoadsInBackground = true,
                OnLog = line => Print(line, isVerbose),
            }
        );
        engine.Sound.Mixer = sound?.Mixer;
        FullScreenSwitch.Restore();
        if (scene == null || scene.Equals(GameContent.FirstScene, StringComparison.OrdinalIgnoreCase))
            Scenes.Load(GameContent.FirstScene);
        else
            GuestStart.Open(scene);

        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);
        var pacer = new FramePacer();
        // A frame left waiting for the next is shown at once when there is time to spare, so that it is not late.
        Action showWaiting = window.ShowWaiting;
        while (!engine.WantsToQuit && Scenes.Active.Name != lastScene)
        {
            window.PlayFrame(engine, pacer.Next(showWaiting));
            if (window.WasClosed)
                engine.AskToQuit();
        }
        return 0;
    }

    static void Print(LogLine line, bool isVerbose)
    {
        if (line.Kind != LogKind.Info)
            Console.Error.WriteLine(line.Text);
        else if (isVerbose)
            Console.WriteLine(line.Text);
    }

    // Ends the run in good order, so that the last preferences reach the disk.
    static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal is let through, in case the game hangs.
                context.Cancel = !engine.WantsToQuit;
                engine.WantsToQuit = true;
            }
        );

    /// <summary>What keeps the game from keeping its files in the folder, in the player's words; none when nothing does.</summary>
    static string? WhyUnwritable(string folder)
    {
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "that is not a name that a folder can have.";
        }
        for (var above = full; above != null; above = Path.GetDirectoryName(above))
            if (File.Exists(above))
                return above == full ? "it is a file, not a folder." : $"\"{above}\" is a file, not a folder.";
        var probe = Path.Combine(full, Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(Path.Combine(full, "files"));
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return AtomicFile.TroubleOf(error, probe) switch
            {
                FileTrouble.NoSpace => "the disk is full.",
                FileTrouble.NoPermission => "the game is not allowed to write in it.",
                _ => "the system refused to make a file in it.",
            };
        }
    }
}
