/*
 * Holds the mission back until its countdown has played: StartCountDown shows the object and
 * starts the animation half a second later, and Go sets the ready flag that NewFreecash waits for.
 * In free driving the object destroys itself instead of registering.
 */
namespace Zephrana.Game;

/// <summary>The countdown that releases the car. Its animation calls <see cref="Pip"/> and <see cref="Go"/>.</summary>
public sealed class Numbers : Component
{
    public required SoundClip pep,
        go;

    public static Numbers? instance => Statics.Instance<Numbers>();

    protected override void OnCreated()
    {
        if (GameManager.instance.playMood == GameManager.GameMood.Free)
            Owner.Destroy();
        else
            Statics.Register(this);
    }

    public void StartCountDown()
    {
        Owner.Show();
        // Drops a start still pending, so that a second request restarts the wait instead of
        // playing the animation twice.
        CancelCalls(nameof(CountDown));
        CallAfter(0.5f, CountDown);
    }

    public void CountDown() => Owner.Need<Animator>().Play("Numbers");

    public void Pip() => Owner.Need<SoundSource>().PlayOver(pep);

    public void Go()
    {
        Owner.Need<SoundSource>().PlayOver(go);
        (GameManager.instance.ready, Controler.instance.n) = (true, false);
    }

    public void DestroyMe() => Owner.Hide();
}
