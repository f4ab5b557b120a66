/*
 * Holds the table of cars for sale, with each car's price, performance figures, body shape, paint,
 * wheels and fitted features. Cars is the single source: Order takes its ids from the table, and
 * Car searches the table by id, so adding or moving an entry changes both. Id and position are
 * separate things, and code that keeps a car's id must go through Car and not index the array. The
 * table is built once, when the class is first used.
 */
namespace Zephrana.Content;

/// <summary>The cars that the garage sells, in the order of its carousel. A dearer car is a better car.</summary>
public static class Fleet
{
    /// <summary>
    /// Array order is display order and is not strictly by price: Pipit GT at 12,000 stands before
    /// Marlo S at 9,000. Sorted by price, TopSpeed, HorsePower and Acceleration all rise from car
    /// to car, and a new entry should fit between its neighbours in each. Mass follows no such
    /// order; the lowest, 1270, belongs to Wadira at 62,000. Ids must be unique, but need not be
    /// consecutive: 8 and 14 are absent. Order's initialiser reads this field, so it has to stay
    /// above Order.
    /// </summary>
    public static readonly CarDescription[] Cars =
    [
        new(1, "Pipit GT")
        {
            // Settings that an entry leaves out keep the defaults of CarDescription, so entries
            // name just their exceptions. Some figures reach beyond driving: TopSpeed ends the
            // painted speed dial, so 208 here gives ticks every 10 up to 200, and HasDigitalGauges
            // makes CarCabin build figures and a bar in place of needles.
            Shape = Bodies.Hatchback,
            Price = 12_000,
            TopSpeed = 208,
            HorsePower = 265,
            Acceleration = 106,
            Mass = 1770,
            Look = new(0xF2B705, WheelStyle.Star, 0x55585E, Metallic: 0.1f) { Spoiler = 1 },
        },
        new(7, "Marlo S")
        {
            Shape = Bodies.Saloon,
            Price = 9_000,
            TopSpeed = 200,
            HorsePower = 250,
            Acceleration = 100,
            Mass = 1740,
            Look = new(0x1772E0, WheelStyle.TwinSpoke),
        },
        new(2, "Tavira Tourer")
        {
            Shape = Bodies.Estate,
            Price = 18_000,
            TopSpeed = 215,
            HorsePower = 285,
            Acceleration = 112,
            Mass = 1700,
            Look = new(0x1F6B55, WheelStyle.Turbine),
        },
        new(3, "Drover 4")
        {
            Shape = Bodies.Pickup,
            Price = 26_000,
            TopSpeed = 220,
            HorsePower = 310,
            Acceleration = 118,
            Mass = 1490,
            Look = new(0xE8E6DF, WheelStyle.Classic, Metallic: 0.05f) { DetailTexture = 2 },
            HasCalipers = false,
            HasMeshLights = true,
        },
        new(4, "Kestra RS")
        {
            Shape = Bodies.Coupe,
            Price = 36_000,
            TopSpeed = 232,
            HorsePower = 330,
            Acceleration = 128,
            Mass = 1710,
            Look = new(0xD01A20, WheelStyle.DeepDish, 0xC9A24B) { Spoiler = 3 },
        },
        new(5, "Lumio Sprint")
        {
            Shape = Bodies.Roadster,
            Price = 48_000,
            TopSpeed = 240,
            HorsePower = 345,
            Acceleration = 136,
            Mass = 1730,
            Look = new(0x6CC3D5, WheelStyle.Mesh),
            HasLooseBumpers = false,
        },
        new(6, "Wadira")
        {
            Shape = Bodies.OffRoader,
            Price = 62_000,
            TopSpeed = 244,
            HorsePower = 380,
            Acceleration = 142,
            Mass = 1270,
            Look = new(0xC2A36B, WheelStyle.OffRoad, 0x55585E, Metallic: 0),
            HasCalipers = false,
            HasMeshLights = true,
        },
        new(9, "Brawler 71")
        {
            Shape = Bodies.Muscle,
            Price = 80_000,
            TopSpeed = 255,
            HorsePower = 420,
            Acceleration = 152,
            Mass = 1500,
            Look = new(0xF2640F, WheelStyle.Classic, Metallic: 0.15f) { Spoiler = 2, DetailTexture = 1 },
            HasCalipers = false,
            HasMeshLights = true,
        },
        new(10, "Altura X")
        {
            Shape = Bodies.Suv,
            Price = 105_000,
            TopSpeed = 262,
            HorsePower = 450,
            Acceleration = 160,
            Mass = 1320,
            Look = new(0x8A1F3A, WheelStyle.Fork, 0x7C8087, Metallic: 0.6f),
            HasDigitalGauges = true,
        },
        new(11, "Regalis L")
        {
            Shape = Bodies.Limousine,
            Price = 135_000,
            TopSpeed = 272,
            HorsePower = 480,
            Acceleration = 170,
            Mass = 1360,
            Look = new(0x1B2B55, WheelStyle.Fan, Metallic: 0.5f),
            TakesStickers = false,
            TakesDetailTextures = false,
            HasLooseBumpers = false,
        },
        new(12, "Vesper R")
        {
            Shape = Bodies.Sports,
            Price = 175_000,
            TopSpeed = 290,
            HorsePower = 520,
            Acceleration = 186,
            Mass = 1420,
            Look = new(0x6B2FB8, WheelStyle.TwinSpoke, Metallic: 0.5f),
            HasDigitalGauges = true,
        },
        new(13, "Hexar 6")
        {
            Shape = Bodies.SixWheeler,
            Price = 225_000,
            TopSpeed = 294,
            HorsePower = 580,
            Acceleration = 192,
            Mass = 1600,
            Look = new(0x4A5340, WheelStyle.OffRoad, 0x4A4D53, Metallic: 0.1f),
            HasDigitalGauges = true,
            HasMeshLights = true,
        },
        new(15, "Zephra One")
        {
            Shape = Bodies.Supercar,
            Price = 300_000,
            TopSpeed = 320,
            HorsePower = 640,
            Acceleration = 215,
            Mass = 1330,
            Look = new(0x7FD11B, WheelStyle.Fork, 0x4A4D53),
            HasDigitalGauges = true,
            HasMovingWing = true,
            HasLooseBumpers = false,
        },
    ];

    /// <summary>The ids in the order of the carousel.</summary>
    public static readonly IReadOnlyList<int> Order = [.. Cars.Select(car => car.Id)];

    /// <summary>
    /// Searches from the front by id, so Car(7) gives Marlo S from index 1, while Cars[7] would be
    /// Brawler 71. An id that is not in the table throws InvalidOperationException, and of two
    /// equal ids the earlier entry would win.
    /// </summary>
    public static CarDescription Car(int id) => Cars.First(car => car.Id == id);
}
