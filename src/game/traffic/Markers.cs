/*
 * Declares component types without state for traffic objects to carry; the methods of FindArea do
 * nothing when called.
 */
namespace Zephrana.Game;

public sealed class VehiclesPool : Component;

public sealed class TrafficCarCheckTrigger : Component;

public sealed class DontSpown : Component;

public sealed class SpownSensor : Component;

public sealed class CarsSpawner : Component;

public sealed class FindArea : Component
{
    public void Build() { }

    public void Find() { }

    public void Clear() { }
}

public sealed class SimpleCar : Component;
