namespace Zephrana.Game;

/// <summary>A straight highway lane along its object's forward axis. It places idle cars far ahead of and behind the camera.</summary>
public sealed class LineMaster : Component
{
    /// <summary>The lane runs along world z; otherwise along world x.</summary>
    public bool master = true;

    /// <summary>In metres a second.</summary>
    public float lineSpeed;

    /// <summary>The idle cars.</summary>
    public readonly List<SceneObject> cars = [];

    /// <summary>Cleared while the car placed last is still a probe.</summary>
    public bool canSpown = true;

    protected override void OnFrame()
    {
        if (!canSpown || cars.Count <= TrafficManager.CarsCount)
            return;
        if (master)
            SpownMaster();
        else
            SpownSecondery();
    }

    public void SpownMaster() => Place(Vector3.UnitZ);

    public void SpownSecondery() => Place(Vector3.UnitX);

    /// <summary>Makes a pool's cars this lane's own.</summary>
    public void TakeOver(TrafficCar[] pool)
    {
        cars.Clear();
        // A probe that was in the air when the lane last lost its cars never reported back to it.
        canSpown = true;
        foreach (var car in pool)
        {
            car.lineMaster = this;
            if (!car.Owner.IsActive)
                cars.Add(car.Owner);
        }
    }

    void Place(Vector3 axis)
    {
        if (cars.Count == 0 || Camera.Main?.Owner.Position is not { } camera)
            return;
        var newcar = Dice.Pick(cars);
        var side = Dice.Roll(0, 10) >= 6 ? 1 : -1;
        var offset = side * Dice.Between(TrafficManager.mineRandomDistance, TrafficManager.maxRandomDistance);
        var place = Owner.Position + axis * (Vector3.Dot(camera - Owner.Position, axis) + offset);
        if (Vector3.DistanceSquared(place, camera) > TrafficManager.MaxDistance)
            return;
        canSpown = false;
        cars.Remove(newcar);
        newcar.Place(place, Owner.Rotation);
        newcar.Show();
    }
}
