/*
 * Works controls as a player would, with pointer and keys, and checks which of them respond.
 * Showing puts the widgets on one sheet, and Telling makes buttons that add their name to heard,
 * so the list gives the clicks in order. Input goes through Play, whose calls by name first wait
 * for the control to be within reach. Changes made directly on a widget are given a frame before
 * the result is read.
 */
using static Zephrana.Content.Kit;

namespace Zephrana.Tests;

public class ControlTests
{
    readonly List<string> heard = [];

    static Play Showing(params Widget[] widgets) => Play.Fixture(root => root.Sheet("Screen", 0, widgets));

    Button Telling(string name) => TextButton(name, () => heard.Add(name));

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("faded")]
    public void AButtonOutOfReachTakesNeitherThePointerNorItsKey(string how)
    {
        var (button, cover) = (Telling("Go").Keyed(Key.G), Modal("Cover"));
        using var game = Showing(button, cover);
        var place = button.InWindow(new(0.5f));
        game.PressAt(place).Tap(Key.G);
        // One entry from the pointer and one from the key show that both work before the button is
        // put out of reach.
        Assert.Equal(["Go", "Go"], heard);

        (button.Owner.IsOn, button.Usable) = (how != "hidden", how != "disabled");
        (cover.Owner.IsOn, button.Opacity) = (how == "covered", how == "faded" ? 0 : 1);
        game.Frames(1).PressAt(place).Tap(Key.G);
        Assert.Equal(2, heard.Count);
        // A press by name keeps looking for two seconds of game time before it throws.
        Assert.Throws<InvalidOperationException>(() => game.Press("Go"));
    }

    [Fact]
    public void APressThatEndsBesideTheButtonIsNoClick()
    {
        using var game = Showing(Telling("Go"));
        game.Drag("Go", new(0, 200));
        Assert.Empty(heard);
    }

    [Fact]
    public void EscapeGoesBackOneScreenAtATime()
    {
        var front = Telling("Front").At(Anchor.Top).Keyed(Key.Escape);
        // Front hides itself when clicked, which leaves Behind as the next taker of Escape.
        front.Clicked += front.Owner.Hide;
        using var game = Showing(Telling("Behind").Keyed(Key.Escape), front);

        // The key stays down long after Front has gone, and Behind must not take the same press.
        game.HoldKeys(0.5f, Key.Escape).Frames(1);
        Assert.Equal(["Front"], heard);
        game.Tap(Key.Escape);
        Assert.Equal(["Front", "Behind"], heard);
    }

    [Fact]
    public void PedalsFeedTheirAxisThroughZeroAndLetGoWhenHidden()
    {
        var gas = TextButton("Gas").At(Anchor.Right).Keyed(Key.W).Set(it => it.Axis = ("Vertical", 1));
        var brake = TextButton("Brake").Keyed(Key.S).Set(it => it.Axis = ("Vertical", -1));
        using var game = Showing(gas, brake);
        // Runs one frame before reading, so successive calls give successive frames of the axis.
        float Next()
        {
            game.Frames(1);
            return Ui.Axis("Vertical");
        }

        game.SetKey(Key.W, true);
        Assert.Equal(1, Next());
        game.SetKey(Key.W, false).SetKey(Key.S, true);
        // Going from 1 to -1 takes a frame at 0 in between.
        Assert.Equal([0, -1], [Next(), Next()]);
        brake.Owner.Hide();
        Assert.Equal(0, Next());
        // S is still down, so the brake takes hold again once it is shown, by way of 0 as before.
        brake.Owner.Show();
        Assert.Equal([0, -1], [Next(), Next()]);
    }

    [Fact]
    public void ValuesNotifyOnceForEachChangeWhoeverMakesIt()
    {
        var slider = Track("Level", 0, 10, value => heard.Add($"level {value}")).Set(it => it.IsStepped = true);
        var toggle = Switch("Lamp", value => heard.Add($"lamp {value}"));
        var choice = Choice("Size", ["S", "M", "L"], value => heard.Add($"size {value}"));
        using var game = Showing(Panel(slider, toggle, choice).Wide(300));

        // The second round assigns the same values and must stay silent. The 99 is limited to the
        // slider's end, 10.
        for (var twice = 0; twice < 2; twice++)
            (slider.Value, toggle.Value, choice.Value) = (99, true, 1);
        // A press lands in the middle of a control, which sets the slider to 5. "Size" opens the
        // choices, and "L" is at index 2.
        game.Press("Level").Press("Lamp").Press("Size").Press("L");

        Assert.Equal(["level 10", "lamp True", "size 1", "level 5", "lamp False", "size 2"], heard);
        // Picking an entry closes the choices, so the others are out of reach again.
        Assert.False(game.CanPress("M"));
    }

    [Fact]
    public void ATextFieldKeepsTheKeysUntilItIsLeft()
    {
        var field = TextBox("Name", "Name", maxLength: 4).Wide(200).At(Anchor.Top);
        using var game = Showing(field, Telling("Back").Keyed(Key.Escape, Key.B));

        // The line break is dropped and the rest cut to four characters, "abcd"; one Backspace
        // then leaves "abc".
        game.Press("Name").Engine.Input.Type("ab\ncdef");
        // B and Escape are also keys of Back, but the field holds on to both, and Escape only
        // leaves it.
        game.Tap(Key.B).Tap(Key.Backspace).Tap(Key.Escape);
        Assert.Equal("abc", field.Text);
        Assert.Empty(heard);

        game.Press("Name");
        // Hiding the field while it is being edited must also give the keys back.
        field.Owner.Hide();
        game.Tap(Key.B);
        Assert.Equal(["Back"], heard);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndClippedRowsAreOutOfReach()
    {
        using var game = Showing(
            Scroller(Flow.Column, Enumerable.Range(0, 20).Select(i => Telling($"Row {i}"))).Sized(200, 200)
        );
        // CanPress only looks, while Press and Drag by name may scroll the list to reach a row.
        Assert.False(game.CanPress("Row 4"));

        game.Drag("Row 2", new(0, -130));
        Assert.True(game.CanPress("Row 4"));
        Assert.False(game.CanPress("Row 0"));
        game.Press("Row 19");
        // Row 2 is missing because the drag that began on it counted as scrolling.
        Assert.Equal(["Row 19"], heard);
    }

    [Fact]
    public void ThePickerKeepsAlphaAndRemembersItsHueThroughGrey()
    {
        var picker = new ColorPicker { Value = Color.Blue.WithAlpha(0.5f) }.Sized(200, 200);
        using var game = Showing(picker);

        // The drag ends beyond the top left corner and is held to it, where the colour is white
        // and has no hue of its own.
        game.Drag(picker.InWindow(new(0.5f)), picker.InWindow(new(-1, -1)));
        Assert.Equal(Color.White.WithAlpha(0.5f), picker.Value);
        game.Drag(picker.InWindow(new(0.5f)), picker.InWindow(new(2, -1)));
        // The top right corner gives the full hue, so blue shows that it was remembered through
        // white. Half alpha is 127.5 of 255, written as 80 in hex.
        Assert.Equal("#0000FF80", picker.Value.ToHex());
    }
}
