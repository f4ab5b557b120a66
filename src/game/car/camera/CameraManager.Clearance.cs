namespace Zephrana.Game;

// How the views that follow the car stay on its side of walls and roofs.
public sealed partial class CameraManager
{
    /// <summary>The share of the way back out that a pulled-in camera goes each second, and its least pace in m/s.</summary>
    const float OutRate = 2.5f;
    const float LeastOutPace = 0.8f;

    /// <summary>How far along its line from the car the camera may stand; it grows back slowly after a wall is passed.</summary>
    float reach = float.PositiveInfinity;
    CameraPosition clearedView;

    /// <summary>
    /// Brings the camera in along its line from the car's `pivot`, to just short of whatever stands between them, and
    /// lets it out again gently once the way is free. Its picture then starts short of any wall in front of it.
    /// </summary>
    void KeepClear(Vector3 pivot, float usualNear)
    {
        if (clearedView != cameraPosition)
            (clearedView, reach) = (cameraPosition, float.PositiveInfinity);
        var way = Owner.Position - pivot;
        var length = way.Length();
        if (length < 1e-3f)
            return;
        var along = way / length;
        var free = FreeLength(pivot, along, length + collidCameraFixer) - collidCameraFixer;
        var easing = Math.Max(LeastOutPace, (length - reach) * OutRate) * Clock.Delta;
        reach = Math.Min(free, Math.Min(length, reach + easing));
        var distance = Math.Max(reach, 0.1f);
        var isPulled = distance < length;
        if (isPulled)
            Owner.Position = pivot + along * distance;
        var near = Math.Min(usualNear, NearestOpen(usualNear));
        Lens.Near = Math.Max(isPulled ? Math.Min(near, distance * 0.125f) : near, 0.05f);
    }

    /// <summary>How far a thick line from the pivot goes along its way before it meets a wall.</summary>
    float FreeLength(Vector3 pivot, Vector3 along, float length)
    {
        var side = Vector3.Cross(Vector3.UnitY, along);
        side = side.LengthSquared() < 1e-6f ? Owner.Right : Vector3.Normalize(side);
        var up = Vector3.Cross(along, side);
        var free = Free(pivot, along, length);
        foreach (var offset in (ReadOnlySpan<Vector3>)[side, -side, up, -up])
            free = Math.Min(free, Free(pivot + offset * collidCameraFixer, along, length));
        return free;
    }

    float Free(Vector3 from, Vector3 along, float length) =>
        Physics.CastRay(from, along, length, out var wall, occlusionLayerMask) ? wall.Distance : length;

    /// <summary>
    /// How near the picture may start so that none of its corners lies in a wall: a wall that it cut would show what is
    /// behind it.
    /// </summary>
    float NearestOpen(float near)
    {
        var window = Engine.Current.WindowSize;
        var high = MathF.Tan(Lens.FieldOfView * Maths.ToRadians / 2);
        var (wide, open) = (high * window.X / Math.Max(window.Y, 1), 1f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var corner = Owner.Rotation.Apply(new(x * wide, y * high, 1));
            var length = corner.Length() * near;
            open = Math.Min(open, Free(Owner.Position, corner / corner.Length(), length) / length);
        }
        // A little short of the wall, as the corners are only looked for where they are now.
        return open < 1 ? near * open * 0.7f : near;
    }
}
