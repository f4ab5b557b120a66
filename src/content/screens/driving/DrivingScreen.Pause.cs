/*
 * Builds the pause popup, with its volumes and its ways to other pages, and the page on which
 * parts of the HUD are switched on and off. Both are handed to the pause component, whose methods
 * open and close them. The HUD page also fills the customize component with arrays made from the
 * elements list.
 */
namespace Zephrana.Content;

// The pause page, and the page that arranges the HUD.
public sealed partial class DrivingScreen
{
    Widget PausePage(LoadLevel loadLevel)
    {
        var page = Popup(
            "Paused",
            440,
            Title(Texts.Paused, 34),
            Row(
                    pause.soundIcon = Icon(Icons.SoundFull),
                    LabeledSlider(Texts.SoundVolume, 0, 1, pause.OnSoundSLiderChange, out pause.soundSlider)
                )
                .Wide(),
            Row(
                    pause.musicIcon = Icon(Icons.MusicOn),
                    LabeledSlider(Texts.MusicVolume, 0, 1, pause.OnMusicSliderChange, out pause.musicSlider)
                )
                .Wide(),
            Row(
                    IconButton(DrivingArt.WheelIcon, Texts.Controls, pause.OpenControls).Wide(),
                    IconButton(Icons.Screen, Texts.HudPage, pause.OpenGamePlayUICustomize).Wide(),
                    IconButton(Icons.Home, Texts.ToMenu, () => loadLevel.LoadMineMenu("Menu")).Wide()
                )
                .Wide(),
            TextButton(Icons.Play, Texts.Continue, pause.CloseSeting)
                .Primary()
                .Wide()
                .Keyed([.. BackKeys, Key.PadStart])
        );
        pause.setting = page;
        return page;
    }

    /// <summary>
    /// Needs elements to be complete, so Instruments has to run first. Everything here goes by the
    /// same index: switch 1 calls UICoztmizeClick(1), which concerns the camera button and the lamp
    /// at 1.
    /// </summary>
    Widget HudPage()
    {
        Image[] lamps = [.. elements.Select(_ => Block(Theme.Line, 3).Sized(40, 6))];
        Button[] switches =
        [
            .. elements.Select(
                (element, i) =>
                    IconButton(element.Icon, element.Name, () => customize.UICoztmizeClick(i))
                        .Named($"Show {element.Name.English}")
                        .Wide()
                        .Tall(96)
                        .With(lamps[i])
            ),
        ];
        // These are copies, so an element registered after this point would get neither a switch
        // nor a lamp.
        customize.uiElamants = [.. elements.Select(element => element.Element.Owner)];
        customize.uiElamantsImage = [.. elements.Select(element => element.Element)];
        customize.uiElamantsButton = lamps;
        (customize.buttonsTrue, customize.buttonFalse) = (Theme.Amber, Theme.Line);
        // The slider stops at 0.2, so it cannot fade the HUD away altogether. The backdrop is made
        // clear so that the HUD stays in view while it is being changed; the cast fails if Popup
        // returns anything but an Image.
        var page = Popup(
                "HUD page",
                720,
                Heading(Texts.HudPage, pause.CloseGamePlayUICustomize),
                Grid(5, switches).Spaced(8).Wide(),
                LabeledSlider(
                    Texts.Opacity,
                    0.2f,
                    1,
                    customize.OnAlphaSliderChange,
                    out customize.slider,
                    Digits.Percent
                )
            )
            .Set(dimmer => ((Image)dimmer).Color = Color.Transparent);
        pause.GamePlayUICustomizePanel = page;
        return page;
    }
}
