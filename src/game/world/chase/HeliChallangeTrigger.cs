namespace Zephrana.Game;

/// <summary>The finish line of the race against the aircraft.</summary>
public sealed class HeliChallangeTrigger : Component, ITriggerListener
{
    public void OnOverlapBegan(Collider own, Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        Owner.Hide();
        ChallangesMenus.instane?.Winner(3);
    }

    public void Replay() => Owner.Show();
}
