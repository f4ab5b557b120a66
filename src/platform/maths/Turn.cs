namespace Zephrana.Platform;

/// <summary>
/// Rotations in the game's space: x right, y up, z forward. Angles are degrees, applied z, then x, then y; positive
/// yaw turns right and positive pitch looks down. In <c>a * b</c>, b is the turn about a's own axes.
/// </summary>
public static class Turn
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Maths.ToRadians);

    /// <summary>Faces a direction, upright.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Euler(MathF.Atan2(-direction.Y, direction.Flat().Length()) * Maths.ToDegrees, direction.Heading(), 0);

    /// <summary>The turn that takes one way to the other by the shortest arc; none where they are as one.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var sine = axis.Length();
        if (sine < 1e-5f)
            return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(axis / sine, MathF.Atan2(sine, Vector3.Dot(from, to)));
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>Each angle reads back in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        // Looking straight up or down, yaw and roll are one turn; it is given to the yaw.
        var (yaw, roll) =
            level < 1e-4f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));
    }

    static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.ToDegrees, 360);
}
