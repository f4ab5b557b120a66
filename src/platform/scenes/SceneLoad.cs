namespace Zephrana.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    const float Built = 0.9f;

    // A loading screen that is gone before it was drawn would only flicker.
    const int FewestFrames = 3;

    readonly Action<SceneObject> builder;
    readonly SceneObject root;
    readonly Task? building;
    int framesLeft;

    internal SceneLoad(string name, Action<SceneObject> builder, bool additive, bool atOnce)
    {
        (Name, this.builder, IsAdditive, root) = (name, builder, additive, new SceneObject(name));
        framesLeft = atOnce ? 0 : FewestFrames;
        var engine = Engine.Current;
        if (!atOnce && engine.Options.LoadsInBackground)
            building = Task.Run(() => engine.OnThisThread(() => builder(root)));
    }

    public string Name { get; }

    /// <summary>Up to 0.9 while the scene is being built, 1 once it is in.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; internal set; }

    internal bool IsAdditive { get; }

    internal bool Advance()
    {
        // Builders do not count their work, so the bar closes in on the end.
        Progress = Maths.Lerp(Progress, Built, 2.5f * Clock.RealDelta);
        var ready = building?.IsCompleted ?? true;
        if (ready && framesLeft <= 1)
            Progress = Built;
        return framesLeft-- <= 0 && ready;
    }

    internal Scene Finish()
    {
        (IsDone, Progress) = (true, 1);
        if (building == null)
            builder(root);
        else
            building.GetAwaiter().GetResult();
        return new Scene(Name, root);
    }
}
