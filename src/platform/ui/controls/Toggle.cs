namespace Zephrana.Platform;

/// <summary>A button that is on or off, with a switch drawn at its end: the right, or the left where mirrored.</summary>
public sealed class Toggle(string name = "Toggle") : Button(name)
{
    public static readonly Vector2 SwitchSize = new(46, 26);

    float knob;

    /// <summary>A change notifies, whoever makes it.</summary>
    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                foreach (var rival in Rivals)
                    rival.Value = rival == this;
            Changed?.Invoke(value);
        }
    }

    public Action<bool>? Changed { get; set; }

    /// <summary>The toggles, itself among them, of which only one is on. It is then drawn as a dot, not a switch.</summary>
    public Toggle[] Rivals { get; set; } = [];

    internal override void Click()
    {
        Value = Rivals.Length > 0 || !Value;
        base.Click();
    }

    protected override void OnEnabled() => knob = Value ? 1 : 0;

    protected override void OnFrame()
    {
        base.OnFrame();
        knob = Maths.Approach(knob, Value ? 1 : 0, 8 * Clock.RealDelta);
    }

    protected override void DrawInFront(Painter painter)
    {
        var radius = SwitchSize.Y / 2;
        var track = Color.Lerp(Color.White.WithAlpha(0.22f), Accent, knob);
        // Worked out at the right end, and moved to the left where mirrored: "on" is toward the end.
        var end = new Rect(Place.Max.X - Padding.X - SwitchSize.X, Place.Center.Y - radius, SwitchSize.X, SwitchSize.Y);
        var dot = AsRead(new(end.Max.X - 2 * radius, end.Y, 2 * radius, 2 * radius));
        if (Rivals.Length > 0)
        {
            painter.Outline(dot, track, radius, 2);
            painter.Disc(dot.Center, radius - 6, Accent.WithAlpha(knob));
            return;
        }
        var travel = SwitchSize.X - SwitchSize.Y;
        var off = AsRead(new(end.X, end.Y, 2 * radius, 2 * radius));
        painter.Box(AsRead(end), track, radius);
        painter.Disc(Vector2.Lerp(off.Center, dot.Center, Maths.Smooth(knob)), radius - 3, Color.White);
    }
}
