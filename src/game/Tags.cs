namespace Zephrana.Game;

/// <summary>The tags that the rules look for on scene objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string TrafficCar = "TrafficCar";
    public const string TrafficLight = "TrafficLight";
    public const string DontSpown = "DontSpown";
    public const string Asphalt = "Asphalt";
    public const string Sand = "Sand";
    public const string Data = "Data";
}
