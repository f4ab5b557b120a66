using System.Runtime.InteropServices;

namespace Zephrana.Platform;

/// <summary>
/// The colliders that never move, filed by the squares of the ground that they cover. Unlike a tree, a grid takes the
/// thousands of a world part within one frame.
/// </summary>
sealed class Scenery
{
    const float SquareSide = 32;

    /// <summary>A collider that covers more squares than this is not filed but always tried.</summary>
    const int MostSquares = 64;

    readonly Dictionary<int, List<Filed>> squares = [];
    readonly List<Filed> huge = [];
    readonly List<Collider> found = [];

    readonly struct Cover(in Extent extent)
    {
        public readonly int Left = Square(extent.Min.X);
        public readonly int Right = Square(extent.Max.X);
        public readonly int Near = Square(extent.Min.Z);
        public readonly int Far = Square(extent.Max.Z);

        public bool IsHuge => (Right - Left + 1) * (Far - Near + 1) > MostSquares;
    }

    // A collider's extent is kept beside it, so that a search reads the squares straight through and visits only the
    // colliders it meets. After a frame has been drawn little of the game is left in the processor's caches, and a
    // visit to each collider in turn cost more than the rest of the search.
    readonly struct Filed(Collider collider)
    {
        public readonly Extent Extent = collider.Extent;
        public readonly Collider Collider = collider;
    }

    public void Add(Collider collider)
    {
        var cover = new Cover(collider.Extent);
        if (cover.IsHuge)
            huge.Add(new(collider));
        else
            for (int x = cover.Left; x <= cover.Right; x++)
            for (int z = cover.Near; z <= cover.Far; z++)
                (CollectionsMarshal.GetValueRefOrAddDefault(squares, Key(x, z), out _) ??= []).Add(new(collider));
    }

    public void Remove(Collider collider)
    {
        var cover = new Cover(collider.Extent);
        if (cover.IsHuge)
            Unfile(huge, collider);
        else
            for (int x = cover.Left; x <= cover.Right; x++)
            for (int z = cover.Near; z <= cover.Far; z++)
                Unfile(squares[Key(x, z)], collider);
    }

    /// <summary>Those that may reach into a region; valid until the next search.</summary>
    public List<Collider> Near(in Extent region)
    {
        found.Clear();
        foreach (ref readonly var filed in CollectionsMarshal.AsSpan(huge))
            if (filed.Extent.Meets(region))
                found.Add(filed.Collider);

        var cover = new Cover(region);
        for (int x = cover.Left; x <= cover.Right; x++)
        for (int z = cover.Near; z <= cover.Far; z++)
            if (squares.TryGetValue(Key(x, z), out var square))
                foreach (ref readonly var filed in CollectionsMarshal.AsSpan(square))
                    if (filed.Extent.Meets(region) && !found.Contains(filed.Collider))
                        found.Add(filed.Collider);
        return found;
    }

    static void Unfile(List<Filed> filed, Collider collider)
    {
        for (int i = 0; i < filed.Count; i++)
            if (filed[i].Collider == collider)
            {
                filed.RemoveAt(i);
                return;
            }
    }

    static int Square(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / SquareSide, -4000, 4000));

    static int Key(int x, int z) => x * 8191 + z;
}
