/*
 * Builds the solid things in the lot as children of the arena object. The wall and the corner
 * tyres follow Oval.Bays, whose posts turn a distance outward and a height into a point; the
 * islands and the rings of cones stand on LoopCentres. What is seen comes from MeshBuilders, while
 * what is hit is a separate box or hull with its own measures, so a change to a shape usually
 * needs both.
 */
namespace Zephrana.Content;

// What a car can hit: the wall, the tyres in front of it, and the cones.
public static partial class Arena
{
    const float WallHeight = 2.2f;
    const float TyreRadius = 0.5f;
    const float IslandRadius = 2.5f;

    static void AddWall(SceneObject arena)
    {
        MeshBuilder boards = new(),
            frame = new();
        foreach (var bay in Oval.Bays)
        {
            const float board = 1f / ArenaLooks.BoardCount;
            // Bays show the boards in pairs: bays 4 and 5 both give 2, the strip from 0.504 to
            // 0.746 of the picture. The inset of about two pixels at each edge keeps the next
            // board's colour from bleeding in.
            var picture = new Rect(0, bay.Number / 2 % ArenaLooks.BoardCount * board + 0.004f, 1, board - 0.008f);
            bay.Sheet(boards, new(0, 0.9f), new(0, WallHeight), picture);
            bay.Sheet(frame.Tint(ArenaLooks.Concrete), new(0, 0), new(0, 0.9f));
            bay.Sheet(frame, new(0, WallHeight), new(4, WallHeight));
            frame.Tint(ArenaLooks.Steel).Tube(bay.Left.At(0.3f, WallHeight), bay.Left.At(0.3f, 4.6f), 0.08f, sides: 4);
            foreach (var height in (float[])[3, 3.75f, 4.5f])
                bay.Sheet(frame, new(0.3f, height), new(0.3f, height + 0.05f));

            // As high as the catch fence and more, so that no jump leaves the lot.
            var wall = arena.Child("Wall", bay.Middle.Place, new(0, bay.Middle.Outward.Heading(), 0));
            // The near face of the box lies at this distance outward: on the outline along the
            // straights, but a metre inside it in corners, level with the front of the tyres. A
            // box 11 wide overlaps its neighbours, as bays are about 10 wide.
            var front = bay.IsCorner ? -2 * TyreRadius : 0;
            wall.Add(new BoxCollider { Center = new(0, 10, front + 3), Size = new(11, 22, 6) });
        }
        var thing = arena.Child("Hoardings");
        Show(thing, boards, ArenaLooks.Boards);
        Show(thing, frame, ArenaLooks.Plain);
    }

    static void AddTyreWalls(SceneObject arena)
    {
        // Bays run round the lot in order with eleven corner bays in a row, so each chunk is one
        // whole corner. The number must match Oval's count of corner pieces, or chunks would
        // straddle two corners.
        foreach (var corner in Oval.Bays.Where(bay => bay.IsCorner).Chunk(11))
        {
            var mesh = new MeshBuilder();
            foreach (var bay in corner)
                for (var i = 0; i < 10; i++)
                {
                    // The share stops at 0.9, since the next bay's first stack stands on the right
                    // post. Ten stacks to a bay come out about one tyre's width apart.
                    var place = Vector3.Lerp(bay.Left.At(-TyreRadius, 0), bay.Right.At(-TyreRadius, 0), i / 10f);
                    AddTyreStack(mesh, place, i < 5 ? ArenaLooks.Red : ArenaLooks.White);
                }
            Show(arena.Child("Tyre wall"), mesh, ArenaLooks.Plain);
        }

        foreach (var centre in LoopCentres)
        {
            var island = arena.Child("Tyre island", centre);
            var mesh = new MeshBuilder();
            var ring = Enumerable.Range(0, 12).Select(i => Toward(i * 30)).ToArray();
            for (var i = 0; i < ring.Length; i++)
                AddTyreStack(
                    mesh,
                    ring[i] * (IslandRadius - TyreRadius),
                    i % 2 == 0 ? ArenaLooks.Red : ArenaLooks.White
                );
            mesh.Tint(ArenaLooks.Steel).Tube(Vector3.Zero, new(0, 11, 0), 0.25f, 0.14f);
            Show(island, mesh, ArenaLooks.Plain, castsShadow: true);
            Show(
                island,
                new MeshBuilder().Tint(Lamplight).Ball(new(0, 11, 0), new(1.1f, 0.3f, 1.1f)),
                ArenaLooks.Glowing
            );
            island
                .Child("Lamp", new(0, 10.5f, 0))
                .Add(
                    new Light
                    {
                        Color = Lamplight,
                        Range = 45,
                        Intensity = 0.9f,
                    }
                )
                .Owner.Add<LightDisable>();
            // The same twelve directions, pushed out to the tyres' outer edge at the ground and at
            // height 2, make one convex drum that is taller than the stacks of 0.9.
            var foot = ring.Select(way => way * IslandRadius).ToArray();
            island.Add(new HullCollider { Points = [.. foot, .. foot.Select(point => point with { Y = 2 })] });
        }
    }

    static void AddTyreStack(MeshBuilder mesh, Vector3 place, Color topColour)
    {
        const float thick = 0.3f;
        for (var level = 0; level < 3; level++)
        {
            var y = level * thick;
            mesh.Tint(level == 1 ? ArenaLooks.Rubber : topColour);
            mesh.At(
                place,
                Quaternion.Identity,
                tyre => tyre.Lathe([new(0.4f, y), new(TyreRadius, y + thick / 2), new(0.4f, y + thick)], 7)
            );
        }
        // A shallow dish closes the stack. Its rim at 0.9 is three tyres of 0.3, so it must move
        // if their number or thickness does.
        mesh.Tint(ArenaLooks.Rubber)
            .At(place, Quaternion.Identity, top => top.Lathe([new(0.4f, 0.9f), new(0, 0.8f)], 7));
    }

    /// <summary>Around the islands, and a slalom along the far straight.</summary>
    static void AddCones(SceneObject arena)
    {
        var orange = Color.Hex(0xFF6A13);
        var shape = new MeshBuilder().Tint(orange).Box(new(0, 0.025f, 0), new(0.5f, 0.05f, 0.5f));
        shape
            .Lathe([new(0.19f, 0.05f), new(0.13f, 0.33f)], 8)
            .Lathe([new(0.09f, 0.52f), new(0.03f, 0.8f), new(0, 0.8f)], 8);
        // The white band takes up the radii where the two orange pieces stop, 0.13 and 0.09, so
        // the cone has no gap. It is built once, and all cones share the mesh.
        var mesh = shape.Tint(ArenaLooks.White).Lathe([new(0.13f, 0.33f), new(0.09f, 0.52f)], 8).Build();
        Vector3[] hull =
        [
            new(-0.25f, 0, -0.25f),
            new(0.25f, 0, -0.25f),
            new(0.25f, 0, 0.25f),
            new(-0.25f, 0, 0.25f),
            new(0, 0.8f, 0),
        ];

        var rings = LoopCentres.SelectMany(centre => Enumerable.Range(0, 12).Select(i => centre + Toward(i * 30) * 9));
        // Nine cones, from x = -96 to 96, on the opposite side of the lot from Start.
        var slalom = Enumerable.Range(-4, 9).Select(i => new Vector3(i * 24, 0, 84));
        foreach (var place in rings.Concat(slalom))
        {
            var cone = arena.Child("Cone", place);
            cone.Layer = Layers.Detail;
            cone.Add(new MeshView(mesh, ArenaLooks.Plain));
            cone.Add(
                new Body
                {
                    Mass = 6,
                    Sleeps = true,
                    Friction = 0.7f,
                    CenterOfMass = new(0, 0.2f, 0),
                }
            );
            cone.Add(new HullCollider { Points = hull });
        }
    }
}
