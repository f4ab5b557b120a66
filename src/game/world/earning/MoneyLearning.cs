namespace Zephrana.Game;

/// <summary>The three pages that explain the first earning run.</summary>
public sealed class MoneyLearning : Component
{
    public required SceneObject drift,
        nearmiss,
        center;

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
