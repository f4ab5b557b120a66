namespace Zephrana.Game;

/// <summary>The parked cars of a backdrop loop that uses its cars again.</summary>
public sealed class TrafficPool : Component
{
    public readonly List<SceneObject> trafficCars = [];

    public void Add(SceneObject car) => trafficCars.Add(car);
}

/// <summary>The start of that loop: it sends a parked car off.</summary>
public sealed class Enabler : Component
{
    public required TrafficPool trafficPool;
    public SceneObject? car;

    public void Spown()
    {
        if (trafficPool.trafficCars.Count == 0)
            return;
        car = Dice.Pick(trafficPool.trafficCars);
        trafficPool.trafficCars.Remove(car);
        car.MoveUnder(null);
        car.PlaceAt(Owner);
        car.Show();
    }
}

/// <summary>The end of that loop: it parks each traffic car that arrives, and has another sent off.</summary>
public sealed class Disabler : Component, ITriggerListener
{
    public required TrafficPool trafficPool;
    public required Enabler enabler;

    public void OnOverlapBegan(Collider own, Collider other)
    {
        var car = other.Owner;
        if (car.Tag != Tags.TrafficCar)
            return;
        car.Hide();
        car.MoveUnder(trafficPool.Owner);
        trafficPool.Add(car);
        enabler.Spown();
    }
}
