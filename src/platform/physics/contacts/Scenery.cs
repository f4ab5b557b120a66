using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zephrana.Platform;

/// <summary>The colliders that never move, in a tree that finds those near a place.</summary>
sealed class Scenery
{
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Collider> found = [];

    public void Add(Collider collider) => tree.AddProxy(collider.Entry ??= new Entry(collider), active: false);

    public void Remove(Collider collider) => tree.RemoveProxy(collider.Entry!);

    /// <summary>Valid until the next search.</summary>
    public List<Collider> Near(in Extent region)
    {
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(region.Min, region.Max));
        return found;
    }

    public sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(collider.Extent.Min, collider.Extent.Max);
    }

    readonly struct Sink(List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add(((Entry)item).Collider);
    }
}
