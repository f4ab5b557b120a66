namespace Zephrana.Content;

/// <summary>
/// A road, described once by its centre line in world space. Its surface, its colliders and the
/// traffic lanes on it are all derived from this.
/// </summary>
public sealed class Road
{
    readonly float[] distances;

    public Road(string name, RoadKind kind, Vector3[] points)
    {
        Name = name;
        Kind = kind;
        Points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        Bounds = new Plot(
            points.Min(point => point.X),
            points.Min(point => point.Z),
            points.Max(point => point.X),
            points.Max(point => point.Z)
        ).Grown(kind.HalfWidth);
    }

    public string Name { get; }
    public RoadKind Kind { get; }

    /// <summary>The centre line. A closed road ends on its first point.</summary>
    public Vector3[] Points { get; }

    /// <summary>Whether the road belongs to a closed street network meant for network traffic.</summary>
    public bool HasTraffic { get; init; }

    public Plot Bounds { get; }
    public bool IsClosed => Points[0] == Points[^1];
    public float Length => distances[^1];
    public float HalfWidth => Kind.HalfWidth;

    /// <summary>How far along the road each of <see cref="Points"/> lies.</summary>
    public IReadOnlyList<float> Distances => distances;

    /// <summary>The point so far along the road and so far to the right of its centre line.</summary>
    public Vector3 PointAt(float distance, float right = 0)
    {
        distance = Wrap(distance);
        int i = SegmentAt(distance);
        float share = (distance - distances[i]) / (distances[i + 1] - distances[i]);
        var point = Vector3.Lerp(Points[i], Points[i + 1], share);
        return right == 0 ? point : point + RightAt(distance) * right;
    }

    /// <summary>The level unit direction of the road, eased over its corners.</summary>
    public Vector3 DirectionAt(float distance) =>
        (PointAt(Wrap(distance) + 1.5f) - PointAt(Wrap(distance) - 1.5f)).Flat().Unit();

    public Vector3 RightAt(float distance)
    {
        var direction = DirectionAt(distance);
        return new Vector3(direction.Z, 0, -direction.X);
    }

    /// <summary>Where the centre line comes closest to a point, seen from above.</summary>
    public (float Along, float Away) Nearest(Vector3 point)
    {
        (float along, float squared) = (0, float.MaxValue);
        for (int i = 0; i + 1 < Points.Length; i++)
        {
            var step = new Vector2(Points[i + 1].X - Points[i].X, Points[i + 1].Z - Points[i].Z);
            var offset = new Vector2(point.X - Points[i].X, point.Z - Points[i].Z);
            float share = Math.Clamp(Vector2.Dot(offset, step) / step.LengthSquared(), 0, 1);
            float candidate = (offset - step * share).LengthSquared();
            if (candidate < squared)
                (along, squared) = (float.Lerp(distances[i], distances[i + 1], share), candidate);
        }
        return (along, MathF.Sqrt(squared));
    }

    /// <summary>Whether a point lies on the road, or within a margin of its edge, seen from above.</summary>
    public bool Covers(Vector3 point, float margin = 0) =>
        Bounds.Grown(MathF.Max(margin, 0)).Contains(point) && Nearest(point).Away <= HalfWidth + margin;

    float Wrap(float distance) =>
        IsClosed ? distance - MathF.Floor(distance / Length) * Length : Math.Clamp(distance, 0, Length);

    int SegmentAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, Points.Length - 2);
    }
}
