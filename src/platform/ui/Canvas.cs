namespace Zephrana.Platform;

/// <summary>
/// The root of a tree of widgets, as large as the window. It measures at least 1280×720 units, and more in the
/// direction in which the window is longer. A canvas inside another is a sheet of its own.
/// </summary>
public sealed class Canvas(string name = "Canvas", int order = 0) : Widget(name), ISheet
{
    public static readonly Vector2 Reference = new(1280, 720);

    /// <summary>Higher is in front; among equals, the one built last.</summary>
    public int Order { get; set; } = order;

    internal void LayOut(List<Widget> solid)
    {
        var scale = Ui.Scale;
        LayOut(new Rect(Vector2.Zero, Engine.Current.WindowSize / scale));
        Locate(Matrix3x2.Identity, null, scale, solid);
    }

    void ISheet.Draw(Painter painter)
    {
        painter.Scale = Ui.Scale;
        Render(painter, 1);
    }
}
