using System.CommandLine;
using static Zephrana.Game.CameraManager;

namespace Zephrana.Measure;

/// <summary>
/// Drives the real car where walls, roofs and trunks close the cameras in: at and along the city's shop fronts and
/// houses, fast along the shops, up the slope behind them, into the tunnels, against the port's containers and through
/// the airport's wood. For each view that follows the car it tells how often the camera came too near the car, how often
/// the car filled too much of the picture or was hidden, and how far the camera moved at most in one frame.
/// </summary>
sealed class CameraMeasurement()
    : Measurement("camera", "Drives where walls close the cameras in, and looks at the car")
{
    /// <summary>Nearer than this to the car's middle, the car fills the picture or the camera stands on it.</summary>
    const float NearestMetres = 3.5f;
    const float MostCovered = 1 / 3f;
    const float MostHidden = 0.5f;

    /// <summary>A hidden car counts against the view once it stays hidden this long.</summary>
    const float MomentSeconds = 0.5f;

    /// <summary>A roadside camera that moves farther in a frame has cut to a new spot.</summary>
    const float CutMetres = 4;

    /// <summary>The rays across the picture that find the car, and what stands in front of it.</summary>
    const int Columns = 40,
        Rows = 22;

    static readonly (string Name, CameraPosition View)[] Views =
    [
        ("behind", CameraPosition.normal),
        ("roof", CameraPosition.top),
        ("roadside", CameraPosition.cinamatice),
    ];

    Tally tally = new();

    protected override void Run(ParseResult given)
    {
        using var game = new Play();
        game.Engine.WindowSize = new(1280, 720);
        game.FreeDrive(WorldMap.City, mood: Moods.Normal);
        List<(string, bool)> checks = [];
        foreach (var (name, view) in Views)
        {
            tally = new() { Cuts = view == CameraPosition.cinamatice };
            Tour(game, view);
            var key = $"camera.{name}";
            Print($"{key}.frames", tally.Frames);
            Print($"{key}.near_share", tally.Share(tally.Near));
            Print($"{key}.covered_share", tally.Share(tally.Covered));
            Print($"{key}.hidden_share", tally.Share(tally.Hidden));
            Print($"{key}.hidden_long", tally.HiddenLong);
            Print($"{key}.largest_move_m", tally.LargestMove);
            if (tally.Cuts)
                Print($"{key}.cuts", tally.CutCount);
            Console.Error.WriteLine($"{key}: the largest move {tally.LargestMoveWhere}");
            foreach (var (place, count) in tally.Faults.OrderByDescending(pair => pair.Value))
                Console.Error.WriteLine($"{key}: {count} frames {place}");
            checks.Add(($"{key}.near_share", tally.Near == 0));
            checks.Add(($"{key}.covered_share", tally.Covered == 0));
            checks.Add(($"{key}.hidden_long", tally.HiddenLong == 0));
        }
        PrintHolds([.. checks]);
    }

    void Tour(Play game, CameraPosition view)
    {
        foreach (var (front, outward, along) in Play.CityFronts().Take(8))
        {
            var place = $"the front at {front}";
            Start(game, view, front + outward * 6, outward.Heading());
            Hold(game, $"backing at {place}", 2.5f, -1, 0);
            Hold(game, $"driving off {place}", 1.5f, 1, 0);
            var toWall = Vector3.Dot(Vector3.Cross(Vector3.UnitY, along), outward) > 0 ? -1 : 1;
            Start(game, view, front + outward * 1.8f, along.Heading());
            Hold(game, $"backing along {place}", 2.5f, -1, -toWall);
            Hold(game, $"scraping along {place}", 1.5f, 1, toWall);
        }
        // The houses on the south side of Bank street, backed at and driven at under their awnings.
        Vector3 houses = new(-180, 0, 135);
        Start(game, view, houses + new Vector3(0, 0, 6), 0);
        Hold(game, "backing at the houses", 3, -1, 0);
        Start(game, view, houses + new Vector3(0, 0, 4), 180);
        Hold(game, "nose under the awnings", 2, 1, 0);

        AlongTheShops(game, view);

        // Behind the shops of Market street the land rises toward the edge of the city.
        Start(game, view, new(352, 0, 180), 270);
        Hold(game, "backing up the slope behind the shops", 6, -1, 0);

        foreach (var tunnel in WorldMap.City.Tunnels)
        {
            Start(game, view, tunnel.Mouth - tunnel.Inward * 20, tunnel.Inward.Heading());
            Hold(game, $"into the tunnel at {tunnel.Mouth}", 4, 1, 0);
            Hold(game, $"backing out of the tunnel at {tunnel.Mouth}", 4, -1, 0);
        }

        // A stack of containers on the port's north quay, nose first.
        var stack = WorldMap.Port.Centre + new Vector3(132, 0, 70);
        Start(game, view, stack - new Vector3(14, 0, 0), 90);
        Hold(game, "nose against the port's containers", 4, 1, 0);
        Hold(game, "backing from the port's containers", 2, -1, 1);

        ThroughTheWood(game, view);
    }

    /// <summary>At about 106 km/h along Bank street, close to its shops.</summary>
    void AlongTheShops(Play game, CameraPosition view)
    {
        var road = WorldMap.City.Road("Bank street");
        var route = Enumerable.Range(0, 12).Select(step => road.PointAt(20 + step * (road.Length - 40) / 11)).ToArray();
        Start(game, view, route[0], road.DirectionAt(20).Heading());
        using var driver = new RouteDriver(game, route) { Kmh = 106, Offset = road.HalfWidth - 2.5f };
        for (var frames = 0; !driver.HasArrived && frames < 40 * game.FrameRate; frames++)
            Look(game, "fast along the shops of Bank street");
    }

    /// <summary>
    /// Among the trees of the airport's wood: backs at trunks, drives past them with a trunk between the car and the view
    /// from behind, and wanders on, backing out when stuck.
    /// </summary>
    void ThroughTheWood(Play game, CameraPosition view)
    {
        var wood = WorldMap.Airport.Centre + new Vector3(-300, 0, -260);
        game.PutCarAt(wood);
        foreach (var trunk in Play.Trunks(wood).Take(6))
        {
            var place = $"the trunk at {trunk}";
            var away = Vector3.Normalize((trunk - wood).Flat() + new Vector3(0.3f, 0, 0.2f));
            Start(game, view, trunk + away * 3.2f, away.Heading());
            Hold(game, $"backing at {place}", 2, -1, 0);
            Hold(game, $"driving off {place}", 2, 1, 0);
            var side = new Vector3(away.Z, 0, -away.X);
            Start(game, view, trunk + side * 0.5f + away * 3, away.Heading());
            Hold(game, $"driving past {place}", 2.5f, 1, 0);
        }
        Start(game, view, wood, 30);
        var stuck = 0f;
        for (var frame = 0; frame < 30 * game.FrameRate; frame++)
        {
            stuck = game.Car.Kmh < 3 ? stuck + 1 / game.FrameRate : 0;
            if (stuck > 1)
            {
                Hold(game, "backing out among the airport's trees", 1.5f, -1, 1);
                stuck = 0;
            }
            game.Drive(game.Car.Kmh < 30 ? 1 : 0, MathF.Sin(frame / game.FrameRate * 0.7f) > 0.3f ? 1 : 0);
            Look(game, "among the airport's trees");
        }
    }

    void Start(Play game, CameraPosition view, Vector3 at, float heading)
    {
        game.Drive(0).PutCarAt(at, heading);
        for (var taps = 0; taps < 4 && Instance.cameraPosition != CameraPosition.normal; taps++)
            game.Tap(Key.C);
        for (var taps = 0; taps < 4 && Instance.cameraPosition != view; taps++)
            game.Tap(Key.C);
        tally.Restart();
    }

    void Hold(Play game, string what, float seconds, int pedal, int steer)
    {
        game.Drive(pedal, steer);
        for (var frame = 0; frame < seconds * game.FrameRate; frame++)
            Look(game, what);
        game.Drive(0);
    }

    void Look(Play game, string what)
    {
        game.Frames(1);
        var car = Scenes.Need<CarControler>().Owner;
        var lens = Camera.Main!;
        var camera = lens.Owner.Position;
        var middle = car.PointToWorld(Vector3.UnitY);
        var (covered, hidden) = Sight(car, lens);
        tally.Add(what, Vector3.Distance(camera, middle) < NearestMetres, covered, hidden, camera, game.FrameRate);
    }

    /// <summary>The share of the picture that the car's hull covers, and the share of that which something hides.</summary>
    static (float Covered, float Hidden) Sight(SceneObject car, Camera lens)
    {
        var hull = car.GetBelow<HullCollider>()!;
        var eye = lens.Owner.Position;
        if (IsInside(hull, eye))
            return (1, 1);
        var window = Engine.Current.WindowSize;
        var high = MathF.Tan(lens.FieldOfView * Maths.ToRadians / 2);
        var wide = high * window.X / window.Y;
        var (onCar, behindSomething) = (0, 0);
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var x = ((column + 0.5f) / Columns * 2 - 1) * wide;
            var y = ((row + 0.5f) / Rows * 2 - 1) * high;
            var way = lens.Owner.Rotation.Apply(new(x, y, 1)).Unit();
            if (!Physics.CastRay(eye, way, 60, out var hit, Layers.Mask(Layers.Player)) || hit.Collider != hull)
                continue;
            onCar++;
            if (Physics.CastRay(eye, way, hit.Distance, out _, Layers.Mask(Layers.World)))
                behindSomething++;
        }
        return (onCar / (float)(Rows * Columns), onCar == 0 ? 1 : behindSomething / (float)onCar);
    }

    static bool IsInside(HullCollider hull, Vector3 point)
    {
        var local = hull.Owner.PointToLocal(point);
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in hull.Points)
            (least, most) = (Vector3.Min(least, corner), Vector3.Max(most, corner));
        return local.X > least.X
            && local.X < most.X
            && local.Y > least.Y
            && local.Y < most.Y
            && local.Z > least.Z
            && local.Z < most.Z;
    }

    /// <summary>What a view's frames came to.</summary>
    sealed class Tally
    {
        public int Frames,
            Near,
            Covered,
            Hidden,
            HiddenLong,
            CutCount;

        /// <summary>Whether the view cuts from spot to spot; the others only move.</summary>
        public bool Cuts { get; init; }
        public float LargestMove;
        public string LargestMoveWhere = "";

        /// <summary>What went wrong where, and in how many frames.</summary>
        public readonly Dictionary<string, int> Faults = [];
        Vector3? last;
        float hiddenFor;

        public float Share(int count) => count / (float)Math.Max(Frames, 1);

        int Fault(string what)
        {
            Faults[what] = Faults.GetValueOrDefault(what) + 1;
            return 1;
        }

        /// <summary>After the car was put somewhere else, which moves the camera too.</summary>
        public void Restart() => (last, hiddenFor) = (null, 0);

        public void Add(string what, bool isNear, float covered, float hidden, Vector3 camera, float frameRate)
        {
            Frames++;
            if (isNear)
                Near += Fault($"near the car, {what}");
            if (covered > MostCovered)
                Covered += Fault($"covering the picture, {what}");
            var wasLong = hiddenFor >= MomentSeconds;
            hiddenFor = hidden > MostHidden ? hiddenFor + 1 / frameRate : 0;
            if (hidden > MostHidden)
                Hidden += Fault($"more than half hidden, {what}");
            if (!wasLong && hiddenFor >= MomentSeconds)
                HiddenLong += Fault($"hidden for longer than a moment, {what}");
            if (last is { } before)
            {
                var move = Vector3.Distance(before, camera);
                if (Cuts && move > CutMetres)
                    CutCount++;
                else if (move > LargestMove)
                    (LargestMove, LargestMoveWhere) = (move, what);
            }
            last = camera;
        }
    }
}
