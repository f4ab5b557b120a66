/*
 * Draws flat markings on the ground at a site. StartBox uses the site's own rectangles, while Ring
 * and TyreMarks both go through Arc, which builds a curved strip of quads. Arc takes the colour as
 * a function of the share of the curve covered, from 0 to 1, so a ring can stay even while a skid
 * fades.
 */
namespace Zephrana.Content;

/// <summary>Paint and rubber on the lots.</summary>
public static class GroundMarks
{
    const float DegreesAStep = 6;

    /// <summary>A grid slot around the spot, with a chequered line ahead of it.</summary>
    public static void StartBox(this Site site)
    {
        site.Mark(Roadworks.White, -2.4f, 0.5f, 0.16f, 7).Mark(Roadworks.White, 2.4f, 0.5f, 0.16f, 7);
        // Starting each column at row 0 or 1 and skipping every other row makes the chequers. They
        // begin at z 4, where the side lines end.
        for (var column = 0; column < 16; column++)
        for (var row = column % 2; row < 4; row += 2)
            site.Mark(Roadworks.White, (column - 7.5f) * 0.6f, 4.3f + row * 0.6f, 0.6f, 0.6f);
    }

    public static void Ring(this Site site, uint color, float radius, float width) =>
        Arc(site.Mesh(color, WorldMaterials.Marking), radius, radius, width, 360, _ => Color.Hex(color));

    /// <summary>The tightening curve that somebody's drift left behind.</summary>
    public static void TyreMarks(this Site site)
    {
        // Start and end radius are drawn separately, so a mark can also open out, say from 10 to
        // 18.
        var (radius, end, degrees) = (
            site.Random.Between(9, 20),
            site.Random.Between(8, 20),
            site.Random.Between(90, 300)
        );
        // Both radii shift by the same 1.4, so the two tracks stay parallel. The sine makes them
        // clear at both ends and darkest, at 0.3, halfway.
        foreach (var track in (float[])[0, 1.4f])
            Arc(
                site.Mesh(0, WorldMaterials.Stain),
                radius + track,
                end + track,
                0.28f,
                degrees,
                share => Color.Black.WithAlpha(0.3f * MathF.Sin(MathF.PI * share))
            );
    }

    static void Arc(
        MeshBuilder mesh,
        float radius,
        float endRadius,
        float width,
        float degrees,
        Func<float, Color> colorAt
    )
    {
        // Rounding down makes a step 6 degrees or slightly more: 100 degrees gives 16 steps of
        // 6.25. Degrees must be at least 6, as share divides by this count.
        var steps = (int)(degrees / DegreesAStep);
        for (var step = 0; step <= steps; step++)
        {
            var share = (float)step / steps;
            var inner = Corner(share, -width / 2);
            var outer = Corner(share, width / 2);
            // Each pass adds exactly two vertices, so the pair before lies two indices back.
            // Adding any other vertex in the loop would break this.
            if (step > 0)
                mesh.Face(inner - 2, outer - 2, outer, inner);
        }

        int Corner(float share, float outward) =>
            mesh.Vertex(
                Turn.Yaw(degrees * share).Apply(new(0, 0.014f, outward + float.Lerp(radius, endRadius, share))),
                Vector3.UnitY,
                default,
                colorAt(share)
            );
    }
}
