using System.Runtime.InteropServices;

namespace Zephrana.Desktop;

/// <summary>
/// Draws the meshes in view, but not those behind walls, each with the cheapest shader that does its material justice.
/// </summary>
sealed unsafe class MeshPass(Gpu gpu, ShadowPass shadows, Lamps lamps, OcclusionBuffer walls)
{
    // Below this, a surface looks no different for having a highlight.
    const float LeastSmoothness = 0.25f;
    const float BeyondSight = 10_000;
    const float WidestHazedAtCorners = 50;

    readonly Shader shader = new("surface");
    readonly Shader projection = new("projector");
    readonly List<(float Order, Sighting Mesh)> solid = [];
    readonly List<(float Order, Sighting Mesh)> blended = [];

    public void Sort(in Viewpoint view, List<Sighting> meshes)
    {
        solid.Clear();
        blended.Clear();
        var groundFirst = Graphics.Current.IsPlain;
        foreach (ref var mesh in CollectionsMarshal.AsSpan(meshes))
        {
            var material = mesh.View.Material;
            if (!view.Frames(mesh.Center, mesh.Half) || (view.Camera.Target is { } own && material.MainTexture == own))
                continue;
            if (material.Blend is Blend.Opaque or Blend.Cutout)
                solid.Add((SolidOrder(mesh, groundFirst), mesh));
            else
                blended.Add((BlendedOrder(mesh), mesh));
        }
        solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    // So that few pixels are shaded twice: the nearest first, and then the layers of the ground from the top down. A
    // plain picture's pixels cost little, but those asked for last hold the frame up until they are drawn, so there the
    // ground, which covers much of the picture, comes first.
    static float SolidOrder(in Sighting mesh, bool groundFirst)
    {
        var isGround = !mesh.View.CastsShadow && Math.Min(mesh.Half.X, mesh.Half.Z) > 5;
        if (!isGround)
            return mesh.DistanceTo(default) + mesh.Half.Length() * 0.2f;
        var fromTheTop = -(mesh.Center.Y - mesh.Half.Y + (mesh.View.Material.IsDecal ? 0.1f : 0)) * 10;
        return (groundFirst ? -BeyondSight : BeyondSight) + fromTheTop;
    }

    // The furthest first, after the decals under them.
    static float BlendedOrder(in Sighting mesh) =>
        -mesh.Center.Length() - (mesh.View.Material.IsDecal ? BeyondSight : 0);

    public void DrawSolid(in Viewpoint view) => DrawAll(view, solid);

    public void DrawBlended(in Viewpoint view)
    {
        DrawProjections(view);
        DrawAll(view, blended);
    }

    void DrawAll(in Viewpoint view, List<(float Order, Sighting Mesh)> meshes)
    {
        Gl.PolygonOffset(-1, -4);
        // Those behind walls are passed over only now: meshes in the same place in the order must keep their turns.
        foreach (ref var entry in CollectionsMarshal.AsSpan(meshes))
            if (!walls.Hides(entry.Mesh.Center, entry.Mesh.Half))
                Draw(view, entry.Mesh);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    void Draw(in Viewpoint view, in Sighting mesh)
    {
        var material = mesh.View.Material;
        var pose = Sighting.PoseOf(mesh.View, view.Eye);
        var scaleSquared = pose.X * pose.X + pose.Y * pose.Y + pose.Z * pose.Z;
        var copy = gpu.Use(mesh.View.Mesh);
        var features =
            Shading(material, mesh, copy, scaleSquared)
            | Bind(Sampler.MainTexture, material.MainTexture, Features.Textured)
            | Bind(Sampler.SecondTexture, material.DetailTexture, Features.Detailed)
            | Bind(Sampler.EmissionMap, material.IsEmissive ? material.EmissionMap : null, Features.EmissionMapped);
        Gl.ShowFaces(material.IsDoubleSided, view.IsFlipped != pose.GetDeterminant() < 0);
        Gl.Switch(Gl.PolygonOffsetFill, material.IsDecal);
        shader.Use(
            features,
            pose.X,
            pose.Y,
            pose.Z,
            ViewValues.Rgba(mesh.View.OwnColor ?? material.Color),
            new(material.IsEmissive ? ViewValues.Rgb(material.EmissionColor) : default, material.DetailTiling),
            new(material.Smoothness, material.Metallic, material.Blend == Blend.Additive ? 0 : 1, material.Haziness),
            Vector4.One / Vector4.Max(scaleSquared, new(1e-8f))
        );
        SeenClusters.Draw(gpu, copy, mesh.View, view, walls);
    }

    /// <param name="copy">The graphics card's copy of the mesh.</param>
    /// <param name="scaleSquared">Of the mesh's pose, along each of its axes.</param>
    Features Shading(Material material, in Sighting mesh, GpuMesh copy, Vector4 scaleSquared)
    {
        var features = material.Blend switch
        {
            Blend.Opaque => Features.None,
            Blend.Cutout => Features.Cutout,
            _ => Features.Blended,
        };
        if (material.IsUnlit || material.Blend == Blend.Additive)
            return features | Features.Unlit;
        if (material.IsDoubleSided)
            features |= Features.TwoSided;
        // Glass keeps its gloss, without which it would hardly be seen.
        if (Graphics.Current.IsPlain && material.Blend is Blend.Opaque or Blend.Cutout)
            return features
                | Features.Plain
                | (lamps.Reach(mesh) ? Features.LampLit : 0)
                | (HasWideTriangles(copy, scaleSquared) ? Features.WideTriangles : 0);
        if (material.Smoothness >= LeastSmoothness || material.Metallic > 0)
            features |= Features.Glossy;
        if (shadows.Covers(mesh))
            features |=
                shadows.Quality == ShadowQuality.Low ? Features.Shadowed : Features.Shadowed | Features.SoftShadows;
        return lamps.Reach(mesh) ? features | Features.LampLit : features;
    }

    // Hazed at its corners, a triangle this wide could be hazed where it is near by up to about a fiftieth.
    static bool HasWideTriangles(GpuMesh copy, Vector4 scaleSquared) =>
        copy.LongestEdge * MathF.Sqrt(Math.Max(scaleSquared.X, Math.Max(scaleSquared.Y, scaleSquared.Z)))
        > WidestHazedAtCorners;

    Features Bind(Sampler sampler, Texture? texture, Features feature)
    {
        if (texture == null)
            return Features.None;
        gpu.Bind(sampler, texture, halvings: Graphics.Current.TextureLimit);
        return feature;
    }

    void DrawProjections(in Viewpoint view)
    {
        foreach (var projector in Scenes.Listed<Projector>())
        foreach (var target in projector.Targets)
        {
            if (
                projector is not { IsRunning: true, Material.MainTexture: { } picture }
                || !target.IsRunning
                || !view.Sees(target)
            )
                continue;
            var pose = Sighting.PoseOf(target, view.Eye);
            var toPicture = Matrix4x4.Transpose(Matrix4x4.CreateTranslation(view.Eye) * projector.WorldToPicture);
            gpu.Bind(Sampler.MainTexture, picture);
            Gl.ShowFaces(both: true, flipped: false);
            Gl.Enable(Gl.PolygonOffsetFill);
            projection.Use(
                Features.None,
                pose.X,
                pose.Y,
                pose.Z,
                ViewValues.Rgba(projector.Material.Color),
                toPicture.X,
                toPicture.Y,
                new(projector.Owner.Forward, Projector.LeastFacing)
            );
            gpu.Draw(target.Mesh);
        }
    }
}
