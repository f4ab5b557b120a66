/*
 * Turns taps on the layout chooser into the stored Steering and Pedals figures, then redraws
 * marks, controls and preview from those figures and has Controler reread them. The tuner sliders
 * follow a similar path: each change is stored by Tune and loaded back by Controler, so
 * Preferences is the one source both sides share. Time stands still while the chooser shows and
 * runs while a tuner is open, so opening and closing tuners also moves the camera and sets
 * Clock.Scale.
 */
using static Zephrana.Game.ControlSettings;

namespace Zephrana.Game;

/// <summary>Chooses which on-screen controls steer and drive, and tunes the steering while the car can be tried.</summary>
public sealed class UIControlChanger : Component
{
    public enum GasMood
    {
        normal,
        slider,
        gyroscoop,
    }

    // The groups of on-screen controls.
    public SceneObject steeringWheel = null!;
    public SceneObject steeringButons = null!;
    public SceneObject normalGasAndBreak = null!;
    public SceneObject slider = null!;
    public SceneObject gyroscoopButtons = null!;

    /// <summary>The chooser, and the marks on its six choices.</summary>
    public SceneObject controlPanel = null!;
    public SceneObject steeringWheelM = null!,
        steeringButonsM = null!,
        gyroscoopM = null!,
        normalGasAndBreakM = null!,
        sliderM = null!,
        gyroscoopButtonsM = null!;

    /// <summary>A picture of each layout, at 3 × steering + pedals, and where it is shown.</summary>
    public Sprite[] net = [];
    public Image netImage = null!;

    // The tuners, the buttons that open them, and their sliders.
    public SceneObject wheelCustomizePanel = null!,
        buttonsCustomizePanel = null!,
        gyroscoopCustmizePanel = null!;
    public Button wheelCustomizeB = null!,
        buttonsCustomizeB = null!,
        gyroscoopCustmizeB = null!;
    public Slider bSpeed = null!,
        bFreeSpeed = null!,
        bSteering = null!,
        wMaxAngel = null!,
        wFreeSpeed = null!,
        wSteering = null!,
        wSize = null!,
        gyroscoop = null!;

    /// <summary>
    /// Follows the stored Pedals figure through ViweControl and, unlike Controler's own enum, keeps
    /// the third layout apart.
    /// </summary>
    public GasMood gasMood;

    /// <summary>
    /// The position here is the panelID that ShowCustomizePanel takes, so the order must stay
    /// wheel, buttons, tilt.
    /// </summary>
    SceneObject[] Panels => [wheelCustomizePanel, buttonsCustomizePanel, gyroscoopCustmizePanel];

    (SteeringSetting Setting, Slider Slider)[] Tuners =>
        [
            (ButtonSpeed, bSpeed),
            (ButtonReturn, bFreeSpeed),
            (ButtonLock, bSteering),
            (WheelLock, wMaxAngel),
            (WheelReturn, wFreeSpeed),
            (WheelRatio, wSteering),
            (WheelSize, wSize),
            (TiltGain, gyroscoop),
        ];

    protected override void OnFirstFrame() => UpdateControlValue();

    /// <summary>Wheel, buttons, tilt; pedals, slider; tilt with a pedal at each side.</summary>
    public void ControlChange(int cont)
    {
        // Wheel and buttons drop pedal layout 2, which goes only with tilt: from (2, 2), choice 0
        // stores (0, 0). Choices 3 and 4 keep the steering and store pedals 0 or 1. Any other
        // number stores nothing.
        if (cont is >= 0 and <= 5)
        {
            (Steering, Pedals) = cont switch
            {
                0 or 1 => (cont, Pedals == 2 ? 0 : Pedals),
                2 => (2, Pedals),
                3 or 4 => (Steering, cont - 3),
                _ => (2, 2),
            };
            UpdateControlValue();
        }
        // Controler steers by its own copy of the mode, which would stay on the old one until this
        // rereads Steering.
        Controler.instance.ChangeSteeringMood();
    }

    /// <summary>
    /// Redraws everything from the stored figures, so it serves both the first frame and each later
    /// choice.
    /// </summary>
    public void UpdateControlValue()
    {
        (steeringWheelM.IsOn, steeringButonsM.IsOn, gyroscoopM.IsOn) = (Steering == 0, Steering == 1, Steering == 2);
        (normalGasAndBreakM.IsOn, sliderM.IsOn, gyroscoopButtonsM.IsOn) = (Pedals == 0, Pedals == 1, Pedals == 2);
        ViweControl();
        ShowNetSprit();
    }

    public void ShowCustomizePanel(int panelID)
    {
        UpdateUISliderValue();
        if (panelID is >= 0 and <= 2)
        {
            // This must come first: it also stops the clock, shows the chooser and resets the
            // camera, all of which the lines below set the other way.
            HideAllCustomizePanels();
            Panels[panelID].Show();
            // With time running, the car answers while its steering is tuned.
            Clock.Scale = 1;
        }
        var camera = CameraManager.Instance;
        camera.ShowInterior(false);
        camera.cameraPosition = CameraManager.CameraPosition.custmomizWheel;
        camera.Lens.FieldOfView = 45;
        controlPanel.Hide();
    }

    /// <summary>
    /// Goes back to the chooser with time stopped, whichever tuner was open.
    /// </summary>
    public void HideAllCustomizePanels()
    {
        foreach (var panel in Panels)
            panel.Hide();
        CameraManager.Instance.cameraPosition = CameraManager.CameraPosition.normal;
        controlPanel.Show();
        Clock.Scale = 0;
    }

    /// <summary>
    /// Restores the defaults of one steering mode and leaves the other two alone; 1, for instance,
    /// puts the buttons back to speed 9, return 10 and lock 40. The sliders are refreshed
    /// afterwards to show the stored figures.
    /// </summary>
    public void ReserControl(int contID)
    {
        foreach (var (setting, _) in Tuners.Where(tuner => tuner.Setting.Mode == contID))
            Tune(setting, setting.Default);
        UpdateUISliderValue();
    }

    public void UpdateUISliderValue()
    {
        foreach (var (setting, tuner) in Tuners)
            tuner.Cover(setting.Value);
    }

    public void OnBSpeedChanging(float value) => Tune(ButtonSpeed, value);

    public void OnBFreeSpeedChanging(float value) => Tune(ButtonReturn, value);

    public void OnBSteeringChanging(float value) => Tune(ButtonLock, value);

    public void OnWMaxAngelChanging(float value) => Tune(WheelLock, value);

    public void OnWFreeSpeedChanging(float value) => Tune(WheelReturn, value);

    public void OnWSteeringChanging(float value) => Tune(WheelRatio, value);

    public void OnWSizeChanging(float value) => Tune(WheelSize, value);

    public void OnGyroscoopChanging(float value) => Tune(TiltGain, value);

    /// <summary>
    /// Stores before reloading, because Controler reads the figure back from Preferences. The
    /// reload covers the setting's whole mode, and for the wheel it also recomputes the place on
    /// screen.
    /// </summary>
    static void Tune(SteeringSetting setting, float value)
    {
        Preferences.Set(setting.Key, value);
        Controler.instance.GetValuesFromPlayerprafs(setting.Mode);
    }

    void ViweControl()
    {
        (steeringWheel.IsOn, steeringButons.IsOn) = (Steering == 0, Steering == 1);
        (normalGasAndBreak.IsOn, slider.IsOn, gyroscoopButtons.IsOn) = (Pedals == 0, Pedals == 1, Pedals == 2);
        // Controler knows only pedals and slider, so the low bit folds the layouts: 0 and 2 both
        // give normal, 1 gives slid.
        if (Pedals is >= 0 and <= 2)
            (gasMood, Controler.instance.gasMood) = ((GasMood)Pedals, (Controler.GasMood)(Pedals & 1));
    }

    void ShowNetSprit()
    {
        // A stored steering outside 0 to 2 has no row in net, so the buttons and the picture stay
        // as they were.
        if (Steering is < 0 or > 2)
            return;
        (wheelCustomizeB.Usable, buttonsCustomizeB.Usable, gyroscoopCustmizeB.Usable) = (
            Steering == 0,
            Steering == 1,
            Steering == 2
        );
        // Buttons with the slider, for example, is 3 × 1 + 1 = 4; tilt with side pedals is the
        // last, 8.
        if (Pedals is >= 0 and <= 2)
            netImage.Sprite = net[3 * Steering + Pedals];
    }
}
