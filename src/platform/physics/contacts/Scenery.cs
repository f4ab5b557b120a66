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

    readonly Dictionary<int, List<Collider>> squares = [];
    readonly List<Collider> huge = [];
    readonly List<Collider> found = [];

    readonly struct Cover(in Extent extent)
    {
        public readonly int Left = Square(extent.Min.X);
        public readonly int Right = Square(extent.Max.X);
        public readonly int Near = Square(extent.Min.Z);
        public readonly int Far = Square(extent.Max.Z);

        public bool IsHuge => (Right - Left + 1) * (Far - Near + 1) > MostSquares;
    }

    public void Add(Collider collider)
    {
        var cover = new Cover(collider.Extent);
        if (cover.IsHuge)
            huge.Add(collider);
        else
            for (int x = cover.Left; x <= cover.Right; x++)
            for (int z = cover.Near; z <= cover.Far; z++)
                (CollectionsMarshal.GetValueRefOrAddDefault(squares, Key(x, z), out _) ??= []).Add(collider);
    }

    public void Remove(Collider collider)
    {
        var cover = new Cover(collider.Extent);
        if (cover.IsHuge)
            huge.Remove(collider);
        else
            for (int x = cover.Left; x <= cover.Right; x++)
            for (int z = cover.Near; z <= cover.Far; z++)
                squares[Key(x, z)].Remove(collider);
    }

    /// <summary>Those that may reach into a region; valid until the next search.</summary>
    public List<Collider> Near(in Extent region)
    {
        found.Clear();
        foreach (var collider in huge)
            if (collider.Extent.Meets(region))
                found.Add(collider);

        var cover = new Cover(region);
        for (int x = cover.Left; x <= cover.Right; x++)
        for (int z = cover.Near; z <= cover.Far; z++)
            if (squares.TryGetValue(Key(x, z), out var square))
                foreach (var collider in square)
                    if (collider.Extent.Meets(region) && !found.Contains(collider))
                        found.Add(collider);
        return found;
    }

    static int Square(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / SquareSide, -4000, 4000));

    static int Key(int x, int z) => x * 8191 + z;
}
