namespace Zephrana.Platform;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type, or with an interface, on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && (!component.IsDoomed || IsDoomed))
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where its absence is a fault of the scene.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>On this object or the first one below it, switched on or not.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
            found = children[i].IsDoomed ? null : children[i].GetBelow<T>();
        return found;
    }

    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(thing => thing.components).OfType<T>();

    /// <summary>The first object of that name anywhere below, switched on or not; direct children go first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
            if (child.Name == name && !child.IsDoomed)
                return child;
        foreach (var child in children)
            if (!child.IsDoomed && child.Find(name) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and all below it, parents first, without those being destroyed.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var thing))
        {
            if (thing.IsDoomed)
                continue;
            yield return thing;
            for (var i = thing.children.Count - 1; i >= 0; i--)
                open.Push(thing.children[i]);
        }
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);
}
