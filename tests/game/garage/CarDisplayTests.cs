/*
 * Checks that a displayed car takes its paint, wheels, spoiler, skin and plates from the saved
 * state, within what its template offers. A test writes to the state first and then calls Show,
 * which opens the Menu scene with that state and puts the car on a turned stand. Later changes
 * reach the car only through an update: the U key, ColorUpdate or CarBordUpdate. The test
 * framework makes a new instance for each case, so state and game are not shared between cases.
 */
namespace Zephrana.Tests;

public sealed class CarDisplayTests : IDisposable
{
    /// <summary>
    /// Car ids, which are also the indexes into the arrays of the state.
    /// </summary>
    const int Saloon = 7,
        Pickup = 3,
        Limousine = 11,
        SixWheeler = 13;

    readonly TempCloudVarebals state = NewGame.Defaults();
    readonly Play game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCarDressesWithItsWheelsInItsArches() =>
        Assert.All(
            Fleet.Cars,
            car =>
            {
                // The cars are shown one after another in the same game, each on a stand of its
                // own.
                var display = Show(car.Id);
                Assert.Equal(Color.Hex(car.Look.Paint), display.body.Color);
                Assert.All(
                    display.collidersForSize,
                    wheel => Assert.Equal(car.Shape.WheelRadius, wheel.Radius, 0.001f)
                );
                Assert.All(
                    display.wheelPosHandler,
                    holder =>
                    {
                        // The mesh's highest point times its scale is the radius that is seen: 0.5
                        // at a scale of 0.7 is 0.35. It has to match the collider's radius, or the
                        // tyre would float or sink.
                        var tyre = holder.Find("Tyre")!;
                        Assert.Equal(
                            car.Shape.WheelRadius,
                            tyre.Need<MeshView>().Mesh.Bounds.Max.Y * tyre.Scale.Y,
                            0.01f
                        );
                        // A rim faces its own left, which has to be outward.
                        Assert.Equal(
                            Math.Sign(holder.LocalPosition.X),
                            -Math.Sign(display.Owner.DirectionToLocal(tyre.Right).X)
                        );
                        // The rim must use the very material that the display holds, not an equal
                        // copy, or a change to display.wheels would not reach it.
                        Assert.Same(
                            display.wheels,
                            Assert.Single(holder.Children).Children[0].Need<MeshView>().Material
                        );
                    }
                );
            }
        );

    [Theory]
    [InlineData(Saloon, 0.5f)]
    [InlineData(SixWheeler, 0.517f)]
    public void EachAxleTakesItsOwnWheelGeometry(int id, float backRadius)
    {
        (state.backwheelSize[id], state.backWheelwidth[id], state.backwheelDistance[id], state.backwheelPosition[id]) =
            (1.55f, 2, 1.1f, -0.1f);
        var display = Show(id);

        // Only the back values were changed, so a front wheel still has the size from the fleet.
        Assert.Equal(Fleet.Car(id).WheelSize, display.wheelPosHandler[1].LocalScale.Y);
        Assert.Equal(new(2, 1.55f, 1.55f), display.wheelPosHandler[^1].LocalScale);
        Assert.Equal(backRadius, display.collidersForSize[^1].Radius, 0.001f);
        // The last two colliders are the rearmost pair, also on the car with six wheels. The
        // distance is mirrored from side to side while the height is the same.
        Assert.Equal(
            [new(1.1f, -0.1f, 0), new(-1.1f, -0.1f, 0)],
            display.collidersForSize[^2..].Select(wheel => wheel.Owner.LocalPosition)
        );
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void AnIdThatTheCarDoesNotHaveShowsTheFirstEntry(int stored)
    {
        // One bad number goes into three lists, below the range or above it. The first entry
        // differs by list: a real wheel model, but no spoiler and no detail texture.
        state.wheelsModleID[Saloon] = state.spilersModleID[Saloon] = state.mainTexture[Saloon] = stored;
        var display = Show(Saloon);

        Assert.StartsWith(display.carWheelsModel[0].Name, display.wheelPosHandler[0].Children[0].Name);
        Assert.Empty(display.Owner.Find(CarDisplay.SpoilerHolder)!.Children);
        Assert.Null(display.body.DetailTexture);
    }

    [Fact]
    public void AnEditReplacesThePartsAndASpoilerLinesUpWithATurnedCar()
    {
        // Starting with a spoiler already fitted makes the later check for a single child prove
        // that the old one was removed.
        state.spilersModleID[Saloon] = 1;
        var display = Show(Saloon);
        (state.spilersModleID[Saloon], state.wheelsModleID[Saloon], state.mainTexture[Saloon], state.fSadam[Saloon]) = (
            4,
            2,
            3,
            false
        );
        game.Tap(Key.U);

        var spoiler = Assert.Single(display.Owner.Find(CarDisplay.SpoilerHolder)!.Children);
        Assert.StartsWith("Spoiler 4", spoiler.Name);
        // The stand is turned by 70 degrees, so a spoiler placed without regard to the car's
        // rotation would show here.
        Assert.Equal(display.Owner.Euler.Y, spoiler.Euler.Y, 0.01f);
        Assert.StartsWith(nameof(WheelStyle.Mesh), Assert.Single(display.wheelPosHandler[0].Children).Name);
        Assert.Same(DetailTextures.Of(3), display.body.DetailTexture);
        // Only fSadam was switched off; the other one has to stay as it was.
        Assert.Equal((false, true), (display.fSadam.IsOn, display.bSadam.IsOn));
    }

    [Fact]
    public void ACarIgnoresWhatItsTemplateDoesNotOffer()
    {
        (state.spilersModleID[Limousine], state.mainTexture[Limousine], state.fSadam[Limousine]) = (4, 3, false);
        // A skin file is on disk as well, so the body stays plain because of the template and not
        // for want of a file.
        File.WriteAllBytes(SkinFile.PathOf(Limousine), Texture.Plain(2, 2, Color.Red).ToPng());
        var display = Show(Limousine);

        Assert.Null(display.Owner.Find("Spoiler 4(Clone)"));
        Assert.Equal((null, null, true), (display.body.MainTexture, display.body.DetailTexture, display.fSadam.IsOn));
    }

    [Fact]
    public void ASkinShowsOnWhitePaintUntilItsFileIsGoneOrBroken()
    {
        // The file name is spelled out rather than taken from SkinFile, so a change of the name
        // that players' files already have fails here. The 3 in it is the car's id.
        var (path, paint) = (Path.Combine(game.DataFolder, "VRL3skn.vrl"), Color.Hex(Fleet.Car(Pickup).Look.Paint));
        var skin = Texture.Plain(8, 8, Color.Blue).ToPng();
        File.WriteAllBytes(path, skin);
        var display = Show(Pickup);
        // The body turns white so that the paint does not tint the skin, while the inside keeps
        // the paint.
        Assert.Equal(
            (Color.White, Color.Blue.Packed, paint),
            (display.body.Color, display.body.MainTexture!.Pixels[0], display.insideBody.Color)
        );

        // First the file is cut to 40 bytes, which is no longer a whole image, then it is deleted.
        // Both must bring the paint back without an exception.
        foreach (var spoil in new Action[] { () => File.WriteAllBytes(path, skin[..40]), () => File.Delete(path) })
        {
            spoil();
            display.ColorUpdate();
            Assert.Equal((paint, null), (display.body.Color, display.body.MainTexture));
        }
    }

    /// <summary>
    /// The style picks the plate, and with it how many texts show and whether they are shaped:
    /// style 0 has four, style 1 the same words shaped and plain, the others one.
    /// </summary>
    [Theory]
    [InlineData(0, "one", "shaped two", "3", "4")]
    [InlineData(1, "shaped one", "one")]
    [InlineData(2, "one")]
    [InlineData(3, "shaped one")]
    [InlineData(4, "one")]
    public void OnePlateShowsWithItsTextsAndAnUnknownStyleLeavesIt(int style, params string[] expected)
    {
        (
            state.boardOneValus[Saloon],
            state.boardTwoValus[Saloon],
            state.boardThreeValus[Saloon],
            state.boardFoureValus[Saloon]
        ) = ("سلام", "نجم", "3", "4");
        state.spriteBordID[Saloon] = style;
        var display = Show(Saloon);
        // No plate has style 5, so the update must leave the earlier plate on with its texts.
        state.spriteBordID[Saloon] = 5;
        display.CarBordUpdate();

        var plate = Assert.Single(display.Owner.Find("Plates")!.Children, plate => plate.IsOn);
        Assert.Equal(expected, plate.AllBelow<Text3D>().Select(text => Describe(text.Text)));

        // Gives the Arabic texts readable names for the expected lists. Anything unknown comes
        // back unchanged, so a failure shows the real text.
        static string Describe(string text) =>
            text switch
            {
                "سلام" => "one",
                "3" or "4" => text,
                _ => text == ArabicShaper.Shape("سلام", true, true) ? "shaped one"
                : text == ArabicShaper.Shape("نجم", true, true) ? "shaped two"
                : text,
            };
    }

    /// <summary>
    /// The state joins a scene only on the first call; later calls find it running and add another
    /// car to the same scene. The car is built under its stand before the stand enters the scene,
    /// and one frame passes before the display is handed back.
    /// </summary>
    CarDisplay Show(int id)
    {
        if (!state.IsRunning)
            game.Open("Menu", scene => scene.Child("Data").Add(state));
        var stand = new SceneObject("Stand") { LocalEuler = new(0, 70, 0) };
        var display = CarModel.Exhibit(Fleet.Car(id), stand).Root.Need<CarDisplay>();
        Scenes.Add(stand);
        game.Frames(1);
        return display;
    }
}
