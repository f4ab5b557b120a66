/*
 * Builds airfield objects as extension methods on a Site, whose position and turn carry every
 * measure. The front of a model is at negative z. Visible meshes, colliders (Solid) and occluders
 * are separate calls with their own numbers, so a change to a shape has to be repeated in its
 * collider. Most methods only chain calls on the site; the hangar computes its vault, and the
 * radar adds a moving piece.
 */
namespace Zephrana.Content;

/// <summary>What stands on an airfield.</summary>
public static class Aviation
{
    const uint White = 0xF0F0EC;
    const uint Glass = 0x2C4058;

    /// <summary>An airliner 40 m long, nose to the front. A car fits under its wings.</summary>
    public static void Airliner(this Site site, uint livery)
    {
        var mesh = site.Mesh(White);
        // The profile is a list of radius and height, written from tail to nose. The turn lays it
        // down, so height 19.2 becomes the nose at z -19.2 and -21 the tail at z 21.
        mesh.At(
            new(0, 4.2f, 0),
            Turn.Euler(-90, 0, 0),
            body =>
                body.Lathe(
                    [
                        new(0, -21),
                        new(0.6f, -20),
                        new(1.6f, -14),
                        new(2.1f, -8),
                        new(2.1f, 13),
                        new(1.9f, 15.5f),
                        new(1.2f, 17.8f),
                        new(0.5f, 18.9f),
                        new(0, 19.2f),
                    ],
                    14
                )
        );
        mesh.Tint(Color.Hex(Glass)).Ball(new(0, 5.1f, -16.2f), new(1.55f, 0.6f, 1.75f), 10);
        // The lambda describes one half, and BothSides supplies its mirror image. Shapes at x 0,
        // such as the fin's top edge, meet there.
        mesh.BothSides(half =>
        {
            half.Tint(Color.Hex(0xD0D4D8))
                .Plate(new(1.5f, 3.1f, -4.5f), new(1.5f, 3.1f, 3), new(19, 4.8f, 7.4f), new(19, 4.8f, 5.6f));
            half.Plate(new(0.5f, 4.6f, 15.5f), new(0.5f, 4.6f, 19.5f), new(7, 5.2f, 21.3f), new(7, 5.2f, 19.8f));
            // The winglet starts from exactly the two corners where the wing ends, so the edge has
            // no gap; move them together.
            half.Tint(Color.Hex(livery))
                .Plate(new(19, 4.8f, 5.6f), new(19, 4.8f, 7.4f), new(19.7f, 7, 8.4f), new(19.7f, 7, 7.7f));
            half.Quad(new(0, 13.2f, 18.6f), new(0, 13.2f, 21), new(0.3f, 5, 19), new(0.3f, 5.8f, 11.5f));
            half.Tube(new(6.5f, 2.1f, -4.8f), new(6.5f, 2.1f, -0.6f), 1.2f, 0.85f, 10)
                .Box(new(2.06f, 3.95f, -2.5f), new(0.14f, 0.5f, 21));
            half.Tint(Color.Hex(0x20242A)).Tube(new(6.5f, 2.1f, -4.85f), new(6.5f, 2.1f, -4.7f), 0.98f, sides: 10);
            // Windows sit 1.1 apart from z -12 to 7.8, which makes 19 on a side. Each leans
            // inwards by 0.06 to follow the round hull.
            for (var z = -12f; z < 8; z += 1.1f)
                half.Panel(new(2.08f, 4.75f, z), Vector3.UnitZ * 0.22f, new(-0.06f, 0.27f, 0));
            // Wheels have radius 0.55 and their centre at 0.55, so they just touch the ground.
            // Mirroring x 0.2 gives the nose gear its second wheel.
            foreach (var (x, z) in ((float, float)[])[(3, 1.5f), (0.2f, -13.5f)])
                half.Tube(new(x - 0.35f, 0.55f, z), new(x + 0.35f, 0.55f, z), 0.55f)
                    .Tube(new(x, 0.6f, z), new(x, 3.2f, z), 0.15f, sides: 4, caps: false);
        });
        // The hull's box begins at 2.1, the height of the belly: centre 4.2 less radius 2.1.
        site.Solid(0, 2.1f, 0, 4, 4, 38).Solid(0, 0, -13.5f, 1.1f, 2.2f, 1.1f);
        // The fin, and the tailplane and the wings over the cars' heads, which keep cameras out.
        site.Solid(0, 6, 16.3f, 0.6f, 7.2f, 5.4f).Solid(0, 4.6f, 18.4f, 14, 0.6f, 5.8f);
        // Colliders are not part of the mirrored mesh and need their own loop. The wing's box
        // spans x 1.5 to 18.9 and height 3.1 to 4.8, as the drawn wing does.
        foreach (var side in (int[])[-1, 1])
            site.Solid(3 * side, 0, 1.5f, 0.8f, 3, 1.1f)
                .Solid(6.5f * side, 0.9f, -2.7f, 2.2f, 2.3f, 4.2f)
                .Solid(10.2f * side, 3.1f, 1.4f, 17.4f, 1.7f, 11.8f);
    }

    public static void Hangar(this Site site, float width, float depth)
    {
        const int Steps = 10;
        const float Wall = 9;
        // Collider and occluder end at the wall's 9 m; the vault above is only drawn.
        site.Solid(0, 0, 0, width, Wall, depth)
            .Walls(Facade.Ribbed, 0xC4CCD0, 0, 0, 0, width, Wall, depth)
            .Occluder(0, 0, 0, width, Wall, depth);
        for (var i = 0; i < Steps; i++)
        {
            // Each strip joins two neighbouring steps of the arch, from back to front. The last
            // one uses step 10, where the curve meets the far wall.
            site.Mesh(i % 2 == 0 ? 0x9CA8B0u : 0x94A0A8).Quad(Arch(i, 1), Arch(i + 1, 1), Arch(i + 1, -1), Arch(i, -1));
            // The gables are fans around the middle of the wall's top. Front and back list their
            // corners in opposite order, so that both face outwards.
            site.Mesh(0x3C6C9C)
                .Triangle(new(0, Wall, -depth / 2), Arch(i, -1), Arch(i + 1, -1))
                .Triangle(new(0, Wall, depth / 2), Arch(i + 1, 1), Arch(i, 1));
        }
        site.Walls(Facade.Ribbed, 0x6C7884, 0, 0, -depth / 2, width * 0.8f, Wall - 0.6f, 0.5f)
            .Sign(SignSheet.Airline, 0, Wall + 3.4f, -depth / 2 - 0.1f, 11, 4.7f);

        // Half an ellipse over the walls, with end -1 for the front and 1 for the back. At width
        // 40, step 0 gives x -20 and height 9, step 5 gives x 0 and height 17, and step 10 gives x
        // 20 and height 9.
        Vector3 Arch(int step, int end) =>
            new(
                -width / 2 * MathF.Cos(MathF.PI * step / Steps),
                Wall + width / 5 * MathF.Sin(MathF.PI * step / Steps),
                end * depth / 2
            );
    }

    /// <summary>
    /// The columns stack, each starting at or just below the top of the one beneath: the shaft runs
    /// from 7 to 38, then the cab from 38 to 46 and the mast to 54. Only the base building has a
    /// collider.
    /// </summary>
    public static void ControlTower(this Site site) =>
        site.Solid(0, 0, 0, 16, 7.2f, 16)
            .Walls(Facade.Offices, White, 0, 0, 0, 16, 7.2f, 16)
            .Occluder(0, 0, 0, 16, 7.2f, 16)
            .Block(0xB4B0A8, 0, 7.2f, 0, 17, 0.6f, 17)
            .Column(White, 0, 7, 0, 4, 31, 2.8f)
            .Column(0xC8402E, 0, 28, 0, 3.3f, 3, 3.2f)
            .Column(White, 0, 38, 0, 2.8f, 3, 6.6f)
            .Column(Glass, 0, 41, 0, 6.2f, 4, 7.4f)
            .Column(White, 0, 45, 0, 7.9f, 1, 7)
            .Column(0xC8402E, 0, 46, 0, 0.3f, 8, 0.1f, 4);

    public static void Terminal(this Site site, float width, float depth)
    {
        site.Solid(0, 0, 0, width, 12, depth)
            .Walls(Facade.Curtain, 0x7CA8D0, 0, 0, 0, width, 11.4f, depth)
            .Occluder(0, 0, 0, width, 11.4f, depth)
            .Block(White, 0, 11.4f, 0, width + 8, 1.2f, depth + 10);
        site.Moved(0, 12.6f, 0).Billboard(SignSheet.Airline, above: 1);
        // The struts lean out by 3.7 towards the top and still end under the roof, which overhangs
        // by 5. A width of 60 gives x -26, -12, 2 and 16.
        for (var x = 4 - width / 2; x < width / 2; x += 14)
            site.Beam(White, new(x, 0, -depth / 2 - 0.3f), new(x, 11.4f, -depth / 2 - 4), 0.7f);
    }

    public static void Radar(this Site site)
    {
        site.Solid(0, 0, 0, 3, 14, 3).Column(0xC8402E, 0, 0, 0, 2, 7, 1.5f).Column(White, 0, 7, 0, 1.5f, 7, 1);
        // The dish is a mesh of its own because it turns. It is modelled around its pivot, which
        // sits at 14, the top of the two column pieces.
        var dish = new MeshBuilder()
            .Tint(Color.Hex(0xE07030))
            .Ball(new(0, 1.8f, 0), new(5, 1.8f, 0.5f), 10)
            .Box(new(0, 1, -1.2f), new(0.3f, 0.3f, 2.4f));
        site.Moving("Radar", new(0, 14, 0), dish).Add(new DaynamicRotation { speed = 1.5f });
    }
}
