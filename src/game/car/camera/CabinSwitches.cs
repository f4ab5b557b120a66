namespace Zephrana.Game;

/// <summary>Removes a screen in the car when the video options have none.</summary>
public sealed class ScreenDisable : Component
{
    protected override void OnFirstFrame()
    {
        if (!SittingsInfo.screen)
            Owner.Destroy();
    }
}

/// <summary>Of a real mirror and its chrome stand-in, removes the one that the video options do not ask for.</summary>
public sealed class MirrorDisable : Component
{
    public bool forChromeMirror;

    protected override void OnFirstFrame()
    {
        if (forChromeMirror == SittingsInfo.mirrors)
            Owner.Destroy();
    }
}
