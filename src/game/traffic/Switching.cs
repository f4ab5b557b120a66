namespace Zephrana.Game;

/// <summary>Switches lamps and colliders by the list.</summary>
static class Switching
{
    /// <summary>Missing entries are skipped.</summary>
    public static void SwitchAll(this IReadOnlyList<SceneObject?> things, bool on)
    {
        for (var i = 0; i < things.Count; i++)
            things[i]?.IsOn = on;
    }
}
