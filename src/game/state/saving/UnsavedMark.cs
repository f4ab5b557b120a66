namespace Zephrana.Game;

/// <summary>Shows its object while the last change to the progress is not on the disk.</summary>
public sealed class UnsavedMark : Component
{
    public required SceneObject mark;

    PlayGamesScript? saver;

    protected override void OnFirstFrame() => saver = Scenes.Find<PlayGamesScript>();

    protected override void OnFrame() => mark.IsOn = saver?.HasUnsavedChange == true;

    /// <summary>The mark's press: saves again, and tells why once more if that fails.</summary>
    public void Retry() => saver?.RetrySave();
}
