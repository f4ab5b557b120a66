using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>Plays every level from the menu in the starting car, with keys only: well, idly and without drifting.</summary>
sealed class MissionsMeasurement() : Measurement("missions", "Plays the twenty missions")
{
    const int Tries = 5;

    protected override void Run(ParseResult given)
    {
        var levels = Enumerable.Range(1, MissionTable.LastLevel).AsParallel().WithDegreeOfParallelism(4);
        var played = levels.Select(WinTwice).ToList();
        Print("missions.won", played.Count(level => level.Tries <= Tries));
        Print("missions.most_tries", played.Max(level => level.Tries));
        Print("missions.won_again", played.Count(level => level.WonAgain));
        Print("missions.paid_twice", played.Count(level => level.PaidTwice));
        Print("missions.won_idle", levels.Count(level => WinsInNormalMood(level, pedal: 0)));
        Print(
            "missions.won_without_drifting",
            levels.Count(level => level != MissionTable.ChaseLevel && WinsInNormalMood(level, pedal: 1))
        );
    }

    static Play Start(int level, int mood) =>
        Play.AsGuest(prepare: state => (state.challanges1, state.driveMood) = (level - 1, mood)).ChooseMission(level);

    static (int Tries, bool WonAgain, bool PaidTwice) WinTwice(int level)
    {
        using var game = Start(level, Moods.Drift);
        int tries = TriesToWin(game);
        if (tries > Tries)
        {
            Console.Error.WriteLine($"Level {level} was not won.");
            return (tries, false, false);
        }
        int money = game.State.cM;
        bool wonAgain = TriesToWin(game.ReplayMission()) <= Tries;
        return (tries, wonAgain, game.State.cM != money);
    }

    static int TriesToWin(Play game)
    {
        int tries = 1;
        while (!game.PlayMission(MissionDriver.For) && ++tries <= Tries)
            game.ReplayMission();
        return tries;
    }

    static bool WinsInNormalMood(int level, int pedal)
    {
        using var game = Start(level, Moods.Normal);
        return game.UntilGo().Drive(pedal).PlayMission(_ => null);
    }
}
