namespace Zephrana.Game;

/// <summary>What both kinds of traffic car brake for.</summary>
static class Obstacles
{
    const float ReleaseDistance = 30;

    /// <summary>Only a sensor counts: the car also hears of what touches its body and its near-miss trigger.</summary>
    public static bool IsSensed(Collider own, Collider other) =>
        own.Owner.Layer == Layers.TrafficSensor
        && other.Owner.Tag is StaticStrings.trafficCarTag or StaticStrings.playerTag or StaticStrings.trafficLightTag;

    /// <summary>A collider that is switched off sends no leave, so a braking car has to look for itself.</summary>
    public static bool IsGone(SceneObject? obstacle, Vector3 from) =>
        obstacle is not { IsActive: true }
        || Vector3.DistanceSquared(obstacle.Position, from) > ReleaseDistance * ReleaseDistance;
}
