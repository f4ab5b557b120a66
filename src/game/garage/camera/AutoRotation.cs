namespace Zephrana.Game;

/// <summary>Turns its object one way for ten seconds, and back for ten.</summary>
public sealed class AutoRotation : Component
{
    const float SecondsEachWay = 10;

    /// <summary>Degrees a frame.</summary>
    public float rotationSpeed;
    float timer;

    protected override void OnFrame()
    {
        timer = (timer + Clock.Delta) % (2 * SecondsEachWay);
        Owner.Rotation = Turn.Yaw(timer < SecondsEachWay ? rotationSpeed : -rotationSpeed) * Owner.Rotation;
    }
}
