/*
 * Builds the traffic lane of a map part on a bare object and checks that its final nodes lie on
 * the part's roads and follow one another at sensible distances.
 */
namespace Zephrana.Tests;

public sealed class StreetLaneTests
{
    [Theory]
    [InlineData(0), InlineData(1), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void APartsLaneIsSoundAndKeepsToItsRoads(int number)
    {
        var part = WorldMap.Parts[number];
        using var game = Play.Fixture(_ => { });
        var root = new SceneObject("Dormant");
        PartTraffic.Add(root, part);
        var lane = root.GetBelow<LineManager>()!;

        Assert.True(lane.isfinlized);
        Assert.All(lane.finalNode, record => Assert.Contains(part.Roads, road => road.Covers(record.pos, margin: -1)));
        // nextFront is an index into finalNode itself, so a node that leads to itself measures 0
        // and fails.
        Assert.All(
            lane.finalNode,
            record => Assert.InRange(Vector3.Distance(record.pos, lane.finalNode[record.nextFront].pos), 0.5f, 21)
        );
        lane.ReDraw();
        Assert.Null(lane.ChackForBugs());
    }
}
