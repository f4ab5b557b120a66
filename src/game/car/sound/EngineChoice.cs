namespace Zephrana.Game;

/// <summary>The stored engine rig and pitch of one car.</summary>
public readonly struct EngineChoice(int carID)
{
    public int Rig
    {
        get => Math.Clamp(Preferences.Int($"{carID}ES"), 0, RESChanger.RigCount - 1);
        set => Preferences.Set($"{carID}ES", value);
    }

    public float Pitch
    {
        get => Preferences.Float($"{carID}ESPM", 1);
        set => Preferences.Set($"{carID}ESPM", value);
    }
}
