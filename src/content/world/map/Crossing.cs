namespace Zephrana.Content;

/// <summary>A place where roads meet on one level.</summary>
public sealed record Crossing(Vector3 Position, IReadOnlyList<Crossing.Arm> Arms)
{
    /// <summary>
    /// One way out of a crossing: the road, how far along it the crossing lies, and whether the arm
    /// leaves in the order of the road's points (+1) or against it (−1).
    /// </summary>
    public sealed record Arm(Road Road, float Along, int Sign)
    {
        public Vector3 Outward => Road.DirectionAt(Along + Sign * 2) * Sign;
    }

    /// <summary>How far from the middle an arm is clear of the roads that cross it.</summary>
    public float Clearance(Arm arm) =>
        Arms.Where(other => MathF.Abs(Vector3.Dot(other.Outward, arm.Outward)) < 0.9f)
            .Select(other => other.Road.HalfWidth)
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>Finds every place where the roads cross, or where one ends on another.</summary>
    public static Crossing[] Among(IReadOnlyList<Road> roads)
    {
        List<Vector3> places = [];
        foreach (var road in roads)
        foreach (var other in roads)
        {
            if (road == other || !road.Bounds.Overlaps(other.Bounds))
                continue;
            foreach (var place in Meetings(road, other))
                if (!places.Any(known => Vector3.Distance(known, place) < 3))
                    places.Add(place);
        }
        return [.. places.Select(place => new Crossing(place, [.. roads.SelectMany(road => ArmsOf(road, place))]))];
    }

    static IEnumerable<Vector3> Meetings(Road road, Road other)
    {
        for (int i = 0; i + 1 < road.Points.Length; i++)
        for (int j = 0; j + 1 < other.Points.Length; j++)
        {
            Vector3 from = road.Points[i],
                step = road.Points[i + 1] - from;
            Vector3 otherFrom = other.Points[j],
                otherStep = other.Points[j + 1] - otherFrom;
            float turn = Vector3.Cross(step, otherStep).Y;
            if (MathF.Abs(turn) < 1e-3f)
                continue;
            float share = Vector3.Cross(otherFrom - from, otherStep).Y / turn;
            float otherShare = Vector3.Cross(otherFrom - from, step).Y / turn;
            var place = from + step * share;
            if (
                Reaches(share, step)
                && Reaches(otherShare, otherStep)
                && MathF.Abs(place.Y - (otherFrom + otherStep * otherShare).Y) < 1
            )
                yield return place;
        }
    }

    static bool Reaches(float share, Vector3 step) => (MathF.Abs(share - 0.5f) - 0.5f) * step.Length() < 0.3f;

    static IEnumerable<Arm> ArmsOf(Road road, Vector3 place)
    {
        var (along, away) = road.Nearest(place);
        if (away > 1 || MathF.Abs(road.PointAt(along).Y - place.Y) > 1)
            yield break;
        if (road.IsClosed || along < road.Length - 1)
            yield return new Arm(road, along, 1);
        if (road.IsClosed || along > 1)
            yield return new Arm(road, along, -1);
    }
}
