namespace Zephrana.Platform;

/// <summary>
/// The walls of buildings, which hide what stands behind them. Each is a prism: the unit cube placed in the object's
/// axes, upright. Only its four sides hide anything, so a wall may stand open to the sky or over a hollow.
/// </summary>
/// <param name="within">How far from the camera they hide things: no further than their walls are drawn.</param>
public sealed class Occluders(Matrix4x4[] prisms, float within) : Component
{
    public Matrix4x4[] Prisms => prisms;
    public float Within => within;

    /// <summary>The box around all the prisms, in the object's axes.</summary>
    public Box Bounds { get; } = Around(prisms);

    static Box Around(Matrix4x4[] prisms)
    {
        if (prisms.Length == 0)
            return default;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var prism in prisms)
        {
            var box = Box.UnitCube.Placed(prism);
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }
        return Box.Between(min, max);
    }
}
