namespace Zephrana.Platform;

/// <summary>Lays the canvases out at the end of each frame, and hands the next frame's input to what was shown.</summary>
public sealed partial class UiSystem : Subsystem
{
    static readonly Comparison<ISheet> BackToFront = (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : ((Component)a).Serial.CompareTo(((Component)b).Serial);

    readonly List<ISheet> sheets = [];

    /// <summary>Every widget that takes the pointer, back to front.</summary>
    readonly List<Widget> solid = [];
    Painter? painter;

    /// <summary>The controls on show, front to back, whether or not something covers them.</summary>
    public IEnumerable<Control> Controls => Enumerable.Reverse(solid).OfType<Control>().Where(one => one.IsRunning);

    /// <summary>The picture of the last frame. A run without a window never asks, and so never pays for it.</summary>
    public DrawList Draw()
    {
        painter ??= new();
        painter.List.Clear();
        foreach (var sheet in sheets)
        {
            try
            {
                sheet.Draw(painter);
            }
            catch (Exception error) when (Log.Survives(error)) { }
        }
        return painter.List;
    }

    /// <summary>Whether a press on the middle of a control would get through to it.</summary>
    public bool Reaches(Control control) => control.Usable && ControlAt(control.InWindow(new(0.5f))) == control;

    protected internal override void EndFrame()
    {
        sheets.Clear();
        solid.Clear();
        Collect<Canvas>();
        Collect<Overlay>();
        sheets.Sort(BackToFront);
        foreach (var sheet in sheets)
            (sheet as Canvas)?.LayOut(solid);
    }

    void Collect<T>()
        where T : Component, ISheet
    {
        foreach (var sheet in Scenes.Listed<T>())
            if (sheet.IsRunning)
                sheets.Add(sheet);
    }

    Widget? WidgetAt(Vector2 pixel)
    {
        if (!new Rect(Vector2.Zero, Engine.Current.WindowSize).Contains(pixel))
            return null;
        for (var i = solid.Count - 1; i >= 0; i--)
            if (solid[i].IsRunning && solid[i].Covers(pixel))
                return solid[i];
        return null;
    }

    Control? ControlAt(Vector2 pixel) => Around<Control>(WidgetAt(pixel));

    /// <summary>The widget itself, or the nearest of a kind that it lies in on its own canvas.</summary>
    static T? Around<T>(Widget? widget)
        where T : Control
    {
        for (var thing = widget?.Owner; thing != null && thing.Get<Canvas>() == null; thing = thing.Parent)
            if (thing.Get<T>() is { BlocksPointer: true } found)
                return found;
        return null;
    }
}
