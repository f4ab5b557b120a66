namespace Zephrana.Game;

public sealed partial class Settings
{
    public const int CustomQuality = 4;

    /// <summary>In the order of <see cref="VideoOption.All"/>.</summary>
    public required Dropdown[] dropDonws;

    public Dropdown resolutaion => Of(VideoOption.Resolution);
    public Dropdown shadow => Of(VideoOption.Shadow);
    public Dropdown lights => Of(VideoOption.Lights);
    public Dropdown framRate => Of(VideoOption.FrameRate);
    public Dropdown antiAllising => Of(VideoOption.Smoothing);
    public Dropdown imageEffects => Of(VideoOption.Effects);
    public Dropdown smoke => Of(VideoOption.Smoke);
    public Dropdown realMirrors => Of(VideoOption.Mirrors);
    public Dropdown screen => Of(VideoOption.Screens);

    /// <summary>One for each quality, the custom one last.</summary>
    public required Button[] qualityButtons;
    public required SceneObject costumize,
        backformCostumize;

    /// <summary>What makes way, wholly or with its own picture only, so that the options can be tried on the garage.</summary>
    public required SceneObject[] disableOnCustomize,
        disableOnCustomizeImage;

    static SittingsInfo Renderer => SittingsInfo.instace!;

    /// <summary>Stores a quality and, unless it is the custom one, its video options.</summary>
    public static void StoreQuality(int quallty)
    {
        Preferences.Set("Quallty", quallty);
        foreach (var option in VideoOption.All)
            if (option.ByPreset.ElementAtOrDefault(quallty) is { } value)
                Preferences.Set(option.Key, value);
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
        foreach (var (option, dropdown) in VideoOption.All.Zip(dropDonws))
            dropdown.Value = Preferences.Int(option.Key);
    }

    public void OnResolutionChange(int value) => Store(VideoOption.Resolution, value);

    public void OnShadowChange(int value) => Store(VideoOption.Shadow, value);

    public void OnLightsChange(int value) => Store(VideoOption.Lights, value);

    public void OnFPSChange(int value) => Store(VideoOption.FrameRate, value);

    public void OnAnitChange(int value) => Store(VideoOption.Smoothing, value);

    public void OnImageEffectChange(int value) => Store(VideoOption.Effects, value);

    public void OnISmokeChange(int value) => Store(VideoOption.Smoke, value);

    public void OnRealMirrorsChange(int value) => Store(VideoOption.Mirrors, value);

    public void OnScreenCHange(int value) => Store(VideoOption.Screens, value);

    /// <summary>What a choice on the screen does: stores its option and applies it.</summary>
    public void Store(VideoOption option, int value)
    {
        Preferences.Set(option.Key, value);
        option.Apply?.Invoke(Renderer);
    }

    Dropdown Of(VideoOption option) => dropDonws[VideoOption.All.Index().First(it => it.Item == option).Index];
}
