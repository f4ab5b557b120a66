using System.Collections.Concurrent;

namespace Zephrana.Content;

/// <summary>Keeps meshes and textures that never change, so that each is made once however many copies show it.</summary>
static class Made
{
    /// <summary>What a recipe makes of a key. The recipe must capture nothing: it is part of the name that the thing is kept under.</summary>
    public static T Once<TKey, T>(TKey key, Func<TKey, T> recipe)
        where TKey : notnull => Shelf<TKey, T>.Things.GetOrAdd((key, recipe), _ => new(() => recipe(key))).Value;

    static class Shelf<TKey, T>
    {
        public static readonly ConcurrentDictionary<(TKey, Func<TKey, T>), Lazy<T>> Things = new();
    }
}
