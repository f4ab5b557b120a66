namespace Zephrana.Game;

/// <summary>
/// One option of the video settings: the key it is stored under (a whole number, read as 0 when absent), the value a
/// new installation starts with (none: it stays absent), its value under each of the four presets (none: the preset
/// leaves it as it is), and what applies it. The settings screen gives each its name and the texts of its choices.
/// </summary>
public sealed record VideoOption(string Key, int? FirstRun, int?[] ByPreset, Action<SittingsInfo>? Apply = null)
{
    public static readonly VideoOption Resolution = new("Resolution", 0, [1, 1, 0, 0], it => it.ResolutionUpdate()),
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
}
