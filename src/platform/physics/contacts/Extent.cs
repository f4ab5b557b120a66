/*
 * Holds the smallest and largest corner of an axis-aligned box and derives new boxes from them
 * without changing the old.
 */
namespace Zephrana.Platform;

/// <summary>A box along the axes, for quick rejection before the exact tests.</summary>
readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted on purpose: the first point added by With becomes both corners.
    /// </summary>
    public static Extent Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Size => Max - Min;

    public static Extent Between(Vector3 a, Vector3 b) => new(Vector3.MinNative(a, b), Vector3.MaxNative(a, b));

    public Extent With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent With(in Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Extent Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    /// <summary>
    /// Covers the start, the end and the space between, so a fast mover is not missed midway.
    /// </summary>
    public Extent Swept(Vector3 motion) => With(new Extent(Min + motion, Max + motion));

    public Extent Transformed(in Matrix4x4 by)
    {
        var box = Box.Between(Min, Max).Placed(by);
        return new(box.Min, box.Max);
    }

    /// <summary>
    /// The comparison is inclusive, so boxes that only share a face meet.
    /// </summary>
    public bool Meets(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
