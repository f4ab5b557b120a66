namespace Zephrana.Platform;

/// <summary>An area that reports a finger's movement over it.</summary>
public sealed class DragArea(string name = "Drag area") : Control(name)
{
    /// <summary>This frame's movement, in canvas units.</summary>
    public Action<Vector2>? Dragged { get; set; }

    internal override void Touch(Finger finger)
    {
        if (finger.Moved != Vector2.Zero)
            Dragged?.Invoke(finger.Moved / Ui.Scale);
    }
}
