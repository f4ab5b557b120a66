/*
 * Keeps components in lists by type and in rosters by recurring hook, and calls them in order of
 * serial number. Waking a component creates it and syncs its running state, which queues it for
 * its first frame. Run settles pending first frames, then calls one hook along its roster. Doomed
 * things wait in a queue for DestroyDoomed, which also sweeps destroyed components out of the
 * lists.
 */
using System.Collections.Concurrent;
using System.Reflection;
using static Zephrana.Platform.Component;

namespace Zephrana.Platform;

/// <summary>Knows every component of the loaded scenes, and gives each its callbacks in the order of building.</summary>
sealed class Lifecycle
{
    static readonly Comparison<Component> BuildOrder = (a, b) => a.Serial.CompareTo(b.Serial);
    /// <summary>
    /// Static, so runs on different threads share it; the answer depends only on the class and the
    /// hook.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, Hook), bool> Overrides = new();

    readonly Dictionary<Type, List<Component>> byType = [];
    readonly Roster[] rosters = [new(Hook.Step), new(Hook.Frame), new(Hook.LateFrame)];
    readonly List<Component> awaitingFirstFrame = [];
    readonly Queue<object> doomed = [];
    readonly Stack<List<Component>> spareLists = [];
    bool hasLosses;

    /// <summary>
    /// Hands out the stored list, not a copy: it grows with later listings and can hold destroyed
    /// components until the next sweep.
    /// </summary>
    public List<Component> OfType(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
            byType[type] = list = [];
        return list;
    }

    public void List(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            OfType(type).Add(component);
        foreach (var roster in rosters)
            if (Overrides.GetOrAdd((component.GetType(), roster.Hook), IsOverridden))
                roster.Newcomers.Add(component);
    }

    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>Tells components that their objects were switched: all are created before any is enabled.</summary>
    public void WakeAndReturn(List<Component> changed)
    {
        changed.Sort(BuildOrder);
        foreach (var component in changed)
            Create(component);
        foreach (var component in changed)
            component.SyncRunning();
        Return(changed);
    }

    public void Wake(Component component)
    {
        Create(component);
        component.SyncRunning();
    }

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    public void RunFirstFrames()
    {
        // A first frame may enable further components, so each pass works on a copy and the loop
        // goes on until none wait. One switched off before its turn is dropped here, and
        // SyncRunning queues it again when it next runs.
        while (awaitingFirstFrame.Count > 0)
        {
            var due = BorrowList();
            due.AddRange(awaitingFirstFrame);
            awaitingFirstFrame.Clear();
            due.Sort(BuildOrder);
            foreach (var component in due)
                if (component is { IsRunning: true, HadFirstFrame: false, IsDoomed: false })
                {
                    component.HadFirstFrame = true;
                    component.Call(Hook.FirstFrame);
                }
            Return(due);
        }
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        // The rosters stand in the enum's order from Step on: LateFrame is 5 and Step is 3, which
        // gives index 2.
        var roster = rosters[hook - Hook.Step];
        // Newcomers join only here, because a callback that lists a component during the loop
        // below would otherwise change the list being walked.
        if (roster.Newcomers.Count > 0)
        {
            roster.Members.AddRange(roster.Newcomers);
            roster.Newcomers.Clear();
            roster.Members.Sort(BuildOrder);
        }
        foreach (var component in roster.Members)
            if (component is { IsRunning: true, HadFirstFrame: true, IsDoomed: false })
                component.Call(hook);
    }

    public void Doom(object componentOrObject) => doomed.Enqueue(componentOrObject);

    /// <summary>
    /// Makes the next DestroyDoomed sweep the lists even if its queue is empty.
    /// </summary>
    public void NoteLosses() => hasLosses = true;

    public void DestroyDoomed()
    {
        // Taking one at a time also catches whatever the destroy callbacks doom in turn.
        while (doomed.TryDequeue(out var thing))
        {
            hasLosses = true;
            if (thing is Component component)
                component.Owner.Forget(component);
            else
                ((SceneObject)thing).DestroyNow();
        }
        if (!hasLosses)
            return;
        hasLosses = false;
        foreach (var list in byType.Values)
            list.RemoveAll(static component => component.IsDestroyed);
        foreach (var roster in rosters)
            roster.Members.RemoveAll(static component => component.IsDestroyed);
    }

    static void Create(Component component)
    {
        if (component.IsCreated || component.IsDoomed || !component.Owner.IsActive)
            return;
        // Set before the call, so that waking it again from within OnCreated does not create it
        // twice.
        component.IsCreated = true;
        component.Call(Hook.Created);
    }

    void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    // Most components are scenery; leaving them off the rosters keeps a frame cheap.
    static bool IsOverridden((Type Type, Hook Hook) key) =>
        key.Type.GetMethod($"On{key.Hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);

    sealed record Roster(Hook Hook)
    {
        public readonly List<Component> Members = [];
        public readonly List<Component> Newcomers = [];
    }
}
