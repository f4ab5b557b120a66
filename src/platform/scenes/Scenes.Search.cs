using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zephrana.Platform;

// Searches see active objects unless asked otherwise, and never what is about to be destroyed.
public static partial class Scenes
{
    public static T? Find<T>(bool includeInactive = false)
        where T : Component
    {
        foreach (var component in Listed<T>())
            if (Counts(component, includeInactive))
                return component;
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, where its absence is a fault of the scene.</summary>
    public static T Need<T>(bool includeInactive = false)
        where T : Component =>
        Find<T>(includeInactive) ?? throw new InvalidOperationException($"No {typeof(T).Name} in {Active.Name}.");

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component
    {
        var found = new List<T>();
        foreach (var component in Listed<T>())
            if (Counts(component, includeInactive))
                found.Add(component);
        return found;
    }

    /// <summary>
    /// Every component of a type, running or not, without a copy: for loops that run each frame. Check
    /// <see cref="Component.IsRunning"/>, and do not keep the span.
    /// </summary>
    public static ReadOnlySpan<T> Listed<T>()
        where T : Component
    {
        var all = CollectionsMarshal.AsSpan(Engine.Current.Lifecycle.OfType(typeof(T)));
        return MemoryMarshal.CreateReadOnlySpan(
            ref Unsafe.As<Component, T>(ref MemoryMarshal.GetReference(all)),
            all.Length
        );
    }

    public static SceneObject? FindObject(string name) => Objects().FirstOrDefault(thing => thing.Name == name);

    /// <summary>All active objects.</summary>
    public static IEnumerable<SceneObject> Objects() =>
        Own.Scenes.Prepend(Own.Kept).SelectMany(scene => scene.Root.Tree().Skip(1)).Where(thing => thing.IsActive);

    static bool Counts(Component component, bool includeInactive) =>
        !component.IsDoomed && (includeInactive || component.Owner.IsActive);
}
