namespace Zephrana.Content;

/// <summary>One square of the open world as plain data, all in world space.</summary>
public sealed class WorldPart
{
    public const float Size = 900;

    readonly Lazy<Crossing[]> crossings;

    public WorldPart() => crossings = new(() => Crossing.Among(Roads!));

    public required int Number { get; init; }
    public required Vector3 Centre { get; init; }

    /// <summary>Where a drive begins, on the ground and facing +z.</summary>
    public required Vector3 Start { get; init; }

    public required IReadOnlyList<Road> Roads { get; init; }

    /// <summary>Level paved ground, kept open for drifting.</summary>
    public required IReadOnlyList<Plot> Lots { get; init; }

    /// <summary>
    /// Paving that is seen from afar too, whether the part is loaded or not, so the land under it is never drawn.
    /// </summary>
    public IReadOnlyList<Plot> Squares { get; init; } = [];

    public required IReadOnlyList<Tunnel> Tunnels { get; init; }

    public string SceneName => CarInstantiate.sceneName(Number);
    public Plot Area => Plot.Around(Centre, Size, Size);

    /// <summary>Where a car that fell out of the world is put back: mid-lot, as it keeps its speed.</summary>
    public Vector3 ReturnPoint => Lots[0].Centre + new Vector3(0, 2.5f, 0);

    public IReadOnlyList<Crossing> Crossings => crossings.Value;

    /// <summary>This part's stretch of the highway; the side parts have none.</summary>
    public Road? Highway => Roads.FirstOrDefault(road => road.Kind == RoadKind.Highway);

    /// <summary>The level road along world x through <see cref="Centre"/>.</summary>
    public Road CrossRoad => Roads.First(road => road.Kind == RoadKind.CrossRoad);

    public Road Road(string name) => Roads.First(road => road.Name == name);
}
