namespace Zephrana.Game;

/// <summary>The on-screen steering wheel: a finger turns it, and it runs back when let go.</summary>
public sealed class SteeringWheel : Overlay
{
    /// <summary>Pixels around the hub in which a finger turns nothing.</summary>
    const float DeadZone = 20;

    static readonly RunValue<float> MaximumAngle = new(500);
    static readonly RunValue<float> WheelSize = new(2);
    static readonly RunValue<float> WheelFreeSpeed = new(200);
    static readonly RunValue<float> WheelAngle = new(0);
    static readonly RunValue<Rect> WheelPosition = new(default);

    public required Sprite wheelTexture;
    public Vector2 deltaPivot;

    bool wheelBeingHeld;
    int touchId = -1;

    /// <summary>The finger's bearing from the hub last frame.</summary>
    float wheelTempAngle;

    public static ref float maximumAngle => ref MaximumAngle.Value;

    /// <summary>The window's height divided by the wheel's.</summary>
    public static ref float wheelSize => ref WheelSize.Value;

    /// <summary>Degrees a second.</summary>
    public static ref float wheelFreeSpeed => ref WheelFreeSpeed.Value;
    public static ref float wheelAngle => ref WheelAngle.Value;
    public static ref Rect wheelPosition => ref WheelPosition.Value;
    public static Vector2 wheelCenter => wheelPosition.Center;

    public float GetAngle => wheelAngle / maximumAngle;

    public static void SetWheelPos()
    {
        var height = Engine.Current.WindowSize.Y;
        var side = height / wheelSize;
        wheelPosition = new(20, height - side - 10, side, side);
    }

    protected override void OnFirstFrame() => wheelAngle = 0;

    // Hidden under a finger, it would never hear that finger leave, and would go on steering.
    protected override void OnDisabled() => (wheelBeingHeld, wheelAngle) = (false, 0);

    protected override void OnFrame()
    {
        SetWheelPos();
        foreach (var finger in Input.Fingers)
            if (wheelBeingHeld && finger.Id == touchId)
                Follow(finger);
            else if (!wheelBeingHeld && finger.Phase == FingerPhase.Began && wheelPosition.Contains(finger.Position))
                (wheelBeingHeld, touchId, wheelTempAngle) = (true, finger.Id, Bearing(finger));
        if (!wheelBeingHeld)
            wheelAngle = Maths.Approach(wheelAngle, 0, wheelFreeSpeed * Clock.Delta);
    }

    protected override void OnDraw(Painter painter) =>
        painter.TurnedPicture(wheelTexture, wheelPosition, Color.White, wheelAngle, wheelCenter + deltaPivot);

    void Follow(Finger finger)
    {
        wheelBeingHeld = finger.Phase != FingerPhase.Ended;
        var (touchPosition, bearing) = (finger.Position, Bearing(finger));
        if (Vector2.Distance(touchPosition, wheelCenter) > DeadZone)
            wheelAngle = Math.Clamp(wheelAngle + Maths.AngleTo(wheelTempAngle, bearing), -maximumAngle, maximumAngle);
        wheelTempAngle = bearing;
    }

    /// <summary>Degrees clockwise from the top.</summary>
    static float Bearing(Finger finger) =>
        MathF.Atan2(finger.Position.X - wheelCenter.X, wheelCenter.Y - finger.Position.Y) * Maths.ToDegrees;
}
