using static Zephrana.Game.GameManager;

namespace Zephrana.Game;

/// <summary>Loads the world part of a drive behind its own loading screen, and puts the chosen car at the start.</summary>
public sealed class CarInstantiate : Component
{
    /// <summary>Free driving starts at entry part − 1, the arena at entry 0.</summary>
    public required SceneObject[] spownPointe;

    /// <summary>The driving HUD, and all else that waits for the car.</summary>
    public required SceneObject canvas;
    public SceneObject[] other = [];
    public SceneObject? trafficSystem;

    /// <summary>The countdown of a mission.</summary>
    public Numbers? numbers;

    /// <summary>Opens a mission's first start, and then begins the countdown itself.</summary>
    public CameraMan? intro;
    public SceneObject[] destroyListChallangeOne = [];

    // The loading screen, which the arena does without.
    public SceneObject? myCanvas;
    public SceneObject? MyCamera;
    public SceneObject[] notes = [];
    public Sprite[] backgrounds = [];

    /// <summary>The pictures of the places that have one, by the number of their part.</summary>
    public IReadOnlyList<Sprite?> placePictures = [];
    public Image? background;
    public Slider? slider;
    public SceneObject? readyButton;

    public SceneObject? currentCar;
    public string wantedSceneName = "";

    public static Template ChosenCar => CarTemplates.Load(TempCloudVarebals.instance.favoriteCar)!;

    static GameMood Mood => GameManager.instance.playMood;

    static int Part => GameManager.instance.DrivePart;

    public static string sceneName(int part) => $"openWorld{part}";

    protected override void OnCreated()
    {
        if (Mood is GameMood.Free or GameMood.Challanges1)
        {
            wantedSceneName = sceneName(Part);
            Scenes.Loaded += OnSceneLoaded;
            Run(LoadPart());
        }
        else if (Mood == GameMood.DriftAria)
            SpownCar();
    }

    protected override void OnEnabled()
    {
        background?.Sprite = GameManager.instance.LoadingPicture(
            backgrounds,
            placePictures,
            GameManager.instance.IsDrive
        );
        if (notes.Length > 0)
            Dice.Pick(notes).Show();
    }

    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;

    public void SpownCar()
    {
        Clock.Scale = 1;
        if (Mood == GameMood.Challanges1)
            StartMission();
        else if (Mood is GameMood.Free or GameMood.DriftAria)
            StartDrive();
        Controler.instance?.steerAngel = 0;
        MyCamera?.Destroy();
    }

    /// <summary>Puts the car, which the referee has frozen, back at the start of its mission.</summary>
    public void ReplayFromChallange()
    {
        GoToStart();
        currentCar = Scenes.Need<CarControler>().Owner;
        Scenes.FindAll<Skidding>().ForEach(wheel => wheel.EndSkidding());
        currentCar.PlaceAt(Owner);
        HoldCar();
        numbers!.Owner.Show();
        numbers.CountDown();
        CallAfter(0.1f, ReForceCar);
        Controler.instance.steerAngel = 0;
    }

    public void ReForceCar() => currentCar!.Need<Body>().Kinematic = false;

    IEnumerable<Wait> LoadPart()
    {
        var load = Scenes.BeginLoad(wantedSceneName, additive: true);
        while (!load.IsDone)
        {
            slider!.Value = Maths.Saturate(load.Progress / 0.9f);
            yield return Wait.NextFrame;
        }
    }

    void OnSceneLoaded(Scene scene)
    {
        Log.Info("OnSceneLoaded" + scene.Name);
        if (scene.Name != wantedSceneName)
            return;
        Scenes.Loaded -= OnSceneLoaded;
        if (Mood == GameMood.Challanges1)
        {
            SpownCar();
            return;
        }
        readyButton!.Show();
        // The bar stands in a line with its caption.
        slider!.Owner.Parent!.Hide();
        ADS_Controller.Instance.ShowVideo();
    }

    void StartDrive()
    {
        if (Mood == GameMood.DriftAria)
            Owner.PlaceAt(spownPointe[0]);
        else
            GoToStart();
        MakeCar();
        GameManager.instance.ready = true;
        ADS_Controller.Instance.ShowBannerFirstTime();
        Owner.Destroy();
    }

    void StartMission()
    {
        GoToStart();
        MakeCar();
        myCanvas?.Hide();
        foreach (var unwanted in destroyListChallangeOne)
            unwanted.Destroy();
        HoldCar();
        intro!.Cam1();
    }

    void GoToStart() => Owner.Position = spownPointe[Part - 1].Position;

    void MakeCar()
    {
        currentCar = ChosenCar.Create(Owner.Position, Owner.Rotation);
        foreach (var waiting in other)
            waiting.Show();
        canvas.Show();
        trafficSystem?.Show();
    }

    static void HoldCar()
    {
        (GameManager.instance.ready, Controler.instance.n) = (false, true);
        ADS_Controller.Instance.ShowVideo();
    }
}
