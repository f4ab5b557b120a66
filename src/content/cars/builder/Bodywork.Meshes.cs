/*
 * Turns the finished right half of the body into the meshes of the whole car. Gather, the last
 * step of a build, emits each facet of the shell and the marks twice, once mirrored, then folds
 * coloured solids into the paint and builds what has collected in solids. FindHull runs much
 * earlier, before arches are cut or features added, so the hull describes the bare lofted body.
 */
namespace Zephrana.Content;

public sealed partial class Bodywork
{
    static readonly Color TrafficGlass = Color.Hex(0x18222B);

    /// <summary>
    /// Facets share a vertex only if mesh, position, normal, texture place and colour all agree; a
    /// different normal keeps an edge sharp.
    /// </summary>
    readonly Dictionary<(MeshBuilder, Vector3, Vector3, Vector2, Color), int> vertices = [];

    BodyMeshes Gather()
    {
        var signals = Enum.GetValues<Signal>().ToDictionary(signal => signal, _ => new MeshBuilder());
        foreach (var facet in shell.Facets.Concat(marks))
        {
            var mesh = MeshOf(facet.Finish == Finish.Glass ? Piece.Outside : facet.Piece, facet.Finish.Stuff);
            Emit(mesh, facet, side: 1);
            Emit(mesh, facet, side: -1);
            // Lit signals are separate meshes for the right side only, lifted half a layer to lie
            // over their lamp yet under the next mark.
            if (facet.Finish.Signal != Signal.None)
                Emit(signals[facet.Finish.Signal], facet.Lifted(LayerHeight / 2) with { Finish = Finish.Coloured }, 1);
        }
        // This must come before the meshes are built below. The keys are copied first because the
        // loop removes entries and MeshOf may add one.
        foreach (var key in solids.Keys.Where(key => key is (not Piece.Inside, Stuff.Coloured)).ToList())
        {
            solids.Remove(key, out var parts);
            var mesh = parts!.Build();
            // Stickers cannot land on them, and having no alpha keeps a projector's preview off them too.
            Array.Fill(mesh.Uvs, SkinLayout.Plain);
            MeshOf(key.Item1, Stuff.Paint).Tint(Color.White.WithAlpha(IsFull ? 0 : 1)).Add(mesh);
        }
        foreach (var (key, mesh) in solids)
            built.Meshes[key] = mesh.Build();
        foreach (var (signal, mesh) in signals)
            built.RightSignals[signal] = mesh.Build();
        return built;
    }

    void Emit(MeshBuilder mesh, Facet facet, int side)
    {
        var mirror = new Vector3(side, 1, 1);
        // Mirrored corners get indices of their own unless an identical vertex already exists.
        Span<int> indices = stackalloc int[facet.Corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var (position, normal) = (facet.Corners[i].Position * mirror, facet.Corners[i].Normal * mirror);
            var uv = facet.Finish.Stuff switch
            {
                Stuff.Paint => SkinLayout.Place(shape, facet, position),
                Stuff.Gloss => CarLamps.Cell(facet.Finish.Signal),
                _ => default,
            };
            var color = ColorAt(facet.Finish, position);
            if (!vertices.TryGetValue((mesh, position, normal, uv, color), out indices[i]))
                vertices[(mesh, position, normal, uv, color)] = indices[i] = mesh.Vertex(position, normal, uv, color);
        }
        // A fan from the first corner, so a facet must be convex. Mirroring reverses the winding,
        // hence the swap: 0, 1, 2 becomes 0, 2, 1.
        for (var i = 2; i < indices.Length; i++)
            mesh.Face(indices[0], indices[side > 0 ? i - 1 : i], indices[side > 0 ? i : i - 1]);
    }

    // Paint darkens towards the road, where less of the sky reaches it.
    Color ColorAt(Finish finish, Vector3 position) =>
        finish.Stuff switch
        {
            Stuff.Paint => finish.Color.Shade(Maths.Lerp(0.72f, 1, (position.Y - shape.Floor.Sill) / 0.45f)),
            Stuff.Glass when !IsFull => TrafficGlass,
            _ => finish.Color,
        };

    /// <summary>The farthest point of the body in each of a fan of directions.</summary>
    void FindHull()
    {
        var points = shell.Facets.ConvertAll(facet => facet.Corners[^1].Position);
        var found = new HashSet<Vector3>();
        // Sixteen directions, all towards the right; each winner is added with its mirror image,
        // and the set drops repeats, leaving at most 32 points.
        foreach (var up in new[] { -1.5f, 0, 1, 4 })
        foreach (var forward in new[] { -4, -0.6f, 0.6f, 4 })
        {
            var (farthest, reach) = (Vector3.Zero, float.MinValue);
            foreach (var point in points)
                if (Vector3.Dot(point, new(1, up, forward)) is var distance && distance > reach)
                    (farthest, reach) = (point, distance);
            found.Add(farthest);
            found.Add(farthest with { X = -farthest.X });
        }
        built.Hull.AddRange(found);
    }
}
