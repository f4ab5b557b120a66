/*
 * Builds the sign-in screen and a help panel for a connection that takes too long. The "Start"
 * object carries the logic: FirstTime answers the two sign-in buttons, SigninButtons holds their
 * column, and ConnectTimer is given the help panel and the object that owns the connection. Shared
 * services come first, because the sheet and the timer are wired to what they return.
 */
namespace Zephrana.Content;

/// <summary>The scene "Login", where every run begins: sign in to the cloud, or play as a guest.</summary>
public static class LoginScene
{
    public static void Build(SceneObject root)
    {
        LastingObjects.Add(root);
        var commons = SceneCommons.Add(root);
        var languages = LanguagePanel.Add(root);
        root.Child("Ears").Add<SoundListener>();

        var start = root.Child("Start");
        start.Add<NotiManager>();
        var defaults = root.Child(TempCloudVarebals.DefaultsName).Add(NewGame.Defaults());
        var firstTime = start.Add(new FirstTime { dcv = defaults, yesOrNoUI = commons.Dialog });

        root.Sheet(
            "Sign-in",
            SheetOrder.Screen,
            Picture(Posters.City).Filling().Set(poster => poster.Crops = true),
            Block(Theme.Dimmer.WithAlpha(0.7f), 0)
                .Sized(760, Widget.Fill)
                .At(Anchor.Left)
                .Set(shade => (shade.FadesTo, shade.FadesSideways) = (Theme.Dimmer.WithAlpha(0), true)),
            Column(Logo.At(520), Title(Texts.Tagline, 26).Shadowed()).Wide(520).At(Anchor.Left, 60, -180),
            Column(
                    TextButton(Icons.Person, Texts.PlayAsGuest, firstTime.SignInButtonLocal).Primary().Sized(380, 62),
                    TextButton(Icons.Cloud, Texts.CloudSignIn, firstTime.SignInButton).Sized(380, 62)
                )
                .Spaced(16)
                .At(Anchor.Left, 130, 40)
                .As(out var buttons),
            TextButton(Icons.Globe, Texts.Language, languages.OpenLangPanel)
                .Tinted(Theme.Glass)
                .Pinned(Anchor.TopRight),
            // The sign-in writes its step code here, for the developers: no player should find a stray digit.
            Note("", 11).Named("Debuging").At(Anchor.BottomRight, 10, 6).Hidden()
        );
        // The column is captured by As while the sheet is being built, so this has to follow the
        // sheet.
        start.Add(new SigninButtons { buttons = buttons });
        AddWatchdog(start, commons.Connection);
    }

    /// <summary>
    /// The panel needs its buttons and the timer needs the panel, so the buttons are made without
    /// actions and get the timer's methods last.
    /// </summary>
    static void AddWatchdog(SceneObject parent, ConnectInfo connection)
    {
        var (mail, restart) = (TextButton(Icons.Mail, Texts.WriteToUs), TextButton(Icons.Replay, Texts.StartOver));
        // Decided once, while the scene is built: a support address changed later doesn't reach
        // this button.
        mail.Usable = Services.Current.Settings.SupportMail != "";
        var help = NoticePopup("Help panel", Icons.Clock, Texts.TakingTooLong, mail, restart);
        parent.Sheet("Help", SheetOrder.Connection, help);
        var timer = parent.Add(new ConnectTimer { mypanel = help, connectinfo = connection.Owner });
        (mail.Clicked, restart.Clicked) = (timer.SendEmail, timer.Restart);
    }
}
