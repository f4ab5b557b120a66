namespace Zephrana.Harness;

/// <summary>Drifts round and round on a lot at full throttle, and steers the circle back when it strays.</summary>
public class LotDriver(Play game, Plot lot) : Driver(game)
{
    const float ApproachKmh = 55;
    const float DriftKmh = 70;
    const float BacksOutSeconds = 1.6f;

    readonly Vector3 centre = ClearestCentre(lot);
    float stuck;
    float backing;

    protected sealed override (int Pedal, int Steer) Decide()
    {
        stuck = Car.Kmh < 3 ? stuck + DecidesEvery : 0;
        backing = stuck > 1 && backing <= 0 ? BacksOutSeconds : backing - DecidesEvery;
        if (backing <= 0)
            return DriveOn();
        stuck = 0;
        return (-1, -1);
    }

    protected virtual (int Pedal, int Steer) DriveOn()
    {
        // Clockwise, so that the car sets off the way it faces from a start at the lot's western edge.
        var outward = (Car.Position - centre).Flat();
        float astray = outward.Length() - RadiusIn(lot);
        float error = Maths.AngleTo(Car.Course, outward.Heading() + 90 + Math.Clamp(astray * 2, -35, 60));
        if (MathF.Abs(error) > 45 || Car.Kmh < 40)
            return (Car.Kmh < ApproachKmh ? 1 : 0, SteerTo(Car.Course + error));
        // On the circle it only steers in or lets go: steering against the slide would end it.
        return (Car.Kmh < DriftKmh ? 1 : 0, error > (Car.BodyAngle - 25) * 1.5f ? 1 : 0);
    }

    /// <summary>The key that brings the car's course round to a heading, allowing for the turn it is in.</summary>
    protected int SteerTo(float heading, float tolerance = 3) =>
        Toward(Maths.AngleTo(Car.Course + Car.BodyAngle * 0.5f + Car.TurnRate * 0.2f, heading), tolerance);

    static float RadiusIn(Plot lot) => MathF.Min(38, MathF.Min(lot.Width, lot.Length) / 2 - 8);

    /// <summary>The middle of the circle with the fewest things in its way, and of those the nearest to the start.</summary>
    static Vector3 ClearestCentre(Plot lot)
    {
        float radius = RadiusIn(lot);
        var room = lot.Grown(-radius - 8);
        var centres =
            from north in Enumerable.Range(0, (int)(room.Length / 10) + 1)
            from east in Enumerable.Range(0, (int)(room.Width / 10) + 1)
            select new Vector3(room.West + 10 * east, 0.6f, room.South + 10 * north);
        return centres.MinBy(centre => Enumerable.Range(-16, 32).Count(step => IsBlocked(centre, radius + step / 2f)));
    }

    static bool IsBlocked(Vector3 centre, float radius)
    {
        Vector3 At(int step) => centre + Turn.Yaw(step * 20).Apply(new(0, 0, radius));
        return Enumerable
            .Range(0, 18)
            .Any(step => Physics.CastLine(At(step), At(step + 1), out _, Layers.Mask(Layers.World), triggers: false));
    }
}
