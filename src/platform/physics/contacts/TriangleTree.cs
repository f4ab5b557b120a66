namespace Zephrana.Platform;

/// <summary>The triangles of a mesh in a tree of boxes. Built once, on any thread, and never changed.</summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    /// <summary>Nodes lie in depth-first order; <c>Next</c> is the node after this one's subtree.</summary>
    record struct Node(Extent Extent, int First, int Count, int Next);

    readonly Triangle[] triangles;
    readonly Node[] nodes;

    public TriangleTree(IEnumerable<Triangle> source)
    {
        triangles = [.. source.Where(triangle => triangle.HasArea)];
        var built = new List<Node>(triangles.Length / 2 + 1);
        Split(built, new float[triangles.Length], 0, triangles.Length);
        nodes = [.. built];
    }

    public ref readonly Triangle this[int index] => ref triangles[index];

    /// <summary>Fills the list with the indices of the triangles that may reach into a region.</summary>
    public void Find(in Extent region, List<int> found)
    {
        found.Clear();
        for (int at = 0; at < nodes.Length; )
        {
            ref readonly var node = ref nodes[at];
            if (!node.Extent.Meets(region))
            {
                at = node.Next;
                continue;
            }
            for (int i = node.First; i < node.First + node.Count; i++)
                if (triangles[i].Extent.Meets(region))
                    found.Add(i);
            at++;
        }
    }

    void Split(List<Node> built, float[] keys, int first, int count)
    {
        var span = triangles.AsSpan(first, count);
        var extent = Extent.Empty;
        foreach (ref readonly var triangle in span)
            extent = extent.With(triangle.Extent);

        int at = built.Count;
        built.Add(default);
        if (count > LeafSize)
        {
            var size = extent.Size;
            int axis =
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Z >= size.Y ? 2
                : 1;
            for (int i = 0; i < count; i++)
                keys[i] = (span[i].A + span[i].B + span[i].C)[axis];
            keys.AsSpan(0, count).Sort(span);
            Split(built, keys, first, count / 2);
            Split(built, keys, first + count / 2, count - count / 2);
        }
        built[at] = new Node(extent, first, count > LeafSize ? 0 : count, built.Count);
    }
}
