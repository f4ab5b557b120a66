using System.Globalization;
using System.Runtime.Versioning;

namespace Zephrana.Tests;

// A save that cannot be written or read: the player is told why and plays on, and nothing on disk is lost.
public class SaveTroubleJourneys
{
    static readonly byte[] Damaged = [1, 2, 3, 4, 5, 6, 7, 8];

    static string LocalSave => Scenes.Need<PlayGamesScript>().LocalPath;

    static string PreferencesOf(Play game) => Path.Combine(game.DataFolder, "preferences.json");

    static int MoneyIn(string path) => RecordReader.FromBytes(File.ReadAllBytes(path)).cM;

    static List<string> Shown(Play game) => game.Wait(0.3f).ShownTexts;

    static Play AtLogin() => Play.AtLogin(Play.SkipFirstRunOverlays);

    static Play AsGuest(Play game) => game.Press("Play as guest").Press("OK").UntilScene("Menu").Frames(2);

    /// <summary>A folder in the file's place, with something in it that must survive.</summary>
    static void PutFolderInPlaceOf(string path)
    {
        File.Move(path, path + ".mine");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "keep"), "mine");
    }

    static void TakeFolderAway(string path)
    {
        Assert.Equal("mine", File.ReadAllText(Path.Combine(path, "keep")));
        Directory.Delete(path, recursive: true);
    }

    [SmallDiskTheory]
    [InlineData("full disk")]
    [InlineData("read-only folder")]
    [InlineData("folder in place of the save")]
    [InlineData("folder in place of the preferences")]
    public void ASaveThatCannotBeWrittenSaysWhyAndThePlayerPlaysOn(string obstacle)
    {
        var disk = new SmallDisk();
        using var game = new Play(disk.Holds).SignInAsGuest();
        using var mounted = disk;
        XGL4.instance.ADM(1_000);
        var (save, preferences) = (LocalSave, PreferencesOf(game));
        var saved = File.ReadAllBytes(save);
        var (reason, path) = obstacle switch
        {
            "full disk" => (Texts.NoSpaceLeft, null),
            "read-only folder" => (Texts.NoWritePermission, null),
            "folder in place of the save" => (Texts.SomethingInTheWay, save),
            _ => (Texts.SomethingInTheWay, preferences),
        };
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

        XGL4.instance.ADM(111);
        var shown = Shown(game);
        Assert.Contains(Texts.SaveError.English, shown);
        Assert.Contains(reason.English, shown);
        Assert.Contains(Texts.KeptMeanwhile.English, shown);
        if (path != null)
            Assert.Contains(path, shown);

        // Esc plays on; a later change tries again and fails quietly; the mark in the garage says why once more.
        Assert.False(game.Tap(Key.Escape).Wait(0.3f).CanPress("Try again"));
        XGL4.instance.ADM(222);
        Assert.False(game.Wait(0.3f).CanPress("Try again"));
        Assert.Contains(reason.English, Shown(game.Press(Texts.NotSaved.English)));
        Assert.Contains("6,333", Shown(game.Press("Keep playing")));
        game.Engine.AskToQuit();
        Assert.Contains(Texts.QuitUnsaved.English, Shown(game));
        Assert.False(game.Engine.WantsToQuit);
        game.Press("Keep playing");
        if (obstacle == "folder in place of the preferences")
            Assert.Equal(6_333, MoneyIn(save));
        else if (obstacle != "folder in place of the save")
            Assert.Equal(saved, File.ReadAllBytes(save));

        // The first save that can be written holds everything.
        mend();
        XGL4.instance.ADM(1);
        Assert.DoesNotContain(Texts.NotSaved.English, Shown(game));
        Assert.Equal(6_334, MoneyIn(save));
        game.Engine.AskToQuit();
        Assert.True(game.Engine.WantsToQuit);
        Assert.Equal(6_334, game.Restart().State.cM);
    }

    [Fact]
    public void AFirstSaveThatFailsLetsTheGuestIntoTheGarageAndAsksBeforeQuitting()
    {
        using var game = AtLogin();
        var obstacle = Directory.CreateDirectory(LocalSave + ".tmp");
        game.Press("Play as guest").Press("OK").Wait(0.3f).Press("Keep playing").UntilScene("Menu").Frames(2);
        Assert.Contains(Texts.NotSaved.English, game.ShownTexts);
        Assert.False(File.Exists(LocalSave));

        game.Engine.AskToQuit();
        game.Wait(0.3f).Press("Quit without saving");
        Assert.True(game.Engine.WantsToQuit);

        // Had the player stayed, the next change would have held the whole new game.
        obstacle.Delete();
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
        XGL4.AMC(5);
        var path = inCloud ? Path.Combine(game.DataFolder, "cloud", "0100101001") : LocalSave;
        var kept = File.ReadAllBytes(path);
        if (inCloud)
            PutFolderInPlaceOf(path);
        else
            File.SetUnixFileMode(path, UnixFileMode.None);
        File.SetUnixFileMode(game.DataFolder, (UnixFileMode)0b111_111_111);

        Nobody.Runs(() => game.NewRun().Open("Login").Wait(0.3f));
        Assert.Contains(Texts.UnreadableSaveKept.English, game.ShownTexts);
        Assert.True(game.CanPress("Try again") && game.CanPress("Start a new game"));
        Assert.True(game.Tap(Key.Escape).Wait(0.3f).CanPress("Cloud sign-in"));

        Nobody.Runs(() => (inCloud ? game.Press("Cloud sign-in") : game.Press("Play as guest").Press("OK")).Wait(0.3f));
        game.Press("Start a new game").UntilScene("Menu").Frames(2);
        Assert.Equal(NewGame.StartingMoney, game.State.cM);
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
        File.SetLastWriteTimeUtc(named, DateTime.UtcNow.AddDays(-1));

        Assert.Equal(6_000, game.Restart().State.cM);
        game.NewRun(() => File.Delete(named)).Open("Login").UntilScene("Menu").Frames(2);
        Assert.Equal((777, other), (game.State.cM, LocalSave));
        Assert.Contains(Log.Recent, line => line.Text.Contains("is gone") && line.Text.Contains(other));
    }

    [Fact]
    public void AnEarlierSaveThatReadsIsPreferredToANewerDamagedOne()
    {
        using var game = AsGuest(AtLogin());
        XGL4.AMC(1_000);
        var good = LocalSave;
        File.SetLastWriteTimeUtc(good, new DateTime(2026, 5, 4, 10, 30, 0, DateTimeKind.Utc));
        var damaged = Path.Combine(game.DataFolder, "filesOLto11sk.sys");
        File.WriteAllBytes(damaged, Damaged);

        // Without the preferences, recovery passes over the newer save that does not read.
        game.NewRun(() => File.Delete(PreferencesOf(game))).Open("Login").UntilScene("Menu").Frames(2);
        Assert.Equal((6_000, good), (game.State.cM, LocalSave));

        // Where the preferences name the damaged one, the panel offers the earlier save, with its date and money.
        Preferences.Set("003X0X_13", "OL");
        Preferences.Set("X03X0X_14", 11);
        Preferences.Flush();
        var shown = Shown(game.NewRun().Open("Login"));
        Assert.Contains(Texts.DamagedSaveKept.English, shown);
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
        using var game = new Play(disk.Holds).SignInAsGuest();
        using var mounted = disk;
        var save = LocalSave;
        File.WriteAllBytes(save, Damaged);
        disk.MakeReadOnly();

        game.NewRun().Open("Login").Wait(0.3f).Press("Start a new game");
        Assert.Contains(Texts.SetAsideFailed.English, Shown(game));
        Assert.True(game.CanPress("Start a new game") && game.CanPress("Try again") && game.CanPress("Close"));
        Assert.Equal(Damaged, File.ReadAllBytes(save));

        disk.MakeReadOnly(false);
        game.Press("Start a new game").UntilScene("Menu");
        Assert.Equal(NewGame.StartingMoney, game.State.cM);
        Assert.Equal(Damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(disk.Folder, "*.damaged-*"))));
    }
}
