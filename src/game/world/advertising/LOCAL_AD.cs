namespace Zephrana.Game;

/// <summary>A popup that recommends another app of ours.</summary>
public sealed class LOCAL_AD : Component
{
    public void Close() => Owner.Destroy();

    public void OPEN_LOCAL_AD()
    {
        Close();
        Services.Current.Device.Open(Services.Current.Settings.PromotedAppPage);
    }
}
