/*
 * Takes the whole drift arena and lays a second, orbiting camera over it, steered by the arena's
 * own "Look around" area.
 */
namespace Zephrana.Content;

/// <summary>"OrbitView", for developers: the arena through the orbit camera, with the view behind it as an inset.</summary>
public static class OrbitViewScene
{
    public static void Build(SceneObject root)
    {
        DriftAreaScene.Build(root);
        var rig = root.Child("Orbit camera");
        var orbit = rig.Add(new CameraOrbit { pivot = rig.Child("Pivot") });
        // First throws if the area is missing or renamed. Vertical movement is flipped: (3, 5)
        // arrives as (3, -5).
        root.AllBelow<DragArea>().First(area => area.Owner.Name == "Look around").Dragged = moved =>
            orbit.OnDrag(moved with { Y = -moved.Y });

        var lens = orbit.pivot.Child("Lens");
        var camera = lens.Add(new Camera { Priority = 1, FieldOfView = 55 });
        lens.Add<SittingsInfo>();

        var behind = lens.Child("Camera behind", euler: new(0, 180, 0));
        var picture = behind.Add(new Camera { Target = new(320, 180), IsMirrored = true }).Target;
        behind.Add(new fildOfViewEquals(camera));
        // Half sizes of 0.08 and 0.045 keep the 16:9 shape of the 320 by 180 picture.
        var inset = new MeshBuilder().Panel(new(0, 0.2f, 0.5f), new(0.08f, 0, 0), new(0, 0.045f, 0)).Build();
        lens.Add(new MeshView(inset, new() { MainTexture = picture, IsUnlit = true }) { CastsShadow = false });
    }
}
