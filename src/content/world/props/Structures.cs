/*
 * Builds the larger landmarks and the stunt props on a Site. Fixed parts are added straight to the
 * site, while turning ones go through site.Moving, which yields an object that a rotation
 * component is added to or that a shared zone drives. Rotor makes the blades for both wind
 * turbines and roof fans. Kicker and Hump only compute a profile and leave the mesh and its
 * collision to Ramp.
 */
namespace Zephrana.Content;

/// <summary>Large things out of town, and the stunt yard's toys.</summary>
public static class Structures
{
    const uint White = 0xF0F0EC;
    const float HubHeight = 46;

    /// <summary>
    /// HubHeight ties this to TurbineRotor, so both must be called on the same spot. The housing is
    /// centred on that height and its front ends at x = -3, just behind the rotor at -4.
    /// </summary>
    public static void TurbineMast(this Site site) =>
        site.Solid(0, -2, 0, 3.2f, HubHeight, 3.2f)
            .Column(White, 0, -2, 0, 1.9f, HubHeight + 1, 1)
            .Block(White, 0.5f, HubHeight - 1.3f, 0, 7, 2.6f, 2.6f);

    /// <summary>Three blades on a hub that turns about its own x axis.</summary>
    public static MeshBuilder Rotor(float radius, uint color = White)
    {
        // Shapes are given in units of the radius and the placement scales them up, so a blade tip
        // at y = 1 lands at 24 for Rotor(24).
        var mesh = new MeshBuilder { Placement = Matrix4x4.CreateScale(radius) }
            .Tint(Color.Hex(color))
            .Ball(default, new(0.09f, 0.06f, 0.06f), 8);
        for (var blade = 0; blade < 3; blade++)
            mesh.At(
                default,
                Turn.Euler(blade * 120, 0, 0),
                it => it.Plate(new(0, 0, -0.02f), new(0, 1, -0.008f), new(0, 1, 0.008f), new(0.02f, 0.18f, 0.09f))
            );
        return mesh;
    }

    public static void TurbineRotor(this Site site) =>
        site.Moving("Rotor", new(-4, HubHeight, 0), Rotor(24)).Add<FansRotation>();

    /// <summary>A sign that turns on top of a pole.</summary>
    public static void SpinningSign(this Site site, Rect picture)
    {
        site.Solid(0, 0, 0, 0.7f, 12, 0.7f).Column(0xD0D0CC, 0, 0, 0, 0.38f, 12, sides: 6);
        // The box is centred on its own origin, so it spins about the pole's axis. At 13.6, its
        // lower edge of -1.6 rests on the pole's top at 12.
        site.Moving(
                "Spinning sign",
                new(0, 13.6f, 0),
                new MeshBuilder().Walls(new(0, -1.6f, 0), new(7.4f, 3.2f, 7.4f), picture, picture),
                WorldMaterials.Signs with
                {
                    IsDoubleSided = true,
                }
            )
            .Add(new DaynamicRotation { speed = 0.6f });
    }

    /// <summary>Roof ventilators along x, which turn while the player is within `reach`.</summary>
    public static void Ventilators(this Site site, int count, float spacing, float reach)
    {
        // The quarter turn about z tips the rotor's x axis upright, so the vanes lie flat. This
        // one mesh is passed to every fan.
        var vanes = new MeshBuilder().At(default, Turn.Euler(0, 0, 90), it => it.Add(Rotor(1.6f, 0xD8DCE0).Build()));
        List<SceneObject> fans = [];
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * spacing;
            site.Column(0x7C848C, x, 0, 0, 1, 1.2f, 0.8f);
            fans.Add(site.Moving("Fan", new(x, 1.5f, 0), vanes));
        }
        // A single zone drives the whole row, so the list of fans must be complete before it is
        // copied here. Its scale is a diameter, hence twice the reach.
        var zone = site.Scenery.Root.Child("Fans", site.Position);
        zone.LocalScale = new(2 * reach);
        zone.Add(new FansRotations { fans = [.. fans] });
    }

    /// <summary>A pylon astride a road that runs along z, with stays down to both edges.</summary>
    public static void BridgePylon(this Site site, float halfWidth, float height, float span, uint color)
    {
        site.Block(color, 0, height * 0.72f, 0, halfWidth * 0.9f, 2, 1.6f);
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 foot = new(side * (halfWidth + 5), -10, 0),
                top = new(side * 1.5f, height, 0);
            site.Beam(color, foot, top, 2.8f);
            // Stays that land farther out start higher on the leg, so they fan out without
            // crossing: the fraction goes from 0.74 in the middle to 0.98 at the ends. With a
            // height of 50 that is from 34.4 up to 48.8. The outermost land at z = -span and span.
            for (var stay = -5; stay <= 5; stay++)
                site.Beam(
                    White,
                    Vector3.Lerp(foot, top, 0.74f + 0.048f * Math.Abs(stay)),
                    new(side * (halfWidth + 0.35f), 0.9f, stay * span / 5),
                    0.24f
                );
        }
    }

    public static void WaterTower(this Site site)
    {
        // Four legs at the corners, leaning inwards. Each brace starts on its own leg at height 6
        // and ends at (3.8, 15, 0), where the neighbouring leg passes at that height; change the
        // lean and that point must follow.
        for (var yaw = 45; yaw < 360; yaw += 90)
            site.Moved(0, 0, 0, yaw)
                .Solid(0, 0, 5, 0.6f, 4, 0.6f)
                .Beam(0x8A9098, new(0, -1, 5.2f), new(0, 20, 3.4f), 0.6f)
                .Beam(0x8A9098, new(0, 6, 4.6f), new(3.8f, 15, 0), 0.25f);
        site.Column(0xA8D0DC, 0, 18, 0, 1, 2.5f, 6, 14)
            .Column(0xA8D0DC, 0, 20.5f, 0, 6, 6, sides: 14)
            .Column(0xC8402E, 0, 26.5f, 0, 6.4f, 3, 0, 14);
    }

    public static void LogPile(this Site site)
    {
        site.Solid(0, 0, 0, 4.6f, 2.4f, 9);
        // Each tier starts half a log farther in and holds one log fewer: 5, 4, then 3. The limit
        // lies 0.08 beyond the last log's x, so rounding in the steps can't drop it.
        for (var tier = 0; tier < 3; tier++)
        for (var x = tier * 0.48f - 1.92f; x < 2 - tier * 0.48f; x += 0.96f)
        {
            Vector3 middle = new(x, 0.48f + tier * 0.82f, site.Random.Between(-0.3f, 0.3f)),
                half = Vector3.UnitZ * 4.4f;
            // The pale core is thinner than the bark but sticks out 0.022 at both ends, so the cut
            // faces show.
            site.Mesh(0x70523A)
                .Tube(middle - half, middle + half, 0.48f, sides: 6, caps: false)
                .Tint(Color.Hex(0xD8B47C))
                .Tube(middle - half * 1.005f, middle + half * 1.005f, 0.43f, sides: 6);
        }
    }

    /// <summary>
    /// Ground to jump from: a profile of (distance along z, height), as wide as given. Its top is striped, and all of it
    /// counts as road.
    /// </summary>
    public static void Ramp(this Site site, uint color, float width, params Vector2[] profile)
    {
        var mesh = new MeshBuilder();
        mesh.BothSides(half =>
        {
            // Segments join neighbouring profile points, so fewer than two give no surface. Only
            // the top and the sides down to -0.1 are drawn, not the ends, so a profile should
            // begin and end at ground level, as those of Kicker and Hump do.
            for (var i = 0; i + 1 < profile.Length; i++)
            {
                var (edge, stripe) = (width / 2, width / 2 - 0.8f);
                half.Tint(Color.Grey(i % 2 == 0 ? 0.52f : 0.47f))
                    .Quad(Point(i, 0), Point(i + 1, 0), Point(i + 1, stripe), Point(i, stripe));
                half.Tint(Color.Hex(i % 2 == 0 ? color : White))
                    .Quad(Point(i, stripe), Point(i + 1, stripe), Point(i + 1, edge), Point(i, edge));
                half.Tint(Color.Hex(color))
                    .Quad(
                        Point(i, edge),
                        Point(i + 1, edge),
                        Point(i + 1, edge) with
                        {
                            Y = -0.1f,
                        },
                        Point(i, edge) with
                        {
                            Y = -0.1f,
                        }
                    );
            }
        });
        // The Asphalt tag makes Footprints skip the ramp, so it isn't counted among the obstacles
        // in a car's way.
        site.SolidShape(mesh.Build(), Tags.Asphalt);

        // A profile point's X is the distance along z and its Y the height; x here is the offset
        // from the centre line.
        Vector3 Point(int i, float x) => new(x, profile[i].Y, profile[i].X);
    }

    /// <summary>A take-off that curves up along +z, and drops steeply behind its lip.</summary>
    public static void Kicker(this Site site, uint color, float length, float height) =>
        site.Ramp(
            color,
            11,
            [
                .. Enumerable.Range(0, 9).Select(i => new Vector2(length * i / 8, height * MathF.Pow(i / 8f, 1.5f))),
                new(length + height / 3, 0),
            ]
        );

    /// <summary>A smooth hill, the same from both ends.</summary>
    public static void Hump(this Site site, uint color, float length, float height) =>
        site.Ramp(
            color,
            14,
            [
                .. Enumerable
                    .Range(0, 17)
                    .Select(i => new Vector2(length * i / 16, height * (1 - MathF.Cos(MathF.Tau * i / 16)) / 2)),
            ]
        );

    /// <summary>A ring to jump through, on two legs.</summary>
    public static void Hoop(this Site site, float radius, float above)
    {
        // Point(20) comes round to Point(0) and closes the ring. Its centre is at the height
        // above, where the legs meet its sides: a radius of 4 at 6 leaves an opening from about 2
        // to 10.
        for (var i = 0; i < 20; i++)
            site.Mesh(i % 2 == 0 ? 0xE8501Eu : 0xF8C030).Tube(Point(i), Point(i + 1), 0.45f, sides: 6, caps: false);
        site.SolidBlock(0x30343A, -radius, 0, 0, 0.6f, above, 0.6f)
            .SolidBlock(0x30343A, radius, 0, 0, 0.6f, above, 0.6f);

        Vector3 Point(int i) =>
            new(radius * MathF.Cos(MathF.Tau * i / 20), above + radius * MathF.Sin(MathF.Tau * i / 20), 0);
    }

    public static void Grandstand(this Site site, float width)
    {
        site.Solid(0, 0, 0, width, 6, 12)
            .Block(White, 0, 11, 0, width + 2, 0.4f, 14)
            .Block(0xB8B4AA, 0, 0, 6, width, 11, 0.5f);
        for (var row = 0; row < 7; row++)
            site.Block(row % 2 == 0 ? 0x2E68ACu : 0xE0A030, 0, 0, row * 1.6f - 5.2f, width, 1.8f + row * 0.85f, 1.6f);
        // One sign and one strut stand in the middle of every 8 of width: at x = -8, 0 and 8 for a
        // width of 24.
        for (var x = 4 - width / 2; x < width / 2; x += 8)
            site.Sign(site.Random.Pick(SignSheet.Billboards), x, 0.95f, -6.1f, 4.2f, 1.7f)
                .Beam(0x8A9098, new(x, 6, 5), new(x, 11, -4), 0.3f);
    }

    /// <summary>How far from its spot a parasol's foot reaches, whichever way it stands.</summary>
    public const float ParasolStem = 0.8f;

    /// <summary>
    /// The solid's corners lie 0.78 from the centre (0.55 times the root of 2), just within
    /// ParasolStem, so that constant must grow if the solid does. The last column is an almost flat
    /// cone that closes the canopy from below.
    /// </summary>
    public static void Parasol(this Site site) =>
        site.Solid(0, 0, 0, 1.1f, 1, 1.1f)
            .Detail.Column(White, 0, 0, 0, 0.05f, 2.5f, sides: 4)
            .Column(White, 0, 0.7f, 0, 0.65f, 0.06f, sides: 8)
            .Column(site.Random.Pick<uint>([0xD8483C, 0xF0C040, 0x3C90C8, White]), 0, 2.3f, 0, 1.9f, 0.7f, 0, 8)
            .Column(0xC8C0B0, 0, 2.29f, 0, 0, 0.01f, 1.9f, 8);
}
