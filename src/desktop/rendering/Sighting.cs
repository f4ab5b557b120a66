namespace Zephrana.Desktop;

/// <summary>A mesh near enough to be drawn, with its box in world axes measured from the eye.</summary>
readonly record struct Sighting(MeshView View, Vector3 Center, Vector3 Half)
{
    // Meshes that would cover fewer pixels across than this are left out.
    const float FewestPixels = 2.5f;

    // Two levels of detail differ a little in size; they had better overlap than leave a gap.
    const float DetailOverlap = 0.3f;

    // A plain picture changes to the simpler shapes at half the distance, and leaves out more of what is small, but
    // nothing nearer than this: what a driver must see does not come and go close by.
    const float PlainNearest = 80;

    // Of a plain picture, which is drawn at half the window's size: twelve of the window's.
    const float PlainFewestPixels = 6;

    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Center) - Half, default).Length();

    /// <summary>Lists the meshes within their drawing distances, on all sides of the eye.</summary>
    /// <param name="hazedWithin">Beyond this the haze hides all that it wholly covers.</param>
    public static void Gather(in Viewpoint view, List<Sighting> found, float hazedWithin)
    {
        found.Clear();
        var camera = view.Camera;
        var plain = Graphics.Current.IsPlain;
        foreach (var mesh in Scenes.Listed<MeshView>())
        {
            if (!camera.Sees(mesh))
                continue;
            var bounds = mesh.WorldBounds;
            var sighting = new Sighting(mesh, bounds.Center - view.Eye, bounds.Size / 2);
            var distance = sighting.DistanceTo(default);
            var (within, beyond) = plain
                ? (Sooner(mesh.VisibleWithin), Sooner(mesh.VisibleBeyond))
                : (mesh.VisibleWithin, mesh.VisibleBeyond);
            var fewest = plain && distance > PlainNearest ? PlainFewestPixels : FewestPixels;
            if (
                distance < Math.Min(within, camera.Reach(mesh.Layer))
                && distance >= beyond - DetailOverlap
                && bounds.Size.Length() * view.PixelsPerRadian > fewest * distance
                // The material is looked at only where the haze may hide it.
                && (distance < hazedWithin || mesh.Material.Haziness < 1)
            )
                found.Add(sighting);
        }
    }

    static float Sooner(float distance) => Math.Max(distance / 2, Math.Min(distance, PlainNearest));

    /// <summary>The object's pose as the first three Item slots of a shader.</summary>
    public static Matrix4x4 PoseOf(MeshView view, Vector3 eye)
    {
        var pose = view.Owner.ToWorld;
        pose.Translation -= eye;
        return Matrix4x4.Transpose(pose);
    }
}
