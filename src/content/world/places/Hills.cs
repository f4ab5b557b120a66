/*
 * Dresses the grassy hills with wind turbines, a marked dirt track and clumps of pine. The
 * turbines are split in two: Landmarks raises the masts, which are seen from afar and must stand
 * still, and Furnish adds the rotors once the part is loaded. Both read the same table of
 * positions.
 */
namespace Zephrana.Content;

/// <summary>Open grassy hills with a dirt track over them, under wind turbines.</summary>
sealed class Hills() : Locality(WorldMap.Hills)
{
    static readonly (float X, float Z)[] Turbines =
    [
        (160, 235),
        (290, 235),
        (-20, 260),
        (-200, 200),
        (-170, -200),
        (20, -280),
        (180, -190),
    ];

    protected override void Landmarks(Grounds grounds)
    {
        foreach (var (x, z) in Turbines)
            grounds.Take(x, z, 10, 10, -70).TurbineMast();
    }

    protected override void PaveLot(Grounds grounds, Plot lot) =>
        grounds.Pave(lot.West, lot.South, lot.East, lot.North, 0xB49868, WorldMaterials.Ground, height: 0);

    protected override void Furnish(Grounds grounds)
    {
        // Position and the yaw of -70 must match those of the masts in Landmarks, or the rotors
        // come away from them.
        foreach (var (x, z) in Turbines)
            grounds.At(x, z, -70).TurbineRotor();
        grounds.Take(168, 94, 28, 20).Warehouse(26, 16);
        grounds.Take(230, 82, 38, 2).Fence(36, 0x94683C);
        grounds.At(200, 84).Archway(16, SignSheet.Billboards[2]);
        var track = Part.Road("Ridge track");
        // Marker posts in pairs, 6.5 either side of the track's middle, leaving out those within
        // 14 of the cross road at z 0. The pattern with var always matches and just names the
        // point. The pale post starts 0.3 under the ground and ends at 1, where the orange top
        // begins.
        for (var along = 20f; along < track.Length - 20; along += 26)
            foreach (var side in (int[])[-1, 1])
                if (track.PointAt(along, side * 6.5f) - Part.Centre is var at && MathF.Abs(at.Z) > 14)
                    grounds
                        .At(at.X, at.Z)
                        .Detail.Column(0xF0F0EC, 0, -0.3f, 0, 0.07f, 1.3f, sides: 4)
                        .Column(0xE8501E, 0, 1, 0, 0.09f, 0.4f, sides: 4);
        grounds.Scatter(
            Grounds.Everywhere,
            220,
            7,
            site => site.Rock(0x98968C, site.Random.Between(1, 3.6f)),
            stem: Plants.RockStem(3.6f)
        );
        // The noise threshold gathers the pines into woods with open grass between them, so
        // Greenery is then asked for none.
        grounds.Scatter(Grounds.Everywhere, 2000, 6, Plants.Pine, at => Noise.Rolling(at, 110) > 0.62f, Plants.Stem);
        Greenery(grounds, trees: 200, pines: 0, bushes: 1800);
    }
}
