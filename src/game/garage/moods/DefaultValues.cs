namespace Zephrana.Game;

/// <summary>The tuning that each drive mood starts with, and goes back to on a reset.</summary>
public sealed class DefaultValues(IReadOnlyList<MoodTuning> moods) : Component
{
    public static DefaultValues instance => Statics.Instance<DefaultValues>()!;

    protected override void OnCreated() => Statics.Register(this);

    /// <summary>Neither saves nor reaches the running car; the caller sees to both.</summary>
    public void SetDefaultValues(int driveMood) => moods[driveMood].CopyInto(TempCloudVarebals.instance, driveMood);

    public void SetDefault(int driveMood) => SetDefaultValues(driveMood);
}
