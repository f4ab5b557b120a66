namespace Zephrana.Game;

/// <summary>
/// The player car's drivetrain. Each frame it picks a gear and a torque (Gearbox); each physics step it spreads that
/// over the wheels (Drive). Wheels go front right, front left, back right, back left, then a second back axle.
/// </summary>
public sealed partial class CarControler : Component
{
    const int FrontWheels = 2;
    const int RearDrive = 0;
    const int FrontDrive = 1;
    const int AllWheelDrive = 2;

    public required Wheel[] wheelCollider;
    public required Collider butomCollider;

    public int carID;
    public int driveMood;

    /// <summary>0 rear, 1 front, 2 all-wheel drive.</summary>
    public int forceMood;

    /// <summary>The back and front axle's share of the drive torque.</summary>
    public float bWRE;
    public float fWRE;

    /// <summary>How much grip the driven wheels gain with speed.</summary>
    public float control;
    public int carTurpo;

    /// <summary>Km/h without upgrades.</summary>
    public int maxSpeed;

    /// <summary>Km/h with upgrades.</summary>
    public float _maxSpeed;

    public Body carRP = null!;
    ImCar imCar = null!;
    Controler controlerIntance = null!;
    TempCloudVarebals tempCloudV = null!;
    CameraManager cameraManager = null!;
    UIControlChanger uIControlChanger = null!;

    /// <summary>The back wheels' curves in the current mood, which the handbrake starts from.</summary>
    FrictionCurve side;
    FrictionCurve forwodr;

    Span<Wheel> Front => wheelCollider.AsSpan(..FrontWheels);
    Span<Wheel> Back => wheelCollider.AsSpan(FrontWheels..);

    protected override void OnCreated()
    {
        (tempCloudV, imCar, carRP) = (TempCloudVarebals.instance, Owner.Need<ImCar>(), Owner.Need<Body>());
        carID = imCar.carID;
    }

    protected override void OnFirstFrame()
    {
        cameraManager = Scenes.Need<CameraManager>();
        uIControlChanger = Scenes.Need<UIControlChanger>();
        controlerIntance = Controler.instance;
        GetValuesFromTemp();
        (maxSpeed, _maxSpeed) = (imCar.maxSpeed, (int)imCar.fullspeed);
        SetGearBoxRPM();
        (frontCamber, backCamber) = (tempCloudV.frontWheelCamber[carID], tempCloudV.backWheelCamber[carID]);
        UpdateEngineSound();
    }

    /// <summary>Takes over the whole tuning of the current drive mood, at once.</summary>
    public void GetValuesFromTemp()
    {
        ApplyMood();
        control = tempCloudV.control[driveMood];
        (side, forwodr) = (Curve(tempCloudV.bWSF), Curve(tempCloudV.bWFF));
        foreach (var wheel in wheelCollider)
        {
            (wheel.Spring, wheel.Damper) = (tempCloudV.spring[driveMood], tempCloudV.damper[driveMood]);
            (wheel.Travel, wheel.RestPosition) = (tempCloudV.suspensionSpring[driveMood], 0.3f);
        }
        foreach (var skidding in Scenes.FindAll<Skidding>())
            skidding.forceMood = forceMood;
        ButomCollider();
    }

    /// <summary>The lighter reload of the mood editors: the suspension and the handbrake's curves stay.</summary>
    public void UpdateTempValue()
    {
        ApplyMood();
        Log.Info($"{tempCloudV.spring[driveMood]}");
    }

    public void ButomCollider() => butomCollider.Owner.IsOn = tempCloudV.antiFlip[driveMood];

    void ApplyMood()
    {
        driveMood = tempCloudV.driveMood;
        forceMood = tempCloudV.forceMood[driveMood];
        (bWRE, fWRE) = (tempCloudV.bWRE[driveMood], tempCloudV.fWRE[driveMood]);
        carTurpo = tempCloudV.carTurpo[carID];
        SetGrip(Back, Curve(tempCloudV.bWSF), Curve(tempCloudV.bWFF));
        SetGrip(Front, Curve(tempCloudV.fWSF), Curve(tempCloudV.fWFF));
        CenterofMass();
    }

    void CenterofMass() =>
        carRP.CenterOfMass = carRP.CenterOfMass with
        {
            Y = tempCloudV.centerOfMassY[driveMood],
            Z = tempCloudV.centerOfMassX[driveMood],
        };

    FrictionCurve Curve(float[] peakSlipByMood, float stiffness = 1) =>
        new(peakSlipByMood[driveMood], 1, 0.5f, 0.75f, stiffness);

    static void SetGrip(Span<Wheel> wheels, FrictionCurve sideways, FrictionCurve forward)
    {
        foreach (var wheel in wheels)
            (wheel.SidewaysFriction, wheel.ForwardFriction) = (sideways, forward);
    }
}
