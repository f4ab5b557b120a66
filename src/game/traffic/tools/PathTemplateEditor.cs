namespace Zephrana.Game;

/// <summary>Mirrors the lanes below its object about the middle of their nodes, along its own axes.</summary>
public sealed class PathTemplateEditor : Component
{
    public bool X = true;
    public bool Z;

    public static Vector3 CenterOfNodes(IEnumerable<Node> nodes) =>
        MathSpeed.Center(nodes.Select(node => node.Position));

    public void FlipDiraction()
    {
        if (!X && !Z)
        {
            Log.Info("chose axsis");
            return;
        }
        var nodes = Owner.Children.SelectMany(child => child.Get<LineManager>()?.nodes ?? []).ToList();
        var (center, mirror) = (CenterOfNodes(nodes), new Vector3(X ? -1 : 1, 1, Z ? -1 : 1));
        // A curve's handles are mirrored with it, and after it, as they are its children.
        var things = nodes.SelectMany(node => node.Owner.Tree()).Select(thing => (thing, thing.Position)).ToList();
        foreach (var (thing, position) in things)
            thing.Position = center + Owner.Rotation.Apply(Owner.DirectionToLocal(position - center) * mirror);
    }
}
