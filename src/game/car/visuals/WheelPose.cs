namespace Zephrana.Game;

/// <summary>How a wheel's mesh follows its wheel, on the road and in the showroom alike.</summary>
public static class WheelPose
{
    /// <summary>The objects that hold the wheel meshes, in wheel order.</summary>
    public static readonly string[] MeshNames =
    [
        "FR wheel",
        "FL wheel",
        "BR wheel",
        "BL wheel",
        "BR wheel2",
        "BL wheel2",
    ];

    public static readonly string[] ColliderNames =
    [
        .. MeshNames.Select(name => name.Replace("wheel", "Wheel Collider")),
    ];

    public static bool IsRight(int index) => index % 2 == 0;

    public static float Spin(float degrees, Wheel wheel) => (degrees + wheel.Rpm * 6 * Clock.Delta) % 360;

    public static Quaternion Rotation(Wheel wheel, float spin) =>
        wheel.Owner.Rotation * Turn.Euler(spin, wheel.SteerAngle, 0);

    public static void Lean(Wheel wheel, int index, float camber) =>
        wheel.Owner.LocalRotation = Turn.About(Vector3.UnitZ, IsRight(index) ? camber : -camber);
}
