/*
 * Entering with the part already loaded only refreshes canSand. Otherwise time stops, the wait
 * screen comes on and the load begins, and OnFrame polls until the part is there and then undoes
 * the wait.
 */
namespace Zephrana.Game;

/// <summary>Stops the game at a border until the part beyond it is there.</summary>
public sealed class checkTrigger : PlayerTrigger
{
    public required SceneObject waitScreen;
    public required string scene;

    /// <summary>False during a wait.</summary>
    public bool isLoaded = true;

    /// <summary>
    /// Kept from the start of the wait, so that the listener switched off is the one switched on
    /// again.
    /// </summary>
    SoundListener? listener;

    protected override void OnPlayerEnter(Collider player)
    {
        if (Scenes.IsLoaded(scene))
        {
            Skidding.canSand = SandGround.IsNear;
            return;
        }
        listener = Scenes.Find<SoundListener>();
        SetWaiting(true);
        OpenWorldScenes.instance?.LoadNow(scene);
    }

    protected override void OnFrame()
    {
        if (isLoaded || !Scenes.IsLoaded(scene))
            return;
        SetWaiting(false);
        Skidding.canSand = SandGround.IsNear;
    }

    void SetWaiting(bool isWaiting)
    {
        (isLoaded, waitScreen.IsOn, Clock.Scale) = (!isWaiting, isWaiting, isWaiting ? 0 : 1);
        if (listener != null)
            listener.Enabled = !isWaiting;
    }
}
