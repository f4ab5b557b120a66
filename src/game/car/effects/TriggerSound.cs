namespace Zephrana.Game;

/// <summary>The whoosh of a traffic car flashing past. It sits on a trigger two levels below the car.</summary>
public sealed class TriggerSound : Component, ITriggerListener
{
    const float HeardAboveMetresASecond = 23;

    public required SoundClip passCar;

    public void OnOverlapEnded(Collider own, Collider other)
    {
        if (other.Owner.Tag != Tags.TrafficCar || other.Body is not { } passing)
            return;
        if (Vector3.Distance(passing.Velocity, Owner.GetAbove<Body>()!.Velocity) > HeardAboveMetresASecond)
            Owner.Need<SoundSource>().PlayOver(passCar);
    }
}
