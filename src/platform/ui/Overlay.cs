namespace Zephrana.Platform;

/// <summary>A component that draws itself afresh each frame, in window pixels, without widgets.</summary>
public abstract class Overlay : Component, ISheet
{
    /// <summary>Its place among the canvases.</summary>
    public int Order { get; set; } = 1;

    protected abstract void OnDraw(Painter painter);

    void ISheet.Draw(Painter painter)
    {
        painter.Scale = 1;
        painter.Prepare(Matrix3x2.Identity, null, 1);
        OnDraw(painter);
    }
}
