namespace Zephrana.Game;

/// <summary>Switches the light on its object off when the video options have no lights.</summary>
public sealed class LightDisable : Component
{
    protected override void OnFirstFrame()
    {
        if (!SittingsInfo.lights)
            Owner.Need<Light>().Enabled = false;
    }
}

/// <summary>Removes a mesh that is only there for its shadow when shadows are off, except in the garage.</summary>
public sealed class DestrtoyShadowMesh : Component
{
    protected override void OnFirstFrame()
    {
        if (Graphics.Current.Shadows == ShadowQuality.Off && Scenes.Active.Name != "Menu")
            Owner.Destroy();
    }
}
