namespace Zephrana.Game;

/// <summary>One point of a lane that is being edited, linked to its neighbours by reference.</summary>
public sealed partial class Node : Component
{
    public bool lsteNodeAfterCrossRoad;
    public bool canSpown = true;
    public float speedOverride = 1;

    public Node? nextFront;
    public Node? nextRight;
    public Node? nextLeft;
    public Node? previos;

    // Lane changes always join nodes of two different lanes.
    public Node? lineChaneg1;
    public Node? lineChaneg2;
    public Node? changeLineRecever1;
    public Node? changeLineRecever2;

    public bool isFirstRight;
    public bool isFirsLeft;
    public bool IschangeLineRecever;

    /// <summary>Deleting this node does not relink its neighbours.</summary>
    public bool dontCatchDestroy;
    public LineManager? lineManager;
    public int receversCount;

    /// <summary>Its index in the lane, written when the lane is finalised.</summary>
    public int ID;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    LineManager Lane => lineManager ?? throw new InvalidOperationException("The node belongs to no lane.");

    /// <summary>The branches and lane changes that start here.</summary>
    public IEnumerable<Node> SideLinks() => new[] { nextRight, nextLeft, lineChaneg1, lineChaneg2 }.OfType<Node>();

    /// <summary>Faces the next node; the last node of a lane faces as the one before it.</summary>
    public void ChackRotation()
    {
        if (nextFront != null)
            Owner.LookAt(nextFront.Position);
        else if (previos != null)
            Owner.Rotation = previos.Owner.Rotation;
    }

    public override string ToString() => $"{Owner.Name} {lineManager?.nodes.IndexOf(this)} ";

    /// <summary>The node as a record, by the IDs that it and its neighbours have now.</summary>
    public FinalNode ToRecord() =>
        new()
        {
            id = ID,
            pos = Position,
            eulerAngles = Owner.Euler,
            rotation = Owner.Rotation,
            lsteNodeAfterCrossRoad = lsteNodeAfterCrossRoad,
            canSpown = canSpown,
            speedOverride = speedOverride,
            nextFront = IndexOf(nextFront),
            nextRight = IndexOf(nextRight),
            nextLeft = IndexOf(nextLeft),
            previos = IndexOf(previos),
            lineChaneg1 = IndexOf(lineChaneg1),
            changeLineRecever1 = IndexOf(changeLineRecever1),
            isFirstRight = isFirstRight,
            isFirsLeft = isFirsLeft,
            IschangeLineRecever = IschangeLineRecever,
        };

    /// <summary>Takes a record's flags, and its links within the lane.</summary>
    public void Restore(FinalNode record, IReadOnlyList<Node> lane)
    {
        (lsteNodeAfterCrossRoad, canSpown) = (record.lsteNodeAfterCrossRoad, record.canSpown);
        (isFirstRight, isFirsLeft) = (record.isFirstRight, record.isFirsLeft);
        (IschangeLineRecever, speedOverride) = (record.IschangeLineRecever, record.speedOverride);
        (nextFront, previos) = (At(record.nextFront), At(record.previos));
        (nextRight, nextLeft) = (At(record.nextRight), At(record.nextLeft));

        Node? At(int index) => index == FinalNode.None ? null : lane[index];
    }

    static int IndexOf(Node? node) => node?.ID ?? FinalNode.None;
}
