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

    /// <summary>As it was before the pages opened.</summary>
    float timeScale = 1;

    protected override void OnEnabled() => (timeScale, Clock.Scale) = (Clock.Scale, 0);

    protected override void OnDisabled() => Clock.Scale = timeScale;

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
