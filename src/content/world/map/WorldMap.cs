/*
 * Describes ten parts as chains of PartPlan calls, in metres from each part's centre, which the
 * column and row place on a grid. The calls collect roads, lots, squares and tunnels, and StartAt
 * comes last because it turns the plan into a WorldPart. Junctions are not declared:
 * Crossing.Among finds them where centre lines meet within a metre of height, so a road makes one
 * only if it reaches the other's centre line. An open road end stops at the part's border and
 * needs an open end across it, while one that is not open gets a tunnel.
 */
using static Zephrana.Content.CentreLine;

namespace Zephrana.Content;

/// <summary>
/// The open world as plain data. The highway runs north along x = 0 at height 0 through parts 1 to 6;
/// each of the other parts lies beside one of them, on its cross road.
/// <code>
///            6 port     9 coast
///  7 hills   5 woods
///            4 suburbs
///            3 airport
///            2 desert   8 stunt yard
///  0 town    1 city
/// </code>
/// </summary>
public static class WorldMap
{
    /// <summary>The highway's edge, where the lots beside it begin.</summary>
    const float Verge = 14.5f;

    /// <summary>The edge of a cross road.</summary>
    const float Side = 6.5f;

    /// <summary>
    /// The links at x = ±130 join the Vineyard ring to the two northern rings and cross the cross
    /// road on the way. A ring is straight only 24 m or more from its corners, here from -146 to
    /// -114 on the south side of Rampart road, so a link moved out of that range would miss the
    /// centre line.
    /// </summary>
    public static readonly WorldPart OldTown = new PartPlan(0, column: -1, row: 0)
        .CrossRoad(openEast: true)
        .Lot(-60, Side, 60, 130)
        .Ring("Rampart road", -170, 60, -90, 220)
        .Ring("Guild ring", 90, 60, 230, 220)
        .Ring("Vineyard ring", -170, -170, 170, -60)
        .Link(-130, -60, -130, 60)
        .Link(130, -60, 130, 60)
        .Link(-90, 100, -60, 100)
        .Link(60, 100, 90, 100)
        .Link(-90, 180, 90, 180)
        .StartAt(20, 22);

    /// <summary>
    /// The approaches end on the roundabout's centre line, 28 m from its middle at (-195, -190): at
    /// z = -162 and -218, and at x = -223 and -167. Move or resize the circle and these four ends
    /// must follow. Their outer ends lie on the Garden ring, as Street asks of roads with traffic.
    /// </summary>
    public static readonly WorldPart City = new PartPlan(1, column: 0, row: 0)
        .Highway(openSouth: false)
        .CrossRoad(openWest: true)
        .Lot(Verge, Side, 110, 250)
        .Lot(Verge, -200, 200, -Side)
        .Square(-345, 0, 345, 348)
        .Ring("Downtown ring", -320, 60, -70, 330)
        .Street("Tower avenue", -195, 60, -195, 330)
        .Street("Bank street", -320, 150, -70, 150)
        .Street("Theatre street", -320, 240, -70, 240)
        .Ring("Market ring", 130, 60, 320, 330)
        .Street("Market avenue", 225, 60, 225, 330)
        .Street("Market street", 130, 195, 320, 195)
        .Ring("Garden ring", -320, -320, -70, -60)
        .Road("Roundabout", RoadKind.Roundabout, Circle(new(-195, 0, -190), 28), traffic: true)
        .Street("North approach", -195, -162, -195, -60)
        .Street("South approach", -195, -320, -195, -218)
        .Street("West approach", -320, -190, -223, -190)
        .Street("East approach", -167, -190, -70, -190)
        .Link(-195, -60, -195, 60)
        .Link(225, 0, 225, 60)
        .Link(-70, 150, 0, 150)
        .Link(-70, 240, 0, 240)
        .Link(-70, -190, 0, -190)
        .Link(110, 195, 130, 195)
        .StartAt(42, 40);

    /// <summary>
    /// The lot begins where the paving of both roads stops. Verge is the highway's HalfWidth, 2 / 2
    /// + 3 * 3.75 + 2.25 = 14.5, and Side is the cross road's, 4 + 2.5 = 6.5, so both constants
    /// must change with the lanes in RoadKind.
    /// </summary>
    public static readonly WorldPart Desert = new PartPlan(2, column: 0, row: 1)
        .Highway()
        .CrossRoad(openEast: true)
        .Lot(Verge, Side, 115, 230)
        .StartAt(42, 40);

    /// <summary>
    /// The taxiway leaves the runway's centre line at z = 300 and returns to it at -300. Its long
    /// side at x = 170 is 13 m wide on either hand, so its edge at 157 is where the lots end.
    /// </summary>
    public static readonly WorldPart Airport = new PartPlan(3, column: 0, row: 2)
        .Highway()
        .CrossRoad()
        .Lot(Verge, Side, 157, 270)
        .Lot(Verge, -270, 157, -Side)
        .Road(
            "Taxiway",
            RoadKind.Taxiway,
            Open(45, new(280, 0, 300), new(170, 0, 300), new(170, 0, -300), new(280, 0, -300))
        )
        .Road("Runway", RoadKind.Runway, [new(280, 0, -335), new(280, 0, 335)])
        .Link(170, 150, 280, 150, RoadKind.Taxiway)
        .Link(170, -150, 280, -150, RoadKind.Taxiway)
        .Ring("Hotel ring", -250, 60, -70, 280)
        .Link(-160, 0, -160, 60)
        .Link(-70, 170, 0, 170)
        .StartAt(42, 40);

    /// <summary>
    /// The flyover passes the highway 7 m up, too high for Crossing.Among to join them. It starts
    /// and ends on the facing sides of the two crescents, at x = ±190. Its bends leave it level
    /// between x = -62 and 62, and the slip roads meet it inside that stretch, at x = ±52.
    /// </summary>
    public static readonly WorldPart Suburbs = new PartPlan(4, column: 0, row: 3)
        .Highway()
        .CrossRoad()
        .Lot(Verge, Side, 130, 105)
        .Ring("West crescent", -320, 60, -190, 320)
        .Ring("East crescent", 190, 60, 320, 320)
        .Ring("Riverside loop", -300, -140, -60, -55)
        .Road(
            "Flyover",
            RoadKind.Ramp,
            Open(
                18,
                new(-190, 0, 240),
                new(-160, 0, 240),
                new(-80, 7, 240),
                new(80, 7, 240),
                new(160, 0, 240),
                new(190, 0, 240)
            )
        )
        .Road("East slip road", RoadKind.Ramp, SlipRoad(1))
        .Road("West slip road", RoadKind.Ramp, SlipRoad(-1))
        .Link(-255, -55, -255, 60)
        .Link(255, 0, 255, 60)
        .StartAt(42, 24);

    /// <summary>
    /// Forest drive runs from the cross road's centre line to the highway's, so it joins both. The
    /// link meets the Lake loop at x = 190, in the middle of the 100 m that the bends leave
    /// straight on its north side.
    /// </summary>
    public static readonly WorldPart Woods = new PartPlan(5, column: 0, row: 4)
        .Highway()
        .CrossRoad(openWest: true)
        .Lot(Verge, Side, 95, 210)
        .Road(
            "Forest drive",
            RoadKind.Country,
            Open(
                50,
                new(-230, 0, 0),
                new(-230, 0, 90),
                new(-100, 0, 110),
                new(-120, 0, 200),
                new(-270, 0, 220),
                new(-230, 0, 320),
                new(-110, 0, 290),
                new(0, 0, 290)
            )
        )
        .Road(
            "Lake loop",
            RoadKind.Country,
            Closed(50, new(90, 0, -70), new(290, 0, -70), new(310, 0, -200), new(240, 0, -310), new(80, 0, -270)),
            traffic: true
        )
        .Link(190, -70, 190, 0, RoadKind.Country)
        .StartAt(36, 40);

    /// <summary>
    /// Customs street halves the Warehouse ring at z = 185, and the link at the same z carries it
    /// on to the highway.
    /// </summary>
    public static readonly WorldPart Port = new PartPlan(6, column: 0, row: 5)
        .Highway(openNorth: false)
        .CrossRoad(openEast: true)
        .Lot(Verge, Side, 190, 320)
        .Lot(Verge, -300, 190, -Side)
        .Ring("Warehouse ring", -300, 60, -70, 310)
        .Street("Customs street", -300, 185, -70, 185)
        .Link(-185, 0, -185, 60)
        .Link(-70, 185, 0, 185)
        .StartAt(62, 40);

    /// <summary>
    /// The track leaves from the lot's north edge and comes back to the cross road south of it, so
    /// it is an open line, not a loop. It also crosses the cross road at x = -220. Its heights
    /// don't shape it, but Crossing.Among compares them, and at 0 they match the cross road's.
    /// </summary>
    public static readonly WorldPart Hills = new PartPlan(7, column: -1, row: 4)
        .CrossRoad(openEast: true)
        .Lot(150, Side, 250, 80)
        .Road(
            "Ridge track",
            RoadKind.Track,
            Open(
                55,
                new(200, 0, 80),
                new(200, 0, 170),
                new(260, 0, 290),
                new(90, 0, 310),
                new(40, 0, 160),
                new(-90, 0, 180),
                new(-130, 0, 310),
                new(-290, 0, 250),
                new(-220, 0, 90),
                new(-220, 0, -90),
                new(-280, 0, -260),
                new(-80, 0, -300),
                new(-20, 0, -140),
                new(130, 0, -280),
                new(270, 0, -200),
                new(200, 0, -80),
                new(200, 0, 0)
            )
        )
        .StartAt(200, 30);

    /// <summary>
    /// No highway runs here: the way in is the west end of the cross road, which meets the open
    /// east end of the desert's.
    /// </summary>
    public static readonly WorldPart StuntYard = new PartPlan(8, column: 1, row: 1)
        .CrossRoad(openWest: true)
        .Lot(-260, Side, 120, 320)
        .Lot(-260, -240, 20, -Side)
        .StartAt(-100, 30);

    /// <summary>
    /// The cross road stops at x = -110, 30 m inside the tunnel's mouth. The coast road crosses it
    /// at x = -240, where both corners of the leg have height 0; a height over 1 m there would undo
    /// the junction. From there it climbs to 24 m and comes down again to close.
    /// </summary>
    public static readonly WorldPart Coast = new PartPlan(9, column: 1, row: 5)
        .CrossRoadInto(mouth: -140, depth: 260)
        .Lot(-305, Side, -245, 110)
        .Road(
            "Coast road",
            RoadKind.Country,
            Closed(
                55,
                new(-240, 0, -130),
                new(-240, 0, 150),
                new(-215, 2, 240),
                new(-130, 7, 290),
                new(-70, 12, 195),
                new(20, 16, 200),
                new(70, 19, 310),
                new(190, 22, 280),
                new(175, 24, 160),
                new(290, 22, 90),
                new(300, 18, -40),
                new(190, 16, -100),
                new(240, 13, -230),
                new(120, 10, -300),
                new(40, 8, -200),
                new(-60, 5, -290),
                new(-190, 1, -260)
            ),
            traffic: true
        )
        .StartAt(-258, 28);

    /// <summary>All the parts, indexed by their number, as the places list them.</summary>
    public static IReadOnlyList<WorldPart> Parts => Places.Plans;

    /// <summary>The part that a point lies in; none for the mountains and the sea around them.</summary>
    public static WorldPart? PartAt(Vector3 point)
    {
        // Plot.Contains counts the edges as inside, so a point on a border shared by two areas
        // goes to the part listed first.
        for (int i = 0; i < Parts.Count; i++)
            if (Parts[i].Area.Contains(point))
                return Parts[i];
        return null;
    }

    /// <summary>The parts that can be reached from one by road.</summary>
    public static IEnumerable<WorldPart> Neighbours(WorldPart part) =>
        Parts.Where(other => Vector3.Distance(other.Centre, part.Centre) == WorldPart.Size);

    /// <summary>
    /// A side of 1 gives the eastern road and -1 its mirror image. It begins and ends 10 m from the
    /// highway's centre line, near the middle of the outermost lane at 10.375, and is level at 7 m
    /// around z = 240, where it meets the flyover. Change the flyover's height or z and these
    /// corners must change too.
    /// </summary>
    static Vector3[] SlipRoad(int side) =>
        Open(
            14,
            new(10 * side, 0, 105),
            new(30 * side, 0, 145),
            new(52 * side, 7, 212),
            new(52 * side, 7, 268),
            new(30 * side, 0, 335),
            new(10 * side, 0, 375)
        );
}
