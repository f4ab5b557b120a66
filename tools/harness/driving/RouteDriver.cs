namespace Zephrana.Harness;

/// <summary>Follows a line through some points at a given pace, slowing for its corners, and stops at its end.</summary>
public sealed class RouteDriver(Play game, IReadOnlyList<Vector3> route) : Driver(game)
{
    /// <summary>The metres a second squared that it plans its corners and its braking with.</summary>
    const float Comfort = 8;

    int leg;

    public float Kmh { get; set; } = 80;

    /// <summary>Metres to the right of the line.</summary>
    public float Offset { get; set; }

    /// <summary>The km/h not to go beyond where the car is now, for a driver that keeps below what the route allows.</summary>
    public Func<float>? Limit { get; init; }

    /// <summary>Goes on from the last point to the first.</summary>
    public bool Loops { get; init; }

    public bool HasArrived { get; private set; }

    protected override (int Pedal, int Steer) Decide()
    {
        var speed = Car.Kmh / Maths.KmhPerMetreASecond;
        while (!HasArrived && AlongLeg() >= Leg(leg).Length())
            HasArrived = ++leg == route.Count - 1 && !Loops;
        if (HasArrived)
            return (0, 0);

        var (point, way) = Ahead(7 + speed * 0.7f);
        var aim = point + new Vector3(way.Z, 0, -way.X) * Offset - Car.Position;

        // A sliding car goes on turning toward where its nose points, so the nose counts as well as the course.
        var coming = Car.Course + Car.BodyAngle * 0.5f + Car.TurnRate * 0.2f;
        var excess = Car.Kmh - MathF.Min(MathF.Min(Kmh, CornerKmh(speed)), Limit?.Invoke() ?? float.MaxValue);
        return (
            excess > 20 ? -1
            : excess > 0 ? 0
            : 1,
            Toward(Maths.AngleTo(coming, aim.Heading()), tolerance: 3)
        );
    }

    /// <summary>The fastest pace from which every bend ahead can still be taken.</summary>
    float CornerKmh(float speed)
    {
        const float stretch = 20;
        var fastest = float.MaxValue;
        for (var distance = 0f; distance < speed * speed / (2 * Comfort) + stretch; distance += stretch / 4)
        {
            var bend = Maths.AngleTo(Ahead(distance).Way.Heading(), Ahead(distance + stretch).Way.Heading());
            var radius = stretch / MathF.Max(MathF.Abs(bend) * Maths.ToRadians, 1e-4f);
            fastest = MathF.Min(fastest, MathF.Sqrt(Comfort * (radius + 2 * distance)));
        }
        return fastest * Maths.KmhPerMetreASecond;
    }

    (Vector3 Point, Vector3 Way) Ahead(float distance)
    {
        var at = leg;
        for (distance += AlongLeg(); distance > Leg(at).Length() && (Loops || at < route.Count - 2); at++)
            distance -= Leg(at).Length();
        return (route[at % route.Count] + Leg(at).Unit() * distance, Leg(at).Unit());
    }

    float AlongLeg() => Vector3.Dot(Car.Position - route[leg % route.Count], Leg(leg).Unit());

    Vector3 Leg(int index) => (route[(index + 1) % route.Count] - route[index % route.Count]).Flat();
}
