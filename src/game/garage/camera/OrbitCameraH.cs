namespace Zephrana.Game;

/// <summary>The drag that takes the garage camera round the car.</summary>
public sealed class OrbitCameraH : OrbitDrag
{
    /// <summary>A press that began on the interface does not orbit.</summary>
    public static bool canSwip => !Ui.HoldsPointer;

    protected override float Pull => Input.PointerAxes.X;

    protected override void TurnBy(float degrees) => Owner.Rotation = Turn.Yaw(degrees) * Owner.Rotation;
}
