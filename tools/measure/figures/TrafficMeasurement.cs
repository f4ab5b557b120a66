/*
 * Plays outings in the city and on the highway at two frame rates and prints how full and how
 * orderly the traffic was. Each outing runs in a game of its own, with a TrafficWatch on the
 * player's car gathering the offences and the cars nearby. Two further kinds of run start from the
 * same outings: one hops the car across the world's parts to count lost traffic, the other times
 * frames under the greatest amount of traffic. The runs share only the two outing tables, and some
 * of them pick their outing by its place there.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>Watches the traffic of the city and the highway, with the player parked aside and touring on the shoulder.</summary>
sealed class TrafficMeasurement() : Measurement("traffic", "How busy and how orderly the traffic is, and what it costs")
{
    const int FirstRunAmount = 20;
    const float Shoulder = 13.2f;

    /// <summary>
    /// The touring outing must stay second, since the frame timing takes City[1]. Its route leaves
    /// out the ring's first point and runs backwards: points A, B, C, D are driven as D, C, B.
    /// </summary>
    static readonly Outing[] City =
    [
        new("city, parked", new(-150, 0, 155.3f), []),
        new(
            "city, touring",
            new(-64.8f, 0, 100),
            [.. WorldMap.City.Road("Downtown ring").Points.Skip(1).Reverse()],
            Kmh: 40,
            Offset: 5.2f
        ),
    ];

    /// <summary>
    /// The order counts here too: the streaming run starts from Highway[0] and the frame timing
    /// from Highway[1]. TurnOnLot mirrors its points about Z 130 from the part's centre, so the way
    /// in at 40 lands on 120 for side 1 and on 140 for side -1.
    /// </summary>
    static readonly Outing[] Highway =
    [
        new("highway, parked", WorldMap.Desert.Start, []),
        new(
            "highway, touring",
            new(Shoulder, 0, 300),
            [new(Shoulder, 0, 250), .. TurnOnLot(WorldMap.Port, -1), .. TurnOnLot(WorldMap.City, 1)],
            Kmh: 90
        ),
    ];

    readonly Option<float> minutes = new("--minutes")
    {
        Description = "Game minutes of each outing",
        DefaultValueFactory = _ => 10,
    };

    protected override Symbol[] Inputs => [minutes];

    protected override void Run(ParseResult given)
    {
        // The first pass prints the plain names, the second adds "_at_30", so the two sets of
        // figures do not collide.
        foreach (var (frameRate, suffix) in new[] { (60, ""), (30, "_at_30") })
        {
            var seconds = given.GetValue(minutes) * 60;
            var city = Array.ConvertAll(City, outing => Watch(outing, frameRate, seconds));
            var highway = Array.ConvertAll(Highway, outing => Watch(outing, frameRate, seconds));
            // Parked and touring outings are pooled here. A lookup gives an empty sequence for a
            // kind that did not occur, so that figure prints as 0.
            var offences = city.Concat(highway).SelectMany(watch => watch.Offences).ToLookup(offence => offence.Kind);
            // The emptier of the two outings decides, so a busy one cannot hide a deserted one.
            Print("traffic.city_nearby" + suffix, city.Min(watch => watch.MeanNearby));
            Print("traffic.highway_nearby" + suffix, highway.Min(watch => watch.MeanNearby));
            Print("traffic.red_runs" + suffix, offences[Offence.RedRun].Count());
            Print("traffic.stuck" + suffix, offences[Offence.Stuck].Count());
            Print("traffic.off_road" + suffix, offences[Offence.OffRoad].Count());
            Print("traffic.overlaps" + suffix, offences[Offence.Overlap].Count());
            Print("traffic.lost" + suffix, LostAfterStreaming(frameRate));
        }
        Print("traffic.frame_ms", Math.Max(MedianFrame(City[1]), MedianFrame(Highway[1])));
    }

    /// <summary>The driver does not look out for traffic, so it turns on a lot and comes back on the same shoulder.</summary>
    static Vector3[] TurnOnLot(WorldPart part, int side) =>
        [
            .. new Vector3[]
            {
                new(Shoulder, 0, 40),
                new(35, 0, 0),
                new(75, 0, 0),
                new(85, 0, 40),
                new(Shoulder, 0, 130),
            }.Select(point => part.Centre + point with { Z = 130 + side * (point.Z - 50) }),
        ];

    /// <summary>
    /// The returned watch is read after its game has been disposed. A parked outing has no driver,
    /// which the using statement accepts as null.
    /// </summary>
    static TrafficWatch Watch(Outing outing, int frameRate, float seconds)
    {
        using var game = outing.Begin(FirstRunAmount, frameRate);
        using var driver = outing.Driver(game);
        var watch = game.Car.Drivetrain.Owner.Add<TrafficWatch>();
        var kilometres = 0f;
        // Speed is summed into distance, one frame per call: 90 km/h at 60 frames a second adds 90
        // / 3600 / 60 = 0.0004 km.
        game.Watch(seconds, () => kilometres += game.Car.Kmh / 3600 / frameRate);
        Console.Error.WriteLine(
            $"{outing.Name}, {frameRate} frames a second: {kilometres:0.0} km driven, {watch.Trips} cars seen, {watch.MeanNearby:0.0} nearby"
        );
        watch.Offences.ForEach(offence => Console.Error.WriteLine("  " + offence.What));
        return watch;
    }

    /// <summary>Takes the car through all parts in short hops, so that the streaming triggers do the loading.</summary>
    static int LostAfterStreaming(int frameRate)
    {
        using var game = Highway[0].Begin(FirstRunAmount, frameRate);
        // Indices into WorldMap.Parts. Neighbouring entries form the legs, so 15 entries make 14
        // legs, and a part may come up again on the way back.
        int[] tour = [2, 1, 0, 1, 2, 8, 2, 3, 4, 5, 7, 5, 6, 9, 6];
        var (lost, verge) = (0, new Vector3(Shoulder, 0, 5.3f));
        foreach (
            var (from, to) in tour.Select(part => WorldMap.Parts[part].Centre)
                .Zip(tour.Skip(1).Select(part => WorldMap.Parts[part].Centre))
        )
        {
            // The coast's cross road ends in its tunnel well before the part's middle.
            var stops = Enumerable.Range(1, 9).Select(hop => Vector3.Lerp(from, to, hop / 9f) + verge);
            // Stops that no road covers are skipped. The ninth hop of a leg is the next part's
            // centre, moved onto the verge.
            foreach (var stop in stops.Where(stop => WorldMap.PartAt(stop)!.Roads.Any(road => road.Covers(stop))))
                game.PutCarAt(stop, (to - from).Heading());
            // The worst leg counts, not the sum: 0, 2 and 1 lost give 2, so a car that stays lost
            // is not counted again on each leg.
            lost = Math.Max(lost, TrafficWatch.CountLost());
        }
        return lost;
    }

    /// <summary>
    /// After 30 seconds for the traffic to settle, it times 3600 single frames, a minute of play at
    /// 60 a second. The median keeps a few slow frames from deciding the figure.
    /// </summary>
    static double MedianFrame(Outing outing)
    {
        using var game = outing.Begin(TrafficAmount.Most, frameRate: 60);
        using var driver = outing.Driver(game);
        game.Wait(30);
        var times = new double[3600];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Frames(1);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times.Order().ElementAt(times.Length / 2);
    }

    sealed record Outing(string Name, Vector3 Start, Vector3[] Route, float Kmh = 0, float Offset = 0)
    {
        public Play Begin(int amount, int frameRate) =>
            new Play { FrameRate = frameRate }
                .FreeDrive(WorldMap.PartAt(Start)!, amount, Moods.Normal)
                .PutCarAt(Start, Route.Length == 0 ? 90 : 0);

        /// <summary>
        /// An empty route means a parked car and no driver. Otherwise the route loops, so the
        /// driver does not run out of road before the outing's time is up.
        /// </summary>
        public RouteDriver? Driver(Play game) =>
            Route.Length == 0
                ? null
                : new RouteDriver(game, Route)
                {
                    Kmh = Kmh,
                    Offset = Offset,
                    Loops = true,
                };
    }
}
