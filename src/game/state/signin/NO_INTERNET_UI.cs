namespace Zephrana.Game;

/// <summary>The dialog that comes up when a cloud save starts without internet.</summary>
public sealed class NO_INTERNET_UI : Component
{
    public void TryAgine()
    {
        // It goes first, so that a save which is still offline brings up a new one.
        Owner.Destroy();
        Scenes.Need<PlayGamesScript>().TryAgine();
    }

    public void Continue()
    {
        Scenes.Need<PlayGamesScript>().Continue();
        Owner.Destroy();
    }
}
