namespace Zephrana.Game;

/// <summary>Opens the hidden developer screen at the key P, or at seven fingers.</summary>
public sealed class DebuggingScreen : Component
{
    const int MostFingersInPlay = 6;

    public required Template developerScreen;
    SceneObject? open;

    public static DebuggingScreen? instance => Statics.Instance<DebuggingScreen>();

    protected override void OnCreated()
    {
        if (!Statics.RegisterFirst(this))
            Remove();
    }

    protected override void OnFrame()
    {
        // The older painter paints with the same key.
        var isAskedByKey = Input.WentDown(Key.P) && Scenes.Find<MyPinter>() == null;
        if ((Input.Fingers.Length > MostFingersInPlay || isAskedByKey) && !open.Exists())
            open = developerScreen.Create(Scenes.Find<Canvas>()?.Owner);
    }
}
