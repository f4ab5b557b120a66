using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>Plays every level from the menu in the starting car, with keys only: well, idly and without drifting.</summary>
sealed class MissionsMeasurement() : Measurement("missions", "Plays every mission")
{
    const int Tries = 5;

    protected override void Run(ParseResult given)
    {
        var levels = Enumerable.Range(1, MissionTable.LastLevel).AsParallel().WithDegreeOfParallelism(4);
        var played = levels.Select(WinTwice).ToList();
        var (won, wonAgain, paidTwice) = (
            played.Count(level => level.Tries <= Tries),
            played.Count(level => level.WonAgain),
            played.Count(level => level.PaidTwice)
        );
        var wonIdle = levels.Count(level => WinsInNormalMood(level, pedal: 0));
        var wonWithoutDrifting = levels.Count(level =>
            level != MissionTable.ChaseLevel && WinsInNormalMood(level, pedal: 1)
        );
        Print("missions.won", won);
        Print("missions.most_tries", played.Max(level => level.Tries));
        Print("missions.won_again", wonAgain);
        Print("missions.paid_twice", paidTwice);
        Print("missions.won_idle", wonIdle);
        Print("missions.won_without_drifting", wonWithoutDrifting);
        // Every level can be won in a few tries and again, pays once, and asks for more than sitting still or
        // driving straight.
        PrintHolds(
            ("missions.won", won == MissionTable.LastLevel),
            ("missions.won_again", wonAgain == MissionTable.LastLevel),
            ("missions.paid_twice", paidTwice == 0),
            ("missions.won_idle", wonIdle == 0),
            ("missions.won_without_drifting", wonWithoutDrifting == 0)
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
