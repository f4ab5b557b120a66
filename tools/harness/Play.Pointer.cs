namespace Zephrana.Harness;

// The mouse, worked as a player would: a control is found by its name or its caption, and only if it can be reached.
public sealed partial class Play
{
    /// <summary>How long a player waits for a control to slide in.</summary>
    const float Patience = 2;

    /// <summary>Every control that a press would reach right now, front to back.</summary>
    public List<Control> Pressable => [.. Engine.Interface.Controls.Where(Engine.Interface.Reaches)];

    /// <summary>The labels on show, whether or not something covers them.</summary>
    public IEnumerable<Label> ShownLabels => Scenes.FindAll<Label>().Where(label => !IsFadedOut(label.Owner));

    public List<string> ShownTexts => [.. ShownLabels.Select(label => label.Text)];

    public bool CanPress(string name) => Pressable.Any(control => IsCalled(control, name));

    public Play Press(string name) => Hold(name).Release();

    public Play Press(Control control) => PressAt(control.InWindow(new(0.5f)));

    public Play PressAt(Vector2 pixel) => HoldAt(pixel).Release();

    /// <summary>Puts the mouse button down on a control and leaves it there.</summary>
    public Play Hold(string name) => HoldAt(Reach<Control>(name).InWindow(new(0.5f)));

    public Play Hold(string name, float seconds) => Hold(name).Wait(seconds).Release();

    public Play Release()
    {
        Engine.Input.SetPointerButton(false);
        return Frames(2);
    }

    /// <summary>Drags between two window pixels.</summary>
    public Play Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        HoldAt(from);
        for (var i = 1; i <= frames; i++)
        {
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Frames(1);
        }
        return Release();
    }

    /// <summary>Drags from the middle of a control, by so many pixels.</summary>
    public Play Drag(string name, Vector2 by)
    {
        var from = Reach<Control>(name).InWindow(new(0.5f));
        return Drag(from, from + by);
    }

    public Play Slide(string name, float value)
    {
        var slider = Reach<Slider>(name);
        return Drag(slider.PixelOf(slider.Value), slider.PixelOf(value), frames: 3);
    }

    /// <summary>Clicks a text field, replaces what it holds, and ends with Enter.</summary>
    public Play Type(string name, string text)
    {
        var field = Reach<TextField>(name);
        Press(field);
        for (var left = field.Text.Length; left > 0; left--)
            Tap(Key.Backspace);
        Engine.Input.Type(text);
        return Frames(1).Tap(Key.Enter);
    }

    /// <summary>Waits until a control stands still within reach, scrolling its list if it has to.</summary>
    public T Reach<T>(string name)
        where T : Control
    {
        var before = new Vector2(float.NaN);
        for (var frame = 0; frame < Patience * FrameRate; frame++, Frames(1))
        {
            var called = Engine.Interface.Controls.OfType<T>().Where(control => IsCalled(control, name));
            var candidates = called.OrderBy(control => control.Owner.Name != name).ToList();
            if (candidates.Find(Engine.Interface.Reaches) is not { } found)
            {
                candidates.ForEach(ScrollToward);
                continue;
            }
            var now = found.InWindow(new(0.5f));
            if (now == before || (frame > FrameRate && Vector2.Distance(now, before) < 2))
                return found;
            before = now;
        }
        var names = string.Join(", ", Pressable.Select(control => control.Owner.Name));
        throw new InvalidOperationException(
            $"\"{name}\" cannot be pressed in {Scenes.Active.Name}. These can: {names}"
        );
    }

    Play HoldAt(Vector2 pixel)
    {
        Engine.Input.MovePointer(pixel);
        Engine.Input.SetPointerButton(true);
        return Frames(1);
    }

    void ScrollToward(Control control)
    {
        if (control.Owner.Parent?.GetAbove<ScrollList>() is not { CanScroll: true } list)
            return;
        var way = list.InWindow(new(0.5f)) - control.InWindow(new(0.5f));
        Engine.Input.MovePointer(list.InWindow(new(0.5f)));
        Engine.Input.Scroll(0.5f * MathF.Sign(list.Flow == Flow.Row ? way.X : way.Y));
    }

    static bool IsCalled(Control control, string name) =>
        control.Owner.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
        || (
            control is Button && name.Equals(control.Owner.GetBelow<Label>()?.Text, StringComparison.OrdinalIgnoreCase)
        );

    static bool IsFadedOut(SceneObject? thing) =>
        thing != null && (thing.Get<Widget>() is { Opacity: <= 0 } || IsFadedOut(thing.Parent));
}
