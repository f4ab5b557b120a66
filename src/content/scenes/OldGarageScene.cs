namespace Zephrana.Content;

/// <summary>"OldGarage": the older one-screen garage and its painter, on the first car. No menu leads here.</summary>
public static class OldGarageScene
{
    public static void Build(SceneObject root)
    {
        var commons = SceneCommons.Add(root);
        Showroom.Build(root);
        var car = CarModel.Exhibit(Fleet.Car(TempCloudVarebals.FirstCar), root).Root;
        car.Add<CarControlValus>();

        var pivot = root.Child("Pivot", new(0, 0.6f, 0), new(5, 250, 0));
        pivot.Add(new OrbitCameraH { rotationSpeed = 3, lerpSpeed = 4 });
        var eye = pivot.Child("Camera", new(0, 0, -6.6f));
        eye.Add(new Camera { FieldOfView = 45, Far = 300 });
        eye.Add<SoundListener>();
        eye.Add<SittingsInfo>();

        OldGarageScreen.Add(root, car, new OldPainterPanel(root, pivot, commons.Dialog));
    }
}
