namespace Zephrana.Game;

/// <summary>The carousel: puts one car at a time on the stand, and offers to play it or to buy it.</summary>
public sealed class CarChanger : Component
{
    /// <summary>The car ids that next and previous step through, wrapping round.</summary>
    public required IReadOnlyList<int> order;

    public required SceneObject carPoint;
    public required Button next,
        previous,
        play,
        buy;

    /// <summary>The buttons that need an owned car.</summary>
    public required Button[] editCarButtons;

    public SceneObject currentCar = null!;
    public int car;

    public static CarChanger instace => Statics.Instance<CarChanger>()!;

    /// <summary>Tells of the car on the stand whenever it, or its ownership, may have changed.</summary>
    public Action<ImCar>? Shown { get; set; }

    public ImCar Record => currentCar.Need<ImCar>();
    public CarDisplay Display => currentCar.Need<CarDisplay>();

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnFirstFrame()
    {
        next.Clicked += NextCar;
        previous.Clicked += previousCar;
        car = TempCloudVarebals.instance.favoriteCar;
        LoadCar();
    }

    // The car's skin is read on its first frame, here or in the scene before.
    protected override void OnFrame() => SkinFile.TellIfFoundDamaged(Record.carID);

    protected override void OnDestroyed() => SkinFile.ReadAhead();

    public void NextCar() => Step(1);

    public void previousCar() => Step(-1);

    public void UpdateCarButtons()
    {
        var (state, record) = (TempCloudVarebals.instance, Record);
        var isOwned = state.carGo[record.carID];
        (play.Owner.IsOn, buy.Owner.IsOn) = (isOwned, !isOwned);
        foreach (var button in editCarButtons)
            button.Usable = isOwned;
        if (isOwned)
            state.favoriteCar = record.carID;
        buy.Label.Text = Languegs.Say("BUY  ") + Digits.Grouped(record.price);
        Shown?.Invoke(record);
    }

    void Step(int by)
    {
        car = Beside(by);
        LoadCar();
    }

    int Beside(int steps) =>
        order.ToList().IndexOf(car) is var place and >= 0 ? order[(place + steps + order.Count) % order.Count] : car;

    void LoadCar()
    {
        // At once, or the two cars would push each other off the stand.
        currentCar?.DestroyNow();
        var template = CarTemplates.Load(car);
        if (template == null)
        {
            Log.Error($"Car {car} cannot be loaded; showing car {TempCloudVarebals.FirstCar} instead.");
            template = CarTemplates.Load(TempCloudVarebals.FirstCar)!;
        }
        currentCar = template.Create(carPoint.Position, carPoint.Rotation);
        SkinFile.ReadAhead(car, Beside(1), Beside(-1));
        MenuCarInfo.instace.imCar = Record;
        MenuCarInfo.instace.GetValues();
        UpdateCarButtons();
    }
}
