namespace Zephrana.Content;

/// <summary>
/// The menu's page of missions: a tile for each, with its place, its targets and its reward or a tick; five to a row,
/// scrolling when there are more than twenty.
/// </summary>
public static class MissionList
{
    // Narrow enough that five and the arrows fit the window.
    const float TileWidth = 212,
        TileHeight = 120;

    const int Columns = 5,
        Rows = 4;

    public static Widget Build(LoadLevel loader, IReadOnlyList<Mission> levels)
    {
        var page = ScrollingGrid(
            Columns,
            Rows,
            TileHeight,
            [.. levels.Select((mission, level) => Tile(mission, level, loader))],
            out var tiles
        );
        tiles.Owner.Add(new ChallangesMenuUIManager());
        tiles.Owner.Add(new OnTheNextLevel(tiles));
        return page;
    }

    /// <summary>Opens the list with the row of the next level to play in sight.</summary>
    sealed class OnTheNextLevel(ScrollList list) : Component
    {
        protected override void OnEnabled()
        {
            // Level 0 has no tile, so the next level's tile is the one after as many as have been won.
            var row = TempCloudVarebals.instance.challanges1 / Columns;
            list.ScrollTo(Math.Max(row - Rows + 1, 0) * (TileHeight + Theme.Gap));
        }
    }

    static Button Tile(Mission mission, int level, LoadLevel loader)
    {
        var (place, done) = (MissionOverlays.PlaceOf(mission), TempCloudVarebals.instance.challanges1);
        var isChase = level == MissionTable.ChaseLevel;
        var reward = Row(Icon(Icons.Coin, 18), Title("", 17).Named("Price").Tinted(Theme.Amber)).Spaced(4);
        var tick = Icon(Icons.Check, 24).Tinted(Theme.Good).Set(it => it.Owner.IsOn = level <= done);
        var padlock = Icon(Icons.Locked, 22).At(Anchor.TopRight, 8, 8).Set(it => it.Owner.IsOn = level > done + 1);
        var foot = Block(Theme.Panel, 0)
            .Flowing(Flow.Row)
            .Sized(Widget.Fill, 34)
            .Padded(8, 0)
            .At(Anchor.Bottom)
            .With(
                isChase ? Icon(Icons.Flag, 20).Tinted(Theme.Amber) : MissionOverlays.Targets(mission, 16).Spaced(8),
                Spacer(),
                tick,
                Stack(reward).Named("Panel")
            );
        return BareButton($"Mission {level}", () => loader.LoadChallangesOne(level))
            .Sized(TileWidth, TileHeight)
            .Padded(3)
            .Tinted(Color.Grey(0.9f))
            .With(
                Title("", 40).Shadowed().At(Anchor.TopLeft, 10, 0),
                Block(Color.Transparent, 0)
                    .Sized(Widget.Fill, 40)
                    .At(Anchor.Bottom, 0, 34)
                    .Set(it => it.FadesTo = Color.Black.WithAlpha(0.8f)),
                Title(isChase ? Texts.ChaseName : place.Name, 19)
                    .Wide(TileWidth - 22)
                    .Aligned(TextAlign.Left)
                    .At(Anchor.BottomLeft, 10, 34),
                padlock,
                foot
            )
            .Chosen(level == done + 1)
            .Set(tile => (tile.Sprite, tile.Crops, tile.Radius, tile.Owner.IsOn) = (place.Picture, true, 0, level > 0));
    }
}
