namespace Zephrana.Game;

/// <summary>The sounds of the chase's winner panel, played by its animation.</summary>
public sealed class Winner : Component
{
    public required SoundClip star,
        stars,
        mony;

    public void Star() => Play(star);

    public void Stars() => Play(stars);

    public void Mony() => Play(mony);

    void Play(SoundClip clip) => Owner.Need<SoundSource>().PlayOver(clip);
}
