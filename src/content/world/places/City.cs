/*
 * Fills the city's square of the map with towers, shops, car parks and street furniture. Locality
 * runs Landmarks for both the loaded part and its skyline, and Furnish for the loaded part alone.
 * Furnish goes from the fixed to the flexible: car parks and roundabout at set positions, then
 * house fronts along the roads, then shelters, lamps and trees, and last the random scatter.
 */
namespace Zephrana.Content;

/// <summary>Towers and shopping streets on both sides of the highway, a roundabout, and two big car parks.</summary>
sealed class City() : Locality(WorldMap.City)
{
    protected override bool IsTown => true;

    protected override void Landmarks(Grounds grounds)
    {
        // Each stands at its streets' building line, where the lamps and trees are as near to it as to the shops, or
        // farther back than a car's length from them.
        (float X, float Z, float Width, float Height)[] towers =
        [
            (-43.5f, 105, 30, 72),
            (-43.5f, 195, 30, 104),
            (-43.5f, 285, 30, 86),
            (-101.5f, 195, 40, 150),
            (-158, 195, 36, 112),
            (-100.5f, 285, 38, 122),
            (-158, 285, 36, 88),
            (-132, 105, 40, 96),
            (-232, 195, 38, 128),
            (-284, 195, 34, 74),
            (-255, 285, 40, 98),
            (-250, 105, 38, 68),
            (44, 322, 36, 118),
            (92, 318, 34, 82),
            (166, 290, 36, 104),
            (178, 232, 34, 66),
            (272, 262, 40, 90),
            (178, 125, 38, 58),
            (-43.5f, -110, 30, 62),
            (265, -150, 38, 84),
            (90, -290, 36, 70),
            (170, -285, 34, 96),
        ];
        // Each tower has a square footprint and claims 2 more than its width, so one of 30 takes
        // 32 by 32.
        foreach (var (x, z, width, height) in towers)
            grounds.Building(x, z, width + 2, width + 2).Tower(width, height);
        // Squares are kept in world space while paving wants the part's own coordinates, hence the
        // shift by the centre. Paving them here rather than in Furnish is what shows them in the
        // skyline too.
        foreach (var square in Part.Squares.Select(square => square.Moved(-Part.Centre)))
            grounds.Pave(square.West, square.South, square.East, square.North, 0xA8A49A);
    }

    protected override void Furnish(Grounds grounds)
    {
        CarParks(grounds);
        Roundabout(grounds);
        // The point in the filter is the roundabout's middle, as in Roundabout, and has to follow
        // it. A front 80 away is refused and one 90 away is kept, which leaves the circle open.
        foreach (var road in Part.Roads.Where(road => road.Kind != RoadKind.Roundabout))
            grounds.Frontage(
                road,
                5,
                (18, 32),
                18,
                1,
                (site, width, depth) => site.CityBlock(width, depth, site.Random.Next(2, 8)),
                at => Vector3.Distance(at, new(-195, 0, -190)) > 85
            );
        // First, so that the lamps and trees keep clear of the shelters' ends.
        grounds.Along(Part.CrossRoad, 176, 3.4f, site => grounds.Walled(site, 4.8f, 1.9f).BusShelter(), phase: 0.56f);
        FurnishStreets(grounds, site => site.Lamp(), Plants.Tree);
        grounds.Along(Part.Highway!, 25, 3.6f, Plants.Palm, phase: 0.5f);
        // North of the centre, trees need ground higher than 0.5, so the level land there stays
        // clear; south of it, any height will do.
        grounds.Scatter(Grounds.Everywhere, 1100, 7, Plants.Tree, at => at.Z < 0 || at.Y > 0.5f, Plants.Stem);
    }

    /// <summary>Their bays stand a car's length and more from the stores' fronts.</summary>
    static void CarParks(Grounds grounds)
    {
        grounds.Building(62, 268, 84, 28).Store(84, 28, SignSheet.Billboards[1], 0xC8302A);
        grounds.Building(110, -226, 150, 44, 180).Store(150, 44, SignSheet.Billboards[0], 0x24489C);
        grounds.Take(118, 38, 4, 4).SpinningSign(SignSheet.Billboards[1]);
        // The store behind is 28 deep around z 268, so its front is at 254, 10 from these bays.
        // The other store's front at -204 is likewise 10 from its bays at -194.
        grounds.At(66, 244).ParkingBays(26, 0.3f);
        grounds.At(106, 120, 90).ParkingBays(36, 0.22f);
        // Five blocks, from z -190 to -62. Turned by 90, their width of 30 lies along z, so the
        // step of 32 leaves 2 between neighbours.
        for (var z = -190; z < -30; z += 32)
            grounds.Building(218, z, 30, 22, 90).CityBlock(30, 20, grounds.Random.Next(3, 10));
        grounds.At(110, -194).ParkingBays(50, 0.2f);
        // Five rows, from z 60 to 204, each with its own lamp and palm: the first has bays at 74,
        // a lamp at 68 and a palm at 52.
        for (var z = 60; z < 230; z += 36)
        {
            grounds.At(80, z + 14).ParkingBays(12, 0);
            grounds.At(112, z + 8, 90).Lamp();
            grounds.At(115, z - 8).Palm();
        }
        grounds.At(53, 42, 90).ParkingBays(12, 0.35f);
        grounds.At(57, 64, 90).Lamp();
        for (var z = -160; z < -20; z += 36)
            grounds.At(120, z).ParkingBays(40, 0);
        // Midway between the rows of bays at z -124 and -88, so the posts stand clear of both.
        foreach (var (x, z) in ((float, float)[])[(70, -106), (150, -106)])
            grounds.At(x, z).Floodlight();
        grounds.At(20, 253, 90).RoadSign(SignSheet.Parking, 1.6f, 1.6f, 3);
    }

    static void Roundabout(Grounds grounds)
    {
        var middle = grounds.Take(-195, -190, 36, 36);
        middle.Fountain(7);
        // Turning first and then stepping 11 along the turned z sets eight palms in a ring, 45
        // degrees apart.
        for (var yaw = 0; yaw < 360; yaw += 45)
            middle.Moved(0, 0, 0, yaw).Moved(0, 0, 11).Palm();
    }
}
