/*
 * Moves through the older garage in one session, from handling to looks to the engine shop and
 * last to the sticker painter, with presses that depend on the panel left open before them.
 */
namespace Zephrana.Measure;

/// <summary>The older garage and its painter.</summary>
sealed class OldGaragePictures() : PictureGroup("old-garage")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(scene: "OldGarage");
        game.Press("Edit").Press("Handling").Press("Springs");
        studio.Take("old-garage-handling");
        game.Press("Look").Press("Spoilers").Press("Spoiler 4");
        studio.Take("old-garage-look");
        game.Press("Save").Press("Edit").Press("Engine").Press("Turbo").Press("Level 1").Wait(0.5f);
        studio.Take("old-garage-shop");
        // Answers the question pictured just above, then leaves the shop, since the stickers are
        // reached from outside it.
        game.Press("Yes")
            .Press("Done")
            .Press("Back")
            .Press("Stickers")
            .Wait(0.3f)
            .Press("Flames")
            .Press("Paint")
            .Press("Number 1")
            .Press("Move");
        game.Slide("Left and right", -0.8f);
        studio.Take("old-garage-painter");
    }
}
