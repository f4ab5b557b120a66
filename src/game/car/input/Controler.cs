namespace Zephrana.Game;

/// <summary>The input hub: whatever steers or drives the car ends up in its fields, which the drivetrain reads.</summary>
public sealed partial class Controler : Component
{
    public enum SteeringMood
    {
        steeringWheel,
        buttons,
        gyroscoop,
    }

    public enum GasMood
    {
        normal,
        slid,
    }

    /// <summary>The on-screen controls drive the car; otherwise bare keys do.</summary>
    public bool mobile = true;

    /// <summary>Throttle, and brake or reverse: 0 to 1.</summary>
    public float gas;
    public float reverce;

    /// <summary>Degrees.</summary>
    public float steerAngel;

    /// <summary>Cleared, it holds throttle and brake at 0.</summary>
    public bool isReady = true;

    /// <summary>
    /// Set while a drive is over and its screen shows (a mission's end panel, the collect screen): the car brakes to
    /// a stop whatever is pressed, rather than roll or drive on under it.
    /// </summary>
    public bool isHeld;

    public SteeringMood steeringMood;
    public GasMood gasMood;
    public bool right;
    public bool left;

    /// <summary>Where the steering buttons have brought the wheels, −1 to 1.</summary>
    public float steerAngelT;

    public float steeringButtons;
    public float steeringButtonsSpeed;
    public float SteeringButtonsFreeSpeed;

    /// <summary>Degrees of the on-screen wheel for each degree of the car's.</summary>
    public float steeringWheel;
    public float gyroscoopSinstev;

    CarControler car = null!;

    /// <summary>The throttle that the slider stands for, should neutral be switched on.</summary>
    float slidervalue;

    public static Controler instance => Statics.Instance<Controler>()!;

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnFirstFrame()
    {
        car = Scenes.Need<CarControler>();
        uITablue = Scenes.Need<UITablue>();
        ChangeSteeringMood();
        for (var mode = 0; mode < 3; mode++)
            GetValuesFromPlayerprafs(mode);
    }

    protected override void OnFrame()
    {
        if (!isReady)
        {
            gas = reverce = 0;
            CruiseOff();
            return;
        }
        if (gasMood != GasMood.slid)
            ReadPedals(Ui.Axis("Vertical"));
        if (steeringMood != SteeringMood.gyroscoop)
            ReadSteeringButtons(Ui.Axis("Horizontal"));
        if ((dabel == 2 && car.currentSpeed > 30) || (dabel == 1 && car.currentSpeed > 70))
            ResetDabel();
        if (mobile)
            Steer();
        else
            (gas, reverce, steerAngel) = (
                Input.Vertical,
                Input.WentDown(Key.Space) ? 1 : 0,
                Input.Horizontal * steeringButtons
            );
    }

    public void ChangeSteeringMood()
    {
        if (ControlSettings.Steering is var stored and >= 0 and <= 2)
            steeringMood = (SteeringMood)stored;
    }

    /// <summary>Loads the tuning of one <see cref="SteeringMood"/>.</summary>
    public void GetValuesFromPlayerprafs(int contID)
    {
        if (contID == 0)
        {
            SteeringWheel.maximumAngle = ControlSettings.WheelLock.Value;
            SteeringWheel.wheelFreeSpeed = ControlSettings.WheelReturn.Value;
            SteeringWheel.wheelSize = ControlSettings.WheelSize.Value;
            steeringWheel = ControlSettings.WheelRatio.Value;
            SteeringWheel.SetWheelPos();
        }
        else if (contID == 1)
        {
            steeringButtons = ControlSettings.ButtonLock.Value;
            steeringButtonsSpeed = ControlSettings.ButtonSpeed.Value;
            SteeringButtonsFreeSpeed = ControlSettings.ButtonReturn.Value;
        }
        else if (contID == 2)
            gyroscoopSinstev = ControlSettings.TiltGain.Value;
    }

    public void SetGas() => CruiseOff();

    public void SetBreak() => CruiseOff();

    public void NoGas()
    {
        gas = 0;
        CruiseOff();
    }

    public void NoBreak()
    {
        reverce = 0;
        CruiseOff();
    }

    public void SetRight() => right = true;

    public void NoRigh() => right = false;

    public void SetLeft() => left = true;

    public void NoLeft() => left = false;

    public void Gyroscoop() => steerAngel = Input.Tilt * gyroscoopSinstev;

    /// <summary>The pedal slider: brake at the bottom, then a dead band, then a cruising speed or, in neutral, revs.</summary>
    public void OnSliderChange(float slider)
    {
        if (!isReady)
            return;
        CruiseOff();
        reverce = 0;
        if (slider is > 0.2f and < 0.35f)
        {
            gas = 0;
            slidervalue = n ? slidervalue : slider - 0.53f;
        }
        else if (slider > 0.35f && n)
            gas = slidervalue = slider - 0.35f;
        else if (slider > 0.35f)
            (car.speedCrous, car.staticSpeed) = (true, (slider - 0.35f) * car.maxSpeed);
        else
            (gas, reverce) = (
                0,
                slider < 0.1f ? 1
                : slider < 0.15f ? 0.5f
                : 0.2f
            );
    }

    void ReadPedals(float axis)
    {
        if (axis == 0)
            gas = reverce = 0;
        else if (axis > 0.01f)
            gas = 1;
        else if (axis < -0.01f)
            reverce = 1;
    }

    void ReadSteeringButtons(float axis)
    {
        if (axis == 0)
            right = left = false;
        right |= axis > 0.01f;
        left |= axis < -0.01f;
    }

    void Steer()
    {
        if (steeringMood == SteeringMood.gyroscoop)
            Gyroscoop();
        else if (steeringMood == SteeringMood.steeringWheel)
            steerAngel = SteeringWheel.wheelAngle / steeringWheel;
        else
        {
            LeftRightUpdate();
            steerAngel = steerAngelT * steeringButtons;
        }
    }

    void LeftRightUpdate() =>
        steerAngelT =
            right || left
                ? Maths.Lerp(steerAngelT, right ? 1 : -1, Clock.Delta * steeringButtonsSpeed)
                : Maths.Lerp(steerAngelT, 0, Clock.Delta * SteeringButtonsFreeSpeed);
}
