/*
 * Drives the fastest car of the fleet on a tour of the world and then on repeated highway round
 * trips, while the parts load on another thread. Both go through Drive, which steps a StreamWatch
 * frame by frame and adds to the parts reached, the falls and the top speed kept in the fields.
 * Each stage has its own StreamWatch, so the border waits printed are the highway's alone. At the
 * end the figures are printed and the main ones are checked against their targets.
 */
using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>Drives the real car over the open world's roads, with parts loading in the background.</summary>
sealed class WorldMeasurement() : Measurement("world", "Tours the open world and races its highway")
{
    const int RoundTrips = 5;
    /// <summary>
    /// Both the speed asked of the driver and the least top speed that passes.
    /// </summary>
    const float HighwayKmh = 200;

    /// <summary>Losing this much speed within one frame means that the car ran into something.</summary>
    const float JoltKmh = 8;

    /// <summary>
    /// Holds null too when the car is where PartAt finds no part; the count leaves that entry out.
    /// </summary>
    readonly HashSet<WorldPart?> reached = [];
    int falls;
    float fastestKmh;

    protected override void Run(ParseResult given)
    {
        using var game = new Play(options => options with { LoadsInBackground = true });
        var car = Fleet.Cars.MaxBy(it => it.TopSpeed)!;
        // Sleeping a frame's length before each frame gives the loader real time during the start.
        // The handler comes off afterwards because StreamWatch does its own pacing.
        game.BeforeFrame += KeepRealTime;
        game.FreeDrive(WorldMap.City, mood: Moods.Normal, car: car.Id);
        game.BeforeFrame -= KeepRealTime;

        var tour = new StreamWatch(game);
        Drive(game, tour, WorldRoutes.Tour, kmh: 120);
        var partsReached = reached.Count(part => part != null);
        Print("world.parts_reached", partsReached);

        game.BeforeFrame += KeepRealTime;
        game.PutCarAt(WorldMap.City.Start);
        game.BeforeFrame -= KeepRealTime;
        var highway = new StreamWatch(game);
        var memory = new double[RoundTrips];
        for (var trip = 0; trip < RoundTrips; trip++)
        {
            Drive(game, highway, WorldRoutes.HighwayAndBack, HighwayKmh);
            // The full collection leaves only live objects in the figure. Growth is the last trip
            // less the first, so what the first trip loads for good does not count.
            memory[trip] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }

        Print("world.falls", falls);
        Print("world.highway_kmh", fastestKmh);
        Print("world.border_waits", highway.BorderWaits);
        Print("world.longest_stream_frame_ms", Math.Max(tour.LongestFrameMs, highway.LongestFrameMs));
        Print("world.part_load_s", Math.Max(tour.SlowestLoadSeconds, highway.SlowestLoadSeconds));
        Print("world.memory_growth_mb", memory[^1] - memory[0]);
        EarningMeasurement.PrintMoneyPerMinute();
        PrintHolds(
            ("world.parts_reached", partsReached == WorldMap.Parts.Count),
            ("world.falls", falls == 0),
            ("world.border_waits", highway.BorderWaits == 0),
            ("world.highway_kmh", fastestKmh >= HighwayKmh)
        );

        void KeepRealTime() => Thread.Sleep(TimeSpan.FromSeconds(1 / game.FrameRate));
    }

    /// <summary>Sinking into the ground, a sudden stop and never arriving each count as a fall.</summary>
    void Drive(Play game, StreamWatch watch, Vector3[] route, float kmh)
    {
        const float MostSeconds = 900;
        using var driver = new RouteDriver(game, route) { Kmh = kmh };
        // Starting from 0 km/h keeps the first frame from passing for a jolt.
        var (car, lastKmh, deadline) = (game.Car, 0f, Clock.Now + MostSeconds);
        while (!driver.HasArrived)
        {
            watch.Frame();
            reached.Add(WorldMap.PartAt(car.Position));
            fastestKmh = MathF.Max(fastestKmh, car.Kmh);
            // Falling from 120 to 113 km/h in a frame passes, to 111 counts as a fall. A fall ends
            // this drive only; the next trip sets out from where the car is.
            if (car.Position.Y < -0.5f || lastKmh - car.Kmh > JoltKmh || Clock.Now > deadline)
            {
                falls++;
                Console.Error.WriteLine($"Fell or stopped at {car.Position}, from {lastKmh:0} km/h.");
                return;
            }
            lastKmh = car.Kmh;
        }
    }
}
