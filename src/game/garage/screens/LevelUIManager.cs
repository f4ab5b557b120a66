namespace Zephrana.Game;

/// <summary>Lets a button load a scene at once, without the loading screen.</summary>
public sealed class LevelUIManager : Component
{
    public void GoForLevel(string levelName) => Scenes.Load(levelName);
}
