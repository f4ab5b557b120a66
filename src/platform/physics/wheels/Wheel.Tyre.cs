namespace Zephrana.Platform;

// The tyre: how spin and sliding become force.
public sealed partial class Wheel
{
    const float Inertia = 1.5f;
    const float FastestSpin = 600;
    const float RollingResistance = 0.012f;

    /// <summary>Slip is measured against at least this speed, or it would be endless at a standstill.</summary>
    const float SlowestReference = 4;

    /// <summary>From this slip on, the two directions wholly share the tyre's grip.</summary>
    const float FullSharingSlip = 0.3f;

    /// <summary>However fast it spins, a tyre keeps this much of its sideways grip.</summary>
    const float LeastSidewaysShare = 0.75f;

    /// <summary>Doubling a curve's stiffness gives half as much grip again, so that lifting off does not snap the car.</summary>
    const float StiffnessPower = 0.6f;

    /// <summary>The body angle, in radians, that is free of <see cref="SlideGrip"/> while steering fully into the drift.</summary>
    const float FreeSlide = 0.53f;
    const float FullSteer = 20;

    /// <summary>Seconds over which such steering is forgotten, so that tapping the key holds a drift too.</summary>
    const float SteerMemory = 0.42f;

    /// <summary>How far beyond the free angle it acts in full.</summary>
    const float SlideSpan = 0.58f;

    /// <summary>The body angle is taken as it will be this many seconds on, from its rate over the last few.</summary>
    const float SlideLead = 0.33f;
    const float SlideMemory = 0.06f;

    /// <summary>Radians a second.</summary>
    float spin;
    float recentSkew;
    float bodySteer;
    float intoDrift;

    public FrictionCurve ForwardFriction { get; set; } = new(0.3f, 1, 0.5f, 0.75f, 1);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f, 1);

    /// <summary>Scales both curves.</summary>
    public float Grip { get; set; } = 1;

    /// <summary>
    /// The factor on its sideways grip when the body is far across its path. Above 1 at the back and below 1 at the
    /// front, it holds a drift steady for as long as the driver steers into it, and straightens the car
    /// when they stop. Keys that are only down or up could not do that.
    /// </summary>
    public float SlideGrip { get; set; } = 1;

    /// <summary>How high above the road the tyre pushes the body: the nearer the centre of mass, the less it leans.</summary>
    public float ForceHeight { get; set; } = 0.35f;

    /// <summary>Newton metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres; may be infinite. It stops the wheel and never turns it backwards.</summary>
    public float BrakeTorque { get; set; }

    public float Rpm => spin * (60 / MathF.Tau);

    /// <summary>Lets the motor and the brake work for a sub-step; returns the brake torque that was left over.</summary>
    float Spin(float resistance)
    {
        spin = Math.Clamp(spin + MotorTorque * Simulation.SubStepLength / Inertia, -FastestSpin, FastestSpin);
        return Brake(BrakeTorque + resistance);
    }

    float Brake(float torque)
    {
        const float perTorque = Simulation.SubStepLength / Inertia;
        float used = MathF.Min(torque, MathF.Abs(spin) / perTorque);
        spin = Maths.Approach(spin, 0, used * perTorque);
        return torque - used;
    }

    void Roll(ref Chassis chassis, in RayHit hit, float load)
    {
        const float step = Simulation.SubStepLength;
        var axle = (chassis.Rotation * Turn.Yaw(SteerAngle)).Apply(Vector3.UnitX);
        var ahead = Vector3.Cross(axle, hit.Normal).Unit();
        var side = Vector3.Cross(hit.Normal, ahead);
        var at = hit.Point + hit.Normal * ForceHeight;
        var velocity = chassis.VelocityAt(at);
        float along = Vector3.Dot(velocity, ahead),
            across = Vector3.Dot(velocity, side);

        float brakeLeft = Spin(RollingResistance * load * Radius);
        float overrun = spin * Radius - along;
        float reference = MathF.Max(MathF.Abs(along), SlowestReference);
        float forwardSlip = overrun / MathF.Max(reference, MathF.Abs(spin * Radius));
        float sidewaysSlip = MathF.Atan2(across, reference);

        // A tyre that slides one way has little grip left for the other; this is what lets the throttle hold a drift.
        float sliding = MathF.Max(float.Hypot(overrun, across), 1e-6f);
        float sharing = float.Hypot(forwardSlip, sidewaysSlip) / FullSharingSlip;
        float forward =
            Force(ForwardFriction, forwardSlip, load) * Maths.Lerp(1, MathF.Abs(overrun) / sliding, sharing);
        float sideways =
            Force(SidewaysFriction, sidewaysSlip, load)
            * Maths.Lerp(1, MathF.Max(LeastSidewaysShare, MathF.Abs(across) / sliding), sharing)
            * SlideFactor(Quaternion.Conjugate(chassis.Rotation).Apply(velocity));

        // Never more than would end the sliding within the sub-step, so that a parked car stands still.
        float stopsBody = carriedMass / 2 / step;
        float stopsWheel = 1 / (1 / stopsBody + Radius * Radius * step / Inertia);
        float held = MathF.Min(MathF.Abs(overrun) * stopsBody, brakeLeft / Radius);
        forward = MathF.CopySign(MathF.Min(forward, MathF.Max(MathF.Abs(overrun) * stopsWheel, held)), overrun);
        sideways = MathF.CopySign(MathF.Min(sideways, MathF.Abs(across) * stopsBody), -across);

        spin -= forward * Radius * step / Inertia;
        Brake(brakeLeft);
        chassis.Push(ahead * forward + side * sideways, at);
        Ground = new GroundHit(hit.Collider, hit.Point, forwardSlip, sidewaysSlip);
    }

    float Force(in FrictionCurve curve, float slip, float load) =>
        curve.At(slip) * MathF.Pow(curve.Stiffness, StiffnessPower) * Grip * load;

    /// <summary>A locked wheel gets no help, so the handbrake can still turn the car right round.</summary>
    float SlideFactor(Vector3 bodyVelocity)
    {
        float skew = MathF.Abs(MathF.Atan2(bodyVelocity.X, MathF.Max(MathF.Abs(bodyVelocity.Z), SlowestReference)));
        float rate = (skew - recentSkew) / SlideMemory;
        recentSkew += rate * Simulation.SubStepLength;
        float steering = Maths.Clamp01(-bodySteer * MathF.Sign(bodyVelocity.X) / FullSteer);
        intoDrift = MathF.Max(steering, intoDrift - Simulation.SubStepLength / SteerMemory);
        float free = FreeSlide * intoDrift;
        return spin == 0 ? 1 : Maths.Lerp(1, SlideGrip, (skew + rate * SlideLead - free) / SlideSpan);
    }
}
