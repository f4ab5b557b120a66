/*
 * Adds dock scenery to a Site: containers, a crane, vessels, a lighthouse and tanks, built from
 * meshes, solids and occluders in the site's own space, with y up and the front towards -z. Larger
 * things reuse smaller ones: the crane and the container ship call Containers on a moved site, and
 * both vessels start from the private Hull. Colours and stack heights are drawn from site.Random,
 * so adding or reordering draws changes what later ones give.
 */
namespace Zephrana.Content;

/// <summary>What stands on a quay or floats beside it.</summary>
public static class Shipping
{
    const uint White = 0xECECE6;
    const float BoxWidth = 2.5f,
        BoxHeight = 2.6f,
        BoxLength = 12;

    static readonly uint[] Colours = [0xC44A30, 0x2E68AC, 0xE0A030, 0x3C8C64, 0xD8D8D0, 0x8C3C34, 0x38A0B0];

    /// <summary>Stacks of containers side by side, their length along z.</summary>
    public static void Containers(this Site site, int rows, int mostTiers)
    {
        for (var row = 0; row < rows; row++)
        {
            // Rows are centred on x = 0, so eight of them run from -9.1 to 9.1. Next excludes its
            // upper bound, hence the + 1. With at least one tier in a stack, the loop below sets
            // color before it is read.
            var (x, tiers, color) = (
                (row - (rows - 1) / 2f) * (BoxWidth + 0.1f),
                site.Random.Next(1, mostTiers + 1),
                0u
            );
            for (var tier = 0; tier < tiers; tier++)
                site.Walls(
                    Facade.Ribbed,
                    color = site.Random.Pick(Colours),
                    x,
                    tier * BoxHeight,
                    0,
                    BoxWidth,
                    BoxHeight,
                    BoxLength
                );
            // The lid takes the colour that the loop's last pass left in color, which is the
            // topmost container's.
            site.Mesh(color)
                .Panel(new(x, tiers * BoxHeight, 0), Vector3.UnitX * BoxWidth / 2, Vector3.UnitZ * BoxLength / 2);
            site.Occluder(x, 0, 0, BoxWidth, tiers * BoxHeight, BoxLength);
        }
        // One box serves all rows and is a single container high, however tall the stacks came
        // out; the occluders follow each stack's real height.
        site.Solid(0, 0, 0, rows * (BoxWidth + 0.1f), BoxHeight, BoxLength);
    }

    /// <summary>A container crane whose boom reaches out along +x. Cars pass between its legs.</summary>
    public static void Crane(this Site site, uint color)
    {
        const float Deck = 36,
            Peak = 58;
        foreach (var z in (float[])[-9, 9])
        {
            foreach (var x in (float[])[-11, 11])
                site.SolidBlock(color, x, 0, z, 1.6f, Deck, 1.6f).Block(0x30343A, x, 0, z, 1.9f, 1.4f, 2.2f);
            site.Block(color, 0, 13, z, 22, 1.6f, 1.3f)
                .Block(color, 0, Deck - 1, z, 23.6f, 1.6f, 1.3f)
                .Beam(color, new(-11, 14, z), new(11, Deck - 1, z), 1.1f);
            site.Beam(color, new(11, Deck, z), new(8, Peak, 0), 1.3f)
                .Beam(color, new(-11, Deck, z), new(8, Peak, 0), 0.9f);
        }
        foreach (var x in (float[])[-11, 11])
            site.Block(color, x, 13, 0, 1.3f, 1.6f, 18).Block(color, x, Deck - 1, 0, 1.3f, 1.6f, 18);
        foreach (var x in (float[])[-26, 34, 56])
            site.Beam(White, new(8, Peak, 0), new(x, Deck + 2, 0), 0.45f);
        site.Block(White, 16, Deck, 0, 88, 2.4f, 4)
            .Block(White, -17, Deck + 2.4f, 0, 14, 5.5f, 8)
            .Sign(SignSheet.Shipping, -17, Deck + 5.2f, -4.1f, 10, 4.3f);
        // The load's base at 21.4 plus its height of 2.6 meets the cable's lower end at 24, so
        // these numbers must change together. Containers(1, 1) gives exactly one box, as Next(1,
        // 2) can only return 1.
        site.Block(0x30343A, 32, Deck - 3, 0, 5, 3, 4)
            .Beam(0x30343A, new(32, Deck - 3, 0), new(32, 24, 0), 0.4f)
            .Moved(32, 21.4f, 0)
            .Containers(1, 1);
    }

    /// <summary>Built on the waterline, bow to the front.</summary>
    public static void ContainerShip(this Site site, uint color)
    {
        const float Deck = 10;
        site.Hull(color, 170, 26, Deck);
        // Eight bays from z = -46 to 45. A step of 13 leaves 1 between containers 12 long, and the
        // last bay ends at 51, short of the deckhouse, which begins at 57.
        for (var z = -46f; z < 48; z += 13)
            site.Moved(0, Deck, z).Containers(8, 4);
        site.Walls(Facade.Offices, White, 0, Deck, 64, 22, 18, 14)
            .Occluder(0, Deck, 64, 22, 18, 14)
            .Block(White, 0, Deck + 18, 63, 29, 1, 12)
            .Column(color, 0, Deck, 76, 3.2f, 23, 2.6f);
        site.Column(White, 0, Deck + 19, 62, 0.5f, 9, 0.2f, 4).Column(White, 0, Deck, -72, 0.5f, 12, 0.2f, 4);
    }

    public static void SailingBoat(this Site site) =>
        site.Hull(White, 12, 3.6f, 1.3f)
            .Beam(0xB0B0B0, new(0, 1, -1), new(0, 16, -1), 0.25f)
            .Mesh(0xFFFCF0)
            .Plate(new(0, 15.6f, -0.9f), new(0, 15.6f, -0.7f), new(1, 2.4f, 5.2f), new(0, 2.4f, -0.9f))
            .Tint(Color.Hex(site.Random.Pick(Colours)))
            .Plate(new(0, 14, -1.2f), new(0, 14, -1.1f), new(0.8f, 2, -1.4f), new(0, 1.6f, -6));

    public static void Lighthouse(this Site site)
    {
        // Each band narrows to the radius at which the next begins (4.4 to 4.1, then 4.1 to 3.8).
        // The first starts 3 below ground, so the sixth ends at 30, where the lantern room is set.
        for (var band = 0; band < 6; band++)
            site.Column(
                band % 2 == 0 ? White : 0xC8382E,
                0,
                band * 5.5f - 3,
                0,
                4.4f - 0.3f * band,
                5.5f,
                4.1f - 0.3f * band,
                12
            );
        site.Solid(0, -3, 0, 7.4f, 30, 7.4f)
            .Column(0x30343A, 0, 30, 0, 3.8f, 0.8f)
            .Column(0xFFF0B8, 0, 30.8f, 0, 2, 3)
            .Column(0xC8382E, 0, 33.8f, 0, 2.8f, 2.6f, 0);
    }

    public static void Tank(this Site site, float radius, float height)
    {
        site.Column(White, 0, 0, 0, radius, height, sides: 18)
            .Column(0x2E68AC, 0, height * 0.7f, 0, radius + 0.08f, 1.4f, sides: 18)
            .Column(0xB8BCC0, 0, height, 0, radius, radius / 6, 0, 18);
        // Four boxes, each reaching out both ways, approximate the round tank as an octagon: a
        // half length of 0.925 and a half width of 0.385 radii put their corners almost exactly on
        // the wall.
        for (var yaw = 0; yaw < 180; yaw += 45)
            site.Moved(0, 0, 0, yaw).Solid(0, 0, 0, radius * 1.85f, height, radius * 0.77f);
    }

    /// <summary>
    /// The ribs run from bow to stern as fractions: Along is of the length, the other two of half
    /// the beam. The last two share Along = 0.5, which closes the stern with a flat wall. Returns
    /// the site, not the mesh, so that callers can go on building.
    /// </summary>
    static Site Hull(this Site site, uint color, float length, float beam, float deck)
    {
        (float Along, float AtDeck, float AtWater)[] ribs =
        [
            (-0.5f, 0, 0),
            (-0.44f, 0.5f, 0.05f),
            (-0.36f, 0.85f, 0.6f),
            (-0.25f, 1, 1),
            (0.42f, 1, 1),
            (0.5f, 0.85f, 0.6f),
            (0.5f, 0, 0),
        ];
        site.Solid(0, -2, length * 0.06f, beam, deck + 2, length * 0.86f)
            .Mesh(color)
            .BothSides(half =>
            {
                for (var i = 0; i + 1 < ribs.Length; i++)
                {
                    half.Tint(Color.Hex(color))
                        .Quad(Point(i, 1), Point(i + 1, 1), Point(i + 1, 0.25f), Point(i, 0.25f));
                    half.Tint(Color.Hex(0x9C3428))
                        .Quad(Point(i, 0.25f), Point(i + 1, 0.25f), Point(i + 1, -0.05f), Point(i, -0.05f));
                    half.Tint(Color.Hex(0x9C9484))
                        .Quad(Point(i, 1) with { X = 0 }, Point(i + 1, 1) with { X = 0 }, Point(i + 1, 1), Point(i, 1));
                }
            });
        return site;

        // A rise of 0 is the waterline and 1 the deck; -0.05 also works, because Lerp
        // extrapolates, and takes the hull just under water. Only the bow rib leans: with a length
        // of 170 it stands at z = -85 on deck and -74.8 at the waterline.
        Vector3 Point(int rib, float rise) =>
            new(
                float.Lerp(ribs[rib].AtWater, ribs[rib].AtDeck, rise) * beam / 2,
                rise * deck,
                (ribs[rib].Along + (rib == 0 ? 0.06f * (1 - rise) : 0)) * length
            );
    }
}
