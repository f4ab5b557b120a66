/*
 * Checks where widgets end up in the window, how texts fit their boxes, and what a right-to-left
 * language changes. A test builds a sheet, reads places or pixels, then alters the window, a
 * widget or Ui.RightToLeft and runs a frame, because the layout has to be done again before new
 * places can be read. Place is in layout units, while InWindow and PixelOf give window pixels. The
 * last test measures drawing itself: its batches and its memory.
 */
using static Zephrana.Content.Kit;

namespace Zephrana.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void AWidgetKeepsToItsCornerAndScalesWithTheWindow(float width, float height, float scale)
    {
        var box = new Image().Sized(100, 50).At(Anchor.BottomRight, 20, 10);
        using var game = Play.Fixture(root => root.Sheet("Screen", 0, box));
        game.Engine.WindowSize = new(width, height);
        game.Frames(1);

        // The left edge is the width of 100 plus the offset of 20 from the right side, both
        // scaled. At 1024 by 768 that is 1024 - 96 = 928. The expected scale is the smaller of
        // width / 1280 and height / 720.
        Assert.Equal(width - 120 * scale, box.InWindow(Vector2.Zero).X, 0.01f);
        Assert.Equal(height - 10 * scale, box.InWindow(Vector2.One).Y, 0.01f);
    }

    [Fact]
    public void FlowsShareTheirRoomAndCloseTheGapOfAHiddenChild()
    {
        Widget[] cells = [.. Enumerable.Range(0, 3).Select(_ => new Widget().Sized(40, 30))];
        // The As calls hand out two of the row's widgets, so that one can be hidden and the other
        // measured.
        var column = Column(
            Row(new Widget().Sized(100, 20).As(out var first), new Widget().Filling().As(out var filler))
                .Spaced(10)
                .Wide(),
            Grid(2, cells).Spaced(10).At(Anchor.Left)
        );
        using var game = Play.Fixture(root =>
            root.Sheet("Screen", 0, column.Spaced(5).Wide(400).Padded(10).At(Anchor.TopLeft))
        );

        // The filler begins after padding 10, the first widget's 100 and a gap of 10, at 120. Of
        // the inner width of 380 it gets what is left, 270.
        Assert.Equal(new Rect(120, 10, 270, 20), filler.Place);
        // The grid begins below padding 10, the row's 20 and a gap of 5, at 35. Its second column
        // is at 10 + 40 + 10 = 60 and its second row at 35 + 30 + 10 = 75.
        Assert.Equal([new(10, 35), new(60, 35), new(10, 75)], cells.Select(cell => cell.Place.Min));
        // Padding 10, row 20, gap 5, grid 70 and padding 10.
        Assert.Equal(115, column.Place.Height);

        first.Owner.Hide();
        game.Frames(1);
        // The hidden widget's gap goes with it: the filler gets 380, not 370.
        Assert.Equal(380, filler.Place.Width);
    }

    [Theory]
    [InlineData(false, "Geschwindigkeitsregelanlage ausschalten")]
    [InlineData(true, "Geschwindigkeitsregelanlage")]
    [InlineData(true, "one two three four five six seven eight nine ten eleven twelve")]
    public void ALongTextShrinksIntoItsButton(bool wraps, string text)
    {
        var label = new Label(text) { Wraps = wraps };
        using var game = Play.Fixture(root => root.Sheet("Screen", 0, new Button().Sized(170, 44).With(label)));

        // The lower bound matters as much as the upper one: a text shrunk further than it needs
        // would fall below 100.
        Assert.InRange(label.Layout.Size.X, 100, 170);
        Assert.InRange(label.Layout.Size.Y, 1, 45);
        // A single long word has to shrink even when wrapping is allowed, since cutting it would
        // also make it fit.
        Assert.False(label.Layout.SplitsAWord);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InALanguageThatReadsFromRightToLeftTextsThatKeepToTheLeftKeepToTheRight(bool rightToLeft)
    {
        const string Long = "انزلق بسرعة تفوق ثلاثين لتجمع النقاط، وكل ثماني نقاط تمنحك عملة واحدة";
        var paragraph = Paragraph(Long).Wide().Aligned(TextAlign.Left);
        var alone = Caption("قصير").Aligned(TextAlign.Left);
        var named = Caption("اسم").Wide().Aligned(TextAlign.Left);
        // Left without an alignment of its own, this one must stay centred in both directions.
        var centred = Paragraph(Long).Wide();
        var panel = Column(paragraph, alone, Row(Icon(Icons.Car), named).Wide(), centred)
            .Toward(Anchor.TopLeft)
            .Wide(300)
            .Padded(10)
            .At(Anchor.TopLeft);
        using var game = Play.Fixture(root => root.Sheet("Screen", 0, panel));
        // Set after the sheet is built, so the frame that follows has to lay out again what
        // already exists.
        Ui.RightToLeft = rightToLeft;
        game.Frames(1);

        Assert.True(paragraph.Layout.Lines.Count > 1);
        // The panel's padding of 10 is taken off, which leaves the edges that the lines should
        // touch.
        var inside = (Left: panel.Place.X + 10, Right: panel.Place.Max.X - 10);
        // The paragraph fills the width and aligns its lines within it, while the short caption is
        // only as wide as its text and has to move as a whole.
        foreach (var label in new[] { paragraph, alone })
            for (var line = 0; line < label.Layout.Lines.Count; line++)
                Assert.Equal(
                    rightToLeft ? inside.Right : inside.Left,
                    rightToLeft ? label.LinePlace(line).Max.X : label.LinePlace(line).X,
                    0.5f
                );
        // One line after its icon stays beside it; centred lines stay in the middle.
        var besideIcon = rightToLeft
            ? named.LinePlace(0).Max.X - named.Place.Max.X
            : named.LinePlace(0).X - named.Place.X;
        Assert.Equal(0, besideIcon, 0.5f);
        // Checked line by line, since lines of different lengths share a middle but no edge.
        for (var line = 0; line < centred.Layout.Lines.Count; line++)
            Assert.Equal(panel.Place.Center.X, centred.LinePlace(line).Center.X, 0.5f);
    }

    /// <summary>
    /// A right-to-left language turns the whole screen round, as in a mirror, from the moment it is chosen: rows,
    /// grids, anchors and offsets, a scrolling row, the fill of a slider and the order of a reckoning. What keeps its
    /// sides stays.
    /// </summary>
    [Fact]
    public void ARightToLeftLanguageMirrorsTheLayoutWhenItIsChosen()
    {
        // Three cells in two columns leave the last row half empty, so the mirror has to move its
        // only cell to the other side.
        Widget[] cells = [.. Enumerable.Range(0, 3).Select(_ => new Widget().Sized(40, 30))];
        var slider = Track("Track", 0, 10).Wide(200).Set(it => it.Value = 3);
        var sum = Caption("× 200");
        // Two pedals of the same size would show a swap only by their places, which is why places
        // are compared widget by widget.
        var pedals = Row(new Widget().Sized(60, 60), new Widget().Sized(60, 60)).Pinned(Anchor.BottomRight);
        var panel = Column(
                Row(Icon(Icons.Car), Caption("Name").Wide().Aligned(TextAlign.Left), new Widget().Sized(50, 20)).Wide(),
                Grid(2, cells).Spaced(10).At(Anchor.Left),
                Row(Caption("4737"), sum),
                slider,
                Scroller(Flow.Row, Enumerable.Range(0, 5).Select(_ => new Widget().Sized(100, 30))).Sized(200, 40)
            )
            .Wide(400)
            .Padded(10)
            .At(Anchor.TopLeft, 30, 20);
        var controls = Layer("Controls", pedals).KeepingSides();
        using var game = Play.Fixture(root => root.Sheet("Screen", 0, panel, controls));
        // Places are recorded before the switch, with the widget itself as the key, so that the
        // same widget is compared later.
        var leftToRight = panel
            .Owner.AllBelow<Widget>()
            .Concat(controls.Owner.AllBelow<Widget>())
            .ToDictionary(widget => widget, widget => widget.Place);
        var (knob, width) = (slider.PixelOf(3).X, game.Engine.WindowSize.X);

        Ui.RightToLeft = true;
        game.Frames(1);

        var kept = controls.Owner.AllBelow<Widget>().ToHashSet();
        foreach (var (widget, place) in leftToRight)
        {
            // The mirrored left edge is the window's width less the old right edge; height and
            // size stay. In a window 1280 wide, a box from 30 to 430 would move to 850.
            var mirrored = kept.Contains(widget) ? place : place with { X = width - place.Max.X };
            Assert.True(mirrored.Min == widget.Place.Min && mirrored.Size == widget.Place.Size, widget.Owner.Name);
        }
        // The knob is checked by itself because it is no widget with a place: the value stays 3,
        // but is counted from the right.
        Assert.Equal(width - knob, slider.PixelOf(3).X, 0.5f);
        // The sign and the number change places in the drawn text. Comparing by reference works
        // because equal text and style give the same layout object.
        Assert.Same(TextLayout.Of("200 ×", sum.Style), sum.Layout);

        // Switching back must restore the first places exactly, so nothing may be mirrored twice
        // or left behind.
        Ui.RightToLeft = false;
        game.Frames(1);
        Assert.All(leftToRight, pair => Assert.Equal(pair.Value, pair.Key.Place));
    }

    /// <summary>The arrow keys press the arrow on their own side of the window, wherever the layout put it.</summary>
    [Theory]
    [InlineData(false, "Previous")]
    [InlineData(true, "Next")]
    public void AKeyThatNamesASidePressesWhatStandsOnThatSide(bool rightToLeft, string pressed)
    {
        var clicked = "";
        // The keys are given for the left-to-right layout. When mirrored, Next stands on the left,
        // so the left arrow has to press it.
        var previous = TextButton("Previous", () => clicked = "Previous").Keyed(Key.Left).At(Anchor.Left);
        var next = TextButton("Next", () => clicked = "Next").Keyed(Key.Right).At(Anchor.Right);
        using var game = Play.Fixture(root => root.Sheet("Screen", 0, previous, next));
        Ui.RightToLeft = rightToLeft;

        // The frame comes before the tap so that the key is matched against the new sides.
        game.Frames(1).Tap(Key.Left);
        Assert.Equal(pressed, clicked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenOfBoxesIconsAndTextsIsOneBatchAndAllocatesNothing(bool rightToLeft)
    {
        using var game = Play.Fixture(root =>
            root.Sheet(
                "Screen",
                0,
                Panel(
                    Title("Title"),
                    IconButton(Icons.Car, "Car"),
                    Switch("Switch"),
                    Track("Track", 0, 1),
                    Row(Icon(Icons.Left), Caption("× 200"))
                )
            )
        );
        Ui.RightToLeft = rightToLeft;
        // These rounds let layouts and buffers that are made on first use come into being before
        // the count begins.
        for (var i = 0; i < 3; i++)
            game.Frames(1).Engine.Interface.Draw();

        // The counter covers this thread only, so what other threads allocate does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Both the frame and the drawing fall within the measured stretch, though nothing on the
        // screen changes.
        var picture = game.Frames(1).Engine.Interface.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Boxes, icons and glyphs must be drawable together; one that needed a state of its own
        // would split the batch.
        Assert.Equal(1, picture.Batches.Length);
    }
}
