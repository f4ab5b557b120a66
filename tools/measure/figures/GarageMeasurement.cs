using System.CommandLine;
using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>Steps once round the carousel, so that every car is built and drawn for the first time.</summary>
sealed class GarageMeasurement() : Measurement("garage", "How quickly the showroom answers")
{
    public static void PrintSlowestStep()
    {
        using var window = new GameWindow();
        using var game = Play.AsGuest();
        void Draw() => window.PlayFrame(game.Engine, 1 / game.FrameRate);

        // A painted car is the slowest to show.
        SkinFile.Save(Fleet.Order[4], Texture.Plain(2048, 2048, Color.Red));
        var (stand, slowest) = (CarChanger.instace, 0.0);
        foreach (var _ in Fleet.Order)
        {
            // A brisk player: half a second of real time with each car.
            game.Wait(0.5f);
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < 0.5)
                Draw();

            var before = stand.car;
            game.Hold("Next car").Engine.Input.SetPointerButton(false);
            clock.Restart();
            // A car has its wheels once it is dressed.
            while (stand.car == before || stand.Display.wheelPosHandler[0].Children.Count == 0)
                Draw();
            slowest = Math.Max(slowest, clock.Elapsed.TotalMilliseconds);
        }
        Print("garage.slowest_step_ms", slowest);
    }

    protected override void Run(ParseResult given) => PrintSlowestStep();
}
