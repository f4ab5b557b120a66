namespace Zephrana.Game;

public sealed partial class Settings
{
    public const int CustomQuality = 4;

    /// <summary>In the order of <see cref="VideoOption.All"/>.</summary>
    public required Dropdown[] dropDonws;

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

    /// <summary>What a choice on the screen does: stores its option and applies it.</summary>
    public void Store(VideoOption option, int value)
    {
        Preferences.Set(option.Key, value);
        option.Apply?.Invoke(Renderer);
    }
}
