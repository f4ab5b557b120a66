/*
 * Checks how a mesh is cut into clusters. Chunk builds a mixed mesh, and the test compares each
 * cluster's index range, lowest and highest index and bounds with values worked out from the
 * mesh's own indices and positions.
 */
namespace Zephrana.Tests;

public class ClusterTests
{
    // Boxes and balls, as a scene's merged chunk holds them.
    static Mesh Chunk()
    {
        // The fixed seed gives the same mesh on each run, so a failure can be repeated.
        var random = new Random(3);
        var mesh = new MeshBuilder();
        for (var i = 0; i < 40; i++)
        {
            var place = new Vector3(random.NextSingle() * 200, random.NextSingle() * 10, random.NextSingle() * 200);
            if (i % 3 == 0)
                mesh.Ball(place, new(2, 3, 2));
            else
                mesh.Box(place, new(4 + random.NextSingle() * 10, 5, 6));
        }
        return mesh.Build();
    }

    [Fact]
    public void ClustersCoverTheTrianglesInTheirOrderAndHoldTheirCorners()
    {
        var mesh = Chunk();
        var clusters = Cluster.Of(mesh);

        Assert.Equal(0, clusters[0].First);
        Assert.Equal(mesh.Indices.Length, clusters[^1].First + clusters[^1].Count);
        // With the first cluster starting at 0 and the last ending at the mesh's end, each one
        // starting where the one before stops rules out gaps and overlaps.
        foreach (var (cluster, next) in clusters.Zip(clusters.Skip(1)))
            Assert.Equal(cluster.First + cluster.Count, next.First);
        foreach (var cluster in clusters)
        {
            // Count is in indices, so the least is one triangle, or 3.
            Assert.InRange(cluster.Count, 3, 3 * Cluster.Triangles);
            var used = mesh.Indices.AsSpan(cluster.First, cluster.Count).ToArray();
            Assert.Equal(used.Min(), cluster.Lowest);
            Assert.Equal(used.Max(), cluster.Highest);
            // Within a millimetre, for the rounding of the box's middle and size.
            var grown = cluster.Bounds with
            {
                Size = cluster.Bounds.Size + new Vector3(2e-3f),
            };
            Assert.All(used, index => Assert.True(grown.Contains(mesh.Positions[index])));
        }
    }
}
