namespace Zephrana.Game;

/// <summary>A trigger that acts when the player's car enters it.</summary>
public abstract class PlayerTrigger : Component, ITriggerListener
{
    public void OnOverlapBegan(Collider own, Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            OnPlayerEnter(other);
    }

    protected abstract void OnPlayerEnter(Collider player);
}
