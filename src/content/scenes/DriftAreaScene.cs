namespace Zephrana.Content;

/// <summary>"DriftArea": the arena, with the car in it from the first frame.</summary>
public static class DriftAreaScene
{
    public static void Build(SceneObject root) => Build(root, Arena.Build, Arena.Start);

    /// <summary>The same scene on other ground.</summary>
    public static void Build(SceneObject root, Action<SceneObject> ground, Vector3 start)
    {
        var rig = DrivingRig.Add(root);
        ground(root);
        Streaming.AddAbyss(root);
        root.Child("Spawner")
            .Add(new CarInstantiate { spownPointe = [DrivingRig.StartAt(root, start)], canvas = rig.Screen.Root });
    }
}
