namespace Zephrana.Game;

/// <summary>
/// Swings the chase camera in behind the car's path. By itself that camera turns so slowly, which suits a drift, that
/// it would still look down the old street seconds after a corner. It swings the view before the camera keeps clear of
/// walls, at the end of the frame.
/// </summary>
public sealed class CameraTow(CameraManager camera, Body car) : Component
{
    const float FullPullAboveMetresASecond = 12;
    const float Pull = 3.5f;

    protected override void OnFrame()
    {
        if (camera.cameraPosition != CameraManager.CameraPosition.normal)
            return;
        var path = car.Velocity.Flat();
        var isReversing = Vector3.Dot(path, car.Owner.Forward) < -0.5f * path.Length();
        var behind = isReversing ? car.Owner.Euler.Y : path.Heading();
        var share = Pull * Maths.Fraction(1, FullPullAboveMetresASecond, path.Length()) * Clock.Delta;
        var swing = Turn.Yaw(Maths.AngleTo(Owner.Euler.Y, behind + camera.OrbitY) * Maths.Saturate(share));
        Owner.Place(car.Owner.Position + swing.Apply(Owner.Position - car.Owner.Position), swing * Owner.Rotation);
    }
}
