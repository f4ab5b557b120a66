namespace Zephrana.Content;

/// <summary>One car of the fleet: its shape, what it costs and does, and how a new one looks.</summary>
public sealed class CarDescription(int id, string name)
{
    const int UpgradeEntries = 7;

    public int Id => id;
    public string Name => name;
    public required BodyShape Shape { get; init; }

    public required int Price { get; init; }

    /// <summary>Km/h.</summary>
    public required int TopSpeed { get; init; }
    public required int HorsePower { get; init; }

    /// <summary>The figure on the showroom's bar; driving does not use it.</summary>
    public required int Acceleration { get; init; }

    /// <summary>Kilograms. The drivetrain caps torque, so mass times wheel radius is what makes a dearer car quicker.</summary>
    public required float Mass { get; init; }

    /// <summary>Degrees of steering.</summary>
    public int Lock { get; init; } = 27;

    /// <summary>The look it leaves the showroom with.</summary>
    public required CarLook Look { get; init; }

    public bool TakesStickers { get; init; } = true;
    public bool TakesDetailTextures { get; init; } = true;
    public bool HasLooseBumpers { get; init; } = true;
    public bool HasCalipers { get; init; } = true;

    /// <summary>Its signal lamps are lit by objects that are switched on, rather than by their material's emission.</summary>
    public bool HasMeshLights { get; init; }
    public bool HasDigitalGauges { get; init; }

    /// <summary>A rear wing that rises at speed stands where a spoiler would.</summary>
    public bool HasMovingWing { get; init; }

    public bool TakesSpoiler => !HasMovingWing && Meshes.SpoilerSeat.Length > 0;
    public bool HasSixWheels => Shape.Axles.Length > 2;

    /// <summary>The wheel size, in the look's terms, that fits the arches.</summary>
    public float WheelSize => Shape.WheelRadius * CarDisplay.SizePerRadius(HasSixWheels);
    public float WheelWidth => Shape.TyreWidth / WheelModels.Width;

    public ImCar.Values[] Turbo => Upgrades(priceShare: 1, speed: 3, power: 0.04f, acceleration: 4, stability: 0);
    public ImCar.Values[] Engine => Upgrades(priceShare: 1.2f, speed: 4, power: 0.06f, acceleration: 3, stability: 0);

    /// <summary>In place of a speed, each entry holds the number of gears that its level has.</summary>
    public ImCar.Values[] Gearbox =>
        [
            .. Upgrades(priceShare: 0.9f, speed: 0, power: 0.02f, acceleration: 2, stability: 1)
                .Select((entry, i) => entry with { speed = Math.Min(5 + (i + 1) / 2, 7) }),
        ];
    public ImCar.Values[] Suspension =>
        Upgrades(priceShare: 0.8f, speed: 1, power: 0.01f, acceleration: 1, stability: 5);

    /// <summary>Built on first use, and the same for every copy of the car.</summary>
    public BodyMeshes Meshes =>
        Made.Once(this, static car => Bodywork.Build(car.Shape, Detail.Full, car.HasLooseBumpers));

    /// <summary>What the lowest presets draw, built as <see cref="Meshes"/> is.</summary>
    public BodyMeshes PlainMeshes =>
        Made.Once(this, static car => Bodywork.Build(car.Shape, Detail.Plain, car.HasLooseBumpers));

    public ImCar Record() =>
        new()
        {
            carID = id,
            price = Price,
            maxSpeed = TopSpeed,
            horsePower = HorsePower,
            Acceleration = Acceleration,
            turpo = Turbo,
            horse = Engine,
            gearBox = Gearbox,
            nitro = Suspension,
        };

    // Every level gives the same, and costs half the first level's price more than the one before.
    ImCar.Values[] Upgrades(float priceShare, int speed, float power, int acceleration, int stability) =>
        [
            .. Enumerable
                .Range(0, UpgradeEntries)
                .Select(level => Maths.Round((900 + Price * 0.012f) * priceShare * (1 + level * 0.5f) / 50) * 50)
                .Select(price => new ImCar.Values(
                    price,
                    speed,
                    Maths.Round(HorsePower * power),
                    acceleration,
                    stability
                )),
        ];
}

/// <summary>A car's paint and wheels.</summary>
public sealed record CarLook(uint Paint, WheelStyle Wheels, uint WheelPaint = 0xC9CDD2, float Metallic = 0.35f)
{
    public int Spoiler { get; init; }
    public int DetailTexture { get; init; }
}
