using static Zephrana.Game.ControlSettings;

namespace Zephrana.Content;

// The pause page, and the two pages behind it.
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

    Widget ControlsPage()
    {
        (Sprite Icon, TextRow Name)[] ways =
        [
            (DrivingArt.WheelIcon, Texts.SteerByWheel),
            (DrivingArt.Arrows, Texts.SteerByButtons),
            (DrivingArt.Tilt, Texts.SteerByTilt),
            (DrivingArt.Gas, Texts.DriveByPedals),
            (Icons.Sliders, Texts.DriveBySlider),
            (DrivingArt.Tilt, Texts.DriveBySidePedals),
        ];
        Image[] marks =
        [
            .. ways.Select(_ =>
                Block(Color.Transparent).Filling().Floating().Set(it => (it.Border, it.BorderWidth) = (Theme.Amber, 3))
            ),
        ];
        Button[] choices =
        [
            .. ways.Select(
                (way, i) => IconButton(way.Icon, way.Name, () => layout.ControlChange(i)).Wide().With(marks[i])
            ),
        ];
        layout.marks = [.. marks.Select(mark => mark.Owner)];
        layout.net = DrivingArt.Layouts;
        layout.customizeButtons =
        [
            .. ways[..3]
                .Select(
                    (way, i) =>
                        TextButton(Texts.Tune, () => layout.ShowCustomizePanel(i))
                            .Named($"Tune {way.Name.English}")
                            .Sized(Widget.Fill, 38)
                ),
        ];

        var chooser = Panel(
                Heading(Texts.Controls, pause.CloseControls),
                Row(
                        Column(Row(choices[..3]).Wide(), Row(layout.customizeButtons).Wide(), Row(choices[3..]).Wide())
                            .Wide(),
                        layout.netImage = Picture(layout.net[0]).Sized(256, 144)
                    )
                    .Spaced(20)
                    .Wide()
            )
            .Wide(740)
            .At(Anchor.Top, 0, 70);
        Widget[] tuners =
        [
            Tuner(
                Texts.SteerByWheel,
                0,
                Setting(Texts.WheelTurn, WheelLock, 90, 720, layout.OnWMaxAngelChanging),
                Setting(Texts.ReturnSpeed, WheelReturn, 100, 900, layout.OnWFreeSpeedChanging),
                Setting(Texts.SteeringRatio, WheelRatio, 4, 20, layout.OnWSteeringChanging),
                Setting(Texts.WheelSmallness, WheelSize, 2, 4.5f, layout.OnWSizeChanging)
            ),
            Tuner(
                Texts.SteerByButtons,
                1,
                Setting(Texts.SteeringLock, ButtonLock, 15, 55, layout.OnBSteeringChanging),
                Setting(Texts.TurnSpeed, ButtonSpeed, 1, 20, layout.OnBSpeedChanging),
                Setting(Texts.ReturnSpeed, ButtonReturn, 1, 20, layout.OnBFreeSpeedChanging)
            ),
            Tuner(
                Texts.SteerByTilt,
                2,
                Setting(Texts.Sensitivity, TiltGain, 10, 70, layout.OnGyroscoopChanging),
                Note(Texts.TiltKeys)
            ),
        ];
        (layout.controlPanel, layout.customizePanels) = (chooser, [.. tuners.Select(tuner => tuner.Owner)]);
        var page = Layer("Controls page", [chooser, .. tuners]).Hidden();
        pause.Controls = page;
        return page;
    }

    Widget Tuner(TextRow title, int mode, params Widget[] settings) =>
        Panel([
                Heading(title, layout.HideAllCustomizePanels),
                .. settings,
                TextButton(Icons.Undo, Texts.Defaults, () => layout.ReserControl(mode)).Wide(),
            ])
            .Wide(360)
            .Pinned(Anchor.TopRight)
            .Hidden();

    Widget Setting(TextRow name, SteeringSetting setting, float min, float max, Action<float> changed)
    {
        var entry = LabeledSlider(name, min, max, changed, out var slider, "0.#");
        layout.tuners[setting] = slider;
        return entry;
    }

    Widget HudPage()
    {
        Button[] switches =
        [
            .. elements.Select(
                (element, i) =>
                    IconButton(element.Icon, element.Name, () => customize.UICoztmizeClick(i))
                        .Named($"Show {element.Name.English}")
                        .Wide()
            ),
        ];
        (customize.uiElamants, customize.uiElamantsButton) = (
            [.. elements.Select(element => element.Element)],
            switches
        );
        (customize.buttonsTrue, customize.buttonFalse) = (Color.Hex(0x9A6412), Theme.Face);
        var page = Popup(
                "HUD page",
                680,
                Heading(Texts.HudPage, pause.CloseGamePlayUICustomize),
                Grid(5, switches).Spaced(8).Wide(),
                LabeledSlider(Texts.Opacity, 0.2f, 1, customize.OnAlphaSliderChange, out customize.slider, "0%")
            )
            .Set(dimmer => ((Image)dimmer).Color = Color.Transparent);
        pause.GamePlayUICustomizePanel = page;
        return page;
    }
}
