namespace Zephrana.Game;

/// <summary>The start of a backdrop loop that makes a new car for each one that ends.</summary>
public sealed class TrafficMenuCarSpawner : Component
{
    public required Template[] cars;

    public void Spawn() => Dice.Pick(cars).Create(Owner.Position, Owner.Rotation);
}

/// <summary>The end of that loop: it destroys whatever enters, and asks for a new car.</summary>
public sealed class TrafficMenuCarsTrigger : Component, ITriggerListener
{
    public required TrafficMenuCarSpawner carSpawner;

    public void OnOverlapBegan(Collider own, Collider other)
    {
        Log.Info("trigger");
        other.Owner.Destroy();
        carSpawner.Spawn();
    }
}
