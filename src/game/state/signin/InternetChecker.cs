namespace Zephrana.Game;

/// <summary>Tells whether the internet is reachable.</summary>
public sealed class InternetChecker : Component
{
    public bool Check() => Services.Current.Device.IsOnline;

    public void Button() => Log.Info(Check().ToString());
}
