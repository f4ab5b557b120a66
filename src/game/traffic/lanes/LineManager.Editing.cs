namespace Zephrana.Game;

// The operations on a whole lane. Those that give an object give the one to select next.
public sealed partial class LineManager
{
    const string AlreadyFinalised = "Line Is finalizes !!";
    const string Stray = "links to a node that is no longer in a lane";
    const float AboveGround = 0.1f;

    /// <summary>Makes the lane's first node.</summary>
    public SceneObject _Start() => AddNode(Owner.Position).Owner;

    /// <summary>Checks spacing and links, and gives a faulty node if there is one.</summary>
    public SceneObject? ChackForBugs()
    {
        var crowded = FirstCrowded();
        var fault = FirstBadlyLinked() ?? crowded;
        if (fault == null)
            Log.Info("Evreything OK");
        return fault?.Owner;
    }

    /// <summary>Rebuilds the list from the lane's children, and deletes every child that is no node.</summary>
    public void ReFullNodesList()
    {
        nodes.Clear();
        foreach (var child in Owner.Children.ToArray())
            if (child.Get<Node>() is { } node)
            {
                node.lineManager = this;
                nodes.Add(node);
            }
            else
                child.DestroyNow();
    }

    public void FlipDiraction()
    {
        if (nodes.Exists(node => node.SideLinks().Any()))
        {
            Log.Info("Cant flip line have (right , left or line change) please use line template");
            return;
        }
        foreach (var node in nodes)
            (node.nextFront, node.previos) = (node.previos, node.nextFront);
    }

    public void ChackRotationOnce()
    {
        if (isfinlized)
            Log.Info(AlreadyFinalised);
        else if (autoRotation)
            Log.Info("Auto Rotation Enabeled");
        else if (nodes.Count == 0)
            Log.Info("No Enagh Nodes To Rotate");
        else
            nodes.ForEach(node => node.ChackRotation());
    }

    public Vector3 CenterOfNodes() => MathSpeed.Center(nodes.Select(node => node.Position));

    public SceneObject[] RecordUndoForAll() => [.. nodes.Select(node => node.Owner)];

    /// <summary>Drops the nodes onto the ground, and stops at one that has none below it.</summary>
    public SceneObject? GroundDetacted()
    {
        foreach (var node in nodes.Where(IsBeingEdited))
        {
            if (!Physics.CastRay(node.Position, -Vector3.UnitY, detactorLegnth, out var hit))
            {
                Log.Error("this node under Ground");
                return node.Owner;
            }
            node.Position = hit.Point + Vector3.UnitY * AboveGround;
        }
        return null;
    }

    /// <summary>Takes over the nodes of the lanes in <see cref="margeWith"/> and deletes those lanes.</summary>
    public void MargWith()
    {
        foreach (var other in margeWith.Where(other => other != this && other.Exists()))
        {
            foreach (var node in other.nodes)
            {
                node.lineManager = this;
                nodes.Add(node);
                node.Owner.MoveUnder(Owner);
            }
            other.Owner.DestroyNow();
        }
    }

    public LineManager GetLineManagerByID(float id) => this;

    /// <summary>Nodes keep their own settings, so there is nothing to set.</summary>
    public void SetNodesInfo(int index) { }

    public bool IsBeingEdited(Node node) => !EditInBoxOnly || (editBox.Exists() && editBox.box.Contains(node.Position));

    Node? FirstCrowded()
    {
        foreach (var node in nodes)
        {
            var neighbours = node.SideLinks().ToList();
            if (neighbours.Count == 0)
            {
                if (node.nextFront == null)
                    return null;
                neighbours.Add(node.nextFront);
            }
            if (neighbours.Exists(other => MathSpeed.Distance(node.Position, other.Position) < mineNodeDistance))
            {
                Log.Error(node + "nodes so close");
                return node;
            }
        }
        return null;
    }

    Node? FirstBadlyLinked()
    {
        foreach (var node in nodes)
        {
            var fault =
                node.nextFront == null ? "have No NextFront Transform"
                : node.nextFront == node ? "NextFront same node"
                : node.previos == null ? "have No previos Transform"
                : node.previos == node ? "previos same node"
                : !LinksStay(node) ? Stray
                : null;
            if (fault == null)
                continue;
            Log.Error(node + fault);
            return node;
        }
        return null;
    }
}
