namespace Zephrana.Platform;

/// <summary>A button that is on or off, with a switch drawn at its right end.</summary>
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
        var right = new Vector2(Place.Max.X - Padding.X - radius, Place.Center.Y);
        var track = Color.Lerp(Color.White.WithAlpha(0.22f), Accent, knob);
        if (Rivals.Length > 0)
        {
            painter.Outline(new(right - new Vector2(radius), new(2 * radius)), track, radius, 2);
            painter.Disc(right, radius - 6, Accent.WithAlpha(knob));
            return;
        }
        var travel = SwitchSize.X - SwitchSize.Y;
        painter.Box(new(right - new Vector2(travel + radius, radius), SwitchSize), track, radius);
        painter.Disc(right - new Vector2(travel * (1 - Maths.Smooth(knob)), 0), radius - 3, Color.White);
    }
}
