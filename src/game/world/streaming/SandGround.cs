namespace Zephrana.Game;

/// <summary>
/// Marks a world part whose ground is sand. While one is loaded, wheels on ground tagged as sand throw sand and sound
/// as on sand (<see cref="Skidding.canSand"/>).
/// </summary>
public sealed class SandGround : Component
{
    public static bool IsNear => Scenes.Find<SandGround>() != null;
}
