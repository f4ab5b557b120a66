namespace Zephrana.Game;

/// <summary>
/// Shows a sticker on the car through the projector on its own object, and paints it into the car's skin.
/// Its object is switched on while a sticker is being placed.
/// </summary>
public sealed partial class CameraPinter : Component
{
    public const string MirrorOffKey = "MirrorDecal";

    public required Projector proj;

    /// <summary>Shows the copy on the car's other side.</summary>
    public required Projector mirrorProjector;

    /// <summary>Made on demand; <see cref="Wanter_Decal"/> is the chosen one.</summary>
    public required Func<Texture>[] decals;
    public int Wanter_Decal;
    public bool isText;
    public Texture? textTexture;

    public required Slider rotationSlider,
        fullScalSlider,
        widthScaleSlider,
        positionXslider,
        positionYslider;
    public float Start_orthographicSize = 1,
        Start_aspectRatio = 1,
        Start_localPosition_X,
        Start_localPosition_Y,
        Start_Rotation;

    /// <summary>The view is one that paints both sides.</summary>
    public bool mirror = true;

    /// <summary>The chosen sticker's copy is its mirror image, so that both point the same way along the car.</summary>
    public bool flipMirror;

    public static CameraPinter instance => Statics.Instance<CameraPinter>()!;

    /// <summary>The player's own switch for mirrored painting.</summary>
    public static bool canMirror => Preferences.Int(MirrorOffKey) == 0;

    /// <summary>The sticker's width over its height.</summary>
    public float tempValue => proj.Aspect;
    public Material preojectMaterial => proj.Material;

    public Color DecalColor
    {
        get => preojectMaterial.Color;
        set => preojectMaterial.Color = value;
    }

    static CarDisplay Car => Scenes.Need<CarDisplay>();

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnLateFrame() => AimMirror();

    protected override void OnDisabled() => mirrorProjector.Enabled = false;

    public void UpdateProjector()
    {
        preojectMaterial.MainTexture = isText ? textTexture : decals[Wanter_Decal]();
        proj.Targets = DecalTargit.On(Car);
    }

    public void ResetTransform() =>
        (
            rotationSlider.Value,
            fullScalSlider.Value,
            widthScaleSlider.Value,
            positionXslider.Value,
            positionYslider.Value
        ) = (Start_Rotation, Start_orthographicSize, Start_aspectRatio, Start_localPosition_X, Start_localPosition_Y);

    public void OnProjectorXPositinChange(float x) =>
        proj.Owner.LocalPosition = proj.Owner.LocalPosition with { X = x };

    public void OnProjectorYPositinChange(float y) =>
        proj.Owner.LocalPosition = proj.Owner.LocalPosition with { Y = y };

    public void OnProjectorFullScalChange(float size) => proj.Size = size;

    public void OnProjectorwidthScalYChange(float aspect) => proj.Aspect = aspect;

    public void OnProjectoRotationChange(float degrees) => proj.Owner.LocalEuler = new(0, 0, degrees);

    public void SetSliderRotation(float degrees) => rotationSlider.Value = degrees;

    public void Paint()
    {
        if (Car.body.MainTexture is not { } skin)
            return;
        var before = SaveStep(skin);
        isNeedToSave = true;
        DecalPainter.Paint(proj, skin, before);
        AimMirror();
        if (mirrorProjector.Enabled)
            DecalPainter.Paint(mirrorProjector, skin, before);
    }

    // Reflecting where it stands, looks and has its top leaves the picture reading the right way round.
    void AimMirror()
    {
        var (car, from, other) = (Car.Owner, proj.Owner, mirrorProjector);
        var turn = Quaternion.Conjugate(car.Rotation) * from.Rotation;
        other.Owner.Place(
            car.PointToWorld(car.PointToLocal(from.Position) * new Vector3(-1, 1, 1)),
            car.Rotation * new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W)
        );
        (other.Targets, other.Material, other.Size) = (proj.Targets, proj.Material, proj.Size);
        other.Aspect = flipMirror && !isText ? -tempValue : tempValue;
        other.Enabled = mirror && canMirror;
    }
}
