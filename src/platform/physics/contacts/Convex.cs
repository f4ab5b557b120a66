using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephrana.Platform;

/// <summary>A convex solid placed in the world: the hull of some points, rounded by a radius.</summary>
sealed class Convex(Vector3[] points) : ISupportMappable
{
    Vector3 middle;

    /// <summary>The points, relative to <see cref="Position"/> and <see cref="Rotation"/>.</summary>
    public Vector3[] Points => points;
    public float Radius { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Middle => Position + Vector3.Transform(middle, Rotation);

    public Vector3 Corner(int index) => Position + Vector3.Transform(Points[index], Rotation);

    /// <summary>Makes a solid of three points this triangle, so that one solid can serve a whole mesh.</summary>
    public void Become(in Triangle triangle)
    {
        Position = triangle.A;
        Points[1] = triangle.B - triangle.A;
        Points[2] = triangle.C - triangle.A;
        FindMiddle();
    }

    public Extent Measure()
    {
        var extent = Extent.Empty;
        for (int i = 0; i < Points.Length; i++)
            extent = extent.With(Corner(i));
        return extent.Grown(Radius);
    }

    /// <summary>How far the solid stays in front of a plane; negative where it reaches through.</summary>
    public float GapTo(Vector3 normal, Vector3 onPlane)
    {
        var inward = Vector3.Transform(-normal, Quaternion.Conjugate(Rotation));
        return Vector3.Dot(Position - onPlane, normal) - Vector3.Dot(Farthest(inward), inward) - Radius;
    }

    public bool Overlaps(Convex other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);

    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(this, Rotation, Position, origin, direction, out distance, out JVector found);
        normal = found;
        return hit && distance > 0;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var point = Farthest(toward);
        result = Radius > 0 && toward != Vector3.Zero ? point + Vector3.Normalize(toward) * Radius : point;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = middle;

    Vector3 Farthest(Vector3 direction)
    {
        var best = Points[0];
        float bestReach = float.MinValue;
        foreach (var point in Points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
                (best, bestReach) = (point, reach);
        }
        return best;
    }

    public void FindMiddle()
    {
        middle = Vector3.Zero;
        foreach (var point in Points)
            middle += point / Points.Length;
    }
}
