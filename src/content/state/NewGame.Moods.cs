namespace Zephrana.Content;

public static partial class NewGame
{
    /// <summary>The handling of each drive mood, and the one a new player drives in.</summary>
    static void SetMoods(TempCloudVarebals state) => state.driveMood = 1;
}
