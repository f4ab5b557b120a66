namespace Zephrana.Game;

/// <summary>Once a cloud player has reached the garage, the local save file has done its work.</summary>
public sealed class DeletLocal : Component
{
    protected override void OnFirstFrame() => Scenes.Find<PlayGamesScript>()?.RetireLocalFile();
}
