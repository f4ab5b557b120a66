/*
 * Turns one frame's fingers, wheel and keys into calls on the controls that the last layout left
 * in the solid list. BeginFrame first releases what can no longer be held, then follows the
 * fingers, and only then works out hover, wheel, keys and axes. The finger and key lists remember
 * who was pushed, so that a later frame can lift the same control. Axes come last because they add
 * up the buttons that are held by then.
 */
namespace Zephrana.Platform;

public sealed partial class UiSystem
{
    /// <summary>How far a finger on a button moves, in canvas units, before the list around it takes over.</summary>
    const float ScrollAfter = 10;

    internal readonly Dictionary<string, float> Axes = [];
    /// <summary>
    /// Each entry, here and in the key list, stands for one Push that is still owed a Lift. Whoever
    /// removes or redirects an entry must lift its old control, or that control's count of fingers
    /// never returns to zero. From is in window pixels.
    /// </summary>
    readonly List<(int Finger, Control Control, Vector2 From)> fingers = [];
    readonly List<(Key Key, Button Button)> keys = [];
    readonly List<string> axisNames = [];

    internal bool HoldsPointer { get; private set; }
    internal Control? Hovered { get; private set; }
    internal TextField? Focus { get; set; }

    protected internal override void BeginFrame()
    {
        LetGoOfLostControls();
        foreach (var finger in Input.Fingers)
            Follow(finger);
        // Begin may just have set this, so it is cleared after the fingers are followed, once the
        // pointer is up.
        HoldsPointer &= Input.IsPointerDown;
        Hovered = ControlAt(Input.Pointer);
        if (Input.Scrolled != 0)
            Around<ScrollList>(WidgetAt(Input.Pointer))?.Wheel(Input.Scrolled);
        PressKeys();
        FeedAxes();
    }

    void LetGoOfLostControls()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited. The
        // entry goes before Lift, which may run the control's Released action.
        for (var i = fingers.Count - 1; i >= 0; i--)
            if (fingers[i].Control is var control and not { IsRunning: true, Usable: true })
            {
                fingers.RemoveAt(i);
                control.Lift();
            }
        // Key releases are handled here alone: a key that is up, or whose button is hidden or
        // unusable, lifts its button without a click.
        for (var i = keys.Count - 1; i >= 0; i--)
            if (keys[i] is var (key, button) && !(Input.IsDown(key) && button is { IsRunning: true, Usable: true }))
            {
                keys.RemoveAt(i);
                button.Lift();
            }
    }

    void Follow(Finger finger)
    {
        if (finger.Phase == FingerPhase.Began)
        {
            Begin(finger);
            return;
        }
        var index = fingers.Count - 1;
        while (index >= 0 && fingers[index].Finger != finger.Id)
            index--;
        // A finger that came down on no control has no entry, and is ignored until it begins
        // again.
        if (index < 0)
            return;
        var (_, control, from) = fingers[index];
        if (finger.Phase == FingerPhase.Ended)
        {
            fingers.RemoveAt(index);
            control.Lift();
            // A click needs the release to land on the same button with nothing in front of it;
            // Lift comes first either way.
            if (control is Button button && ControlAt(finger.Position) == button)
                button.Click();
        }
        else if (
            control is Button
            && Vector2.Distance(from, finger.Position) > ScrollAfter * Ui.Scale
            && Around<ScrollList>(control) is { CanScroll: true } list
        )
        {
            // The list inherits the finger, so its release no longer clicks the button. In a
            // 1920×1080 window the scale is 1.5, so this happens beyond 15 pixels from where the
            // finger came down.
            fingers[index] = (finger.Id, list, from);
            control.Lift();
            list.Push();
        }
        else
            control.Touch(finger);
    }

    void Begin(Finger finger)
    {
        var widget = WidgetAt(finger.Position);
        var control = Around<Control>(widget);
        if (finger.Id == 0)
            HoldsPointer = widget != null;
        // Comes before the new control is pushed, so the old field finishes first. A press on
        // empty space ends editing too.
        if (control != Focus)
            Focus?.EndEditing();
        if (control is { Usable: false })
        {
            (control as Button)?.Refusal?.Invoke();
            // An unusable control passes the press to the list around it, which can therefore
            // still be dragged from there.
            control = Around<ScrollList>(control);
        }
        if (control == null)
            return;
        fingers.Add((finger.Id, control, finger.Position));
        control.Push();
        control.Touch(finger);
    }

    /// <summary>A key goes to the frontmost button that has it. A pedal also takes a key that was down before it showed.</summary>
    void PressKeys()
    {
        // Front to back, so the frontmost button records the key first and IsTaken then turns away
        // those behind it.
        for (var i = solid.Count - 1; i >= 0; i--)
        {
            if (solid[i] is not Button button)
                continue;
            foreach (var bound in button.Keys)
            {
                var key = button.Mirrored ? Across(bound) : bound;
                if (
                    !(button.IsForHolding ? Input.IsDown(key) : Input.WentDown(key))
                    || IsTaken(key)
                    || !Reaches(button)
                )
                    continue;
                keys.Add((key, button));
                button.Push();
                // Keys click on the way down, fingers on release. A pedal that picks up a key
                // already down is pushed but not clicked.
                if (Input.WentDown(key))
                    button.Click();
            }
        }
    }

    /// <summary>A key that names a side presses what stands on that side, which in a mirrored layout is the other.</summary>
    static Key Across(Key key) =>
        key switch
        {
            Key.Left => Key.Right,
            Key.Right => Key.Left,
            Key.A => Key.D,
            Key.D => Key.A,
            Key.PadLeft => Key.PadRight,
            Key.PadRight => Key.PadLeft,
            _ => key,
        };

    bool IsTaken(Key key)
    {
        foreach (var held in keys)
            if (held.Key == key)
                return true;
        return false;
    }

    void FeedAxes()
    {
        // A name is registered once, at 0, and stays; without a held button its pull is simply 0.
        foreach (var widget in solid)
            if (widget is Button { Axis: var (name, _) } && Axes.TryAdd(name, 0))
                axisNames.Add(name);
        foreach (var name in axisNames)
        {
            // Opposite buttons cancel out, and two that each add 1 are clamped to 1. From −1 to a
            // pull of 1 the product is negative, giving 0 now and 1 in the next frame.
            var pull = 0f;
            foreach (var widget in solid)
                if (widget is Button { IsHeld: true, Axis: var (fed, value) } && fed == name)
                    pull += value;
            // Readers take 0 as "let go", so an axis rests there for a frame on its way across.
            Axes[name] = pull * Axes[name] < 0 ? 0 : Math.Clamp(pull, -1, 1);
        }
    }
}
