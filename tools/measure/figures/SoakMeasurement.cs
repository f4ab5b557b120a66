/*
 * Plays many seeded rounds in parallel, reports their faults by seed, and sums them up. Unless
 * told to leave them out, the figures of SavesMeasurement follow once all the rounds are done.
 */
using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>Hours of random play, then the trials of the saves. Each fault goes to the error stream with its seed.</summary>
sealed class SoakMeasurement()
    : Measurement("soak", "Plays at random over all screens and modes, and tries to break the saves")
{
    const float RoundSeconds = 180;

    readonly Option<int> first = new("--seed") { Description = "The first round's seed", DefaultValueFactory = _ => 1 };
    readonly Option<int> count = new("--rounds")
    {
        Description = "How many rounds of three minutes",
        DefaultValueFactory = _ => 60,
    };
    readonly Option<bool> playOnly = new("--play-only") { Description = "Leaves the saves out" };

    protected override Symbol[] Inputs => [first, count, playOnly];

    protected override void Run(ParseResult given)
    {
        // Seeds count up from the first: --seed 10 --rounds 3 plays 10, 11 and 12. Half the
        // processors are used, but at least one. The parallel query does not keep the order of the
        // seeds, so each round carries its own, and ToList finishes them all before anything is
        // reported.
        var rounds = Enumerable
            .Range(given.GetValue(first), given.GetValue(count))
            .AsParallel()
            .WithDegreeOfParallelism(Math.Max(Environment.ProcessorCount / 2, 1))
            .Select(seed => (Seed: seed, Round: new SoakRound(seed, RoundSeconds)))
            .ToList();
        foreach (var (seed, round) in rounds)
        foreach (var fault in round.Faults)
            Console.Error.WriteLine($"seed {seed}: {fault}");
        Print("soak.game_hours", rounds.Sum(it => it.Round.Seconds) / 3600);
        Print("soak.exceptions", rounds.Sum(it => it.Round.Exceptions.Count));
        Print("soak.dead_ends", rounds.Sum(it => it.Round.DeadEnds.Count));
        Print("soak.bad_states", rounds.Sum(it => it.Round.BadStates.Count));
        if (!given.GetValue(playOnly))
            SavesMeasurement.PrintFigures();
    }
}
