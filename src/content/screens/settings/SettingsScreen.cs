/*
 * Builds the settings panel around one Settings object. First the controls and empty pages are
 * made and stored on it, then the tabs are wired and the pages filled, and last the whole goes
 * onto a sheet. Settings has to exist before any wiring, since the handlers are its methods or
 * reach the controls through it. The extension methods at the end return the widget they work on,
 * so that handlers can be attached in the middle of the layout.
 */
namespace Zephrana.Content;

/// <summary>The garage's settings panel. Its controls are made first, handed to <see cref="Settings"/>, and then laid out.</summary>
public static partial class SettingsScreen
{
    const float PageWidth = 520;
    /// <summary>
    /// A page is padded by this on both sides and made wider by twice as much: 536 in all, which
    /// leaves the rows their 520.
    /// </summary>
    const float ScrollBarRoom = 8;

    public static Settings Add(SceneObject root, SceneCommons commons)
    {
        var screen = ((Image)Modal("Settings panel")).Tinted(Theme.Dimmer.WithAlpha(0.35f));
        // These are made empty because Settings takes them in disableOnCustomize; their contents
        // are added further down, once there are handlers to attach.
        var (heading, tabs, qualities) = (Stack().Wide(), Column().Wide(190).At(Anchor.Top), Row().Spaced(6).Wide());
        // The order of the drop-downs and of the quality buttons matters, as the video page
        // matches them by position with VideoOption.All and with the quality numbers.
        var settings = screen.Owner.Add(
            new Settings
            {
                general = Tab(Icons.Settings, Texts.GeneralTab),
                video = Tab(Icons.Screen, Texts.VideoTab),
                audio = Tab(Icons.SoundFull, Texts.AudioTab),
                ads = Tab(Icons.Video, Texts.AdsTab),
                about = Tab(Icons.Info, Texts.AboutTab),
                generalPanel = Page(),
                videoPanel = Page().Spaced(6),
                audioPanel = Page(),
                adsPanel = Page(),
                aboutPanel = Page(),
                outside = Theme.Face,
                fill = Theme.Amber,
                sound = Icon(Icons.SoundFull),
                musicImage = Icon(Icons.MusicOn),
                noti = Icon(Icons.Bell),
                vibration = Icon(Icons.Still),
                soundOn = Icons.SoundFull,
                soundOff = Icons.SoundOff,
                musicOn = Icons.MusicOn,
                musicOff = Icons.MusicOff,
                notiOn = Icons.Bell,
                notioff = Icons.BellOff,
                vibrationOn = Icons.Vibrating,
                vibrationOff = Icons.Still,
                notiButtonOn = Half(Texts.On, "Reminders on"),
                notiButtonOff = Half(Texts.Off, "Reminders off"),
                vibaritionButtonOn = Half(Texts.On, "Vibration on"),
                vibrationButtonOff = Half(Texts.Off, "Vibration off"),
                ar = Half(LanguagePanel.NameOf(Languegs.Languge.Arabic), "Arabic"),
                en = Half(LanguagePanel.NameOf(Languegs.Languge.English), "English"),
                sFX = Track("Sound", 0, 1),
                music = Track("Music", 0, 1),
                signInButton = TextButton(Icons.Cloud, Texts.SignIn).Wide(2 * HalfWidth + Theme.Gap),
                signOutButton = TextButton(Icons.Cloud, Texts.SignOut).Wide(2 * HalfWidth + Theme.Gap),
                yesOrNoUI = commons.Dialog,
                dropDonws =
                [
                    .. VideoOption
                        .All.Select(option => VideoChoices.Of[option])
                        .Select(shown => Choice(shown.Name.English, shown.Values)),
                ],
                qualityButtons =
                [
                    .. QualityChooser
                        .Names.Append(Texts.QualityCustom)
                        .Select(name => TextButton(name).Wide().Padded(6, 4)),
                ],
                costumize = TextButton(Icons.Eye, Texts.TryOnGarage).Wide(),
                backformCostumize = BackButton(null).Wide().Hidden(),
                disableOnCustomize = [heading, tabs, qualities],
                disableOnCustomizeImage = [screen],
            }
        );

        (Button Tab, string Name)[] names =
        [
            (settings.general, "General"),
            (settings.video, "Video"),
            (settings.audio, "Audio"),
            (settings.ads, "ADS"),
            (settings.about, "About"),
        ];
        // OpenPanel is given this fixed name to tell the pages apart, while the label on the tab
        // comes from Texts and can be translated.
        foreach (var (tab, name) in names)
            tabs.With(tab.Does(() => settings.OpenPanel(name)));
        // Arguments are evaluated from left to right, so the language panel is added to the root
        // before the general page is built. This must follow the wiring of the tabs, because Audio
        // adds a second action to its own tab. All five pages start hidden.
        var pages = Stack(
            General(settings, LanguagePanel.Add(root)),
            Video(settings, qualities),
            Audio(settings),
            Advertisements(settings),
            About(settings)
        );
        var panel = Panel(
            heading.With(Heading(Texts.Settings, settings.Exti)),
            Row(tabs, pages.Wide(PageWidth + 2 * ScrollBarRoom).Tall(530)).Spaced(20)
        );
        root.Sheet("Settings sheet", SheetOrder.Popup, screen.With(panel.At(Anchor.Left, 40).PoppingUp()));
        // The chooser passes the player's answer on through the same Settings, so it is added
        // after that is complete.
        QualityChooser.Add(root, settings);
        return settings;
    }

    /// <summary>
    /// Fill takes its width from the tab column, which is 190 wide, so all tabs are equally wide
    /// whatever their text.
    /// </summary>
    static Button Tab(Sprite icon, TextRow name) =>
        TextButton(icon, name).Sized(Widget.Fill, 56).Padded(16, 4).Toward(Anchor.Left);

    /// <summary>A tab's page, which scrolls once its rows outgrow it; its sides leave room for the scroll bar.</summary>
    static Widget Page() => Scroller(Flow.Column).Filling().Padded(ScrollBarRoom, 0).Toward(Anchor.Top).Hidden();

    /// <summary>
    /// Adds to Clicked without replacing it: a second call on the same button keeps both actions,
    /// run in the order they were added.
    /// </summary>
    static Button Does(this Button button, Action clicked) => button.Set(it => it.Clicked += clicked);

    /// <summary>
    /// Settings keeps its pages as scene objects, so the widget has to be fetched from the page
    /// before parts can go into it. That widget is what the caller stacks.
    /// </summary>
    static Widget Holding(this SceneObject page, params IEnumerable<Widget> parts) => page.Need<Widget>().With(parts);
}
