namespace Zephrana.Game;

// Components that only mark an object.
public sealed class SceneLoader : Component;

public sealed class SecondLoadingScreen : Component;

public sealed class TerrainPointer : Component;

/// <summary>Holds a world part's baked light. All light here is computed as it is drawn, so there is none to apply.</summary>
public sealed class PrefabLightmapData : Component
{
    public void GetLightmap() { }
}

public sealed class MoniManager : Component;
