namespace Zephrana.Platform;

/// <summary>
/// A value within a range, set by dragging a knob. Without the knob, and inert, it is a bar. It grows to the right, or
/// to the left where mirrored.
/// </summary>
public sealed class Slider(string name = "Slider", float min = 0, float max = 1) : Control(name)
{
    public float Min { get; set; } = min;
    public float Max { get; set; } = max;
    public bool IsStepped { get; set; }

    public float Thickness { get; set; } = 6;
    public float KnobRadius { get; set; } = 11;
    public Color Track { get; set; } = Color.White.WithAlpha(0.16f);

    /// <summary>Kept within the range. A change notifies, whoever makes it.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(IsStepped ? MathF.Round(value) : value, Min, Max);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = min;

    public Action<float>? Changed { get; set; }

    /// <summary>Shows a stored value as it is, widening the range if it must.</summary>
    public void Cover(float value)
    {
        (Min, Max) = (Math.Min(Min, value), Math.Max(Max, value));
        Value = value;
    }

    /// <summary>The window pixel at which the knob stands for a value.</summary>
    public Vector2 PixelOf(float value) => InWindow((KnobAt(value) - Place.Min) / Place.Size);

    internal override void Touch(Finger finger)
    {
        if (finger.Phase == FingerPhase.Held && finger.Moved == Vector2.Zero)
            return;
        var (from, to) = (PixelOf(Min), PixelOf(Max));
        var along = Vector2.Dot(finger.Position - from, to - from) / Math.Max(Vector2.DistanceSquared(from, to), 1);
        Value = Maths.Lerp(Min, Max, along);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var knob = KnobAt(Value);
        var corner = Place.Center - new Vector2(Thickness / 2);
        var track = new Rect(Place.X, corner.Y, Place.Width, Thickness);
        var done = Mirrored
            ? track with
            {
                X = knob.X,
                Width = Place.Max.X - knob.X,
            }
            : track with
            {
                Width = knob.X - track.X,
            };
        painter.Box(track, Track, Thickness / 2);
        painter.Box(done, Accent, Thickness / 2);
        if (KnobRadius <= 0)
            return;
        painter.Disc(knob, KnobRadius + 5, Accent.WithAlpha(0.3f * Math.Max(Hover, Depth)));
        painter.Disc(knob, KnobRadius, Color.White);
    }

    Vector2 KnobAt(float value)
    {
        var along = Maths.Fraction(Min, Max, value);
        if (Mirrored)
            along = 1 - along;
        return new(Maths.Lerp(Place.X + KnobRadius, Place.Max.X - KnobRadius, along), Place.Center.Y);
    }
}
