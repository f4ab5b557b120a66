/*
 * Shapes spoilers by sweeping a cross-section along a line over the car's rear. A seat holds the
 * right half of that line, starting at its middle point; Across mirrors it, and Build hands the
 * whole line to Lip or Wing according to the id. Templates and MovingWing take the seat from a
 * body, while Picture uses LevelSeat. Forward is positive z, so trailing edges lie at negative z.
 * Fixed indices into the line expect a seat of five points, which makes a line of nine with its
 * middle at 4.
 */
namespace Zephrana.Content;

/// <summary>The spoilers, numbered from 1. Each is shaped for the line that it stands on, so it fits any body.</summary>
public static class Spoilers
{
    /// <summary>With 0, which is no spoiler.</summary>
    public const int Count = 6;

    static readonly Vector3[] LevelSeat =
    [
        default,
        new(0.16f, 0, 0),
        new(0.32f, 0, 0.01f),
        new(0.48f, 0, 0.03f),
        new(0.64f, 0, 0.05f),
    ];

    /// <summary>
    /// The null comes first so that an id is also its index here. The paint goes only to the view
    /// and isn't part of the mesh's key.
    /// </summary>
    public static Template?[] Templates(BodyMeshes body, Material paint) =>
        [
            null,
            .. Enumerable
                .Range(1, Count - 1)
                .Select(id => new Template(
                    $"Spoiler {id}",
                    spoiler =>
                        spoiler.Add(
                            new MeshView(
                                Made.Once((id, body), static key => Build(key.id, key.body.SpoilerSeat)),
                                paint
                            )
                        )
                )),
        ];

    /// <summary>For the button that chooses a spoiler, from 1.</summary>
    public static Texture Picture(int id) =>
        Made.Once(
            id,
            static key => MeshPicture.Of(Build(key, LevelSeat), Turn.Euler(-16, 0, 0) * Turn.Yaw(58), 192, 128)
        );

    /// <summary>Lies on the deck, with the struts that carry it hidden below.</summary>
    public static Mesh MovingWing(BodyMeshes body) =>
        Made.Once(
            body,
            static key =>
            {
                var line = Across(key.SpoilerSeat);
                var mesh = new MeshBuilder().Tint(Color.Hex(0x17181B));
                // At chord 0.3 the blade reaches from 0.07 behind the line to 0.23 in front of it.
                mesh.Skin([.. line.Select(point => Blade(point + new Vector3(0, 0.03f, 0.08f), 0.3f, 0.022f, 0))]);
                // The strut's top is at -0.12 + 0.28 / 2 = 0.02 above the line, just inside the
                // blade, whose underside is at about 0.01, so no gap shows.
                return mesh.BothSides(m => m.Box(line[6] + new Vector3(0, -0.12f, 0.1f), new(0.025f, 0.28f, 0.1f)))
                    .Build();
            }
        );

    static Mesh Build(int id, Vector3[] seat)
    {
        var (mesh, line) = (new MeshBuilder(), Across(seat));
        switch (id)
        {
            case 1:
                Lip(mesh, line, height: 0.045f, length: 0.11f);
                break;
            case 2:
                Lip(mesh, line, height: 0.13f, length: 0.22f);
                break;
            case 3:
                Wing(mesh, line, height: 0.13f, chord: 0.2f, reach: 1.04f, foot: 8, thickness: 0.04f, plate: 0);
                break;
            case 4:
                Wing(mesh, line, height: 0.24f, chord: 0.26f, reach: 1.22f, foot: 6, thickness: 0.014f, plate: 0.13f);
                break;
            default:
                Wing(mesh, line, height: 0.33f, chord: 0.3f, reach: 1.32f, foot: 7, thickness: 0.014f, plate: 0.22f);
                // The second blade repeats the reach of 1.32 to meet the same end plates. Those
                // span heights from 0.17 to 0.39, so a blade at 0.21 ends on them.
                mesh.Skin([.. line.Select(point => Blade(new(point.X * 1.32f, 0.21f, -0.03f), 0.2f, 0.024f, 0.04f))]);
                break;
        }
        return mesh.Build();
    }

    /// <summary>The whole line, from left to right, measured from its middle.</summary>
    static Vector3[] Across(Vector3[] seat) =>
        [
            .. seat.Skip(1).Reverse().Select(point => (point with { X = -point.X }) - seat[0]),
            .. seat.Select(point => point - seat[0]),
        ];

    static void Lip(MeshBuilder mesh, Vector3[] line, float height, float length) =>
        mesh.Skin([
            .. line.Select(
                (point, i) =>
                {
                    // The two end sections are lower, so the lip tapers off: a height of 0.13
                    // falls to 0.0715. Corners at -0.03 sink below the line to leave no gap to the
                    // body.
                    var top = height * (i == 0 || i == line.Length - 1 ? 0.55f : 1);
                    (float Z, float Y)[] section =
                    [
                        (-0.03f, -0.03f),
                        (-0.05f - top * 0.45f, top - 0.012f),
                        (-0.045f - top * 0.45f, top),
                        (length * 0.25f, top * 0.35f),
                        (length, 0),
                        (length, -0.03f),
                    ];
                    return section.Select(corner => point + new Vector3(0, corner.Y, corner.Z)).ToArray();
                }
            ),
        ]);

    static void Wing(
        MeshBuilder mesh,
        Vector3[] line,
        float height,
        float chord,
        float reach,
        int foot,
        float thickness,
        float plate
    )
    {
        // A higher wing sits further back: 0.13 gives -0.039 and 0.33 gives -0.099. The foot is an
        // index into the whole line, so 8 is its right end and 6 is halfway out.
        var (back, stand) = (-height * 0.3f, line[foot]);
        // The blade ignores the line's height and keeps 0.3 of its curve along z, so the wing
        // stays level over a curved deck. The struts start from the line's own height and make up
        // the difference.
        mesh.Skin([
            .. line.Select(point =>
                Blade(new(point.X * reach, height, back + point.Z * 0.3f), chord, 0.032f, chord * 0.24f)
            ),
        ]);
        mesh.BothSides(side =>
        {
            Vector3[] Strut(float x) =>
                [
                    new(x, stand.Y - 0.03f, stand.Z - 0.01f),
                    new(x, height, back - 0.05f),
                    new(x, height - 0.005f, back + 0.04f),
                    new(x, stand.Y - 0.03f, stand.Z + 0.14f),
                ];
            // The strut extends by the thickness to either side, so it is twice as wide as the
            // number says: 0.04 gives 0.08.
            side.Tint(Color.Grey(plate > 0 ? 0.55f : 1)).Skin(Strut(stand.X - thickness), Strut(stand.X + thickness));
            if (plate > 0)
                side.Tint(Color.White)
                    .Pillow(
                        new(line[^1].X * reach, height + 0.06f - plate / 2, back + line[^1].Z * 0.3f),
                        new(0.014f, plate, chord + 0.05f),
                        0.007f,
                        pitch: 6
                    );
        });
    }

    /// <summary>A wing's cross-section, whose trailing edge rises.</summary>
    static Vector3[] Blade(Vector3 middle, float chord, float thickness, float rise) =>
        [
            .. new (float Z, float Y)[]
            {
                (-0.5f, -0.15f),
                (-0.5f, 0.15f),
                (0, 0.4f),
                (0.4f, 0.6f),
                (0.5f, 0),
                (0.35f, -0.8f),
                (0, -0.9f),
            }.Select(corner => middle + new Vector3(0, corner.Y * thickness - corner.Z * rise, corner.Z * chord)),
        ];
}
