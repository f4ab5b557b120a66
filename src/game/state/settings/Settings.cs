/*
 * Runs the settings panel on top of Preferences: Open selects the general tab and brings the
 * controls in line with the stored values, and the handlers write changes back. Switches and the
 * quality are stored at once, but the two volumes wait in sfxValue and musicValu until Exti. Mark
 * paints the selected state for tabs, switches, languages and quality buttons alike.
 */
namespace Zephrana.Game;

/// <summary>The garage's settings panel. This file: opening, the tabs, sound, and the general tab.</summary>
public sealed partial class Settings : Component
{
    public required Button general,
        video,
        audio,
        ads,
        about;
    public required SceneObject generalPanel,
        videoPanel,
        audioPanel,
        adsPanel,
        aboutPanel;

    /// <summary>The colours of a choice that is not selected, and of the one that is.</summary>
    public required Color outside,
        fill;

    public required Image sound,
        musicImage,
        noti,
        vibration;
    public required Sprite soundOn,
        soundOff,
        musicOn,
        musicOff,
        notiOn,
        notioff,
        vibrationOn,
        vibrationOff;
    public required Button notiButtonOn,
        notiButtonOff,
        vibaritionButtonOn,
        vibrationButtonOff,
        ar,
        en;
    public required Slider sFX,
        music;
    public required SceneObject signInButton,
        signOutButton;
    public required YesOrNoUI yesOrNoUI;

    /// <summary>What the sliders show; stored when the panel closes.</summary>
    public float sfxValue,
        musicValu;

    public Label genralText => general.Label;
    public Label videoText => video.Label;
    public Label aboutText => about.Label;

    static bool IsGuest => Scenes.Need<PlayGamesScript>().saveMood == PlayGamesScript.SaveMood.local;

    public void Open()
    {
        Owner.Show();
        OpenPanel("General");
        // This also stores the quality again together with its preset video options, so opening
        // the panel writes preferences. Quality 3 is used when none is stored.
        SetQualltyFromStar(Preferences.Int("Quallty", 3));
        UIAnimations.inctance.Sittings();
        SlidersUpdate();
        NotiUpdate();
        SigningButtons();
    }

    /// <summary>
    /// Stores the two fields, not the sliders, so SlidersUpdate must have run before; otherwise
    /// their initial 0 would be stored as the volume.
    /// </summary>
    public void Exti()
    {
        Owner.Hide();
        UIAnimations.inctance.ExitLookEdit(true);
        Preferences.Set("MUSIC", musicValu);
        Preferences.Set("SFX", sfxValue);
    }

    public void OpenPanel(string? panel)
    {
        (string Name, Button Tab, SceneObject Page)[] tabs =
        [
            ("General", general, generalPanel),
            ("Video", video, videoPanel),
            ("Audio", audio, audioPanel),
            ("ADS", ads, adsPanel),
            ("About", about, aboutPanel),
        ];
        // An unknown or null name unmarks all five tabs but leaves the pages alone, so the panel
        // does not go blank.
        var isKnown = tabs.Any(tab => tab.Name == panel);
        foreach (var (name, tab, page) in tabs)
        {
            Mark(tab, name == panel);
            if (isKnown)
                page.IsOn = name == panel;
        }
        if (panel == "General")
            LangugeButtonsUpdate();
        else if (panel == "Video")
            VideoUIUpdate();
    }

    public void SlidersUpdate()
    {
        sFX.Value = Preferences.Float("SFX");
        music.Value = Preferences.Float("MUSIC");
        // Called directly, so that the icons and the two fields match the preferences whether or
        // not setting a slider raises its own event.
        SetSFX(sFX.Value);
        SetMusic(music.Value);
    }

    /// <summary>
    /// The volume is applied at once, so the player hears the change while dragging; a value of 0
    /// shows the off picture.
    /// </summary>
    public void SetSFX(float value)
    {
        sound.Sprite = value > 0 ? soundOn : soundOff;
        Sound.Volume = sfxValue = value;
    }

    /// <summary>
    /// Only the picture and the field change here; the value reaches the preferences in Exti.
    /// </summary>
    public void SetMusic(float value)
    {
        musicImage.Sprite = value > 0 ? musicOn : musicOff;
        musicValu = value;
    }

    /// <summary>
    /// The preference is stored first because NotiUpdate reads it back to draw the switch.
    /// Switching on twice does not double the reminders, since PushNoti cancels the old ones before
    /// it schedules.
    /// </summary>
    public void Noti(bool notiv)
    {
        Preferences.Set("notification", notiv ? 1 : 0);
        NotiUpdate();
        if (notiv)
            NotiManager.PushNoti();
        else
            NotiManager.CanselNoti();
    }

    public void Vibration(bool vibar)
    {
        Preferences.Set("vibration", vibar ? 1 : 0);
        NotiUpdate();
    }

    public void NotiUpdate()
    {
        // ShowSwitch marks the pair of buttons and returns the stored state, which then picks the
        // picture.
        noti.Sprite = ShowSwitch("notification", notiButtonOn, notiButtonOff) ? notiOn : notioff;
        vibration.Sprite = ShowSwitch("vibration", vibaritionButtonOn, vibrationButtonOff) ? vibrationOn : vibrationOff;
    }

    /// <summary>
    /// The language row offers English and, in Arabic's place, the other language that was chosen last, so that the
    /// one in use always stands out and a player who switches between two of them keeps both at hand.
    /// </summary>
    public void LangugeButtonsUpdate()
    {
        var (stored, second) = (Languegs.Stored, Languegs.Paired);
        ar.Label.Text = Languegs.OwnName(second);
        foreach (var (button, language) in new[] { (ar, second), (en, Languegs.Languge.English) })
        {
            // The language in use cannot be pressed, and that same state marks it: with English
            // stored, the English button is filled and unusable.
            button.Usable = stored != language;
            Mark(button, !button.Usable);
        }
    }

    public void SigningButtons() => (signInButton.IsOn, signOutButton.IsOn) = (IsGuest, !IsGuest);

    /// <summary>
    /// Serves both account buttons, and the save mood decides which way it goes. Signing out is
    /// only handed to the dialog as an action, not called here.
    /// </summary>
    public void LogOut()
    {
        Log.Info("logout");
        if (IsGuest)
            PlayGamesScript.SignInFromSettings();
        else
            yesOrNoUI.ShowYesOrNo("Signout", PlayGamesScript.SignOut);
    }

    /// <summary>
    /// Any stored number above 0 counts as on, and exactly one of the two buttons is marked.
    /// </summary>
    bool ShowSwitch(string key, Button on, Button off)
    {
        var isOn = Preferences.Int(key) > 0;
        Mark(on, isOn);
        Mark(off, !isOn);
        return isOn;
    }

    void Mark(Button choice, bool selected)
    {
        // The parts below the button turn black on the fill colour or white on the outside colour.
        // The button's own colour comes last, so the loop cannot overwrite it.
        foreach (var part in choice.Owner.AllBelow<IColored>())
            part.Color = selected ? Color.Black : Color.White;
        choice.Color = selected ? fill : outside;
    }
}
