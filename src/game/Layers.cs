namespace Zephrana.Game;

/// <summary>The layers that decide what meets what and what a camera sees.</summary>
public static class Layers
{
    /// <summary>Ground and solid scenery.</summary>
    public const int World = 0;
    public const int Player = 8;
    public const int Traffic = 9;

    /// <summary>The trigger around a traffic car that the player brushes; other traffic does not brake for it.</summary>
    public const int NearMiss = 10;

    /// <summary>Small things that the driving camera drops beyond 100 m.</summary>
    public const int Detail = 11;

    /// <summary>What a traffic car looks ahead with.</summary>
    public const int TrafficSensor = 12;

    /// <summary>Stop lines and other places that only traffic notices.</summary>
    public const int TrafficZone = 13;

    /// <summary>The trigger around the player's car that hears traffic go by.</summary>
    public const int PassBy = 14;

    /// <summary>The outrigger of the player's car, which is only there for the ground.</summary>
    public const int Underside = 15;

    /// <summary>What a highway car feels for the road with, before it is seen.</summary>
    public const int TrafficProbe = 21;

    /// <summary>The open world's walls and streaming triggers, which are only there for the player.</summary>
    public const int Bounds = 20;

    public static LayerMatrix Meetings() =>
        new LayerMatrix()
            .Restrict(NearMiss, Player)
            .Restrict(Bounds, Player)
            .Restrict(PassBy, Traffic)
            .Restrict(TrafficProbe, World)
            .Restrict(Underside, World, Detail)
            .Restrict(TrafficSensor, Traffic, Player, TrafficZone)
            .Restrict(TrafficZone, TrafficSensor, Traffic);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
