namespace Zephrana.Game;

// What the drivetrain shows: speed and gear on the HUD, and the wheels and calipers on the car.
public sealed partial class CarControler
{
    const int ReverseMark = 10;

    public required SceneObject[] wheelTrans;

    /// <summary>Holders that follow the wheels without spinning; the calipers move into them.</summary>
    public required SceneObject[] wheelClipper;
    public bool haveWheelClipper;

    /// <summary>Degrees.</summary>
    public float frontCamber;
    public float backCamber;

    /// <summary>Nothing drives until the HUD has been found.</summary>
    public bool uiReady;

    readonly float[] wheelRotation = new float[6];
    SceneObject[] gears = [];
    Label speedUI = null!;

    /// <summary>The speed for the digital read-out.</summary>
    public int speede => currentSpeed;

    /// <summary>Shows one gear mark: 0 is neutral and 10 reverse.</summary>
    public void setGearUI(int gear)
    {
        for (var i = 0; i < gears.Length; i++)
            gears[i].IsOn = i == gear;
    }

    void SetTablueObjectes()
    {
        if (Scenes.Find<UITablue>() is not { } uITablue)
            return;
        uiReady = true;
        gears = uITablue.GearMarks;
        speedUI = uITablue.speed.Need<Label>();
    }

    void WheelPositionAndRotation()
    {
        if (!wheelTrans[0].IsActive)
            return;
        for (var i = 0; i < wheelCollider.Length; i++)
        {
            var (wheel, isFront) = (wheelCollider[i], i < FrontWheels);
            wheelRotation[i] = WheelPose.Spin(wheelRotation[i], wheel);
            wheelTrans[i].Position = wheel.Center;
            if (isFront || !controlerIntance.handBreak)
                wheelTrans[i].Rotation = WheelPose.Rotation(wheel, wheelRotation[i]);
            if (haveWheelClipper)
                wheelClipper[i].Place(wheel.Center, WheelPose.Rotation(wheel, WheelPose.IsRight(i) ? 130 : 0));
            WheelPose.Lean(wheel, i, isFront ? frontCamber : backCamber);
        }
    }
}
