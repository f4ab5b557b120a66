namespace Zephrana.Content;

/// <summary>The direction from which a facet of the skin is laid flat.</summary>
public enum Chart
{
    Side,
    Top,
    Front,
    Rear,
}

/// <summary>
/// Where each face of a body lies in its texture, the same on every car. The long charts run from tail to nose, the
/// upright ones from roof to road.
/// </summary>
public static class SkinLayout
{
    public static readonly Rect RightSide = new(0.01f, 0.005f, 0.98f, 0.22f);
    public static readonly Rect LeftSide = RightSide with { Y = 0.235f };
    public static readonly Rect Top = new(0.01f, 0.465f, 0.98f, 0.3f);
    public static readonly Rect Front = new(0.05f, 0.775f, 0.4f, 0.22f);
    public static readonly Rect Rear = Front with { X = 0.55f };

    /// <summary>A spot between the charts, for small parts that take the colour but no stickers.</summary>
    public static readonly Vector2 Plain = new(0.5f, 0.885f);

    // The cabin stands a little way into the deck; in the texture it is lifted clear of it.
    const float CabinLift = 0.04f;

    public static Chart ChartFacing(Vector3 normal) =>
        normal.Y > Math.Max(normal.X, Math.Abs(normal.Z)) ? Chart.Top
        : normal.X > Math.Abs(normal.Z) ? Chart.Side
        : normal.Z > 0 ? Chart.Front
        : Chart.Rear;

    public static Vector2 Place(BodyShape shape, Facet facet, Vector3 point)
    {
        var lift = facet.Zone is Zone.Canopy or Zone.CabinSide ? CabinLift : 0;
        var along = (point.Z - shape.Tail) / shape.Length;
        var across = 0.5f + point.X / (shape.Width + 0.02f);
        var down =
            1 - (point.Y + lift - shape.Floor.Sill + 0.06f) / (shape.Height + CabinLift - shape.Floor.Sill + 0.08f);
        var (area, at) = facet.Chart switch
        {
            Chart.Side => (point.X > 0 ? RightSide : LeftSide, new Vector2(along, down)),
            Chart.Top => (Top, new(along, across)),
            Chart.Front => (Front, new(across, down)),
            _ => (Rear, new(across, down)),
        };
        return area.Min + area.Size * at;
    }
}
