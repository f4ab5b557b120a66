namespace Zephrana.Game;

/// <summary>
/// The three pages that explain the first earning run. Like the first drive's tutorial it holds the game while it
/// shows, so reading costs the run no time.
/// </summary>
public sealed class MoneyLearning : Component
{
    public required SceneObject drift,
        nearmiss,
        center;

    // A hold of its own, since slow motion, the pause and the control tuner all set the time scale.
    protected override void OnEnabled() => Clock.HoldWhileRunning(this);

    public void Press()
    {
        if (drift.IsOn)
            (drift.IsOn, nearmiss.IsOn) = (false, true);
        else if (nearmiss.IsOn)
            (nearmiss.IsOn, center.IsOn) = (false, true);
        else if (center.IsOn)
            Owner.Destroy();
    }
}
