namespace Zephrana.Game;

// The HUD's buttons.
public sealed partial class Controler
{
    /// <summary>The buttons that change the cruising speed.</summary>
    public SceneObject upDownSpeedPanel = null!;
    public Image difflock = null!;
    public Color diffLockOff;
    public Color diffLockOn;

    /// <summary>The 4x4 button, and its picture in each range.</summary>
    public Image wheelMoodB = null!;
    public Sprite[] wheelMoods = [];
    public float slowMotionScal = 0.2f;

    public bool handBreak;

    /// <summary>Neutral; the play modes also set it, to hold the car.</summary>
    public bool n;
    public bool speedCrous;
    public bool diffLock;

    /// <summary>The 4x4 range: 0 normal, 1 high, 2 low.</summary>
    public int dabel;
    public bool slowMotion;

    UITablue uITablue = null!;

    public void N()
    {
        if (!GameManager.instance.ready)
            return;
        ShowCruise(false);
        n = !n;
        if (n && gasMood == GasMood.slid)
            gas = slidervalue;
    }

    public void BreakHand()
    {
        handBreak = true;
        CruiseOff();
    }

    public void NoBreakHand()
    {
        handBreak = false;
        car.NoBreakHand();
    }

    public void SpeedCrous()
    {
        ShowCruise(!speedCrous);
        car.speedCrous = speedCrous;
        if (speedCrous)
            car.staticSpeed = car.currentSpeed;
    }

    public void SpeedDownUp(string speed)
    {
        if (speed == "Up" && car.staticSpeed + 10 <= car.maxSpeed)
            car.staticSpeed += 10;
        else if (speed == "Down" && car.staticSpeed > 10)
            car.staticSpeed -= 10;
    }

    public void ResetT() => car.PositionReset();

    /// <summary>It locks only at a standstill, and lets go at any speed.</summary>
    public void DiffLock()
    {
        diffLock = !diffLock && car.currentSpeed <= 0;
        difflock.Color = diffLock ? diffLockOn : diffLockOff;
    }

    public void OnWheelMoodCicke()
    {
        var state = TempCloudVarebals.instance;
        if (car.currentSpeed <= 0 && state.forceMood[state.driveMood] == 2)
            dabel = (dabel + 1) % 3;
        WheelMoodUpdate();
    }

    public void ResetDabel()
    {
        dabel = 0;
        WheelMoodUpdate();
    }

    public void WheelMoodUpdate()
    {
        wheelMoodB.Sprite = wheelMoods[dabel];
        (uITablue.h4.IsOn, uITablue.l4.IsOn) = (dabel == 1, dabel == 2);
    }

    public void OnFlasherClick() => CarLights.instance.Flash();

    public void CameraClicker() => CameraManager.Instance.CameraCleckier();

    public void SlowMotion()
    {
        slowMotion = !slowMotion;
        Clock.Scale = slowMotion ? slowMotionScal : 1;
        Sound.Volume = slowMotion ? 0 : Preferences.Float("SFX");
        Sound.IsPaused = slowMotion;
    }

    // Not every way out of a drive sets the clock right, and the next scene has no button for it.
    protected override void OnDestroyed()
    {
        if (slowMotion)
            Clock.Scale = 1;
    }

    void CruiseOff()
    {
        car.speedCrous = false;
        ShowCruise(false);
    }

    void ShowCruise(bool isOn) => speedCrous = upDownSpeedPanel.IsOn = uITablue.cruise.IsOn = isOn;
}
