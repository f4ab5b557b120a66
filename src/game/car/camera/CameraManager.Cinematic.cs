namespace Zephrana.Game;

// The view from a spot beside the road ahead, which lets the car go by and then moves on.
public sealed partial class CameraManager
{
    public float maxDistance = 60;
    public float mineDistance = 10;
    public float minimumFOV = 20;
    public float maximumFOV = 60;

    /// <summary>Metres that the camera comes toward the car from the wall that it found.</summary>
    const float StepIn = 5;

    /// <summary>The sine of the steepest angle that a kept spot may look down at the car.</summary>
    const float SteepestLookDown = 0.64f;

    /// <summary>Metres out from the car from which a spot of the roadside view can see it from the side, at 10 m or more.</summary>
    const float NearestSideView = 8;

    /// <summary>Metres from the car's middle within which the roadside camera gives up its spot.</summary>
    const float TooNear = 5;

    /// <summary>Seconds that a spot is kept before a car coming at it moves the camera on, so that it never cuts twice running.</summary>
    const float LeastSpotSeconds = 1;

    Vector3 watched;
    float spotSeconds;

    public void ChangePosition()
    {
        var (a1, a2) = (Dice.Between(-30, 30), Dice.Between(20, 30));
        (watched, reach, spotSeconds) = (car.Position, float.PositiveInfinity, 0);
        var (roomiest, room) = (a1, 0f);
        foreach (var angle in (ReadOnlySpan<float>)[a1, a2, -a2, a1 + 180])
        {
            var isWall = Physics.CastRay(car.Position, Ahead(angle), maxDistance, out var hit, occlusionLayerMask);
            // A wall just ahead would leave the camera over the car, looking down on its roof; and the view looks ahead.
            if (isWall && hit.Distance >= mineDistance + StepIn && MathF.Abs(angle) <= 90)
            {
                Owner.Position = hit.Point;
                Owner.LookAt(car.Position + Vector3.UnitY * Math.Clamp(angle, 0.5f, 5));
                Owner.Move(new(0, 0, StepIn));
                return;
            }
            // Behind the car only when there is no room ahead.
            var free = isWall ? hit.Distance : maxDistance;
            if (free > room && (MathF.Abs(angle) <= 90 || room < mineDistance + StepIn))
                (roomiest, room) = (angle, free);
        }
        // Among houses the camera stays put, as a spot in the open would most likely be inside one, while it still sees the
        // car from its side.
        if (CityStreets.Hold(car.Position) && SeesTheCarFromItsSide())
            return;
        // Out in the open, or where walls stand near on every side, short of the wall with the most room before it.
        var far = room >= maxDistance ? 0.9f * maxDistance : Math.Max(room - StepIn, 0);
        Owner.Position = car.Position + Vector3.UnitY * Math.Clamp(a1, 0, 5) + Ahead(roomiest) * far;
        Owner.Move(new(0, 5, 0));
        // Short of a near wall, it stands no higher than lets it see the car from the side rather than its roof.
        if (far >= NearestSideView)
            Owner.Position = Owner.Position with { Y = Math.Min(Owner.Position.Y, car.Position.Y + 0.75f * far) };
    }

    /// <summary>The camera's spot is far enough from the car, looks down on it by less than 40 degrees, and no wall stands between.</summary>
    bool SeesTheCarFromItsSide()
    {
        var fromCar = Owner.Position - car.Position;
        var distance = fromCar.Length();
        return distance >= mineDistance
            && fromCar.Y < distance * SteepestLookDown
            && !Physics.CastRay(car.Position, fromCar / distance, distance, out _, occlusionLayerMask);
    }

    Vector3 Ahead(float degrees) => Turn.About(car.Up, degrees).Apply(car.Forward);

    void WatchFromTheRoadside()
    {
        var distance = Vector3.Distance(Owner.Position, car.Position);
        var widest = distance > maxDistance / 10 ? maximumFOV : 70;
        var wanted = Maths.Lerp(widest, minimumFOV, 1.5f * distance / maxDistance);
        Lens.FieldOfView = Maths.Lerp(Lens.FieldOfView, wanted, Clock.Delta * 5);
        // A car that comes at the spot faster than the camera can rise out of its way is seen from another.
        spotSeconds += Clock.Delta;
        if (distance < TooNear && spotSeconds > LeastSpotSeconds)
            ChangePosition();
        else if (distance < mineDistance)
            Owner.Move(new(0, Clock.Delta, 0));
        else if (distance > maxDistance)
            ChangePosition();
        watched = Maths.Lerp(watched, car.Position + car.Forward * drivetrain.speed * 0.05f, Clock.Delta * 5);
        Owner.LookAt(watched);
        Owner.Move(car.Forward * drivetrain.speed / -50 * Clock.Delta);
    }
}
