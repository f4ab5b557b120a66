/*
 * Exercises the lane editing operations on small lanes from TestLanes, in a scene that starts
 * empty. Square adds its corners in the order (0, 0), (0, 100), (100, 100), (100, 0) in x and z,
 * and the expected indices and positions follow from that. Most operations work on linked nodes;
 * Finaliaz turns those into records that refer to each other by list index, and ReDraw turns them
 * back. Refusals are read from the last log entry.
 */
namespace Zephrana.Tests;

public sealed class LaneEditingTests : IDisposable
{
    readonly Play game = Play.Fixture(_ => { });

    public void Dispose() => game.Dispose();

    static string LastLog => Log.Recent[^1].Text;

    [Fact]
    public void NodesBecomeRecordsInListOrderAndComeBack()
    {
        var lane = TestLanes.Square();
        // The inserted node is appended to the list as index 4 and its right branch as 5, although
        // the lane now runs 0, 4, 1, 2, 3 and back to 0.
        var inserted = lane.nodes[0].CreateNext().Need<Node>();
        (inserted.Position, inserted.speedOverride, inserted.canSpown) = (new(0, 0, 20), 0.5f, false);
        inserted.CreateRight()!.Need<Node>().Connect(lane.nodes[2]);

        lane.Finaliaz();
        // Finalising a second time must leave the records as they are.
        lane.Finaliaz();

        Assert.Equal([4, 2, 3, 0, 1, 2], lane.finalNode.Select(record => record.nextFront));
        // Node 2 is reached from both 1 and 5 but keeps 1 as its predecessor: joining a branch
        // does not replace the main road's link. In these lists -1 means no link.
        Assert.Equal([3, 4, 1, 2, 0, 4], lane.finalNode.Select(record => record.previos));
        Assert.Equal([-1, -1, -1, -1, 5, -1], lane.finalNode.Select(record => record.nextRight));
        Assert.Empty(lane.Owner.Children);

        lane.ReDraw();
        var again = lane.nodes[4];
        Assert.Equal((new Vector3(0, 0, 20), 0.5f, false), (again.Position, again.speedOverride, again.canSpown));
        Assert.True(again.nextRight!.isFirstRight);
        Assert.Empty(lane.finalNode);
    }

    [Fact]
    public void AMissingLinkIsFoundAndStopsTheFinalising()
    {
        var lane = TestLanes.Square();
        // This leftover record shows at the end that a refused finalising leaves the existing
        // records alone.
        var stale = new FinalNode();
        lane.finalNode.Add(stale);
        Assert.Null(lane.ChackForBugs());
        Assert.Equal("Evreything OK", LastLog);

        lane.nodes[2].Position = lane.nodes[3].Position + new Vector3(0.3f, 0, 0);
        Assert.Same(lane.nodes[2].Owner, lane.ChackForBugs());
        Assert.EndsWith("nodes so close", LastLog);

        // The close pair from the step before is still there, yet the missing link at node 0 is
        // what gets reported.
        lane.nodes[0].DisConnect(next: true);
        Assert.Same(lane.nodes[0].Owner, lane.ChackForBugs());
        Assert.EndsWith("have No NextFront Transform", LastLog);
        lane.Finaliaz();
        Assert.Equal((false, 4), (lane.isfinlized, lane.nodes.Count));
        Assert.Equal([stale], lane.finalNode);
    }

    [Fact]
    public void ALaneGrowsAlongItsHeading()
    {
        var lane = TestLanes.Empty();
        var first = lane._Start().Need<Node>();
        var second = first.CreateNext().Need<Node>();
        second.Position = new(5, 0, 0);
        first.ChackRotation();

        // The lane's spownDistance is 10, so the next node lies 10 beyond x = 5, along the
        // direction from the first node to the second.
        Assert.Equal(0, Vector3.Distance(new(15, 0, 0), second.CreateNext().Position), 3);
    }

    [Fact]
    public void ABranchCurveBecomesSixNodesThatStartTheBranch()
    {
        var lane = TestLanes.Square();
        var (from, to) = (lane.nodes[0], lane.nodes[2]);
        var curve = from.CreateRight()!.Need<Node>();
        curve.Connect(to);
        curve.curveSpeedOverride = 0.4f;

        var made = curve.GenarateCurve()[0].Need<CurvePoints>().DrawCurve()!;

        // Four corners and six new nodes make 10, so the node that stood for the curve is gone.
        // The array holds seven, and the branch starts at index 1.
        Assert.Equal((7, 10), (made.Length, lane.nodes.Count));
        Assert.True(from.nextRight == made[1] && made[1].isFirstRight && from.nextFront == lane.nodes[1]);
        Assert.True(made[^1].nextFront == to && to.previos == made[^1]);
        // The value is about 77.36: the end's x of 100 times t cubed at t = 0.918, the weight that
        // a cubic Bézier curve gives its end point.
        Assert.Equal(100 * MathF.Pow(0.918f, 3), made[^1].Position.X, 2);
        Assert.Equal(0.4f, made[3].speedOverride);
    }

    [Fact]
    public void DeletingNodesKeepsTheLaneLinked()
    {
        var lane = TestLanes.Square();
        var (a, b, c, d) = (lane.nodes[0], lane.nodes[1], lane.nodes[2], lane.nodes[3]);
        var first = b.CreateRight()!.Need<Node>();
        var second = first.CreateNext().Need<Node>();
        second.Connect(c);

        // Deleting the first branch node passes its role to the second, and deleting b then hands
        // that branch and the way to c on to a.
        first.Delete();
        b.Delete();
        Assert.True(
            a.nextFront == c && a.nextRight == second && second is { isFirstRight: true } && second.previos == a
        );

        // c is where road and branch meet, so both must be led on to d, while d keeps only a as
        // its predecessor.
        c.Delete();
        Assert.True(a.nextFront == d && second.nextFront == d && d.previos == a);
        lane.Finaliaz();
        Assert.True(lane.isfinlized);
    }

    [Fact]
    public void LaneChangesJoinTwoLanesAndPreventFlipping()
    {
        var (lane, other) = (TestLanes.Square(), TestLanes.Square());
        var (node, target) = (lane.nodes[0], other.nodes[0]);
        node.CreatLineChange(lane.nodes[1]);
        Assert.Equal("Connect with same line", LastLog);

        // A target takes two receivers here, so the third call is refused and only logs.
        for (var i = 0; i < 3; i++)
            node.CreatLineChange(target);
        Assert.Equal(
            ("lineChanePoints alrady exist", 2, true),
            (LastLog, target.receversCount, target.IschangeLineRecever)
        );
        // The lane still takes part in a lane change, so the flip does nothing and node 0 still
        // leads to node 1. Once both changes are deleted below, the same call turns the lane and
        // node 0 leads to node 3.
        lane.FlipDiraction();
        Assert.Same(lane.nodes[1], node.nextFront);

        node.DeletLineChange(1);
        node.DeletLineChange(2);
        lane.FlipDiraction();
        Assert.False(target.IschangeLineRecever);
        Assert.Same(lane.nodes[3], node.nextFront);
    }

    [Fact]
    public void ToolsSnapEditMirrorAndMergeLanes()
    {
        var (lane, other) = (TestLanes.Square(height: 5), TestLanes.Square(height: 5));
        TestLanes.AddGround(Scenes.Active.Root);
        Assert.Null(lane.GroundDetacted());
        Assert.All(lane.nodes, node => Assert.Equal(0.1f, node.Position.Y, 3));

        // Centred on the origin with a width of 20, the brush reaches the two nodes at x = 0 but
        // not those at x = 100.
        var brush = Scenes
            .Add(new SceneObject("Brush") { LocalScale = new(20, 20, 300) })
            .Add(
                new MultiNodeEditing
                {
                    lines = [lane],
                    addSpeed = true,
                    overrideSpeed = 0.5f,
                }
            );
        brush.FineNodes();
        Assert.Equal([0.5f, 0.5f, 1, 1], lane.nodes.Select(node => node.speedOverride));

        // Mirrors the lane about its middle at x = 50, so 0 and 100 change places. It comes after
        // the brush, which picks nodes by where they stand.
        Scenes.Active.Root.Add<PathTemplateEditor>().FlipDiraction();
        Assert.Equal([100, 100, 0, 0], lane.nodes.Select(node => node.Position.X));

        lane.margeWith.Add(other);
        lane.MargWith();
        Assert.Equal((8, 8, true), (lane.nodes.Count, lane.Owner.Children.Count, other.IsDestroyed));
    }
}
