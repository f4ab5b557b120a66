namespace Zephrana.Game;

/// <summary>A hint that shows until it has been seen once.</summary>
public sealed class LearningOnce : Component
{
    public required int ID;

    /// <summary>Set, it counts as seen as soon as it appears; otherwise when it is closed.</summary>
    public bool DestroyOnAwake;

    string Key => "LearningOnce" + ID;

    protected override void OnCreated()
    {
        if (Preferences.Int(Key) == 1)
            Owner.Destroy();
        else if (DestroyOnAwake)
            Preferences.Set(Key, 1);
    }

    public void DestroyLearning()
    {
        Preferences.Set(Key, 1);
        Owner.Destroy();
    }
}
