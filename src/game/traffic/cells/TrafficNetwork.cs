namespace Zephrana.Game;

/// <summary>Lists the lanes that share the budget of the <see cref="VehiclesSpawner"/> on the same object.</summary>
public sealed class TrafficNetwork : Component
{
    public readonly List<LineManager> lineManager = [];
}
