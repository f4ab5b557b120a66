/*
 * Fills the five pages of the settings panel and returns each as a widget for the stack. The
 * controls already exist on Settings; these methods attach handlers, which mostly lead back to
 * methods of Settings, and wrap the controls in cards and lines. Each method is meant to run once
 * per Settings, because click handlers are added to a button and a second run would make them act
 * twice.
 */
namespace Zephrana.Content;

public static partial class SettingsScreen
{
    /// <summary>
    /// Two halves and the gap between them are as wide as one full button, which is why the single
    /// buttons use 2 * HalfWidth + Theme.Gap to line up with the pairs.
    /// </summary>
    const float HalfWidth = 118;

    static Widget General(Settings settings, LangugrChanger languages)
    {
        // The language in use cannot be pressed, but it is the one to stand out.
        settings.en.DisabledOpacity = settings.ar.DisabledOpacity = 1;
        // Assigned and not added, so this one handler stands for whatever must refresh after a
        // change of language, including the car buttons outside this panel.
        languages.Changed = () =>
        {
            settings.LangugeButtonsUpdate();
            CarChanger.instace.UpdateCarButtons();
            XGL4.instance.UM();
        };
        return settings.generalPanel.Holding(
            Card(
                    Line(
                        Icon(Icons.Globe),
                        Texts.Language,
                        settings.en.Does(() => languages.ChangeLang(0)),
                        settings.ar.Does(() => languages.ChangeTo(Languegs.Paired))
                    ),
                    TextButton(Texts.AllLanguages, languages.OpenLangPanel)
                        .Wide(2 * HalfWidth + Theme.Gap)
                        .At(Anchor.Right)
                )
                .Wide(),
            Card(
                    Line(
                        settings.noti,
                        Texts.Reminders,
                        settings.notiButtonOn.Does(() => settings.Noti(true)),
                        settings.notiButtonOff.Does(() => settings.Noti(false))
                    )
                )
                .Wide(),
            Card(
                    Line(
                        settings.vibration,
                        Texts.Vibration,
                        settings.vibaritionButtonOn.Does(() => settings.Vibration(true)),
                        settings.vibrationButtonOff.Does(() => settings.Vibration(false))
                    )
                )
                .Wide(),
            Card(
                    Line(
                        Icon(Icons.Person),
                        Texts.Account,
                        settings.signInButton.Need<Button>().Does(settings.LogOut),
                        settings.signOutButton.Need<Button>().Does(settings.LogOut)
                    )
                )
                .Wide()
        );
    }

    static Widget Video(Settings settings, Widget qualities)
    {
        // The position doubles as the quality number: 0 to 3 are the presets of
        // QualityChooser.Names, and 4 is the custom choice appended after them.
        foreach (var (quality, button) in settings.qualityButtons.Index())
            qualities.With(button.Does(() => settings.SetQualltyFromStar(quality)));
        // The drop-downs were made from the same VideoOption.All in the same order, so index pairs
        // each option with its own control. Sorting or filtering the options only here would store
        // values under the wrong option.
        return settings.videoPanel.Holding([
            qualities.Padded(0, 2),
            .. VideoOption.All.Select(
                (option, index) =>
                    Entry(
                        VideoChoices.Of[option].Name,
                        settings
                            .dropDonws[index]
                            .Wide(230)
                            .Set(it => it.Changed = value => settings.Store(option, value))
                    )
            ),
            settings.costumize.Need<Button>().Does(() => settings.SetQuallty(Settings.CustomQuality)),
            settings.backformCostumize.Need<Button>().Does(() => settings.OnCustomizeVideo("enable")),
        ]);
    }

    static Widget Audio(Settings settings)
    {
        (settings.sFX.Changed, settings.music.Changed) = (settings.SetSFX, settings.SetMusic);
        // This card plays both parts in Fill below: the sliders are added to it, and the mixer is
        // attached to it as the panel to show and hide.
        var carSounds = Card(Title(Texts.CarSounds, 20).Wide().Aligned(TextAlign.Left)).Wide();
        // Add wires the tabs before it builds the pages, so this tab already has a handler. A
        // press therefore opens the page first and the mixer second.
        settings.audio.Does(MixerPanel.Fill(carSounds, carSounds).Open);
        return settings.audioPanel.Holding(
            Card(
                    Line(settings.sound, Texts.SoundVolume, settings.sFX.Wide(280)),
                    Line(settings.musicImage, Texts.MusicVolume, settings.music.Wide(280))
                )
                .Padded(14, 20)
                .Spaced(20)
                .Wide(),
            carSounds
        );
    }

    /// <summary>
    /// The button for free coins does nothing while there is no Viewer instance.
    /// </summary>
    static Widget Advertisements(Settings settings) =>
        settings.adsPanel.Holding(
            Card(
                    Picture(Posters.Desert).Sized(Widget.Fill, 240).Set(picture => picture.Crops = true),
                    Message(Texts.AboutAds),
                    TextButton(Icons.Store, Texts.FreeCoins, () => Viewer.instance?.ShowRewardedPanel()).Primary()
                )
                .Spaced(20)
                .Padded(28)
                .Filling()
        );

    static Widget About(Settings settings)
    {
        // The button needs a component whose method it can call, so one is added to the object
        // that Settings lives on.
        var link = settings.Owner.Add<PrivacyPolicyLink>();
        var privacy = TextButton(Icons.Locked, Texts.PrivacyPolicy, link.OpenPrivacyPolicy);
        privacy.Usable = Services.Current.Settings.PrivacyPage != "";
        return settings.aboutPanel.Holding(
            Card(Logo.At(380), Note(NewGame.Version), Message(Texts.AboutGame), privacy).Spaced(20).Padded(28).Filling()
        );
    }

    /// <summary>One of the two choices of a line.</summary>
    static Button Half(Wording text, string name) => TextButton(text).Named(name).Wide(HalfWidth).Padded(8, 4);

    /// <summary>
    /// The icon stays outside the entry, so that the entry holds just the name and its controls, be
    /// it one slider or two halves.
    /// </summary>
    static Widget Line(Image icon, TextRow name, params Widget[] controls) => Row(icon, Entry(name, controls)).Wide();
}
