/*
 * Lays out a stunt course from fixed positions: Landmarks puts three buttes at the corners, and
 * Furnish places the ramps, circles, stands and billboards. The pieces depend on each other's
 * positions, since a ramp, its hoop and its landing share one line. Moving one of them means
 * moving the others on that line too.
 */
namespace Zephrana.Content;

/// <summary>A huge paved yard in the desert with ramps, humps, hoops and drift circles.</summary>
sealed class StuntYard() : Locality(WorldMap.StuntYard)
{
    const uint Orange = 0xE8701E,
        Blue = 0x2878C8,
        Red = 0xD0382C;

    protected override void Landmarks(Grounds grounds)
    {
        grounds.Take(250, 250, 130, 130).Butte(50, 80);
        grounds.Take(200, -220, 90, 90).Butte(34, 58);
        grounds.Take(-305, -290, 60, 60).Butte(26, 50);
    }

    protected override void Furnish(Grounds grounds)
    {
        // The run along x -100 goes from the start box through the arch to the kicker at z 130,
        // the hoop at 166 and the hump at 182.
        grounds.At(-100, 30).StartBox();
        grounds.At(-100, 72).Archway(34, SignSheet.Festival);
        grounds.At(-100, 130).Kicker(Orange, 22, 3.6f);
        grounds.At(-100, 166).Hoop(6.5f, 7.5f);
        grounds.At(-100, 182).Hump(Orange, 50, 2.4f);
        grounds.At(-134, 105).Kicker(Blue, 14, 1.8f);
        grounds.At(-66, 110).Kicker(Red, 30, 6);
        grounds.At(-66, 156).Containers(4, 1);
        grounds.At(-30, 250, 180).Kicker(Blue, 20, 3);
        // The humps grow along the row: 1.2, 1.7, 2.2 and 2.7.
        for (var i = 0; i < 4; i++)
            grounds.At(-175, 90 + i * 38).Hump(Blue, 36, 1.2f + 0.5f * i);
        grounds.At(-215, -70, 90).Hump(Red, 120, 8);
        // This kicker is turned towards the hoop 42 further on at the same z.
        grounds.At(-60, -180, -90).Kicker(Orange, 26, 4.5f);
        grounds.At(-102, -180, 90).Hoop(6.5f, 9);
        // The first three centres are 80 apart, so their outer rings of radius 30 leave 20 between
        // them.
        foreach (var (x, z) in ((float, float)[])[(50, 90), (50, 170), (50, 250), (-30, -70)])
        {
            var circle = grounds.At(x, z);
            circle.Ring(Roadworks.Yellow, 14, 0.5f);
            circle.Ring(Roadworks.White, 30, 0.5f);
            circle.Floodlight();
        }
        // Stands are 56 wide at steps of 70, so x + 35 is the middle of the 14 wide gap.
        for (var x = -210; x < 100; x += 70)
        {
            grounds.Take(x, 330, 56, 14).Grandstand(54);
            grounds.At(x + 35, 324).Floodlight();
            // A car's room and more from the stand and from the next row, with a floodlight behind the way through.
            grounds.At(x, 316).Barriers(15);
        }
        for (var z = 50; z < 310; z += 60)
        {
            grounds.Take(-268, z, 16, 4, -90).Billboard(above: 2);
            grounds.Take(128, z, 16, 4, 90).Billboard(above: 2);
            grounds.At(-259, z, 90).Barriers(10);
            grounds.At(119, z, 90).Barriers(10);
        }
        Desert.Scrub(grounds);
    }
}
