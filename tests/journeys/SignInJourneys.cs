/*
 * Covers the way from the login scene to the garage, as a guest or through the cloud, and what
 * happens when the save, the preferences or the cloud let the player down. The stored mode "SMT"
 * is 2 for a guest and 1 for the cloud, and two more keys go into the name of the guest's save
 * file. Tests start at the login, or write these files by hand and begin a new run that has to
 * read them. They then compare the money in the game with the money on disk, where a new game has
 * 5,000.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Zephrana.Tests;

public class SignInJourneys
{
    static GamesService Cloud => Services.Current.Games;
    static string LocalSave => Scenes.Need<PlayGamesScript>().LocalPath;

    static string CloudSave(Play game) => Path.Combine(game.DataFolder, "cloud", "0100101001");

    static int MoneyIn(string path) => RecordReader.FromBytes(File.ReadAllBytes(path)).cM;

    static Play AtLogin() => Play.AtLogin(Play.SkipFirstRunOverlays);

    static Play AsGuest(Play game) => game.Press("Play as guest").Press("OK").UntilScene("Menu").Frames(2);

    static Play InCloud(Play game) => game.Press("Cloud sign-in").UntilScene("Menu").Frames(2);

    /// <summary>
    /// Signs out through the script and not through the panel, then waits for the login scene, so
    /// the next press finds its buttons.
    /// </summary>
    static Play SignOut(Play game)
    {
        PlayGamesScript.SignOut();
        return game.UntilScene("Login").Frames(2);
    }

    /// <summary>
    /// Waits 0.3 seconds before reading the texts, which gives a panel time to open.
    /// </summary>
    static void AssertShows(Play game, Languegs.LANGS text) =>
        Assert.Contains(text.English, game.Wait(0.3f).ShownTexts);

    [Fact]
    public void ACloudSignInSaysWhereTheProgressIsKeptUntilTheGarageIsUp()
    {
        // Stops while the garage is still loading, the only time at which the notice is expected.
        using var game = AtLogin().Press("Cloud sign-in").Until(() => Scenes.IsLoading);
        Assert.Contains(Texts.CloudKept.English, game.ShownTexts);
        Assert.DoesNotContain(Texts.CloudKept.English, game.UntilScene("Menu").Frames(2).ShownTexts);
    }

    [Fact]
    public void AGuestFindsTheSameMoneyAfterARestart()
    {
        // A second passes to show that, with no stored mode, the game stays at the login and signs
        // nobody in by itself.
        using var game = AtLogin().Wait(1);
        Assert.Equal("Login", Scenes.Active.Name);
        AsGuest(game);
        Assert.Contains("5,000", game.ShownTexts);

        XGL4.instance.ADM(7_500);
        // 5,000 + 7,500, read from the disk by the new run.
        Assert.Contains("12,500", game.Restart().ShownTexts);
        Assert.Equal((false, 1), (Sound.IsPaused, Sound.Volume));
    }

    /// <summary>
    /// Both cases store the same letters and number and differ only in the device's model, which
    /// shows that the model takes part in the file name.
    /// </summary>
    [Theory]
    [InlineData("PHONE-X12", "fileskQX127E-.sys")]
    [InlineData("X1", "fileskQmo27so.sys")]
    public void TheSaveLiesBesideTheFilesFolderUnderItsKeys(string model, string name)
    {
        using var game = new Play();
        File.WriteAllText(
            Path.Combine(game.DataFolder, "preferences.json"),
            """{"SMT": 2, "003X0X_13": "kQ", "X03X0X_14": 27}"""
        );
        // The preferences are already on disk when the new run starts, and the model is set before
        // the login scene opens, because the save's name is needed there.
        game.NewRun().Engine.Services.Device.Model = model;
        game.Open("Login");
        Assert.Equal(NewGame.StartingMoney, MoneyIn(Path.Combine(game.DataFolder, name)));
    }

    [Fact]
    public void TheStoredModeAloneLeadsToTheGarageWithTheKeysOnDisk()
    {
        using var game = new Play();
        var preferences = Path.Combine(game.DataFolder, "preferences.json");
        File.WriteAllText(preferences, """{"SMT": 2}""");
        game.NewRun().Open("Login");
        // The missing key must be stored before the garage is reached. Otherwise a run that ended
        // here would leave a save whose name is not on record.
        Assert.Contains("X03X0X_14", File.ReadAllText(preferences));
        game.UntilScene("Menu");
        Assert.Single(Directory.GetFiles(game.DataFolder, "*.sys"));
    }

    [Fact]
    public void AGuestsProgressSeedsANewCloudSaveButNeverReplacesOne()
    {
        using var game = AsGuest(AtLogin());
        XGL4.AMC(111);
        InCloud(SignOut(game));
        // The cloud had no save yet, so it took over the guest's 5,000 + 111.
        Assert.Equal(5_111, MoneyIn(CloudSave(game)));
        // The pattern also finds a ".bak", so the guest's save has moved to the cloud without
        // leaving a copy.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.sys*"));

        AsGuest(SignOut(game));
        XGL4.AMC(222);
        InCloud(SignOut(game));
        // This time the cloud has a save, and its 5,111 wins. The second guest's 5,000 + 222 is
        // not thrown away but kept as ".bak".
        Assert.Equal((5_111, 5_222), (game.State.cM, MoneyIn(LocalSave + ".bak")));
        Assert.False(File.Exists(LocalSave));
        // After several passes through the login there must still be one script, not one for each
        // pass.
        Assert.Single(Scenes.FindAll<PlayGamesScript>());
    }

    [Theory]
    [InlineData(GamesCall.SignIn, "Signing in did not work.")]
    [InlineData(GamesCall.Open, "Your progress could not be loaded.")]
    [InlineData(GamesCall.Read, "Your progress could not be loaded.")]
    [InlineData(GamesCall.Commit, "Your progress could not be saved.")]
    public void EachCloudFailureCanBeTriedAgain(GamesCall call, string notice)
    {
        using var game = AtLogin();
        Cloud.Failing = call;
        // The failure stays switched on, so the first "Try again" fails too and must bring the
        // same notice back.
        Assert.Contains(notice, game.Press("Cloud sign-in").Wait(0.3f).Press("Try again").Wait(0.3f).ShownTexts);
        // When only the saving failed, the progress is already in the game and can be played on
        // with. In the other cases there is nothing to play yet.
        Assert.True(game.CanPress(call == GamesCall.Commit ? "Keep playing" : "Close"));

        Cloud.Failing = GamesCall.None;
        game.Press("Try again").UntilScene("Menu");
        Assert.Equal(NewGame.StartingMoney, MoneyIn(CloudSave(game)));
    }

    [Fact]
    public void ACloudSaveThatFailsOrIsOfflineIsRepeatedWithTheLatestState()
    {
        using var game = InCloud(AtLogin());
        Cloud.Failing = GamesCall.Commit;
        XGL4.AMC(1);
        AssertShows(game, Texts.SaveError);
        (Cloud.Failing, game.State.cM) = (GamesCall.None, 77);
        // The state has changed since the failed save, so the repeat must send the 77 of now and
        // not the 5,001 of then.
        game.Press("Try again").Wait(0.2f);
        Assert.Equal(77, MoneyIn(CloudSave(game)));

        Services.Current.Device.IsOnline = false;
        XGL4.AMC(1);
        XGL4.AMC(1);
        AssertShows(game.Press("Try again"), Texts.OfflineSave);
        Assert.DoesNotContain(Texts.OfflineSave.English, game.Press("Continue").Frames(2).ShownTexts);
        // 77 and the two changes made while offline.
        Assert.Equal(79, game.Restart().State.cM);
    }

    [Fact]
    public void TheWatchdogOffersHelpAfterAMinute()
    {
        using var game = Play.AtLogin(() => Services.Current.Settings = new() { SupportMail = "help@example.org" });
        var opened = "";
        // Catches the address, so that no mail program opens.
        Services.Current.Device.Opener = address => opened = address.AbsoluteUri;
        (Cloud.Hanging, game.FrameRate) = (GamesCall.Read, 10);
        // Nothing may be offered at 59 seconds, and the offer must be there 2 seconds later, so
        // the limit has to stay between the two. Ten frames a second keep the long wait short: 590
        // frames.
        Assert.False(game.Press("Cloud sign-in").Wait(59).CanPress("Start over"));

        game.Wait(2).Press("Write to us");
        Assert.StartsWith("mailto:help@example.org?subject=load%20data&body=I%20can%20not", opened);
        AsGuest(game.Press("Start over").Frames(2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedSaveIsReportedAndLeftAlone(bool inCloud)
    {
        using var game = inCloud ? InCloud(AtLogin()) : AsGuest(AtLogin());
        var path = inCloud ? CloudSave(game) : LocalSave;
        var whole = File.ReadAllBytes(path);
        // Keeps the first 900 bytes, like a file cut off halfway. The range throws if the save is
        // ever shorter than that.
        File.WriteAllBytes(path, whole[..900]);

        // Trying again on the same bytes must report the error again and not start a new game over
        // them.
        AssertShows(game.NewRun().Open("Login").Wait(0.3f).Press("Try again"), Texts.LoadError);
        Assert.Equal(whole[..900], File.ReadAllBytes(path));
        Assert.Contains(Log.Recent, line => line.Kind == LogKind.Error && line.Text.Contains(path));

        // With the whole file back, the same button loads it, so the failed tries have left
        // nothing broken.
        File.WriteAllBytes(path, whole);
        game.Press("Try again").UntilScene("Menu");
    }

    [UnixTheory]
    [InlineData("damaged")]
    [InlineData("missing")]
    [InlineData("cleared")]
    [InlineData("unreadable")]
    [InlineData("letters of the wrong kind")]
    [InlineData("number of the wrong kind")]
    [InlineData("number out of reach")]
    [UnsupportedOSPlatform("windows")]
    public void AGuestPlaysOnAfterThePreferencesAreLost(string loss)
    {
        using var game = AsGuest(AtLogin());
        XGL4.AMC(1_234);
        var (save, preferences) = (LocalSave, Path.Combine(game.DataFolder, "preferences.json"));
        // An older guest's save, which must be left as it is.
        var older = Path.Combine(game.DataFolder, "filesOLto11sk.sys");
        File.WriteAllBytes(older, RecordWriter.ToBytes(new() { cM = 1 }));
        // Three days older than the guest's own save, so the game can tell which one was played
        // last.
        File.SetLastWriteTimeUtc(older, DateTime.UtcNow.AddDays(-3));
        var olderBytes = File.ReadAllBytes(older);
        // This loss comes from the game's own tool and so happens during play. The others are made
        // to the files between two runs.
        if (loss == "cleared")
            game.Tap(Key.P).Type("Access code", "7392").Press("Enter").Press("Clear preferences");

        var kept = File.ReadAllBytes(preferences);
        IDisposable? asNobody = null;
        // Whatever happens in the new run, the test must take its own user back, or the steps
        // after it would go on as nobody.
        try
        {
            game.NewRun(() =>
            {
                if (loss == "damaged")
                    File.WriteAllText(preferences, "{\"SMT\": 2, \"003X");
                else if (loss == "missing")
                    File.Delete(preferences);
                else if (loss == "unreadable")
                {
                    // No one may open the file, but everyone may write in the folder, so that the
                    // run as nobody can still work there.
                    File.SetUnixFileMode(preferences, UnixFileMode.None);
                    File.SetUnixFileMode(game.DataFolder, (UnixFileMode)0b111_111_111);
                    // The superuser may open anything, so the new run reads its preferences as nobody.
                    asNobody = Nobody.Become();
                }
                else if (loss != "cleared")
                    WrongKey(preferences, loss);
            });
        }
        finally
        {
            asNobody?.Dispose();
        }
        game.Open("Login").UntilScene("Menu").Frames(2);
        // 5,000 + 1,234: the save was found without help from the preferences, and the older one
        // with its 1 was passed over.
        Assert.Contains("6,234", game.ShownTexts);
        Assert.Equal((2, LocalSave), (Preferences.Int("SMT"), save));
        Assert.Equal(olderBytes, File.ReadAllBytes(older));
        Assert.Contains(
            Log.Recent,
            line => line.Text.Contains("recovered") && line.Text.Contains(Path.GetFileName(save))
        );
        // Only preferences that read but are not valid are set aside; those that could not be read stay, and are read
        // again once they can be.
        Assert.Equal(loss == "damaged", File.Exists(preferences + ".bak"));
        if (loss == "unreadable")
        {
            // The preferences come back with the keys they had before the loss, and with the same
            // letters for the save's name.
            var (before, now) = (JsonNode.Parse(kept)!.AsObject(), JsonNode.Parse(File.ReadAllBytes(preferences))!);
            Assert.All(before, key => Assert.NotNull(now[key.Key]));
            Assert.Equal(before["003X0X_13"]!.ToJsonString(), now["003X0X_13"]!.ToJsonString());
        }
    }

    /// <summary>Gives a key of the save's name a value of the wrong kind.</summary>
    static void WrongKey(string preferences, string loss)
    {
        // Changes one value and leaves the file valid JSON, so the fault is in the value alone.
        // That is why these cases expect no ".bak".
        var keys = JsonNode.Parse(File.ReadAllText(preferences))!.AsObject();
        if (loss == "letters of the wrong kind")
            keys["003X0X_13"] = 5;
        else
            keys["X03X0X_14"] = loss == "number of the wrong kind" ? "nineteen" : 99;
        File.WriteAllText(preferences, keys.ToJsonString());
    }

    [Fact]
    public void ACloudPlayerSignsInAgainAfterThePreferencesAreLost()
    {
        using var game = InCloud(AtLogin());
        XGL4.AMC(42);
        // A few frames let the change reach the cloud before the run ends.
        game.Frames(3).NewRun(() => File.Delete(Path.Combine(game.DataFolder, "preferences.json")));
        game.Open("Login").UntilScene("Menu").Frames(2);
        // The mode was lost with the file, yet the player is back in the cloud with 5,042 and not
        // a guest with a new game.
        Assert.Equal((NewGame.StartingMoney + 42, 1), (game.State.cM, Preferences.Int("SMT")));
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideForANewGame()
    {
        using var game = AsGuest(AtLogin());
        var save = LocalSave;
        File.WriteAllBytes(save, [1, 2, 3, 4, 5, 6, 7, 8]);
        game.NewRun().Open("Login").Wait(0.3f);
        Assert.Contains(Texts.DamagedSaveKept.English, game.ShownTexts);
        // Read before anything has been set aside: the panel already names the file that a new
        // game will keep the damaged save in. The name is compared further down.
        var keptAs = game.ShownTexts.Single(text => text.Contains(".damaged-"));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], File.ReadAllBytes(save));

        // Esc leads back to the choice, and the cloud is still offered.
        Assert.True(game.Tap(Key.Escape).Wait(0.3f).CanPress("Cloud sign-in"));
        game.Press("Play as guest").Press("OK").Wait(0.3f).Press("Start a new game").UntilScene("Menu").Frames(2);
        Assert.Equal(NewGame.StartingMoney, game.State.cM);
        var kept = Directory.GetFiles(game.DataFolder, Path.GetFileName(save) + ".damaged-*");
        // One copy only, although the damaged save was met twice on the way here.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], File.ReadAllBytes(Assert.Single(kept)));
        Assert.EndsWith(Path.GetFileName(kept[0]), keptAs);
        Assert.Equal(NewGame.StartingMoney, MoneyIn(save));

        // A later loss of the preferences still finds the new game, not the damaged one.
        game.NewRun(() => File.Delete(Path.Combine(game.DataFolder, "preferences.json")));
        game.Open("Login").UntilScene("Menu");
        Assert.Equal((save, NewGame.StartingMoney), (LocalSave, game.State.cM));
    }

    [Fact]
    public void AFirstSaveThatCannotBeWrittenIsNoSuccess()
    {
        using var game = AtLogin();
        // The folder takes the name of the save's temporary file, so the first write fails.
        var obstacle = Directory.CreateDirectory(LocalSave + ".tmp");
        AssertShows(game.Press("Play as guest").Press("OK"), Texts.SaveError);
        // Entering the garage would suggest that the new game is stored, so the player stays at
        // the login until it is, or until they decide.
        Assert.Equal("Login", Scenes.Active.Name);

        obstacle.Delete();
        game.Press("Try again").UntilScene("Menu");
        Assert.Equal(NewGame.StartingMoney, MoneyIn(LocalSave));
    }

    [Fact]
    public void ACarOrMoodThatDoesNotExistFallsBack()
    {
        // Looks for a car number within the range that no car in the fleet uses. First throws if
        // there is no such gap.
        var noCar = Enumerable.Range(0, CloudVariables.Cars).First(id => !Fleet.Order.Contains(id));
        using var game = AtLogin();
        // Lies under the save's name before the guest signs in, so the game loads it and does not
        // create a new one.
        File.WriteAllBytes(
            LocalSave,
            RecordWriter.ToBytes(
                new()
                {
                    favoriteCar = noCar,
                    driveMood = 9,
                    cM = 3,
                }
            )
        );
        game.Press("Play as guest").Press("OK");
        // Only the impossible car and mood are replaced. The 3 coins stay, and the player owns the
        // car that was put in.
        Assert.Equal(
            (TempCloudVarebals.FirstCar, NewGame.Defaults().driveMood, 3, true),
            (game.State.favoriteCar, game.State.driveMood, game.State.cM, game.Owns(TempCloudVarebals.FirstCar))
        );
    }

    /// <summary>
    /// For "nl" and "hi" the first run speaks English.
    /// </summary>
    [Theory]
    [InlineData("de", "Deutsch", "Als Gast spielen")]
    [InlineData("nl", "ENGLISH", "Play as guest")]
    [InlineData("hi", "ENGLISH", "Play as guest")]
    [InlineData("pt", "por", "Jogar como convidado")]
    public void TheFirstRunSpeaksTheDevicesLanguageAndHasSound(string device, string stored, string shown)
    {
        using var game = Play.AtLogin(() => Services.Current.Device.Language = device);
        Assert.Equal((stored, 1), (Preferences.Text("Languge"), Sound.Volume));
        Assert.Contains(shown, game.ShownTexts);
        Assert.Equal(
            ["noti", "noti2", "noti3"],
            Services.Current.Notifications.Scheduled.Select(reminder => reminder.Channel)
        );
    }

    [Fact]
    public void AChosenLanguageShowsAtOnceAndIsKept()
    {
        using var game = AtLogin().Press("Language").Press("Türkçe");
        Assert.Contains(Texts.PlayAsGuest.Turkish, game.ShownTexts);
        // The new run has only the stored preferences to go by, so the language was written when
        // it was chosen.
        Assert.Contains(Texts.PlayAsGuest.Turkish, game.NewRun().Open("Login").Frames(1).ShownTexts);
        // A text without a row in the table comes back as it was given.
        Assert.Equal(("Evet", "no such row"), (Languegs.Say("Yes"), Languegs.Say("no such row")));
    }
}
