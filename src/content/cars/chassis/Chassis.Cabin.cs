/*
 * Hooks the finished model up to the components that run its lights, gauges, mirrors and cameras.
 * Each method takes parts from the model and hands them to components on the root, the cabin or a
 * new child object. The constructor calls them near its end, since they read the model, the wheels
 * and the body.
 */
namespace Zephrana.Content;

// Lights, dashboard and the driving camera.
public sealed partial class Chassis
{
    /// <summary>
    /// HasMeshLights chooses between glowing meshes and emission maps. Stop and reverse lamps get
    /// both sets whatever the choice, but the blinker's glow is handed over only with mesh lights
    /// and is null otherwise.
    /// </summary>
    void AddLights() =>
        root.Add(
            new CarLights
            {
                lightsMood = car.HasMeshLights ? CarLights.LightsMood.Mesh : CarLights.LightsMood.Emission,
                stopMaterial = model.Lamps.Lenses,
                stopEmission = CarLamps.StopMap,
                reverceEmission = CarLamps.ReverseMap,
                flasherTexture = CarLamps.BlinkerMap,
                stopColor = CarLamps.StopColor,
                revercColor = CarLamps.ReverseColor,
                flashColor = CarLamps.BlinkerColor,
                stopMesh = model.Lamps.StopGlow,
                RevarceMesh = model.Lamps.ReverseGlow,
                flashFlears = car.HasMeshLights ? model.Lamps.BlinkerGlow : null,
                insideFlaser = model.Cabin.HazardLight,
                flashSpeed = 0.4f,
            }
        );

    void AddDashboard()
    {
        // Text, needles and bar are all handed over, and the two moods decide which are used. The
        // upper rpm limit is an angle for a needle but 1 for the bar. The steering wheel is given
        // wheels[1], one of the first pair, to which AddWheel gives a caster.
        var (cabin, isDigital) = (model.Cabin, car.HasDigitalGauges);
        cabin.Inside.Add(
            new InsideCar
            {
                steeringWheel = cabin.SteeringWheel,
                flWheel = wheels[1],
                gear = cabin.GearText,
                speedMood = isDigital ? InsideCar.SpeedMood.didital : InsideCar.SpeedMood.cross,
                speed = cabin.SpeedText,
                speedCross = cabin.SpeedNeedle,
                mineSpeedAngel = -CarCabin.NeedleSweep,
                MaxSpeedAngel = CarCabin.NeedleSweep,
                rPMMood = isDigital ? InsideCar.RPMMood.Slider : InsideCar.RPMMood.cross,
                rpmSlider = cabin.RpmBar,
                rpmPinter = cabin.RpmNeedle,
                mineAngleRPM = -CarCabin.NeedleSweep,
                maxAngleRPM = isDigital ? 1 : CarCabin.NeedleSweep,
            }
        );
    }

    void AddMirrorAndScreen()
    {
        var cabin = model.Cabin;
        // The mirror shows what its own camera draws into this picture, whose shape is 3.6 to 1.
        var picture = new RenderTarget(360, 100);
        cabin.RealMirror.Material.MainTexture = picture;
        // The camera hangs on the mirror and is turned by 180 degrees to look back. It leaves out
        // the layer that the constructor gives the car, and it sees 400 m where the driving camera
        // sees 1600, which keeps the second drawing of the scene small.
        cabin
            .RealMirror.Owner.Child("Mirror camera", euler: new(2, 180, 0))
            .Add(
                new Camera
                {
                    Target = picture,
                    IsMirrored = true,
                    FieldOfView = 15,
                    Far = 400,
                    Layers = ~Layers.Mask(Layers.Player, Layers.Detail),
                }
            );
        cabin.RealMirror.Owner.Add<MirrorDisable>();
        // A model may have no real wing mirrors, and then this one is skipped.
        cabin.RealWingMirrors?.Add<MirrorDisable>();
        cabin.ChromeMirror.Add(new MirrorDisable { forChromeMirror = true });
        cabin.Screen.Owner.Add<ScreenDisable>();
    }

    void AddCamera()
    {
        // Longer and taller cars are seen from further off: a nose at 2.2 and a height of 1.3 give
        // a distance of 6.99 and a height of 1.835. The manager gets the same two numbers, so its
        // resting place agrees with where the eye is created.
        var distance = 2.7f + car.Shape.Nose * 1.95f;
        var height = 0.6f + car.Shape.Height * 0.95f;
        var eye = root.Child("Driving camera", new(0, height, -distance));
        eye.LookAt(root.Position);
        // First, so that in the garage it takes its object away before the rest is created.
        var manager = eye.Add(
            new CameraManager
            {
                outside = model.Outside,
                inside = model.Cabin.Inside,
                InsideCameraHolder = root.Child("Driver's eyes", model.InsideCamera),
                topCameraHolder = root.Child("Roof camera", model.TopCamera, new(CarModel.TopCameraTilt, 0, 0)),
                wheelCameraHolder = root.Child("Wheel camera", model.WheelCamera),
                motinplure = eye.Child("Speed streaks", new(0, 0, 14), new(0, 180, 0)).Add(TyreEffects.SpeedStreaks()),
                occlusionLayerMask = Layers.Mask(Layers.World),
                nDistance = distance,
                DefulteOrbitH = height,
                aimAbove = height * 0.52f,
                DefaultFOV = 52,
                heightDamping = 4,
                smooth = 0.35f,
                maxDistance = 40,
                minimumFOV = 14,
            }
        );
        // The field of view is read back from the manager, so the two start out equal.
        eye.Add(new Camera { Far = 1600, FieldOfView = manager.DefaultFOV });
        eye.Add(new CullDis { normal = 1600 });
        eye.Add<ImageEffects>();
        eye.Add<SittingsInfo>();
        eye.Add<SoundListener>();
        // Takes the first four wheels, also on a car with six; fewer than four would throw.
        eye.Add(new CameraChook { wheels = wheels[..4] });
        eye.Add(new CameraTow(manager, body));
    }
}
