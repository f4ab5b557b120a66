namespace Zephrana.Desktop;

/// <summary>
/// Draws of a mesh only the clusters that a view may see, in runs. What is passed over would have been clipped or hidden
/// by the driver anyway, but only once it had worked out each of its corners.
/// </summary>
static class SeenClusters
{
    // Drawing this many indices that cannot be seen costs less than one more call.
    const int MostBridged = 2 * 3 * Cluster.Triangles;

    /// <param name="copy">The graphics card's copy of the view's mesh.</param>
    public static void Draw(Gpu gpu, GpuMesh copy, MeshView view, in Viewpoint from, OcclusionBuffer walls)
    {
        if (copy.Clusters.Length == 0)
        {
            copy.Draw();
            gpu.Drawn(view.Mesh.TriangleCount);
            return;
        }
        var toWorld = view.Owner.ToWorld;
        var fromEye = toWorld with { Translation = toWorld.Translation - from.Eye };

        // What holds for the whole mesh holds for its clusters: all of it in the picture, or no wall in front of it.
        var whole = view.Mesh.Bounds.Placed(fromEye);
        var few = copy.Clusters.Length < 3;
        var framed = !few && from.Holds(whole.Center, whole.Size / 2);
        var mayHide = few || walls.MayHideWithin(whole.Center, whole.Size / 2);

        var (first, end) = (-1, 0);
        foreach (ref readonly var cluster in copy.Clusters.AsSpan())
        {
            var box = cluster.Bounds.Placed(fromEye);
            if (
                (!framed && !from.Frames(box.Center, box.Size / 2))
                || (mayHide && walls.Hides(box.Center, box.Size / 2))
            )
                continue;
            if (first < 0 || cluster.First - end > MostBridged)
            {
                Flush();
                first = cluster.First;
            }
            end = cluster.First + cluster.Count;
        }
        Flush();

        void Flush()
        {
            if (first < 0)
                return;
            // A run draws whatever it bridged too, so its vertices are those of all the clusters in it.
            var (lowest, highest) = (int.MaxValue, int.MinValue);
            foreach (ref readonly var drawn in copy.Clusters.AsSpan(first / (3 * Cluster.Triangles)))
            {
                if (drawn.First >= end)
                    break;
                (lowest, highest) = (Math.Min(lowest, drawn.Lowest), Math.Max(highest, drawn.Highest));
            }
            copy.Draw(first, end - first, lowest, highest);
            gpu.Drawn((end - first) / 3);
            first = -1;
        }
    }
}
