/*
 * Builds the arena's ground in two independent steps. AddLot makes a flat collider and a shaded
 * asphalt grid, and AddMarkings gathers all paint, kerbs and old tyre marks in one mesh that lies
 * 0.01 above it. Arc draws every curved line, in the tint last set on the mesh, so the order of
 * Tint and Arc calls decides the colours. Both steps use fixed random seeds, so the arena looks
 * the same each time it is built.
 */
namespace Zephrana.Content;

// The asphalt and what is painted on it.
public static partial class Arena
{
    /// <summary>
    /// Measured from the loop's centre line, so the lane is 22 wide.
    /// </summary>
    const float LaneHalfWidth = 11;

    static void AddLot(SceneObject arena)
    {
        // The grid covers 340 by 260. Both counts are even, so halving them as integers keeps it
        // centred, from -170 to 170 and from -130 to 130.
        const float tile = 10;
        const int across = 34;
        const int deep = 26;
        var lot = arena.Child("Lot");
        lot.Tag = Tags.Asphalt;
        // Centred at -5 with a height of 10, so its top is at 0, level with the mesh. It reaches
        // far past the visible asphalt.
        lot.Add(new BoxCollider { Center = new(0, -5, 0), Size = new(1000, 10, 1000) });

        // The floodlights' pools and the wear of the surface are shaded into its corners.
        var random = new Random(11);
        var mesh = new MeshBuilder();
        for (var row = 0; row <= deep; row++)
        for (var column = 0; column <= across; column++)
        {
            var place = new Vector3(column - across / 2, 0, row - deep / 2) * tile;
            // Only the best-lit mast counts, so overlapping pools do not add up.
            var light = Masts.Max(mast => 1 - Maths.Fraction(10, 75, Vector3.Distance(place, mast.At(-45, 0))));
            // Grey runs from 0.78 in the dark to 0.95 in full light, and the noise of up to 0.05
            // brings it to 1 at most.
            var shade = Color.Grey(0.78f + 0.17f * Maths.Smooth(light) + random.Between(0, 0.05f));
            var corner = mesh.Vertex(place, Vector3.UnitY, new Vector2(place.X, place.Z) / 6, shade);
            // A row has across + 1 = 35 corners, so corner - 35 is the same column one row back.
            // With indices from 0, the corner at row 1, column 1 is 36 and closes the face 35, 36,
            // 1, 0. The first row and column have nothing behind them to join.
            if (row > 0 && column > 0)
                mesh.Face(corner - 1, corner, corner - across - 1, corner - across - 2);
        }
        Show(lot, mesh, ArenaLooks.Asphalt);
    }

    static void AddMarkings(SceneObject arena)
    {
        var mesh = new MeshBuilder();
        var random = new Random(13);
        var white = ArenaLooks.White.WithAlpha(0.85f);
        foreach (var centre in LoopCentres)
        {
            // The lines stop where the other loop's lane crosses.
            var inward = (-centre).Heading();
            var colour = centre.X < 0 ? ArenaLooks.Teal : ArenaLooks.Amber;
            // The sweep of 289 leaves a gap of 71 degrees, 35.5 to each side of the heading toward
            // the arena's middle. The next two arcs set no tint and stay white because of this
            // one.
            Arc(mesh.Tint(white), centre, LoopRadius + LaneHalfWidth, 0.9f, inward + 35.5f, 289);
            Arc(mesh, centre, LoopRadius - LaneHalfWidth, 0.9f);
            Arc(mesh, centre, 14, 0.35f);
            Arc(mesh.Tint(colour.WithAlpha(0.8f)), centre, 24, 0.9f);
            Arc(mesh.Tint(colour.WithAlpha(0.55f)), centre, 5.5f, 5);
            // Each step of 6 degrees paints a dash of 3 on the centre line and a full kerb block.
            // Red falls on 0, 12, 24 and so on; the 60 blocks are an even number, so the colours
            // still alternate where the ring closes.
            for (var heading = 0; heading < 360; heading += 6)
            {
                Arc(mesh.Tint(colour.WithAlpha(0.9f)), centre, LoopRadius, 0.6f, heading, 3);
                mesh.Tint(heading % 12 == 0 ? ArenaLooks.Red : ArenaLooks.White);
                Arc(mesh, centre, LoopRadius - LaneHalfWidth - 1, 1.4f, heading, 6);
            }
            // Sixteen pairs of marks follow the lane and six the small circle inside it.
            for (var i = 0; i < 22; i++)
                AddOldRubber(mesh, random, centre, i < 16 ? LoopRadius : 17);
        }

        foreach (var bay in Oval.Bays)
        {
            // The white line ends at -7, where the coloured field begins, so the two do not
            // overlap.
            bay.Sheet(mesh.Tint(white), new(-7.4f, 0.01f), new(-7, 0.01f));
            bay.Sheet(mesh.Tint(ArenaLooks.Teal.Shade(0.6f).WithAlpha(0.6f)), new(-7, 0.01f), new(0, 0.01f));
        }
        // Sixty squares make three rows of 20, at 7, 8 and 9 in z from the start. Adding the row
        // number to the parity shifts every other row: square 0 is white, and square 20 beside it
        // is dark.
        for (var square = 0; square < 60; square++)
        {
            var place = Start + new Vector3(square % 20 - 9.5f, 0.01f, 7 + square / 20);
            mesh.Tint((square + square / 20) % 2 == 0 ? white : ArenaLooks.Rubber.WithAlpha(0.85f));
            mesh.Panel(place, Vector3.UnitX / 2, Vector3.UnitZ / 2);
        }
        Show(arena.Child("Markings"), mesh, ArenaLooks.Paint);
    }

    /// <summary>The pair of lines that an earlier drift has left.</summary>
    static void AddOldRubber(MeshBuilder mesh, Random random, Vector3 centre, float radius)
    {
        // The draws share one random sequence, so adding or reordering one changes all marks after
        // it. Vector3 is a value, so the caller's centre stays put.
        centre += new Vector3(random.Between(-4, 4), 0, random.Between(-4, 4));
        radius += random.Between(-5, 5);
        var (from, sweep) = (random.Between(0, 360), random.Between(60, 170));
        mesh.Tint(Color.Black.WithAlpha(random.Between(0.1f, 0.24f)));
        Arc(mesh, centre, radius, 0.26f, from, sweep);
        Arc(mesh, centre, radius + 1.3f, 0.26f, from + 1, sweep);
    }

    static void Arc(MeshBuilder mesh, Vector3 centre, float radius, float width, float from = 0, float sweep = 360)
    {
        centre.Y = 0.01f;
        // Pieces span at most 4 degrees: a sweep of 3 gives one, 6 gives two of 3 degrees, and 360
        // gives ninety. A sweep of 0 draws nothing.
        var pieces = (int)MathF.Ceiling(sweep / 4);
        var (inner, outer) = (radius - width / 2, radius + width / 2);
        for (var i = 0; i < pieces; i++)
        {
            // A piece ends at the angle where the next begins, which leaves no gaps along the arc.
            var (a, b) = (Toward(from + sweep * i / pieces), Toward(from + sweep * (i + 1) / pieces));
            mesh.Quad(centre + a * outer, centre + b * outer, centre + b * inner, centre + a * inner);
        }
    }
}
