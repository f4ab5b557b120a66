namespace Zephrana.Game;

/// <summary>An effect that flares up a random number of times once it is switched on, and then switches itself off.</summary>
public sealed class ForTurbuEffect : Component
{
    const float SecondsBetweenFlares = 0.3f;

    public float time = 2;
    public int rand;

    /// <summary>Switched on at each flare; they switch themselves off.</summary>
    public required SceneObject[] child;

    protected override void OnEnabled()
    {
        rand = Dice.Roll(1, 8);
        Run(SwitchOff());
        Run(Flare());
    }

    IEnumerable<Wait> SwitchOff()
    {
        yield return Wait.Seconds(time);
        Owner.Hide();
    }

    IEnumerable<Wait> Flare()
    {
        do
        {
            yield return Wait.Seconds(SecondsBetweenFlares);
            foreach (var flare in child)
                flare.Show();
        } while (--rand > 0);
    }
}
