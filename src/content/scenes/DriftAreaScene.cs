namespace Zephrana.Content;

/// <summary>"DriftArea": the arena, with the car in it from the first frame.</summary>
public static class DriftAreaScene
{
    public static void Build(SceneObject root)
    {
        var rig = DrivingRig.Add(root);
        Arena.Build(root);
        root.Child("Spawner")
            .Add(
                new CarInstantiate { spownPointe = [DrivingRig.StartAt(root, Arena.Start)], canvas = rig.Screen.Root }
            );
    }
}
