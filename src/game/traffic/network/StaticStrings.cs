namespace Zephrana.Game;

/// <summary>The tags that traffic cars brake for, and the name of the blinker's repeating call.</summary>
public static class StaticStrings
{
    public const string flashRight = "FlashRight";
    public const string trafficCarTag = Tags.TrafficCar;
    public const string trafficLightTag = Tags.TrafficLight;
    public const string playerTag = Tags.Player;
}
