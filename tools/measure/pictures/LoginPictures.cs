namespace Zephrana.Measure;

sealed class LoginPictures() : PictureGroup("login")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().Open("Login").Frames(3);
        studio.Take("login");
        game.Press("Language").Wait(0.3f);
        studio.Take("login-languages");

        var chosen = LanguagePanel.NameOf(Languegs.languge);
        foreach (var language in new[] { Languegs.Languge.Arabic, Languegs.Languge.Thai, Languegs.Languge.hindi })
        {
            game.Press(LanguagePanel.NameOf(language)).Wait(0.3f);
            studio.Take($"login-{language}".ToLowerInvariant());
            game.Press("Language");
        }

        var cloud = Services.Current.Games;
        (cloud.Failing, cloud.Hanging) = (GamesCall.SignIn, GamesCall.Read);
        game.Press(chosen).Press("Cloud sign-in").Wait(0.3f);
        studio.Take("login-failed");
        cloud.Failing = GamesCall.None;
        game.Press("Try again").Wait(0.3f);
        studio.Take("login-connecting");
        game.Wait(61);
        studio.Take("login-help");
        game.Press("Start over").Frames(2).Press("Play as guest").Wait(0.3f);
        studio.Take("login-guest");
        game.Press("OK").Until(() => Scenes.IsLoading);
        studio.Take("loading");
    }
}
