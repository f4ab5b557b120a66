namespace Zephrana.Harness;

/// <summary>What can be seen of the player's car from behind it. Angles are degrees, positive to the right.</summary>
public readonly struct CarView(CarControler car)
{
    public CarControler Drivetrain => car;
    public Body Body => car.Owner.Need<Body>();
    public Vector3 Position => car.Owner.Position;
    public float Heading => car.Owner.Forward.Heading();
    public float Kmh => Body.Velocity.Length() * Maths.KmhPerMetreASecond;

    /// <summary>The way it is going, which at a crawl is the way it faces.</summary>
    public float Course => Kmh > 5 ? Body.Velocity.Heading() : Heading;

    /// <summary>How far the nose points off the course: positive in a drift to the right.</summary>
    public float BodyAngle => Maths.AngleTo(Course, Heading);

    /// <summary>Degrees a second.</summary>
    public float TurnRate => Body.AngularVelocity.Y * Maths.ToDegrees;

    /// <summary>How far it is from upright.</summary>
    public float Lean => MathF.Acos(Math.Clamp(car.Owner.Up.Y, -1, 1)) * Maths.ToDegrees;

    public bool IsSkidding => car.Owner.Need<SkiddingChecking>().IsSkidding();

    /// <summary>Well sideways, fast, and leaving marks.</summary>
    public bool IsDrifting => MathF.Abs(BodyAngle) is >= 15 and <= 60 && Kmh > 50 && IsSkidding;

    public bool HasSpun => MathF.Abs(BodyAngle) > 90;
}
