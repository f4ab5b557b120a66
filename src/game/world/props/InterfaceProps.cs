namespace Zephrana.Game;

/// <summary>Tells a short press from a long one, in the log.</summary>
public sealed class PressAndHold : Component
{
    public float holdTime = 2;
    public float timer;
    public bool hold;

    public void OnPointerDown() => (hold, timer) = (true, 0);

    public void OnPointerUp()
    {
        if (!hold || timer >= holdTime)
            return;
        Log.Info("short");
        hold = false;
    }

    protected override void OnFrame()
    {
        if (!hold || (timer += Clock.Delta) < holdTime)
            return;
        Log.Info(" hooooold");
        (hold, timer) = (false, 0);
    }
}

/// <summary>Shows the value of the slider on its object as a number.</summary>
public sealed class SliderShowValue : Component
{
    public required Label value;
    public Slider? slider;

    public void OnValueChange()
    {
        slider = Owner.Need<Slider>();
        value.Text = Digits.Hundredths(slider.Value);
    }
}

/// <summary>Remembers the drag on its interface object.</summary>
public sealed class UIDrage : Component
{
    static readonly RunValue<bool> Pressing = new(false);
    static readonly RunValue<Vector2> LastDrag = new(default);

    public static ref bool isPressing => ref Pressing.Value;

    /// <summary>How far the pointer moved in the last frame of a drag.</summary>
    public static ref Vector2 pdata => ref LastDrag.Value;

    public void OnDrag(Vector2 data) => (isPressing, pdata) = (true, data);

    public void OnEndDrag() => isPressing = false;
}
