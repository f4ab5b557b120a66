namespace Zephrana.Game;

/// <summary>Buttons that load and save by hand.</summary>
public sealed class ButtonsListener : Component
{
    public void Load() => Scenes.Need<PlayGamesScript>().Load();

    public void Save() => TempCloudVarebals.instance.Save();

    public void SignIn(string mode) { }
}
