/*
 * Builds a solid from eight corners and answers rays by clipping them against three pairs of sides
 * in the box's own axes.
 */
namespace Zephrana.Platform;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>
    /// Point 0 is the corner at minus half on each axis, with scale applied by TakeShape, so
    /// TakeShape must have run first.
    /// </summary>
    internal Vector3 HalfSize => Vector3.Abs(Solid.Points[0]);

    private protected override int PointCount => 8;

    /// <summary>
    /// Bits 0, 1 and 2 of the index choose the side on x, y and z; index 5 gives (+, -, +) halves.
    /// </summary>
    private protected override Vector3 Point(int index) =>
        Size * new Vector3((index & 1) - 0.5f, (index >> 1 & 1) - 0.5f, (index >> 2) - 0.5f);

    internal Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Solid.Rotation).Apply(point - Solid.Position);

    // Exact, unlike the general search: wheels stand on boxes that are kilometres wide.
    internal override bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        Vector3 origin = ToLocal(ray.Origin),
            direction = Quaternion.Conjugate(Solid.Rotation).Apply(ray.Direction),
            half = HalfSize;
        (distance, normal) = (0, Vector3.Zero);
        float exit = ray.Length;
        for (int axis = 0; axis < 3; axis++)
        {
            float sign = MathF.CopySign(1, direction[axis]);
            // With half 1, origin -3 and direction 1, the ray enters at 2 and leaves at 4.
            float near = (-sign * half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (sign * half[axis] - origin[axis]) / direction[axis]);
            if (near > distance)
                (distance, normal) = (near, Vector3.Zero.WithElement(axis, -sign));
        }
        normal = Solid.Rotation.Apply(normal);
        // A ray that starts inside leaves distance at 0 and so misses.
        return distance > 0 && distance <= exit;
    }
}
