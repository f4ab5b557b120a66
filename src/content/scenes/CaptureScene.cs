namespace Zephrana.Content;

/// <summary>"Capture": films a car that drifts round the arena by itself into PNG files, and quits.</summary>
public static class CaptureScene
{
    public static void Build(SceneObject root)
    {
        DriftAreaScene.Build(root);
        var film = root.Child("Film camera");
        film.Add(new Camera { FieldOfView = 35, Priority = int.MinValue });
        film.Add(new ImageEffects { Fxaa = true, FullStack = true });
        film.Add(
            new BeautyShotExtraFine
            {
                frameRate = 30,
                duration = 6,
                framesToSkip = 15,
                TargetResolutionWidth = 1280,
                TargetResolutionHeight = 720,
            }
        );
        film.Add<Stunt>();
    }

    /// <summary>Works the pedal and the wheel after the player's hands have, and keeps the camera on the car.</summary>
    sealed class Stunt : Component
    {
        const float RunUpSeconds = 2.2f;
        static readonly Vector3 FromCar = new(7, 1.6f, 8);

        float seconds;

        protected override void OnFrame()
        {
            if (Scenes.Find<CarControler>() is not { Owner: var car })
                return;
            seconds += Clock.Delta;
            (Controler.instance.gas, Controler.instance.steerAngel) = (1, seconds > RunUpSeconds ? 22 : 0);
            Owner.Position = car.Position + FromCar;
            Owner.LookAt(car.Position);
        }
    }
}
