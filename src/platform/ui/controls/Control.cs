namespace Zephrana.Platform;

/// <summary>A widget that a finger can work.</summary>
public abstract class Control : Image
{
    const float GlowRate = 12;

    int fingers;

    protected Control(string name)
        : base(name) => (Color, BlocksPointer) = (Color.Transparent, true);

    /// <summary>Otherwise it is dimmed and takes no input.</summary>
    public bool Usable { get; set; } = true;

    public float DisabledOpacity { get; set; } = 0.38f;

    /// <summary>The colour it lights up in.</summary>
    public Color Accent { get; set; } = Color.White;

    /// <summary>When the first finger or key goes down on it.</summary>
    public Action? Pressed { get; set; }

    /// <summary>When the last one lets go, wherever that is, or when it is hidden under the finger.</summary>
    public Action? Released { get; set; }

    public bool IsHeld => fingers > 0;

    /// <summary>These follow the pointer and the fingers smoothly, 0 to 1.</summary>
    private protected float Hover { get; private set; }
    private protected float Depth { get; private set; }

    private protected override (float Opacity, float Zoom) Emphasis => (Usable ? 1 : DisabledOpacity, 1);

    internal void Push()
    {
        if (fingers++ == 0)
            Pressed?.Invoke();
    }

    internal void Lift()
    {
        if (--fingers == 0)
            Released?.Invoke();
    }

    /// <summary>Each frame of a press, the first included.</summary>
    internal virtual void Touch(Finger finger) { }

    protected override void OnFrame()
    {
        var step = GlowRate * Clock.RealDelta;
        Hover = Maths.Approach(Hover, Usable && Engine.Current.Interface.Hovered == this ? 1 : 0, step);
        Depth = IsHeld ? 1 : Maths.Approach(Depth, 0, step / 2);
    }

    protected override void OnDisabled() => (Hover, Depth) = (0, 0);
}
