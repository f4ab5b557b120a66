namespace Zephrana.Desktop;

/// <summary>
/// A camera as it stands for one picture. Its matrices take positions measured from the eye, which keeps them exact
/// far from the world's origin.
/// </summary>
readonly struct Viewpoint
{
    readonly Vector2 slope;

    public Viewpoint(Camera camera, Surface surface)
    {
        var (owner, near, far) = (camera.Owner, camera.Near, camera.Far);
        Camera = camera;
        (Eye, Right, Up, Forward) = (owner.Position, owner.Right, owner.Up, owner.Forward);
        var rise = MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        // The views are framed for the usual window; a narrower one gains height rather than losing the sides.
        if (camera.Target == null)
            rise *= Math.Max(1, Canvas.Reference.X / Canvas.Reference.Y * surface.Size.Height / surface.Size.Width);
        slope = new(rise * surface.Size.Width / surface.Size.Height, rise);
        PixelsPerRadian = surface.Size.Height / (2 * rise);

        var across = camera.IsMirrored ? -1 : 1;
        IsFlipped = across * surface.Up < 0;
        var lens = new Matrix4x4
        {
            M11 = across / slope.X,
            M22 = surface.Up / slope.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(owner.Rotation)) * lens;
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ToClip { get; }
    public float PixelsPerRadian { get; }

    /// <summary>Whether the picture turns clockwise triangles the other way.</summary>
    public bool IsFlipped { get; }

    /// <summary>The width and height of the picture one metre from the eye.</summary>
    public Vector2 Opening => slope * 2;

    public bool Sees(Component component) => Camera.Sees(component);

    /// <summary>Whether a box, measured from the eye, may reach into the picture anywhere along a sweep.</summary>
    public bool Frames(Vector3 center, Vector3 half, Vector3 sweep = default) =>
        Reaches(Forward * slope.X + Right, center, half, sweep)
        && Reaches(Forward * slope.X - Right, center, half, sweep)
        && Reaches(Forward * slope.Y + Up, center, half, sweep)
        && Reaches(Forward * slope.Y - Up, center, half, sweep);

    /// <summary>Whether a box, measured from the eye, lies wholly inside the picture's sides, and so does all in it.</summary>
    public bool Holds(Vector3 center, Vector3 half) =>
        Keeps(Forward * slope.X + Right, center, half)
        && Keeps(Forward * slope.X - Right, center, half)
        && Keeps(Forward * slope.Y + Up, center, half)
        && Keeps(Forward * slope.Y - Up, center, half);

    // Inside by more than the rounding of a smaller box within it could make up.
    static bool Keeps(Vector3 inward, Vector3 center, Vector3 half) =>
        Vector3.Dot(inward, center) - Vector3.Dot(Vector3.Abs(inward), half) >= 0.05f;

    static bool Reaches(Vector3 inward, Vector3 center, Vector3 half, Vector3 sweep) =>
        Vector3.Dot(inward, center) + Vector3.Dot(Vector3.Abs(inward), half) + Math.Max(0, Vector3.Dot(inward, sweep))
        >= 0;
}
