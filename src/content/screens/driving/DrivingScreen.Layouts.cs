/*
 * Builds the page on which the player picks a way of steering and a set of pedals, with a sketch
 * of the result beside the choices. Three tuners, one for each way of steering, lie in the same
 * layer and start hidden. The widgets are written straight into the layout component's fields as
 * they are made, many through out arguments, and that component's methods answer the clicks and
 * the sliders.
 */
namespace Zephrana.Content;

// The page that chooses the on-screen controls, and its three tuners.
public sealed partial class DrivingScreen
{
    Widget ControlsPage()
    {
        var page = Layer("Controls page", LayoutChooser(), WheelTuner(), ButtonTuner(), TiltTuner()).Hidden();
        pause.Controls = page;
        return page;
    }

    /// <summary>
    /// Choices 0 to 2 are the steering and 3 to 5 the pedals, both in the order of
    /// DrivingArt.Layouts. Tilt with the slider is choice 2 and choice 4, so its sketch is 3 × 2 +
    /// 1 = 7.
    /// </summary>
    Widget LayoutChooser()
    {
        layout.net = DrivingArt.Layouts;
        var choices = Column(
            Row(
                    Way(0, DrivingArt.WheelIcon, Texts.SteerByWheel, out layout.steeringWheelM),
                    Way(1, DrivingArt.Arrows, Texts.SteerByButtons, out layout.steeringButonsM),
                    Way(2, DrivingArt.Tilt, Texts.SteerByTilt, out layout.gyroscoopM)
                )
                .Wide(),
            Row(
                    layout.wheelCustomizeB = TuneButton(0, Texts.SteerByWheel),
                    layout.buttonsCustomizeB = TuneButton(1, Texts.SteerByButtons),
                    layout.gyroscoopCustmizeB = TuneButton(2, Texts.SteerByTilt)
                )
                .Wide(),
            Row(
                    Way(3, DrivingArt.Gas, Texts.DriveByPedals, out layout.normalGasAndBreakM),
                    Way(4, Icons.Sliders, Texts.DriveBySlider, out layout.sliderM),
                    Way(5, DrivingArt.Tilt, Texts.DriveBySidePedals, out layout.gyroscoopButtonsM)
                )
                .Wide()
        );
        // Starts with the first sketch, so net has to be filled before this line.
        layout.netImage = Picture(layout.net[0]).Sized(256, 144);
        var chooser = Panel(
            Heading(Texts.Controls, pause.CloseControls),
            Row(choices.Wide(), layout.netImage).Spaced(20).Wide()
        );
        layout.controlPanel = chooser;
        return chooser.Wide(740).At(Anchor.Top, 0, 70);
    }

    /// <summary>
    /// The choice number is what ControlChange receives, so it must keep to the numbering of the
    /// rows above.
    /// </summary>
    Button Way(int choice, Sprite icon, TextRow name, out SceneObject mark)
    {
        // A clear block with an amber border, laid over the whole button. It is handed out as the
        // mark, so the layout component can show the choice without touching the button.
        var frame = Block(Color.Transparent)
            .Filling()
            .Floating()
            .Set(it => (it.Border, it.BorderWidth) = (Theme.Amber, 3));
        mark = frame;
        return IconButton(icon, name, () => layout.ControlChange(choice)).Wide().With(frame);
    }

    /// <summary>
    /// The caption is the same on all three buttons, so the name takes in the way of steering to
    /// tell them apart.
    /// </summary>
    Button TuneButton(int mode, TextRow name) =>
        TextButton(Texts.Tune, () => layout.ShowCustomizePanel(mode))
            .Named($"Tune {name.English}")
            .Sized(Widget.Fill, 38);

    /// <summary>
    /// Each slider goes into a field of the layout component and reports to one of its methods. The
    /// two numbers are the limits the player can reach, here 90 to 720 for the wheel's turn, and
    /// Digits sets how the value is written.
    /// </summary>
    Widget WheelTuner() =>
        Tuner(
            0,
            Texts.SteerByWheel,
            out layout.wheelCustomizePanel,
            LabeledSlider(Texts.WheelTurn, 90, 720, layout.OnWMaxAngelChanging, out layout.wMaxAngel, Digits.Whole),
            LabeledSlider(
                Texts.ReturnSpeed,
                100,
                900,
                layout.OnWFreeSpeedChanging,
                out layout.wFreeSpeed,
                Digits.Whole
            ),
            LabeledSlider(Texts.SteeringRatio, 4, 20, layout.OnWSteeringChanging, out layout.wSteering, Digits.Tenths),
            LabeledSlider(Texts.WheelSmallness, 2, 4.5f, layout.OnWSizeChanging, out layout.wSize, Digits.Tenths)
        );

    /// <summary>
    /// Two of these limits have the same range but separate jobs: one slider reports to
    /// OnBSpeedChanging, the other to OnBFreeSpeedChanging.
    /// </summary>
    Widget ButtonTuner() =>
        Tuner(
            1,
            Texts.SteerByButtons,
            out layout.buttonsCustomizePanel,
            LabeledSlider(Texts.SteeringLock, 15, 55, layout.OnBSteeringChanging, out layout.bSteering, Digits.Whole),
            LabeledSlider(Texts.TurnSpeed, 1, 20, layout.OnBSpeedChanging, out layout.bSpeed, Digits.Tenths),
            LabeledSlider(Texts.ReturnSpeed, 1, 20, layout.OnBFreeSpeedChanging, out layout.bFreeSpeed, Digits.Tenths)
        );

    Widget TiltTuner() =>
        Tuner(
            2,
            Texts.SteerByTilt,
            out layout.gyroscoopCustmizePanel,
            LabeledSlider(Texts.Sensitivity, 10, 70, layout.OnGyroscoopChanging, out layout.gyroscoop, Digits.Whole),
            Note(Texts.TiltKeys)
        );

    /// <summary>
    /// The mode must match the one given to TuneButton: 0 is the wheel, 1 the buttons and 2 the
    /// tilt. It is also what the reset button passes on, so a wrong number would reset another
    /// tuner's settings.
    /// </summary>
    Widget Tuner(int mode, TextRow title, out SceneObject panel, params Widget[] settings)
    {
        var reset = TextButton(Icons.Undo, Texts.Defaults, () => layout.ReserControl(mode)).Wide();
        // The settings are spread between the heading and the reset button in the order given. All
        // the tuners are pinned to the same corner, and the heading closes them all rather than
        // just its own.
        var tuner = Panel([Heading(title, layout.HideAllCustomizePanels), .. settings, reset]);
        panel = tuner;
        return tuner.Wide(360).Pinned(Anchor.TopRight).Hidden();
    }
}
