namespace Zephrana.Game;

/// <summary>On a network car's collider: passes a request for a lane change on to the car.</summary>
public sealed class TrafficCarLineChangeRecevier : Component
{
    public required OptmizeCarBehavior OCB;

    public void ChangeLine() => OCB.ChangeLine();
}
