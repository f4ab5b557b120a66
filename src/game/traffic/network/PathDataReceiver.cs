namespace Zephrana.Game;

/// <summary>On the root of a network car: what the pools hold, and where the car finds its first target.</summary>
public sealed class PathDataReceiver : Component
{
    static readonly RunValue<Vector3> PlayerPosition = new(Vector3.Zero);

    public static ref Vector3 playerPosition => ref PlayerPosition.Value;

    /// <summary>The target on a lane that is not finalised. Such lanes are not driven, so no spawner sets it.</summary>
    public Node? nextPoint;
    public FinalNode? _NextPoint_Baked;

    /// <summary>How far above its record a car is placed.</summary>
    public float upSpownFix = 0.5f;
}
