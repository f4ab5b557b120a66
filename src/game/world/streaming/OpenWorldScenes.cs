namespace Zephrana.Game;

/// <summary>Loads and unloads world parts, a moment after they are asked for.</summary>
public sealed class OpenWorldScenes : Component
{
    const float Delay = 0.1f;

    /// <summary>The parts of the latest accepted requests.</summary>
    public string _load = "",
        _unLoad = "";

    readonly Dictionary<string, SceneLoad> loads = new(StringComparer.OrdinalIgnoreCase);

    public static OpenWorldScenes? instance => Statics.Instance<OpenWorldScenes>();

    public void LoadScene(string scene)
    {
        if (scene == "" || Scenes.IsLoaded(scene))
            return;
        _load = scene;
        Run(Delayed(LoadNow, scene));
    }

    public void UnLoadScene(string scene)
    {
        if (scene == "" || !Scenes.IsLoaded(scene))
            return;
        _unLoad = scene;
        Run(Delayed(Scenes.Unload, scene));
    }

    /// <summary>Starts a load without the delay, which would never pass while time stands still.</summary>
    public void LoadNow(string scene)
    {
        if (!Scenes.IsLoaded(scene) && loads.GetValueOrDefault(scene) is not { IsDone: false })
            loads[scene] = Scenes.BeginLoad(scene, additive: true);
    }

    protected override void OnCreated() => Statics.Register(this);

    static IEnumerable<Wait> Delayed(Action<string> operation, string scene)
    {
        yield return Wait.Seconds(Delay);
        operation(scene);
    }
}
