/*
 * Keeps a depth map of what the sun sees around a point ahead of the camera. Aim comes first for
 * each view: it sets the quality, the size of the map and the matrix from eye-relative positions
 * to map coordinates between 0 and 1. Covers and Draw then rely on that state, and do nothing
 * useful for another eye. Draw fills the map with the casters that matter and leaves it bound for
 * sampling.
 */
namespace Zephrana.Desktop;

/// <summary>The sun's shadow map, over the ground in front of the camera.</summary>
sealed unsafe class ShadowPass(Gpu gpu)
{
    const float HalfDepth = 220;

    // A shadow is looked for this far below the underside of what casts it.
    const float HighestAboveGround = 10;

    // Casters fewer texels across than this would only flicker.
    const float FewestTexels = 4;

    readonly Shader shader = new("shadow");
    Surface? map;
    Matrix4x4 toMap;
    float texel;

    public ShadowQuality Quality { get; private set; }

    public void Aim(in Viewpoint view, Atmosphere air, ShadowQuality quality, ref ViewValues values)
    {
        Quality = quality;
        if (quality == ShadowQuality.Off)
            return;
        var side = quality == ShadowQuality.Low ? 1024 : 2048;
        Surface.Fit(ref map, side, side, hasColor: false, Gl.Depth16);
        var radius = air.ShadowDistance * (quality == ShadowQuality.Low ? 0.45f : 0.6f);

        // A low sun sees the ground foreshortened, which leaves room for what stands on it.
        var size = new Vector3(radius, radius * Math.Min(1, air.TowardSun.Y + 0.25f), HalfDepth) * 2;
        // Turns world axes to the sun's and divides by the box's size, so that the box measures 1
        // each way.
        var toSun =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Look(-air.TowardSun)))
            * Matrix4x4.CreateScale(Vector3.One / size);

        // The map moves by whole texels, or the edges of shadows would crawl.
        var eye = Vector3.Transform(view.Eye, toSun);
        // Centred 0.65 of the radius ahead of the eye, so less of the map is spent behind the
        // camera.
        var middle = eye + Vector3.Transform(view.Forward * radius * 0.65f, toSun);
        // Positions come in measured from the eye, so adding the eye restores their place in the
        // world. Taking off the rounded middle and adding a half puts that middle at about 0.5 on
        // the map.
        toMap = toSun * Matrix4x4.CreateTranslation(eye - Vector3.Round(middle * side) / side + new Vector3(0.5f));
        // World units across one texel: a shadow distance of 100 at 2048 gives a radius of 60, a
        // width of 120 and a texel of about 0.059.
        texel = size.X / side;
        (values.WorldToShadow, values.TowardSun.W, values.SunLight.W) = (toMap, texel, 1f / side);
    }

    public bool Covers(in Sighting mesh) => Quality != ShadowQuality.Off && Overlaps(mesh);

    public void Draw(in Viewpoint view, List<Sighting> meshes, Vector3 towardSun)
    {
        if (Quality == ShadowQuality.Off)
            return;
        map!.Bind();
        gpu.DrawOn(map);
        map.Clear(null);
        // Casters outside the depth range are flattened onto its end instead of being clipped
        // away.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the stored depth back a little, or lit surfaces would shadow themselves in
        // stripes.
        Gl.PolygonOffset(1.8f, 2);
        // A caster out of view still counts if its shadow may be seen, so its box is swept along
        // the light. One 6 high is swept until it has dropped 16, its height and 10 more.
        foreach (var mesh in meshes)
            if (
                mesh.View is { CastsShadow: true, Material: { Blend: Blend.Opaque or Blend.Cutout, IsDecal: false } }
                && mesh.Half.Length() * 2 > FewestTexels * texel
                && Overlaps(mesh)
                && view.Frames(
                    mesh.Center,
                    mesh.Half,
                    sweep: -towardSun * (2 * mesh.Half.Y + HighestAboveGround) / towardSun.Y
                )
            )
                Draw(mesh.View, view.Eye);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
        map.Depth!.Bind(Sampler.ShadowMap);
    }

    void Draw(MeshView view, Vector3 eye)
    {
        var material = view.Material;
        // A cutout without a texture has no holes to look up and is drawn as solid.
        var holes = material.Blend == Blend.Cutout ? material.MainTexture : null;
        if (holes != null)
            gpu.Bind(Sampler.MainTexture, holes, halvings: Graphics.Current.TextureLimit);
        var pose = Sighting.PoseOf(view, eye);
        // A mirrored pose has a negative determinant and turns the winding of its triangles round.
        Gl.ShowFaces(material.IsDoubleSided, flipped: pose.GetDeterminant() < 0);
        shader.Use(holes == null ? Features.None : Features.Cutout, pose.X, pose.Y, pose.Z);
        gpu.Draw(view.Mesh);
    }

    bool Overlaps(in Sighting mesh)
    {
        // There is no lower limit for Z, in keeping with the depth clamp in Draw.
        var box = new Box(mesh.Center, mesh.Half * 2).Placed(toMap);
        return box.Min is { X: < 1, Y: < 1, Z: < 1 } && box.Max is { X: > 0, Y: > 0 };
    }
}
