/*
 * Walks through the garage as a player does: browsing, buying, upgrading, restyling, then setting
 * off to drive. Most checks compare the live state with what Fleet says a car costs or offers, and
 * a restart shows whether a change was really saved. Progress turns the array fields of the state
 * into one text, so two moments can be compared whole. Some tests set money or levels first to
 * reach an edge, such as one coin too few, and some call the shop's handlers directly to hit
 * moments a button press would miss.
 */
using System.Globalization;
using System.Text.Json;
using static System.Globalization.NumberStyles;

namespace Zephrana.Tests;

public class GarageJourneys
{
    /// <summary>
    /// Also this car's index in the per-car arrays of the state.
    /// </summary>
    const int First = TempCloudVarebals.FirstCar;

    static CarChanger Stand => CarChanger.instace;

    [Fact]
    public void WhatIsBoughtUpgradedAndRestyledIsWhatIsDrivenAfterARestart()
    {
        var car = Fleet.Car(2);
        // Exactly enough for the car and its first engine level, so the balance must end at zero.
        using var game = Play.AsGuest(money: car.Price + car.Engine[0].price);
        game.Press("Next car").Press("Buy").Press("Yes");
        game.Press("Upgrade").Press("HORSEPOWER").Press("Buy upgrade").Press("Yes").Press("Back");
        game.Press("Look").Press("Wheels").Press("Rims").Press("Wheel 3").Press("#E5489A").Slide("Metallic", 1);
        // Save comes after leaving the wheel pages and before the restart, which then shows only
        // what was stored.
        game.Press("Back").Press("Back").Press("Save").Restart();

        Assert.Equal((0, 2), (game.State.cM, Stand.car));
        // The scene can be active before its car exists, so the car is awaited as well.
        game.Press("Play")
            .Press("Drift arena")
            .UntilScene("DriftArea")
            .Until(() => Scenes.Find<ImCar>() != null)
            .Frames(2);
        var (driven, look) = (Scenes.Need<ImCar>(), Scenes.Need<CarDisplay>());
        Assert.Equal((2, car.HorsePower + car.Engine[0].hp), (driven.carID, driven.fullHorsePower));
        Assert.Equal(("#E5489AFF", 1), (look.wheels.Color.ToHex(), look.wheels.Metallic));
        Assert.Same(look.wheelsTexture[3], look.wheels.MainTexture);
    }

    [Fact]
    public void BackWithoutSaveUndoesEveryEdit()
    {
        using var game = Play.AsGuest();
        // Progress returns text, so later edits to the arrays cannot alter this snapshot.
        var (before, glass) = (Progress(game), Stand.Display.windows.Color);

        game.Press("Look").Press("Front bumper").Press("Rear bumper");
        game.Press("Colours").Press("Windows").Press("#F2B705").Slide("Gloss", 0.2f);
        game.Press("Body").Wait(1).Press("#6431B8").Press("Livery 2").Press("Back");
        game.Press("Spoiler").Press("Spoiler 3").Press("#F2690D").Press("Back");
        game.Press("Number plate").Press("Plate 1").Type("Plate text 1", "4242").Press("Apply").Press("Back");
        game.Press("Wheels").Press("Rims").Press("Wheel 4").Press("Back").Press("Both axles");
        // The button that opens a measure and the control dragged on its page go by the same name.
        foreach (var measure in new[] { "Size", "Track", "Width", "Lowering", "Camber" })
            game.Press(measure).Drag(measure, new(90, 0)).Press("Back");
        // Shows that the edits took effect; without this the undo below could pass with nothing to
        // undo.
        Assert.Equal(
            ("4242", 2, false),
            (Stand.Display.syria2.Text, game.State.mainTexture[First], Stand.Display.fSadam.IsOn)
        );
        Assert.NotEqual(0, game.State.backWheelCamber[First]);

        // The last Back asks before dropping the edits, and Yes confirms.
        game.Press("Back").Press("Back").Press("Back").Press("Yes");
        Assert.Equal(
            (glass, null, true),
            (Stand.Display.windows.Color, Stand.Display.body.DetailTexture, Stand.Display.fSadam.IsOn)
        );
        // The live state is compared first, then the stored one after a restart.
        Assert.Equal(before, Progress(game));
        Assert.Equal(before, Progress(game.Restart()));
    }

    [Fact]
    public void MerelyOpeningPanelsChangesNothingThatIsSaved()
    {
        // These values come from no panel, so a panel that wrote its own slider value on opening
        // would be caught.
        using var game = Play.AsGuest(prepare: state =>
            (state.frontwheelSize[First], state.backWheelCamber[First]) = (1.7f, -40)
        );
        var before = Progress(game);

        game.Press("Look").Press("Colours").Press("Windows").Press("Wheels").Wait(1).Press("Back");
        game.Press("Wheels").Press("Both axles").Press("Size").Press("Back").Press("Back").Press("Back").Press("Save");

        Assert.Equal(before, Progress(game.Restart()));
    }

    [Fact]
    public void TheCarouselWrapsAndOnlyAnOwnedCarBecomesTheChosenOne()
    {
        var last = Fleet.Order[^1];
        // One coin short of the last car's price, so the purchase further down must be refused.
        using var game = Play.AsGuest(money: Fleet.Car(last).Price - 1);
        // Two steps back, one by button and one by key, pass the start of the order and land on
        // its last car.
        game.Press("Previous car").Tap(Key.Left).Wait(1.1f);

        // Looking at a car that is not owned leaves the chosen car as it was.
        Assert.Equal((last, First), (Stand.Record.carID, game.State.favoriteCar));
        Assert.Equal($"{Fleet.Car(last).TopSpeed}", MenuCarInfo.instace.maxSpeedText.Text);
        Assert.DoesNotContain(["Play", "Upgrade", "Look"], game.CanPress);
        game.Press("Buy").Press("Yes");
        // A purchase without enough money opens the store instead of handing over the car.
        Assert.True(UIAnimations.inctance.store.IsOn);
        Assert.False(game.Owns(last));

        game.Tap(Key.Escape).Press("Next car").Press("Next car").Wait(1.1f);
        Assert.Equal($"{Fleet.Car(First).TopSpeed}", MenuCarInfo.instace.maxSpeedText.Text);
        // After all these swaps only one car may be left in the scene.
        Assert.Single(Scenes.FindAll<ImCar>());
    }

    [Fact]
    public void TheArrowsWalkTheWholeFleetInItsOrder()
    {
        using var game = Play.AsGuest();
        var start = Fleet.Order.ToList().IndexOf(First);
        List<int> seen = [];
        foreach (var _ in Fleet.Order)
        {
            game.Press("Next car");
            seen.Add(Stand.Record.carID);
        }

        // Expected are the cars after the first one, then those from the start of the order up to
        // and including it. With five cars and First at index 1 that is 2, 3, 4, 0, 1.
        Assert.Equal([.. Fleet.Order.Skip(start + 1), .. Fleet.Order.Take(start + 1)], seen);
        Assert.Equal(Fleet.Order.Count, Fleet.Cars.Select(car => car.Id).Distinct().Count());
    }

    [Fact]
    public void ACarThatCannotBeLoadedGivesWayToTheFirstCar()
    {
        List<LogLine> log = [];
        using var game = new Play(options => options with { OnLog = log.Add }).SignInAsGuest();
        // Removed after sign-in, so the failure comes when the carousel reaches car 2.
        game.Engine.Catalog.Resources.Remove("Cars/2/car");

        game.Press("Next car");
        Assert.Equal(First, Stand.Record.carID);
        Assert.Contains(log, line => line.Text.Contains("Car 2"));
        // The carousel goes on from the car that failed, not from the first car shown in its
        // place, so the next one is 3.
        game.Press("Next car");
        Assert.Equal(3, Stand.Record.carID);
    }

    [Fact]
    public void TheShopChargesWhatItSellsEvenMidSwapAndStopsAtTheTopLevel()
    {
        var car = Fleet.Car(First);
        // Levels count from zero: at 5 the next purchase costs Gearbox[5], raises the level to 6
        // and is shown as LEVEL 7, the top.
        using var game = Play.AsGuest(money: 50_000, prepare: state => state.carGearBox[First] = 5);
        var shop = Scenes.Need<EngineEditManager>();

        game.Press("Upgrade").Press("GEARBOX");
        // Called directly to land while the panel is still changing to the gearbox. It must sell
        // the gearbox and leave the turbo at 0.
        shop.OnUpgradeButtonClick();
        game.Press("Yes");
        // A second confirmation of the same purchase must neither charge nor raise the level
        // again.
        shop.YesUpgrade();
        game.Wait(1);
        Assert.Equal(
            (50_000 - car.Gearbox[5].price, 6, 0),
            (game.State.cM, game.State.carGearBox[First], game.State.carTurpo[First])
        );
        Assert.Equal((true, false, "LEVEL 7"), (shop.max.IsOn, game.CanPress("Buy upgrade"), shop.levelText.Text));

        game.State.cM = car.Turbo[0].price - 1;
        game.Press("TURBO");
        // Skips the question, so the refusal for one missing coin has to come from this method
        // itself.
        shop.YesUpgrade();
        Assert.Equal(0, game.State.carTurpo[First]);

        // Leaving in the middle of a swap must not bring the panel back over the home screen.
        game.Press("Back").Wait(1);
        Assert.False(game.CanPress("Buy upgrade"));
    }

    [Fact]
    public void DraggingOrbitsOnlyInShowModeAndOnlyFromBesideTheControls()
    {
        using var game = Play.AsGuest();
        var (rig, middle) = (CamerasChanger.inctance, game.Engine.WindowSize / 2);
        // Runs the drag between two readings of the orbit's heading and returns the angle from the
        // first to the second.
        float TurnOf(Action drag)
        {
            var before = rig.orbitHTransform.Euler.Y;
            drag();
            return Maths.AngleTo(before, rig.orbitHTransform.Euler.Y);
        }

        Assert.InRange(TurnOf(() => game.Drag(middle, middle + new Vector2(300, 0))), -1, 1);
        game.Press("Show mode");
        // A drag that begins on a button belongs to the button, even in show mode.
        Assert.Equal(0, TurnOf(() => game.Drag("Back", new(300, -300))), 0.01f);
        Assert.InRange(TurnOf(() => game.Drag(middle, middle + new Vector2(300, 0))), 60, 120);

        game.Drag(middle, middle - new Vector2(0, 350)).Wait(1);
        Assert.True(rig.cam.Owner.Position.Y > 0.5f, "The camera went under the floor.");
        // Leaving show mode turns the orbit back to the normal heading, which it must reach within
        // one degree in four seconds.
        game.Press("Back").Wait(4);
        Assert.InRange(Maths.AngleTo(rig.normalHTransform.Euler.Y, rig.orbitHTransform.Euler.Y), -1, 1);
    }

    [Fact]
    public void FixedViewsAndZoomHoldUntilTheStickersAreLeft()
    {
        using var game = Play.AsGuest();
        var camera = CamerasChanger.inctance.cam;
        game.Press("Look").Press("Stickers");
        foreach (
            var (view, side) in new[] { ("Right", Vector3.UnitX), ("Top", Vector3.UnitY), ("Front", Vector3.UnitZ) }
        )
        {
            game.Press(view).Wait(2);
            // A camera on one side looks the opposite way, hence the minus. A dot product above
            // 0.98 allows about 11 degrees of error.
            Assert.True(Vector3.Dot(camera.Owner.Forward, -side) > 0.98f, view);
        }

        for (var step = 0; step < 5; step++)
            game.Press("Zoom in");
        game.Wait(2);
        Assert.Equal(30, camera.FieldOfView, 0.1f);
        // Leaving the stickers gives back the 50 degree view and the orbiting.
        game.Press("Back").Wait(2);
        Assert.Equal(50, camera.FieldOfView, 0.1f);
        Assert.True(CamerasChanger.inctance.orbitH.Enabled);
    }

    [Fact]
    public void TheLookTutorialComesOnceARunUntilItIsSteppedThrough()
    {
        using var game = Play.AsGuest(prepare: _ => Preferences.Set("EditLearning", 0));
        Assert.True(game.Press("Look").Press("Next").CanPress("Next"));
        // Opening a panel breaks the tutorial off, and coming back to Look in the same run does
        // not bring it up again.
        game.Press("Colours").Press("Back").Wait(1);
        Assert.False(game.CanPress("Next"));
        game.Press("Back").Press("Yes").Press("Look").Wait(1);
        Assert.False(game.CanPress("Next"));

        // Being broken off does not count as done: after a restart it begins again, and three Next
        // presses finish it for good.
        game.Restart().Press("Look").Press("Next").Press("Next").Press("Next");
        Assert.False(game.CanPress("Next"));
        Assert.False(game.Restart().Press("Look").Wait(1).CanPress("Next"));
    }

    [Theory]
    [InlineData("Next car", "Buy")]
    [InlineData("Upgrade", "Buy upgrade")]
    public void APurchaseIsAskedForWithThePriceThatIsPaid(string open, string buy)
    {
        using var game = Play.AsGuest(money: 90_000);
        game.Press(open).Press(buy);
        // Copied before Yes is pressed, because the question's labels are gone afterwards.
        var asked = game.ShownLabels.Where(label => InDialog(label.Owner)).Select(label => label.Text).ToList();
        // Texts that are not numbers count as 0, and "12,500" reads as 12500. The largest number
        // in the question is taken as the price.
        var price = asked.Select(text =>
            int.TryParse(text, AllowThousands, CultureInfo.InvariantCulture, out var sum) ? sum : 0
        );
        Assert.Equal(90_000 - price.Max(), game.Press("Yes").State.cM);

        // Climbs the parents until it meets the question or runs out of them.
        static bool InDialog(SceneObject? thing) =>
            thing != null && (thing.Name == "Question" || InDialog(thing.Parent));
    }

    [Fact]
    public void FreeDrivingStartsAtTheChosenPlaceWithTheChosenTraffic()
    {
        using var game = Play.AsGuest();
        game.Press("Play").Press("Free driving").Press("Port").Slide("Cars on the road", 7).Press("Drive");

        // A quick load may already be over, so either state is accepted.
        Assert.True(Scenes.IsLoading || Scenes.Active.Name == "Stage1");
        Assert.Equal(
            (GameManager.GameMood.Free, 6, 7),
            (GameManager.instance.playMood, GameManager.instance.openWorldLevel, Preferences.Int("_CarsCount"))
        );
        var port = Postcards.All.Single(card => card.Name == Texts.PlacePort).Picture;
        Assert.Same(port, LoadingPicture);
        game.UntilScene("Stage1").CloseAdvertisement().Until(() => game.CanPress("Ready"));
        // The chosen place's picture must stay up until the player can press Ready, not just while
        // the scene loads.
        Assert.Same(port, LoadingPicture);
    }

    /// <summary>
    /// Null when no loading screen is running; two at once would throw.
    /// </summary>
    static Sprite? LoadingPicture =>
        Scenes
            .FindAll<Image>()
            .SingleOrDefault(image => image.IsRunning && image.Owner.Name == "Loading screen")
            ?.Sprite;

    /// <summary>Every per-car and per-mood array of the live state.</summary>
    static string Progress(Play game) =>
        string.Join(
            '\n',
            typeof(TempCloudVarebals)
                .GetFields()
                .Where(field => field.FieldType.IsSZArray)
                .Select(field => field.Name + JsonSerializer.Serialize(field.GetValue(game.State)))
        );
}
