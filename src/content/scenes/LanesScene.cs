/*
 * Sets up a workbench for drawing traffic lanes over the finished city. Build lays down the city,
 * land and crossing lights first, then a camera high above looking down, then a lane network under
 * "Workshop". The street plan's own lane is drawn, finished and baked before the workshop and its
 * panel are added. AddLane serves twice: Build calls it for the streets, and the workshop receives
 * it as a delegate, so lanes made later get the same marks, edit box and numbering.
 * BuildKeyboardCar is likewise handed over inside a template.
 */
namespace Zephrana.Content;

/// <summary>The developers' scene "Lanes": the lane workshop, over the city and its streets' lane.</summary>
public static class LanesScene
{
    // Small enough that a short loop spans several cells; cars only start in the cells around the player's.
    const float CellWidth = 40;

    /// <summary>In the order that <see cref="ArtData"/> names them; each points along z.</summary>
    static readonly ArtData Marks = new([
        Mark(new(-0.7f, -1), new(0, 1), new(0.7f, -1)),
        Mark(new(-2, 0), new(0, 1.5f), new(2, 0)),
        Mark(new(-2, 0), new(2, 0), new(0, -1.5f)),
        Mark(new(0, -1), new(-2, 0), new(0, 1)),
        Mark(new(0, -1), new(0, 1), new(2, 0)),
    ]);

    public static void Build(SceneObject root)
    {
        var plan = new StreetPlan(WorldMap.City);
        var city = new City();
        city.Build(root.Child("City"));
        city.ShowSkyline(root);
        LandMeshes.Show(root);
        CrossingLights.AddToStreets(root.Child("Lights"), plan);

        var camera = root.Child("Camera", WorldMap.City.Start + Vector3.UnitY * 260, new(90, 0, 0));
        camera.Add(
            new Camera
            {
                FieldOfView = 30,
                Near = 5,
                Far = 1200,
            }
        );
        camera.Add<SoundListener>();

        var bench = root.Child("Workshop");
        // maxSpawnDistance becomes 2 * 40 = 80, two cell widths, so it follows CellWidth when that
        // changes.
        var network = StreetTraffic.AddNetwork(bench);
        (network.testMood, network.maxSpawnDistance) = (true, 2 * CellWidth);
        var lanes = bench.Child("Lanes");
        var editBox = bench.Child("Edit box").Add(new EditBox { IsInWorkshop = true });
        // AddLane captures network, lanes and editBox, so it can't be called above their
        // declarations.
        var streets = AddLane("Streets");
        new StreetLane(plan, streets).Draw();
        streets.Finaliaz();
        // Baking comes after Draw and Finaliaz, so that the network is baked with the street lane
        // complete.
        network.Bake();

        var workshop = bench.Add(
            new LaneWorkshop
            {
                view = camera.Add<MapView>(),
                status = Caption("", 16),
                log = Note("", 14).Aligned(TextAlign.Left).Wide(),
                network = network,
                addLane = AddLane,
                keyboardCar = new Template("Test car", BuildKeyboardCar),
            }
        );
        new WorkshopPanel(workshop, lanes.Add<PathTemplateEditor>(), editBox).AddTo(root);

        LineManager AddLane(string name)
        {
            // LineID is the child count of "Lanes", read once the new lane has been made, and the
            // colour follows from it: odd numbers get 0x35E0FF, even ones 0xFFE23B, so neighbours
            // in the numbering differ.
            var lane = StreetTraffic.AddLane(network, lanes, name);
            (lane.art, lane.editBox, lane.nodeRaduse, lane.LineID) = (Marks, editBox, 1.2f, lanes.Children.Count);
            lane.LineColor = lane.LineID % 2 == 1 ? Color.Hex(0x35E0FF) : Color.Hex(0xFFE23B);
            lane.Owner.Need<LineSpowner>().Enabled = false;
            return lane;
        }
    }

    /// <summary>
    /// Lays a flat triangle on the ground: a corner's Y becomes z, so (0, 1) ends up at (0, 0, 1).
    /// The marks above list their corners in the same turning direction; one listed the other way
    /// round would face away from the rest.
    /// </summary>
    static Mesh Mark(Vector2 a, Vector2 b, Vector2 c) =>
        new MeshBuilder().Triangle(new(a.X, 0, a.Y), new(b.X, 0, b.Y), new(c.X, 0, c.Y)).Build();

    static void BuildKeyboardCar(SceneObject root)
    {
        var (shape, bounds) = (TrafficFleet.Shape(Vehicle.Hatchback), TrafficModel.Bounds(Vehicle.Hatchback));
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        root.Add(
            new Body
            {
                Mass = 1100,
                Smooth = true,
                CenterOfMass = Vector3.UnitY * 0.35f,
            }
        );
        // Centre 0.85 and height 1 make the box span 0.35 to 1.35, clear of the ground, while
        // width and length come from the model's bounds.
        root.Add(new BoxCollider { Center = bounds.Center with { Y = 0.85f }, Size = bounds.Size with { Y = 1 } });
        _ = new TrafficModel(Vehicle.Hatchback, root, new Material { Color = Color.Hex(0xFF3DBE) });
        root.Add(
            new SimplWheelControler
            {
                WheelFL = AddWheel(-1, 0),
                WheelFR = AddWheel(1, 0),
                WheelRL = AddWheel(-1, 1),
                WheelRR = AddWheel(1, 1),
                rayPoint = root.Child("Ray", new(0, 0.7f, bounds.Max.Z)),
            }
        );

        // Side -1 or 1 puts the wheel half a track left or right; axle 0 is the front, 1 the rear.
        // The mount sits RestDrop higher than one radius, so a wheel hanging down by RestDrop just
        // reaches the root's own height.
        Wheel AddWheel(int side, int axle) =>
            root.Child("Road wheel", new(side * shape.Track / 2, shape.WheelRadius + Wheel.RestDrop, shape.Axles[axle]))
                .Add(new Wheel { Radius = shape.WheelRadius });
    }
}
