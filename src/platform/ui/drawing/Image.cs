namespace Zephrana.Platform;

/// <summary>A sprite or, without one, a rounded box, in a colour.</summary>
public class Image(string name = "Image") : Widget(name), IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Makes a box a gradient: the colour at its bottom, or at its right (its left where mirrored).</summary>
    public Color? FadesTo { get; set; }
    public bool FadesSideways { get; set; }

    /// <summary>Drawn as large as fits, in its own proportions; turned round where mirrored if it points.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Crops the sprite to cover the whole place instead.</summary>
    public bool Crops { get; set; }

    /// <summary>Which part cropping keeps, from (0, 0) for the top left to (1, 1).</summary>
    public Vector2 Keeps { get; set; } = new(0.5f);

    public float Radius { get; set; }
    public Color Border { get; set; } = Color.Transparent;
    public float BorderWidth { get; set; } = 1;

    /// <summary>How much of it shows, from the left (the right where mirrored): 0 to 1.</summary>
    public float Filled { get; set; } = 1;

    protected override void Draw(Painter painter) => DrawFace(painter, Color, FadesTo, Border);

    private protected void DrawFace(Painter painter, Color color, Color? fadesTo, Color border)
    {
        var part = new Rect(0, 0, Maths.Saturate(Filled), 1);
        if (Mirrored)
            part = new(1 - part.Width, 0, part.Width, 1);
        if (Sprite == null)
        {
            var place = new Rect(Place.Min + part.Min * Place.Size, part.Size * Place.Size);
            if (Mirrored && FadesSideways && fadesTo is { } right)
                (color, fadesTo) = (right, color);
            painter.Box(place, color, Radius, fadesTo, FadesSideways);
        }
        else if (Crops)
        {
            var size = Sprite.Fit(Place, covering: true).Size;
            var whole = new Rect(Place.Min + (Place.Size - size) * Keeps, size);
            painter.Picture(Sprite, whole, color, new((Place.Min - whole.Min) / whole.Size, Place.Size / whole.Size));
        }
        else
            painter.Picture(Sprite, Sprite.Fit(Place), color, part, turned: Mirrored && Sprite.Points);
        painter.Outline(Place, border, Radius, BorderWidth);
    }
}
