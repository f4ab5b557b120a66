/*
 * Photographs cars and traffic vehicles on a bare lot, singly and in contact sheets. One game
 * serves all the pictures: each subject opens the lot anew, so it must be photographed before the
 * next one is shown. Around and FromTheSeat choose the viewpoint and Snap captures it. Sheet calls
 * back for each cell while it paints, which keeps showing and photographing in step.
 */
using SkiaSharp;

namespace Zephrana.Measure;

/// <summary>The cars on an empty lot: contact sheets of the fleet, its cabins, its options and the traffic.</summary>
sealed class CarPictures() : PictureGroup("cars")
{
    /// <summary>
    /// Sheets draw each picture at this size. Snap captures at twice that by default, so edges are
    /// smoothed when the picture is scaled down.
    /// </summary>
    const int CellWidth = 480,
        CellHeight = 270;
    const float FrontQuarter = -36,
        RearQuarter = 146;

    public override void Take(Studio studio)
    {
        using var game = studio.NewGame();

        var first = Fleet.Car(TempCloudVarebals.FirstCar);
        Show(first);
        foreach (var (name, bearing) in new[] { ("front", FrontQuarter), ("side", 90), ("rear", RearQuarter) })
            studio.Take($"car-{name}", Viewpoint(bearing, first.Shape), Middle(first.Shape), fieldOfView: 25);
        // The car is shown afresh, and scale 3 gives a single picture of 1440 by 810.
        studio.Save("car-interior", FromTheSeat(Show(first), scale: 3));

        studio.Save("fleet-front", Sheet(Fleet.Cars, car => Around(Show(car), FrontQuarter)));
        studio.Save("fleet-rear", Sheet(Fleet.Cars, car => Around(Show(car), RearQuarter)));
        studio.Save("fleet-cabins", Sheet(Fleet.Cars, car => FromTheSeat(Show(car))));
        studio.Save(
            "fleet-restyled",
            Sheet(Fleet.Cars, car => Around(Show(car, Restyle), car.Id % 3 == 0 ? FrontQuarter : RearQuarter))
        );

        var traffic =
            from vehicle in Enum.GetValues<Vehicle>()
            from bearing in new[] { FrontQuarter, RearQuarter }
            // Each vehicle gives its front and then its rear view, so a row of four cells holds
            // two vehicles.
            select (vehicle, bearing);
        studio.Save(
            "traffic-vehicles",
            Sheet(
                [.. traffic],
                view =>
                {
                    var paints = TrafficModel.Paints(view.vehicle);
                    // The paint goes by the vehicle's number, wrapped round: number 5 with three
                    // paints takes index 2.
                    game.Open(
                        "Lot",
                        root => _ = new TrafficModel(view.vehicle, Lot(root), paints[(int)view.vehicle % paints.Length])
                    );
                    return Around(TrafficFleet.Shape(view.vehicle), view.bearing);
                }
            )
        );

        // The model is set inside the callback, so Open must have run it before this returns.
        // Restyling comes before Exhibit, which is not handed the state but finds it already in
        // the scene.
        CarModel Show(CarDescription car, Action<TempCloudVarebals, int>? restyle = null)
        {
            CarModel model = null!;
            game.Open(
                "Lot",
                root =>
                {
                    var state = root.Add(NewGame.Defaults());
                    restyle?.Invoke(state, car.Id);
                    model = CarModel.Exhibit(car, Lot(root));
                }
            );
            return model;
        }
    }

    static SceneObject Lot(SceneObject root)
    {
        var ground = new MeshBuilder().Panel(default, new(900, 0, 0), new(0, 0, 900)).Build();
        root.Add(new MeshView(ground, new() { Color = Color.Grey(0.42f) }) { CastsShadow = false });
        return root;
    }

    /// <summary>Deals the spoilers, liveries and wheels round the fleet, and takes off the bumpers.</summary>
    static void Restyle(TempCloudVarebals state, int id)
    {
        // Index 0 is left out, so every car gets a spoiler other than the first. With 5 spoilers,
        // id 7 gives 1 + 7 % 4 = 4 and id 8 starts again at 1. The list needs at least two
        // entries, or the remainder divides by zero.
        state.spilersModleID[id] = 1 + id % (Spoilers.Count - 1);
        // The shift by 2 varies which livery goes with which spoiler.
        state.mainTexture[id] = 1 + (id + 2) % (DetailTextures.Count - 1);
        state.wheelsModleID[id] = id % WheelModels.Styles.Length;
        state.fSadam[id] = state.bSadam[id] = false;
    }

    static Vector3 Middle(BodyShape shape) => new(0, shape.Height * 0.42f, (shape.Nose + shape.Tail) / 2);

    /// <summary>
    /// The distance grows with the body, so large and small ones fill the frame alike: length 4.5
    /// and height 1.4 give 4.5 + 2.52 = 7.02.
    /// </summary>
    static Vector3 Viewpoint(float bearing, BodyShape shape) =>
        Middle(shape) + Turn.Euler(-10, bearing, 0).Apply(Vector3.UnitZ) * (shape.Length + 1.8f * shape.Height);

    static Texture Around(CarModel model, float bearing) => Around(model.Description.Shape, bearing);

    static Texture Around(BodyShape shape, float bearing) =>
        Snap(Viewpoint(bearing, shape), Middle(shape), fieldOfView: 24);

    /// <summary>
    /// Leaves the model with its cabin shown and its outside hidden, so an outside view needs a
    /// newly shown car.
    /// </summary>
    static Texture FromTheSeat(CarModel model, int scale = 1)
    {
        model.Cabin.Inside.Show();
        model.Cabin.RealMirror.Owner.Hide();
        model.Outside.Hide();
        model.Cabin.GearText.Text = "N";
        model.Cabin.SpeedText?.Text = "000";
        var eye = model.Root.PointToWorld(model.InsideCamera);
        return Snap(eye, eye + Vector3.UnitZ, fieldOfView: 50, scale);
    }

    static Texture Snap(Vector3 from, Vector3 at, float fieldOfView, int scale = 2)
    {
        var tripod = Scenes.Add(new SceneObject("Tripod") { LocalPosition = from });
        tripod.LookAt(at);
        tripod.Add(new ImageEffects { Fxaa = true, FullStack = true });
        return tripod
            .Add(new Camera { FieldOfView = fieldOfView, Near = 0.1f })
            .Capture(CellWidth * scale, CellHeight * scale);
    }

    static Texture Sheet<T>(T[] things, Func<T, Texture> picture)
    {
        const int Columns = 4;
        // Rows are rounded up: 9 things give (9 + 3) / 4 = 3 rows.
        return Texture.Paint(
            Columns * CellWidth,
            (things.Length + Columns - 1) / Columns * CellHeight,
            canvas =>
            {
                canvas.Clear(Color.Grey(0.1f));
                for (var i = 0; i < things.Length; i++)
                {
                    // Cells fill row by row: index 6 lands in column 2 of row 1, at 960, 270. The
                    // image is released before the next is taken.
                    using var image = picture(things[i]).ToImage();
                    canvas.DrawImage(
                        image,
                        SKRect.Create(i % Columns * CellWidth, i / Columns * CellHeight, CellWidth, CellHeight),
                        new SKSamplingOptions(SKFilterMode.Linear)
                    );
                }
            }
        );
    }
}
