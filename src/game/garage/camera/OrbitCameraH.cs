namespace Zephrana.Game;

/// <summary>The drag that takes the garage camera round the car.</summary>
public sealed class OrbitCameraH : OrbitDrag
{
    static readonly RunValue<bool> IsFree = new(true);

    /// <summary>Clear during a press that began on the interface, which does not orbit.</summary>
    public static ref bool canSwip => ref IsFree.Value;

    public void PointerDown() => canSwip = false;

    public void PointerUp() => canSwip = true;

    // The scene before may have ended in the middle of a press.
    protected override void OnCreated() => PointerUp();

    protected override float Pull => Input.PointerAxes.X;

    protected override void TurnBy(float degrees) => Owner.Rotation = Turn.Yaw(degrees) * Owner.Rotation;
}
