/*
 * Times two ways of finding contacts on the same drive. Run starts a game with traffic, hangs a
 * StepWatch on the car and drives two routes in turn; at each physics step the watch first
 * compares the pairs of the step before, then steps the library's world from the current poses.
 * The game's own costs are read as differences from counters noted before the tour, the library's
 * from totals that it keeps itself. MeasureBuilding comes last, while the world is still loaded,
 * because it takes its meshes from the scene.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>
/// Tours the streamed open world with traffic, and before every physics step hands the same bodies and scenery to the
/// physics library's own contact finding as well, so that both ways are timed on the same steps and their touching
/// pairs compared. Then it builds every loaded mesh collider both ways.
/// </summary>
sealed class ContactsMeasurement() : Measurement("contacts", "Our contact finding beside the physics library's own")
{
    const int Traffic = 20;
    /// <summary>
    /// In seconds of Clock.Now, for each route by itself, so that a driver who does not arrive
    /// still ends the loop.
    /// </summary>
    const float MostSeconds = 600;

    protected override void Run(ParseResult given)
    {
        using var game = new Play(options => options with { LoadsInBackground = true });
        game.BeforeFrame += KeepRealTime;
        game.FreeDrive(
            WorldMap.City,
            traffic: Traffic,
            mood: Moods.Normal,
            car: Fleet.Cars.MaxBy(it => it.TopSpeed)!.Id
        );
        game.BeforeFrame -= KeepRealTime;
        var simulation = Engine.Current.Simulation;
        using var library = new LibraryContacts();
        var car = Scenes.Need<CarControler>().Owner;
        var watch = car.Add(new StepWatch(simulation, library));
        var times = simulation.Times;
        // These counters already hold the start-up, so the values noted here are taken off again
        // when the figures are printed.
        var (steps, contacts, solving, wheels, admitting, removing) = (
            times.Steps,
            times.Contacts,
            times.Solving,
            times.Wheels,
            times.Admitting,
            times.Removing
        );
        // A maximum cannot be had as a difference, so it starts again from zero.
        times.LongestAdmitting = 0;

        var stream = new StreamWatch(game);
        foreach (var (route, kmh) in new[] { (WorldRoutes.Tour, 120f), (WorldRoutes.HighwayAndBack, 200f) })
        {
            using var driver = new RouteDriver(game, route) { Kmh = kmh };
            var deadline = Clock.Now + MostSeconds;
            while (!driver.HasArrived && Clock.Now < deadline)
            {
                if (Clock.FrameNumber % 600 == 0)
                    Console.Error.WriteLine(
                        $"{Clock.Now:0} s at {car.Position}, {library.Steps} steps, {library.StepSeconds:0.0} s"
                    );
                // The watch passes only bodies to the library, so the scenery is followed here,
                // once a frame.
                library.FollowScenery();
                stream.Frame();
            }
        }

        double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
        double PerStep(long ticks) => Ms(ticks) / (times.Steps - steps);
        Print("contacts.steps", times.Steps - steps);
        Print("contacts.ours.find_ms", PerStep(times.Contacts - contacts));
        Print("contacts.library.find_ms", library.ContactSeconds * 1000 / library.Steps);
        Print(
            "contacts.ours.step_ms",
            PerStep(times.Contacts - contacts + times.Solving - solving - (times.Wheels - wheels))
        );
        Print("contacts.library.step_ms", library.StepSeconds * 1000 / library.Steps);
        Print("contacts.ours.longest_admit_ms", Ms(times.LongestAdmitting));
        Print("contacts.library.longest_admit_ms", library.LongestAddSeconds * 1000);
        Print("contacts.ours.admit_ms", Ms(times.Admitting - admitting));
        Print("contacts.library.admit_ms", library.AddSeconds * 1000);
        Print("contacts.ours.remove_ms", Ms(times.Removing - removing));
        Print("contacts.library.remove_ms", library.RemoveSeconds * 1000);
        Print("contacts.pairs.ours", watch.Ours);
        Print("contacts.pairs.library", watch.Library);
        Print("contacts.pairs.both", watch.Both);
        // Shared pairs over the pairs that either way found: 10 of ours, 9 of the library's and 8
        // in both give 8 / 11 = 0.727. The maximum keeps a run without touches from dividing by
        // zero.
        Print("contacts.pairs.agreement", watch.Both / (double)Math.Max(1, watch.Ours + watch.Library - watch.Both));
        Print("contacts.world.longest_stream_frame_ms", stream.LongestFrameMs);
        Print("contacts.world.part_load_s", stream.SlowestLoadSeconds);
        MeasureBuilding();

        // The loader thread gets the time that it would have beside a player.
        void KeepRealTime() => Thread.Sleep(TimeSpan.FromSeconds(1 / game.FrameRate));
    }

    /// <summary>What each way does with a world part's meshes on the loader thread, before they are filed.</summary>
    static void MeasureBuilding()
    {
        // A mesh used by several colliders is built once, and the search is over before the clock
        // starts.
        var meshes = Scenes.FindAll<MeshCollider>().Select(collider => collider.Mesh).Distinct().ToList();
        var start = Stopwatch.GetTimestamp();
        foreach (var mesh in meshes)
            _ = new MeshCollider(mesh);
        var ours = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        start = Stopwatch.GetTimestamp();
        foreach (var mesh in meshes)
        {
            var points = Array.ConvertAll(mesh.Positions, point => (Jitter2.LinearMath.JVector)point);
            var triangles = new Jitter2.Collision.Shapes.TriangleMesh(points, mesh.Indices, true);
            // Counting walks the whole sequence, so shapes made only on demand are still built
            // within the timing.
            _ = Jitter2.Collision.Shapes.TriangleShape.CreateAllShapes(triangles).Count();
        }
        var library = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Print("contacts.build.meshes", meshes.Count);
        Print("contacts.build.triangles", meshes.Sum(mesh => mesh.Indices.Length / 3));
        Print("contacts.build.ours_ms", ours);
        Print("contacts.build.library_ms", library);
    }

    /// <summary>Steps the library's world from the poses that each of the game's steps starts from.</summary>
    sealed class StepWatch(Simulation simulation, LibraryContacts library) : Component
    {
        readonly HashSet<ulong> ours = [];
        readonly HashSet<ulong> theirs = [];
        bool hasStepped;

        /// <summary>
        /// Sums over the steps: a pair that touches for 100 steps counts 100 times.
        /// </summary>
        public long Ours { get; private set; }
        public long Library { get; private set; }
        public long Both { get; private set; }

        protected override void OnStep()
        {
            // The touches now in the simulation come from the step before, and so does theirs,
            // filled by the last call; the first call has nothing to compare.
            if (hasStepped)
            {
                simulation.Touches.CopySolidPairs(ours);
                (Ours, Library) = (Ours + ours.Count, Library + theirs.Count);
                // This cuts ours down to the shared pairs, so its full count has to be added
                // first.
                ours.IntersectWith(theirs);
                Both += ours.Count;
            }
            library.Step(simulation.Bodies, theirs);
            hasStepped = true;
        }
    }
}
