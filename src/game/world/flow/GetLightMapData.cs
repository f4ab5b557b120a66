namespace Zephrana.Game;

/// <summary>Covers the screen while a world part's light data is applied.</summary>
public sealed class GetLightMapData : Component
{
    public List<PrefabLightmapData> lightMaps = [];
    public required Template _loadingScreen;
    public SceneObject? loadingScreen;

    protected override void OnCreated()
    {
        Log.Info($"loading screen {Clock.Now}");
        loadingScreen = _loadingScreen.Create(Scenes.Find<Canvas>()?.Owner);
        Run(ApplyLight());
    }

    // The cover hangs in another scene, and would outlast a part that is unloaded early.
    protected override void OnDestroyed() => loadingScreen?.Destroy();

    IEnumerable<Wait> ApplyLight()
    {
        yield return Wait.Seconds(0.1f);
        lightMaps.ForEach(lightMap => lightMap.GetLightmap());
        if (!loadingScreen.Exists())
            yield break;
        loadingScreen.Destroy();
        Log.Info($"destroy loading screen {Clock.Now}");
    }
}
