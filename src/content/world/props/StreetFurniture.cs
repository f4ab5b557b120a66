/*
 * Adds roadside objects to a Site: lamps, poles, signs, fences, barriers and parked cars. The
 * methods build in the site's own space, with the front towards -z, and pair what is drawn with
 * simpler solids for collision. Moved gives a shifted or turned site on which the same calls work
 * again, which is how two-faced signs, both halves of the gantry and the cars in their bays are
 * made. Pictures come from SignSheet, and random choices from site.Random.
 */
namespace Zephrana.Content;

/// <summary>What stands beside roads and on lots.</summary>
public static class StreetFurniture
{
    const uint Pole = 0x8A9098;
    const uint Iron = 0x30343A;

    static readonly uint[] Paints = [0xD8DADC, 0x2A2D33, 0xB02A28, 0x2A5A9C, 0x8C9298, 0xD8B040, 0x3C6A50];
    /// <summary>
    /// Saloon is listed twice to give it a double share: two in five if the pick is even.
    /// </summary>
    static readonly Vehicle[] SmallVehicles =
    [
        Vehicle.Saloon,
        Vehicle.Hatchback,
        Vehicle.Saloon,
        Vehicle.Pickup,
        Vehicle.Van,
    ];

    /// <summary>Its arm reaches out to the front.</summary>
    public static void Lamp(this Site site, float height = 9)
    {
        site.Solid(0, 0, 0, 0.3f, height, 0.3f).Mesh(Pole).Lathe([new(0.15f, -0.3f), new(0.08f, height)], 5);
        site.Beam(Pole, new(0, height - 0.05f, 0), new(0, height + 0.6f, -2.4f), 0.14f)
            .Detail.Block(0xE4E4DC, 0, height + 0.5f, -2.8f, 0.42f, 0.16f, 1.1f);
    }

    public static void Lantern(this Site site) =>
        site.Solid(0, 0, 0, 0.25f, 4, 0.25f)
            .Detail.Column(Iron, 0, 0, 0, 0.12f, 3.8f, 0.05f, 5)
            .Column(0xFFE8B0, 0, 3.8f, 0, 0.14f, 0.55f, 0.28f, 4)
            .Column(Iron, 0, 4.35f, 0, 0.36f, 0.3f, 0, 4);

    public static void Floodlight(this Site site)
    {
        site.Solid(0, 0, 0, 0.7f, 20, 0.7f)
            .Column(Pole, 0, 0, 0, 0.35f, 20, 0.18f, 6)
            .Block(Iron, 0, 19.5f, 0, 4.4f, 1.8f, 0.4f);
        // Four lamps, at x = -1.5 to 1.5, set 0.02 in front of the head's face so that the two
        // surfaces don't coincide.
        for (var x = -1.5f; x < 2; x++)
            site.Patch(0xFFFFF0, x, 20.4f, -0.22f, 0.75f, 1.3f);
    }

    /// <summary>A pole with its wires to the next one, which stands `span` metres to its right.</summary>
    public static void PowerPole(this Site site, float span)
    {
        site.Solid(0, 0, 0, 0.35f, 9, 0.35f)
            .Column(0x6A5038, 0, -0.3f, 0, 0.18f, 9.6f, 0.13f, 5)
            .Block(0x6A5038, 0, 8.5f, 0, 0.15f, 0.15f, 2.4f);
        // Each wire is two straight pieces that sag from 8.7 to 8 at mid-span. They end at x =
        // span at the height they began, so the next pole must stand there on the same level and
        // turned the same way.
        foreach (var z in (float[])[-1, 1])
            site.Detail.Beam(Iron, new(0, 8.7f, z), new(span / 2, 8, z), 0.06f)
                .Beam(Iron, new(span / 2, 8, z), new(span, 8.7f, z), 0.06f);
    }

    /// <summary>For a spot that faces the road: the sign turns to the traffic on that side.</summary>
    public static void RoadSign(
        this Site site,
        Rect picture,
        float width = 1.1f,
        float height = 1.1f,
        float above = 2
    ) =>
        site.Solid(0, 0, 0, 0.15f, 2, 0.15f)
            .Moved(0, 0, 0, -90)
            .Detail.Column(Pole, 0, -0.3f, 0, 0.05f, above + height * 0.7f, sides: 4)
            .Block(Pole, 0, above + height * 0.15f, 0, width * 0.7f, height * 0.7f, 0.1f)
            .Sign(picture, 0, above + height / 2, -0.07f, width, height);

    /// <summary>Chevrons on the outside of a bend.</summary>
    public static void BendSign(this Site site, bool pointsRight)
    {
        // A picture area with negative width is read from right to left, which mirrors the
        // chevrons: one from x = 0.25 with width 0.25 becomes x = 0.5 with width -0.25. RoadSign
        // turns by a further -90, so the net angles are 45 and -45 degrees.
        var (x, y, width, height) = SignSheet.Bend;
        site.Moved(0, 0, 0, pointsRight ? 135 : 45)
            .RoadSign(pointsRight ? SignSheet.Bend : new(x + width, y, -width, height), 2, 0.75f, 1.3f);
    }

    /// <summary>A banner to drive under.</summary>
    public static void Archway(this Site site, float width, Rect picture)
    {
        site.SolidBlock(Iron, -width / 2, -1, 0, 1, 11, 1)
            .SolidBlock(Iron, width / 2, -1, 0, 1, 11, 1)
            .Block(Iron, 0, 7, 0, width, 3, 0.6f);
        // The turned site gives the far side the same signs. The picture lies at -0.5, in front of
        // the chevrons at -0.35, which in turn clear the beam's face at -0.3.
        foreach (var face in (Site[])[site, site.Moved(0, 0, 0, 180)])
            face.Sign(SignSheet.Chevrons, 0, 8.5f, -0.35f, width - 1, 2.4f).Sign(picture, 0, 8.9f, -0.5f, 9.3f, 4);
    }

    /// <summary>On two legs with a footing between them, which a long car that slid in between could not turn in.</summary>
    public static void Billboard(this Site site, Rect? picture = null, float above = 6)
    {
        site.SolidBlock(Pole, -3.5f, -1, 0, 0.5f, above + 1, 0.4f)
            .SolidBlock(Pole, 3.5f, -1, 0, 0.5f, above + 1, 0.4f)
            .SolidBlock(0x9C988E, 0, -1, 0, 6.6f, 1.5f, 0.6f)
            .Block(Iron, 0, above, 0, 14.5f, 6.5f, 0.5f);
        // Without a given picture, the pick is made anew for each face, so the two sides can show
        // different advertisements.
        foreach (var face in (Site[])[site, site.Moved(0, 0, 0, 180)])
            face.Sign(picture ?? site.Random.Pick(SignSheet.Billboards), 0, above + 3.25f, -0.32f, 14, 6);
    }

    /// <summary>A sign bridge over the highway, built on its centre line, with its legs so far from the road's edges.</summary>
    public static void Gantry(this Site site, float fromEdge)
    {
        var reach = RoadKind.Highway.HalfWidth + fromEdge;
        // Each pass builds the half from the centre line out to +x; the second is turned by 180
        // degrees, so it fills the other side and its signs face the opposite way.
        for (var way = 0; way < 2; way++)
        {
            var half = site.Moved(0, 0, 0, 180 * way).SolidBlock(Pole, reach, 0, 0, 0.55f, 8.4f, 0.55f);
            half.Beam(Pole, new(0, 7, 0), new(reach, 7, 0), 0.25f)
                .Beam(Pole, new(0, 8.2f, 0), new(reach, 8.2f, 0), 0.25f);
            // The diagonals zigzag between the two chords: even ones rise from 7 to 8.2, odd ones
            // fall back. With a reach of 20 they start at x = 0, 2, up to 18. Stopping 1 short of
            // the leg keeps rounding in the repeated addition from starting another one there.
            for (var (x, i) = (0f, 0); x < reach - 1; x += reach / 10, i++)
                half.Detail.Beam(Pole, new(x, 7 + i % 2 * 1.2f, 0), new(x + reach / 10, 8.2f - i % 2 * 1.2f, 0), 0.14f);
            half.Block(Pole, 6.6f, 6.1f, -0.25f, 7.2f, 3.4f, 0.15f)
                .Sign(SignSheet.Directions[1 - way], 6.6f, 7.8f, -0.4f, 7.2f, 3.4f);
            half.Sign(SignSheet.FastLimit, 12.5f, 7.6f, -0.3f, 1.7f, 1.7f);
        }
    }

    public static void BusShelter(this Site site) =>
        site.SolidBlock(0x8FB0BC, 0, 0, 0.7f, 4.4f, 2.4f, 0.2f)
            .Block(Iron, 0, 2.4f, 0, 4.8f, 0.14f, 1.9f)
            .Sign(site.Random.Pick(SignSheet.Billboards), 0, 1.55f, 0.55f, 3.2f, 1.4f)
            .Detail.Block(0x94683C, 0, 0, 0.35f, 3, 0.5f, 0.45f);

    /// <summary>Runs along x.</summary>
    public static void Fence(this Site site, float length, uint color = 0xE8E4D8, float height = 1.1f)
    {
        var fence = site.Solid(0, 0, 0, length, height, 0.3f).Detail;
        fence
            .Block(color, 0, height * 0.4f, 0, length, 0.12f, 0.05f)
            .Block(color, 0, height * 0.8f, 0, length, 0.12f, 0.05f);
        // Dividing by the rounded-up count keeps posts at most 3 apart and evenly spaced: a length
        // of 10 gives four gaps of 2.5. Posts start 0.2 below ground, which hides their feet on
        // slightly uneven land.
        for (var x = -length / 2; x <= length / 2; x += length / MathF.Ceiling(length / 3))
            fence.Mesh(color).Walls(new(x, -0.2f, 0), new(0.13f, height + 0.2f, 0.13f));
    }

    /// <summary>Red and white blocks along x.</summary>
    public static void Barriers(this Site site, int count)
    {
        site.Solid(0, 0, 0, count * 4, 1, 0.7f);
        for (var i = 0; i < count; i++)
            site.Block(i % 2 == 0 ? 0xC8382Eu : 0xE8E4DC, (i - (count - 1) / 2f) * 4, 0, 0, 3.9f, 0.95f, 0.65f);
    }

    public static void ParkedCar(this Site site)
    {
        var mesh = TrafficModel.Parked(site.Random.Pick(SmallVehicles), Color.Hex(site.Random.Pick(Paints)));
        // The solid is sized from the finished mesh, so it fits whichever vehicle was picked.
        var (centre, size) = mesh.Bounds;
        site.Solid(centre.X, 0, centre.Z, size.X, size.Y, size.Z).Detail.Mesh(0xFFFFFF).Add(mesh);
    }

    /// <summary>A row of parking bays along x, some of them taken.</summary>
    public static void ParkingBays(this Site site, int count, float share)
    {
        const float Bay = 3;
        // There is one more line than there are bays: four bays have lines at x = -6, -3, 0, 3 and
        // 6. The last line therefore gets no car, and no random number is drawn for it. A share of
        // 0 leaves the row empty and 1 fills it, as NextSingle stays below 1.
        for (var i = 0; i <= count; i++)
        {
            var x = (i - count / 2f) * Bay;
            site.Mark(Roadworks.White, x, 0, 0.14f, 5.5f);
            if (i < count && site.Random.NextSingle() < share)
                site.Moved(x + Bay / 2, 0, 0, site.Random.Next(2) * 180).ParkedCar();
        }
    }
}
