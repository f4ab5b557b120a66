/*
 * Checks that pages which grow with the game's content still fit the window, or can be scrolled
 * until each tile or control is seen whole. The tests build the page with one entry more than the
 * game ships, lay it over the garage through Show, and then scroll by arrows, keys, wheel or
 * dragging. Two measures decide: IsWithin asks whether a widget lies wholly inside a frame,
 * InSight only whether a tile's middle does. Scrolling loops have a step limit, so a list that
 * does not move fails an assertion and does not hang the test.
 */
namespace Zephrana.Tests;

/// <summary>The pages whose length grows with the game, laid out with one more than the game has.</summary>
public class ScreenFitJourneys
{
    /// <summary>
    /// A copy of the last card under another name, as tiles are looked up by the name they show.
    /// </summary>
    static readonly Postcard OneMorePlace = Postcards.All[^1] with
    {
        Name = new() { ID = Postcards.All[^1].Name.ID, English = "One more place" },
    };

    public static TheoryData<string> Pages => ["places", "missions"];

    [Theory]
    [MemberData(nameof(Pages))]
    public void EveryTileCanBeReachedWithinTheWindow(string page)
    {
        using var game = AllWon();
        var (panel, tiles) = page == "places" ? Places(game, [.. Postcards.All, OneMorePlace]) : OneMoreMission(game);
        // A pair of corners, so that the window can be used as a frame just like a list's view.
        var window = (Vector2.Zero, game.Engine.WindowSize);
        var margin = new Vector2(Theme.Margin);

        // A panel squeezed to the window's height has lost its border and its padding.
        Assert.True(IsWithin(panel, (margin, window.Item2 - margin)), $"The {page} page fills the window's height.");
        foreach (var name in tiles)
        {
            var tile = game.Reach<Button>(name);
            // A tile inside a scroll list has to fit the visible part of that list. Without a
            // list, the window itself is the limit.
            var list = tile.Owner.GetAbove<ScrollList>();
            var frame = list == null ? window : (list.InWindow(Vector2.Zero), list.InWindow(Vector2.One));
            for (var step = 0; step < tiles.Count && !IsWithin(tile, frame); step++)
            {
                // Y grows downwards. A tile whose lower edge is at 700 in a frame that ends at 600
                // needs "Scroll down"; otherwise it must lie too high.
                var arrow = tile.InWindow(Vector2.One).Y > frame.Item2.Y ? "Scroll down" : "Scroll up";
                // An arrow that cannot be pressed means that the list has reached its end. The
                // assertion after the loop then decides.
                if (!game.CanPress(arrow))
                    break;
                game.Press(arrow);
            }
            Assert.True(IsWithin(tile, frame) && IsWithin(tile, panel), $"{name} cannot be shown whole.");
        }
    }

    /// <summary>Each page of the settings, by its tab.</summary>
    static readonly Dictionary<string, Func<Settings, (Button Tab, SceneObject Page)>> SettingsPages = new()
    {
        ["General"] = settings => (settings.general, settings.generalPanel),
        ["Video"] = settings => (settings.video, settings.videoPanel),
        ["Audio"] = settings => (settings.audio, settings.audioPanel),
        ["Advertisements"] = settings => (settings.ads, settings.adsPanel),
        ["About"] = settings => (settings.about, settings.aboutPanel),
    };

    /// <summary>
    /// Only the names go to the test, which looks the page up again, so an entry added to the
    /// dictionary gets its own case.
    /// </summary>
    public static TheoryData<string> SettingsPageNames => [.. SettingsPages.Keys];

    [Theory]
    [MemberData(nameof(SettingsPageNames))]
    public void EveryControlOfASettingsPageWithOneRowMoreCanBeShownWithinIt(string name)
    {
        using var game = Play.AsGuest().Press("Settings").Wait(0.5f);
        var (tab, page) = SettingsPages[name](Scenes.Need<Settings>());
        // The extra card makes the page longer than it is in the game. What comes back is the
        // page's own widget, used below as the frame.
        var shown = page.Need<Widget>().With(Kit.Card(Kit.TextButton("One more row").Named("One more row")).Wide());
        game.Press(tab).Wait(0.5f);

        // The page's own widget is left out, as it is the frame and not something to scroll to.
        // The list is fixed here, before scrolling starts.
        var controls = page.AllBelow<Control>().Where(control => control.Owner.IsActive && control != shown).ToList();
        // Guards the test itself: without the extra row among the controls, the loop would prove
        // less than the test's name says.
        Assert.Contains(controls, control => control.Owner.Name == "One more row");
        foreach (var control in controls)
        {
            // The search starts at the parent, so a control that is itself a scroll list is not
            // taken for the list that holds it.
            var list = control.Owner.Parent?.GetAbove<ScrollList>();
            for (var step = 0; step < 40 && !IsWithin(control, shown) && list is { CanScroll: true }; step++)
            {
                // Compares the middles: a control above the page's middle needs the wheel turned
                // up (1), one below it turned down (-1).
                var way = control.InWindow(new(0.5f)).Y < shown.InWindow(new(0.5f)).Y ? 1 : -1;
                // The wheel acts where the pointer is, so the pointer is first put on the page.
                game.Engine.Input.MovePointer(shown.InWindow(new(0.5f)));
                game.Engine.Input.Scroll(way);
                game.Frames(2);
            }
            Assert.True(IsWithin(control, shown), $"{control.Owner.Name} on the {name} page cannot be shown whole.");
        }
    }

    [Fact]
    public void TheKeysTheArrowsAndDraggingScrollAPageThatIsTooLongAndOnlyThatOne()
    {
        using var game = Play.AsGuest();
        // Three places fit without scrolling, so there must be no arrow to press.
        var (few, _) = Places(game, [.. Postcards.All.Take(3)]);
        Assert.False(game.CanPress("Scroll down"));
        // The short page is hidden before the long one opens, so that the keys and arrows below
        // can only concern the long one.
        few.Owner.Parent!.Hide();

        var (_, tiles) = OneMoreMission(game);
        var (first, last) = (tiles[0], tiles[^1]);
        Assert.True(InSight(first) && !InSight(last) && !game.CanPress("Scroll up"));
        for (var row = 0; row < tiles.Count && !InSight(last); row++)
            game.Tap(Key.Down);
        Assert.True(InSight(last) && !game.CanPress("Scroll down"));
        for (var row = 0; row < tiles.Count && !InSight(first); row++)
            game.Press("Scroll up");
        Assert.True(InSight(first) && !InSight(last));

        // A locked tile hands the drag to its list too.
        var middle = Tile(tiles[7]).InWindow(new(0.5f));
        // Pulls the content up by 200 from a tile in the middle of the list. The second of waiting
        // lets the movement come to rest.
        game.Drag(middle, middle - new Vector2(0, 200), frames: 20).Wait(1);
        Assert.False(InSight(first));
    }

    /// <summary>
    /// With nothing won, Mission 1 must be in sight. With all won it is the mission after
    /// LastLevel, which exists only because of the added entry.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMissionListOpensWithTheNextLevelInSight(bool allWon)
    {
        var won = allWon ? MissionTable.LastLevel : 0;
        using var game = Play.AsGuest(prepare: state => state.challanges1 = won);
        OneMoreMission(game);
        Assert.True(InSight($"Mission {won + 1}"));
    }

    static (Widget Panel, List<string> Tiles) Places(Play game, Postcard[] cards) =>
        (
            Show(game, PlayPanels.Page(Texts.ChoosePlace, PlacePicker.Build(Loader, cards))),
            [.. cards.Select(card => card.Name.English)]
        );

    static (Widget Panel, List<string> Tiles) OneMoreMission(Play game)
    {
        // The manager gets the same lengthened list as the page, so that both agree on how many
        // missions there are.
        var levels = MissionManager.instance.misiion = [.. MissionTable.Levels, MissionTable.Levels[^1]];
        var panel = Show(game, PlayPanels.Page(Texts.PlayMissions, MissionList.Build(Loader, levels)));
        // The first entry of the list has no tile of its own: a list of 5 entries gives Mission 1
        // to Mission 4.
        return (panel, [.. Enumerable.Range(1, levels.Count - 1).Select(level => $"Mission {level}")]);
    }

    static LoadLevel Loader => Scenes.Need<LoadLevel>(includeInactive: true);

    /// <summary>Puts the page over the garage, as the play menu would show it.</summary>
    static Widget Show(Play game, Widget page)
    {
        // The page is wrapped in a modal and a sheet, but the page itself is returned, since that
        // is what the tests measure.
        Scenes.Active.Root.Sheet("One more", SheetOrder.Dialog, Kit.Modal("One more", page.Shown()).Shown());
        game.Wait(0.5f);
        return page;
    }

    /// <summary>
    /// Looks at active buttons only, because a hidden page may hold a tile of the same name. First
    /// throws if there is none, so a missing tile fails the test at once.
    /// </summary>
    static Button Tile(string name) =>
        Scenes.FindAll<Button>().First(button => button.Owner.Name == name && button.Owner.IsActive);

    /// <summary>Whether the middle of a tile is within its list's window.</summary>
    static bool InSight(string name)
    {
        var tile = Tile(name);
        var list = tile.Owner.GetAbove<ScrollList>()!;
        var (middle, from, to) = (tile.InWindow(new(0.5f)), list.InWindow(Vector2.Zero), list.InWindow(Vector2.One));
        return middle.X > from.X && middle.Y > from.Y && middle.X < to.X && middle.Y < to.Y;
    }

    static Play AllWon() => Play.AsGuest(prepare: state => state.challanges1 = MissionTable.LastLevel);

    static bool IsWithin(Widget widget, Widget frame) =>
        IsWithin(widget, (frame.InWindow(Vector2.Zero), frame.InWindow(Vector2.One)));

    static bool IsWithin(Widget widget, (Vector2 From, Vector2 To) frame)
    {
        // Forgives rounding in the layout: with a frame that starts at 16, a tile at 15.6 passes
        // and one at 15.4 does not.
        const float Slack = 0.5f;
        var (from, to) = frame;
        var (start, end) = (widget.InWindow(Vector2.Zero), widget.InWindow(Vector2.One));
        return start.X >= from.X - Slack && start.Y >= from.Y - Slack && end.X <= to.X + Slack && end.Y <= to.Y + Slack;
    }
}
