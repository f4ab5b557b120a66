namespace Zephrana.Platform;

/// <summary>
/// Moves its object by gravity, contacts and wheels. Code may set the object's pose at any time: the body goes on from
/// there with the velocity it had, and still falls and collides.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 position;
    Vector3 earlierPosition;
    Quaternion rotation;
    Quaternion earlierRotation;
    int shownVersion;

    /// <summary>Kilograms; 0 means very light.</summary>
    public float Mass
    {
        get;
        set => (field, massIsStale) = (MathF.Max(value, 1), true);
    } = 1;

    /// <summary>Moved only by code: it pushes other bodies and is sensed by triggers, but nothing pushes it.</summary>
    public bool Kinematic { get; set; }

    public bool Falls { get; init; } = true;

    /// <summary>Shown between its last two steps, for a body that the camera follows.</summary>
    public bool Smooth { get; init; }

    /// <summary>Lies still and costs nothing until another body hits it, and again once it has come to rest.</summary>
    public bool Sleeps { get; init; }

    /// <summary>Against whatever it touches; between two bodies the larger counts.</summary>
    public float Friction { get; init; } = 0.3f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Metres from the object, along its own axes.</summary>
    public Vector3 CenterOfMass { get; set; }

    protected override void OnEnabled()
    {
        Engine.Current.Simulation.Add(this);
        TakePose();
        (carried, stillFor) = (Vector3.Zero, Sleeps ? SleepsAfterSeconds : 0);
    }

    protected override void OnDisabled()
    {
        Engine.Current.Simulation.Remove(this);
        Solved!.MotionType = Jitter2.Dynamics.MotionType.Static;
    }

    protected override void OnDestroyed() => Engine.Current.Simulation.Forget(this);

    /// <summary>Takes over a pose that code has set, and notes how fast code is moving the body.</summary>
    internal void FollowCode()
    {
        var from = position;
        if (Owner.PoseVersion != shownVersion)
            TakePose();
        float elapsed = (float)(Clock.Exact - followedAt);
        if (elapsed <= 0)
            return;
        followedAt = Clock.Exact;
        carried = (position - from) / elapsed;
        if (Smooth || carried.LengthSquared() > FastestCarry * FastestCarry)
            carried = Vector3.Zero;
    }

    /// <summary>Puts a smooth body's object between its last two steps.</summary>
    internal void Show(float blend)
    {
        FollowCode();
        if (Smooth && !Kinematic)
            Place(Maths.Lerp(earlierPosition, position, blend), Maths.Lerp(earlierRotation, rotation, blend));
    }

    void TakePose()
    {
        earlierPosition = position = Owner.Position;
        earlierRotation = rotation = Quaternion.Normalize(Owner.Rotation);
        (shownVersion, extentIsStale) = (Owner.PoseVersion, true);
    }

    void Place(Vector3 at, Quaternion turned)
    {
        Owner.Place(at, turned);
        shownVersion = Owner.PoseVersion;
    }
}
