namespace Zephrana.Platform;

/// <summary>Soft blotches for clouds and smoke, which tile with the unit square.</summary>
public static class Mottle
{
    /// <summary>0 to 1: a number of blotches across, with further layers each twice as fine and half as strong.</summary>
    public static float At(Vector2 point, int across, int layers)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, across *= 2, weight /= 2)
        {
            var cell = new Vector2(Maths.Wrap(point.X, 1), Maths.Wrap(point.Y, 1)) * across;
            var (x, y) = ((int)cell.X, (int)cell.Y);
            var (right, down) = (Maths.Smooth(cell.X - x), Maths.Smooth(cell.Y - y));
            var top = float.Lerp(Corner(x, y, across), Corner(x + 1, y, across), right);
            var bottom = float.Lerp(Corner(x, y + 1, across), Corner(x + 1, y + 1, across), right);
            sum += weight * float.Lerp(top, bottom, down);
            total += weight;
        }
        return sum / total;
    }

    static float Corner(int x, int y, int across)
    {
        var hash = (uint)(x % across * 374761393 + y % across * 668265263 + across * 1274126177);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (hash ^ hash >> 16) / (float)uint.MaxValue;
    }
}
