/*
 * Dresses the desert square: buttes as landmarks, then a fuel station with rows of palms, a power
 * line, and sparse growth. Scrub comes last in Furnish, after the placed objects, and needs
 * nothing but a Grounds, so it can be called for other dry parts too.
 */
namespace Zephrana.Content;

/// <summary>Dunes and towers of red rock, and a fuel station with a wide forecourt.</summary>
sealed class Desert() : Locality(WorldMap.Desert)
{
    protected override void Landmarks(Grounds grounds)
    {
        (float X, float Z, float Radius, float Height)[] buttes =
        [
            (-130, 300, 42, 74),
            (-215, 235, 20, 56),
            (190, 320, 48, 62),
            (270, 200, 17, 48),
            (-290, -120, 38, 66),
            (150, -280, 30, 70),
            (-95, -310, 18, 44),
            (300, -150, 26, 40),
        ];
        // Claims a square wider than the rock itself: a radius of 42 takes 109.2, against a
        // diameter of 84.
        foreach (var (x, z, radius, height) in buttes)
            grounds.Take(x, z, 2.6f * radius, 2.6f * radius).Butte(radius, height);
    }

    protected override void Furnish(Grounds grounds)
    {
        grounds.At(84, 92, 60).FuelStation();
        grounds.At(70, 234).SpinningSign(SignSheet.Fuel);
        grounds.Take(128, 190, 14, 14).WaterTower();
        grounds.At(111, 45, 90).ParkingBays(10, 0.3f);
        // The remainder staggers the row, since z grows by 17: x runs 119, 120, 121, 122 and then
        // starts again.
        for (var z = 20; z < 230; z += 17)
            grounds.Take(119 + z % 4, z, 3, 3).Palm();
        for (var x = 30; x < 115; x += 16)
            grounds.Take(x, 237, 3, 3).Palm();
        // The test keeps poles off the cross road, which runs through z 0. Each pole is given the
        // distance to the next, 45, and the last, at z 290, gets 0 as no pole follows it.
        for (var z = -340; z < 330; z += 45)
            if (Math.Abs(z) > 12)
                grounds.Take(-24, z, 2, 2, -90).PowerPole(z + 45 < 330 ? 45 : 0);
        Scrub(grounds);
    }

    /// <summary>The little that grows and lies about in dry country.</summary>
    public static void Scrub(Grounds grounds)
    {
        grounds.Scatter(
            Grounds.Everywhere,
            170,
            8,
            site => site.Rock(0xB87C50, site.Random.Between(1.5f, 5)),
            stem: Plants.RockStem(5)
        );
        grounds.Scatter(Grounds.Everywhere, 300, 3, Plants.Cactus, stem: Plants.Stem);
        grounds.Scatter(
            Grounds.Everywhere,
            2200,
            2,
            site => site.Bush(site.Random.Pick<uint>([0x9C9858, 0xA88C54, 0x7C8848]))
        );
    }
}
