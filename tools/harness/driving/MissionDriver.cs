namespace Zephrana.Harness;

/// <summary>
/// Plays a mission: first the drift on the lot, then up the highway's median, with a pull on the handbrake as each
/// oncoming car goes by.
/// </summary>
public sealed class MissionDriver : LotDriver
{
    const float MedianKmh = 72;

    readonly Play game;

    /// <summary>1 is north. At the port the highway ends, so there it goes south.</summary>
    readonly int way;

    MissionDriver(Play game, WorldPart part)
        : base(game, part.Lots[0]) => (this.game, way) = (game, part == WorldMap.Port ? -1 : 1);

    /// <summary>The driver for the level that is running.</summary>
    public static Driver For(Play game)
    {
        if (ChallangesMenus.instane == null)
            return new MissionDriver(game, WorldMap.PartAt(game.Car.Position)!);
        return Chase(game);
    }

    /// <summary>Along the chase's course as fast as the car and its bends allow, or no faster than a limit.</summary>
    public static RouteDriver Chase(Play game, Func<float>? limit = null)
    {
        var line = ChaseCourse.Line;
        return new RouteDriver(game, [.. line.Points, line.Points[^1] + line.DirectionAt(line.Length) * 50])
        {
            Kmh = 200,
            Limit = limit,
        };
    }

    protected override (int Pedal, int Steer) DriveOn()
    {
        if (!NewFreecash.instance!.drift)
            return base.DriveOn();
        float aside = Car.Position.X;
        float askew = MathF.Abs(Maths.AngleTo(Car.Heading, way > 0 ? 0 : 180));
        bool isSettled = MathF.Abs(aside) < 1 && askew < 3 && MathF.Abs(Car.TurnRate) < 6;
        bool pulls = isSettled && Car.Kmh > 55 && IsBeingPassed();
        game.SetKey(Key.Space, pulls);
        if (pulls)
            return (0, 0);
        float pace = MathF.Abs(aside) > 2 || askew > 10 ? 42 : MedianKmh;
        return (
            Car.Kmh < pace ? 1 : 0,
            SteerTo(new Vector3(-aside, 0, way * (6 + Car.Kmh / 5)).Heading(), tolerance: 1.2f)
        );
    }

    bool IsBeingPassed()
    {
        foreach (var other in Scenes.Listed<TrafficCar>())
            if (other.IsRunning && way * (other.Owner.Position - Car.Position) is { X: < 0 and > -4, Z: > -5 and < 8 })
                return true;
        return false;
    }
}
