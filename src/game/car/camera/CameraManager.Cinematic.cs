namespace Zephrana.Game;

// The view from a spot beside the road ahead, which lets the car go by and then moves on.
public sealed partial class CameraManager
{
    public float maxDistance = 60;
    public float mineDistance = 10;
    public float minimumFOV = 20;
    public float maximumFOV = 60;

    /// <summary>Among houses, a spot in the open would most likely be inside one.</summary>
    bool isCity;
    Vector3 watched;

    public void ChangePosition()
    {
        var (a1, a2) = (Dice.Between(-30, 30), Dice.Between(20, 30));
        watched = car.Position;
        foreach (var angle in (ReadOnlySpan<float>)[a1, a2, -a2])
            if (Physics.CastRay(car.Position, Ahead(angle), maxDistance, out var hit, occlusionLayerMask))
            {
                Owner.Position = hit.Point;
                Owner.LookAt(car.Position + Vector3.UnitY * Math.Clamp(angle, 0.5f, 5));
                Owner.Move(new(0, 0, 5));
                Owner.Position = OutOfScenery(Owner.Position);
                return;
            }
        if (isCity)
            return;
        Owner.Position = car.Position + Vector3.UnitY * Math.Clamp(a1, 0, 5) + Ahead(a1) * 0.9f * maxDistance;
        Owner.Move(new(0, 5, 0));
        Owner.Position = OutOfScenery(Owner.Position);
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
        Owner.Position = OutOfScenery(Owner.Position);
    }
}
