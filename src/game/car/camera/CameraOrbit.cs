/*
 * Each step eases a rotation after the car's and places the rig behind the car along it, with
 * distance, height and lean taken from the velocity. Drags only store angles and restart a timer:
 * the step adds those angles to the car's rotation, then limits them, and drops them once the car
 * has been driving for a while.
 */
namespace Zephrana.Game;

/// <summary>Another camera that follows the car: it leans with the car's sideways speed, and can be dragged around it.</summary>
public sealed class CameraOrbit : Component
{
    const int ResetAboveKmh = 10;
    const float ResetAfterSeconds = 2;

    /// <summary>The child that carries the camera.</summary>
    public required SceneObject pivot;

    public float TPSDistance = 6;
    public float TPSHeight = 2;
    public float TPSRotationDamping = 5;
    public float TPSTiltMaximum = 15;
    public float TPSTiltMultiplier = 2;
    public float TPSPitchAngle = 7;

    /// <summary>The roll that the lean starts from, despite its name.</summary>
    public float TPSYawAngle = 0;

    public bool useOrbitInTPSCameraMode = true;
    public float orbitX;
    public float orbitY;
    public float minOrbitY = -20;
    public float maxOrbitY = 80;
    public float orbitXSpeed = 7.5f;
    public float orbitYSpeed = 5;

    Quaternion follow = Quaternion.Identity;
    float resetTimer;
    CarControler? car;

    SceneObject Lens => field ??= Owner.GetBelow<Camera>()!.Owner;

    /// <summary>Takes the pointer's movement, y upward.</summary>
    public void OnDrag(Vector2 moved)
    {
        // At the default speeds, a movement of 100 turns the orbit 100 * 7.5 * 0.02 = 15 degrees
        // sideways and 10 degrees vertically.
        orbitX += orbitXSpeed * moved.X * 0.02f;
        orbitY -= orbitYSpeed * moved.Y * 0.02f;
        resetTimer = 0;
        Log.Info($"Dragged by {moved}");
    }

    protected override void OnStep()
    {
        car = car.Exists() ? car : Scenes.Find<CarControler>();
        if (car == null)
            return;
        Follow(car.Owner, car.Owner.Need<Body>().Velocity);
        pivot.LocalPosition = Maths.Lerp(pivot.LocalPosition, Vector3.Zero, Clock.Delta * 10);
        pivot.LocalRotation = Maths.Lerp(pivot.LocalRotation, Quaternion.Identity, Clock.Delta * 10);
        LimitOrbit(car.currentSpeed > ResetAboveKmh);
    }

    void Follow(SceneObject target, Vector3 velocity)
    {
        var wanted = target.Rotation * (useOrbitInTPSCameraMode ? Turn.Euler(orbitY, orbitX, 0) : Quaternion.Identity);
        if (Input.IsDown(Key.B))
            wanted *= Turn.Yaw(180);
        // In the clock's first second the rotation snaps to its target, as there is nothing
        // sensible to ease from yet.
        follow = Clock.Now < 1 ? wanted : Maths.Lerp(follow, wanted, TPSRotationDamping * Clock.Delta);

        var tilt =
            Maths.Lerp(0, TPSTiltMaximum * Math.Clamp(-velocity.X, -1, 1), MathF.Abs(velocity.X) / 50)
            * TPSTiltMultiplier;
        var kmh = velocity.Length() * Maths.KmhPerMetreASecond;
        // At 100 km/h these are 0.875 and 0.75, so the default 6 m back and 2 m up become 5.25 m
        // and 1.5 m.
        var (nearer, lower) = (Maths.Lerp(1, 0.75f, kmh / 200), Maths.Lerp(1, 0.75f, kmh / 100));
        Owner.Position =
            target.Position - follow.Apply(Vector3.UnitZ) * TPSDistance * nearer + Vector3.UnitY * TPSHeight * lower;
        Lens.LocalPosition = Maths.Lerp(Lens.LocalPosition, new(tilt / 10, 0, 0), Clock.Delta * 3);
        Owner.LookAt(target.Position);
        // Only the yaw of the LookAt above survives; pitch and roll are replaced here, so the
        // order matters.
        Owner.Euler = new(
            follow.ToEuler().X + TPSPitchAngle * lower,
            Owner.Euler.Y,
            TPSYawAngle - Math.Clamp(tilt, -TPSTiltMaximum, TPSTiltMaximum)
        );
    }

    void LimitOrbit(bool isDriving)
    {
        orbitY = Math.Clamp(orbitY, minOrbitY, maxOrbitY);
        // The timer runs only while the view is turned aside by more than a degree, and it keeps
        // its count when the car slows down.
        if (isDriving && MathF.Abs(orbitX) > 1)
            resetTimer += Clock.Delta;
        if (isDriving && resetTimer >= ResetAfterSeconds)
            (orbitX, orbitY, resetTimer) = (0, 0, 0);
    }
}
