namespace Zephrana.Content;

/// <summary>Makes the three kinds of computer-driven car from the vehicle models.</summary>
public static class TrafficCars
{
    /// <summary>How close the player must pass for a near miss.</summary>
    const float NearMissMargin = 1.6f;

    /// <summary>What is left between a car that has braked from full speed and the thing it braked for.</summary>
    const float StandingGap = 2;

    // A network car's heading trails its path by about a wheelbase, so it turns like a car when led by its front axle.
    const float LeadPoint = 1.3f;
    const float NetworkBraking = 3.2f;

    /// <summary>Degrees to the right, so that a car that turns right does not stop for the oncoming lane's queue.</summary>
    const float SensorSquint = 5;

    const float HighwayBraking = 1.1f;

    /// <summary>Two physics steps and a frame pass before a highway car brakes.</summary>
    const float ReactionSeconds = 0.06f;

    /// <summary>Each highway car keeps this much of its lane free of probes, so that cars do not land nose to tail.</summary>
    const float OwnStretch = 80;

    /// <summary>A car for the lanes of a network that are driven at up to a given speed.</summary>
    public static Template OnNetwork(Vehicle vehicle, float speed) =>
        new(
            vehicle.ToString(),
            root =>
            {
                var bounds = TrafficModel.Bounds(vehicle);
                bounds = bounds with { Center = bounds.Center - Vector3.UnitZ * LeadPoint };
                AddBody(root, bounds);
                var car = Hull(root, "Car", bounds);
                var model = Painted(vehicle, car.Child("Model", -Vector3.UnitZ * LeadPoint), root);
                var reach = speed / NetworkBraking + StandingGap;
                var sensors = car.Child("Sensors", euler: new(0, SensorSquint, 0));
                Sensor(sensors, "Brake sensor", Ahead(bounds, reach));
                Sensor(sensors, "Light sensor", Overhead(bounds, reach));

                root.Add(new PathDataReceiver { upSpownFix = 0.1f });
                var driver = root.Add(
                    new OptmizeCarBehavior
                    {
                        CheckTrigger = Sensor(root, "Probe", bounds with { Size = bounds.Size + Vector3.UnitZ * 24 }),
                        car = car,
                        hoursPower = 0.7f,
                        breakPower = NetworkBraking,
                        closeDistance = 1.2f,
                        nodeY = 0,
                        useLights = true,
                        stopLights = [model.StopLamps],
                        rightFliher = model.RightBlinker,
                        leftFlisher = model.LeftBlinker,
                        wheelTrans = model.Wheels,
                        axsis = model.SteeringPivots,
                        flares = [.. model.HeadLamps.Select(at => Flare(car, at - Vector3.UnitZ * LeadPoint))],
                        flearsBrightness = 1.2f,
                        peeps = Clips.Horns,
                        peepSource = root.Add(
                            new SoundSource
                            {
                                IsPlaced = true,
                                Volume = 0.6f,
                                MaxDistance = 70,
                                Enabled = false,
                            }
                        ),
                        peedOnTrafficLight = vehicle is Vehicle.Taxi or Vehicle.Van,
                    }
                );
                car.Add(new TrafficCarLineChangeRecevier { OCB = driver });
            }
        );

    /// <summary>Builds an idle car for a highway lane of a given speed.</summary>
    public static void OnHighway(SceneObject root, Vehicle vehicle, float speed)
    {
        root.Hide();
        var bounds = TrafficModel.Bounds(vehicle);
        AddBody(root, bounds);
        var shown = root.Child("Model");
        var model = Painted(vehicle, shown, root);
        Sensor(
            root,
            "Brake sensor",
            Ahead(bounds, speed / (2 * HighwayBraking) + speed * ReactionSeconds + StandingGap)
        );
        Zone(root.Child("Own stretch"), new(1, 2, OwnStretch), Tags.DontSpown);
        root.Add(
            new TrafficCar
            {
                detactCollider = Collider(root, "Probe", bounds, Layers.TrafficProbe, isTrigger: false),
                collid = Hull(root, "Body", bounds),
                render = [shown],
                wheels = model.Wheels,
                stopLamps = model.StopLamps,
                breakForce = HighwayBraking,
                gasForce = 4.5f,
            }
        );
    }

    /// <summary>A car for a backdrop loop; the triggers at the loop's end feel it.</summary>
    public static Template InBackdrop(Vehicle vehicle, float speed) =>
        new(
            vehicle.ToString(),
            root =>
            {
                (root.Tag, root.Layer) = (Tags.TrafficCar, Layers.Traffic);
                var bounds = TrafficModel.Bounds(vehicle);
                root.Add(new Body { Kinematic = true });
                root.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
                Painted(vehicle, root, root);
                root.Add(new TraficMenuCars { speed = speed });
            }
        );

    /// <summary>An unseen trigger that only traffic notices.</summary>
    public static SceneObject Zone(SceneObject thing, Vector3 size, string tag = "")
    {
        (thing.Tag, thing.Layer) = (tag, Layers.TrafficZone);
        thing.Add(
            new BoxCollider
            {
                Center = Vector3.UnitY * size.Y / 2,
                Size = size,
                IsTrigger = true,
            }
        );
        return thing;
    }

    static void AddBody(SceneObject root, Box bounds)
    {
        (root.Tag, root.Layer) = (Tags.TrafficCar, Layers.Traffic);
        root.Add(new Body { Mass = 350 * bounds.Size.Z, Friction = 0.7f });
        var around = bounds with { Size = bounds.Size + new Vector3(2 * NearMissMargin, 0, NearMissMargin) };
        Collider(root, "Near miss", around, Layers.NearMiss, isTrigger: true).Tag = Tags.TrafficCar;
    }

    static TrafficModel Painted(Vehicle vehicle, SceneObject holder, SceneObject root)
    {
        var paints = TrafficModel.Paints(vehicle);
        var model = new TrafficModel(vehicle, holder, paints[0]);
        root.Add(new MaterialChanger { models = model.Painted, mat = paints });
        return model;
    }

    static LensFlare Flare(SceneObject car, Vector3 at) =>
        car.Child("Flare", at + Vector3.UnitZ * 0.1f)
            .Add(new LensFlare { Color = Color.Hex(0xFFF1D0), IsDirectional = true });

    /// <summary>Narrower than the car, so that it does not sweep the oncoming lane in a turn.</summary>
    static Box Ahead(Box bounds, float length) => new(new(0, 0.8f, bounds.Max.Z + length / 2), new(1.4f, 1.2f, length));

    /// <summary>
    /// Feels the streets' stop colliders, which hang above all roofs. It reaches back as far as a stop line lies from its
    /// junction, so a car that overran the line waits there instead of creeping in late.
    /// </summary>
    static Box Overhead(Box bounds, float reach) =>
        Box.Between(
            new(-0.1f, CrossingLights.StreetStopHeight, bounds.Max.Z - CrossingLights.StreetMargin),
            new(0.1f, CrossingLights.StreetStopHeight + 1, bounds.Max.Z + reach)
        );

    static SceneObject Sensor(SceneObject parent, string name, Box box) =>
        Collider(parent, name, box, Layers.TrafficSensor, isTrigger: true);

    static SceneObject Hull(SceneObject parent, string name, Box box)
    {
        var solid = Collider(parent, name, box, Layers.Traffic, isTrigger: false);
        solid.Tag = Tags.TrafficCar;
        return solid;
    }

    static SceneObject Collider(SceneObject parent, string name, Box box, int layer, bool isTrigger)
    {
        var thing = parent.Child(name);
        thing.Layer = layer;
        thing.Add(
            new BoxCollider
            {
                Center = box.Center,
                Size = box.Size,
                IsTrigger = isTrigger,
            }
        );
        return thing;
    }
}
