/*
 * Adds the texts of the video options and the quality chooser to the shared table, each by a field
 * initializer that runs before the static constructor copies the rows and fills in the
 * translations. A field added here needs no registration elsewhere, only an entry under its name
 * in each language file.
 */
namespace Zephrana.Content;

// The video settings and the quality chooser.
public static partial class Texts
{
    /// <summary>
    /// IDs rise in the order of declaration, so if this row gets 40, QualityCustom gets 44. The
    /// first number depends on which files were initialised before this one, so IDs should not be
    /// stored or written out as constants.
    /// </summary>
    public static readonly TextRow QualityLow = Text("Low");
    public static readonly TextRow QualityMedium = Text("Medium");
    public static readonly TextRow QualityHigh = Text("High");
    public static readonly TextRow QualityUltra = Text("Ultra");
    public static readonly TextRow QualityCustom = Text("Custom");
    public static readonly TextRow VideoTextures = Text("Textures");
    public static readonly TextRow VideoShadows = Text("Shadows");
    public static readonly TextRow VideoLights = Text("Lighting");
    public static readonly TextRow VideoFrameRate = Text("Frame rate");
    public static readonly TextRow VideoSmoothing = Text("Smooth edges");
    public static readonly TextRow VideoEffects = Text("Image effects");
    public static readonly TextRow VideoSmoke = Text("Tyre smoke");
    public static readonly TextRow VideoMirrors = Text("Mirrors");
    public static readonly TextRow VideoScreens = Text("Cabin screens");
    public static readonly TextRow EffectBloom = Text("Bloom");
    public static readonly TextRow EffectGrading = Text("Colour grading");
    public static readonly TextRow EffectAll = Text("All effects");
    public static readonly TextRow ChooseQuality = Text("Choose your graphics quality");
    public static readonly TextRow QualityHint = Text("Lower runs faster. You can change it later in the settings.");
    public static readonly TextRow Applying = Text("Applying…");
    public static readonly TextRow QualitySet = Text("All set. Enjoy the drive!");
    public static readonly TextRow TryOnGarage = Text("Customise with a preview");
}
