/*
 * Describes a ball as a single point at its centre, with Rounding supplying the radius that
 * TakeShape scales.
 */
namespace Zephrana.Platform;

/// <summary>A ball.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    private protected override int PointCount => 1;

    private protected override float Rounding => Radius;

    private protected override Vector3 Point(int index) => Vector3.Zero;
}
