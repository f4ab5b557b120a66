/*
 * Dresses the airport's square of the map, on top of what Locality does for a part. Build calls
 * Landmarks first, for the large buildings that also make up the distant skyline, then PaveLot for
 * each lot, then Furnish for aircraft, paint, lights and greenery. Positions are relative to the
 * part's centre. Order matters at the end of Furnish, where the airfield is claimed just before
 * the greenery is scattered.
 */
namespace Zephrana.Content;

/// <summary>A runway with its taxiways, two aprons with parked aircraft, hangars, a terminal and hotels.</summary>
sealed class Airport() : Locality(WorldMap.Airport)
{
    protected override void Landmarks(Grounds grounds)
    {
        grounds.Take(38, 290, 20, 20).ControlTower();
        grounds.Take(80, 298, 52, 46).Hangar(50, 44);
        grounds.Take(130, 298, 44, 46).Hangar(42, 44);
        grounds.Take(86, -292, 130, 40, 180).Terminal(120, 30);
        grounds.Take(-110, 225, 32, 32).Tower(30, 46);
    }

    /// <summary>
    /// Build has already moved the lot to the part's own coordinates, so its edges can be used as
    /// they are.
    /// </summary>
    protected override void PaveLot(Grounds grounds, Plot lot) =>
        grounds.Pave(lot.West, lot.South, lot.East, lot.North, 0xA4A4A0, height: 0);

    protected override void Furnish(Grounds grounds)
    {
        (float X, float Z, float Yaw, uint Livery)[] stands =
        [
            (84, 104, 55, 0xC8302A),
            (96, 205, 40, 0x1C6CB4),
            (48, -238, 0, 0x0E8C86),
            (92, -238, 0, 0xE09020),
            (132, -238, 0, 0x0E8C86),
            (110, -90, 120, 0x6B2C8E),
        ];
        foreach (var (x, z, yaw, livery) in stands)
        {
            // Paint and aircraft share one site, so they turn together: the line of 56 runs along
            // the stand's own z, and the short bar crosses it at -14.
            var stand = grounds.At(x, z, yaw);
            stand
                .Mark(Roadworks.Yellow, 0, 0, 0.35f, 56)
                .Mark(Roadworks.Yellow, 0, -14, 5, 0.35f)
                .Ring(0xC8483C, 23, 0.3f);
            stand.Airliner(livery);
        }
        grounds.At(42, 154).Mark(Roadworks.Yellow, 0, 0, 0.35f, 216);
        // The offset puts this line at x 48, level with the first southern stand, and its 170
        // around z -100 reach from -185 to -15.
        grounds.At(86, -120).Mark(Roadworks.Yellow, -38, 20, 0.35f, 170);
        grounds.At(40, 266).ParkingBays(10, 0.5f);
        // Repeats the terminal's position from Landmarks, lifted by 12.6, so the two have to be
        // moved together.
        grounds.At(86, -292).Moved(0, 12.6f, -8).Ventilators(6, 16, reach: 160);
        grounds.Take(225, 225, 8, 8).Radar();
        foreach (var z in (float[])[-273, 273])
        foreach (var x in (float[])[22, 153])
            grounds.At(x, z, z > 0 ? 0 : 180).Floodlight();
        foreach (var road in Part.Roads.Where(road => road.Kind == RoadKind.Runway || road.Kind == RoadKind.Taxiway))
            grounds.Along(
                road,
                20,
                1.5f,
                site =>
                    site.Detail.Column(
                        road.Kind == RoadKind.Runway ? 0xFFF0C0u : 0x3C78F0,
                        0,
                        0,
                        0,
                        0.22f,
                        0.4f,
                        0.1f,
                        4
                    )
            );
        foreach (var road in Part.Roads.Where(road => road.Kind == RoadKind.Street))
            grounds.Frontage(
                road,
                8,
                (30, 44),
                22,
                14,
                (site, width, depth) =>
                {
                    // Half the plots get a warehouse. Next leaves out its upper bound, so the
                    // other blocks draw 2 to 4.
                    if (site.Random.Next(2) == 0)
                        site.Warehouse(width, depth);
                    else
                        site.CityBlock(width, depth, site.Random.Next(2, 5));
                }
            );
        // The name is looked up with First, which throws if the map has no road called that.
        grounds.Along(Part.Road("Hotel ring"), 44, 2.2f, site => site.Lamp());
        grounds.Along(Part.Highway!, 16, 8, Plants.Tree, onlySide: -1, stem: Plants.Stem);
        // Nothing grows tall on the airfield itself.
        grounds.Take(182, 0, 336, 690);
        Greenery(grounds, trees: 900, pines: 300, bushes: 600);
    }
}
