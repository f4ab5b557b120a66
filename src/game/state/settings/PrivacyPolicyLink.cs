namespace Zephrana.Game;

/// <summary>Opens the privacy page from a button.</summary>
public sealed class PrivacyPolicyLink : Component
{
    public void OpenPrivacyPolicy() => Services.Current.Device.Open(Services.Current.Settings.PrivacyPage);
}
