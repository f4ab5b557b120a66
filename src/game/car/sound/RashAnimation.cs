namespace Zephrana.Game;

/// <summary>The flames that go with the pops on the overrun: one animation for each clip.</summary>
public sealed class RashAnimation : Component
{
    public const string empty = "Empty";

    public static readonly string[] States = ["Rand1", "Rand2", "Rand3", "Rand4", "Rand5"];

    public bool isPlaying;

    public static RashAnimation? instance => Statics.Instance<RashAnimation>();

    protected override void OnCreated() => Statics.Register(this);

    /// <summary>Shows the flames of a clip, six times in ten.</summary>
    public void Play(int input)
    {
        if (Dice.Roll(0, 10) > 5 || input < 0 || input >= States.Length)
            return;
        Owner.Need<Animator>().Play(States[input]);
        isPlaying = true;
    }

    public void Stop()
    {
        if (isPlaying)
            Owner.Need<Animator>().Play(empty);
        isPlaying = false;
    }
}
