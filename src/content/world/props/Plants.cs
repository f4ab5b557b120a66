/*
 * Grows plants and rocks on a site, with size, colour and shape drawn from its random numbers.
 * Tree and Pine build a close model through Detail and a coarse one through Distant, whose
 * outlines should stay alike so that the change between them is not noticed. Trunk and Cone are
 * their shared pieces. Colliders are plain boxes sized apart from the mesh, and callers use Stem
 * and RockStem to keep plants clear of other things, so those limits must follow any change to the
 * boxes.
 */
namespace Zephrana.Content;

/// <summary>Trees, bushes and rocks. Trees have a coarse second model for the distance.</summary>
public static class Plants
{
    const uint Bark = 0x6A5038;

    /// <summary>
    /// Two of the greens are listed twice, which makes them come up more often than the others.
    /// </summary>
    static readonly uint[] Leaves = [0x4F8A38, 0x5E9638, 0x447C3A, 0x74A03C, 0x4F8A38, 0x5E9638, 0x9CA83C, 0xC49A34];
    static readonly uint[] Needles = [0x2F6040, 0x386C42, 0x2A5838, 0x447444];

    /// <summary>What a car meets of a tree, a palm or a cactus, by name.</summary>
    const string TrunkSolid = "Trunk";

    /// <summary>How far from its spot the trunk of a tree, pine, cypress or palm, or a cactus, reaches at most.</summary>
    public const float Stem = 0.7f;

    /// <summary>How far from its spot a rock of the largest size reaches at most, whichever way it lies.</summary>
    public static float RockStem(float largest) => 0.9f * largest;

    public static void Tree(this Site site)
    {
        var (random, size, leaves) = (site.Random, site.Random.Between(0.85f, 1.35f), site.Random.Pick(Leaves));
        // Trunk knows nothing of the mesh scale, so its measures are multiplied by size here.
        site.Trunk(0.3f * size, 4.2f * size);
        var crown = site.Detail.Mesh(leaves, scale: size).Lump(new(0, 6.3f, 0), new(2.7f, 2.6f, 2.7f), random);
        // Turn is in radians: 0, 2.1 and 4.2 place three lumps about 120 degrees apart around the
        // main crown.
        for (var turn = 0f; turn < 6; turn += 2.1f)
            crown.Lump(
                new(1.9f * MathF.Cos(turn), random.Between(4.2f, 5.2f), 1.9f * MathF.Sin(turn)),
                new(2, 1.6f, 2),
                random,
                5,
                2
            );
        Distant(site).Mesh(leaves, scale: size).Lump(new(0, 5.2f, 0), new(3.7f, 3.7f, 3.7f), random, 5, 2);
        // This stem is not scaled. Its tip at 6 ends inside the crown at every size from 0.85 to
        // 1.35, so it never shows above.
        Distant(site).Mesh(Bark).Lathe([new(0.45f, -0.5f), new(0, 6)], 3);
    }

    public static void Pine(this Site site)
    {
        var (size, needles) = (site.Random.Between(0.8f, 1.55f), site.Random.Pick(Needles));
        // On a skyline, a slim core inside the tree stands for it until its part is loaded.
        if (site.Sight == Sight.Always)
        {
            Cone(site.Mesh(needles, scale: size), 2.8f, 2.2f, 9.5f, 4, 0);
            // Only the core keeps the sight of Always; trunk and tiers go on with the normal one.
            site = site with { Sight = Sight.Normal };
        }
        site.Trunk(0.3f * size, 3.4f * size);
        var mesh = site.Detail.Mesh(needles, scale: size);
        // Each tier starts below the tip of the one under it, so no gap shows: the first spans 2.4
        // to 7, the second 4.7 to 9.1. The tier number also serves as a twist in radians, which
        // keeps the hems from lining up.
        for (var tier = 0; tier < 4; tier++)
            Cone(mesh, 2.4f + 2.3f * tier, 3.2f - 0.62f * tier, 4.6f - 0.2f * tier, 7, tier);
        // One cone from 1 to 13.4 stands for all tiers, whose highest tip is at 13.3.
        Cone(Distant(site).Mesh(needles, scale: size), 1, 3.4f, 12.4f, 5, 0);
    }

    /// <summary>
    /// A plain tree for a far hillside. A car meets its stem, not its boughs: held to the width of their skirt, it
    /// would leave gaps between neighbours that a car slides into across and cannot turn in.
    /// </summary>
    public static void HillTree(this Site site) =>
        Cone(
            site.Solid(0, -1, 0, 0.8f, 6, 0.8f, TrunkSolid)
                .Mesh(site.Random.Pick(Needles), scale: site.Random.Between(1, 1.7f)),
            -1,
            3.4f,
            11,
            5,
            0
        );

    /// <summary>
    /// The lump reaches from -1 to 9 before scaling, so its lower end is hidden in the ground. The
    /// collider keeps its size whatever the scale.
    /// </summary>
    public static void Cypress(this Site site) =>
        site.Solid(0, 0, 0, 1, 4, 1, TrunkSolid)
            .Mesh(site.Random.Pick(Needles), scale: site.Random.Between(0.9f, 1.3f))
            .Lump(new(0, 4, 0), new(1.1f, 5, 1.1f), site.Random, 5, 3);

    public static void Palm(this Site site)
    {
        var random = site.Random;
        var top = new Vector3(random.Between(-1, 1), random.Between(7, 10), random.Between(-1, 1));
        // Half the height but only a quarter of the lean, so the trunk bends: a top at (0.8, 8, 0)
        // puts the knee at (0.2, 4, 0).
        var knee = top * new Vector3(0.25f, 0.5f, 0.25f);
        site.Solid(0, 0, 0, 0.5f, 4, 0.5f, TrunkSolid)
            .Mesh(0x94785A)
            .Tube(-Vector3.UnitY / 2, knee, 0.3f, 0.21f, 5, false)
            .Tube(knee, top, 0.21f, 0.16f, 5, false);
        // Fronds are 40 degrees apart with up to 20 added, so they look uneven but keep their
        // order around the trunk.
        for (var frond = 0; frond < 9; frond++)
        {
            var (mesh, lift) = (
                site.Moved(top.X, top.Y, top.Z, frond * 40 + random.Between(0, 20))
                    .Mesh(frond % 2 == 0 ? 0x4C8A38u : 0x66A040),
                frond % 3 * 0.7f
            );
            Vector3 left = new(-0.55f, 0.2f + lift * 0.6f, 1.9f),
                right = left with { X = 0.55f },
                tip = new(0, lift - 1.4f, 4);
            // Both halves of the frond are listed twice with opposite winding, to be visible from
            // above and below.
            mesh.Triangle(default, left, right)
                .Triangle(default, right, left)
                .Triangle(left, tip, right)
                .Triangle(right, tip, left);
        }
    }

    public static void Cactus(this Site site)
    {
        var mesh = site.Solid(0, 0, 0, 0.6f, 3, 0.6f, TrunkSolid)
            .Mesh(0x5C8648, scale: site.Random.Between(0.8f, 1.3f));
        mesh.Lathe([new(0.3f, -0.5f), new(0.33f, 4), new(0, 4.4f)], 6);
        // Each arm is a level bar from the stem and an upright that starts just before the bar's
        // end, so the elbow closes.
        foreach (var (x, y) in ((float, float)[])[(-1, 1.5f), (0.9f, 2.2f)])
            mesh.Tube(new(0, y, 0), new(x, y + 0.3f, 0), 0.2f, sides: 4, caps: false)
                .Tube(new(x * 0.9f, y + 0.15f, 0), new(x, y + 1.6f, 0), 0.22f, 0.15f, 5);
    }

    /// <summary>Low enough to drive through.</summary>
    public static void Bush(this Site site, uint color = 0x4C7E38) =>
        site
            .Detail.Mesh(color, scale: site.Random.Between(0.6f, 1.2f))
            .Lump(new(0, 0.3f, 0), new(1.2f, 0.75f, 1.1f), site.Random, 5, 2);

    /// <summary>
    /// The box starts 1 below the ground and ends at three quarters of size. Its corners lie 0.89
    /// of size from the middle, which the 0.9 in RockStem has to cover: 2.31 against 2.34 for size
    /// 2.6.
    /// </summary>
    public static void Rock(this Site site, uint color, float size) =>
        site.Solid(0, -1, 0, size * 1.4f, size * 0.75f + 1, size * 1.1f, "Rock")
            .Mesh(color, scale: size)
            .Lump(new(0, 0.2f, 0), new(1, 0.75f, 0.8f), site.Random, 5, 2);

    /// <summary>A tower of layered desert rock.</summary>
    public static void Butte(this Site site, float radius, float height)
    {
        const int Sides = 9;
        (float Width, float Rise, uint Color)[] layers =
        [
            (1.5f, -0.12f, 0xD09C64),
            (1.05f, 0.2f, 0xB87448),
            (0.95f, 0.5f, 0xA85A38),
            (0.88f, 0.56f, 0xC88454),
            (0.9f, 0.88f, 0xB0623C),
            (0.74f, 1, 0xC07C4C),
            (0, 1.03f, 0xCC9460),
        ];
        // One ring of corners for each layer, indexed by layer and then by side.
        var corners = layers.Select(_ => new Vector3[Sides]).ToArray();
        for (var side = 0; side < Sides; side++)
        {
            // The reach of a side is drawn once and shared by its layers, so bulges and hollows
            // run the whole height as ridges.
            var outward =
                Turn.Yaw(-360f * side / Sides).Apply(Vector3.UnitX) * radius * site.Random.Between(0.8f, 1.15f);
            // Widths scale the radius and rises the height. For radius 50 and height 80, the
            // second layer lies about 52.5 out and 16 up, while the first lies 9.6 below ground.
            for (var i = 0; i < layers.Length; i++)
                corners[i][side] =
                    outward * layers[i].Width * site.Random.Between(0.95f, 1.05f)
                    + Vector3.UnitY * layers[i].Rise * height;
        }
        var rock = new MeshBuilder();
        // Starts at 1 because each band joins a ring to the one below, in the upper ring's colour.
        // The remainder joins the last side to the first, and the top ring has width 0, so its
        // band closes in a point.
        for (var i = 1; i < layers.Length; i++)
        for (var side = 0; side < Sides; side++)
            rock.Tint(Color.Hex(layers[i].Color))
                .Quad(
                    corners[i][side],
                    corners[i][(side + 1) % Sides],
                    corners[i - 1][(side + 1) % Sides],
                    corners[i - 1][side]
                );
        site.SolidShape(rock.Build());
    }

    static Site Distant(Site site) => site with { Sight = Sight.Distant };

    /// <summary>
    /// The box is as wide as the nominal radius on each side. The drawn stem tapers from 1.2 to 0.6
    /// times that radius, and its foot is sunk by 0.6 so that it does not hover on a slope.
    /// </summary>
    static void Trunk(this Site site, float radius, float height) =>
        site.Solid(0, 0, 0, 2 * radius, height, 2 * radius, TrunkSolid)
            .Detail.Mesh(Bark)
            .Lathe([new(radius * 1.2f, -0.6f), new(radius * 0.6f, height)], 5);

    /// <summary>A tier of boughs: ragged, and darker at its hem.</summary>
    static void Cone(MeshBuilder mesh, float y, float radius, float height, int sides, int twist)
    {
        // The index of the tip is the base for the faces below, so the hem's corners must be added
        // directly after it and in order.
        var tip = mesh.Vertex(new(0, y + height, 0), Vector3.UnitY, default, mesh.Color.Shade(1.25f));
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides + twist);
            // Every second corner is raised by 0.4, which makes the hem ragged.
            mesh.Vertex(
                new(cos * radius, y + side % 2 * 0.4f, sin * radius),
                new(cos, 0.5f, sin),
                default,
                mesh.Color.Shade(0.82f)
            );
        }
        // The remainder leads the last face back to the first corner: with five sides, side 4
        // joins corners tip + 1 and tip + 5.
        for (var side = 0; side < sides; side++)
            mesh.Face(tip, tip + 1 + (side + 1) % sides, tip + 1 + side);
    }
}
