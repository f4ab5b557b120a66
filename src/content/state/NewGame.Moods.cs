namespace Zephrana.Content;

public static partial class NewGame
{
    /// <summary>The handling of each drive mood. A new player starts in the one that earns money.</summary>
    static void SetMoods(TempCloudVarebals state)
    {
        for (var mood = 0; mood < Moods.Defaults.Count; mood++)
            Moods.Defaults[mood].CopyInto(state, mood);
        state.driveMood = Moods.Drift;
    }
}
