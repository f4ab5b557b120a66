/*
 * Paints one car from three sides in a single session, then damages and blocks its skin file to
 * show what the garage reports. The local function Show waits briefly and saves a picture; the
 * game passed to it has already made its presses, because arguments are worked out before the
 * call. The stickers add up on the same skin, so the order of painting decides what the later
 * pictures contain.
 */
namespace Zephrana.Measure;

/// <summary>The stickers screen, and a car painted with it.</summary>
sealed class StickerPictures() : PictureGroup("stickers")
{
    public override void Take(Studio studio)
    {
        using var game = studio
            .NewGame()
            .SignInAsGuest()
            .OpenStickers()
            .ViewFrom("Right")
            .Press("Zoom in")
            .Press("Zoom in");
        game.Press("Add sticker");
        foreach (var (page, _) in Stickers.Pages)
            Show($"page-{page.English.ToLowerInvariant()}", game.Press(page.English));

        game.Press("Flames").Press("Fire").ScaleSticker(0.3f).Slide("Stretch", 3).MoveSticker(0.15f, -0.08f);
        Show("placing", game);
        game.Press("Paint")
            .ChooseSticker("Numbers", "Roundel 5")
            .ScaleSticker(0.2f)
            .MoveSticker(-0.7f, -0.06f)
            .Press("Paint");

        Show("text", game.Press("Add sticker").Press("Text").Type("Sticker text", "ملك الطريق").Press("Racing font"));
        game.Press("Use text").ScaleSticker(0.17f).MoveSticker(-1.62f, 0.23f).Press("Colour");
        Show("colour", game);
        game.Press("Paint")
            .ChooseStickerText("DRIFT KING", FontFamily.Racing)
            .ScaleSticker(0.26f)
            .MoveSticker(0.1f, 0.23f);
        Show("right", game.Press("Paint"));
        Show("left", game.ViewFrom("Left"));

        game.ViewFrom("Top")
            .ChooseSticker("Stripes", "Twin stripes")
            .ScaleSticker(0.3f)
            .Slide("Stretch", 9)
            .Press("Paint");
        Show("top", game);
        game.Press("Back").Wait(1);
        // Taken directly with a camera position of its own, so that the whole car is seen from
        // outside the sticker screen.
        studio.Take("stickers-painted", new(4.2f, 2, 5), new(0, 0.6f, 0), fieldOfView: 30);

        // What the garage says when the skin file does not decode, and when it cannot be written.
        var skin = SkinFile.PathOf(TempCloudVarebals.FirstCar);
        // Overwritten while the game runs, so that the garage meets the bad file on the way back.
        File.WriteAllText(skin, "not a picture");
        game.Press("Back");
        // Going back may bring up a question first, and the press is made only if there is one.
        if (game.CanPress("Yes"))
            game.Press("Yes");
        Show("unreadable", game);
        game.Press("OK").Press("Look").Press("Stickers").Wait(2);
        // A folder at this path keeps a file from being created there, so the save fails. It has
        // to go again before anything else can be saved.
        Directory.CreateDirectory(skin + ".tmp");
        game.ChooseSticker("Shapes", "Star").Press("Paint").Press("Back");
        Show("not-saved", game);
        Directory.Delete(skin + ".tmp");

        // The same in Arabic, in the garage: the panel is the one of any save that fails.
        game.Press("Keep playing").NewRun();
        // Chosen before the login opens, so that the panels from there on are built in Arabic.
        Languegs.Choose(Languegs.Languge.Arabic);
        game.Open("Login").UntilScene("Menu").Wait(1);
        Directory.CreateDirectory(skin + ".tmp");
        // Calls the save directly with the skin in use, which brings up the panel without painting
        // another sticker.
        SkinFile.SaveOrTell(TempCloudVarebals.FirstCar, game.Skin!);
        Show("not-saved-arabic", game);
        Directory.Delete(skin + ".tmp");

        void Show(string name, Play played)
        {
            played.Wait(0.6f);
            studio.Take($"stickers-{name}");
        }
    }
}
