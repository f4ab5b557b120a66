/*
 * Builds a drivable car on a given root object, all within the constructor. The model comes first,
 * since wheels, colliders, shadow, wing and cabin are placed by it; then come the body, the wheels
 * and the drivetrain, which later steps refer to. The Add methods each hang one group of
 * components on the root or its children and share the readonly fields, so a step may only use
 * fields that are set by then.
 */
namespace Zephrana.Content;

/// <summary>Makes a car's model into the template that is driven, and shown in the garage.</summary>
public sealed partial class Chassis
{
    const int ReverseKmh = 45;

    readonly SceneObject root;
    readonly CarDescription car;
    readonly CarModel model;
    readonly Wheel[] wheels;
    readonly Body body;
    readonly CarControler drivetrain;

    // Components take their turns in the order they are made: record and display come before the drivetrain.
    Chassis(CarDescription car, SceneObject root)
    {
        (this.car, this.root, root.Layer) = (car, root, Layers.Player);
        // Everything below reads the model, AddWheel included, so it has to be made before the
        // wheels.
        model = new(car, root, Graphics.Current.IsPlain);
        body = root.Add(
            new Body
            {
                Mass = car.Mass,
                Smooth = true,
                Friction = 0.1f,
            }
        );
        // One wheel for each holder and in the same order: the controllers get both arrays and
        // pair them by index.
        wheels = [.. model.WheelHolders.Select((_, i) => AddWheel(i))];
        root.Add(car.Record());
        model.AddDisplay(wheels);

        var colliders = root.Child("Car Colliders");
        colliders.Child("Hull").Add(new HullCollider { Points = model.Hull }).Owner.Tag = Tags.Player;
        // The caliper holders and the outrigger are created while this is being filled in, so they
        // exist before the drivetrain is added. AnimateWing and CarSounds need the drivetrain and
        // must come later.
        drivetrain = root.Add(
            new CarControler
            {
                wheelCollider = wheels,
                wheelTrans = model.WheelHolders,
                wheelClipper = [.. wheels.Select((_, i) => root.Child("Caliper holder", model.WheelCenter(i)))],
                butomCollider = AddOutrigger(colliders),
                maxRevercSpeed = ReverseKmh,
                steering = car.Lock,
            }
        );
        // Has the same wheels and holders as the drivetrain, and so starts disabled.
        root.Add(
            new CarStaticControler
            {
                wheelcolliders = wheels,
                wheelTrans = model.WheelHolders,
                Enabled = false,
            }
        );
        // Takes the four wheels behind the first pair, so the model must have six holders here.
        if (car.HasSixWheels)
            root.Add(new SixWheels(wheels[2], wheels[3], wheels[4], wheels[5]));

        model.Shadow.Add(new ShadowOnRoad(wheels));
        if (model.Wing is { } wing)
            AnimateWing(wing);
        AddSkids();
        AddPassBy(colliders);
        AddLights();
        AddDashboard();
        AddMirrorAndScreen();
        AddCamera();
        CarSounds.Add(drivetrain, model.Exhausts);
    }

    /// <summary>
    /// The new Chassis is dropped at once: what counts is what its constructor has hung on the
    /// root. The wing's animation still holds on to it through its poses.
    /// </summary>
    public static Template Template(CarDescription car) => new("car", root => _ = new Chassis(car, root));

    Wheel AddWheel(int index)
    {
        // The axle object carries height and length, and its child only the sideways offset. The
        // wheel is set RestDrop above the centre of the drawn one. Indices 0 and 1 are the first
        // pair, with caster and a SlideGrip below Grip; the wheels behind them get steadiness and
        // a SlideGrip above it.
        var center = model.WheelCenter(index);
        return root.Child("Axle", new(0, center.Y + Wheel.RestDrop, center.Z))
            .Child(WheelPose.ColliderNames[index], new(center.X, 0, 0))
            .Add(
                new Wheel
                {
                    Radius = car.Shape.WheelRadius,
                    Grip = 1.18f,
                    SlideGrip = index < 2 ? 0.82f : 2.4f,
                    Caster = index < 2 ? 0.36f : 0,
                    Steadiness = index < 2 ? 0 : 0.09f,
                }
            );
    }

    /// <summary>Reaches out to both sides, where it meets the road once the car leans by 36 degrees: about where the
    /// most top-heavy tuning balances.</summary>
    Collider AddOutrigger(SceneObject colliders)
    {
        // Tilting about the outer wheel, a tip 1.8 m further out and 1.3 m up touches the road at
        // atan(1.3 / 1.8), about 35.8 degrees. Change one number and the angle changes with it.
        const float reach = 1.8f;
        const float height = 1.3f;
        // Heights here count from the car's origin, so the origin's own height above the road is
        // taken off. The outrigger starts switched off and is handed to the drivetrain.
        var outrigger = colliders.Child("Outrigger", new(0, height - CarModel.OriginHeight, 0));
        (outrigger.Layer, outrigger.IsOn) = (Layers.Underside, false);
        // The reach counts on both sides of the track, and the length runs from the first axle to
        // the last.
        var size = new Vector3(car.Shape.Track + 2 * reach, 0.02f, car.Shape.Axles[0] - car.Shape.Axles[^1]);
        return outrigger.Add(new BoxCollider { Size = size, MeetsOnlyFloors = true });
    }

    void AnimateWing(SceneObject wing)
    {
        const float Seconds = 0.8f;
        // Rising has no follower, so the wing stays up until "back" comes, while Sinking passes
        // into Down by itself. Sinking runs the same curve from 1 to 0, so both ways take equally
        // long and meet at the top without a jump.
        var animator = wing.Add<Animator>();
        animator.State("Down", pose: _ => model.RaiseWing(0));
        animator.State("Rising", Seconds, share => model.RaiseWing(Maths.Smooth(share)));
        animator.State("Sinking", Seconds, share => model.RaiseWing(1 - Maths.Smooth(share))).Then("Down");
        animator.When("do", "Rising", "Down");
        animator.When("back", "Sinking", "Rising");
        // Both components drive the same animator, so they share its states.
        wing.Add(new WingAnimator { ani = animator, car = drivetrain });
        wing.Add(new WingMenuAnimation { ani = animator });
    }

    void AddPassBy(SceneObject colliders)
    {
        var zone = colliders.Child("Pass-by");
        zone.Layer = Layers.PassBy;
        zone.Add<DestroyIfMenu>();
        // As a trigger it notices what enters without stopping it. It reaches 4 m to either side
        // of the car's middle.
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(8, 2, 1) });
        zone.Add<SoundSource>();
        zone.Add(new TriggerSound { passCar = Clips.PassBy });
    }

    void AddSkids()
    {
        // Every wheel gets its skid, and SkiddingChecking watches them all, but CollisionManager
        // takes only the first four.
        Skidding[] skids = [.. wheels.Select(AddSkid)];
        root.Add(new SkiddingChecking { skiddings = skids });
        root.Add(new CollisionManager { wheels = skids[..4] });
    }

    /// <summary>
    /// The smoke hangs on the root, a little below and behind the wheel's centre, while the sound
    /// and the skid sit on the wheel's own object. The index sets the pitch: 0.93 for wheel 0,
    /// 1.035 for wheel 3.
    /// </summary>
    Skidding AddSkid(Wheel wheel, int index)
    {
        var smoke = root.Child(
            "Tyre smoke",
            model.WheelCenter(index) + new Vector3(0, -0.1f, -0.25f),
            new(-65, 180, 0)
        );
        smoke.Add<DestroyIfMenu>();
        smoke.Child("Sand").Add(TyreEffects.Dust());
        smoke.Child("Asphalt").Add(TyreEffects.Smoke());
        // Each tyre at a pitch of its own: in unison they would sound like one, only louder.
        var squeal = wheel.Owner.Add(new SoundSource { Pitch = 0.93f + 0.035f * index });
        wheel.Owner.Add<CarSoundValume>();
        return wheel.Owner.Add(
            new Skidding
            {
                asphaltSkid = Clips.AsphaltSkid,
                sandSkid = Clips.SandSkid,
                audioS = squeal,
                smokeRefrance = smoke,
                blurAt = 420,
            }
        );
    }
}
