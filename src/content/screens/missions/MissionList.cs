namespace Zephrana.Content;

/// <summary>The menu's page of missions: a tile for each, with its place, its targets and its reward or a tick.</summary>
static class MissionList
{
    public static Widget Build(LoadLevel loader) =>
        Grid(5, MissionTable.Levels().Select((mission, level) => Tile(mission, level, loader)))
            .Carrying(new ChallangesMenuUIManager());

    static Button Tile(Mission mission, int level, LoadLevel loader)
    {
        var number = Title("", 44).Wide(60).Tall();
        Widget targets =
            level == MissionTable.ChaseLevel
                ? Caption(Texts.ChaseName, 14).Wide().Aligned(TextAlign.Left)
                : MissionOverlays.Targets(mission, 17);
        var reward = Block(Theme.Ink, 8)
            .Flowing(Flow.Row)
            .Spaced(6)
            .Filling()
            .With(Icon(Icons.Coin, 20), Title("", 19).Named("Price").Tinted(Theme.Amber));
        var tick = Icon(Icons.Check, 28).Tinted(Theme.Good);
        tick.Owner.IsOn = level <= TempCloudVarebals.instance.challanges1;
        var outcome = Stack(tick, Layer("Panel", reward)).Sized(Widget.Fill, 30);
        return BareButton($"Mission {level}", () => loader.LoadChallangesOne(level))
            .Flowing(Flow.Row)
            .Sized(218, 112)
            .Padded(10)
            .With(
                number,
                Column(
                        Caption(MissionOverlays.PlaceOf(mission).Name, 17).Wide(),
                        Stack(targets).Sized(Widget.Fill, 22),
                        outcome
                    )
                    .Spaced(5)
                    .Wide()
            )
            .Set(tile => tile.Owner.IsOn = level > 0);
    }
}
