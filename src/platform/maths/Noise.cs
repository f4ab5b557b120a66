namespace Zephrana.Platform;

/// <summary>Smooth repeatable randomness over a plane, from 0 to 1, with features about one unit wide.</summary>
public static class Noise
{
    /// <summary>With a period, the pattern repeats after that many units, as a tiling texture needs.</summary>
    public static float At(float x, float y, int period = 1 << 20)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Blend(
            Corner(column, row),
            Corner(column + 1, row),
            Corner(column, row + 1),
            Corner(column + 1, row + 1),
            new(x - column, y - row)
        );

        float Corner(int i, int j) => Hash(i & (period - 1), j & (period - 1));
    }

    /// <summary>Over the land, with features of a size in metres and finer ones on top.</summary>
    public static float Rolling(Vector3 point, float size) =>
        0.68f * At(point.X / size, point.Z / size) + 0.32f * At(point.Z * 2.3f / size + 17, point.X * 2.3f / size);

    /// <summary>Like <see cref="Rolling"/>, but folded into crests.</summary>
    public static float Ridged(Vector3 point, float size) => 1 - MathF.Abs(2 * Rolling(point, size) - 1);

    /// <summary>
    /// Soft blotches for clouds and smoke, which tile with the unit square: so many across, with further layers each
    /// twice as fine and half as strong.
    /// </summary>
    public static float Mottled(Vector2 point, int across, int layers)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, across *= 2, weight /= 2)
        {
            var cell = new Vector2(Maths.Wrap(point.X, 1), Maths.Wrap(point.Y, 1)) * across;
            var (x, y) = ((int)cell.X, (int)cell.Y);
            sum +=
                weight
                * Blend(
                    Corner(x, y),
                    Corner(x + 1, y),
                    Corner(x, y + 1),
                    Corner(x + 1, y + 1),
                    cell - new Vector2(x, y)
                );
            total += weight;
        }
        return sum / total;

        float Corner(int i, int j) => Scramble(i % across, j % across, across) / (float)uint.MaxValue;
    }

    /// <summary>Not smooth: neighbouring cells have nothing in common.</summary>
    public static float Hash(int x, int y) => (Scramble(x, y, 0) & 0xFFFF) / 65535f;

    static uint Scramble(int x, int y, int salt)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + salt * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return bits ^ bits >> 16;
    }

    static float Blend(float topLeft, float topRight, float bottomLeft, float bottomRight, Vector2 within)
    {
        var right = Maths.Smooth(within.X);
        return float.Lerp(
            float.Lerp(topLeft, topRight, right),
            float.Lerp(bottomLeft, bottomRight, right),
            Maths.Smooth(within.Y)
        );
    }
}
