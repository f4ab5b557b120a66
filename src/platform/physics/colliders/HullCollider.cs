namespace Zephrana.Platform;

/// <summary>The convex hull of some points; a few dozen at most keep it cheap.</summary>
public sealed class HullCollider : ConvexCollider
{
    public required IReadOnlyList<Vector3> Points { get; init; }

    private protected override int PointCount => Points.Count;

    private protected override Vector3 Point(int index) => Points[index];
}
