/*
 * Drives the sticker screen as a player would and checks the pixels on the car, the skin file and
 * the buttons on offer. Most tests paint through Stick and compare whole skins with AssertWears,
 * or measure where white texels fall on a side's chart with White. Those about lasting results
 * press Back, wait for the write and often restart, so that the skin must come from disk. Every
 * test begins as a guest in the menu with the first car.
 */
namespace Zephrana.Tests;

public sealed class StickerJourneys : IDisposable
{
    const int Car = TempCloudVarebals.FirstCar;

    /// <summary>
    /// The test framework makes a new instance for each test case, so each one has its own game,
    /// which Dispose ends.
    /// </summary>
    readonly Play game = Play.AsGuest();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A copy, so that painting on cannot change a result that was noted earlier.
    /// </summary>
    uint[] Pixels => [.. game.Skin!.Pixels];
    bool IsPlain => !game.Skin!.Pixels.AsSpan().ContainsAnyExcept(game.Skin.Pixels[0]);

    [Fact]
    public void WhatWasPaintedAfterAnUndoIsOnTheCarInTheWorldAfterARestart()
    {
        Stick(game.OpenStickers().ViewFrom("Right"), "Star");
        var star = Pixels;
        Stick(game, "Square").Press("Undo");
        AssertWears(star);
        Stick(game, "Arrow").Press("Undo");
        AssertWears(star);
        var painted = Stick(game, "Wedge").Skin!.Pixels;
        // Guards the end of the test: had the last paint done nothing, wearing the star after the
        // restart would pass as well.
        Assert.False(painted.AsSpan().SequenceEqual(star));

        game.Press("Back").Wait(0.3f).Restart().Press("Play").Press("Drift arena").UntilScene("DriftArea");
        // The scene can be there before its car is, so this waits for the display and then two
        // frames more.
        game.Until(() => Scenes.Find<CarDisplay>() != null).Frames(2);
        AssertWears(painted);
    }

    [Fact]
    public void OnlyTheLastSevenPaintsCanBeUndone()
    {
        var first = Stick(game.OpenStickers(), "Star").Skin!.Pixels.ToArray();
        // With the star this makes eight paints. Seven undos take back the seven squares, and the
        // star stays on though the button is now dead.
        for (var i = 0; i < 7; i++)
            Stick(game, "Square");
        for (var i = 0; i < 7; i++)
            game.Press("Undo");

        AssertWears(first);
        Assert.False(CameraPinter.instance.undoButton.Usable);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ASideViewPaintsTheFarSideOnlyWhenBothSidesAreOn(bool switchesOff, bool paintsLeft)
    {
        // The switch is offered in side views only and starts switched on, so one press turns it
        // off.
        game.OpenStickers().ViewFrom("Right");
        if (switchesOff)
            game.Press("Both sides");
        game.ChooseSticker("Shapes", "Square").ScaleSticker(1.3f).Press("Paint");

        Assert.NotEmpty(White(SkinLayout.RightSide));
        Assert.Equal(paintsLeft, White(SkinLayout.LeftSide).Count > 0);
    }

    [Fact]
    public void BothSidesIsOfferedInTheTwoSideViewsOnly()
    {
        game.OpenStickers();
        // Left is entered once from Free and once from Top, so the switch must also come back
        // after a view that hides it.
        var offered = new[] { "Right", "Free", "Left", "Top", "Left", "Free" }.Select(view =>
            game.ViewFrom(view).CanPress("Both sides")
        );
        Assert.Equal([true, false, true, false, true, false], offered.ToList());
    }

    [Fact]
    public void AnArrowPointsForwardOnBothSidesAndATextReadsFromLeftToRightOnBoth()
    {
        // Both charts run from tail to nose, so the same weight along them means a mirror image on the car.
        game.OpenStickers().ViewFrom("Right").ChooseSticker("Shapes", "Wedge").Press("Paint");
        // The car's own zero point as a fraction of the way from tail to nose. With a tail at -2
        // and a length of 4 it would be 0.5.
        var middle = -Fleet.Car(Car).Shape.Tail / Fleet.Car(Car).Shape.Length;
        // The wedge's weight lies towards the nose on both sides. An unpainted side fails too,
        // since the average of an empty list throws.
        Assert.All(
            [SkinLayout.RightSide, SkinLayout.LeftSide],
            side => Assert.True(White(side).Average() > middle + 0.01f)
        );

        // The wedge has to go first, or its white would count with the text. The heavy letters
        // come first in reading order, which is the tail end on the right side and the nose end on
        // the left.
        game.Press("Undo").ChooseStickerText("MM . . . .", FontFamily.Sans).Press("Paint");
        Assert.True(White(SkinLayout.RightSide).Average() < middle - 0.01f);
        Assert.True(White(SkinLayout.LeftSide).Average() > middle + 0.01f);
    }

    [Fact]
    public void AClearAfterAnUndoLeavesThePlainSkin()
    {
        // One paint could still be undone when everything is removed, so the dead button below
        // shows that removing clears the undo steps as well.
        Stick(Stick(game.OpenStickers(), "Star"), "Square").Press("Undo").Press("Remove all").Press("Yes").Wait(0.3f);
        Assert.False(CameraPinter.instance.undoButton.Usable);

        game.Press("Back").Wait(0.3f).Restart();
        Assert.True(IsPlain);
    }

    [Fact]
    public void ANewBodyColourRemovesTheStickersAfterItsQuestionWhichAPlainCarIsSpared()
    {
        game.Press("Look").Press("Colours").Press("Body");
        Assert.True(game.Wait(1).CanPress("#7BC618") && !game.CanPress("Yes"));
        game.Press("Back").Press("Back").Press("Yes");

        Stick(game.OpenStickers(), "Star").Press("Back").Press("Colours").Press("Body").Press("No");
        Assert.False(IsPlain);

        game.Press("Body").Press("Yes").Press("#7BC618").Press("Back").Wait(0.3f).Restart();
        Assert.True(IsPlain);
        // With the skin known to be of one colour, its first pixel speaks for all of it.
        Assert.Equal(Color.Hex(0x7BC618).Packed, game.Skin!.Pixels[0]);
    }

    [Fact]
    public void AFailedWriteIsToldAndLeavesTheOldFile()
    {
        Stick(game.OpenStickers(), "Star");
        var before = File.ReadAllBytes(SkinFile.PathOf(Car));
        // A folder under the temporary name makes the write fail while the skin file itself stays
        // within reach.
        Directory.CreateDirectory(SkinFile.PathOf(Car) + ".tmp");
        game.Press("Back").Wait(0.3f);

        Assert.Contains(Log.Recent, line => line.Kind == LogKind.Error);
        Assert.Contains(Texts.SaveError.English, game.ShownTexts);
        Assert.Equal(before, File.ReadAllBytes(SkinFile.PathOf(Car)));
        Assert.True(game.Press("Keep playing").Wait(0.5f).CanPress("Colours"));
    }

    [Fact]
    public void ASkinThatDoesNotDecodeIsKeptAsideToldOfAndNotPaintedOver()
    {
        var path = SkinFile.PathOf(Car);
        // Forty bytes hold the PNG signature and header, 33 bytes together, but no complete chunk
        // after them, so the file starts well and cannot be decoded.
        byte[] damaged = [.. Texture.Plain(8, 8, Color.Blue).ToPng()[..40]];
        File.WriteAllBytes(path, damaged);
        game.Restart().Wait(0.5f);

        Assert.Contains(Texts.SkinUnreadableNotice.English, game.ShownTexts);
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "VRL*skn.vrl.damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.False(File.Exists(path));

        // Told once: the next visit to the car says nothing, and painting makes a new file beside the kept one.
        game.Press("OK").Press("Next car").Wait(0.3f).Press("Previous car").Wait(0.3f);
        Assert.DoesNotContain(Texts.SkinUnreadableNotice.English, game.ShownTexts);
        var painted = Stick(game.OpenStickers(), "Star").Skin!.Pixels;
        game.Press("Back").Wait(0.3f);
        Assert.True(SkinFile.LoadPNG(Car)!.Pixels.AsSpan().SequenceEqual(painted));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
    }

    [Fact]
    public void TheSkinGoesToThePaintedCarThoughAnotherIsOnTheStandAtOnce()
    {
        var painted = Stick(game.OpenStickers(), "Star").Skin!.Pixels;
        // Called directly and not through buttons, so that no game time passes between leaving the
        // stickers and changing the car. The write must go by the car that was painted, not the
        // one on display.
        UIAnimations.inctance.BackFromStickers();
        CarChanger.instace.NextCar();
        game.Wait(0.3f);

        Assert.True(SkinFile.LoadPNG(Car)!.Pixels.AsSpan().SequenceEqual(painted));
        Assert.Null(SkinFile.LoadPNG(CarChanger.instace.Display.id));
    }

    static Play Stick(Play game, string shape) => game.ChooseSticker("Shapes", shape).Press("Paint");

    void AssertWears(uint[] pixels) => Assert.True(game.Skin!.Pixels.AsSpan().SequenceEqual(pixels));

    /// <summary>How far along a chart each of its white texels lies.</summary>
    List<float> White(Rect chart)
    {
        // Only texels of exact white count, so blended edges are left out. On a chart that starts
        // at 0 and spans the full width, texel 128 of 512 gives 0.25.
        var (skin, found) = (game.Skin!, new List<float>());
        for (var y = (int)(chart.Y * skin.Height); y < chart.Max.Y * skin.Height; y++)
        for (var x = 0; x < skin.Width; x++)
            if (skin.Pixels[y * skin.Width + x] == Color.White.Packed)
                found.Add(((float)x / skin.Width - chart.X) / chart.Width);
        return found;
    }
}
