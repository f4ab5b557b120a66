namespace Zephrana.Platform;

/// <summary>A control that is clicked, or held like a pedal, with the pointer or with its keys.</summary>
public class Button(string name = "Button") : Control(name)
{
    /// <summary>Assign to replace its actions; add to append one.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Runs before the actions and outlasts their replacement: the click sound.</summary>
    public Action? Feedback { get; set; }

    /// <summary>Runs when a finger comes down on it while it is not usable.</summary>
    public Action? Refusal { get; set; }

    /// <summary>Each is a further finger, as long as a real one could reach the button.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>The virtual axis that it pulls while held, and which way.</summary>
    public (string Name, float Value)? Axis { get; set; }

    /// <summary>Its caption and its picture, where it has them.</summary>
    public Label Label =>
        field ??= Owner.GetBelow<Label>() ?? throw new InvalidOperationException($"{Owner} has no label.");
    public Image Icon => field ??= Owner.Find("Icon")?.Get<Image>() ?? this;

    internal bool IsForHolding => Axis != null || Pressed != null;

    /// <summary>How far it shrinks under a finger. One that spans the window should not.</summary>
    public float Sink { get; set; }

    private protected override (float Opacity, float Zoom) Emphasis => (base.Emphasis.Opacity, 1 - Sink * Depth);

    internal virtual void Click()
    {
        Feedback?.Invoke();
        Clicked?.Invoke();
    }

    protected override void Draw(Painter painter) =>
        DrawFace(
            painter,
            Lit(Color),
            FadesTo is { } end ? Lit(end) : null,
            Border.A > 0 ? Color.Lerp(Border, Accent, Math.Max(Hover, Depth) * Accent.A) : Border
        );

    Color Lit(Color color) =>
        Color.Lerp(Color.Lerp(color, Color.White, 0.1f * Hover * Accent.A), Accent, 0.6f * Depth * Accent.A);
}
