namespace Zephrana.Platform;

/// <summary>A text. Where it has too little room it gets smaller, so a long translation is never cut off.</summary>
public sealed class Label(string text = "", string name = "Text") : Widget(name), IColored
{
    const float ShrinkStep = 0.93f;
    const float SmallestSize = 7;

    (string Text, TextStyle Style, Vector2 Room) fittedFor;
    TextLayout? fitted;
    (string Text, TextStyle Style) measuredFor;
    Vector2 naturalSize;
    (string Text, string Turned) turnedFor = ("", "");

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = new(18);
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks into lines before it shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>For a text that stands over the 3-D picture without a panel.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The text as it is shown in the label's present place.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Drawn, Style, Place.Size - 2 * Padding);
            if (fitted == null || fittedFor != wanted)
                (fitted, fittedFor) = (Fit(wanted.Item3), wanted);
            return fitted;
        }
    }

    /// <summary>How far it was made smaller to fit its place: 1 for not at all.</summary>
    public float Shrink => Layout.Style.Size / Style.Size;

    Vector2 NaturalSize
    {
        get
        {
            if (measuredFor != (Drawn, Style))
                (naturalSize, measuredFor) = (TextLayout.Of(Drawn, Style).Size, (Drawn, Style));
            return naturalSize;
        }
    }

    private protected override float OwnWidth => MathF.Ceiling(NaturalSize.X);

    private protected override float OwnHeight(float width) =>
        Wraps && NaturalSize.X > width ? TextLayout.Of(Drawn, Style, MathF.Ceiling(width)).Size.Y : NaturalSize.Y;

    /// <summary>
    /// The text as drawn. Where mirrored, a reckoning such as "8020 ÷ 8" or "× 200" is read from the right like the
    /// words around it, so the order of its parts turns round; each figure keeps its digits, and a clock or a count
    /// such as "1 / 3" stays as it is.
    /// </summary>
    string Drawn
    {
        get
        {
            if (!Mirrored || !Text.Contains(' ') || Text.AsSpan().IndexOfAny('×', '÷') < 0)
                return Text;
            if (!ReferenceEquals(turnedFor.Text, Text))
                turnedFor = (Text, HasLetters(Text) ? Text : string.Join(' ', Text.Split(' ').Reverse()));
            return turnedFor.Turned;
        }
    }

    static bool HasLetters(string text)
    {
        foreach (var c in text)
            if (char.IsLetter(c))
                return true;
        return false;
    }

    /// <summary>The alignment as drawn: left and right trade places where the layout is mirrored.</summary>
    public TextAlign Reading => Mirrored ? Align.Mirrored() : Align;

    /// <summary>Where a line of the text stands on the canvas.</summary>
    public Rect LinePlace(int line)
    {
        var place = Layout.LinePlace(line, Reading);
        return new(place.Min + Corner(Layout), place.Size);
    }

    protected override void Draw(Painter painter)
    {
        var (layout, align) = (Layout, Reading);
        var corner = Corner(layout);
        if (HasShadow)
            painter.Text(
                layout,
                corner + new Vector2(Math.Max(1, Style.Size / 24)),
                Color.Black.WithAlpha(0.55f * Color.A),
                align
            );
        painter.Text(layout, corner, Color, align);
    }

    Vector2 Corner(TextLayout layout) =>
        Place.Min + Padding + (Place.Size - 2 * Padding - layout.Size) * new Vector2((int)Reading / 2f, 0.5f);

    TextLayout Fit(Vector2 room)
    {
        var width = MathF.Ceiling(room.X);
        for (var style = Style; ; style = style with { Size = MathF.Floor(style.Size * ShrinkStep * 2) / 2 })
        {
            var layout = Wraps ? TextLayout.Of(Drawn, style, width) : TextLayout.Of(Drawn, style);
            var fitsHeight = layout.Lines.Count == 1 || layout.Size.Y <= room.Y + 1;
            if ((layout.Size.X <= width + 0.1f && fitsHeight && !layout.SplitsAWord) || style.Size <= SmallestSize)
                return layout;
        }
    }
}
