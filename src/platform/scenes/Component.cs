using System.Runtime.CompilerServices;

namespace Zephrana.Platform;

/// <summary>
/// A piece of behaviour on a scene object. Its life, in order: <see cref="OnCreated"/>, <see cref="OnEnabled"/>,
/// <see cref="OnFirstFrame"/>, then <see cref="OnStep"/>, <see cref="OnFrame"/> and <see cref="OnLateFrame"/> while it
/// runs, <see cref="OnDisabled"/>, <see cref="OnDestroyed"/>. Within one hook, components take their turn in the order
/// they were constructed. One that is about to be destroyed gets only the last two.
/// </summary>
public abstract class Component
{
    static long lastSerial;

    internal readonly long Serial = Interlocked.Increment(ref lastSerial);
    internal bool IsCreated;
    internal bool HadFirstFrame;
    internal bool IsListed;
    bool removed;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch; see <see cref="IsRunning"/> for the whole truth.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Created, enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDoomed => removed || Owner.IsDoomed;

    /// <summary>Once, the first time its object is active, even if the component itself is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame or physics step.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame and the waits that were due.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Destroys this component, but not its object, at the end of the frame.</summary>
    public void Remove()
    {
        if (removed)
            return;
        removed = true;
        if (IsListed)
            Engine.Current.Lifecycle.Doom(this);
        else
            Owner.Forget(this);
    }

    /// <summary>Calls an operation after some game time, even if the object is switched off meanwhile.</summary>
    public void CallAfter(float seconds, Action call, [CallerArgumentExpression(nameof(call))] string name = "") =>
        Engine.Current.Waits.AddCall(this, name, call, seconds, every: 0);

    public void CallEvery(
        float firstAfter,
        float seconds,
        Action call,
        [CallerArgumentExpression(nameof(call))] string name = ""
    ) => Engine.Current.Waits.AddCall(this, name, call, firstAfter, seconds);

    /// <summary>Cancels this component's delayed calls of one operation (its <c>nameof</c>), or all of them.</summary>
    public void CancelCalls(string? name = null) => Engine.Current.Waits.CancelCalls(this, name);

    /// <summary>Runs a timed routine up to its first wait at once. It ends when the object is switched off.</summary>
    public void Run(IEnumerable<Wait> routine) => Engine.Current.Waits.AddRoutine(this, routine);

    internal void SyncRunning()
    {
        var shouldRun = IsCreated && !IsDestroyed && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning || (shouldRun && IsDoomed))
            return;
        IsRunning = shouldRun;
        if (shouldRun && !HadFirstFrame)
            Engine.Current.Lifecycle.AwaitFirstFrame(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        removed = true;
        if (IsRunning)
        {
            IsRunning = false;
            Call(Hook.Disabled);
        }
        if (IsCreated)
            Call(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Step: OnStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error) when (Log.Survives(error)) { }
    }

    internal enum Hook
    {
        Created,
        Enabled,
        FirstFrame,
        Step,
        Frame,
        LateFrame,
        Disabled,
        Destroyed,
    }
}
