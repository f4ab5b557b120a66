namespace Zephrana.Platform;

/// <summary>A loaded scene: a name and the root that all its objects hang from.</summary>
public sealed class Scene(string name, SceneObject root)
{
    public string Name => name;
    public SceneObject Root => root;
}
