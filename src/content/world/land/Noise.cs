namespace Zephrana.Content;

/// <summary>Smooth repeatable randomness over a plane, from 0 to 1, with features about one unit wide.</summary>
public static class Noise
{
    /// <summary>With a period, the pattern repeats after that many units, as a tiling texture needs.</summary>
    public static float At(float x, float y, int period = 1 << 20)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, along) = (Maths.Smooth(x - column), Maths.Smooth(y - row));
        return float.Lerp(
            float.Lerp(Corner(column, row), Corner(column + 1, row), across),
            float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across),
            along
        );

        float Corner(int i, int j) => Hash(i & (period - 1), j & (period - 1));
    }

    /// <summary>Over the land, with features of a size in metres and finer ones on top.</summary>
    public static float Rolling(Vector3 point, float size) =>
        0.68f * At(point.X / size, point.Z / size) + 0.32f * At(point.Z * 2.3f / size + 17, point.X * 2.3f / size);

    /// <summary>Like <see cref="Rolling"/>, but folded into crests.</summary>
    public static float Ridged(Vector3 point, float size) => 1 - MathF.Abs(2 * Rolling(point, size) - 1);

    public static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
