/*
 * Pairs each listed video option with a name row and an array of value texts, held in one static
 * table built when the class is first used.
 */
namespace Zephrana.Content;

/// <summary>How the settings screen shows each video option: its name, and the text of each of its values in turn.</summary>
public static class VideoChoices
{
    /// <summary>
    /// One array serves each plain switch, with off at index 0 and on at index 1.
    /// </summary>
    static readonly Wording[] OffOn = [Texts.Off, Texts.On];

    public static readonly IReadOnlyDictionary<VideoOption, (TextRow Name, Wording[] Values)> Of = new Dictionary<
        VideoOption,
        (TextRow, Wording[])
    >
    {
        // Values are told apart by position, and the order differs between options: index 0 is
        // high quality here, but off for shadows, where high is index 2.
        [VideoOption.Resolution] = (Texts.VideoTextures, [Texts.QualityHigh, Texts.QualityLow]),
        [VideoOption.Shadow] = (Texts.VideoShadows, [Texts.Off, Texts.QualityLow, Texts.QualityHigh]),
        [VideoOption.Lights] = (Texts.VideoLights, OffOn),
        [VideoOption.FrameRate] = (Texts.VideoFrameRate, ["30", "60"]),
        [VideoOption.Smoothing] = (Texts.VideoSmoothing, OffOn),
        [VideoOption.Effects] = (
            Texts.VideoEffects,
            [Texts.Off, Texts.EffectBloom, Texts.EffectGrading, Texts.EffectAll]
        ),
        [VideoOption.Smoke] = (Texts.VideoSmoke, OffOn),
        [VideoOption.Mirrors] = (Texts.VideoMirrors, OffOn),
        [VideoOption.Screens] = (Texts.VideoScreens, OffOn),
    };
}
