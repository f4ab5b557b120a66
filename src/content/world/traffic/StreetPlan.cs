using Arm = Zephrana.Content.Crossing.Arm;

namespace Zephrana.Content;

/// <summary>The streets of a world part that network traffic uses, and the junctions between them.</summary>
public sealed class StreetPlan
{
    /// <summary>How far right of the centre line the cars drive.</summary>
    public const float LaneOffset = 2.3f;

    public StreetPlan(WorldPart part)
    {
        // The cars stay level and give way only to lights, so hills and the roundabout are left to the player.
        var roundabouts = part.Roads.Where(road => road.Kind == RoadKind.Roundabout).ToList();
        Streets =
        [
            .. part.Roads.Where(road =>
                road.HasTraffic
                && road.Points.All(point => point.Y == 0)
                && !roundabouts.Exists(ring => ring.Covers(road.Points[0]) || ring.Covers(road.Points[^1]))
            ),
        ];
        Junctions = Crossing.Among(Streets);
        LeftTurn = Junctions.FirstOrDefault(junction => junction.Arms.Count == 4)?.Arms[0];
    }

    public Road[] Streets { get; }
    public Crossing[] Junctions { get; }

    /// <summary>The one approach from which cars turn left, in a light phase of their own, instead of going straight on.</summary>
    public Arm? LeftTurn { get; }

    /// <summary>The arm by which a car that leaves along another comes to its next junction, and how far that is.</summary>
    public (Arm Arrival, float Length) Follow(Arm departure) =>
        Junctions
            .SelectMany(junction => junction.Arms)
            .Where(arm => arm.Road == departure.Road && arm.Sign == -departure.Sign)
            .Select(arm => (Arrival: arm, Length: Between(departure, arm)))
            .Where(leg => leg.Length > 1)
            .MinBy(leg => leg.Length);

    static float Between(Arm from, Arm to)
    {
        var length = (to.Along - from.Along) * from.Sign;
        return from.Road.IsClosed ? Maths.Wrap(length, from.Road.Length) : length;
    }
}
