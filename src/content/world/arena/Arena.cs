namespace Zephrana.Content;

/// <summary>The drift arena: a floodlit stadium lot at dusk, with its own sky.</summary>
public static partial class Arena
{
    /// <summary>The radius of the two loops of the figure of eight, which meet in the middle of the lot.</summary>
    public const float LoopRadius = 48;

    /// <summary>On the ground; a car faces forward from here, through the crossing of the eight.</summary>
    public static readonly Vector3 Start = new(0, 0, -85);

    static readonly Vector3[] LoopCentres = [new(-LoopRadius, 0, 0), new(LoopRadius, 0, 0)];

    public static void Build(SceneObject root)
    {
        var arena = root.Child("Arena");
        arena.Add(Atmosphere.Dusk());
        AddLot(arena);
        AddMarkings(arena);
        AddWall(arena);
        AddTyreWalls(arena);
        AddCones(arena);
        AddStands(arena);
        AddFloodlights(arena);
        AddSkyline(arena);
    }

    static void Show(SceneObject thing, MeshBuilder mesh, Material material, bool castsShadow = false) =>
        thing.Add(new MeshView(mesh.Build(), material) { CastsShadow = castsShadow });

    static Vector3 Toward(float heading) => Turn.Yaw(heading).Apply(Vector3.UnitZ);
}
