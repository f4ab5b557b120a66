using System.CommandLine;
using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>Steps once round the carousel, so that every car is built and drawn for the first time.</summary>
sealed class GarageMeasurement() : Measurement("garage", "How quickly the showroom answers")
{
    public static void PrintSlowestStep()
    {
        using var window = new GameWindow(isHidden: true);
        using var game = Play.AsGuest();
        window.Renderer.Screenshot();
        var slowest = 0.0;
        foreach (var _ in CarChanger.Order)
        {
            // A brisk player: half a second of real time with each car.
            Thread.Sleep(500);
            game.Wait(0.5f).Hold("Next car");
            var clock = Stopwatch.StartNew();
            game.Release();
            window.Renderer.Screenshot();
            slowest = Math.Max(slowest, clock.Elapsed.TotalMilliseconds);
        }
        Print("garage.slowest_step_ms", slowest);
    }

    protected override void Run(ParseResult given) => PrintSlowestStep();
}
