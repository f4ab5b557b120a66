namespace Zephrana.Game;

/// <summary>Asks for the world part ahead, and lets go of one left behind. An empty name means none.</summary>
public sealed class LoadTrigger : PlayerTrigger
{
    public string load = "";
    public string unLoad = "";

    protected override void OnPlayerEnter(Collider player)
    {
        OpenWorldScenes.instance?.LoadScene(load);
        OpenWorldScenes.instance?.UnLoadScene(unLoad);
    }
}
