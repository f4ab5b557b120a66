namespace Zephrana.Game;

/// <summary>
/// Marks a world part whose streets are walled in by buildings. There the roadside camera, when it finds no wall ahead
/// of the car to stand against, stays where it is rather than stand in the open, which would most likely be inside a
/// house.
/// </summary>
public sealed class CityStreets : Component
{
    /// <summary>The part's ground, from far below to far above it.</summary>
    public required Box area;

    /// <summary>Whether a point lies in a part of walled streets that is loaded.</summary>
    public static bool Hold(Vector3 point)
    {
        foreach (var streets in Scenes.Listed<CityStreets>())
            if (streets.IsRunning && streets.area.Contains(point))
                return true;
        return false;
    }
}
