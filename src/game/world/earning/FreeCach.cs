/*
 * Serves free driving only, since the first frame destroys its object in other modes; each near
 * miss there shows the popup and hands over 200 at once, with no collect screen.
 */
namespace Zephrana.Game;

/// <summary>A popup of free driving that pays for one near miss on the spot.</summary>
public sealed class FreeCach : Component
{
    public required Animator nearMiss;
    public required SoundSource nearAudio;
    public required SoundClip nearMissAudioClip;

    public static FreeCach? instance => Statics.Instance<FreeCach>();

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnFirstFrame()
    {
        if (GameManager.instance.playMood != GameManager.GameMood.Free)
            Owner.Destroy();
    }

    public void NearMass()
    {
        nearMiss.Owner.Show();
        nearMiss.Play("uiInfo");
        // A clip still playing is left to finish, so quick near misses do not overlap.
        if (!nearAudio.IsPlaying)
            nearAudio.PlayOver(nearMissAudioClip);
        XGL4.AMC(EndEarningCollect.MoneyPerNearMiss);
    }
}
