namespace Zephrana.Platform;

/// <summary>Tells when the mouse button goes down on any control or panel, and when it comes up again.</summary>
public sealed class PressWatcher(Action pressed, Action released) : Component
{
    bool wasHeld;

    protected override void OnFrame()
    {
        if (Ui.HoldsPointer != wasHeld)
            (wasHeld ? released : pressed)();
        wasHeld = Ui.HoldsPointer;
    }
}
