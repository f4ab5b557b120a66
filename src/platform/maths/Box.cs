namespace Zephrana.Platform;

/// <summary>An axis-aligned box; a point on its surface is inside.</summary>
public readonly record struct Box(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;
    public Vector3 Max => Center + Size / 2;

    /// <summary>A cube of side 1 about the origin, which a matrix places as a prism.</summary>
    public static readonly Box UnitCube = new(default, Vector3.One);

    public static Box Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Box Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    /// <summary>The box around this one once it is moved, turned and scaled.</summary>
    public Box Placed(in Matrix4x4 placement) =>
        new(
            Vector3.Transform(Center, placement),
            (
                Vector4.Abs(placement.X) * Size.X
                + Vector4.Abs(placement.Y) * Size.Y
                + Vector4.Abs(placement.Z) * Size.Z
            ).AsVector3()
        );

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Size / 2);
}
