/*
 * Builds the old town around its market square. Landmarks raises the clock tower, the hall and the
 * gate with its walls, which also show in the skyline; PaveLot and Furnish add cobbles, house
 * fronts, lanterns and cypresses when the part is loaded. Houses are placed by following roads,
 * and the square gets a road of its own for that purpose.
 */
namespace Zephrana.Content;

/// <summary>Tiled roofs and cobbles around a market square with a clock tower.</summary>
sealed class OldTown() : Locality(WorldMap.OldTown)
{
    protected override bool IsTown => true;

    protected override void Landmarks(Grounds grounds)
    {
        grounds.Take(8, 138, 10, 10).ClockTower();
        var hall = grounds
            .Take(-19, 142, 44, 18)
            .Solid(0, 0, 0, 44, 13, 18)
            .Walls(Facade.Shuttered, 0xE8D4AC, 0, 0, 0, 44, 12.4f, 18)
            .Occluder(0, 0, 0, 44, 12.4f, 18);
        // The roof overhangs the 44 by 18 walls a little. The column starts at 15, inside the
        // roof, so no gap shows, and ends at 21, the centre of the dome's ball.
        hall.Roof(0xA84E34, 0xE8D4AC, 12.4f, 45, 6, 19.5f, hip: 6)
            .Column(0xE8D4AC, 0, 15, 0, 5, 6, sides: 12)
            .Mesh(0x5C9484)
            .Ball(new(0, 21, 0), new(5.3f, 6, 5.3f));
        // The town gate, and what is left of the wall.
        var gate = grounds.Take(275, 0, 110, 14, 90).Block(0xC4AC84, 0, 8.5f, 0, 24, 5, 6);
        // Mirrors one tower and one stretch of wall. The wall, 70 long around 55, runs from 20 to
        // 90, and so starts inside the tower, which spans 11 to 21. The battlements are 2 wide
        // every 4, from 23 to 87.
        foreach (var side in (int[])[-1, 1])
        {
            gate.Solid(side * 16, 0, 0, 9, 20, 9)
                .Column(0xC4AC84, side * 16, 0, 0, 5, 20)
                .Column(0xA84E34, side * 16, 20, 0, 6, 8, 0)
                .SolidBlock(0xB8A07C, side * 55, 0, 0, 70, 9, 3);
            for (var x = 23; x < 90; x += 4)
                gate.Block(0xB8A07C, side * x, 9, 0, 2, 1.3f, 3);
        }
    }

    protected override void PaveLot(Grounds grounds, Plot lot) => grounds.Cobble(lot, height: 0);

    protected override void Furnish(Grounds grounds)
    {
        // Slightly lower than the lots, which are cobbled at height 0, so that the two surfaces do
        // not coincide where they overlap.
        grounds.Cobble(new(-210, -90, 268, 250), height: -0.025f);
        grounds.At(-8, 78).Fountain(5);
        // At the house fronts, where no car fits between a parasol and a wall.
        for (var z = 24; z < 125; z += 9)
            foreach (var x in (float[])[-59.9f, 59.9f])
                if (Math.Abs(z - 100) > 10)
                    grounds.At(x, z).Parasol();
        // Made just to line the square with houses: it is not among the part's roads, so it gets
        // no lanterns. Roads are in world space, hence the shift by the centre.
        var square = new Road("Square", RoadKind.Country, [.. new Plot(-54, 0, 54, 124).Moved(Part.Centre).Corners(0)]);
        foreach (var road in Part.Roads.Prepend(square))
            grounds.Frontage(
                road,
                road == square ? 3 : 4.6f,
                (9, 15),
                11,
                0,
                Buildings.TownHouse,
                at => at.X is > -260 and < 262
            );
        FurnishStreets(grounds, StreetFurniture.Lantern);
        grounds.Along(Part.CrossRoad, 14, 7, Plants.Cypress);
        grounds.Scatter(Grounds.Everywhere, 350, 4, Plants.Cypress, stem: Plants.Stem);
        Greenery(grounds, trees: 600, pines: 0, bushes: 500);
    }
}
