namespace Zephrana.Platform;

// Layout runs every frame: widths are gathered from the leaves up, then places are handed out from the canvas down.
public partial class Widget
{
    /// <summary>As a width or height: what its content needs, as far as there is room.</summary>
    public const float Auto = -1;

    /// <summary>As a width or height: all the room there is, shared evenly in a row or column.</summary>
    public const float Fill = -2;

    float wantedWidth;

    /// <summary>Without one, it follows its parent's <see cref="Gravity"/>.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>Inward from the anchor's edges; from the middle, right and down. When filling, a margin on both sides.</summary>
    public Vector2 Offset { get; set; }
    public float Width { get; set; } = Auto;
    public float Height { get; set; } = Auto;

    /// <summary>Bounds on a width that comes from the content.</summary>
    public float MinWidth { get; set; }
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>Placed by its anchor alone, outside its parent's flow and padding.</summary>
    public bool Floats { get; set; }

    public Flow Flow { get; set; }
    public int Columns { get; set; } = 1;
    public float Gap { get; set; }

    /// <summary>Kept free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where its children gather when there is room to spare.</summary>
    public Anchor Gravity { get; set; } = Platform.Anchor.Center;

    /// <summary>
    /// Laid out as it is, with all it holds, in a language that reads from right to left: for what stands for the
    /// world rather than for reading, such as the pedals or a map.
    /// </summary>
    public bool KeepsSides { get; set; }

    /// <summary>
    /// Its last layout mirrored it, as it does everything in a language that reads from right to left: rows and grids
    /// start at the right, anchors, offsets and shifts trade left for right, and what it draws should follow.
    /// </summary>
    public bool Mirrored { get; private set; }

    /// <summary>The width of what it draws itself.</summary>
    private protected virtual float OwnWidth => 0;

    private protected virtual float OwnHeight(float width) => 0;

    /// <summary>The area that its children are placed in.</summary>
    private protected virtual Rect Inside => new(Place.Min + Padding, Place.Size - 2 * Padding);

    private protected void LayOut(Rect place)
    {
        MeasureWidths();
        Arrange(place, Ui.RightToLeft);
    }

    void MeasureWidths()
    {
        shown.Clear();
        Gather(Owner);
        foreach (var child in shown)
            child.MeasureWidths();
        wantedWidth =
            Width >= 0 ? Width : Math.Clamp(Math.Max(OwnWidth, ContentWidth()) + 2 * Padding.X, MinWidth, MaxWidth);
    }

    private protected float ContentWidth()
    {
        var (sum, widest) = (-Gap, 0f);
        foreach (var child in shown)
            if (!child.Floats)
                (sum, widest) = (sum + child.wantedWidth + Gap, Math.Max(widest, child.wantedWidth));
        return Flow switch
        {
            Flow.Row => Math.Max(sum, 0),
            Flow.Grid => (widest + Gap) * Columns - Gap,
            _ => widest,
        };
    }

    float WantedHeight(float width)
    {
        var inner = width - 2 * Padding.X;
        return Height >= 0 ? Height : Math.Max(OwnHeight(inner), ContentHeight(inner)) + 2 * Padding.Y;
    }

    private protected float ContentHeight(float width)
    {
        var (sum, tallest, count) = (-Gap, 0f, 0);
        var share = ShareRow(width);
        foreach (var child in shown)
        {
            if (child.Floats)
                continue;
            var height = child.WantedHeight(child.WidthIn(CellWidth(child, width, share)));
            (sum, tallest, count) = (sum + height + Gap, Math.Max(tallest, height), count + 1);
        }
        return Flow switch
        {
            Flow.Column => Math.Max(sum, 0),
            Flow.Grid => Math.Max((tallest + Gap) * ((count + Columns - 1) / Columns) - Gap, 0),
            _ => tallest,
        };
    }

    /// <summary>In a row: what each filling child gets, and how far those sized by content must be squeezed.</summary>
    (float Fill, float Squeeze, float Spare) ShareRow(float width)
    {
        if (Flow != Flow.Row)
            return default;
        var (room, loose, fillers, least) = (width + Gap, 0f, 0, 0f);
        foreach (var child in shown)
        {
            if (child.Floats)
                continue;
            room -= Gap + Math.Max(child.Width, 0);
            if (child.Width == Auto)
                loose += child.wantedWidth;
            else if (child.Width == Fill)
                (fillers, least) = (fillers + 1, least + child.wantedWidth);
        }
        room = Math.Max(room, 0);
        // Fillers give way first, but keep up to half of the room.
        var squeeze = loose > 0 ? Math.Min((room - Math.Min(least, room / 2)) / loose, 1) : 1;
        var left = room - loose * squeeze;
        return fillers > 0 ? (left / fillers, squeeze, 0) : (0, squeeze, left);
    }

    float CellWidth(Widget child, float width, (float Fill, float Squeeze, float) share) =>
        Flow switch
        {
            Flow.Row when child.Width == Fill => share.Fill,
            Flow.Row => child.Width == Auto ? child.wantedWidth * share.Squeeze : child.Width,
            Flow.Grid => (width + Gap) / Columns - Gap,
            _ => width,
        };

    float WidthIn(float room) =>
        Width >= 0 ? Width
        : Width == Fill ? Math.Max(room - 2 * Offset.X, 0)
        : Math.Clamp(room, 0, wantedWidth);

    void Arrange(Rect place, bool mirrors)
    {
        (Place, Mirrored) = (place, mirrors);
        if (shown.Count == 0 || Opacity <= 0)
            return;
        var inside = Inside;
        var share = ShareRow(inside.Width);
        var (cellHeight, spareHeight) = ShareHeight(inside);
        var next = inside.Min + new Vector2(share.Spare, spareHeight) * Fraction(Gravity);
        var index = 0;
        foreach (var child in shown)
        {
            if (child.Floats)
            {
                child.SettleIn(place, Gravity, mirrors);
                continue;
            }
            var cell = new Rect(next.X, next.Y, CellWidth(child, inside.Width, share), cellHeight);
            if (Flow == Flow.Column && child.Height != Fill)
                cell = cell with { Height = child.WantedHeight(child.WidthIn(cell.Width)) };
            // The cells are worked out from the left, then turned round the middle.
            var placed = mirrors && Flow is Flow.Row or Flow.Grid ? Turned(cell, inside) : cell;
            child.SettleIn(placed, Gravity, mirrors);

            if (Flow == Flow.Column || (Flow == Flow.Grid && ++index % Columns == 0))
                next = new(inside.X, cell.Max.Y + Gap);
            else if (Flow != Flow.Free)
                next.X = cell.Max.X + Gap;
        }
    }

    /// <summary>The height of a cell (in a column, of a filling child's) and what is left over.</summary>
    (float Cell, float Spare) ShareHeight(Rect inside)
    {
        if (Flow is Flow.Free or Flow.Row)
            return (inside.Height, 0);
        var (room, fillers, count) = (inside.Height + Gap, 0, 0);
        foreach (var child in shown)
        {
            if (child.Floats)
                continue;
            count++;
            if (child.Height == Fill)
                (room, fillers) = (room - Gap, fillers + 1);
            else if (Flow == Flow.Column)
                room -= Gap + child.WantedHeight(child.WidthIn(inside.Width));
        }
        if (Flow == Flow.Column)
            return fillers > 0 ? (Math.Max(room, 0) / fillers, 0) : (0, Math.Max(room, 0));
        var height = fillers > 0 ? inside.Height : ContentHeight(inside.Width);
        var rows = Math.Max((count + Columns - 1) / Columns, 1);
        return ((height + Gap) / rows - Gap, Math.Max(inside.Height - height, 0));
    }

    void SettleIn(Rect cell, Anchor gravity, bool mirrors)
    {
        mirrors &= !KeepsSides;
        var width = WidthIn(cell.Width);
        var height =
            Height >= 0 ? Height
            : Height == Fill ? cell.Height - 2 * Offset.Y
            : Math.Min(WantedHeight(width), cell.Height);
        var size = new Vector2(width, Math.Max(height, 0));
        var at = Fraction(Anchor ?? gravity);
        var place = new Rect(
            cell.X + Along(cell.Width - size.X, at.X, Offset.X, Width),
            cell.Y + Along(cell.Height - size.Y, at.Y, Offset.Y, Height),
            size.X,
            size.Y
        );
        Arrange(mirrors ? Turned(place, cell) : place, mirrors);

        static float Along(float spare, float at, float offset, float length) =>
            length == Fill ? offset : spare * at + (at == 1 ? -offset : offset);
    }

    /// <summary>A place turned round the upright through the middle of another.</summary>
    static Rect Turned(Rect place, Rect round) => place with { X = round.X + round.Max.X - place.Max.X };

    /// <summary>Where it draws a part of itself that it works out from the left.</summary>
    private protected Rect AsRead(Rect part) => Mirrored ? Turned(part, Place) : part;

    private protected static Vector2 Fraction(Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
