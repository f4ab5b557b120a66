namespace Zephrana.Game;

public sealed partial class Settings
{
    public const int CustomQuality = 4;

    static readonly string[] VideoKeys =
    [
        "Resolution",
        "Shadow",
        "lights",
        "fps",
        "anti",
        "image",
        "smoke",
        "realMirror",
        "screen",
    ];

    // In the order of VideoKeys. The best preset leaves the last key as it is.
    static readonly int[][] Presets =
    [
        [1, 0, 0, 0, 0, 0, 0, 0, 0],
        [1, 0, 0, 1, 0, 1, 1, 0, 0],
        [0, 1, 1, 1, 0, 2, 1, 1, 1],
        [0, 2, 1, 1, 1, 3, 1, 1],
    ];

    public required Dropdown resolutaion,
        shadow,
        lights,
        framRate,
        antiAllising,
        imageEffects,
        smoke,
        realMirrors,
        screen;

    /// <summary>One for each quality, the custom one last.</summary>
    public required Button[] qualityButtons;
    public required SceneObject costumize,
        backformCostumize;

    /// <summary>What makes way, wholly or with its own picture only, so that the options can be tried on the garage.</summary>
    public required SceneObject[] disableOnCustomize,
        disableOnCustomizeImage;

    /// <summary>In the order of <see cref="VideoKeys"/>.</summary>
    Dropdown[] dropDonws =>
        [resolutaion, shadow, lights, framRate, antiAllising, imageEffects, smoke, realMirrors, screen];

    static SittingsInfo Renderer => SittingsInfo.instace!;

    /// <summary>Stores a quality and, unless it is the custom one, its video options.</summary>
    public static void StoreQuality(int quallty)
    {
        Preferences.Set("Quallty", quallty);
        foreach (var (key, value) in VideoKeys.Zip(Presets.ElementAtOrDefault(quallty) ?? []))
            Preferences.Set(key, value);
    }

    public void SetQualltyFromStar(int quallty)
    {
        StoreQuality(quallty);
        if (quallty is >= 0 and <= CustomQuality)
            ShowAndHidDropDown(quallty == CustomQuality ? "Show" : "Hide");
        foreach (var (quality, button) in qualityButtons.Index())
            Mark(button, quality == quallty);
        VideoUIUpdate();
        Renderer.UpdateInfo();
    }

    public void SetQuallty(int quallty)
    {
        SetQualltyFromStar(quallty);
        if (quallty != CustomQuality)
            return;
        OnCustomizeVideo("disable");
        costumize.Hide();
        backformCostumize.Show();
    }

    public void OnCustomizeVideo(string? state)
    {
        if (state is not ("enable" or "disable"))
            return;
        var shown = state == "enable";
        if (shown)
        {
            costumize.Show();
            backformCostumize.Hide();
        }
        foreach (var thing in disableOnCustomize)
            thing.IsOn = shown;
        foreach (var thing in disableOnCustomizeImage)
            thing.Need<Image>().Enabled = shown;
    }

    public void ShowAndHidDropDown(string? state)
    {
        if (state is "Show" or "Hide")
            Array.ForEach(dropDonws, dropdown => dropdown.Usable = state == "Show");
    }

    public void VideoUIUpdate()
    {
        foreach (var (key, dropdown) in VideoKeys.Zip(dropDonws))
            dropdown.Value = Preferences.Int(key);
    }

    public void OnResolutionChange(int value) => Store("Resolution", value, Renderer.ResolutionUpdate);

    public void OnShadowChange(int value) => Store("Shadow", value, Renderer.UpdateShadow);

    public void OnLightsChange(int value) => Store("lights", value, Renderer.LightsUpdate);

    public void OnFPSChange(int value) => Store("fps", value);

    public void OnAnitChange(int value) => Store("anti", value, Renderer.AntiAllising);

    public void OnImageEffectChange(int value) => Store("image", value, Renderer.ImageEffects);

    public void OnISmokeChange(int value) => Store("smoke", value);

    public void OnRealMirrorsChange(int value) => Store("realMirror", value, Renderer.MirrorsUpdate);

    public void OnScreenCHange(int value) => Store("screen", value, Renderer.ScreenUpdate);

    static void Store(string key, int value, Action? apply = null)
    {
        Preferences.Set(key, value);
        apply?.Invoke();
    }
}
