namespace Zephrana.Game;

// What the car's triggers tell it: a probe gives up its place, a driving car brakes.
public sealed partial class OptmizeCarBehavior : ITriggerListener
{
    public bool _break;

    /// <summary>The car honks when a light lets it go.</summary>
    public bool peedOnTrafficLight;
    public bool waitingForTrafficLight;

    SceneObject? breakMe;

    public void OnOverlapBegan(Collider own, Collider other)
    {
        if (!Obstacles.IsSensed(own, other))
            return;
        if (received)
        {
            BrakeFor(other.Owner);
            waitingForTrafficLight |= peedOnTrafficLight && other.Owner.Tag == Tags.TrafficLight;
        }
        else if (other.Owner.Tag == Tags.TrafficCar)
            BackToPool();
    }

    public void OnOverlapping(Collider own, Collider other)
    {
        if (!Obstacles.IsSensed(own, other))
            return;
        if (received)
            BrakeFor(other.Owner);
        else
            BackToPool();
    }

    public void OnOverlapEnded(Collider own, Collider other)
    {
        if (received && other.Owner == breakMe && Obstacles.IsSensed(own, other))
            ReleaseBrake();
    }

    bool IsClearOfObstacle() => Obstacles.IsGone(breakMe, Owner.Position);

    void BrakeFor(SceneObject obstacle) => (_break, breakMe) = (true, obstacle);

    void ReleaseBrake()
    {
        // Forgotten, or slowing for the next bend would hold the car for as long as that thing is anywhere near.
        (_break, breakMe) = (false, null);
        if (waitingForTrafficLight)
            Honk();
    }
}
