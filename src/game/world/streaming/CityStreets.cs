namespace Zephrana.Game;

/// <summary>
/// Marks a world part whose streets are walled in by buildings, where the chase camera that loses sight of the car
/// stays where it is rather than rise over the roofs.
/// </summary>
public sealed class CityStreets : Component;
