/*
 * Pauses the drive in OpenSeting and resumes it in CloseSeting, which relies on the volumes, time
 * scale and HUD sheets that the opening recorded. Between the two, the other methods swap pages
 * through ShowOnly, and slider changes stay in soundValue and musicValue until closing stores
 * them.
 */
namespace Zephrana.Game;

/// <summary>The pause overlay: it stops time and sound, and leads to the control and HUD pages.</summary>
public sealed class UIMangment : Component
{
    /// <summary>The control-layout page, and the pause page.</summary>
    public SceneObject Controls = null!;
    public SceneObject setting = null!;

    /// <summary>The HUD, and the on-screen driving controls.</summary>
    public SceneObject tabu = null!;
    public SceneObject ControlPanel = null!;
    public SceneObject GamePlayUICustomizePanel = null!;

    /// <summary>What the play mode adds to the HUD, on sheets of its own. It hides with the HUD while paused.</summary>
    public SceneObject[] playModeHud = [];
    /// <summary>
    /// Runs parallel to playModeHud, as it was at the last opening; empty until then.
    /// </summary>
    bool[] playModeHudShown = [];

    public Slider soundSlider = null!;
    public Slider musicSlider = null!;
    public Image soundIcon = null!;
    public Image musicIcon = null!;
    public required Sprite soundFull;
    public required Sprite soundMine;
    public required Sprite SsoundOff;
    public required Sprite musicOn;
    public required Sprite musciOff;

    /// <summary>
    /// The chosen level has to be kept here, since Sound.Volume itself is set to 0 on pausing.
    /// </summary>
    float soundValue;
    float musicValue;

    /// <summary>As it was before the pause.</summary>
    float timeScale = 1;

    public void OpenSeting()
    {
        ADS_Controller.Instance.HideBanner();
        soundSlider.Value = soundValue = Preferences.Float("SFX");
        musicSlider.Value = musicValue = Preferences.Float("MUSIC");
        (Sound.IsPaused, Sound.Volume) = (true, 0);
        ShowIcons();
        ShowOnly(setting);
        // Taken before the sheets are hidden, so that closing brings back only those that were on.
        // A sheet that no longer exists counts as off.
        playModeHudShown = [.. playModeHud.Select(sheet => sheet.Exists() && sheet.IsOn)];
        foreach (var sheet in playModeHud)
            if (sheet.Exists())
                sheet.Hide();
        (timeScale, Clock.Scale) = (Clock.Scale, 0);
    }

    public void CloseSeting()
    {
        ADS_Controller.Instance.ShowBanner();
        (Sound.IsPaused, Sound.Volume) = (false, soundValue);
        Preferences.Set("SFX", soundValue);
        Preferences.Set("MUSIC", musicValue);
        ShowOnly(tabu, ControlPanel);
        // Not simply 1: a drive paused in slow motion goes on at its slower scale.
        Clock.Scale = timeScale;
        // A sheet may have gone during the pause, so its existence is tested again.
        for (int i = 0; i < playModeHudShown.Length; i++)
            if (playModeHudShown[i] && playModeHud[i].Exists())
                playModeHud[i].Show();
    }

    /// <summary>
    /// Keeps the driving controls on screen beside the page that changes them.
    /// </summary>
    public void OpenControls() => ShowOnly(Controls, ControlPanel);

    public void CloseControls() => ShowOnly(setting);

    public void OpenGamePlayUICustomize()
    {
        ShowOnly(tabu, GamePlayUICustomizePanel);
        Scenes.Need<GamePlayUICustomize>().UIButtonsUpdate();
    }

    public void CloseGamePlayUICustomize() => ShowOnly(setting);

    /// <summary>
    /// Takes effect on Sound.Volume at once, but reaches Preferences only in CloseSeting.
    /// </summary>
    public void OnSoundSLiderChange(float value)
    {
        Sound.Volume = soundValue = value;
        ShowIcons();
    }

    public void OnMusicSliderChange(float value)
    {
        musicValue = value;
        ShowIcons();
    }

    void ShowIcons()
    {
        // Exactly 0.5 still gets the middle picture, and 0 the off one.
        soundIcon.Sprite =
            soundValue > 0.5f ? soundFull
            : soundValue > 0 ? soundMine
            : SsoundOff;
        musicIcon.Sprite = musicValue > 0 ? musicOn : musciOff;
    }

    /// <summary>
    /// Switches off each of the five pages that is not passed in, so a caller must name all that
    /// should stay visible.
    /// </summary>
    void ShowOnly(params SceneObject[] shown)
    {
        foreach (var page in (SceneObject[])[Controls, setting, tabu, ControlPanel, GamePlayUICustomizePanel])
            page.IsOn = shown.Contains(page);
    }
}
