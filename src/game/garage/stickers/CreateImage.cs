namespace Zephrana.Game;

/// <summary>Gives the car on show a plain skin, on its body and in its skin file.</summary>
public sealed class CreateImage : Component
{
    /// <summary>Long work waits this long, so that the wait indicator is drawn first.</summary>
    public const float IndicatorSeconds = 0.1f;

    public required SceneObject plzWait;
    public int imageX = 4096,
        imageY = 4096;

    public Texture? lastTexture;

    readonly Queue<(CarDisplay Car, Color Color)> orders = new();

    public static CreateImage instance => Statics.Instance<CreateImage>()!;

    static CarDisplay Car => Scenes.Need<CarDisplay>();
    static Color SavedColor => Color.Parse(TempCloudVarebals.instance.carBodyColorString[Car.id]);

    protected override void OnCreated() => Statics.Register(this);

    // The scene has gone, so only the log can tell that a write failed.
    protected override void OnDestroyed() => MakeOrdered(static (car, skin) => SkinFile.Save(car, skin));

    /// <summary>In the saved body colour, in a moment.</summary>
    public void SetColorImage() => Order(SavedColor, _SetColorImage);

    /// <summary>In the colour that the body has now, in a moment.</summary>
    public void Save() => Order(Car.body.Color, SaveNow);

    /// <summary>Like <see cref="Save"/>, unless the car has a skin file.</summary>
    public void GeneratImage()
    {
        if (!SkinFile.Exists(Car.id))
            Order(Car.body.Color, GenerateNow);
    }

    /// <summary>In the saved body colour, at once.</summary>
    public void Clean() => Make(Car, SavedColor, SkinFile.SaveOrTell);

    // The car is noted now: by the time the skin is made, another may be on the stand.
    void Order(Color color, Action make)
    {
        orders.Enqueue((Car, color));
        plzWait.Show();
        CallAfter(IndicatorSeconds, make);
    }

    void _SetColorImage()
    {
        MakeOrdered(SkinFile.SaveOrTell);
        plzWait.Hide();
    }

    void SaveNow() => _SetColorImage();

    void GenerateNow() => _SetColorImage();

    void MakeOrdered(Action<int, Texture> save)
    {
        while (orders.TryDequeue(out var order))
            Make(order.Car, order.Color, save);
    }

    void Make(CarDisplay car, Color color, Action<int, Texture> save)
    {
        var skin = lastTexture = Texture.Plain(imageX, imageY, color);
        save(car.id, skin);
        (car.body.MainTexture, car.body.Color, car.isColorChanded) = (skin, Color.White, false);
    }
}
