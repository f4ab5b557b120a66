namespace Zephrana.Game;

/// <summary>The sounds that the reel's spin animation calls for.</summary>
public sealed class FreecachWheelSounds : Component
{
    public required SoundClip spin,
        cach,
        go;

    SoundSource audioSource => field ??= Owner.Need<SoundSource>();

    public void Spin() => audioSource.PlayOver(spin);

    public void Cach() => audioSource.PlayOver(cach);

    public void Go() => audioSource.PlayOver(go);
}

/// <summary>Tells the free-coins panel that the reel has come to rest.</summary>
public sealed class RewardedSliderAnimationCaller : Component
{
    public void SLiderDone() => Viewer.instance?.SliderDone();
}
