using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>
/// Walks the colliders of every world part for gaps that the first car fits across but may not turn in, and tries
/// each with the car: how many there are, and how many hold it.
/// </summary>
sealed class PocketsMeasurement() : Measurement("pockets", "Counts the gaps of each world part that hold a car")
{
    readonly Option<bool> list = new("--list") { Description = "Also names each gap that holds the car, on stderr" };

    protected override Symbol[] Inputs => [list];

    protected override void Run(ParseResult given)
    {
        using var game = new Play().FreeDrive(WorldMap.City, mood: Moods.Normal);
        var shape = Fleet.Car(TempCloudVarebals.FirstCar).Shape;
        var (gaps, held) = (0, 0);
        foreach (var part in WorldMap.Parts)
        {
            game.PutCarAt(part.Start);
            var found = Gaps.Find(part.Area, shape.Width + 2 * shape.Arch.Flare + 0.1f, shape.Length + 1.2f);
            var holding = 0;
            foreach (var gap in found)
                if (game.IsHeldIn(gap))
                {
                    holding++;
                    if (given.GetValue(list))
                        Console.Error.WriteLine($"part {part.Number}: {gap with { At = gap.At - part.Centre }}");
                }
            Print($"pockets.part_{part.Number}_gaps", found.Count);
            Print($"pockets.part_{part.Number}_held", holding);
            (gaps, held) = (gaps + found.Count, held + holding);
        }
        Print("pockets.gaps", gaps);
        Print("pockets.held", held);
    }
}
