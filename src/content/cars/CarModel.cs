namespace Zephrana.Content;

/// <summary>
/// One copy of a car as it is seen, built under its root object, with the parts that the car's components work.
/// Positions are in the root's space: on the centre line midway between the axles, z forward.
/// </summary>
public sealed class CarModel
{
    /// <summary>How high above the road the root lies.</summary>
    public const float OriginHeight = 0.5f;

    /// <summary>Degrees that the moving wing tips forward, and metres that it rises, when it is fully out.</summary>
    const float WingTilt = 14,
        WingRise = 0.2f;

    static readonly Vector3 Drop = new(0, -OriginHeight, 0);

    readonly BodyMeshes meshes;
    readonly CarMaterials materials = new();
    readonly SceneObject frontBumper;
    readonly SceneObject rearBumper;
    readonly NumberPlates plates;
    readonly bool isPlain;

    /// <param name="isPlain">Built of the car's plain meshes.</param>
    public CarModel(CarDescription car, SceneObject root, bool isPlain = false)
    {
        (Description, Root, meshes, this.isPlain) = (car, root, isPlain ? car.PlainMeshes : car.Meshes, isPlain);
        var body = root.Child("Bodywork", Drop);
        (frontBumper, rearBumper) = (body.Child("Front bumper"), body.Child("Rear bumper"));
        (Cabin, Outside) = (new(car, meshes, body, isPlain), body.Child("Outside"));
        SceneObject[] pieces = [body, frontBumper, rearBumper, Cabin.Inside, Outside];
        foreach (var ((piece, stuff), mesh) in meshes.Meshes)
        {
            var part = pieces[(int)piece].Child(stuff.ToString());
            part.Add(
                new MeshView(mesh, materials[stuff])
                {
                    CastsShadow = stuff == Stuff.Paint || (piece, stuff) == (Piece.Body, Stuff.Matte),
                }
            );
            if (stuff == Stuff.Paint)
                part.Add<DecalTargit>();
            else if (stuff == Stuff.Coloured)
                part.Add<BodyInsideMaterial>();
        }
        Shadow = GroundShadow.Under(body, car.Shape);
        Lamps = new(body, meshes, materials[Stuff.Gloss]);

        plates = new(body.Child("Plates", meshes.Plate, new(meshes.PlatePitch, 0, 0)), isPlain);
        if (car.TakesSpoiler)
            body.Child(CarDisplay.SpoilerHolder, meshes.SpoilerSeat[0]);
        if (car.HasMovingWing)
        {
            Wing = body.Child("Wing", meshes.SpoilerSeat[0]);
            Wing.Add(new MeshView(Spoilers.MovingWing(meshes), CarMaterials.Gloss));
        }
        WheelHolders =
        [
            .. WheelPose
                .MeshNames.Take(2 * car.Shape.Axles.Length)
                .Select((name, i) => root.Child(name, WheelCenter(i))),
        ];
    }

    public CarDescription Description { get; }
    public SceneObject Root { get; }

    /// <summary>The windows, and whatever else the view from the driver's seat does without.</summary>
    public SceneObject Outside { get; }

    /// <summary>In wheel order; the display fills them.</summary>
    public SceneObject[] WheelHolders { get; }

    /// <summary>The dark patch on the road under the car.</summary>
    public SceneObject Shadow { get; }
    public CarLamps Lamps { get; }
    public CarCabin Cabin { get; }
    public SceneObject? Wing { get; }

    public Vector3[] Hull => [.. meshes.Hull.Select(point => point + Drop)];

    /// <summary>The tips of the tailpipes, which point backwards.</summary>
    public Vector3[] Exhausts => [.. meshes.Exhausts.Select(point => point + Drop)];

    public Vector3 InsideCamera => meshes.Eye + Drop;

    /// <summary>High over the tail, looking down the car's way with the whole car in the picture.</summary>
    public Vector3 TopCamera => new Vector3(0, Shape.Height + 1.8f, Shape.Tail - 1.6f) + Drop;

    /// <summary>How far the roof camera looks down, in degrees.</summary>
    public const float TopCameraTilt = 20;

    /// <summary>Beside the front left wheel, looking at the car.</summary>
    public Vector3 WheelCamera => new(-Shape.Width / 2 - 2.4f, 0.6f, Shape.Nose + 2.2f);

    BodyShape Shape => Description.Shape;

    /// <summary>A car that only stands there and dresses itself, on the road that its parent lies on.</summary>
    public static CarModel Exhibit(CarDescription car, SceneObject parent)
    {
        var model = new CarModel(car, parent.Child("Car", -Drop));
        model.Root.Add(car.Record());
        model.AddDisplay([
            .. model.WheelHolders.Select(_ => model.Root.Child("Collider").Add(new Wheel { Enabled = false })),
        ]);
        return model;
    }

    /// <summary>Builds a copy only to drop it, so that its meshes and textures are at hand. For any thread.</summary>
    public static void Rehearse(CarDescription car, int rims, int spoiler, int livery, bool isPlain)
    {
        var display = new CarModel(car, new SceneObject("Car"), isPlain).AddDisplay([]);
        display.carWheelsModel.ElementAtOrDefault(rims)?.Build();
        if (display.spoiler)
            display.spilersModels.ElementAtOrDefault(spoiler)?.Build();
        if (display.mainTextureChangeable)
            display.bodyTexture.ElementAtOrDefault(livery)?.Invoke();
    }

    /// <summary>Where a wheel's middle rests, in wheel order.</summary>
    public Vector3 WheelCenter(int wheel) =>
        new Vector3(Shape.Track / 2 * (WheelPose.IsRight(wheel) ? 1 : -1), Shape.WheelRadius, Shape.Axles[wheel / 2])
        + Drop;

    /// <summary>Poses the moving wing, from 0 (at rest) to 1 (fully out).</summary>
    public void RaiseWing(float share) =>
        (Wing!.LocalPosition, Wing.LocalEuler) = (
            meshes.SpoilerSeat[0] + new Vector3(0, WingRise * share, 0),
            new(WingTilt * share, 0, 0)
        );

    /// <summary>
    /// Adds the component that dresses the car. It moves each wheel collider sideways and up from its parent, so each
    /// needs a parent on the centre line, at the height where the collider belongs.
    /// </summary>
    public CarDisplay AddDisplay(Wheel[] wheelColliders) =>
        Root.Add(
            new CarDisplay
            {
                Decalabel = Description.TakesStickers,
                mainTextureChangeable = Description.TakesDetailTextures,
                sadamRemovebal = Description.HasLooseBumpers,
                spoiler = Description.TakesSpoiler,
                sixWheels = Description.HasSixWheels,
                body = materials[Stuff.Paint],
                insideBody = materials[Stuff.Coloured],
                windows = materials[Stuff.Glass],
                backMaterial = materials.Spoiler,
                wheels = materials.Rims,
                bodyTexture = DetailTextures.All,
                carWheelsModel =
                [
                    .. WheelModels.Styles.Select(style => WheelModels.Template(style, Description, isPlain)),
                ],
                wheelsTexture = [.. WheelModels.Styles.Select(WheelModels.Shading)],
                spilersModels = Spoilers.Templates(meshes, materials.Spoiler),
                Plates = (plates.Holders, plates.Texts),
                wheelPosHandler = WheelHolders,
                collidersForSize = wheelColliders,
                fSadam = frontBumper,
                bSadam = rearBumper,
            }
        );
}
