/*
 * Asks for the access code and then swaps the sign-in part for the developer part. A wrong code
 * destroys the whole screen, so another try needs a newly created one.
 */
namespace Zephrana.Game;

/// <summary>The developer screen, behind its access code.</summary>
public sealed class Debuger : Component
{
    public required SceneObject debuggingScreen,
        signinScreen,
        devloperIn;
    public required TextField pass;
    public required Label adsStatuse;

    public static Debuger? instance => Statics.Instance<Debuger>();

    protected override void OnCreated() => Statics.RegisterFirst(this);

    /// <summary>
    /// Each enabling starts at the sign-in part again, even after an earlier success.
    /// </summary>
    protected override void OnEnabled() => ShowInside(false);

    public void SignIn()
    {
        if (pass.Text == Services.Current.Settings.AccessCode)
            ShowInside(true);
        else
            Close();
    }

    public void Close() => debuggingScreen.Destroy();

    public void ClearPrfs() => Preferences.Clear();

    public void Log(string msg)
    {
        // Qualified because this class's own Log method hides the Log class.
        Platform.Log.Info(msg);
        adsStatuse.Text = msg;
    }

    void ShowInside(bool inside) => (signinScreen.IsOn, devloperIn.IsOn) = (!inside, inside);
}
