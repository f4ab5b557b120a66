namespace Zephrana.Content;

/// <summary>A rectangle of land, seen from above; north is +z and east is +x.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Length => North - South;
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public bool Overlaps(Plot other) =>
        West < other.East && other.West < East && South < other.North && other.South < North;

    /// <summary>Clockwise from the south-west, at a height.</summary>
    public Vector3[] Corners(float y) =>
        [new(West, y, South), new(West, y, North), new(East, y, North), new(East, y, South)];

    public Plot Grown(float by) => new(West - by, South - by, East + by, North + by);

    public Plot Moved(Vector3 by) => new(West + by.X, South + by.Z, East + by.X, North + by.Z);

    /// <summary>Distance from the rectangle's edge; negative inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        float x = MathF.Max(West - point.X, point.X - East);
        float z = MathF.Max(South - point.Z, point.Z - North);
        return x > 0 && z > 0 ? MathF.Sqrt(x * x + z * z) : MathF.Max(x, z);
    }

    public static Plot Around(Vector3 centre, float width, float length) =>
        new Plot(-width / 2, -length / 2, width / 2, length / 2).Moved(centre);
}
