/*
 * Lists the places of the open world in one table from which other code takes its own view.
 * WorldScenes registers a scene for each entry and shows its skyline, Postcards paints those that
 * have a card, and Plans gives the bare parts. Adding a place means adding one entry at the
 * position that matches its part's number.
 */
namespace Zephrana.Content;

/// <summary>
/// A place of the open world: its plan and furnishing, if the menu offers it its card, whether its streets are walled
/// in by buildings (<see cref="CityStreets"/>), and what its land is like where the plan does not say.
/// </summary>
sealed record Place(Locality Look, PostcardArt? Card = null, bool IsCity = false, Terrain? Terrain = null)
{
    /// <summary>
    /// Derived from Look and not stored, so a place cannot disagree with its locality about its
    /// part.
    /// </summary>
    public WorldPart Plan => Look.Part;
}

/// <summary>Every place of the open world, by the number of its part. The map, the scenes and the menu take theirs from here.</summary>
static class Places
{
    /// <summary>
    /// Position matters: Postcards.ByPart follows this order, and its pictures are looked up by
    /// part number, so an entry put in the middle would shift those after it. OldTown has no card,
    /// so the menu skips it and its picture is null. Each Locality is created once and used for
    /// every load of its scene, so state kept in one would carry over. A card gives its name, then
    /// the zenith, glow and haze colours, for the City 0x1B1740, 0xFFB347 and 0xD9576B, then the
    /// land, whose calls run in the order written, before the road.
    /// </summary>
    public static readonly IReadOnlyList<Place> All =
    [
        new(new OldTown(), IsCity: true),
        new(
            new City(),
            new(
                Texts.PlaceCity,
                0x1B1740,
                0xFFB347,
                0xD9576B,
                it => it.Sky(900, 330, 104).Towers(0.3f, 400).Towers(0.66f, 270)
            ),
            IsCity: true
        ),
        new(
            new Desert(),
            new(
                Texts.PlaceDesert,
                0x7A3B4E,
                0xFFD07A,
                0xF0954A,
                it =>
                    it.Sky(420, 300, 130)
                        .Hills(0.15f, 230, 1)
                        .Hills(0.32f, 160, 0)
                        .Hills(0.52f, 105, 0)
                        .Palms(0.88f, 90, 200, 1070, 1140, 1240)
            ),
            IsCity: true,
            Terrain: Terrains.Desert
        ),
        new(
            new Airport(),
            new(
                Texts.PlaceAirport,
                0x1D4E89,
                0xFFE3B0,
                0x7FB2D9,
                it => it.Sky(780, 420, 80).Hills(0.2f, 90, 0.4f).Airfield()
            )
        ),
        new(
            new Suburbs(),
            new(
                Texts.PlaceSuburbs,
                0x3A3F87,
                0xFFD6A0,
                0xE58FA0,
                it => it.Sky(640, 330, 90).Hills(0.15f, 130, 0.2f).Bridge(0.5f).Houses(0.72f)
            )
        ),
        new(
            new Woods(),
            new(
                Texts.PlaceWoods,
                0x0F3A43,
                0xFFE9A8,
                0x6FB08A,
                it => it.Sky(900, 210, 70).Hills(0.2f, 330, 1).Pines(0.45f, 220).Pines(0.8f, 300)
            ),
            Terrain: Terrains.Woods
        ),
        new(new Port(), new(Texts.PlacePort, 0x141B45, 0xFFBE8A, 0xA867A0, it => it.Sky(820, 380, 88).Harbour(820))),
        new(
            new Hills(),
            new(
                Texts.PlaceHills,
                0x2E6A8E,
                0xFFF0B0,
                0xA8C47A,
                it =>
                    it.Sky(260, 240, 76)
                        .Hills(0.2f, 260, 0.2f)
                        .Turbines(0.7f, 560, 850, 1130)
                        .Hills(0.42f, 190, 0)
                        .Hills(0.66f, 120, 0)
            ),
            Terrain: Terrains.Hills
        ),
        new(
            new StuntYard(),
            new(
                Texts.PlaceStuntYard,
                0x2A1030,
                0xFFA030,
                0xC23B32,
                it => it.Sky(1080, 380, 60).Hills(0.3f, 140, 1).Ramps()
            )
        ),
        new(
            new Coast(),
            new(
                Texts.PlaceCoast,
                0x14507A,
                0xFFD9A0,
                0x58B7C0,
                it => it.Sky(480, 390, 100).Seaside(480).Palms(0.88f, 60, 170)
            ),
            Terrain: Terrains.Coast
        ),
    ];

    /// <summary>
    /// Must stay below All: static fields are initialised from top to bottom, and above it All
    /// would still be null.
    /// </summary>
    public static readonly IReadOnlyList<WorldPart> Plans = [.. All.Select(place => place.Plan)];
}
