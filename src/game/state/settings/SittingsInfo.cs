/*
 * Copies the stored video options into the renderer, the camera's image effects and three static
 * flags. UpdateInfo applies them one after another on creation, and the Apply delegates in
 * VideoOption call the same methods singly. LightDisable reads its flag once, on its first frame,
 * so a later change does not reach a light that has already looked.
 */
namespace Zephrana.Game;

/// <summary>Sits on a camera and turns the stored video options into renderer state and three flags for the scenes.</summary>
public sealed class SittingsInfo : Component
{
    static readonly RunValue<bool> Lights = new(false),
        Mirrors = new(false),
        Screen = new(false);

    public static SittingsInfo? instace => Statics.Instance<SittingsInfo>();

    // Scene objects read these on their first frame.
    public static ref bool lights => ref Lights.Value;
    public static ref bool mirrors => ref Mirrors.Value;
    public static ref bool screen => ref Screen.Value;

    ImageEffects Effects => field ??= Owner.Get<ImageEffects>() ?? Owner.Add<ImageEffects>();

    protected override void OnCreated()
    {
        // Returning before Register keeps the car's own camera in the menu from being registered
        // here or applying its options.
        if (Owner.Parent?.Name == "car" && Scenes.Active.Name == "Menu")
            return;
        Statics.Register(this);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        UpdateShadow();
        ImageEffects();
        AntiAllising();
        ResolutionUpdate();
        LightsUpdate();
        MirrorsUpdate();
        ScreenUpdate();
    }

    public void UpdateShadow()
    {
        // A stored number that ShadowQuality does not define leaves the current shadows as they
        // are.
        if ((ShadowQuality)VideoOption.Shadow.Value is var quality && Enum.IsDefined(quality))
            Graphics.Current.Shadows = quality;
    }

    public void ImageEffects()
    {
        // At most one of the three is on: 0 clears them all, while 3, or a negative number, turns
        // on FullStack alone.
        var choice = VideoOption.Effects.Value;
        (Effects.Bloom, Effects.ColorGrading, Effects.FullStack) = (choice == 1, choice == 2, choice is < 0 or > 2);
    }

    public void AntiAllising() => Effects.Fxaa = VideoOption.Smoothing.Value != 0;

    public void ResolutionUpdate() => Graphics.Current.TextureLimit = VideoOption.Resolution.Value;

    public void LightsUpdate() => lights = VideoOption.Lights.Value != 0;

    public void MirrorsUpdate() => mirrors = VideoOption.Mirrors.Value != 0;

    public void ScreenUpdate() => screen = VideoOption.Screens.Value != 0;
}
