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

    Vector3 watched;

    public void ChangePosition()
    {
        var (a1, a2) = (Dice.Between(-30, 30), Dice.Between(20, 30));
        (watched, reach) = (car.Position, float.PositiveInfinity);
        foreach (var angle in (ReadOnlySpan<float>)[a1, a2, -a2])
            if (
                Physics.CastRay(car.Position, Ahead(angle), maxDistance, out var hit, occlusionLayerMask)
                // A wall just ahead would leave the camera over the car, looking down on its roof.
                && hit.Distance >= mineDistance + StepIn
            )
            {
                Owner.Position = hit.Point;
                Owner.LookAt(car.Position + Vector3.UnitY * Math.Clamp(angle, 0.5f, 5));
                Owner.Move(new(0, 0, StepIn));
                return;
            }
        // Among houses, a spot in the open would most likely be inside one.
        if (CityStreets.Hold(car.Position))
            return;
        Owner.Position = car.Position + Vector3.UnitY * Math.Clamp(a1, 0, 5) + Ahead(a1) * 0.9f * maxDistance;
        Owner.Move(new(0, 5, 0));
    }

    Vector3 Ahead(float degrees) => Turn.About(car.Up, degrees).Apply(car.Forward);

    void WatchFromTheRoadside()
    {
        var distance = Vector3.Distance(Owner.Position, car.Position);
        var widest = distance > maxDistance / 10 ? maximumFOV : 70;
        var wanted = Maths.Lerp(widest, minimumFOV, 1.5f * distance / maxDistance);
        Lens.FieldOfView = Maths.Lerp(Lens.FieldOfView, wanted, Clock.Delta * 5);
        if (distance < mineDistance)
            Owner.Move(new(0, Clock.Delta, 0));
        else if (distance > maxDistance)
            ChangePosition();
        watched = Maths.Lerp(watched, car.Position + car.Forward * drivetrain.speed * 0.05f, Clock.Delta * 5);
        Owner.LookAt(watched);
        Owner.Move(car.Forward * drivetrain.speed / -50 * Clock.Delta);
    }
}
