/*
 * Lays out the garage's home screen and wires it to the carousel of cars. The constructor builds
 * the widget tree in one expression, catching the parts that others need through out arguments,
 * then adds the CarChanger and UnsavedMark that work on those parts. When the carousel shows a
 * car, its figures are introduced and its two neighbours are shaped on background tasks.
 * ShapeFavourite uses the same shaping and needs no HomeBars instance.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The garage's home screen: the head bar, the car's figures, the carousel's arrows and the main buttons.</summary>
sealed class HomeBars
{
    /// <summary>
    /// Arrows and other readonly fields below are filled by out arguments, which C# allows only in
    /// the constructor. A part of the layout moved into a helper method would have to return its
    /// widget another way.
    /// </summary>
    public readonly Widget Root,
        Arrows;
    public readonly Animator Head,
        HeadButtons,
        Bottom,
        Left;
    public readonly Label Money;
    public readonly Button Settings;
    public readonly Widget ExitShowMode;

    public HomeBars(SceneObject garage, SceneObject stand)
    {
        var figures = new CarFigures(garage);
        // The retry button's lambda captures this variable before UnsavedMark exists, because that
        // component in turn needs the button's owner. It is read only on a click, after the end of
        // the constructor has assigned it.
        UnsavedMark unsaved = null!;
        Root = Layer(
            "Home",
            Layer(
                    "Head bar",
                    Block(Color.Black.WithAlpha(0.55f), 0)
                        .Sized(Widget.Fill, 96)
                        .At(Anchor.Top)
                        .Set(shade => shade.FadesTo = Color.Transparent),
                    Logo.At(250).At(Anchor.TopLeft, Theme.Margin, 14).As(out var logo),
                    Row(
                            Row(
                                    TextButton(Icons.Store, Texts.Store, () => Panels.Store("open")).Tall(48),
                                    RoundButton(Icons.Settings, "Settings").As(out Settings)
                                )
                                .Sliding(new(0, -80), out HeadButtons, startsIn: true),
                            TextButton(Icons.Warning, Texts.NotSaved, () => unsaved.Retry())
                                .Tinted(Theme.Bad)
                                .Tall(40)
                                .Hidden()
                                .As(out var unsavedMark),
                            Chip(Picture(Icons.Coin).Sized(28, 28), Title("0", 24).As(out Money))
                                .Tall(48)
                                .Set(chip => chip.Radius = 24)
                        )
                        .Pinned(Anchor.TopRight)
                )
                .Sliding(new(0, -100), out Head, startsIn: true),
            figures.Root.At(Anchor.TopLeft, Theme.Margin, BelowHead).Sliding(new(-320, 0), out Left, startsIn: true),
            Layer(
                    "Carousel",
                    Arrow(Icons.Left, "Previous car", Anchor.Left, Key.Left, Key.A, Key.PadLeft).As(out var previous),
                    Arrow(Icons.Right, "Next car", Anchor.Right, Key.Right, Key.D, Key.PadRight).As(out var next)
                )
                .As(out Arrows),
            Layer(
                    "Bottom bar",
                    Shelf(
                            IconButton(Icons.Engine, Texts.UpgradeCar, () => Modes.Upgrade())
                                .Swapping()
                                .As(out var upgrade),
                            IconButton(Icons.Spray, Texts.CarLook, () => Modes.LookMood()).Swapping().As(out var look),
                            IconButton(Icons.Eye, Texts.ShowMode, () => Modes.ShowMood()).Swiping()
                        )
                        .Pinned(Anchor.BottomLeft),
                    MainButton("Play", Icon(Icons.Play, 30), Title(Texts.PlayNow, 38), () => Panels.Play(true))
                        .Primary()
                        .Keyed(Key.Enter, Key.PadSouth)
                        .As(out var play),
                    MainButton("Buy", Picture(Icons.Coin).Sized(34, 34), Title("", 28), () => XGL4.instance.BC())
                        .Chosen(true)
                        .Hidden()
                        .As(out var buy)
                )
                .Sliding(new(0, 140), out Bottom, startsIn: true),
            Layer(
                    "Show mode",
                    Corner(BackButton(() => Modes.ShowMood()), Anchor.BottomLeft),
                    Chip(Caption(Texts.DragToOrbit)).Tinted(Theme.Panel).Tall(Theme.ButtonHeight).Pinned(Anchor.Bottom)
                )
                .Hidden()
                .As(out ExitShowMode)
        );
        var carousel = garage.Add(
            new CarChanger
            {
                order = Fleet.Order,
                carPoint = stand,
                next = next,
                previous = previous,
                play = play,
                buy = buy,
                editCarButtons = [upgrade, look],
                Shown = figures.Introduce,
            }
        );
        // Adds to the delegate set in the initializer, so a shown car has its figures introduced
        // first and its neighbours shaped second. A plain assignment would drop the figures.
        carousel.Shown += ShapeNeighbours;
        unsaved = garage.Add(new UnsavedMark { mark = unsavedMark.Owner });
        // The language may have changed while the home screen was away.
        Arrows.WhenShown(() =>
        {
            // Without a car on show there is nothing to refresh.
            if (!carousel.currentCar.Exists())
                return;
            carousel.UpdateCarButtons();
            logo.Owner.Hide();
            logo.Owner.Show();
        });
    }

    /// <summary>A car takes a moment to shape, so the next and the previous are made while this one is looked at.</summary>
    static void ShapeNeighbours(ImCar shown)
    {
        var (cars, state) = (Fleet.Cars, TempCloudVarebals.instance);
        // A position in Fleet.Cars, not the car's ID, which is what the saved arrays are indexed
        // by.
        var place = Array.IndexOf(cars, Fleet.Car(shown.carID));
        // The remainder wraps round both ends. With 5 cars, place 4 has the next at 5 % 5 = 0, and
        // place 0 has the previous at (0 + 5 - 1) % 5 = 4; adding the length keeps the sum from
        // going negative.
        Shape(cars[(place + 1) % cars.Length], state);
        Shape(cars[(place + cars.Length - 1) % cars.Length], state);
    }

    /// <summary>
    /// Starts shaping the car that the player last chose while the rest of the garage is built, so that the garage's
    /// first frame finds its meshes made: that frame is the last wait before the menu shows.
    /// </summary>
    public static void ShapeFavourite()
    {
        // Does nothing when there is no state object or when no car carries the saved ID.
        if (
            Statics.Instance<TempCloudVarebals>() is { } state
            && Fleet.Cars.FirstOrDefault(car => car.Id == state.favoriteCar) is { } favourite
        )
            Shape(favourite, state);
    }

    static void Shape(CarDescription car, TempCloudVarebals state)
    {
        // These choices, and the plain flag below, are read before the task starts, so a later
        // change to the saved state can't alter what this task shapes. Nothing waits for the task,
        // and the caller goes on at once.
        var (rims, spoiler, livery) = (
            state.wheelsModleID[car.Id],
            state.spilersModleID[car.Id],
            state.mainTexture[car.Id]
        );
        var isPlain = Graphics.Current.IsPlain;
        Task.Run(() => CarModel.Rehearse(car, rims, spoiler, livery, isPlain));
    }

    static Button Arrow(Sprite icon, string name, Anchor side, params Key[] keys) =>
        RoundButton(icon, name, size: 64).Tinted(Theme.Glass).At(side, Theme.Margin, 90).Keyed(keys).Swiping();

    /// <summary>
    /// Serves both Play and Buy, which so have the same size and corner and would cover each other
    /// if both were visible. Buy starts hidden, and CarChanger gets the two of them.
    /// </summary>
    static Button MainButton(string name, Image icon, Label caption, Action clicked) =>
        BareButton(name, clicked)
            .Flowing(Flow.Row)
            .Spaced(14)
            .Sized(300, 86)
            .Padded(20, 4)
            .With(icon, caption)
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin + 10)
            .Set(it => it.Radius = 16);
}
