/*
 * Prepares the run on the first frame, then passes the sign-in buttons on to PlayGamesScript. A
 * written first-run table means the stored language is taken; otherwise the table is written and
 * the device's language chosen. The texts are updated last, once the language is settled.
 */
using static Zephrana.Game.Languegs;

namespace Zephrana.Game;

/// <summary>Starts each run in the sign-in scene: first-run settings, language, reminders, and the sign-in buttons.</summary>
public sealed class FirstTime : Component
{
    public required TempCloudVarebals dcv;
    public required YesOrNoUI yesOrNoUI;

    static PlayGamesScript Saver => Scenes.Need<PlayGamesScript>();

    protected override void OnFirstFrame()
    {
        Saver.dCV = dcv;
        if (FirstRunTable.IsWritten)
            languge = Stored;
        else
        {
            FirstRunTable.Write();
            Choose(OfDevice());
            AudioListenerValume.Apply();
        }
        if (Preferences.Int("notification") == 1)
            NotiManager.PushNoti();
        Localizer.UpdateAll();
    }

    public void SignInButton() => Saver.SignIn();

    /// <summary>
    /// SigninLocal is handed over as the callback, so this method does not itself start the local
    /// sign-in.
    /// </summary>
    public void SignInButtonLocal() => yesOrNoUI.ShowOk("Local", SigninLocal);

    public void SigninLocal() => Saver.SignInLocal();

    /// <summary>
    /// Codes must match exactly: "pt" gives por, but a regional form such as "pt-BR" falls through
    /// to English.
    /// </summary>
    static Languge OfDevice() =>
        Services.Current.Device.Language switch
        {
            "ar" => Languge.Arabic,
            "tr" => Languge.Turkish,
            "ru" => Languge.Russian,
            "th" => Languge.Thai,
            "pt" => Languge.por,
            "fr" => Languge.France,
            "de" => Languge.Deutsch,
            "es" => Languge.Espanol,
            _ => Languge.English,
        };
}
