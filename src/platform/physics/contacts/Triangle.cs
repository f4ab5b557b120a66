namespace Zephrana.Platform;

/// <summary>One triangle of a mesh collider. It has no front or back.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Neighbours overlap by this share of their size, so that nothing slips between them.</summary>
    const float Overlap = 1e-3f;

    public Extent Extent => Extent.Between(A, B).With(C);

    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-10f;

    /// <summary>The normal of the side on which a point lies.</summary>
    public Vector3 NormalToward(Vector3 point)
    {
        var normal = Vector3.Normalize(Vector3.Cross(B - A, C - A));
        return Vector3.Dot(point - A, normal) < 0 ? -normal : normal;
    }

    /// <summary>Whether a line meets the triangle, and how far along (negative when behind its origin).</summary>
    public bool Crosses(Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 ab = B - A,
            ac = C - A,
            from = origin - A;
        Vector3 p = Vector3.Cross(direction, ac),
            q = Vector3.Cross(from, ab);
        float scale = 1 / Vector3.Dot(ab, p);
        float u = Vector3.Dot(from, p) * scale,
            v = Vector3.Dot(direction, q) * scale;
        distance = Vector3.Dot(ac, q) * scale;
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap;
    }
}
