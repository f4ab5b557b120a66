namespace Zephrana.Platform;

/// <summary>
/// A rectangle of the interface, on a scene object of its own that it makes. By itself it only groups and places its
/// children. Lengths are canvas units, which are pixels in a 1280×720 window, and y runs down.
/// </summary>
public partial class Widget : Component
{
    /// <summary>The widgets below that are switched on, back to front, as of the last layout.</summary>
    readonly List<Widget> shown = [];

    public Widget(string name = "Group") => new SceneObject(name).Add(this);

    /// <summary>Of everything in it; at 0 it is neither drawn nor pressed.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// Moves it away from its place without disturbing the layout, as do zoom and rotation. Sideways, it moves the
    /// other way where the layout is mirrored.
    /// </summary>
    public Vector2 Shift { get; set; }
    public float Zoom { get; set; } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Cuts its children off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer and the keys pass through it and everything in it.</summary>
    public bool IsInert { get; set; }

    /// <summary>Where the last layout put it on its canvas.</summary>
    public Rect Place { get; private set; }

    /// <summary>From its canvas to window pixels, with every shift, zoom and rotation above it.</summary>
    Matrix3x2 toWindow;
    Matrix3x2 motion;
    Rect? visible;

    public static implicit operator SceneObject(Widget widget) => widget.Owner;

    /// <summary>The window pixel of a point in it, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 InWindow(Vector2 fraction) => Vector2.Transform(Place.Min + Place.Size * fraction, toWindow);

    /// <summary>The opposite of <see cref="InWindow"/>.</summary>
    public Vector2 FractionAt(Vector2 pixel) =>
        Matrix3x2.Invert(toWindow, out var toCanvas)
            ? (Vector2.Transform(pixel, toCanvas) - Place.Min) / Vector2.Max(Place.Size, Vector2.One)
            : new(-1);

    internal bool Covers(Vector2 pixel) => visible?.Contains(pixel) != false && Rect.Unit.Contains(FractionAt(pixel));

    /// <summary>Further factors on opacity and zoom, by which a control shows its state.</summary>
    private protected virtual (float Opacity, float Zoom) Emphasis => (1, 1);

    /// <summary>Draws it behind its children.</summary>
    protected virtual void Draw(Painter painter) { }

    protected virtual void DrawInFront(Painter painter) { }

    /// <summary>Works out where it is in the window, and lists what takes the pointer, back to front.</summary>
    private protected void Locate(Matrix3x2 above, Rect? clip, float scale, List<Widget>? solid)
    {
        if (Opacity <= 0)
            return;
        var pivot = Place.Center * scale;
        motion =
            Matrix3x2.CreateScale(Zoom * Emphasis.Zoom, pivot)
            * Matrix3x2.CreateRotation(Rotation * Maths.ToRadians, pivot)
            * Matrix3x2.CreateTranslation(Vector2.Round((Mirrored ? Shift with { X = -Shift.X } : Shift) * scale))
            * above;
        (toWindow, visible) = (Matrix3x2.CreateScale(scale) * motion, clip);
        if (IsInert)
            solid = null;
        if (BlocksPointer && Enabled)
            solid?.Add(this);
        if (Clips)
        {
            var corner = Vector2.Round(InWindow(Vector2.Zero));
            var own = new Rect(corner, Vector2.Round(InWindow(Vector2.One)) - corner);
            clip = clip?.Intersect(own) ?? own;
        }
        foreach (var child in shown)
            child.Locate(motion, clip, scale, solid);
    }

    private protected void Render(Painter painter, float opacity)
    {
        opacity *= Opacity * Emphasis.Opacity;
        if (opacity <= 0)
            return;
        painter.Prepare(motion, visible, opacity);
        if (Enabled)
            Draw(painter);
        foreach (var child in shown)
            child.Render(painter, opacity);
        painter.Prepare(motion, visible, opacity);
        if (Enabled)
            DrawInFront(painter);
    }

    void Gather(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsOn || child.IsDoomed)
                continue;
            var widget = child.Get<Widget>();
            if (widget == null)
                Gather(child);
            else if (widget is not Canvas)
                shown.Add(widget);
        }
    }
}
