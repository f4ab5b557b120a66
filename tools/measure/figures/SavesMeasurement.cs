/*
 * Runs the kill trial and the damage trial of the saves. The same command also serves as the
 * victim: SaveKills starts it in a second process with the hidden option and a data folder, and
 * there it goes on saving until it is killed.
 */
using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>Whether progress survives a killed process, and whether a damaged save can harm the game.</summary>
sealed class SavesMeasurement() : Measurement("saves", "Kills the game while it saves, and feeds it damaged records")
{
    const int Kills = 100;
    const int Mutations = 20_000;

    readonly Option<string> victim = new(SaveKills.VictimOption) { Hidden = true };

    protected override Symbol[] Inputs => [victim];

    public static void PrintFigures()
    {
        Print("saves.kills", Kills);
        Print("saves.lost", SaveKills.Lost(Kills));
        Print("saves.mutations", Mutations);
        Print("saves.crashes", SaveMutations.Crashes(Mutations));
    }

    protected override void Run(ParseResult given)
    {
        // Null unless the option was given.
        if (given.GetValue(victim) is { } dataFolder)
            SaveKills.SaveForEver(dataFolder);
        else
            PrintFigures();
    }
}
