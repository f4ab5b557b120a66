namespace Zephrana.Game;

/// <summary>The driving camera. It comes as a child of the car, and leaves it to move on its own.</summary>
public sealed partial class CameraManager : Component
{
    public enum CameraPosition
    {
        normal,
        inSide,
        top,
        cinamatice,
        custmomizWheel,
    }

    /// <summary>Shown in the views from outside, and in the view from the driver's seat.</summary>
    public required SceneObject outside;
    public required SceneObject inside;

    public required SceneObject InsideCameraHolder;
    public required SceneObject topCameraHolder;
    public required SceneObject wheelCameraHolder;

    public CameraPosition cameraPosition;

    /// <summary>The camera button's place in its round; its value before a press decides the next view.</summary>
    public int klicker;
    public bool accessToInterior = true;
    public float DefaultFOV = 40;
    public float insideNerCam = 0.1f;

    /// <summary>The share of the car's turn that the driver's eyes follow each frame.</summary>
    public float smooth = 0.2f;

    SceneObject car = null!;
    Body carRB = null!;
    CarControler drivetrain = null!;

    public static CameraManager Instance => Statics.Instance<CameraManager>()!;

    public Camera Lens => field ??= Owner.Need<Camera>();

    protected override void OnCreated()
    {
        if (Scenes.Active.Name == "Menu")
        {
            Owner.GetAbove<CarControler>()?.Remove();
            Owner.GetAbove<CarStaticControler>()?.Enabled = true;
            Owner.Destroy();
            return;
        }
        Statics.Register(this);
    }

    protected override void OnFirstFrame()
    {
        ResetOrbit();
        car = Owner.Parent!;
        (carRB, drivetrain) = (car.Need<Body>(), car.Need<CarControler>());
        chaseHeight = Owner.Position.Y;
        Owner.MoveUnder(null);
        Lens.Near = 1;
    }

    protected override void OnFrame()
    {
        TakeBackSwing();
        RollShake();
        switch (cameraPosition)
        {
            case CameraPosition.normal:
                Chase();
                break;
            case CameraPosition.inSide:
                Owner.Place(
                    InsideCameraHolder.Position,
                    Maths.Lerp(Owner.Rotation, Turn.Euler(car.Euler with { Z = 0 }), smooth)
                );
                ShakeView();
                break;
            case CameraPosition.top:
                Lens.FieldOfView = 70;
                Owner.Place(
                    topCameraHolder.Position,
                    Maths.Slerp(Owner.Rotation, topCameraHolder.Rotation, Clock.Delta * 5)
                );
                break;
            case CameraPosition.cinamatice:
                WatchFromTheRoadside();
                break;
            case CameraPosition.custmomizWheel:
                Owner.Position = wheelCameraHolder.Position;
                Owner.LookAt(car.Position);
                break;
        }
        rotationDamping =
            drivetrain.speed < 100 ? 0.5f
            : drivetrain.speed < 150 ? 0.3f
            : 0.1f;
    }

    // After the view has been swung in behind the car's path, which happens in the frame.
    protected override void OnLateFrame()
    {
        switch (cameraPosition)
        {
            case CameraPosition.normal:
                KeepClear(ChasePivot, 1);
                break;
            case CameraPosition.top:
                KeepClear(Middle, insideNerCam);
                break;
            case CameraPosition.cinamatice or CameraPosition.custmomizWheel:
                KeepClear(Middle, 1);
                break;
        }
    }

    /// <summary>The middle of the car: its origin lies at the road, which a line from there might graze.</summary>
    Vector3 Middle => car.PointToWorld(Vector3.UnitY);

    /// <summary>The camera button: chase, driver's seat, roof, roadside, and round again.</summary>
    public void CameraCleckier()
    {
        (cameraPosition, klicker) = klicker switch
        {
            0 when accessToInterior => (CameraPosition.inSide, 1),
            0 or 1 => (CameraPosition.top, 2),
            2 => (CameraPosition.cinamatice, 3),
            _ => (CameraPosition.normal, 0),
        };
        var isInside = cameraPosition == CameraPosition.inSide;
        ShowInterior(isInside);
        Lens.Near = isInside || cameraPosition == CameraPosition.top ? insideNerCam : 1;
        if (isInside)
        {
            RashAnimation.instance?.Stop();
            Lens.FieldOfView = DefaultFOV;
        }
        if (isInside || cameraPosition == CameraPosition.normal)
            ResetOrbit();
        if (cameraPosition == CameraPosition.cinamatice)
        {
            Owner.Move(new(0, 3, 2));
            ChangePosition();
        }
    }

    public void ShowInterior(bool isInside)
    {
        drivetrain.CameraSwiched(isInside);
        (outside.IsOn, inside.IsOn) = (!isInside, isInside);
    }
}
