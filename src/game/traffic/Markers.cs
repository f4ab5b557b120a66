namespace Zephrana.Game;

public sealed class VehiclesPool : Component;

public sealed class TrafficCarCheckTrigger : Component;

public sealed class DontSpown : Component;

public sealed class SpownSensor : Component;

public sealed class CarsSpawner : Component;

public sealed class FindArea : Component;

public sealed class SimpleCar : Component;
