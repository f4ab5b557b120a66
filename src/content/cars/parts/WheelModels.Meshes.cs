/*
 * Models the parts of a wheel: tyre with brake disc, rim, blurred rim and caliper. Each part is a
 * method that adds to a MeshBuilder, and Sized runs it under a transform that stands the wheel up
 * and gives it its real size. Rim and BlurredRim share LipProfile and HubHeight, so the two line
 * up when one replaces the other. Ring and Spoke write texture coordinates by radius, which lets
 * one strip of shading serve the whole rim.
 */
namespace Zephrana.Content;

// A wheel is modelled lying down with radius 1: y is its axis, and its outer face looks up.
public static partial class WheelModels
{
    const int Sides = 24;

    // A plain picture is drawn at half the window's size, where a wheel is a few dozen pixels across.
    const int PlainSides = 10;
    /// <summary>
    /// Must stay even, also when halved for a plain wheel, or two neighbours on the same side would
    /// meet where the circle closes.
    /// </summary>
    const int Knobs = 32;
    /// <summary>
    /// Half the width of the lying wheel. Sized maps it to half of Width, so 0.375 becomes 0.125.
    /// </summary>
    const float Face = 0.375f;
    const float HubRadius = 0.17f;

    // The drivetrain turns the right-hand calipers by 130 degrees; from here, that leaves both sides alike.
    const float CaliperAngle = 65;

    static readonly Color Rubber = Color.Hex(0x1E1E20);

    /// <summary>
    /// The scale has to come before the rotation, while y is still the axle. The quarter turn then
    /// takes up to negative x, so the outer face looks left.
    /// </summary>
    static Mesh Sized(float radius, Action<MeshBuilder> shapes) =>
        new MeshBuilder()
            .At(
                Matrix4x4.CreateScale(radius, Width / 2 / Face, radius) * Matrix4x4.CreateRotationZ(MathF.PI / 2),
                shapes
            )
            .Build();

    static void Tyre(MeshBuilder mesh, Design design, bool isPlain = false)
    {
        // A knobbly tread is drawn in to 0.965 to make room for the knobs, which reach from 0.885
        // to 0.995: rooted in the rubber, yet within radius 1.
        var (rim, tread) = (design.Rim, design.IsKnobbly ? 0.965f : 1);
        // Both profiles run from the middle of the back, out over the tread and in again to the
        // rim's edge. The plain one leaves out two corners.
        Vector2[] profile = isPlain
            ?
            [
                new(0, -Face),
                new(tread, -Face + 0.07f),
                new(tread, Face - 0.09f),
                new((rim + 0.92f) / 2, Face + 0.015f),
                new(rim - 0.01f, Face - 0.025f),
            ]
            :
            [
                new(0, -Face),
                new(0.9f, -Face),
                new(tread, -Face + 0.09f),
                new(tread, Face - 0.11f),
                new(tread - 0.045f, Face - 0.015f),
                new((rim + 0.92f) / 2, Face + 0.015f),
                new(rim - 0.01f, Face - 0.025f),
            ];
        mesh.Tint(Rubber).Lathe(profile, isPlain ? PlainSides : Sides);
        mesh.Tint(Color.Hex(0x0C0C0E)).Lathe([new(rim, 0.02f), new(0, 0.02f)], 12);
        mesh.Tint(Color.Hex(0x45484D)).Lathe([new(rim * 0.76f, 0.06f), new(0, 0.06f)], isPlain ? 8 : 16);
        var knobs = isPlain ? Knobs / 2 : Knobs;
        for (var i = 0; design.IsKnobbly && i < knobs; i++)
            mesh.Tint(Rubber)
                .At(
                    default,
                    Turn.Yaw(360f * i / knobs),
                    m => m.Box(new(0.94f, i % 2 == 0 ? 0.2f : -0.2f, 0), new(0.11f, 0.37f, 0.22f))
                );
    }

    static MeshBuilder Rim(MeshBuilder mesh, Design design, bool isPlain = false)
    {
        Lip(mesh, design, isPlain);
        // The hub ring starts at 0.06, level with the brake disc, and its top covers the inner
        // ends of the spokes.
        var hub = HubHeight(design);
        Ring(
            mesh,
            design,
            isPlain ? 8 : 10,
            Color.White,
            new(HubRadius + 0.03f, 0.06f),
            new(HubRadius, hub + 0.005f),
            new(0.085f, hub + 0.012f)
        );
        Ring(mesh, design, isPlain ? 8 : 10, Color.Grey(0.25f), new(0.085f, hub + 0.012f), new(0, hub + 0.025f));
        // With a spread, each step gives two bars. Five spokes at spread 9 make ten bars, 9
        // degrees to either side of every 72.
        for (var i = 0; i < design.Spokes; i++)
            foreach (var spread in design.Spread > 0 ? [-design.Spread, design.Spread] : new[] { 0f })
                Spoke(mesh, design, 360f * i / design.Spokes, spread);
        return mesh;
    }

    /// <summary>A disc as light, at each radius, as the share of it that the spokes cover.</summary>
    static void BlurredRim(MeshBuilder mesh, Design design, bool isPlain = false)
    {
        var sides = isPlain ? PlainSides : Sides;
        var spokes = design.Spokes * (design.Spread > 0 ? 2 : 1);
        Vector2[] disc =
        [
            new(design.Rim - 0.05f, Face - 0.04f - design.Dish),
            new(design.Rim / 2, HubHeight(design)),
            new(HubRadius, HubHeight(design)),
            new(0, HubHeight(design)),
        ];
        // A plain one runs from the lip's bright face straight into the disc, and on to the middle.
        Vector2[] profile = isPlain ? [.. LipProfile(design)[..2], disc[0], disc[^1]] : disc;
        if (!isPlain)
            Lip(mesh, design);
        // The lip lies outside the disc's edge, with a margin for rounding.
        Ring(mesh, design, sides, radius => radius > design.Rim - 0.03f ? Color.White : Light(radius), profile);

        // Divides the summed width of the spokes by the circumference; the 0.01 keeps this defined
        // at the middle. For the first design at half its rim, 0.37, ten bars of 0.0625 cover
        // 0.625 / 2.335 = 0.27, which gives a grey of about 0.45.
        Color Light(float radius) =>
            Color.Grey(
                Maths.Lerp(
                    0.25f,
                    1,
                    spokes * float.Lerp(design.Hub, design.Tip, radius / design.Rim) / (MathF.Tau * radius + 0.01f)
                )
            );
    }

    static void Caliper(MeshBuilder mesh, Design design, bool isPlain = false)
    {
        // The caliper reaches past the brake disc, whose edge is at 0.76 of the rim, so it seems
        // to grip it.
        var (inner, outer) = (design.Rim * 0.58f, design.Rim * 0.82f);
        Vector3[] section =
        [
            new(inner, 0.05f, 0),
            new(inner + 0.02f, 0.13f, 0),
            new(outer - 0.02f, 0.13f, 0),
            new(outer, 0.05f, 0),
        ];
        // Both versions cover the same 56 degrees, in two steps or in four.
        var turns = isPlain
            ? Enumerable.Range(-1, 3).Select(i => Turn.Yaw(i * 28 - CaliperAngle))
            : Enumerable.Range(-2, 5).Select(i => Turn.Yaw(i * 14 - CaliperAngle));
        mesh.Tint(Color.Hex(0xD41F1F))
            .Skin([.. turns.Select(turn => Array.ConvertAll(section, point => turn.Apply(point)))]);
    }

    static float HubHeight(Design design) => Face - 0.11f - design.Dish * 0.35f;

    /// <summary>
    /// Runs from the outer edge over the bright face and down the inner wall. Callers take the
    /// first two or three points, so their order matters.
    /// </summary>
    static Vector2[] LipProfile(Design design) =>
        [
            new(design.Rim + 0.005f, Face - 0.03f),
            new(design.Rim - 0.018f, Face + 0.004f),
            new(design.Rim - 0.045f, Face - 0.02f),
            new(design.Rim - 0.06f, Face - 0.06f - design.Dish),
        ];

    // A plain lip keeps its bright face and drops the inner wall, which the spokes and the disc behind mostly hide.
    static void Lip(MeshBuilder mesh, Design design, bool isPlain = false)
    {
        var (profile, end) = (LipProfile(design), Face - 0.06f - design.Dish);
        Ring(mesh, design, isPlain ? PlainSides : Sides, Color.White, isPlain ? profile[..3] : profile);
        // A dark wall leads from the lip's lowest point down to 0.02, where Tyre lays its dark
        // backing disc. The end height has to match the last point of LipProfile.
        if (!isPlain)
            Ring(mesh, design, Sides, Color.Grey(0.25f), new(design.Rim - 0.06f, end), new(design.Rim - 0.07f, 0.02f));
    }

    static void Ring(MeshBuilder mesh, Design design, int sides, Color color, params Vector2[] profile) =>
        Ring(mesh, design, sides, _ => color, profile);

    // A lathe whose texture coordinates and colours go by the radius.
    static void Ring(MeshBuilder mesh, Design design, int sides, Func<float, Color> colorAt, Vector2[] profile)
    {
        // The ring is built on its own, with indices from 0, so the count of vertices already in
        // the mesh is taken first and added to each index.
        var (ring, first) = (new MeshBuilder().Lathe(profile, sides).Build(), mesh.VertexCount);
        for (var i = 0; i < ring.Positions.Length; i++)
        {
            var radius = ring.Positions[i].Flat().Length();
            mesh.Vertex(ring.Positions[i], ring.Normals[i], new(radius / design.Rim, 0.5f), colorAt(radius));
        }
        for (var i = 0; i < ring.Indices.Length; i += 3)
            mesh.Face(first + ring.Indices[i], first + ring.Indices[i + 1], first + ring.Indices[i + 2]);
    }

    static void Spoke(MeshBuilder mesh, Design design, float angle, float spread)
    {
        float[] stations = [0, design.Stem > 0 ? design.Stem : 0.55f, 1];
        var first = mesh.VertexCount;
        for (var s = 0; s < stations.Length; s++)
        {
            var t = stations[s];
            // Both ends are buried: the spoke starts 0.03 inside the hub's radius and stops within
            // the lip's inner wall.
            var radius = float.Lerp(HubRadius - 0.03f, design.Rim - 0.045f, t);
            // With a stem, a pair is still together at t = Stem and fully apart at the rim.
            // Without one, it is already at 0.9 of its spread at the hub.
            var parting = design.Stem > 0 ? Maths.Fraction(design.Stem, 1, t) : float.Lerp(0.9f, 1, t);
            // A spread over 20 also grows with t, so pairs start from one point and cross their
            // neighbours: with 9 spokes, 40 degrees apart, a spread of 27 passes the halfway mark
            // of 20. The twist grows with the square of t, which bends the spoke into a sweep.
            var turn = Turn.Yaw(angle + spread * parting * (design.Spread > 20 ? t : 1) + design.Twist * t * t);
            var height = float.Lerp(HubHeight(design), Face - 0.03f - design.Dish, MathF.Sin(t * MathF.PI / 2));
            var half = float.Lerp(design.Hub, design.Tip, t) / 2;
            // Four vertices per station, across from one side's foot over the top to the other's.
            // The feet lie 0.1 lower, slightly wider and darker, which gives the spoke depth.
            foreach (var (side, down) in new[] { (1.15f, 0.1f), (1, 0), (-1, 0), (-1.15f, 0.1f) })
                mesh.Vertex(
                    turn.Apply(new(radius, height - down, half * side)),
                    turn.Apply(down > 0 ? new(0, 0, side) : new(-0.25f * (1 - t), 1, 0.3f * side)),
                    new(radius / design.Rim, 0.5f),
                    Color.Grey(down > 0 ? 0.45f : 1)
                );
            // Joins this station to the one before by three strips, two sides and the top, so the
            // first station has nothing to join.
            for (var i = 0; s > 0 && i < 3; i++)
                mesh.Face(first + 4 * s - 4 + i, first + 4 * s + i, first + 4 * s + i + 1, first + 4 * s - 3 + i);
        }
    }
}
