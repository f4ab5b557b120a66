namespace Zephrana.Game;

/// <summary>
/// One option of the video settings: the key it is stored under (a whole number), the value a new installation starts
/// with (none: it stays absent), its value under each of the four presets (none: the preset leaves it as it is), what
/// applies it, and the value it is applied with while absent (the screen shows 0 then). The settings screen gives each
/// its name and the texts of its values.
/// </summary>
public sealed record VideoOption(
    string Key,
    int? FirstRun,
    int?[] ByPreset,
    Action<SittingsInfo>? Apply = null,
    int Absent = 0
)
{
    public static readonly VideoOption Resolution =
            new("Resolution", 0, [1, 1, 0, 0], it => it.ResolutionUpdate(), Absent: 1),
        Shadow = new("Shadow", 2, [0, 0, 1, 2], it => it.UpdateShadow()),
        Lights = new("lights", 1, [0, 0, 1, 1], it => it.LightsUpdate()),
        FrameRate = new("fps", 1, [0, 1, 1, 1]),
        Smoothing = new("anti", 1, [0, 0, 0, 1], it => it.AntiAllising()),
        Effects = new("image", 2, [0, 1, 2, 3], it => it.ImageEffects()),
        Smoke = new("smoke", 1, [0, 1, 1, 1]),
        Mirrors = new("realMirror", 1, [0, 0, 1, 1], it => it.MirrorsUpdate()),
        Screens = new("screen", null, [0, 0, 1, null], it => it.ScreenUpdate());

    /// <summary>In the order of the settings screen, of the first-run table and of the presets.</summary>
    public static readonly IReadOnlyList<VideoOption> All =
    [
        Resolution,
        Shadow,
        Lights,
        FrameRate,
        Smoothing,
        Effects,
        Smoke,
        Mirrors,
        Screens,
    ];

    /// <summary>The value that is in force.</summary>
    public int Value => Preferences.Int(Key, Absent);
}
