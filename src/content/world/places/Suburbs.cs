/*
 * Furnishes a residential part with a store, parking and rows of houses. Landmarks sets up the
 * bridge pylon and the water tower, while Furnish does the rest, and both work from fixed spots
 * and the part's roads. Houses come from two Frontage calls, because the highway needs a wider
 * setback than the streets.
 */
namespace Zephrana.Content;

/// <summary>Houses with gardens, a supermarket, an interchange, and the highway's bridge over the river.</summary>
sealed class Suburbs() : Locality(WorldMap.Suburbs)
{
    protected override void Landmarks(Grounds grounds)
    {
        // The pylon keeps its x and z but not the height of the riverbed or bank below it.
        var pylon = grounds.At(0, -230);
        (pylon with { Position = pylon.Position.Flat() }).BridgePylon(RoadKind.Highway.HalfWidth, 58, 39, 0xD8503C);
        grounds.Take(110, 170, 14, 14).WaterTower();
    }

    protected override void Furnish(Grounds grounds)
    {
        grounds.Building(96, 120, 64, 26).Store(64, 26, SignSheet.Billboards[5], 0x2E7C3C);
        // A car's length and more from the store, and from its front.
        grounds.Take(55, 111, 4, 4).SpinningSign(SignSheet.Billboards[5]);
        grounds.At(98, 97).ParkingBays(20, 0.35f);
        grounds.At(54, 34, 90).ParkingBays(8, 0.4f);
        grounds.At(92, 40).ParkingBays(20, 0);
        grounds.At(92, 68).ParkingBays(20, 0);
        // Both signs start from the same spot; the half turn puts the second on the other side of
        // the road, facing the other way.
        foreach (var side in (int[])[-1, 1])
            grounds
                .At(0, 240, side > 0 ? 0 : 180)
                .Sign(SignSheet.Directions[side > 0 ? 1 : 0], 6.6f, 7.2f, -6.2f, 6.3f, 3);
        foreach (var road in Part.Roads.Where(road => road.Kind == RoadKind.Street || road.Kind == RoadKind.CrossRoad))
            grounds.Frontage(road, 4.6f, (23, 27), 20, 2, Buildings.House, fillsItsPlot: false);
        // This part must have a highway, as the mark after it checks nothing. Houses keep to z
        // between -150 and 150, well short of the pylon at -230.
        grounds.Frontage(
            Part.Highway!,
            14,
            (23, 27),
            20,
            4,
            Buildings.House,
            at => at.Z is > -150 and < 150,
            fillsItsPlot: false
        );
        FurnishStreets(grounds, site => site.Lamp(7));
        Greenery(grounds, trees: 1700, pines: 350, bushes: 900);
    }
}
