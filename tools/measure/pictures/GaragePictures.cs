/*
 * Walks through the garage as one unbroken chain of button presses, starting with money to spend.
 * Most pictures go through the local function Visit, which presses the given buttons in order,
 * waits for the panel to settle and saves the picture. A call relies on the panel that the one
 * before it left open, so moving or removing one breaks the presses that follow.
 */
namespace Zephrana.Measure;

/// <summary>Every panel of the garage.</summary>
sealed class GaragePictures() : PictureGroup("garage")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(money: 48_500);
        Visit("home");
        Visit("for-sale", "Next car", "Next car", "Next car");
        Visit("bought", "Buy", "Yes");
        Visit("engine-shop", "Upgrade", "Buy upgrade", "Yes", "Buy upgrade", "Yes");
        Visit("gearbox", "GEARBOX");
        Visit("play", "Back", "Play");
        Visit("places", "Free driving");
        // The scrolled picture exists only when the list offers the button, so the number of
        // pictures can vary with the number of places.
        if (game.CanPress("Scroll down"))
            Visit("places-scrolled", "Scroll down");
        // Takes the button's name from the first postcard, so this press follows a change of that
        // name.
        Visit("traffic", Postcards.All[0].Name.English);

        game.Press("Close").Press("Close").Press("Back").Press("Show mode");
        var middle = game.Engine.WindowSize / 2;
        game.Drag(middle, middle + new Vector2(360, 0), frames: 40);
        Visit("show-mode");

        Visit("look", "Back", "Look");
        Visit("colours", "Colours", "Windows");
        Visit("paint", "Body", "#7BC618", "Livery 1");
        Visit("wheels", "Back", "Wheels");
        Visit("rims", "Rims", "Wheel 2");
        Visit("wheel-measures", "Back", "Both axles");
        game.Press("Camber").Slide("Camber", 10);
        Visit("wheel-slider");
        Visit("spoilers", "Back", "Back", "Back", "Spoiler", "Spoiler 4");
        Visit("plates", "Back", "Number plate", "Plate 0");

        game.Press("Back").Press("Save");
        var sixWheeler = Fleet.Cars.First(car => car.HasSixWheels).Id;
        // The limit of one press per car in the fleet ends the loop even if the wanted car never
        // comes up; the picture then shows whichever car was reached.
        for (var step = 0; step < Fleet.Cars.Length && CarChanger.instace.car != sixWheeler; step++)
            game.Press("Next car");
        Visit("six-wheeler");

        void Visit(string picture, params string[] presses)
        {
            // With no names given, nothing is pressed and the present view is taken, as for
            // "home".
            Array.ForEach(presses, name => game.Press(name));
            game.Wait(1.2f);
            studio.Take("garage-" + picture);
        }
    }
}
