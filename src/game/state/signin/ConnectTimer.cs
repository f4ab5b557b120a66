/*
 * Counts down a minute of frame time from Watch and then swaps connectinfo for mypanel, unless
 * chack is cleared first. SendEmail opens a prepared message in the stored language, and Restart
 * signs the player out.
 */
namespace Zephrana.Game;

/// <summary>The watchdog of a cloud sign-in: offers help when the load has not ended within a minute.</summary>
public sealed class ConnectTimer : Component
{
    const float Patience = 60;

    public required SceneObject mypanel,
        connectinfo;
    public float waitTime = Patience;

    /// <summary>The watchdog runs.</summary>
    public bool chack;

    public static ConnectTimer? instance => Statics.Instance<ConnectTimer>();

    protected override void OnCreated() => Statics.Register(this);

    /// <summary>
    /// Sets both fields together, so a call during a countdown starts the full minute again.
    /// </summary>
    public void Watch() => (waitTime, chack) = (Patience, true);

    protected override void OnFrame()
    {
        if (!chack)
            return;
        // The frame that uses up the time still returns here; the panels change on the next one.
        if (waitTime > 0)
        {
            waitTime -= Clock.Delta;
            return;
        }
        // Cleared so that the swap happens once for each Watch.
        chack = false;
        connectinfo.Hide();
        mypanel.Show();
    }

    public void SendEmail()
    {
        var (subject, body) =
            Languegs.Stored == Languegs.Languge.Arabic
                ? ("تحميل البيانات", "لا أستطيع الدخول إلى اللعبة ، ارجو المساعدة")
                : ("load data", "I can not access the game, please help");
        var address = Services.Current.Settings.SupportMail;
        // The texts hold spaces and Arabic letters, which must be escaped inside a mailto query.
        if (address != "")
            Services.Current.Device.Open($"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    public void Restart() => PlayGamesScript.SignOut();

    static string MyEscapeURL(string text) => Uri.EscapeDataString(text);
}
