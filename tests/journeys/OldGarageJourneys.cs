/*
 * Walks through the old garage: buying engine levels, changing the car's look and painting
 * stickers. xUnit makes a new instance of the class for each test, so each starts with its own
 * guest game and 5000 in the wallet, and Dispose ends it. The live state and the save are told
 * apart by restarting or by reading the file.
 */
namespace Zephrana.Tests;

public sealed class OldGarageJourneys : IDisposable
{
    const int Car = TempCloudVarebals.FirstCar;

    readonly Play game = Play.AsGuest(money: 5000, scene: "OldGarage");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelIsPaidForOnceAndNeverWithMoneyThatIsGone()
    {
        var (state, prices) = (game.State, Fleet.Car(Car).Turbo);
        // Levels 1 and 2 are bought with Yes; going back to level 1 needs no Yes and costs nothing
        // more.
        game.Press("Edit")
            .Press("Engine")
            .Press("Turbo")
            .Press("Level 1")
            .Press("Yes")
            .Press("Level 2")
            .Press("Yes")
            .Press("Level 1");
        Assert.Equal((1, 5000 - prices[1].price - prices[2].price), (state.carTurpo[Car], state.cM));

        game.Press("Level 0");
        // The money goes while the question is open, so Yes must look at the wallet again.
        state.cM = 10;
        game.Press("Yes");
        Assert.Equal((1, 10), (state.carTurpo[Car], state.cM));
        // Must match the shown text letter for letter, its spelling included.
        Assert.Contains("you dont have enagh mony get from store ?", game.ShownTexts);

        // Nothing was saved, so the purchases are gone after a restart.
        Assert.Equal(5000, game.Restart().State.cM);
    }

    [Fact]
    public void ADiscardedLookGoesBackAndASavedOneStaysInTheLiveState()
    {
        var rims = game.State.wheelsModleID[Car];
        var paint = game.State.carBodyColorString[Car];
        game.Press("Edit").Press("Look").Press("Colours").Press("Body");
        Scenes.Need<ColorPicker>().Pick(Color.Red);
        // Discard is pressed among the wheels but must also undo the paint chosen earlier under
        // Colours.
        game.Press("Back").Press("Wheels").Press("Wheel 5").Press("Discard").Press("Yes").Press("Look").Press("Save");
        Assert.Equal((rims, paint), (game.State.wheelsModleID[Car], game.State.carBodyColorString[Car]));

        game.Press("Edit").Press("Look").Press("Plates").Press("Plate 2").Type("Plate text 6", "OLD 1").Press("Apply");
        game.Press("Back").Press("Colours").Press("Body");
        Scenes.Need<ColorPicker>().Pick(Color.Red);
        game.Press("Save");
        Assert.Equal(
            ("OLD 1", "#FF0000FF"),
            (Scenes.Need<CarDisplay>().jordan.Text, game.State.carBodyColorString[Car])
        );

        game.Press("Edit").Press("Handling").Press("Edit mood").Press("Yes").UntilScene("EditMood");
    }

    [Fact]
    public void APaintIsUndoneByKeyAndWhatIsLeftIsSaved()
    {
        game.Press("Stickers").Until(() => game.Skin != null).Press("Disc").Press("Paint");
        // A copy, so later painting cannot change what is compared.
        var disc = game.Skin!.Pixels.ToArray();
        Assert.Contains(Color.White.Packed, disc);

        game.Press("Band").Tap(Key.P);
        Assert.False(game.CanPress("Access code"), "The key that paints opened the developer screen.");
        Assert.False(game.Skin.Pixels.AsSpan().SequenceEqual(disc));
        // Undo takes back the band only and leaves the disc beneath it.
        game.Tap(Key.U).Press("Save").Wait(0.3f);
        Assert.True(game.Skin.Pixels.AsSpan().SequenceEqual(disc));
        Assert.True(SkinFile.LoadPNG(Car)!.Pixels.AsSpan().SequenceEqual(disc));
    }
}
