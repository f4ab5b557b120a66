namespace Zephrana.Game;

/// <summary>Sends a start scene on to the sign-in.</summary>
public sealed class MasterScene : Component
{
    protected override void OnCreated()
    {
        if (Preferences.Int("whatsNew") == 2)
            Dev();
        else
            Preferences.Set("whatsNew", 3);
    }

    public void Dev() => Scenes.Load("Login");
}
