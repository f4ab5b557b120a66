/*
 * Reads the baked texture of one probe once, on creation, and assigns it to each probe in the
 * list.
 */
namespace Zephrana.Game;

/// <summary>Gives several reflection probes the picture of one.</summary>
public sealed class SharedReflactions : Component
{
    public required ReflectionProbe bakedProbe;
    public Texture? bakedTexture;
    public ReflectionProbe[] probes = [];

    protected override void OnCreated()
    {
        bakedTexture = bakedProbe.Baked;
        foreach (var probe in probes)
            probe.Baked = bakedTexture;
    }
}
