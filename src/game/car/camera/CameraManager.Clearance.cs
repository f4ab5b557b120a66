namespace Zephrana.Game;

// How the views that follow the car stay on its side of walls and roofs.
public sealed partial class CameraManager
{
    /// <summary>The share of the way back out that a pulled-in camera goes each second, and its least pace in m/s.</summary>
    const float OutRate = 2.5f;
    const float LeastOutPace = 0.8f;

    /// <summary>
    /// Degrees a second that the arm from the car to the camera swings up or aside when a wall comes, and the share of
    /// the way back that it goes each second once the wall has gone, with its least pace.
    /// </summary>
    const float SwingPace = 220;
    const float BackRate = 1.5f;
    const float LeastBackPace = 12;

    /// <summary>The fastest that the camera goes as its arm swings, in m/s, so that a long arm does not sweep it away.</summary>
    const float MostSwingMetresASecond = 24;

    /// <summary>The steepest that the arm rises to, in degrees over the level.</summary>
    const float SteepestArm = 78;

    /// <summary>
    /// Metres beyond the camera, and beside its arm, that the arm looks for walls, so that it swings before it reaches
    /// them.
    /// </summary>
    const float LookBeyond = 2;
    const float LookBeside = 0.8f;

    /// <summary>Solids narrower than this both ways across are posts and trunks.</summary>
    const float ThinMetres = 1;

    /// <summary>
    /// The share of the arm, from the car, and the most metres, along which a post or trunk hides little of it: the arm
    /// passes through those, and swings round the others like round a wall. Where it cannot swing in time, it is pulled
    /// in only for one that stands this near the camera.
    /// </summary>
    const float PassesThinWithin = 0.35f;
    const float PassesThinMetres = 2.5f;
    const float ThinNearCamera = 1.2f;

    /// <summary>A degree up costs this much against a degree aside, over a wall and round a post or trunk.</summary>
    const float RisingOverWalls = 0.6f;
    const float RisingRoundPosts = 1.1f;

    /// <summary>The ways the arm may turn, in degrees up and aside, cheapest first, over walls and round posts.</summary>
    static readonly (float Up, float Aside)[] SwingsOverWalls = MakeSwings(RisingOverWalls),
        SwingsRoundPosts = MakeSwings(RisingRoundPosts);

    /// <summary>How far along its line from the car the camera may stand; it grows back slowly after a wall is passed.</summary>
    float reach = float.PositiveInfinity;
    float armUp,
        armAside;
    CameraPosition clearedView;

    /// <summary>Where the arm turns, and how far from there it passes through posts and trunks, this frame.</summary>
    Vector3 armPivot;
    float passesThin;

    /// <summary>Whether the last wall that a line met was a post or trunk, and the nearest that a thick line met.</summary>
    bool metThin,
        isBlockedByThin;

    /// <summary>The camera's pose as its view put it, before the arm swung it clear, and as it was shown.</summary>
    Vector3 wantedAt,
        shownAt;
    Quaternion wantedTurn,
        shownTurn;

    /// <summary>
    /// Swings the camera's arm from the car's `pivot` up or aside, where a wall stands in its way, so that it looks down
    /// over the wall on the car rather than coming in onto it; pulls it in along the arm only while the swing has not yet
    /// cleared the wall; and lets it back gently once the way is free. Posts and trunks next to the car do not count. Its
    /// picture then starts short of any wall in front of it.
    /// </summary>
    void KeepClear(Vector3 pivot, float usualNear)
    {
        var isNewView = clearedView != cameraPosition;
        if (isNewView)
            (clearedView, reach) = (cameraPosition, float.PositiveInfinity);
        (wantedAt, wantedTurn) = (Owner.Position, Owner.Rotation);
        var way = Owner.Position - pivot;
        var length = way.Length();
        if (length < 1e-3f)
            return;
        var along = way / length;
        (armPivot, passesThin) = (pivot, Math.Min(length * PassesThinWithin, PassesThinMetres));
        SwingArm(pivot, along, length, isNewView);

        var arm = Swung(along, armUp, armAside);
        var swing = Turn.Between(along, arm);
        passesThin = length - ThinNearCamera;
        var free = FreeLength(pivot, arm, length + collidCameraFixer, collidCameraFixer) - collidCameraFixer;
        var easing = Math.Max(LeastOutPace, (length - reach) * OutRate) * Clock.Delta;
        reach = Math.Min(free, Math.Min(length, reach + easing));
        var distance = Math.Max(reach, 0.1f);
        var isPulled = distance < length;
        Owner.Place(pivot + arm * distance, swing * Owner.Rotation);
        // The views that watch a point of their own keep it in the middle; the others turn with the arm.
        if (cameraPosition == CameraPosition.cinamatice)
            Owner.LookAt(watched);
        else if (cameraPosition == CameraPosition.custmomizWheel)
            Owner.LookAt(car.Position);
        var near = Math.Min(usualNear, NearestOpen(usualNear));
        Lens.Near = Math.Max(isPulled ? Math.Min(near, distance * 0.125f) : near, 0.05f);
        (shownAt, shownTurn) = (Owner.Position, Owner.Rotation);
    }

    /// <summary>
    /// Puts the camera back where its view left it before the arm swung it, unless something else has placed it since:
    /// the views go on from there.
    /// </summary>
    void TakeBackSwing()
    {
        if (
            cameraPosition == clearedView
            && Owner.Position == shownAt
            && Owner.Rotation == shownTurn
            && wantedTurn != default
        )
            Owner.Place(wantedAt, wantedTurn);
    }

    /// <summary>Turns the arm toward the least swing that clears the walls, fast, or back toward none, gently.</summary>
    void SwingArm(Vector3 pivot, Vector3 along, float length, bool isNewView)
    {
        var (up, aside, need) = (0f, 0f, length + LookBeyond);
        // Well clear of the walls if it can be, as they may sweep in from the side; else just clear, as among trees. Over a
        // wall it rises, but round a trunk it goes aside, as the crown of its tree fills the air above it.
        if (FreeLength(pivot, along, need, LookBeside) < need)
        {
            var rising = isBlockedByThin ? RisingRoundPosts : RisingOverWalls;
            if (!LeastSwing(pivot, along, need, LookBeside, rising, out up, out aside))
                LeastSwing(pivot, along, need, collidCameraFixer, rising, out up, out aside);
        }
        // A view that has just been chosen starts clear of the walls.
        if (isNewView)
            (armUp, armAside) = (up, aside);
        else
        {
            var pace = Math.Min(SwingPace, MostSwingMetresASecond / length * Maths.ToDegrees);
            (armUp, armAside) = (Toward(armUp, up, pace), Toward(armAside, aside, pace));
        }
    }

    /// <summary>
    /// The least swing whose arm is clear so far and so thick; or, if none is, the one with the most room. Rising keeps
    /// the car in the middle of the view, so over a wall it costs less than turning aside.
    /// </summary>
    bool LeastSwing(
        Vector3 pivot,
        Vector3 along,
        float need,
        float thickness,
        float rising,
        out float up,
        out float aside
    )
    {
        var (best, room) = (float.MaxValue, -1f);
        (up, aside) = (0, 0);
        foreach (var (tryUp, tryAside) in rising == RisingOverWalls ? SwingsOverWalls : SwingsRoundPosts)
        {
            // The rest cost more even before they are weighed against the swing that it has.
            if (rising * tryUp + MathF.Abs(tryAside) >= best)
                break;
            // A degree up costs `rising` against one aside; and the nearest swing to the one it has counts too, so that it
            // does not flap between two ways round a wall.
            var cost =
                rising * tryUp
                + MathF.Abs(tryAside)
                + 0.3f * (MathF.Abs(tryUp - armUp) + MathF.Abs(tryAside - armAside));
            if (cost >= best)
                continue;
            var arm = Swung(along, tryUp, tryAside);
            var free = Free(pivot, arm, need);
            if (free >= need)
                free = FreeLength(pivot, arm, need, thickness);
            if (free >= need)
                (up, aside, best) = (tryUp, tryAside, cost);
            else if (best == float.MaxValue && free > room)
                (up, aside, room) = (tryUp, tryAside, free);
        }
        return best < float.MaxValue;
    }

    static float Toward(float from, float to, float pace) =>
        Maths.Approach(
            from,
            to,
            (MathF.Abs(to) > MathF.Abs(from) ? pace : Math.Max(LeastBackPace, MathF.Abs(to - from) * BackRate))
                * Clock.Delta
        );

    /// <summary>The way from the pivot, turned aside about the upright and then raised, no steeper than the steepest.</summary>
    static Vector3 Swung(Vector3 along, float up, float aside)
    {
        if (up == 0 && aside == 0)
            return along;
        var flat = along.Flat();
        var level = flat.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(flat);
        level = Turn.Yaw(aside).Apply(level);
        var rise =
            Math.Min(MathF.Asin(Math.Clamp(along.Y, -1, 1)) * Maths.ToDegrees + up, SteepestArm) * Maths.ToRadians;
        return level * MathF.Cos(rise) + Vector3.UnitY * MathF.Sin(rise);
    }

    static (float, float)[] MakeSwings(float rising)
    {
        List<(float Up, float Aside)> swings = [];
        foreach (var up in (ReadOnlySpan<float>)[0, 12, 24, 36, 48, 60, 72])
        foreach (var aside in (ReadOnlySpan<float>)[0, 20, -20, 40, -40, 60, -60])
            swings.Add((up, aside));
        return [.. swings.OrderBy(swing => rising * swing.Up + MathF.Abs(swing.Aside))];
    }

    /// <summary>How far a line from the pivot, this thick on each side, goes along its way before it meets a wall.</summary>
    float FreeLength(Vector3 pivot, Vector3 along, float length, float thickness)
    {
        var side = Vector3.Cross(Vector3.UnitY, along);
        side = side.LengthSquared() < 1e-6f ? Owner.Right : Vector3.Normalize(side);
        var up = Vector3.Cross(along, side);
        var free = Free(pivot, along, length);
        isBlockedByThin = free < length && metThin;
        foreach (var offset in (ReadOnlySpan<Vector3>)[side, -side, up, -up])
        {
            var beside = Free(pivot + offset * thickness, along, length);
            if (beside < free)
                (free, isBlockedByThin) = (beside, metThin);
        }
        return free;
    }

    /// <summary>How far a line goes before it meets a wall. It passes the posts and trunks that stand near the car.</summary>
    float Free(Vector3 from, Vector3 along, float length)
    {
        var gone = 0f;
        for (var passed = 0; passed < 4; passed++)
        {
            if (!Physics.CastRay(from + along * gone, along, length - gone, out var wall, occlusionLayerMask))
                return length;
            gone += wall.Distance;
            // Measured to the post itself, so that every ray of a thick line passes it or none does.
            metThin = IsThin(wall.Collider);
            if (!metThin || Vector3.Distance(wall.Collider.Owner.Position.Flat(), armPivot.Flat()) > passesThin)
                return gone;
            gone += 0.02f;
        }
        return gone;
    }

    static bool IsThin(Collider collider) =>
        collider is BoxCollider box
        && box.Size.X * box.Owner.Scale.X < ThinMetres
        && box.Size.Z * box.Owner.Scale.Z < ThinMetres
        && box.Owner.Up.Y > 0.9f;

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
            var way = corner / corner.Length();
            open = Math.Min(
                open,
                (
                    Physics.CastRay(Owner.Position, way, length, out var wall, occlusionLayerMask)
                        ? wall.Distance
                        : length
                ) / length
            );
        }
        // A little short of the wall, as the corners are only looked for where they are now.
        return open < 1 ? near * open * 0.7f : near;
    }
}
