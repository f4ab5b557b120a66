using System.Collections.Concurrent;
using System.Reflection;

namespace Zephrana.Content;

/// <summary>Keeps meshes and textures that never change, so that each is made once however many copies show it.</summary>
public static class Made
{
    /// <summary>
    /// What a recipe makes of a key. The recipe is part of the name that the thing is kept under, so it must capture
    /// nothing: write it as a static lambda or a static method, and the compiler checks that. One that holds state
    /// is refused when it is first used.
    /// </summary>
    public static T Once<TKey, T>(TKey key, Func<TKey, T> recipe)
        where TKey : notnull =>
        Shelf<TKey, T>
            .Things.GetOrAdd(
                (key, recipe),
                _ =>
                {
                    RefuseState(recipe);
                    return new(() => recipe(key));
                }
            )
            .Value;

    // A capturing lambda is a fresh delegate on every call, so each call would make and keep the thing anew.
    static void RefuseState(Delegate recipe)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (recipe.Target?.GetType().GetFields(Fields).Length > 0)
            throw new ArgumentException($"The recipe {recipe.Method.Name} captures state.", nameof(recipe));
    }

    static class Shelf<TKey, T>
    {
        public static readonly ConcurrentDictionary<(TKey, Func<TKey, T>), Lazy<T>> Things = new();
    }
}
