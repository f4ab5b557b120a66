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
        var (perfect, paced) = RaceTheHelicopter();
        Print("missions.chase_margin_s", perfect.Seconds);
        Print("missions.chase_margin_m", perfect.Metres);
        Print("missions.chase_margin_s_at_85_percent", paced.Seconds);
        Print("missions.chase_margin_m_at_85_percent", paced.Metres);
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

    /// <summary>
    /// The chase in a new player's drive mood: the margin by which the driver that keeps to the course wins, and that
    /// of the same driver at 85% of its speed at each point of the course. Below 0, it lost by that much.
    /// </summary>
    static ((double Seconds, double Metres) Perfect, (double Seconds, double Metres) Paced) RaceTheHelicopter()
    {
        const float Pace = 0.85f;
        // A few metres ahead, so that the slower driver also has a speed to start with.
        const float Lookahead = 5;
        using var game = Start(MissionTable.ChaseLevel, Moods.Normal);
        var pace = new List<(float Along, float Kmh)>();
        var perfect = Race(game, MissionDriver.Chase(game), along => pace.Add((along, game.Car.Kmh)));
        var paced = Race(
            game.ReplayMission(),
            MissionDriver.Chase(game, () => Pace * KmhAt(Scenes.Need<ChaseStandings>().CarAlong + Lookahead)),
            _ => { }
        );
        return (perfect, paced);

        float KmhAt(float along)
        {
            int next = pace.FindIndex(sample => sample.Along >= along);
            return next < 0 ? pace[^1].Kmh : pace[next].Kmh;
        }
    }

    /// <summary>Seconds and metres to spare at the finish, or short of it when the helicopter got there first.</summary>
    static (double Seconds, double Metres) Race(Play game, Driver driver, Action<float> eachFrame)
    {
        game.UntilGo();
        var (race, standings) = (ChallangesMenus.instane!, Scenes.Need<ChaseStandings>());
        var (frames, kmh) = (0, 0f);
        bool IsOver() => race.ended || race.blackLines.Owner.IsOn;
        using (driver)
            game.Until(
                () =>
                {
                    if (IsOver())
                        return true;
                    (frames, kmh) = (frames + 1, game.Car.Kmh);
                    eachFrame(standings.CarAlong);
                    return false;
                },
                mostSeconds: 2 * ChaseCourse.FlightSeconds
            );
        float lead = standings.Lead;
        double seconds = race.ended
            ? ChaseCourse.FlightSeconds - frames / game.FrameRate
            : lead / MathF.Max(kmh / Maths.KmhPerMetreASecond, 1);
        game.Wait(1);
        return (Math.Round(seconds, 1), Maths.Round(lead));
    }

    static bool WinsInNormalMood(int level, int pedal)
    {
        using var game = Start(level, Moods.Normal);
        return game.UntilGo().Drive(pedal).PlayMission(_ => null);
    }
}
