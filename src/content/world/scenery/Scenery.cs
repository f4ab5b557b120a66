namespace Zephrana.Content;

/// <summary>From how far a thing can be seen. The nearer, the smaller the chunks it is merged into.</summary>
public enum Sight
{
    /// <summary>Street furniture, markings and the finer of two models.</summary>
    Near,

    /// <summary>The coarser of two models: shown where <see cref="Near"/> is not.</summary>
    Distant,
    Normal,

    /// <summary>Roads and skylines.</summary>
    Always,
}

/// <summary>Gathers static scenery into few meshes, one for each material and chunk, and makes its colliders.</summary>
public sealed class Scenery(SceneObject root, int seed = 0)
{
    const float NearWithin = 140;
    const float NormalWithin = 460;

    readonly Dictionary<(int Column, int Row, Material Material, Sight Sight), MeshBuilder> chunks = [];
    readonly MeshBuilder paved = new();
    readonly List<(Sight Sight, Matrix4x4 Prism)> occluders = [];
    readonly SceneObject solids = root.Child("Solids");

    public SceneObject Root => root;

    /// <summary>The colliders made so far, in the order they were made.</summary>
    public IReadOnlyList<SceneObject> Solids => solids.Children;
    public Random Random { get; } = new(seed);

    public Sight DefaultSight { get; set; } = Sight.Normal;

    public Site At(Vector3 position, float yaw = 0) => new(this, position, yaw) { Sight = DefaultSight };

    /// <summary>The mesh that things at a place are added to, white and in world space.</summary>
    public MeshBuilder Chunk(Vector3 place, Material material, Sight sight)
    {
        var size = sight switch
        {
            Sight.Always => 450,
            Sight.Normal => 300,
            _ => 150,
        };
        var key = ((int)MathF.Floor(place.X / size), (int)MathF.Floor(place.Z / size), material, sight);
        if (!chunks.TryGetValue(key, out var mesh))
            chunks[key] = mesh = new MeshBuilder();
        if (!mesh.Placement.IsIdentity)
            mesh.Placement = Matrix4x4.Identity;
        return mesh.Tint(Color.White);
    }

    /// <summary>Walls that hide what is behind them, as far as they are drawn: a building's, made in world space.</summary>
    public void Occluder(Sight sight, Matrix4x4 prism)
    {
        // The finer and coarser models of a pair are each drawn only part of the way.
        if (sight is Sight.Normal or Sight.Always)
            occluders.Add((sight, prism));
    }

    /// <summary>A box that cars crash into or, with a ground tag, drive on.</summary>
    public SceneObject Solid(Vector3 centre, Vector3 size, Quaternion rotation, string tag = "", string name = "Solid")
    {
        var solid = solids.Child(name, centre);
        (solid.LocalRotation, solid.Tag) = (rotation, tag);
        solid.Add(new BoxCollider { Size = size });
        return solid;
    }

    /// <summary>
    /// The corners, seen from above, of each box among <see cref="Solids"/> from so many on that stands in a car's way.
    /// </summary>
    public IEnumerable<Vector2[]> FootprintsSince(int count)
    {
        for (var i = count; i < Solids.Count; i++)
            if (Solids[i].Get<BoxCollider>() is { } box && Footprints.Of(box) is { } corners)
                yield return corners;
    }

    /// <summary>Level ground to drive on.</summary>
    public void Slab(Plot plot, float height = 0) =>
        Solid(
            plot.Centre with
            {
                Y = height - 0.5f,
            },
            new(plot.Width, 1, plot.Length),
            Quaternion.Identity,
            Tags.Asphalt
        );

    /// <summary>A sloping or curved piece of ground to drive on.</summary>
    public void Drivable(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => paved.Quad(a, b, c, d);

    public void Ground(Mesh mesh, string tag)
    {
        var ground = solids.Child("Ground");
        ground.Tag = tag;
        ground.Add(new MeshCollider(mesh));
    }

    /// <summary>Forgets what was drawn so far to be always seen: another scene shows it.</summary>
    public void DropSkyline() => Drop(sight => sight == Sight.Always);

    /// <summary>Forgets all that <see cref="DropSkyline"/> keeps.</summary>
    public void KeepOnlySkyline()
    {
        Drop(sight => sight != Sight.Always);
        solids.DestroyChildren();
    }

    public void Finish()
    {
        if (!paved.IsEmpty)
            Ground(paved.Build(), Tags.Asphalt);
        var looks = root.Child("Scenery");
        if (occluders.Count > 0)
            looks.Add(new Occluders([.. occluders.Select(occluder => occluder.Prism)], NormalWithin));
        var nearBounds = new Dictionary<(int, int, Material), Box>();
        foreach (var ((column, row, material, sight), builder) in chunks.OrderBy(chunk => chunk.Key.Sight))
        {
            var mesh = builder.Build();
            if (sight == Sight.Near)
                nearBounds[(column, row, material)] = mesh.Bounds;
            // Both models of a pair must change over at the same moment, so they share one box.
            else if (sight == Sight.Distant && nearBounds.TryGetValue((column, row, material), out var bounds))
                mesh = new Mesh(mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Colors, mesh.Indices) { Bounds = bounds };
            looks
                .Child("Chunk")
                .Add(
                    new MeshView(mesh, material)
                    {
                        CastsShadow = !WorldMaterials.LiesFlat(material),
                        VisibleBeyond = sight == Sight.Distant ? NearWithin : 0,
                        VisibleWithin = sight switch
                        {
                            Sight.Near => NearWithin,
                            Sight.Always => float.PositiveInfinity,
                            _ => NormalWithin,
                        },
                    }
                );
        }
    }

    void Drop(Func<Sight, bool> isDropped)
    {
        foreach (var key in chunks.Keys.Where(key => isDropped(key.Sight)).ToArray())
            chunks.Remove(key);
        occluders.RemoveAll(occluder => isDropped(occluder.Sight));
    }
}
