namespace Zephrana.Platform;

/// <summary>Interpolation and angles. Factors clamp to 0..1, and angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>Keeps a value within 0 to 1.</summary>
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Saturate(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Saturate(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Saturate(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Saturate(t));

    /// <summary>Where a value lies between two others, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>0 to 1 with a gentle start and end.</summary>
    public static float Smooth(float t) => (t = Saturate(t)) * t * (3 - 2 * t);

    /// <summary>0 to 1, quick at first.</summary>
    public static float EaseOut(float t) => 1 - MathF.Pow(1 - Saturate(t), 3);

    public static float Approach(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

    /// <summary>Brings a value into 0 up to the length.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The short way round, −180 to 180.</summary>
    public static float AngleTo(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float BlendAngle(float from, float to, float t) => from + AngleTo(from, to) * Saturate(t);

    /// <summary>Halves go to the even number.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    /// <summary>Of length 1; a zero vector stays zero.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>The yaw that faces along a direction.</summary>
    public static float Heading(this Vector3 v) => MathF.Atan2(v.X, v.Z) * ToDegrees;
}
