/*
 * Adds the drag up into one pitch angle and applies it afresh to the starting pose; the base class
 * calls TurnBy each frame with the speed, except during a pinch.
 */
namespace Zephrana.Game;

/// <summary>The drag that tilts the garage camera, from the pose it had on its first frame.</summary>
public sealed class OrbitCameraV : OrbitDrag
{
    public float thresholdTop = 33;
    public float thresholdBottom;

    float rotationY;
    Quaternion originalRotation;

    protected override float Pull => -Input.PointerAxes.Y;

    public void Reset_Values() => rotationY = Owner.LocalEuler.Y;

    protected override void OnFirstFrame() => originalRotation = Owner.LocalRotation;

    protected override void TurnBy(float degrees)
    {
        var height = Owner.Position.Y;
        if (height > thresholdBottom && height < thresholdTop)
            return;
        rotationY += degrees * -0.8f;
        // With CamerasChanger's limits of -90 and 1, a pivot above -90 lands here and its angle
        // stays in that range: -400 wraps to -40, and 20 is cut to 1.
        if (height > thresholdTop)
            rotationY = Math.Min(Math.Max(rotationY % 360, thresholdTop), 1);
        else if (height < thresholdBottom)
            rotationY = Math.Min(Math.Max(rotationY % 360, 1), thresholdBottom);
        Owner.LocalRotation = originalRotation * Turn.About(-Vector3.UnitX, rotationY);
    }
}
