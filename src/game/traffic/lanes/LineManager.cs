namespace Zephrana.Game;

/// <summary>
/// One lane of the road network. While it is edited it is a set of linked <see cref="Node"/> objects; once finalised
/// it is a list of records, and only then does it carry traffic.
/// </summary>
public sealed partial class LineManager : Component
{
    /// <summary>How far ahead a new end node is placed.</summary>
    public float spownDistance;
    public Color LineColor = Color.Red;
    public int LineID;
    public bool EditInBoxOnly;
    public EditBox? editBox;
    public bool autoRotation = true;
    public bool debugeLines = true;
    public bool debugeNodes = true;
    public bool isfinlized;
    public float mineNodeDistance = 0.5f;
    public int detactorLegnth = 1000;
    public readonly List<Node> nodes = [];
    public readonly List<FinalNode> finalNode = [];
    public float nodeRaduse = 0.5f;
    public readonly List<LineManager> margeWith = [];

    /// <summary>Turns the nodes into records. A finalised lane, or one with a missing link, stays as it is.</summary>
    public void Finaliaz()
    {
        if (isfinlized)
        {
            Log.Info(AlreadyFinalised);
            return;
        }
        if (nodes.Find(node => !Holds(node.nextFront) || !Holds(node.previos)) is { } loose)
        {
            Log.Error($"{Owner.Name} cannot be finalised: node {nodes.IndexOf(loose)} is not linked both ways.");
            return;
        }
        if (nodes.Find(node => !LinksStay(node)) is { } stray)
        {
            Log.Error($"{Owner.Name} cannot be finalised: node {nodes.IndexOf(stray)} {Stray}.");
            return;
        }

        for (var i = 0; i < nodes.Count; i++)
            nodes[i].ID = i;
        finalNode.Clear();
        finalNode.AddRange(nodes.Select(node => node.ToRecord()));
        foreach (var node in nodes)
        {
            node.lineManager = null;
            node.dontCatchDestroy = true;
            node.Delete();
        }
        nodes.Clear();
        isfinlized = true;
    }

    /// <summary>Turns the records back into nodes. Lane changes are lost, as a record does not name the other lane.</summary>
    public void ReDraw()
    {
        if (!isfinlized)
            return;
        foreach (var record in finalNode)
            AddNode(record.pos);
        foreach (var record in finalNode)
            nodes[record.id].Restore(record, nodes);
        finalNode.Clear();
        isfinlized = false;
    }

    /// <summary>Makes an unlinked node of this lane.</summary>
    public Node AddNode(Vector3 position)
    {
        var node = Owner.Child("Node").Add(new Node { lineManager = this });
        node.Position = position;
        nodes.Add(node);
        return node;
    }

    bool Holds(Node? node) => node.Exists() && node.lineManager == this && nodes.Contains(node);

    /// <summary>Whether every link leads to a node that is still listed: in this lane, or for a lane change in its own.</summary>
    bool LinksStay(Node node) =>
        new[] { node.nextFront, node.previos, node.nextRight, node.nextLeft }.All(link => link == null || Holds(link))
        && new[] { node.lineChaneg1, node.lineChaneg2, node.changeLineRecever1, node.changeLineRecever2 }.All(link =>
            link == null || IsListed(link)
        );

    static bool IsListed(Node node) => node.Exists() && node.lineManager is { } lane && lane.nodes.Contains(node);
}
