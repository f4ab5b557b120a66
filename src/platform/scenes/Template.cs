namespace Zephrana.Platform;

/// <summary>A recipe for an object. Each copy is built anew, and wholly, before any of its callbacks runs.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant copy, to be adjusted and then adopted by an object or given to <see cref="Scenes.Add"/>.</summary>
    public SceneObject Build()
    {
        var copy = new SceneObject(name + "(Clone)");
        build(copy);
        return copy;
    }

    /// <summary>A live copy that keeps its local pose under a parent, or at the top of the active scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => (parent ?? Scenes.Active.Root).Adopt(Build());

    /// <summary>A live copy at a world pose.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.Place(position, rotation);
        copy.MoveUnder(parent ?? Scenes.Active.Root);
        return copy;
    }
}
