/*
 * Sets out the harbour through three overrides of Locality: Landmarks raises the large shapes,
 * PaveLot lays a lot's ground, and Furnish adds paving, containers, paint and plants. Level and
 * Afloat first replace the height of a spot, so that quay gear and ships do not follow the land
 * beneath them.
 */
namespace Zephrana.Content;

/// <summary>Two long quays with cranes, ships and containers; warehouses and tanks lie inland.</summary>
sealed class Port() : Locality(WorldMap.Port)
{
    /// <summary>
    /// Wall and slab both end here: each is 12 wide, from x 190 to 202, and runs from z -345 to
    /// 345. The wall stops at -0.02, just under the quay's surface.
    /// </summary>
    const float QuayEdge = 202;

    protected override void Landmarks(Grounds grounds)
    {
        foreach (var z in (float[])[150, 205, 270, -120, -200])
            Level(grounds.At(186, z)).Crane(z > 0 ? 0xD8502Cu : 0x2E68ACu);
        Afloat(grounds.At(220, 205)).ContainerShip(0x1C3454);
        Afloat(grounds.At(220, -160, 180)).ContainerShip(0x2C5C48);
        Afloat(grounds.At(420, 560, 60)).ContainerShip(0x6C2424);
        Level(grounds.At(370, 0, 90)).BridgePylon(RoadKind.CrossRoad.HalfWidth, 52, 90, 0xECECE6);
        // Three tanks to a row: i = 4 stands at x -162, z -166 and takes the lower height of 14.
        for (var i = 0; i < 6; i++)
            grounds.Take(-110 - i % 3 * 52, -110 - i / 3 * 56, 40, 40).Tank(18, 14 + i % 2 * 6);
        // Under the quay the land drops away; this is its wall.
        Level(grounds.At(0, 0)).Block(0x9C988E, QuayEdge - 6, -9, 0, 12, 8.98f, 690);
    }

    protected override void PaveLot(Grounds grounds, Plot lot) =>
        grounds.Pave(lot.West, lot.South, lot.East, lot.North, 0x94928C, height: 0);

    protected override void Furnish(Grounds grounds)
    {
        grounds.Pave(-335, -300, 0, 345, 0x8C8A84);
        // The plot is written around the part's centre, so it has to be moved there by hand.
        grounds.At(0, 0).Scenery.Slab(new Plot(190, -345, QuayEdge, 345).Moved(Part.Centre));
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = 70; z < 290; z += 44)
                grounds.At(132, side * z).Containers(6, 4);
            for (var x = 40; x < 165; x += 22)
                grounds.At(x, side > 0 ? 312 : -292).Containers(7, 5);
            grounds.At(108, side * 160, 90).Floodlight();
            grounds
                .At(95, side * 160)
                .Mark(Roadworks.Yellow, 0, 0, 0.3f, 260)
                .Mark(Roadworks.Yellow, -70, 0, 0.3f, 260);
            // Each half is 336 long around 175.2, which leaves z -7.2 to 7.2 open in line with the
            // bridge pylon.
            Level(grounds.At(QuayEdge - 0.5f, side * 175.2f)).SolidBlock(0xE0B030, 0, 0, 0, 0.8f, 0.9f, 336);
        }
        grounds.At(98, 232).Containers(3, 2);
        grounds.At(84, 58).Containers(4, 3);
        foreach (var road in Part.Roads)
            grounds.Frontage(road, 7, (36, 54), 26, 12, Buildings.Warehouse, at => at.X < 0);
        // Setting the yaw to 0 squares the stacks with the quay, whatever turn a scattered spot
        // has.
        grounds.Scatter(new(-330, -290, -30, 340), 90, 18, site => (site with { Yaw = 0 }).Containers(4, 3));
        FurnishStreets(grounds, site => site.Lamp());
        grounds.Scatter(Grounds.Everywhere, 900, 7, Plants.Pine, at => at.Y > 0.5f);
    }

    static Site Level(Site site) => site with { Position = site.Position.Flat() };

    static Site Afloat(Site site) => site with { Position = site.Position with { Y = Land.WaterLevel } };
}
