namespace Zephrana.Game;

/// <summary>The traffic's small geometry.</summary>
public static class MathSpeed
{
    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static float IgnorYDistance(Vector3 a, Vector3 b) => Vector3.Distance(a.Flat(), b.Flat());

    /// <summary>The mean of the points; the origin if there are none.</summary>
    public static Vector3 Center(IEnumerable<Vector3> points)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var point in points)
            (sum, count) = (sum + point, count + 1);
        return sum / Math.Max(count, 1);
    }

    /// <summary>How many cell widths lie between the middle of a block of cells and the middle of its first cell.</summary>
    public static float FixCellSize(float a) => a * 0.5f - 0.5f;

    /// <summary>The object's rotation, turned a little further towards a target, level.</summary>
    public static Quaternion CulcRotation(SceneObject thing, Vector3 target, float speed) =>
        Maths.Slerp(thing.Rotation, Turn.Yaw((target - thing.Position).Heading()), Clock.Delta * speed);
}
