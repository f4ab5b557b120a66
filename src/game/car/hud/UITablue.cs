namespace Zephrana.Game;

/// <summary>Holds the parts of the HUD that the drivetrain and the input hub switch.</summary>
public sealed class UITablue : Component
{
    public required SceneObject speed;
    public required SceneObject cruise;

    /// <summary>The marks of the low and the high 4x4 range.</summary>
    public required SceneObject l4;
    public required SceneObject h4;

    public required SceneObject gearN,
        gear1,
        gear2,
        gear3,
        gear4,
        gear5,
        gear6,
        gear7,
        gear8,
        gear9,
        gearR;

    /// <summary>Neutral, gears 1 to 9, and reverse.</summary>
    public SceneObject[] GearMarks => [gearN, gear1, gear2, gear3, gear4, gear5, gear6, gear7, gear8, gear9, gearR];
}
