namespace Zephrana.Platform;

/// <summary>A service of the engine that takes part in every frame. <see cref="Engine.Frame"/> shows when.</summary>
public abstract class Subsystem
{
    /// <summary>After input was read, before any component runs.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Before the components' turn in each physics step.</summary>
    protected internal virtual void BeginStep() { }

    /// <summary>After the components' turn in each physics step.</summary>
    protected internal virtual void Step() { }

    /// <summary>After the frame's physics steps, if any, and before the components' frame.</summary>
    protected internal virtual void AfterSteps() { }

    /// <summary>When nothing will move any more this frame, just before it is drawn.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>When the run ends.</summary>
    protected internal virtual void Close() { }
}
