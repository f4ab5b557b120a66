/*
 * Shows the latest recognised sign-in state on a label; an instance that RegisterFirst refuses
 * destroys its own object.
 */
namespace Zephrana.Game;

/// <summary>A status line for the steps of a sign-in.</summary>
public sealed class Loginer : Component
{
    public required Label statue;

    public static Loginer? instance => Statics.Instance<Loginer>();

    protected override void OnCreated()
    {
        if (!Statics.RegisterFirst(this))
            Owner.Destroy();
    }

    protected override void OnFirstFrame() => statue.Text = "starting ...";

    public void CallBack(string? state)
    {
        // Unlisted states and null leave the previous text standing.
        if (state is "SignInDone" or "ErrorWithSignIn" or "Coneccting" or "NoInternet")
            statue.Text = state + " ...";
    }
}
