/*
 * Follows a guest from the login screen through a change of language and a troubled cloud sign-in
 * to the garage, then shows what the game says about saves it cannot read or write. One game
 * serves for it all: NewRun starts it afresh around a change to its files, and the later loops
 * work on the save that the first part left. Write failures are provoked by folders that stand
 * where a file has to go. These loops run once in the usual language and once in Arabic, and undo
 * their obstacles before the next pass.
 */
namespace Zephrana.Measure;

sealed class LoginPictures() : PictureGroup("login")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().Open("Login").Frames(3);
        studio.Take("login");
        game.Press("Language").Wait(0.3f);
        studio.Take("login-languages");

        // Kept because the loop below changes the language, and this name is the button that
        // brings the first one back.
        var chosen = LanguagePanel.NameOf(Languegs.languge);
        foreach (var language in new[] { Languegs.Languge.Arabic, Languegs.Languge.Thai, Languegs.Languge.hindi })
        {
            game.Press(LanguagePanel.NameOf(language)).Wait(0.3f);
            studio.Take($"login-{language}".ToLowerInvariant());
            // Opens the list for the next language; after the last one it stays open for the press
            // on the kept name.
            game.Press("Language");
        }

        // Sign-in fails while reading hangs, so the first try shows the failure. Only the failure
        // is cleared before "Try again", which leaves the second try waiting for the read long
        // enough for the next two pictures.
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

        // A returning guest whose save does not decode, in the chosen language and in Arabic, with and without an
        // earlier save beside it.
        var save = Directory.GetFiles(game.UntilScene("Menu").DataFolder, "*.sys").Single();
        // Puts "fileszz" in place of the first seven characters, so "abcdefg12.sys" becomes
        // "fileszz12.sys". A name shorter than seven characters would throw here.
        var earlier = Path.Combine(game.DataFolder, "fileszz" + Path.GetFileName(save)["fileszz".Length..]);
        var usual = Languegs.languge;
        foreach (var language in new[] { usual, Languegs.Languge.Arabic })
        {
            game.NewRun(() => File.WriteAllBytes(save, [1, 2, 3, 4, 5, 6, 7, 8]));
            Languegs.Choose(language);
            game.Open("Login").Wait(0.3f);
            studio.Take($"login-damaged-{language}".ToLowerInvariant());
            game.NewRun(() => File.WriteAllBytes(earlier, RecordWriter.ToBytes(new() { cM = 48_250 })));
            // A fixed time instead of the moment of writing keeps whatever the panel shows of it
            // the same from run to run.
            File.SetLastWriteTimeUtc(earlier, new DateTime(2026, 11, 28, 18, 5, 0, DateTimeKind.Utc));
            game.Open("Login").Wait(0.3f);
            studio.Take($"login-damaged-earlier-{language}".ToLowerInvariant());
            // The next pass begins with the picture that has no earlier save, so this one must be
            // gone by then.
            File.Delete(earlier);
        }

        // The same guest after a new game whose save cannot be written: the panel, the garage's mark after Esc, and
        // the question when the window is closed.
        foreach (var language in new[] { usual, Languegs.Languge.Arabic })
        {
            game.NewRun(() => File.Delete(save));
            Languegs.Choose(language);
            game.Open("Login").UntilScene("Menu").Wait(1);
            // No file can be created at a path that a folder holds, which makes the write fail
            // without touching the save itself.
            var obstacle = Directory.CreateDirectory(save + ".tmp");
            XGL4.AMC(1);
            game.Wait(0.3f);
            studio.Take($"save-failed-{language}".ToLowerInvariant());
            game.Tap(Key.Escape).Wait(0.5f);
            studio.Take($"garage-unsaved-{language}".ToLowerInvariant());
            game.Engine.AskToQuit();
            game.Wait(0.3f);
            studio.Take($"quit-unsaved-{language}".ToLowerInvariant());
            game.Tap(Key.Escape);
            obstacle.Delete();

            // Only the preferences cannot be written: the progress is.
            XGL4.AMC(1);
            var preferences = Preferences.FilePath;
            // The real preferences are set aside and a folder takes their path. Both steps are
            // undone at the end of the pass, since the next one needs to store its language.
            File.Move(preferences, preferences + ".mine");
            Directory.CreateDirectory(preferences);
            XGL4.AMC(1);
            game.Wait(0.3f);
            studio.Take($"settings-failed-{language}".ToLowerInvariant());
            game.Tap(Key.Escape);
            Directory.Delete(preferences);
            File.Move(preferences + ".mine", preferences);
        }
    }
}
