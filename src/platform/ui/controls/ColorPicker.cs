/*
 * Keeps the choice twice, as the colour in Value and as hue, saturation and brightness in hsv,
 * each from 0 to 1. A touch changes hsv first and passes the resulting colour through Pick to
 * Value and Changed, while setting Value from outside updates hsv without notifying. Draw places
 * both knobs by hsv.
 */
namespace Zephrana.Platform;

/// <summary>Chooses a colour: saturation and brightness on a field, hue on a strip below it.</summary>
public sealed class ColorPicker(string name = "Colour picker") : Control(name)
{
    const float StripHeight = 22;
    const float StripGap = 14;

    // Kept apart from the colour, which forgets its hue when it is grey.
    Vector3 hsv = new(0, 0, 1);
    bool isOnStrip;

    /// <summary>Setting it only shows the colour. What the player picks keeps its alpha.</summary>
    public Color Value
    {
        get;
        set
        {
            field = value;
            // A colour that hsv already yields leaves it alone, so dragging down to black loses
            // neither hue nor saturation.
            if (value.WithAlpha(1) == FromHsv(hsv))
                return;
            ((SkiaSharp.SKColor)value).ToHsv(out var hue, out var saturation, out var brightness);
            // The conversion gives hue up to 360 and the others up to 100. A grey has no hue of
            // its own, so the former one stays.
            hsv = new(saturation > 0 ? hue / 360 : hsv.X, saturation / 100, brightness / 100);
        }
    } = Color.White;

    public Action<Color>? Changed { get; set; }

    Rect Field => Place with { Height = Place.Height - StripHeight - StripGap };
    Rect Strip => Place with { Y = Place.Max.Y - StripHeight, Height = StripHeight };

    /// <summary>Takes a colour as the player's choice.</summary>
    public void Pick(Color color)
    {
        // A fully transparent value would hide the choice, so its alpha becomes 1.
        Value = color.WithAlpha(Value.A > 0 ? Value.A : 1);
        Changed?.Invoke(Value);
    }

    internal override void Touch(Finger finger)
    {
        var point = FractionAt(finger.Position) * Place.Size;
        // Decided once per press, with the border halfway across the gap, so a drag that strays
        // over the other part keeps working the first.
        if (finger.Phase == FingerPhase.Began)
            isOnStrip = point.Y > Field.Height + StripGap / 2;
        else if (finger.Moved == Vector2.Zero)
            return;
        // Field and strip share their width, so one division serves both; the strip uses only X.
        var at = Vector2.Clamp(point / Field.Size, Vector2.Zero, Vector2.One);
        hsv = isOnStrip ? hsv with { X = at.X } : new(hsv.X, at.X, 1 - at.Y);
        Pick(FromHsv(hsv));
    }

    protected override void Draw(Painter painter)
    {
        const int Bands = 6;
        // White to pure hue sideways, then transparent to black downwards, together show each
        // saturation and brightness.
        painter.Box(Field, Color.White, 0, Hue(hsv.X), sideways: true);
        painter.Box(Field, Color.Transparent, 0, Color.Black);
        for (float band = 0, width = Strip.Width / Bands; band < Bands; band++)
        {
            var place = Strip with { X = Strip.X + band * width, Width = width };
            painter.Box(place, Hue(band / Bands), 0, Hue((band + 1) / Bands), sideways: true);
        }
        Knob(painter, Field.Min + Field.Size * new Vector2(hsv.Y, 1 - hsv.Z), Value.WithAlpha(1));
        Knob(painter, new(Strip.X + Strip.Width * hsv.X, Strip.Center.Y), Hue(hsv.X));
    }

    static void Knob(Painter painter, Vector2 at, Color color)
    {
        painter.Disc(at, 14, Color.Black.WithAlpha(0.35f));
        painter.Disc(at, 12, Color.White);
        painter.Disc(at, 9, color);
    }

    static Color Hue(float hue)
    {
        return new(Channel(1), Channel(2 / 3f), Channel(1 / 3f));
        // For hue 0 the three channels come to 2, 0 and 0 before saturating, which is red. Each is
        // straight between sixths of the circle, so six plain gradients draw the strip exactly.
        float Channel(float shift) => Maths.Saturate(MathF.Abs(Maths.Wrap(hue + shift, 1) * 6 - 3) - 1);
    }

    static Color FromHsv(Vector3 hsv) => Color.Lerp(Color.White, Hue(hsv.X), hsv.Y).Shade(hsv.Z);
}
