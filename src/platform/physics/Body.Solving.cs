using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zephrana.Platform;

// A body's part in a physics step.
public sealed partial class Body
{
    /// <summary>Metres a second; code that moves a body faster than this has put it somewhere else.</summary>
    const float FastestCarry = 80;
    const float FastestSpin = 12;
    const float OverturnedFriction = 0.8f;
    const float SleepsAfterSeconds = 1;

    internal readonly List<Collider> Colliders = [];
    internal readonly List<Wheel> Wheels = [];
    internal RigidBody? Solved;

    /// <summary>The space its colliders may pass through in this step.</summary>
    internal Extent Reach;
    internal bool WasAsleep;

    Extent extent;
    Vector3 carried;
    double followedAt;
    float stillFor;
    bool bumped;
    bool massIsStale = true;
    bool extentIsStale;

    /// <summary>Its velocity together with the pace at which code is moving it.</summary>
    internal Vector3 Travel => Kinematic ? carried : Velocity + carried;

    bool IsMoving => !Kinematic && stillFor < SleepsAfterSeconds;

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        massIsStale = extentIsStale = true;
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        massIsStale = extentIsStale = true;
    }

    /// <summary>Brings its colliders to where it is, and tells what space they take.</summary>
    internal ref readonly Extent Locate()
    {
        if (!extentIsStale)
            return ref extent;
        (extent, extentIsStale) = (Extent.Empty, false);
        foreach (var collider in Colliders)
        {
            ((ConvexCollider)collider).Follow(position, rotation);
            extent = extent.With(collider.Extent);
        }
        return ref extent;
    }

    internal void BeginStep()
    {
        FollowCode();
        if (Kinematic)
            Velocity = AngularVelocity = Vector3.Zero;
        (WasAsleep, bumped) = (stillFor >= SleepsAfterSeconds, false);
        Reach = Locate().Swept(Travel * Clock.StepLength).Grown(ContactFinder.Margin);
        if (WasAsleep)
            Solved!.MotionType = MotionType.Static;
        else
            Prepare();
    }

    /// <summary>Another body touches it: it wakes, and for this step the solver sees the pace that code gives it.</summary>
    internal void Bump()
    {
        bool wakes = stillFor >= SleepsAfterSeconds;
        (bumped, stillFor) = (true, 0);
        if (wakes)
            Prepare();
    }

    internal void HandToSolver()
    {
        if (stillFor >= SleepsAfterSeconds)
            return;
        ref var data = ref Solved!.Data;
        data.Velocity = bumped ? Travel : Velocity;
        data.AngularVelocity = AngularVelocity;
        foreach (var wheel in Wheels)
            wheel.BeginStep(Wheels);
    }

    internal void SubStep(Scenery scenery)
    {
        if (!IsMoving)
            return;
        ref var data = ref Solved!.Data;
        // Every wheel sees the same motion, so that their order gives the car no pull to one side.
        var chassis = new Chassis(data.Position, data.Orientation, data.Velocity, data.AngularVelocity);
        if (data.AngularVelocity.Length() > FastestSpin)
            data.AngularVelocity = JVector.Normalize(data.AngularVelocity) * FastestSpin;
        if (Falls)
            data.Velocity.Y -= Physics.Gravity * Simulation.SubStepLength;
        if (Wheels.Count == 0)
            return;
        foreach (var wheel in Wheels)
            wheel.SubStep(ref chassis, scenery);
        data.Velocity += (JVector)(chassis.Impulse / Mass);
        data.AngularVelocity += JVector.Transform((JVector)chassis.AngularImpulse, data.InverseInertiaWorld);
    }

    internal void TakeFromSolver()
    {
        (earlierPosition, earlierRotation) = (position, rotation);
        if (!IsMoving)
            return;
        ref var data = ref Solved!.Data;
        var lent = bumped ? carried : Vector3.Zero;
        Velocity = (Vector3)data.Velocity - lent;
        AngularVelocity = data.AngularVelocity;
        rotation = data.Orientation;
        position = (Vector3)data.Position - rotation.Apply(CenterOfMass) - lent * Clock.StepLength;
        extentIsStale = true;
        Place(position, rotation);

        bool isStill = Sleeps && Velocity.LengthSquared() < 0.04f && AngularVelocity.LengthSquared() < 0.5f;
        stillFor = isStill ? stillFor + Clock.StepLength : 0;
        if (!IsMoving)
            Velocity = AngularVelocity = Vector3.Zero;
    }

    void Prepare()
    {
        var solved = Solved!;
        var type = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solved.MotionType != type)
            solved.MotionType = type;
        if (!solved.IsActive)
            solved.SetActivationState(true);
        if (massIsStale)
            Weigh(solved);
        solved.Position = position + rotation.Apply(CenterOfMass);
        solved.Orientation = rotation;
        solved.ClearContactCache();

        // A car is slippery so that it glances off walls, but once overturned it should soon lie still.
        bool isOverturned = Wheels.Count > 0 && rotation.Apply(Vector3.UnitY).Y < 0.5f;
        solved.Friction = isOverturned ? OverturnedFriction : Friction;
    }

    /// <summary>It turns like an even block as large as its solid colliders.</summary>
    void Weigh(RigidBody solved)
    {
        massIsStale = false;
        var block = Extent.Empty;
        foreach (var collider in Colliders)
            if (collider is ConvexCollider { IsTrigger: false, MeetsOnlyFloors: false } solid)
                block = block.With(solid.OnBody);
        var size = block == Extent.Empty ? Vector3.One : Vector3.Max(block.Size, new Vector3(0.1f));
        var square = size * size * (Mass / 12);
        solved.SetMassInertia(
            JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y),
            Mass
        );
        solved.AffectedByGravity = false;
        solved.Damping = (0, Sleeps ? 0.02f : 0.001f);
    }
}
