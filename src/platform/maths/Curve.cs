namespace Zephrana.Platform;

/// <summary>Straight lines through points given in rising x; level before the first and after the last.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public float At(float x)
    {
        for (var i = 1; i < points.Length; i++)
            if (x < points[i].X)
                return Maths.Lerp(points[i - 1].Y, points[i].Y, Maths.Fraction(points[i - 1].X, points[i].X, x));
        return points[^1].Y;
    }
}
