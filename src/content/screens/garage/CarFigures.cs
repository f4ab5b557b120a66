/*
 * Builds the card once for the garage and splits its upkeep in two. The bars and their numbers are
 * handed to a MenuCarInfo added to the garage, while Introduce writes the name, the status and the
 * row of dots. Introduce takes a snapshot of the live state, so it has to be called again when the
 * car, its ownership or the language changes.
 */
namespace Zephrana.Content;

/// <summary>The card of the car on the stand: its name, its place in the carousel and its three bars.</summary>
sealed class CarFigures
{
    public readonly Widget Root;
    readonly Label name,
        status;
    /// <summary>
    /// Built in the order of Fleet.Order, because Introduce pairs dots and ids by position.
    /// </summary>
    readonly Image[] dots = [.. Fleet.Order.Select(_ => Block(Theme.Line, 2).Sized(Widget.Fill, 4))];

    public CarFigures(SceneObject garage)
    {
        Root = Panel(
                Column(Caption("", 14).As(out status), Title("", 34).As(out name)).Spaced(0).Wide().Toward(Anchor.Left),
                Row(dots).Spaced(4).Wide(),
                Figure(Icons.Speed, Texts.StatSpeed, car => car.TopSpeed, level => level.speed, out var speed),
                Figure(Icons.Engine, Texts.StatPower, car => car.HorsePower, level => level.hp, out var power),
                Figure(
                    Icons.Bolt,
                    Texts.StatAcceleration,
                    car => car.Acceleration,
                    level => level.acc,
                    out var acceleration
                )
            )
            .Wide(280)
            .Padded(18, 16)
            .Tinted(Theme.Panel.WithAlpha(0.82f));
        garage.Add(
            new MenuCarInfo
            {
                maxSpeed = speed.Own,
                maxSpeedExtraSlider = speed.Upgraded,
                maxSpeedText = speed.Text,
                horsePwoer = power.Own,
                horsePwoerExtraSlider = power.Upgraded,
                horsePoerText = power.Text,
                Acceleration = acceleration.Own,
                AccelerationExtraSlider = acceleration.Upgraded,
                accText = acceleration.Text,
            }
        );
    }

    public void Introduce(ImCar car)
    {
        var owned = TempCloudVarebals.instance.carGo;
        name.Text = Fleet.Car(car.carID).Name;
        (status.Text, status.Color) = owned[car.carID]
            ? (Texts.CarOwned.Current, Theme.Good)
            : (Texts.CarForSale.Current, Theme.Amber);
        // The shown car is tested first, so its dot is amber whether it is owned or not. Ownership
        // is looked up by car id, not by place in the carousel.
        foreach (var (dot, id) in dots.Zip(Fleet.Order))
            dot.Color =
                id == car.carID ? Theme.Amber
                : owned[id] ? Theme.Text
                : Theme.Line;
    }

    /// <summary>A bar is as long as the best car's figure with every upgrade bought.</summary>
    static Widget Figure(
        Sprite icon,
        TextRow name,
        Func<CarDescription, int> own,
        Func<ImCar.Values, int> bonus,
        out (Slider Own, Slider Upgraded, Label Text) parts
    )
    {
        // Adds the bonuses of all levels in the four tables, so a car with 200 of its own and
        // tables worth 10, 20, 0 and 5 counts as 235. Max throws if the fleet is empty.
        var most = Fleet.Cars.Max(car =>
            own(car) + new[] { car.Turbo, car.Engine, car.Gearbox, car.Suspension }.Sum(table => table.Sum(bonus))
        );
        // Both bars share one maximum and lie on each other. The own bar comes second with a
        // transparent track, so the green one shows past its end.
        return Column(
                Row(
                        Icon(icon, 18).Tinted(Theme.Muted),
                        Caption(name, 15).Wide().Aligned(TextAlign.Left),
                        Title("000", 20).As(out parts.Text)
                    )
                    .Spaced(8)
                    .Wide(),
                Stack(
                        Bar("Upgraded", most, 6).Set(bar => bar.Accent = Theme.Good).As(out parts.Upgraded),
                        Bar("Own", most, 6).Set(bar => bar.Track = Color.Transparent).As(out parts.Own)
                    )
                    .Wide()
            )
            .Spaced(3)
            .Wide();
    }
}
