/*
 * Plays each clip through the one SoundSource on the same object, which is looked up at first use
 * and then kept. The methods need no order among themselves; only DubelSwep schedules a second
 * sound.
 */
namespace Zephrana.Game;

/// <summary>Plays the interface's one-shot sounds, and brings sound back after a loading screen.</summary>
public sealed class UISounds : Component
{
    public required SoundClip normalClick,
        worngClick,
        swep,
        swepClick,
        buyCar,
        upgread,
        cash;
    public float swapWaitTime = 0.18f;

    public static UISounds? instance => Statics.Instance<UISounds>();

    SoundSource audioSource => field ??= Owner.Need<SoundSource>();

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnFirstFrame()
    {
        // Set once at the first frame; nothing in this class turns it off again.
        Services.Current.Device.KeepsScreenAwake = true;
        Sound.IsPaused = false;
    }

    public void NormalClick() => audioSource.PlayOver(normalClick);

    public void WorngClick() => audioSource.PlayOver(worngClick);

    public void DubelSwep()
    {
        // The first sweep sounds at once and the second after swapWaitTime, 0.18 seconds unless
        // the scene sets another value.
        audioSource.PlayOver(swep);
        CallAfter(swapWaitTime, SocendSwep);
    }

    public void SocendSwep() => audioSource.PlayOver(swep);

    public void SwepClick() => audioSource.PlayOver(swepClick);

    public void BuyCar() => audioSource.PlayOver(buyCar);

    public void Upgread() => audioSource.PlayOver(upgread);

    public void Cash() => audioSource.PlayOver(cash);
}
