namespace Zephrana.Game;

/// <summary>
/// The garage's camera rig, a pitch pivot on a yaw pivot: in the showroom pose, in free orbit, or at a fixed view.
/// Each easing starts from where the pivots are now, so every frame covers a growing share of the way that is left.
/// </summary>
public sealed class CamerasChanger : Component
{
    const float ZoomStep = 5;

    public enum OrbitPosition
    {
        free,
        top,
        right,
        left,
        back,
        front,
    }

    public required Camera cam;
    public required OrbitCameraH orbitH;
    public required OrbitCameraV orbitV;

    /// <summary>The pivots, and where the yaw pivot stands in free orbit.</summary>
    public required SceneObject orbitHTransform,
        orbitVTransform,
        orbitPosition;

    /// <summary>The pivots' poses in the showroom and at each fixed view.</summary>
    public required SceneObject normalHTransform,
        normalVTransform,
        topHTransform,
        topVTransform,
        rightHTransform,
        rightVTransform,
        leftHTransform,
        leftVTransform,
        backHTransform,
        backVTransform,
        frontHTransform,
        frontVTransform;
    public required SceneObject lockButton;
    public required Image lockImage;
    public required Sprite openLock,
        lockedLock;

    public float smoothLerp = 0.1f;
    public float defaltFOV = 50,
        maxZoomIn = 30,
        wantedFOV = 50,
        zoomSpeed,
        zoomSmooth = 0.1f;
    public bool normal = true;
    public OrbitPosition orbitPositions;

    bool toOrbitDone = true;
    bool isFreeLocked;
    float hLerpSpeed;

    public static CamerasChanger inctance => Statics.Instance<CamerasChanger>()!;

    static CameraPinter pinter => CameraPinter.instance;

    protected override void OnCreated() => Statics.Register(this);

    /// <summary>Goes from the showroom pose to free orbit, or back.</summary>
    public void NormalCam()
    {
        RenewPitchDrag();
        (toOrbitDone, hLerpSpeed, normal) = (false, 0, !normal);
    }

    public void ChangeOrbitPosition(string? OP)
    {
        if (OP is not ("FREE" or "TOP" or "RIGHT" or "LEFT" or "BACK" or "FRONT"))
            return;
        var view = Enum.Parse<OrbitPosition>(OP, ignoreCase: true);
        var isFree = view == OrbitPosition.free;
        // Painting both sides at once belongs to the two side views.
        DecalsUI.instance.SetMirrorButtonActive(view is OrbitPosition.right or OrbitPosition.left);
        if (isFree)
        {
            if (orbitPositions is not (OrbitPosition.free or OrbitPosition.top))
                RenewPitchDrag();
            (toOrbitDone, isFreeLocked, lockImage.Sprite) = (true, false, openLock);
        }
        else
        {
            var isSide = view is OrbitPosition.right or OrbitPosition.left;
            if (view != OrbitPosition.top)
                pinter.mirror = isSide;
            hLerpSpeed = 0;
        }
        (orbitPositions, lockButton.IsOn) = (view, isFree);
        AllowDrags(isFree);
    }

    public void FIXED_TOP_BUG() => ChangeOrbitPosition("FREE");

    public void LockFree()
    {
        isFreeLocked = !isFreeLocked;
        lockImage.Sprite = isFreeLocked ? lockedLock : openLock;
        AllowDrags(!isFreeLocked);
    }

    public void Zoom(string? state)
    {
        if (state == "IN" && wantedFOV > maxZoomIn)
            (wantedFOV, zoomSpeed) = (wantedFOV - ZoomStep, 0);
        else if (state == "OUT" && wantedFOV < defaltFOV)
            (wantedFOV, zoomSpeed) = (wantedFOV + ZoomStep, 0);
    }

    protected override void OnFrame()
    {
        hLerpSpeed += smoothLerp * Clock.Delta;
        if (normal)
        {
            AllowDrags(false);
            MoveToward(normalHTransform);
            TurnToward(normalHTransform, normalVTransform);
        }
        else if (orbitPositions == OrbitPosition.free && !toOrbitDone)
        {
            AllowDrags(!isFreeLocked);
            MoveToward(orbitPosition);
            toOrbitDone = Vector3.Distance(orbitHTransform.Position, orbitPosition.Position) < 0.00001f;
        }
        else if (orbitPositions != OrbitPosition.free && hLerpSpeed < 1)
        {
            var (yaw, pitch) = orbitPositions switch
            {
                OrbitPosition.top => (topHTransform, topVTransform),
                OrbitPosition.right => (rightHTransform, rightVTransform),
                OrbitPosition.left => (leftHTransform, leftVTransform),
                OrbitPosition.back => (backHTransform, backVTransform),
                _ => (frontHTransform, frontVTransform),
            };
            TurnToward(yaw, pitch);
        }

        if (cam.FieldOfView != wantedFOV)
            cam.FieldOfView = Maths.Lerp(cam.FieldOfView, wantedFOV, zoomSpeed += zoomSmooth * Clock.Delta);
    }

    void MoveToward(SceneObject place) =>
        orbitHTransform.Position = Maths.Lerp(orbitHTransform.Position, place.Position, hLerpSpeed);

    // The pitch is eased within the yaw pivot, which keeps the horizon level on the way.
    void TurnToward(SceneObject yaw, SceneObject pitch)
    {
        orbitHTransform.Rotation = Maths.Slerp(orbitHTransform.Rotation, yaw.Rotation, hLerpSpeed);
        orbitVTransform.LocalRotation = Maths.Slerp(orbitVTransform.LocalRotation, pitch.LocalRotation, hLerpSpeed);
    }

    void AllowDrags(bool allowed) => orbitH.Enabled = orbitV.Enabled = allowed;

    /// <summary>A new one counts its angle from the pose that it finds.</summary>
    void RenewPitchDrag()
    {
        orbitV.Remove();
        orbitV = orbitVTransform.Add(
            new OrbitCameraV
            {
                rotationSpeed = 3,
                lerpSpeed = 1,
                thresholdTop = -90,
                thresholdBottom = 1,
            }
        );
    }
}
