namespace Zephrana.Platform;

/// <summary>The one home of single instances and static values. It belongs to the run, so a new run starts clean.</summary>
public static class Statics
{
    static int slotCount;

    /// <summary>The registered instance; a destroyed one counts as none.</summary>
    public static T? Instance<T>()
        where T : Component => Slot(SlotOf<T>.Index) is T { IsDestroyed: false } instance ? instance : null;

    /// <summary>Registers an instance in place of any other: the last one wins.</summary>
    public static void Register<T>(T instance)
        where T : Component => Slot(SlotOf<T>.Index) = instance;

    /// <summary>Registers an instance unless there is one, and tells whether it did: the first one wins.</summary>
    public static bool RegisterFirst<T>(T instance)
        where T : Component
    {
        if (Instance<T>() is { IsDoomed: false })
            return false;
        Register(instance);
        return true;
    }

    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal static ref object? Slot(int index)
    {
        ref var slots = ref Engine.Current.StaticSlots;
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    static class SlotOf<T>
    {
        public static readonly int Index = NewSlot();
    }
}
