namespace Zephrana.Content;

/// <summary>
/// The chase's read-out, under the buttons at the top left, where it leaves the aircraft in view: who leads and by how
/// much, a strip that stands for the course with its bend and both racers on it, and the metres to the bend or to the
/// finish.
/// </summary>
static class ChaseReadout
{
    const float StripWidth = 300;

    public static readonly Color AircraftColor = Color.Hex(0xE0463C);

    /// <summary>Its sheet carries the standings, which are filled in but for the read-out's own parts.</summary>
    public static ChaseStandings Add(SceneObject parent, ChaseStandings standings)
    {
        var (aircraftMark, carMark) = (Mark(Icons.Helicopter, AircraftColor, -17), Mark(Icons.Car, Theme.Amber, 17));
        var bend = Block(Theme.Amber, 2)
            .Sized((standings.turnTo - standings.turnFrom) / standings.length * StripWidth, 6)
            .At(Anchor.Center, ((standings.turnFrom + standings.turnTo) / 2 / standings.length - 0.5f) * StripWidth);
        var strip = Stack(
                Block(Theme.Line.WithAlpha(0.4f), 2).Sized(StripWidth, 6).At(Anchor.Center),
                bend,
                Icon(Icons.Flag, 20).At(Anchor.Center, StripWidth / 2 + 16),
                aircraftMark,
                carMark
            )
            .Sized(StripWidth + 40, 58);
        var readout = Chip(
                Line(
                    Stack(
                        Caption(Texts.ChaseHelicopterAhead, 17).Tinted(AircraftColor).As(out var aircraftLeads),
                        Caption(Texts.ChaseYouLead, 17).Tinted(Theme.Good).As(out var carLeads)
                    ),
                    Title("0", 26).As(out var lead)
                ),
                strip,
                Line(
                    Stack(
                        Row(Icon(Icons.UTurn, 18).Tinted(Theme.Amber), Caption(Texts.ChaseTurnIn, 15))
                            .Spaced(6)
                            .As(out var turnAhead),
                        Caption(Texts.ChaseFinishIn, 15).As(out var finishAhead)
                    ),
                    Title("0", 19).As(out var ahead)
                )
            )
            .Flowing(Flow.Column)
            .Spaced(0)
            .Padded(16, 6)
            .At(Anchor.TopLeft, Theme.Margin, 84);

        (standings.lead, standings.aircraftLeads, standings.carLeads) = (lead, aircraftLeads.Owner, carLeads.Owner);
        (standings.ahead, standings.turnAhead, standings.finishAhead) = (ahead, turnAhead.Owner, finishAhead.Owner);
        (standings.carMark, standings.aircraftMark, standings.stripWidth) = (carMark, aircraftMark, StripWidth);
        return parent.Sheet("Chase standings", SheetOrder.Screen - 1, readout).Owner.Add(standings);
    }

    /// <summary>A name, a figure and its unit.</summary>
    static Widget Line(Widget name, Label figure) =>
        Row(name, figure, Caption(Texts.Metres, 15).Tinted(Theme.Muted)).Spaced(8);

    /// <summary>Above the strip or below it, so that the two can pass each other. The standings shift it along.</summary>
    static Image Mark(Sprite sprite, Color color, float above) =>
        Icon(sprite, 24).Tinted(color).At(Anchor.Center, 0, above);
}
