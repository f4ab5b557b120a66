namespace Zephrana.Game;

/// <summary>In a world part: claims the highway cars for the part once it has been loaded.</summary>
public sealed class LineChangeCaller : Component
{
    public required string sceneName;
    public bool done;

    /// <summary>
    /// The part's land. Neighbours are loaded while the player is still here, and are unloaded when they turn back, so
    /// the part claims the cars again whenever the camera is on its land.
    /// </summary>
    public Box? Home;

    LineChanger? changer;

    protected override void OnCreated()
    {
        if (GameManager.instance.playMood == GameManager.GameMood.Free && TrafficAmount.Stored() == 0)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if ((done && !IsOwedTheCars()) || !Scenes.IsLoaded("stage1"))
            return;
        changer = Scenes.Find<LineChanger>();
        if (changer == null)
            Log.Info("staeg1 not founded");
        changer?.ChangeLine(sceneName);
        done = changer != null;
    }

    bool IsOwedTheCars() =>
        changer is { BoundPart: { } bound }
        && bound != sceneName
        && Camera.Main is { } camera
        && Home?.Contains(camera.Owner.Position) == true;
}
