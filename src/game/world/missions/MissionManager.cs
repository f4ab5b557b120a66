namespace Zephrana.Game;

/// <summary>Holds the mission table, indexed by <see cref="GameManager.level"/>.</summary>
public sealed class MissionManager : Component
{
    public IReadOnlyList<Mission> misiion = [];

    public static MissionManager instance => Statics.Instance<MissionManager>()!;

    protected override void OnCreated()
    {
        if (!Statics.RegisterFirst(this))
            Remove();
    }
}
