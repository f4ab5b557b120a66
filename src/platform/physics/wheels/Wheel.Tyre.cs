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
    const float LeastSidewaysShare = 0.77f;

    /// <summary>Doubling a curve's stiffness gives half as much grip again, so that lifting off does not snap the car.</summary>
    const float StiffnessPower = 0.6f;

    /// <summary>The body angles, in radians, between which <see cref="SlideGrip"/> sets in.</summary>
    const float CatchFrom = 0.66f;
    const float CatchFully = 1.05f;

    /// <summary>The body angle is taken as it will be this many seconds on, from its rate over the last few.</summary>
    const float SlideLead = 0.36f;
    const float SlideMemory = 0.06f;

    /// <summary>Radians a second.</summary>
    float spin;
    float recentSkew;
    float trail;

    public FrictionCurve ForwardFriction { get; set; } = new(0.3f, 1, 0.5f, 0.75f, 1);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f, 1);

    /// <summary>Scales both curves.</summary>
    public float Grip { get; set; } = 1;

    /// <summary>
    /// The factor on its sideways grip when the body is far across its path. Above 1 at the back and below 1 at the
    /// front, it catches a drift before it becomes a spin. Keys that are only down or up could not do that.
    /// </summary>
    public float SlideGrip { get; set; } = 1;

    /// <summary>How far the wheel turns by itself toward the way the car is sliding, 0 to 1.</summary>
    public float Caster { get; set; }

    /// <summary>
    /// Seconds by which a back tyre feels the body's turning ahead of time. Tyres damp a swing less the faster they
    /// go; this keeps a fast car from weaving on after a drift.
    /// </summary>
    public float Steadiness { get; set; }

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
        var axle = (chassis.Rotation * Turn.Yaw(SteerAngle + trail)).Apply(Vector3.UnitX);
        var ahead = Vector3.Cross(axle, hit.Normal).Unit();
        var side = Vector3.Cross(hit.Normal, ahead);
        var at = hit.Point + hit.Normal * ForceHeight;
        var velocity = chassis.VelocityAt(at);
        float along = Vector3.Dot(velocity, ahead),
            across = Vector3.Dot(velocity, side);
        across -= Vector3.Dot(chassis.Spin, hit.Normal) * Steadiness * MathF.Max(along, 0);

        float brakeLeft = Spin(RollingResistance * load * Radius);
        float overrun = spin * Radius - along;
        float reference = MathF.Max(MathF.Abs(along), SlowestReference);
        float forwardSlip = overrun / MathF.Max(reference, MathF.Abs(spin * Radius));
        float sidewaysSlip = MathF.Atan2(across, reference);

        // A tyre that slides one way has less grip left for the other.
        float sliding = MathF.Max(float.Hypot(overrun, across), 1e-6f);
        float sharing = float.Hypot(forwardSlip, sidewaysSlip) / FullSharingSlip;
        float forward =
            Force(ForwardFriction, forwardSlip, load) * Maths.Lerp(1, MathF.Abs(overrun) / sliding, sharing);
        float sideways =
            Force(SidewaysFriction, sidewaysSlip, load)
            * Maths.Lerp(1, MathF.Max(LeastSidewaysShare, MathF.Abs(across) / sliding), sharing)
            * FollowSlide(Quaternion.Conjugate(chassis.Rotation).Apply(velocity));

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

    /// <summary>Turns the caster by the velocity along the body's axes; returns the factor on the sideways grip.</summary>
    float FollowSlide(Vector3 velocity)
    {
        float skew = MathF.Atan2(velocity.X, MathF.Max(MathF.Abs(velocity.Z), SlowestReference));
        trail = Caster * skew * Maths.ToDegrees * Maths.Fraction(3, 10, velocity.Z);

        float rate = (MathF.Abs(skew) - recentSkew) / SlideMemory;
        recentSkew += rate * Simulation.SubStepLength;
        float coming = MathF.Abs(skew) + rate * SlideLead;

        // A locked wheel gets no help, so the handbrake can still turn the car right round.
        return spin == 0 ? 1 : Maths.Lerp(1, SlideGrip, Maths.Fraction(CatchFrom, CatchFully, coming));
    }
}
