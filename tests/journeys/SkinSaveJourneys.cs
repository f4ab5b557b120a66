/*
 * Plays the game through its own screens to check which save a painted skin belongs to and when it
 * reaches the disk. Each test paints the first car, disturbs the save with a failing disk, a
 * change of account, a damaged file or an older folder layout, and then compares pixels or file
 * bytes. Leaving the sticker screen with Back sets off the write, so expected pixels are copied
 * out before anything later can change them. Tests that sign out and in again stay within one run,
 * while the others also start a new one.
 */
namespace Zephrana.Tests;

// A painted skin is progress of the save it was painted in: kept until it can be written, and worn by no other save.
public class SkinSaveJourneys
{
    const int Car = TempCloudVarebals.FirstCar;
    static readonly byte[] Damaged = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>
    /// Lets the game run for 0.3 seconds first, so that a notice raised by the last step is on
    /// screen when the texts are read.
    /// </summary>
    static List<string> Shown(Play game) => game.Wait(0.3f).ShownTexts;

    static Play Paint(Play game) => game.OpenStickers().ChooseSticker("Shapes", "Star").Press("Paint");

    /// <summary>
    /// Painted means that some pixel differs from the first one. A skin of one colour is plain
    /// whatever the colour, and a missing skin counts as not painted.
    /// </summary>
    static bool IsPainted(Play game) => game.Skin is { } skin && skin.Pixels.AsSpan().ContainsAnyExcept(skin.Pixels[0]);

    static uint[] PixelsIn(string path) => Texture.Decode(File.ReadAllBytes(path))!.Pixels;

    [SmallDiskTheory]
    [InlineData("full disk")]
    [InlineData("read-only folder")]
    [InlineData("folder in the skin's place")]
    public void StickersThatCannotBeWrittenAreKeptUntilASaveCanWriteThem(string obstacle)
    {
        var disk = new SmallDisk();
        using var game = disk.Play(game => game.SignInAsGuest());
        // Disposal runs in reverse order of declaration, so this second name for the disk unmounts
        // it before the game is disposed and deletes its folder.
        using var mounted = disk;
        var painted = Paint(game).Skin!.Pixels.ToArray();
        var skin = SkinFile.PathOf(Car);
        // Read before the obstacle is set and before Back tries to write, so this is the content a
        // failed write must leave untouched.
        var plain = File.ReadAllBytes(skin);
        var (reason, mend) = obstacle switch
        {
            "full disk" => (Texts.NoSpaceLeft, (Action)disk.Empty),
            "read-only folder" => (Texts.NoWritePermission, () => disk.MakeReadOnly(false)),
            _ => (Texts.SomethingInTheWay, () => Directory.Delete(skin + ".tmp")),
        };
        // The obstacle comes only after painting, so that the save of the stickers is what fails.
        // The folder takes the name with .tmp added, which the write needs.
        if (obstacle == "full disk")
            disk.Fill();
        else if (obstacle == "read-only folder")
            disk.MakeReadOnly();
        else
            Directory.CreateDirectory(skin + ".tmp");

        var shown = Shown(game.Press("Back"));
        Assert.Contains(Texts.SaveError.English, shown);
        Assert.Contains(reason.English, shown);
        Assert.Contains(Texts.KeptMeanwhile.English, shown);
        game.Press("Keep playing").Press("Back").Wait(0.5f);

        // Saves of the record that go through meanwhile leave the mark and the question, for the stickers.
        XGL4.instance.ADM(1);
        Assert.Contains(Texts.NotSaved.English, Shown(game));
        game.Engine.AskToQuit();
        Assert.Contains(Texts.QuitUnsaved.English, Shown(game));
        Assert.False(game.Engine.WantsToQuit);
        game.Press("Keep playing");
        // The stickers now exist in memory alone: the file is still the old one while the car
        // wears the new skin.
        Assert.Equal(plain, File.ReadAllBytes(skin));
        Assert.True(IsPainted(game));

        mend();
        // The same call that left the mark standing before now writes the skin too, with no new
        // painting or visit to the sticker screen.
        XGL4.instance.ADM(1);
        Assert.DoesNotContain(Texts.NotSaved.English, Shown(game));
        Assert.Equal(painted, PixelsIn(skin));
        game.Engine.AskToQuit();
        Assert.True(game.Engine.WantsToQuit);
        Assert.True(IsPainted(game.Restart()));
    }

    [Fact]
    public void AGuestAfterACloudAccountStartsWithPlainCars()
    {
        using var game = Play.AtLogin(Play.SkipFirstRunOverlays).Press("Cloud sign-in").UntilScene("Menu").Frames(2);
        var painted = Paint(game).Press("Back").Wait(0.3f).Skin!.Pixels.ToArray();

        PlayGamesScript.SignOut();
        game.UntilScene("Login").Frames(2).Press("Play as guest").Press("OK").UntilScene("Menu").Frames(2);
        // Same run, other account: the cloud account's skin must not stay on the car from memory.
        Assert.False(IsPainted(game));

        PlayGamesScript.SignOut();
        game.UntilScene("Login").Frames(2).Press("Cloud sign-in").UntilScene("Menu").Frames(2);
        Assert.Equal(painted, game.Skin!.Pixels);
    }

    [Fact]
    public void AGuestsProgressTakenToTheCloudTakesItsStickersAlong()
    {
        using var game = Play.AtLogin(Play.SkipFirstRunOverlays);
        game.Press("Play as guest").Press("OK").UntilScene("Menu").Frames(2);
        var painted = Paint(game).Press("Back").Wait(0.3f).Skin!.Pixels.ToArray();

        PlayGamesScript.SignOut();
        game.UntilScene("Login").Frames(2).Press("Cloud sign-in").UntilScene("Menu").Frames(2);
        Assert.Equal(painted, game.Skin!.Pixels);
        // The file is checked as well as the car, since a skin left in memory from the guest would
        // satisfy the line above.
        Assert.Equal(painted, PixelsIn(Path.Combine(game.DataFolder, "skins", "cloud", $"VRL{Car}skn.vrl")));
    }

    [Fact]
    public void ANewGameBesideADamagedSaveStartsWithPlainCarsAndKeepsTheOldStickers()
    {
        using var game = Play.AsGuest();
        Paint(game).Press("Back").Wait(0.3f);
        var skin = File.ReadAllBytes(SkinFile.PathOf(Car));
        File.WriteAllBytes(Scenes.Need<PlayGamesScript>().LocalPath, Damaged);

        game.NewRun().Open("Login").Wait(0.3f).Press("Start a new game").UntilScene("Menu").Frames(2);
        Assert.False(IsPainted(game));
        // Any folder will do for the old skin, as long as the file name and every byte are the
        // same.
        Assert.Contains(
            Directory.GetFiles(game.DataFolder, $"VRL{Car}skn.vrl", SearchOption.AllDirectories),
            kept => File.ReadAllBytes(kept).AsSpan().SequenceEqual(skin)
        );
    }

    [Fact]
    public void ASaveFromBeforeWearsTheSkinsBesideTheDataFolderAndTakesThemAlongWhenItPaints()
    {
        using var game = Play.AsGuest();
        // Before each save had a folder of skins, there was one skin per car beside the data folder.
        var (red, blue) = (Texture.Plain(8, 8, Color.Red).ToPng(), Texture.Plain(8, 8, Color.Blue).ToPng());
        // The first car gets painted below and car 3 never does, which shows whether skins that
        // were not touched move along too.
        var (ours, other) = (Shared(game, Car), Shared(game, 3));
        game.NewRun(() =>
            {
                // Without the save's own folder of skins, the game has only the two shared files
                // to find.
                Directory.Delete(Path.Combine(game.DataFolder, "skins"), recursive: true);
                File.WriteAllBytes(ours, red);
                File.WriteAllBytes(other, blue);
            })
            .Open("Login")
            .UntilScene("Menu")
            .Frames(2);
        Assert.Equal(Color.Red.Packed, game.Skin!.Pixels[0]);

        var painted = Paint(game).Press("Back").Wait(0.3f).Skin!.Pixels.ToArray();
        Assert.Equal(painted, PixelsIn(SkinFile.PathOf(Car)));
        // Painting one car brought the other's skin into the save's folder byte for byte. The
        // shared files checked next are still there, so they were copied and not moved.
        Assert.Equal(blue, File.ReadAllBytes(SkinFile.PathOf(3)));
        Assert.Equal(red, File.ReadAllBytes(ours));
        Assert.Equal(blue, File.ReadAllBytes(other));
        Assert.Equal(painted, game.Restart().Skin!.Pixels);
    }

    static string Shared(Play game, int car) => Path.Combine(game.DataFolder, $"VRL{car}skn.vrl");
}
