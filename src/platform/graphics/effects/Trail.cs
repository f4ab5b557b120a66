namespace Zephrana.Platform;

/// <summary>A place that a <see cref="Trail"/> passed, and when.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time);

/// <summary>A level ribbon left wherever its object goes, such as a skid mark. A full one gives up its oldest end.</summary>
public sealed class Trail(int capacity = 256) : Component
{
    readonly TrailPoint[] points = new TrailPoint[capacity];
    int count;

    public float Width { get; set; } = 0.25f;
    public Color Color { get; set; } = Color.Hex(0x0C0B0B, 0.6f);

    /// <summary>Seconds until a point has faded away.</summary>
    public float Lifetime { get; set; } = 40;

    /// <summary>Metres between its points.</summary>
    public float Spacing { get; set; } = 0.6f;

    /// <summary>Oldest first; the last one follows the object.</summary>
    public ReadOnlySpan<TrailPoint> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    protected override void OnLateFrame()
    {
        // Further than any car drives in a frame: the object was put somewhere else.
        const float Leap = 15;

        var here = new TrailPoint(Owner.Position, Clock.Now);
        if (count > 0 && here.Position == points[count - 1].Position)
            return;
        if (count > 0 && Vector3.Distance(here.Position, points[count - 1].Position) > Leap)
            Clear();
        if (count >= 2 && Vector3.Distance(points[count - 1].Position, points[count - 2].Position) < Spacing)
            count--;
        else if (count == points.Length)
            Array.Copy(points, 1, points, 0, --count);
        points[count++] = here;
    }
}
