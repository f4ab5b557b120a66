/*
 * Edits lane points in bulk. FineNodes first fixes the box at the object's present place, then
 * passes the records and nodes inside it through Edit, which changes them in place by reference.
 * GetNodes selects by that stored box, so it goes by the last edit and not by where the object
 * stands now.
 */
namespace Zephrana.Game;

/// <summary>Changes the speed factor or the spawn switch of every lane point inside a box: its object's position and scale.</summary>
public sealed class MultiNodeEditing : Component, ISketched
{
    public IReadOnlyList<LineManager> lines = [];
    public readonly List<FinalNode> finalNodes = [];
    public bool addSpeed;
    public float overrideSpeed;
    public bool changeSpownStatuse;
    public bool canSpown;

    /// <summary>Where it last edited.</summary>
    public Box box;
    public int foundedNodes;

    Box Here => new(Owner.Position, Owner.LocalScale);

    /// <summary>
    /// Evaluated only when enumerated, so box must be set before the loop starts.
    /// </summary>
    IEnumerable<FinalNode> RecordsInBox =>
        lines
            .Where(lane => lane.isfinlized)
            .SelectMany(lane => lane.finalNode)
            .Where(record => box.Contains(record.pos));

    public void FineNodes()
    {
        (foundedNodes, box) = (0, Here);
        Log.Info("finded");
        foreach (var record in RecordsInBox)
            Edit(ref record.speedOverride, ref record.canSpown);
        foreach (var node in lines.SelectMany(lane => lane.nodes).Where(node => box.Contains(node.Position)))
            Edit(ref node.speedOverride, ref node.canSpown);
        Log.Info(foundedNodes + " nodes has been modifided");
    }

    /// <summary>
    /// Adds the lanes' own record objects; a second call without ClearNodes adds them again.
    /// </summary>
    public void GetNodes() => finalNodes.AddRange(RecordsInBox);

    public void ClearNodes() => finalNodes.Clear();

    void ISketched.Sketch(DebugLines drawing) => drawing.Box(Here, Color.Red);

    void Edit(ref float speed, ref bool spawns)
    {
        // Counts the point even if both switches are off.
        foundedNodes++;
        if (addSpeed)
            speed = overrideSpeed;
        if (changeSpownStatuse)
            spawns = canSpown;
    }
}
