using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>Kills real processes in the middle of saving, and looks at what the next start finds.</summary>
static class SaveKills
{
    public const string VictimOption = "--victim";

    /// <summary>After so many kills the next victim gets a new data folder, in the other save mode.</summary>
    const int KillsPerFolder = 5;

    public static int Lost(int kills)
    {
        var (random, lost) = (new Random(1), 0);
        for (var round = 0; round * KillsPerFolder < kills; round++)
        {
            using var game = new Play();
            Preferences.Set("SMT", 1 + round % 2);
            Preferences.Flush();
            for (var kill = round * KillsPerFolder; kill < Math.Min(kills, (round + 1) * KillsPerFolder); kill++)
            {
                var confirmed = KillWhileSaving(game.DataFolder, random.Next(60));
                if (!SignIn(game.NewRun()) || game.State.cM - confirmed is not (0 or 1))
                    lost++;
                // Leaves nothing unwritten that could land on top of the next victim's files.
                game.NewRun();
            }
        }
        return lost;
    }

    /// <summary>The victim: earns one coin after another, and prints each sum once it is saved.</summary>
    public static void SaveForEver(string dataFolder)
    {
        var game = new Play(options =>
        {
            Directory.Delete(options.DataFolder);
            return options with { DataFolder = dataFolder };
        });
        if (!SignIn(game))
            return;
        game.Open("Saving", _ => { });
        while (true)
        {
            Console.WriteLine(game.State.cM);
            Preferences.Set("SFX", Dice.Between(0, 1));
            XGL4.AMC(1);
            // A cloud save is an open and a commit, a frame each.
            game.Frames(2);
        }
    }

    /// <summary>True once the progress is loaded and the game asks for the garage.</summary>
    static bool SignIn(Play game)
    {
        game.Open(GameContent.FirstScene);
        for (var frame = 0; frame < 30 && !Scenes.IsLoading; frame++)
            game.Frames(1);
        return Scenes.IsLoading;
    }

    /// <summary>The last sum that the victim knew to be saved.</summary>
    static int KillWhileSaving(string dataFolder, int milliseconds)
    {
        string[] arguments = ["exec", typeof(SaveKills).Assembly.Location, "saves", VictimOption, dataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first =
            victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not start saving.");
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse(victim.StandardOutput.ReadToEnd().Split('\n')[..^1].LastOrDefault(first));
    }
}
