namespace Zephrana.Game;

/// <summary>The lane editor: what is selected, picking and dragging with the mouse, and the drawing pass.</summary>
public sealed partial class LaneWorkshop : Component
{
    const float PickPixels = 12;
    const int LogLinesShown = 5;

    public required MapView view;
    public required Label status;
    public required Label log;

    /// <summary>The boxes of the tools, which are dragged by their middles.</summary>
    public SceneObject[] boxes = [];

    Action<Node>? awaitsTarget;
    SceneObject? dragged;
    bool isPanning;

    /// <summary>A node, a curve handle, a box or a lane.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The lane of the last thing selected that had one.</summary>
    public LineManager? Lane
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The selected node, or the one whose handle is selected.</summary>
    public Node? Node => Selected.Exists() ? Selected.GetAbove<Node>() : null;

    /// <summary>None leaves the selection as it is.</summary>
    public void Select(SceneObject? thing)
    {
        Selected = thing ?? Selected;
        Lane = thing?.GetAbove<LineManager>() ?? Lane;
    }

    public void OnLane(Action<LineManager> operation)
    {
        if (Lane == null)
            Log.Error("Select a lane first.");
        else
            operation(Lane);
        Lanes.RemoveAll(lane => !lane.Exists());
    }

    public void OnNode(Action<Node> operation)
    {
        if (Node == null)
            Log.Error("Select a node first.");
        else
            operation(Node);
    }

    /// <summary>Runs an operation on the selected node and the one that is clicked next.</summary>
    public void OnTwoNodes(Action<Node, Node> operation) =>
        OnNode(node =>
        {
            Log.Info("Click the other node.");
            awaitsTarget = target =>
            {
                if (node.Exists())
                    operation(node, target);
                Lanes.RemoveAll(lane => !lane.Exists());
            };
        });

    /// <summary>The same for a link along a lane, which must not lead into another lane.</summary>
    public void OnTwoOfALane(Action<Node, Node> operation) =>
        OnTwoNodes(
            (node, target) =>
            {
                if (node.lineManager == target.lineManager)
                    operation(node, target);
                else
                    Log.Error("That node is of another lane: merge the lanes first.");
            }
        );

    protected override void OnFrame()
    {
        if (testCar.Exists())
            view.Focus = testCar.Position;
        else
            FollowPointer();

        var lines = Graphics.Current.Lines;
        foreach (var tool in Owner.AllBelow<ISketched>())
            tool.Sketch(lines);
        if (Selected.Exists())
            lines.Sphere(Selected.Position, PickPixels * view.MetresAPixel, Color.White);
        status.Text = Describe();
        log.Text = string.Join('\n', Log.Recent.TakeLast(LogLinesShown).Select(line => line.Text));
    }

    void FollowPointer()
    {
        var ground = view.GroundAt(Input.Pointer);
        if (!Input.IsPointerDown || Ui.HoldsPointer)
            (dragged, isPanning) = (null, false);
        else if (Input.PointerWentDown)
            Click(Pick(ground));
        else if (isPanning)
            view.Focus += view.GroundAt(Input.Pointer - Input.PointerMoved) - ground;
        else if (dragged.Exists() && Input.PointerMoved != Vector2.Zero)
            dragged.Position = ground with { Y = dragged.Position.Y };
    }

    void Click(SceneObject? thing)
    {
        var pending = awaitsTarget;
        awaitsTarget = null;
        if (pending != null && thing?.Get<Node>() is { } target)
        {
            pending(target);
            return;
        }
        Select(thing);
        dragged = thing?.Get<LineManager>() == null ? thing : null;
        isPanning = dragged == null;
    }

    /// <summary>New nodes and handles are made on top of others, so the selection goes first, then the handles.</summary>
    SceneObject? Pick(Vector3 ground)
    {
        IEnumerable<(SceneObject Thing, Vector3 At)>[] ranks =
        [
            Places(Selected.Exists() && Node != null && awaitsTarget == null ? [Selected] : []),
            Places(Owner.AllBelow<CurvePoints>().Select(handle => handle.Owner)),
            Places(Lanes.SelectMany(lane => lane.RecordUndoForAll()).Concat(boxes)),
            Lanes.SelectMany(lane => lane.finalNode.Select(record => (lane.Owner, record.pos))),
        ];
        var reach = PickPixels * view.MetresAPixel;
        return ranks
            .SelectMany(rank => rank.Where(place => Away(place.At) <= reach).OrderBy(place => Away(place.At)))
            .FirstOrDefault()
            .Thing;

        float Away(Vector3 at) => MathSpeed.IgnorYDistance(at, ground);

        static IEnumerable<(SceneObject, Vector3)> Places(IEnumerable<SceneObject> things) =>
            things.Select(thing => (thing, thing.Position));
    }

    string Describe() =>
        testCar.Exists() ? "Test drive: arrows drive, Space brakes, H asks the car ahead to change lane"
        : Lane == null ? "Click a lane or a node; drag to move it or the view; the wheel zooms"
        : Lane.isfinlized ? $"{Lane.Owner.Name}: {Lane.finalNode.Count} records"
        : Node == null ? $"{Lane.Owner.Name}: {Lane.nodes.Count} nodes"
        : $"{Lane.Owner.Name}, {Node}: speed ×{Digits.Tenths(Node.speedOverride)}, spawns {Node.canSpown}, ends blinker {Node.lsteNodeAfterCrossRoad}";
}
