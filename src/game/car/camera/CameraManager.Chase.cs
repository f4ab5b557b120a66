namespace Zephrana.Game;

// The view from behind, which the player can drag around the car, and the shake.
public sealed partial class CameraManager
{
    const float ShakeSeconds = 0.4f;

    /// <summary>Streaks that show speed.</summary>
    public required ParticleEmitter motinplure;
    public required int occlusionLayerMask;

    /// <summary>Degrees around the car, and metres above it.</summary>
    public float OrbitY;
    public float OrbitH;
    public float DefulteOrbitY = 0;
    public float DefulteOrbitH = 1;
    public float OrbitYSpeed = 15;
    public float OrbitHSpeed = 1;
    public float MineOrbitH = 0;
    public float MaxOrbitH = 7;

    /// <summary>Seconds after a drag until the view of a moving car goes back.</summary>
    public float resetTime = 3;
    public bool isCameraReset = true;

    public float nDistance = 6.4f;

    /// <summary>
    /// Metres kept between the camera and a wall, round the whole of its line to the car: its picture starts a little in
    /// front of it, and is wider than a point.
    /// </summary>
    public float collidCameraFixer = 0.35f;

    /// <summary>It aims this many metres over the car's middle, which leaves room in the picture for the road ahead.</summary>
    public float aimAbove;
    public float rotationDamping = 1.5f;
    public float heightDamping = 2;

    /// <summary>Degrees of view gained for each m/s.</summary>
    public float zoomRacio = 0.2f;

    public bool isShaking;
    public float shakingMagntude = 1;
    public float maxShake1 = 0.1f;
    public float maxShake2 = 1.02f;
    public float maxShake3 = 0.5f;
    public float maxShake5 = 0.5f;

    float lastDragTime;

    /// <summary>The height that the view from behind is easing toward the car's, whether or not a wall pulls it down.</summary>
    float chaseHeight;

    // Height, distance factor, and the three angles.
    float CameraShake1;
    float CameraShake2 = 1;
    float CameraShake3;
    float CameraShake4;
    float CameraShake5;

    /// <summary>Takes the pointer's movement, y upward.</summary>
    public void OnDrag(Vector2 moved)
    {
        (lastDragTime, isCameraReset) = (Clock.Now, false);
        OrbitY = Maths.Wrap(OrbitY + OrbitYSpeed * moved.X * 0.02f, 360);
        OrbitH = Math.Clamp(OrbitH - OrbitHSpeed * moved.Y * 0.02f, MineOrbitH, MaxOrbitH);
    }

    public void Shake(float magntude)
    {
        if (isShaking)
            return;
        (shakingMagntude, isShaking) = (magntude, true);
        CallAfter(ShakeSeconds, StopShaking);
    }

    void StopShaking() => isShaking = false;

    void ResetOrbit() => (OrbitY, OrbitH) = (DefulteOrbitY, DefulteOrbitH);

    void Chase()
    {
        Lens.FieldOfView = DefaultFOV + carRB.Velocity.Length() * zoomRacio;
        var yaw = Maths.BlendAngle(Owner.Euler.Y, car.Euler.Y + OrbitY, rotationDamping * Clock.Delta);
        chaseHeight = Maths.Lerp(chaseHeight, car.Position.Y + OrbitH, heightDamping * Clock.Delta);
        var ahead = Turn.Yaw(yaw).Apply(Vector3.UnitZ);
        Owner.Position = (car.Position - ahead * nDistance * CameraShake2) with { Y = chaseHeight + CameraShake1 };
        Owner.LookAt(ChasePivot);
        ShakeView();

        if (!isCameraReset && Clock.Now >= lastDragTime + resetTime && drivetrain.currentSpeed > 15)
        {
            ResetOrbit();
            isCameraReset = true;
        }
        if (drivetrain.currentSpeed > 100 && Clock.Delta > 0)
            motinplure.Emit();
    }

    /// <summary>What the view from behind looks at, and what it is pulled in toward in front of a wall.</summary>
    Vector3 ChasePivot => car.Position + Vector3.UnitY * aimAbove;

    void RollShake() =>
        (CameraShake1, CameraShake2, CameraShake3, CameraShake4, CameraShake5) = isShaking
            ? (
                Dice.Between(0, maxShake1 * shakingMagntude),
                Dice.Between(1, maxShake2),
                Dice.Between(0, maxShake3 * shakingMagntude),
                Dice.Between(-0.1f, 0.1f) * shakingMagntude,
                Dice.Between(0, maxShake5 * shakingMagntude)
            )
            : (0, 1, 0, 0, 0);

    void ShakeView()
    {
        if (isShaking)
            Owner.Euler += new Vector3(CameraShake3, CameraShake4, CameraShake5);
    }
}
