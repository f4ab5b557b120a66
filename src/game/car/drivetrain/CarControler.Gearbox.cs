/*
 * Turns wheel rpm and body speed into a gear, a torque and the driven wheels' grip, once a frame.
 * SetGearBoxRPM fills the gear tables from the top speed and must run first, because WantedGear
 * and SetForces compare against them. OnFrame then measures rpm and speed, works out the torque
 * and lets GearBox choose the gear. GearBox ends by setting currentForce, which MotorForce reads
 * on the next frame.
 */
namespace Zephrana.Game;

// The frame: speed, gear, torque base and grip. There is no simulated engine; a gear is a band of wheel rpm.
public sealed partial class CarControler
{
    /// <summary>
    /// SetGearBoxRPM casts a number to this and uses it as the row of GearSpeeds, so members and
    /// rows must keep the same order.
    /// </summary>
    public enum GearCount
    {
        Five,
        six,
        seven,
    }

    /// <summary>The top speed of each gear as a share of the car's, by <see cref="GearCount"/>.</summary>
    static readonly float[][] GearSpeeds =
    [
        [0.1f, 0.4f, 0.66f, 0.85f, 1],
        [0.1f, 0.3f, 0.6f, 0.7f, 0.8f, 1],
        [0.1f, 0.3f, 0.5f, 0.7f, 0.8f, 0.9f, 1],
    ];

    /// <summary>The km/h that the car must exceed to take second gear, third gear and so on.</summary>
    static readonly int[] ShiftAbove = [10, 35, 50, 70, 80, 90];

    /// <summary>The wheel rpm at which each forward gear ends, and the km/h.</summary>
    public readonly float[] gearBox = new float[7];
    /// <summary>
    /// Index 0 is first gear, as in gearBox. Only the first lastGear entries are written.
    /// </summary>
    public readonly float[] tempGearSpeed = new float[8];

    /// <summary>The same rpm by the gear's own number; 1 in gear 0.</summary>
    public readonly float[] speedsForLimit = new float[8];

    public GearCount gearCount;
    public int lastGear;

    /// <summary>−1 is reverse, 0 neutral or standing.</summary>
    public int currentGear;

    /// <summary>Km/h, exact and whole.</summary>
    public float speed;
    public int currentSpeed;
    public int maxGasSpeed;
    public float culcedCarRPM;
    public float currentForce;
    public float motorForce;

    float rmp1;
    float rmp2;
    /// <summary>
    /// Seconds since the last shift. It stands still in neutral, when GearBox is not called.
    /// </summary>
    float gearEffectTimer;

    protected override void OnFrame()
    {
        if (!uiReady)
        {
            SetTablueObjectes();
            return;
        }
        speedUI.Text = Digits.Of((int)speed);
        // Must come before rmp1 and rmp2 are refreshed below, or the mean would no longer use last
        // frame's right-hand wheels.
        culcedCarRPM = CarRPM();
        maxGasSpeed = MaxSpeed();
        ShowWheelSpin();
        DriftAlogrthem();
        (rmp1, rmp2) = (wheelCollider[0].Rpm, wheelCollider[2].Rpm);
        speed = carRP.Velocity.Length() * Maths.KmhPerMetreASecond;
        currentSpeed = Maths.Round(speed);
        _maxSpeed = (int)imCar.fullspeed;
        motorForce = MotorForce();
        // In neutral GearBox is skipped, so currentForce keeps its last value; the display is set
        // only once, on leaving a gear.
        if (!controlerIntance.n)
            GearBox();
        else if (currentGear != 0)
            setGearUI(currentGear = 0);
        RelasticSoundEngine();
        SetNoiseVolumes();
        WheelPositionAndRotation();
    }

    /// <summary>The mean rpm of the driven wheels; the right-hand ones count with last frame's.</summary>
    public float CarRPM() =>
        forceMood switch
        {
            FrontDrive => (rmp1 + wheelCollider[1].Rpm) / 2,
            RearDrive => (rmp2 + wheelCollider[3].Rpm) / 2,
            _ => (rmp1 + wheelCollider[1].Rpm + rmp2 + wheelCollider[3].Rpm) / 4,
        };

    /// <summary>Where a tachometer stands, 0 to 1.</summary>
    public float RevShare(bool isInNeutral) =>
        isInNeutral ? Maths.Fraction(0, FullRevs, nGAzDawajan)
        : currentGear < 0 ? Maths.Fraction(1, -gearBox[0], CarRPM())
        : Maths.Fraction(1, gearBox[Math.Max(currentGear - 1, 0)], CarRPM());

    /// <summary>
    /// Divides each gear's top km/h by the km/h of one wheel rpm. With five gears, a top speed of
    /// 200 and a wheel radius of 0.35, one rpm is about 0.132 km/h, so second gear ends at 80 km/h
    /// or about 606 rpm.
    /// </summary>
    void SetGearBoxRPM()
    {
        // Levels 0 and 1 give five gears, 2 and 3 six, 4 to 6 seven. A level above 6 leaves
        // gearCount as it is.
        if (tempCloudV.carGearBox[tempCloudV.favoriteCar] is var level and <= 6)
            gearCount = (GearCount)Math.Clamp(level / 2, 0, 2);
        var shares = GearSpeeds[(int)gearCount];
        lastGear = shares.Length;
        var kmhPerRpm = wheelCollider[0].Radius * MathF.Tau * 60 / 1000;
        speedsForLimit[0] = 1;
        for (var i = 0; i < lastGear; i++)
        {
            tempGearSpeed[i] = _maxSpeed * shares[i];
            speedsForLimit[i + 1] = gearBox[i] = tempGearSpeed[i] / kmhPerRpm;
        }
    }

    /// <summary>
    /// A slider pedal scales the limit: half throttle on a 200 km/h car gives 100.
    /// </summary>
    int MaxSpeed() => (int)(HasPedalSlider ? _maxSpeed * controlerIntance.gas : _maxSpeed);

    bool HasPedalSlider => uIControlChanger.gasMood == UIControlChanger.GasMood.slider;

    /// <summary>
    /// With 100 horsepower, a currentForce of 1.4 and one driven axle this gives 280. Full neutral
    /// revs of 3 multiply that by 4, and the 1120 is cut to 1000.
    /// </summary>
    float MotorForce()
    {
        var lockBoost = controlerIntance.diffLock && currentSpeed <= 5 ? 3 : 1;
        var axleBoost = forceMood == AllWheelDrive ? 1 : 2;
        return Math.Clamp(imCar.fullHorsePower * currentForce * lockBoost * axleBoost * (nGAzDawajan + 1), 0, 1000);
    }

    void GearBox()
    {
        gearEffectTimer += Clock.Delta;
        // Reverse waits until the driven wheels have stopped turning forwards.
        if (controlerIntance.reverce > 0 && culcedCarRPM <= 0)
        {
            if (currentGear != -1)
            {
                currentGear = -1;
                CarLights.instance.ReverceLights();
                setGearUI(ReverseMark);
            }
        }
        else if (currentSpeed != 0 || gasStatuse != GasStatus.Nothing)
        {
            if (WantedGear() is { } gear && gear != currentGear)
                Shift(gear);
        }
        else if (currentGear > 0)
        {
            setGearUI(currentGear = 0);
            CarLights.instance.NormalLights();
        }
        SetForces();
    }

    /// <summary>
    /// Null means keep the present gear. That happens on the exact edge of a band, when rolling
    /// backwards faster than 1 rpm, or when the wheels outrun the car: with second gear's band at
    /// 152 to 606 rpm, 300 rpm at 8 km/h gives null, and at 40 km/h gives 2.
    /// </summary>
    int? WantedGear()
    {
        var rpm = culcedCarRPM;
        if (rpm >= -1 && rpm < gearBox[0])
            return 1;
        for (var gear = 2; gear <= lastGear; gear++)
            if (
                rpm > gearBox[gear - 2]
                && (gear == 7 || rpm < gearBox[gear - 1])
                && currentSpeed > ShiftAbove[gear - 2]
            )
                return gear;
        return null;
    }

    void Shift(int gear)
    {
        // Shifts less than a second after the last one make no cue. In TurboCalc only "GearUp" has
        // a sound; the other two just reset its throttle count.
        if (gearEffectTimer >= 1)
            TurboCalc(
                gear < currentGear ? "GearDown"
                : gear == 1 ? "Jump"
                : "GearUp"
            );
        gearEffectTimer = 0;
        setGearUI(currentGear = gear);
        if (gear == 1)
            CarLights.instance.NormalLights();
    }

    /// <summary>
    /// The first match wins, so the bounds must run from fastest to slowest. With five gears and a
    /// top speed of 200 they are 170, 132, 80 and 20: 100 km/h gives 1.4 and 50 gives 3. The
    /// gearCount tests keep shorter gearboxes away from entries meant for longer ones.
    /// </summary>
    void SetForces() =>
        currentForce = currentSpeed switch
        {
            var v when v > tempGearSpeed[5] && gearCount == GearCount.seven => 0.1f,
            var v when v > tempGearSpeed[4] && gearCount == GearCount.six => 0.2f,
            var v when v > tempGearSpeed[3] => 0.4f,
            var v when v > tempGearSpeed[2] => 1.05f,
            var v when v > tempGearSpeed[1] => 1.4f,
            var v when v > tempGearSpeed[0] => 3,
            _ => 1.4f,
        };

    /// <summary>The driven wheels grip three times as hard until the throttle is fully open: that starts a drift.</summary>
    void DriftAlogrthem()
    {
        var cerrntspeedDivMaxSpeed = currentSpeed / _maxSpeed;
        // Worked out afresh each frame, so it never builds up. With control 2 at half the top
        // speed it is 4, or 2 once the throttle passes 0.8.
        var stiffness = (controlerIntance.gas > 0.8f ? 1 : 3) + control * cerrntspeedDivMaxSpeed;
        if (forceMood is FrontDrive or AllWheelDrive)
            Stiffen(Front, tempCloudV.fWSF, tempCloudV.fWFF);
        if (forceMood is RearDrive or AllWheelDrive)
            Stiffen(Back, tempCloudV.bWSF, tempCloudV.bWFF);

        void Stiffen(Span<Wheel> axle, float[] sidewaysSlip, float[] forwardSlip)
        {
            var (sideAlograthem, forwordAlograthem) = (Curve(sidewaysSlip, stiffness), Curve(forwardSlip, stiffness));
            SetGrip(axle, sideAlograthem, forwordAlograthem);
        }
    }
}
