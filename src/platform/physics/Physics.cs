namespace Zephrana.Platform;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions to the physical world. A ray passes out of a collider that it starts in.</summary>
public static class Physics
{
    public const int AllLayers = ~0;
    public const float Gravity = 9.81f;

    /// <summary>The nearest collider along a ray, among the layers of a mask.</summary>
    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float length,
        out RayHit hit,
        int layers = AllLayers,
        bool triggers = false
    ) => Engine.Current.Simulation.Cast(new Ray(origin, direction.Unit(), length, layers, triggers), out hit);

    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int layers = AllLayers,
        bool triggers = false
    ) => CastRay(from, to - from, Vector3.Distance(from, to), out hit, layers, triggers);
}
