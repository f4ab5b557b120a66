/*
 * Dresses the bare TestPad for play. Build lays the pad first, adds the sky, then places the
 * fence, the bays beside it and a ring of distant buttes through one Scenery, which it finishes
 * after the last piece. The fence runs from Behind to Ahead, so the pad's own barrier at z = -400
 * stands outside it.
 */
namespace Zephrana.Content;

/// <summary>The test pad as the player meets it: fenced in, with hangars, stands and circles to drive round.</summary>
public static class ProvingGround
{
    const float HalfWidth = 130;
    const float Behind = -140;
    const float Ahead = 420;
    const int BarrierLength = 4;

    public static void Build(SceneObject root)
    {
        TestPad.Build(root);
        root.Add(
            new Atmosphere
            {
                SunHeading = -128,
                SunElevation = 31,
                HazeDistance = 1600,
            }
        );
        var scenery = new Scenery(root) { DefaultSight = Sight.Always };
        foreach (var side in new[] { -1, 1 })
        {
            // Whole pieces only: 560 / 4 = 140 along each side and 260 / 4 = 65 across each end.
            // Measures that do not divide evenly would lose the remainder.
            scenery
                .At(new(side * HalfWidth, 0, (Ahead + Behind) / 2), 90)
                .Barriers((int)(Ahead - Behind) / BarrierLength);
            scenery.At(new(0, 0, side < 0 ? Behind : Ahead)).Barriers(2 * (int)HalfWidth / BarrierLength);
            // Seven bays to a side, from z = -100 to 380.
            for (var z = Behind + 40; z < Ahead; z += 80)
                AddBay(scenery, side, z);
        }
        for (var heading = 0f; heading < 360; heading += 17)
        {
            var away = Turn.Yaw(heading).Apply(Vector3.UnitZ) * scenery.Random.Between(650, 900);
            // Centred on z = 140, the middle of the fenced stretch.
            scenery
                .At(away + Vector3.UnitZ * 140)
                .Butte(scenery.Random.Between(70, 130), scenery.Random.Between(50, 130));
        }
        scenery.Finish();
    }

    static void AddBay(Scenery scenery, int side, float z)
    {
        // Turning by side * 90 makes the two sides mirror each other.
        var outside = scenery.At(new(side * (HalfWidth + 30), 0, z), side * 90);
        if (side < 0)
            outside.Hangar(52, 36);
        else
            outside.Grandstand(56);
        outside.Moved(34, 0, -22).Palm();
        outside.Moved(-34, 0, -20).Palm();

        var mast = scenery.At(new(side * 48, 0, z), side * 90);
        mast.Floodlight();
        mast.Ring(0xFFB020, 22, 0.6f);
        mast.TyreMarks();
    }
}
