namespace Zephrana.Platform;

/// <summary>
/// A window on more children than fit, moved by dragging or by the wheel: sideways if a row, else up and down. A
/// mirrored row starts at its right end.
/// </summary>
public sealed class ScrollList : Control
{
    const float UnitsPerNotch = 70;
    const float Friction = 8;
    const float BarWidth = 4;

    float scrolled;
    float speed;
    float overflow;

    public ScrollList(string name = "List")
        : base(name) => (Clips, Flow, Gravity) = (true, Flow.Column, Platform.Anchor.TopLeft);

    public bool CanScroll => overflow > 0.5f;

    public bool IsAtStart => scrolled < 0.5f;

    public bool IsAtEnd => scrolled > overflow - 0.5f;

    Vector2 Way => Flow == Flow.Row ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Which way along the window the content moves as it is scrolled on.</summary>
    float Onward => Mirrored && Flow == Flow.Row ? 1 : -1;

    private protected override Rect Inside
    {
        get
        {
            var window = base.Inside;
            var length = Flow == Flow.Row ? ContentWidth() : ContentHeight(window.Width);
            overflow = Math.Max(length - Vector2.Dot(window.Size, Way), 0);
            scrolled = Math.Clamp(scrolled, 0, overflow);
            var start = Onward < 0 ? -scrolled : scrolled - overflow;
            return new(window.Min + Way * start, window.Size + Way * overflow);
        }
    }

    internal void Wheel(float notches) => Step(-notches * UnitsPerNotch);

    /// <summary>Moves on by so many units, or back if negative; the list stops at its ends.</summary>
    public void Step(float units) => ScrollTo(scrolled + units);

    /// <summary>Shows the children from so many units along; the list stops at its ends.</summary>
    public void ScrollTo(float units) => (scrolled, speed) = (units, 0);

    internal override void Touch(Finger finger)
    {
        var moved = Vector2.Dot(finger.Moved, Way) / Ui.Scale;
        scrolled += moved * Onward;
        speed = Maths.Lerp(speed, moved * Onward / Math.Max(Clock.RealDelta, 0.001f), 0.5f);
    }

    protected override void OnFrame()
    {
        if (IsHeld)
            return;
        scrolled += speed * Clock.RealDelta;
        speed = Maths.Lerp(speed, 0, Friction * Clock.RealDelta);
    }

    protected override void DrawInFront(Painter painter)
    {
        if (!CanScroll)
            return;
        var (length, across) = (Vector2.Dot(Place.Size, Way), Vector2.One - Way);
        var thumb = length * length / (length + overflow);
        var corner = Place.Min + across * (Place.Size - new Vector2(BarWidth));
        var along = Way * (length - thumb) * scrolled / overflow;
        painter.Box(AsRead(new(corner + along, Way * thumb + across * BarWidth)), Accent.WithAlpha(0.7f), BarWidth / 2);
    }
}
