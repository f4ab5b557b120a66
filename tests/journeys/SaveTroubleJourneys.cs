/*
 * Plays the game through cases in which the save or the preferences cannot be written, read or
 * found, and checks three things: the texts the player sees, the bytes on disk, and whether the
 * game agrees to quit. A test reaches the garage as a guest or through the cloud, puts an obstacle
 * in the way and changes the money, which makes the game save. Most then remove the obstacle and
 * check that a later save or load works. Paths are asked of the running game, so a test notes them
 * before it starts a new run that may choose another file. The money sums build on a new game's
 * 5,000.
 */
using System.Globalization;
using System.Runtime.Versioning;

namespace Zephrana.Tests;

// A save that cannot be written or read: the player is told why and plays on, and nothing on disk is lost.
public class SaveTroubleJourneys
{
    /// <summary>
    /// Too short to be read as a save. Tests compare the file with this same array afterwards, to
    /// show that the game has not touched a damaged save.
    /// </summary>
    static readonly byte[] Damaged = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>
    /// Asked of the script in the current scene, so the answer can change when a new run settles on
    /// another file. Tests that need the earlier path keep it in a local first.
    /// </summary>
    static string LocalSave => Scenes.Need<PlayGamesScript>().LocalPath;

    static GamesService Cloud => Services.Current.Games;

    static string CloudSave(Play game) => Path.Combine(game.DataFolder, "cloud", "0100101001");

    static string PreferencesOf(Play game) => Path.Combine(game.DataFolder, "preferences.json");

    /// <summary>
    /// Reads the file itself and not the game's state, so it proves what was written and not what
    /// is merely held in memory.
    /// </summary>
    static int MoneyIn(string path) => RecordReader.FromBytes(File.ReadAllBytes(path)).cM;

    /// <summary>
    /// Lets 0.3 seconds of play pass before it reads the texts, so a call also moves the game on:
    /// panels open and pending answers arrive.
    /// </summary>
    static List<string> Shown(Play game) => game.Wait(0.3f).ShownTexts;

    static Play AtLogin() => Play.AtLogin(Play.SkipFirstRunOverlays);

    static Play AsGuest(Play game) => game.Press("Play as guest").Press("OK").UntilScene("Menu").Frames(2);

    static Play InCloud(Play game) => game.Press("Cloud sign-in").UntilScene("Menu").Frames(2);

    /// <summary>A folder in the file's place, with something in it that must survive.</summary>
    static void PutFolderInPlaceOf(string path)
    {
        // The file is moved and not deleted, which frees its name for the folder. The file inside
        // keeps the folder from being empty, so a plain delete of an empty folder could not clear
        // it away.
        File.Move(path, path + ".mine");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "keep"), "mine");
    }

    /// <summary>
    /// Checks that the folder's content has survived before removing it. The file moved to ".mine"
    /// is not put back, so the next write finds nothing under the name.
    /// </summary>
    static void TakeFolderAway(string path)
    {
        Assert.Equal("mine", File.ReadAllText(Path.Combine(path, "keep")));
        Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// The money tells which changes have arrived: 5,000 + 1,000 is saved before the obstacle, 111
    /// and 222 are added while it stands, and 1 more after it is gone, which makes 6,334.
    /// </summary>
    [SmallDiskTheory]
    [InlineData("full disk")]
    [InlineData("read-only folder")]
    [InlineData("folder in place of the save")]
    [InlineData("folder in place of the preferences")]
    public void ASaveThatCannotBeWrittenSaysWhyAndThePlayerPlaysOn(string obstacle)
    {
        var disk = new SmallDisk();
        using var game = disk.Play(game => game.SignInAsGuest());
        // Usings end in reverse order, so the disk is disposed before the game that plays on it.
        using var mounted = disk;
        XGL4.instance.ADM(1_000);
        var (save, preferences) = (LocalSave, PreferencesOf(game));
        // Taken while the disk still works, so it holds the 6,000 that a failed write must leave
        // untouched, byte for byte.
        var saved = File.ReadAllBytes(save);
        // The path is null where the whole disk is the trouble, and names the blocked file
        // otherwise. The later uses of "path!" rely on this, as only the two folder cases reach
        // them.
        var (reason, path) = obstacle switch
        {
            "full disk" => (Texts.NoSpaceLeft, null),
            "read-only folder" => (Texts.NoWritePermission, null),
            "folder in place of the save" => (Texts.SomethingInTheWay, save),
            _ => (Texts.SomethingInTheWay, preferences),
        };
        // Where only the preferences fail, the progress is on the disk, and the panel says so.
        var (failed, kept, wrong) =
            path == preferences
                ? (Texts.SettingsSaveError, Texts.ProgressSafe, Texts.SaveError)
                : (Texts.SaveError, Texts.KeptMeanwhile, Texts.SettingsSaveError);
        // Only chosen here and run much later, when the obstacle has to go.
        Action mend = obstacle switch
        {
            "full disk" => disk.Empty,
            "read-only folder" => () => disk.MakeReadOnly(false),
            _ => () => TakeFolderAway(path!),
        };
        if (obstacle == "full disk")
            disk.Fill();
        else if (obstacle == "read-only folder")
            disk.MakeReadOnly();
        else
            PutFolderInPlaceOf(path!);

        // The first change that meets the obstacle. The money in memory is now 6,111.
        XGL4.instance.ADM(111);
        var shown = Shown(game);
        Assert.Contains(failed.English, shown);
        Assert.DoesNotContain(wrong.English, shown);
        Assert.Contains(reason.English, shown);
        Assert.Contains(kept.English, shown);
        // Where a folder is in the way, the player needs to know which one, so the panel has to
        // show its path.
        if (path != null)
            Assert.Contains(path, shown);
        // A copy that could not be finished is not left to take up space.
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp", SearchOption.AllDirectories));

        // Esc plays on; a later change tries again and fails quietly; the mark in the garage says why once more.
        Assert.False(game.Tap(Key.Escape).Wait(0.3f).CanPress("Try again"));
        XGL4.instance.ADM(222);
        Assert.False(game.Wait(0.3f).CanPress("Try again"));
        Assert.Contains(reason.English, Shown(game.Press(Texts.NotSaved.English)));
        // 5,000 + 1,000 + 111 + 222: the garage counts the changes that could not be saved as
        // well.
        Assert.Contains("6,333", Shown(game.Press("Keep playing")));
        // Asking to quit does not end the run. The game holds the request back and puts the
        // question first, so WantsToQuit stays false.
        game.Engine.AskToQuit();
        Assert.Contains(Texts.QuitUnsaved.English, Shown(game));
        Assert.False(game.Engine.WantsToQuit);
        game.Press("Keep playing");
        // With only the preferences blocked, the save itself has gone through and holds 6,333. On
        // a full or read-only disk the old bytes must still be there. With a folder in the save's
        // place there is no file to read, so that case is left out.
        if (obstacle == "folder in place of the preferences")
            Assert.Equal(6_333, MoneyIn(save));
        else if (obstacle != "folder in place of the save")
            Assert.Equal(saved, File.ReadAllBytes(save));

        // The first save that can be written holds everything.
        mend();
        // One more coin is enough to start a save, and that save carries the whole state: 6,333 +
        // 1, not the saved 6,000 + 1.
        XGL4.instance.ADM(1);
        Assert.DoesNotContain(Texts.NotSaved.English, Shown(game));
        Assert.Equal(6_334, MoneyIn(save));
        game.Engine.AskToQuit();
        Assert.True(game.Engine.WantsToQuit);
        // A restart reads from the disk, which shows that the game itself can load what was
        // written.
        Assert.Equal(6_334, game.Restart().State.cM);
    }

    /// <summary>
    /// The last case differs from the second in that the player has already seen the failure and
    /// dismissed it, and must still be asked before quitting.
    /// </summary>
    [Theory]
    [InlineData(GamesCall.None, false)]
    [InlineData(GamesCall.Commit, false)]
    [InlineData(GamesCall.Open, false)]
    [InlineData(GamesCall.Commit, true)]
    public void ClosingTheWindowWaitsForTheCloudToAnswerTheLastChange(GamesCall failing, bool playedOn)
    {
        using var game = InCloud(AtLogin());
        // Set before the change, so that the save which the change starts is the one that fails.
        Cloud.Failing = failing;
        XGL4.instance.ADM(1_000);
        if (playedOn)
        {
            Assert.Contains(Texts.SaveError.English, Shown(game));
            game.Press("Keep playing");
        }
        game.Engine.AskToQuit();
        // Checked before another frame has passed, while the cloud cannot have answered yet.
        // Granting the request at once would lose the change.
        Assert.False(game.Engine.WantsToQuit);

        var shown = Shown(game);
        if (failing == GamesCall.None)
        {
            Assert.True(game.Engine.WantsToQuit);
            Assert.Equal(6_000, MoneyIn(CloudSave(game)));
            return;
        }
        // A change that did not reach the cloud is asked about, nothing in the cloud is overwritten, and once the
        // cause is mended, "Try again" quits as soon as the cloud has the save.
        Assert.False(game.Engine.WantsToQuit);
        Assert.Contains(Texts.QuitUnsaved.English, shown);
        // The cloud still holds the 5,000 from the first sign-in, not the 6,000 in memory.
        Assert.Equal(NewGame.StartingMoney, MoneyIn(CloudSave(game)));
        Cloud.Failing = GamesCall.None;
        game.Press("Try again");
        Assert.True(game.Wait(0.3f).Engine.WantsToQuit);
        Assert.Equal(6_000, MoneyIn(CloudSave(game)));
    }

    [Fact]
    public void ACloudThatNeverAnswersDoesNotKeepThePlayerFromQuitting()
    {
        using var game = InCloud(AtLogin());
        Cloud.Hanging = GamesCall.Commit;
        XGL4.instance.ADM(1_000);
        game.Engine.AskToQuit();
        // After 4 seconds quitting is not granted, and at 6.3 seconds (2 more, and the 0.3 in
        // Shown) the question must be up. A longer patience with the cloud would break this test.
        Assert.False(game.Wait(4).Engine.WantsToQuit);
        Assert.Contains(Texts.QuitUnsaved.English, Shown(game.Wait(2)));

        game.Press("Quit without saving");
        Assert.True(game.Engine.WantsToQuit);
        Assert.Equal(NewGame.StartingMoney, MoneyIn(CloudSave(game)));
    }

    [Fact]
    public void PreferencesHeldOpenForAMomentAreReadOnceTheyCanBeAndNeverSetAside()
    {
        using var game = AsGuest(AtLogin());
        Preferences.Set("SFX", 0.25f);
        var path = PreferencesOf(game);
        FileStream? holder = null;
        // The file is opened with FileShare.None between the two runs, so the new run finds its
        // preferences locked from its first read.
        game.NewRun(() => holder = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        using (holder)
        {
            // The guest still gets to the garage, although the preferences that name the save
            // cannot be read.
            game.Open("Login").UntilScene("Menu").Frames(2);
            // Meanwhile the settings cannot be written either, and the progress can.
            XGL4.AMC(1);
            var shown = Shown(game);
            Assert.Contains(Texts.SettingsSaveError.English, shown);
            Assert.Contains(Texts.ProgressSafe.English, shown);
            Assert.Equal(NewGame.StartingMoney + 1, MoneyIn(LocalSave));
            game.Press("Keep playing");
        }

        // The lock ended with the using block, so this change is the first that can store the
        // preferences as well.
        XGL4.AMC(1);
        Assert.DoesNotContain(Texts.SettingsSaveError.English, Shown(game));
        // The value from before the lock is back, so the run has not stored defaults over settings
        // it could not read.
        Assert.Equal(0.25f, Preferences.Float("SFX"));
        // The pattern would also match a copy set aside or a temporary file, so a single name
        // shows that neither was left behind.
        Assert.Equal(
            ["preferences.json"],
            Directory.GetFiles(game.DataFolder, "preferences*").Select(Path.GetFileName)
        );
        game.Restart();
        Assert.Equal(0.25f, Preferences.Float("SFX"));
    }

    [Fact]
    public void AFirstSaveThatFailsLetsTheGuestIntoTheGarageAndAsksBeforeQuitting()
    {
        using var game = AtLogin();
        // A folder under the name of the save's temporary file makes the write fail, while the
        // data folder around it stays writable.
        var obstacle = Directory.CreateDirectory(LocalSave + ".tmp");
        game.Press("Play as guest").Press("OK").Wait(0.3f).Press("Keep playing").UntilScene("Menu").Frames(2);
        Assert.Contains(Texts.NotSaved.English, game.ShownTexts);
        Assert.False(File.Exists(LocalSave));

        game.Engine.AskToQuit();
        game.Wait(0.3f).Press("Quit without saving");
        Assert.True(game.Engine.WantsToQuit);

        // Had the player stayed, the next change would have held the whole new game.
        obstacle.Delete();
        // The run goes on after the quit was granted, which lets the test go back on it. The whole
        // new game is written: 5,000 + 10.
        XGL4.AMC(10);
        Assert.Equal(NewGame.StartingMoney + 10, MoneyIn(LocalSave));
    }

    [UnixTheory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void ASaveThatCannotBeOpenedHasTheWaysOnOfADamagedOne(bool inCloud)
    {
        using var game = inCloud ? AtLogin().Press("Cloud sign-in").UntilScene("Menu").Frames(2) : AsGuest(AtLogin());
        // Makes the save differ from a new one, so that 5,000 further down can only come from a
        // new game.
        XGL4.AMC(5);
        var path = inCloud ? Path.Combine(game.DataFolder, "cloud", "0100101001") : LocalSave;
        var kept = File.ReadAllBytes(path);
        if (inCloud)
            PutFolderInPlaceOf(path);
        else
            File.SetUnixFileMode(path, UnixFileMode.None);
        // Read, write and enter for everyone, because the next run acts as another user and has to
        // work in this folder.
        File.SetUnixFileMode(game.DataFolder, (UnixFileMode)0b111_111_111);

        // File permissions do not stop the superuser, so the steps that must fail to open the save
        // run as nobody.
        Nobody.Runs(() => game.NewRun().Open("Login").Wait(0.3f));
        Assert.Contains(Texts.UnreadableSaveKept.English, game.ShownTexts);
        Assert.True(game.CanPress("Try again") && game.CanPress("Start a new game"));
        Assert.True(game.Tap(Key.Escape).Wait(0.3f).CanPress("Cloud sign-in"));

        // Esc has led back to the sign-in choice, so the save is tried once more, and again as
        // nobody, to bring the panel back.
        Nobody.Runs(() => (inCloud ? game.Press("Cloud sign-in") : game.Press("Play as guest").Press("OK")).Wait(0.3f));
        game.Press("Start a new game").UntilScene("Menu").Frames(2);
        Assert.Equal(NewGame.StartingMoney, game.State.cM);
        // Looks for files and folders alike, since what was set aside in the cloud case is a
        // folder.
        var aside = Assert.Single(
            Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")
        );
        if (inCloud)
            TakeFolderAway(aside);
        else
            Assert.Equal(kept, File.ReadAllBytes(aside));
    }

    [Fact]
    public void AGuestSaveBesideTheNamedOneIsLoadedOnlyOnceTheNamedOneIsGone()
    {
        using var game = AsGuest(AtLogin());
        XGL4.AMC(1_000);
        var named = LocalSave;
        var other = Path.Combine(game.DataFolder, "filesOLto11sk.sys");
        File.WriteAllBytes(other, RecordWriter.ToBytes(new() { cM = 777 }));
        // Makes the named save the older of the two, so a game that simply took the newest file
        // would load 777 and fail the next check.
        File.SetLastWriteTimeUtc(named, DateTime.UtcNow.AddDays(-1));

        Assert.Equal(6_000, game.Restart().State.cM);
        game.NewRun(() => File.Delete(named)).Open("Login").UntilScene("Menu").Frames(2);
        // The path has moved along with the money, so later changes go to the save that was
        // loaded.
        Assert.Equal((777, other), (game.State.cM, LocalSave));
        Assert.Contains(Log.Recent, line => line.Text.Contains("is gone") && line.Text.Contains(other));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewerDamagedSaveIsToldOfAndAnEarlierOneThatReadsIsOffered(bool preferencesLost)
    {
        using var game = AsGuest(AtLogin());
        XGL4.AMC(1_000);
        var good = LocalSave;
        // Dates the good save, while the damaged one is written just now and so counts as the
        // newer.
        File.SetLastWriteTimeUtc(good, new DateTime(2026, 5, 4, 10, 30, 0, DateTimeKind.Utc));
        var damaged = Path.Combine(game.DataFolder, "filesOLto11sk.sys");
        File.WriteAllBytes(damaged, Damaged);

        // Whether the preferences name the damaged save or are lost, the panel offers the earlier one, with its date
        // and money.
        if (preferencesLost)
            game.NewRun(() => File.Delete(PreferencesOf(game)));
        else
        {
            // The letters and the number are both part of the file name "filesOLto11sk.sys", so
            // these two keys make the preferences point at the damaged save. Flush puts them on
            // disk before the next run reads them.
            Preferences.Set("003X0X_13", "OL");
            Preferences.Set("X03X0X_14", 11);
            Preferences.Flush();
            game.NewRun();
        }
        var shown = Shown(game.Open("Login"));
        Assert.Contains(Texts.DamagedSaveKept.English, shown);
        // Read back from the file and turned into local time, as the panel shows it. The expected
        // text therefore holds in whatever time zone the test runs.
        var written = File.GetLastWriteTimeUtc(good).ToLocalTime();
        Assert.Contains($"{written.ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture)} · 6,000", shown);
        game.Press("Load the earlier save").UntilScene("Menu").Frames(2);
        Assert.Equal((6_000, good), (game.State.cM, LocalSave));
        Assert.Equal(Damaged, File.ReadAllBytes(damaged));
    }

    [SmallDiskFact]
    public void ANewGameThatCannotSetTheDamagedSaveAsideSaysSo()
    {
        var disk = new SmallDisk();
        using var game = disk.Play(game => game.SignInAsGuest());
        using var mounted = disk;
        var save = LocalSave;
        // Written before the disk becomes read-only, as it could not be afterwards.
        File.WriteAllBytes(save, Damaged);
        disk.MakeReadOnly();

        game.NewRun().Open("Login").Wait(0.3f).Press("Start a new game");
        Assert.Contains(Texts.SetAsideFailed.English, Shown(game));
        // Without a copy set aside, a new game would overwrite the damaged save. The panel
        // therefore stays, with its ways on still open.
        Assert.True(game.CanPress("Start a new game") && game.CanPress("Try again") && game.CanPress("Close"));
        Assert.Equal(Damaged, File.ReadAllBytes(save));

        disk.MakeReadOnly(false);
        game.Press("Start a new game").UntilScene("Menu");
        Assert.Equal(NewGame.StartingMoney, game.State.cM);
        // The same button works once the disk can be written, and the damaged bytes are found
        // whole under the new name.
        Assert.Equal(Damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(disk.Folder, "*.damaged-*"))));
    }
}
