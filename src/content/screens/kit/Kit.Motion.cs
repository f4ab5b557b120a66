namespace Zephrana.Content;

// Panels that come and go.
public static partial class Kit
{
    const float SlideSeconds = 0.3f;

    /// <summary>A panel in the middle of the dimmed window, which nothing behind can be pressed through. It starts hidden.</summary>
    public static Widget Popup(string name, float width, params IEnumerable<Widget> children) =>
        Modal(name, Panel(children).Tinted(Theme.Panel.WithAlpha(1)).Wide(width).Padded(28, 24).Spaced(16).PoppingUp());

    /// <summary>Anything over the dimmed window. It starts hidden.</summary>
    public static Widget Modal(string name, params IEnumerable<Widget> children) =>
        Block(Theme.Dimmer, 0).Named(name).Filling().With(children).Set(dimmer => dimmer.BlocksPointer = true).Hidden();

    /// <summary>A panel's first line: its title, and its close button if it has one.</summary>
    public static Widget Heading(Wording title, Action? close = null) =>
        Row([Title(title).Wide().Aligned(TextAlign.Left), .. close == null ? (Widget[])[] : [CloseButton(close)]])
            .Wide();

    /// <summary>A pose: swollen at once, and settling back.</summary>
    public static void Bump(this Widget widget, float progress, float by = 0.3f) =>
        widget.Zoom = 1 + by * (1 - Maths.EaseOut(progress));

    /// <summary>A pose: popping up, rising a little and fading.</summary>
    public static void FloatUp(this Widget widget, float progress)
    {
        widget.Bump(progress * 4, 0.6f);
        (widget.Shift, widget.Opacity) = (new(0, -24 * progress), Maths.Fraction(1, 0.7f, progress));
    }

    /// <summary>Grows into view each time it is shown.</summary>
    public static T PoppingUp<T>(this T widget)
        where T : Widget
    {
        widget
            .Owner.Add(new Animator { RealTime = true })
            .State("Pop up", 0.16f, t => widget.Zoom = 0.92f + 0.08f * Maths.EaseOut(t));
        return widget;
    }

    /// <summary>
    /// Slides in from a shift while its animator's "come" is set. One that starts in view is there unless "go" is set.
    /// </summary>
    public static T Sliding<T>(this T widget, Vector2 away, out Animator animator, bool startsIn = false)
        where T : Widget
    {
        var (shown, from) = (0f, 0f);
        animator = widget.Owner.Add(new Animator { RealTime = true });
        if (!startsIn)
            animator.State("Away", pose: _ => Pose(0));
        animator.State("In", SlideSeconds, t => Slide(t, 1));
        animator.State("Out", SlideSeconds, t => Slide(t, 0));
        if (startsIn)
        {
            animator.When("go", "Out");
            animator.Unless("go", "In");
        }
        else
        {
            animator.When("come", "In");
            animator.Unless("come", "Out", "In");
        }
        Pose(0);
        return widget;

        // A slide that is turned round halfway goes back from where it is.
        void Slide(float progress, float to)
        {
            if (widget.IsInert != (to == 0))
                from = shown;
            Pose(Maths.Lerp(from, to, Maths.EaseOut(progress)));
            widget.IsInert = to == 0;
        }

        void Pose(float share) =>
            (shown, widget.Opacity, widget.Shift, widget.IsInert) = (share, share, away * (1 - share), true);
    }

    /// <summary>Runs an action each time it is switched on.</summary>
    public static T WhenShown<T>(this T widget, Action action)
        where T : Widget => widget.Carrying(new ShowWatcher(action));

    sealed class ShowWatcher(Action action) : Component
    {
        protected override void OnEnabled() => action();
    }
}
