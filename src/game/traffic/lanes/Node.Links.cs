namespace Zephrana.Game;

// Making, linking and deleting nodes. Operations that give an object give the one to select next.
public sealed partial class Node
{
    /// <summary>The workshop keeps no undo history.</summary>
    public void RecordUndo() { }

    public void SetNext(Node next) => nextFront = next;

    public void Connect(Node node)
    {
        nextFront = node;
        node.previos ??= this;
    }

    /// <summary>Extends the lane at its end; anywhere else it inserts a node, on top of this one.</summary>
    public SceneObject CreateNext()
    {
        var made = Lane.AddNode(Position);
        if (nextFront != null)
            (made.nextFront, nextFront.previos) = (nextFront, made);
        else if (previos != null)
            made.Position += previos.Owner.Forward * Lane.spownDistance;
        (made.previos, nextFront) = (this, made);
        return made.Owner;
    }

    public SceneObject? CreateRight()
    {
        if (nextRight != null)
            return Refuse("Right alrady threr");
        nextRight = Lane.AddNode(Position);
        (nextRight.previos, nextRight.isFirstRight) = (this, true);
        return nextRight.Owner;
    }

    public SceneObject? CreateLeft()
    {
        if (nextLeft != null)
            return Refuse("Left alrady threr");
        nextLeft = Lane.AddNode(Position);
        (nextLeft.previos, nextLeft.isFirsLeft) = (this, true);
        return nextLeft.Owner;
    }

    public void CreatLineChange(Node toConnect)
    {
        if (toConnect.lineManager == lineManager)
            Refuse("Connect with same line");
        else if (lineChaneg1 != null && lineChaneg2 != null)
            Refuse("lineChanePoints alrady exist");
        else if (lineChaneg1 != null)
        {
            (lineChaneg2, toConnect.changeLineRecever2) = (toConnect, this);
            toConnect.CountReceived();
        }
        else
        {
            lineChaneg1 = toConnect;
            toConnect.Receive(this);
        }
    }

    /// <summary>Removes lane change 1 or 2, and gives its target.</summary>
    public SceneObject? DeletLineChange(int lineChange)
    {
        ref var link = ref lineChange == 1 ? ref lineChaneg1 : ref lineChaneg2;
        if (lineChange is not (1 or 2) || link is not { } target)
            return null;
        if (--target.receversCount <= 0)
            target.IschangeLineRecever = false;
        link = null;
        return target.Owner;
    }

    public SceneObject? DisConnectReturn(bool next) => (next ? nextFront : previos)?.Owner;

    public void DisConnect(bool next)
    {
        if (next)
        {
            if (nextFront?.previos == this)
                nextFront.previos = null;
            nextFront = null;
        }
        else
        {
            if (previos?.nextFront == this)
                previos.nextFront = null;
            previos = null;
        }
    }

    public void DeleteRight()
    {
        nextRight?.Delete();
        nextRight = null;
    }

    public void DeleteLeft()
    {
        nextLeft?.Delete();
        nextLeft = null;
    }

    /// <summary>Deletes the node as an author does, closing the gap it leaves. Destroying its object relinks nothing.</summary>
    public void Delete()
    {
        if (!dontCatchDestroy)
            CloseGap();
        lineManager?.nodes.Remove(this);
        Owner.DestroyNow();
    }

    void CloseGap()
    {
        if (nextFront?.previos == this)
            nextFront.previos = previos;
        if (isFirstRight || isFirsLeft)
            PassOnBranchStart();
        else if (previos != null)
        {
            if (previos.nextFront == this)
                previos.nextFront = nextFront;
            PassOnBranches(previos);
        }

        // Where a branch rejoins, where a link was undone on one side only, or from another lane, nodes may still
        // name this one; a record would store that as the index of some other point.
        var heir = nextFront == this ? null : nextFront;
        foreach (var other in Scenes.FindAll<Node>())
            if (other != this)
                other.Forget(this, heir);
    }

    /// <summary>Drops every link to a deleted node; a link ahead passes to the node that followed it.</summary>
    void Forget(Node gone, Node? heir)
    {
        if (nextFront == gone)
            nextFront = heir;
        if (previos == gone)
            previos = null;
        if (nextRight == gone)
            nextRight = null;
        if (nextLeft == gone)
            nextLeft = null;
        if (lineChaneg1 == gone)
            lineChaneg1 = null;
        if (lineChaneg2 == gone)
            lineChaneg2 = null;
        if (changeLineRecever1 == gone)
            (changeLineRecever1, receversCount) = (null, receversCount - 1);
        if (changeLineRecever2 == gone)
            (changeLineRecever2, receversCount) = (null, receversCount - 1);
        IschangeLineRecever &= receversCount > 0;
    }

    void PassOnBranchStart()
    {
        nextFront?.isFirstRight |= isFirstRight;
        nextFront?.isFirsLeft |= isFirsLeft;
        if (isFirstRight)
            previos?.nextRight = nextFront;
        else
            previos?.nextLeft = nextFront;
    }

    void PassOnBranches(Node heir)
    {
        if (nextRight != null && heir.nextRight != null)
            return;
        if (nextRight != null)
            (heir.nextRight, nextRight.previos) = (nextRight, heir);
        if (nextLeft != null && heir.nextLeft == null)
            (heir.nextLeft, nextLeft.previos) = (nextLeft, heir);
    }

    void Receive(Node sender)
    {
        if (changeLineRecever1 == null)
            changeLineRecever1 = sender;
        else if (changeLineRecever2 == null)
            changeLineRecever2 = sender;
        else
        {
            Log.Info("StackOverFlow Recevers");
            return;
        }
        CountReceived();
    }

    void CountReceived()
    {
        IschangeLineRecever = true;
        receversCount++;
    }

    static SceneObject? Refuse(string why)
    {
        Log.Error(why);
        return null;
    }
}
