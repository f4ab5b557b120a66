namespace Zephrana.Platform;

/// <summary>What a game is made of: its scenes by name and its resources by path.</summary>
public sealed class Catalog
{
    /// <summary>
    /// Each builder fills the root of its scene. It may run on a loader thread, so it only builds dormant objects and
    /// leaves the running game alone.
    /// </summary>
    public Dictionary<string, Action<SceneObject>> Scenes { get; } = new(StringComparer.OrdinalIgnoreCase);

    public Dictionary<string, object> Resources { get; } = [];

    public LayerMatrix Meetings { get; init; } = new();

    /// <summary>The running game's resource at a path, or none.</summary>
    public static T? Load<T>(string path)
        where T : class => Engine.Current.Catalog.Resources.GetValueOrDefault(path) as T;
}
