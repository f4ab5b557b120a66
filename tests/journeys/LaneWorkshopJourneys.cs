/*
 * Builds lanes in the workshop with its own buttons and drags, then checks the lane objects, the
 * log and the stored file. Points on the ground are given relative to Origin and turned into
 * pixels by the workshop's view, so the view must be focused near them before a click or drag.
 * BuildLoop and Extend lay the ring that most tests start from. Tests of bad input write or damage
 * the file, or break a link by hand, and then check that the lanes or the old file are kept.
 */
namespace Zephrana.Tests;

public sealed class LaneWorkshopJourneys : IDisposable
{
    /// <summary>
    /// Must stay above shop: field initialisers run in order, and the workshop can be found only
    /// once this has opened its scene.
    /// </summary>
    readonly Play game = Play.AsGuest(scene: "Lanes");
    readonly LaneWorkshop shop = Scenes.Need<LaneWorkshop>();

    /// <summary>On the open lot beside the highway.</summary>
    static readonly Vector3 Origin = new(42, 0, 100);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoopIsBuiltStoredReloadedAndDriven()
    {
        BuildLoop();
        game.Press("Lane").Press("Snap to ground").Press("Check");
        Assert.Contains(game.ShownTexts, text => text.EndsWith("Evreything OK"));
        game.Press("Finalise").Press("Network").Press("Bake").Press("Store");
        // Kept as plain values, since the load replaces the records with new objects.
        var stored = shop.Lane!.finalNode.ConvertAll(record => (record.pos, record.nextFront, record.nextRight));
        // BuildLoop lays seven nodes, six on the ring and one on the short cut; the other five
        // records come from the curve.
        Assert.Equal(5 + 6 + 1, stored.Count);

        game.Press("Lane").Press("Delete lane").Press("Network").Press("Load");
        var lane = shop.Lanes[1];
        Assert.Equal(stored, lane.finalNode.Select(record => (record.pos, record.nextFront, record.nextRight)));

        game.Drag(Pixel(30, -30), Pixel(-15, -10)).Press("Test drive on/off");
        game.Until(() => Scenes.FindAll<OptmizeCarBehavior>().Exists(IsOnLoop));
        var car = Scenes.FindAll<OptmizeCarBehavior>().Find(IsOnLoop)!;
        // The start of the short cut is left out, so a car can cover the circuit without ever
        // turning into it.
        var circuit = lane.finalNode.Where(record => !record.isFirstRight).Select(record => record.id).ToHashSet();
        HashSet<int> reached = [];
        game.Watch(90, () => reached.Add(car.baked_nextPoint!.id), until: () => reached.IsSupersetOf(circuit));
        // Superset takes the required ids first: the car must have headed for each of them.
        Assert.Superset(circuit, reached);
        game.Until(() => Scenes.FindAll<OptmizeCarBehavior>().Exists(any => IsOnLoop(any) && any.isFlashing), 60);

        var keyboardCar = Scenes.Need<SimplWheelControler>().Owner;
        var before = keyboardCar.Position;
        game.HoldKeys(3, Key.Up);
        Assert.InRange(keyboardCar.Position.Z - before.Z, 5, 40);

        // The received flag is tested first, so lineManager is read only for cars that have it
        // set.
        bool IsOnLoop(OptmizeCarBehavior car) => car.received && car.lineManager.Owner.Name == lane.Owner.Name;
    }

    [Fact]
    public void UnfinishedWorkSurvivesTheFileAndABadFileChangesNothing()
    {
        shop.view.Focus = Origin;
        game.Press("New lane");
        Extend("Next", 0, 20);
        Extend("Next", 20, 20);
        game.PressAt(Pixel(0, 20)).Press("Curve").Drag(Pixel(0, 20), Pixel(-5, 10));
        game.Press("Network").Press("Store").Press("Load");
        var lanes = shop.Lanes.ToList();
        // The handle was pulled 5 to the left. The tolerance covers the way through whole pixels
        // and the file.
        Assert.Equal(-5, lanes[1].nodes[1].GetCurveConteroPointes()[0].Position.X - Origin.X, tolerance: 0.3);
        // The last node has no successor, and the file must keep that open end.
        Assert.Null(lanes[1].nodes[2].nextFront);

        // The last two cases each spoil one number in this good file. The lane just built has
        // three nodes, 0 to 2, so a curve at point 3 has no node.
        var sound = File.ReadAllText(LaneWorkshop.FilePath);
        (string Text, string Where)[] broken =
        [
            ("{\n\"Lanes\": [\n?", "line 3"),
            ("{\"Lanes\": [{\"Name\": \"A\"}]}", "$.Lanes[0]"),
            (sound.Replace("\"nextFront\": 2,", "\"nextFront\": 99999,"), "lane 0, point 1"),
            (sound.Replace("\"Point\": 1", "\"Point\": 3"), "lane 1, curve 0"),
        ];
        foreach (var (text, where) in broken)
        {
            File.WriteAllText(LaneWorkshop.FilePath, text);
            game.Press("Load");
            Assert.Contains(where, Log.Recent[^1].Text);
            // The same lane objects must still be there: a refused file may neither replace nor
            // remove them.
            Assert.Equal(lanes, shop.Lanes.Where(lane => lane.Exists()));
        }
    }

    [Fact]
    public void AStoreOverAFileThatDidNotLoadChecksTheLanesAndKeepsTheOldFile()
    {
        const string Refused = "{\"Lanes\": [{\"Name\": \"hand-made\"";
        File.WriteAllText(LaneWorkshop.FilePath, Refused);
        game.Press("Network").Press("Load").Press("Node");
        BuildLoop();
        game.Press("Network").Press("Store");

        var backup = LaneWorkshop.FilePath + ".bak";
        Assert.Equal(Refused, File.ReadAllText(backup));
        Assert.Contains(Log.Recent, line => line.Text.EndsWith("Evreything OK"));
        Assert.Contains("kept as lanes.json.bak", string.Join('\n', game.ShownTexts));
        var count = shop.Lanes.Count;
        game.Press("Load");
        Assert.Equal($"Loaded {count} lanes.", Log.Recent[^1].Text);

        // A file that loads is the workshop's own, and is replaced without a copy.
        game.Press("Store");
        // The backup's name was already taken, so another copy would have been given a new one.
        Assert.False(File.Exists(backup + "2"));
    }

    [Fact]
    public void ADeletedBranchStartLeavesNoLinkBehind()
    {
        BuildLoop();
        // Only one node has a right link, the one where the short cut leaves the west side.
        var fork = shop.Lane!.nodes.Single(node => node.nextRight != null);
        shop.view.Focus = Origin + new Vector3(30, 0, -20);
        game.Press("New lane");
        var beside = shop.Node!;
        // The lane change leads from the short cut's first node to the new lane, so deleting that
        // node has links on two sides to clear.
        game.PressAt(Pixel(20, 25)).Press("Lane change").PressAt(Pixel(30, -20));
        game.Press("Network").Press("Store").Press("Node");
        game.PressAt(Pixel(20, 25)).Press("Unlink behind").PressAt(Pixel(20, 25)).Press("Delete node");
        Assert.Null(fork.nextRight);
        // The receiving node must forget the change completely: its link, its count and its flag.
        Assert.Equal((null, 0, false), (beside.changeLineRecever1, beside.receversCount, beside.IschangeLineRecever));

        game.Press("Lane").Press("Check");
        Assert.EndsWith("Evreything OK", Log.Recent[^1].Text);
        game.Press("Finalise").Press("Network").Press("Store").Press("Load");
        var records = shop.Lanes[1].finalNode;
        // The twelve records of the loop less the deleted short cut.
        Assert.Equal(11, records.Count);
        Assert.All(records, record => Assert.Equal(FinalNode.None, record.nextRight));
    }

    [Fact]
    public void ALinkOutOfTheLanesIsReportedRefusedAndNeverStored()
    {
        BuildLoop();
        var loop = shop.Lane!;
        game.Press("Network").Press("Store");
        var good = File.ReadAllText(LaneWorkshop.FilePath);

        shop.view.Focus = Origin + new Vector3(30, 0, -20);
        game.Press("Node").Press("New lane").PressAt(Pixel(0, 25)).Press("Lane change").PressAt(Pixel(30, -20));
        // Fetched before its lane is deleted, because it is needed afterwards to plant a second
        // bad link.
        var stray = loop.nodes.Single(node => node.lineChaneg1 != null).lineChaneg1!;
        // A lane deleted whole relinks nothing, so the change into it is left for the check to find.
        game.PressAt(Pixel(30, -20)).Press("Lane").Press("Delete lane").PressAt(Pixel(0, 0)).Press("Check");
        Assert.EndsWith("links to a node that is no longer in a lane", Log.Recent[^1].Text);
        game.Press("Finalise");
        Assert.False(loop.isfinlized);

        // Whatever the check does not know of, the file's own reader finds before the old file is replaced.
        (loop.nodes[1].nextRight, stray.ID) = (stray, 50);
        // The link planted above is refused at this point, and the good file must stay unchanged
        // to the letter.
        game.Press("Network").Press("Store");
        Assert.Contains("would not load", Log.Recent[^1].Text);
        Assert.Equal(good, File.ReadAllText(LaneWorkshop.FilePath));
    }

    [Fact]
    public void EveryButtonCopesWithAnUnlinkedNode()
    {
        string[] pages = ["Node", "Lane", "Network", "Tools"];
        // A new lane with a single node is made before each press, so the button meets a node
        // without links. The names are listed beforehand because pressing changes what can be
        // pressed.
        foreach (var page in pages)
        foreach (
            var name in game.Press(page)
                .Pressable.OfType<Button>()
                .Select(button => button.Owner.Name)
                .Except(pages)
                .ToList()
        )
            game.Press("Node").Press("New lane").Press(page).Press(name);
        Assert.Contains(shop.Lanes, lane => lane.isfinlized);
    }

    /// <summary>Clockwise, with a curve for its north-west corner and a short cut from its west side.</summary>
    void BuildLoop()
    {
        shop.view.Focus = Origin;
        game.Press("New lane");
        foreach (var (x, z) in new[] { (0, 25), (0, 55), (30, 55), (55, 55), (55, 0) })
            Extend("Next", x, z);
        // Joins the last node to the first and so closes the ring.
        game.Press("Connect").PressAt(Pixel(0, 0));

        // Both handles of a new curve lie on the node itself, so both drags start there: the first
        // pulls one back along the west side, the second pulls the other along the north side.
        game.PressAt(Pixel(0, 55)).Press("Curve").Drag(Pixel(0, 55), Pixel(0, 42)).Drag(Pixel(0, 55), Pixel(13, 55));
        game.Press("Finish curve").PressAt(Pixel(0, 25));
        // Starts from the node selected just before, at (0, 25), and is then joined to the ring's
        // south-east corner.
        Extend("Right branch", 20, 25);
        game.Press("Connect").PressAt(Pixel(55, 0));
    }

    /// <summary>
    /// The button is pressed before the drag's arguments are worked out, so Selected is already the
    /// new node. It is then dragged from where it appeared to the wanted point.
    /// </summary>
    void Extend(string button, float x, float z) =>
        game.Press(button).Drag(shop.view.PixelOf(shop.Selected!.Position), Pixel(x, z));

    Vector2 Pixel(float x, float z) => shop.view.PixelOf(Origin + new Vector3(x, 0, z));
}
