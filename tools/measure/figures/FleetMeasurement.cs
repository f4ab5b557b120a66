/*
 * Puts every car through the same trials twice, with its upgrades at level 0 and at TopLevel, and
 * through the mixes of extreme wheel settings. Run spreads the cars over several threads, each
 * trial opening and disposing a game of its own, and prints only once the whole list is ready.
 * Drive fills one Runs for a car and level. The closing checks look at drivability, upgrades and
 * looks; the worst ratio and drift are printed but not checked.
 */
using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>The handling runs for every car, stock and with everything bought.</summary>
sealed class FleetMeasurement() : Measurement("fleet", "Drives every car, stock and fully upgraded")
{
    const int TopLevel = 6;

    /// <summary>
    /// Drive fills these by position, and as all are floats, a changed order would still compile
    /// and mislabel the figures.
    /// </summary>
    sealed record Runs(
        float ZeroTo100,
        float Sprint,
        float TopSpeedRatio,
        float Braking,
        float LaneChange,
        float DriftHeld,
        float Transitions,
        float Recovery
    );

    protected override void Run(ParseResult given)
    {
        // AsOrdered keeps the rows in the order of Fleet.Cars, however the threads finish.
        var fleet = Fleet
            .Cars.AsParallel()
            .AsOrdered()
            .Select(car => (Car: car, Stock: Drive(car, 0), Tuned: Drive(car, TopLevel), Looks: DrivesInAnyLook(car)))
            .ToList();
        foreach (var (car, stock, tuned, _) in fleet)
        {
            PrintRow($"car.{car.Id}.stock", stock);
            PrintRow($"car.{car.Id}.upgraded", tuned);
        }
        var all = fleet.SelectMany(it => new[] { it.Stock, it.Tuned }).ToList();
        // A stock car counts as drivable if it reaches 100 km/h in under 60 s; an upgrade that
        // only equals the stock sprint counts as slower.
        var (drivable, slower, undrivable) = (
            fleet.Count(it => it.Stock.ZeroTo100 < 60),
            fleet.Count(it => it.Tuned.Sprint >= it.Stock.Sprint),
            fleet.Count(it => !it.Looks)
        );
        Print("fleet.cars", drivable);
        Print("fleet.worst_top_speed_ratio", all.Min(runs => runs.TopSpeedRatio));
        Print("fleet.worst_drift_held_s", all.Min(runs => runs.DriftHeld));
        Print("fleet.upgrades_slower", slower);
        Print("fleet.undrivable_looks", undrivable);
        GarageMeasurement.PrintSlowestStep();
        PrintHolds(
            ("fleet.cars", drivable == Fleet.Cars.Length),
            ("fleet.upgrades_slower", slower == 0),
            ("fleet.undrivable_looks", undrivable == 0)
        );
    }

    static void PrintRow(string key, Runs runs) =>
        Console.WriteLine(
            $"{key} zero_to_100_s={runs.ZeroTo100:0.00},to_160_s={runs.Sprint:0.00},top_speed_ratio={runs.TopSpeedRatio:0.00},brake_100_m={runs.Braking:0},"
                + $"lane_change_deg={runs.LaneChange:0.0},held_s={runs.DriftHeld:0.0},transitions={runs.Transitions},recovery_s={runs.Recovery:0.00}"
        );

    static Runs Drive(CarDescription car, int level)
    {
        // The sprint ends at the car's top speed if that is under 160: a car with a top speed of
        // 140 is timed to 140, and printed as to_160_s.
        return new(
            Try(Moods.Normal, game => game.SecondsTo(100)),
            Try(Moods.Normal, game => game.SecondsTo(Math.Min(160, car.TopSpeed))),
            Try(Moods.Normal, Trials.TopSpeedRatio),
            Try(Moods.Normal, game => game.BrakingMetres(100)),
            Try(Moods.Normal, game => game.LaneChangeAngle(120)),
            Try(Moods.Drift, Trials.DriftHeld),
            Try(Moods.Drift, Trials.Transitions),
            Try(Moods.Drift, Trials.Recovery)
        );

        float Try(int mood, Func<Play, float> trial)
        {
            var id = car.Id;
            using var game = Play.OnTestPad(
                mood,
                id,
                state =>
                    state.carTurpo[id] = state.carHorsePower[id] = state.carGearBox[id] = state.carNitro[id] = level
            );
            return trial(game);
        }
    }

    /// <summary>Tries every mix of the wheel sliders' ends.</summary>
    static bool DrivesInAnyLook(CarDescription car) =>
        Enumerable
            .Range(0, 1 << WheelPanels.Measures.Length)
            .All(mix =>
            {
                // Each bit of mix picks one slider's end: mix 5, binary 101, sets sliders 0 and 2
                // to Most and the others to Least.
                var (id, ends) = (
                    car.Id,
                    WheelPanels
                        .Measures.Select((slider, i) => (mix >> i & 1) == 0 ? slider.Least : slider.Most)
                        .ToArray()
                );
                using var game = Play.OnTestPad(
                    Moods.Normal,
                    id,
                    state =>
                    {
                        // The indices follow the order of WheelPanels.Measures, which must hold at
                        // least five sliders; front and back wheels get the same value.
                        state.frontwheelSize[id] = state.backwheelSize[id] = ends[0];
                        state.frontwheelDistance[id] = state.backwheelDistance[id] = ends[1];
                        state.frontWheelwidth[id] = state.backWheelwidth[id] = ends[2];
                        state.frontwheelPosition[id] = state.backwheelPosition[id] = ends[3];
                        state.frontWheelCamber[id] = state.backWheelCamber[id] = ends[4];
                    }
                );
                // All stops at the first mix that takes 20 s or more to reach 60 km/h.
                return game.SecondsTo(60) < 20;
            });
}
