/*
 * Builds the catalogue of car stickers as static data, made once. The path strings and the small
 * helpers at the end feed Shape, for stickers of one colour, and Emblem, for layered ones;
 * Lettered then writes figures on top. Nothing is painted at that point, as a sticker only holds a
 * delegate that draws when called. Static fields are initialised from top to bottom, so All, which
 * flattens Pages, has to stay beneath it. A sticker inserted or moved within Pages shifts the ids
 * of those after it.
 */
using static Zephrana.Content.Icons;
using static Zephrana.Content.Sticker;

namespace Zephrana.Content;

/// <summary>The stickers that the garage offers, page by page. Those with a direction point to the right.</summary>
public static class Stickers
{
    /// <summary>
    /// Red, green and blue from the highest byte down. White also letters the stickers that take
    /// the player's colour, since those have to be drawn in white.
    /// </summary>
    const uint White = 0xFFFFFF,
        Ink = 0x15171A,
        Red = 0xE02A1E,
        Orange = 0xF58A1F,
        Yellow = 0xFFD23A,
        Blue = 0x1C56C4,
        Sky = 0x58C4F2;

    const string Flames =
        "M156 45C156 22 132 10 104 14 88 16 74 20 56 8 64 24 84 28 100 27 84 36 56 36 30 24 42 42 66 46 86 44 62 54 30 44 4 50 32 52 54 66 88 59 78 68 62 70 46 68 62 78 86 74 104 68 100 74 92 80 82 83 120 86 156 72 156 45z";
    /// <summary>
    /// Lies within Flames and is used in two ways. Joined to Flames in one path, it is cut out by
    /// the even-odd fill and leaves them hollow; as a layer of its own in an Emblem, it is painted
    /// over them.
    /// </summary>
    const string FlameCore =
        "M150 45C150 30 134 22 112 23 118 28 122 31 126 33 112 40 98 38 84 36 96 46 110 46 120 46 108 54 94 54 80 53 96 62 114 60 126 57 124 64 118 69 112 73 134 72 150 62 150 45z";
    /// <summary>
    /// Reaches from x 4 to 156, so on the Storm emblem it sticks out on both sides of a disc that
    /// spans only 38 to 122.
    /// </summary>
    const string Bolt = "M4 30 68 38 62 16 156 58 92 50 98 74z";
    const string Shield = "M80 3 116 13V46C116 66 100 79 80 87 60 79 44 66 44 46V13z";
    /// <summary>
    /// Shield drawn 6 units further in at the top and the sides, so that the Crest keeps a yellow
    /// rim. A change to one outline needs the same change to the other.
    /// </summary>
    const string InnerShield = "M80 9 110 17.5V46C110 62 97 73 80 80.5 63 73 50 62 50 46V17.5z";
    /// <summary>
    /// Three feathers on the left, then the same three mirrored by x to 160 - x: 62 becomes 98 and
    /// 3 becomes 157. The gap in the middle leaves room for a disc of radius 16, which must not
    /// overlap them in a single path, or the overlap would become a hole.
    /// </summary>
    const string Wings =
        "M62 32 3 22 12 35 60 41zM60 44 16 39 25 51 60 52zM61 55 31 55 40 66 66 62zM98 32 157 22 148 35 100 41zM100 44 144 39 135 51 100 52zM99 55 129 55 120 66 94 62z";

    /// <summary>
    /// The repeated shapes get their layout from integer division and remainder. In Chequers, i / 2
    /// is the column and the rest picks the row: 0 and 1 stand in column 0 at y 19 and 45, 2 and 3
    /// in column 1 at 32 and 58. Dots has 11 columns of 5, each odd column 7 lower, with radii
    /// growing from 1 to 6.5, which still fits the spacing of 14.
    /// </summary>
    public static readonly (TextRow Name, Sticker[] Stickers)[] Pages =
    [
        (
            Texts.StickerStripes,
            [
                Shape("Band", "M1 25H159V65H1z"),
                Shape("Twin stripes", "M1 16H159V40H1zM1 50H159V74H1z"),
                Shape("Pinstriped band", "M1 20H159V25H1zM1 30H159V60H1zM1 65H159V70H1z"),
                Shape("Slashes", Repeat(5, i => $"M{4 + i * 27} 80l36-70h{21 - i * 3.5f}l-36 70z")),
                Shape("Chevrons", Repeat(5, i => $"M{4 + i * 27} 14h15l28 31-28 31h-15l28-31z")),
                Shape("Chequers", Repeat(24, i => $"M{2 + i / 2 * 13} {19 + (i % 2 * 2 + i / 2 % 2) * 13}h13v13h-13z")),
                Shape("Speed lines", Repeat(5, i => $"M{4 + i * 37 % 60} {21 + i * 12}L156 {17 + i * 12}v8z")),
                Emblem(
                    "Tricolour",
                    (Sky, "M14 80 54 10H84L44 80z"),
                    (Blue, "M44 80 84 10H114L74 80z"),
                    (Yellow, "M74 80 114 10H144L104 80z")
                ),
            ]
        ),
        (
            Texts.StickerFlames,
            [
                Shape("Flames", Flames),
                Shape("Hollow flames", Flames + FlameCore),
                Emblem("Fire", (Red, Flames), (Yellow, FlameCore)),
                Emblem("Cold fire", (Blue, Flames), (Sky, FlameCore)),
                Shape(
                    "Thorns",
                    "M157 52C128 24 100 20 72 10 86 22 94 29 108 37 76 30 48 36 3 26 38 47 70 44 98 49 76 53 60 60 36 61 62 70 86 62 112 59 102 67 96 74 84 81 112 76 130 58 157 52z"
                ),
                Shape(
                    "Swoosh",
                    "M3 66C50 72 104 52 157 14 128 58 70 84 3 66zM22 52C56 54 86 44 116 26 90 52 58 62 22 52z"
                ),
                Shape("Claws", Repeat(4, i => $"M{58 + i * 30} 5c-6 30-24 58-50 80 14-28 28-54 50-80z")),
                Shape("Lightning", Bolt),
            ]
        ),
        (
            Texts.StickerNumbers,
            [
                Ringed("1"),
                Ringed("7"),
                Plain("23"),
                Plain("86"),
                Emblem("Roundel 5", (Ink, Circle(80, 45, 43)), (White, Circle(80, 45, 39))).Lettered("5", Ink, 62),
                Emblem("Roundel 44", (White, Circle(80, 45, 43)), (Red, Circle(80, 45, 39))).Lettered("44", White, 48),
                Emblem("Board 12", (White, "M30 8H142L130 82H18z"), (Orange, "M30 8H142L140 19H28z"))
                    .Lettered("12", Ink, 52),
                Emblem("Board 99", (Ink, "M30 8H142L130 82H18z"), (Yellow, "M34 12H137L126 78H23z"))
                    .Lettered("99", Ink, 60),
            ]
        ),
        (
            Texts.StickerShapes,
            [
                Shape("Disc", Circle(80, 45, 42)),
                Shape("Ring", Circle(80, 45, 42) + Circle(80, 45, 32)),
                Shape("Square", "M38 3h84v84H38z"),
                Shape("Wedge", "M3 72 157 18V72z"),
                Shape("Star", Star(5, 45, 18, 49)),
                Shape("Heart", "M80 84C20 44 38 4 62 7 72 8 78 15 80 22 82 15 88 8 98 7 122 4 140 44 80 84z"),
                Shape("Arrow", "M8 33H100V12L154 45 100 78V57H8z"),
                Shape(
                    "Dots",
                    Repeat(55, i => Circle(10 + i / 5 * 14, 13 + i % 5 * 14 + i / 5 % 2 * 7, 1 + i / 5 * 0.55f))
                ),
            ]
        ),
        (
            Texts.StickerEmblems,
            [
                Shape("Wings", Wings + Circle(80, 46, 16) + Star(5, 13, 5, 46)),
                Shape("Crown", "M38 66 30 22 58 44 80 8 102 44 130 22 122 66zM38 71H122V82H38z"),
                Shape(
                    "Skull",
                    "M80 4C56 4 46 20 46 38 46 50 52 56 60 60V76H67V68H72V78H78V68H82V78H88V68H93V76H100V60C108 56 114 50 114 38 114 20 104 4 80 4zM80 49 75 60H85z"
                        + Circle(66, 39, 9)
                        + Circle(94, 39, 9)
                ),
                Emblem("Crest", (Yellow, Shield), (Blue, InnerShield), (White, Star(5, 24, 10, 44))),
                Emblem("Sun", (Orange, Star(14, 44, 31, 45)), (Yellow, Circle(80, 45, 26))),
                Emblem("Storm", (Ink, Circle(80, 45, 42)), (Red, Circle(80, 45, 37)), (Yellow, Bolt)),
                Emblem(
                    "Shark",
                    (White, "M6 30C60 36 112 26 156 8 136 70 62 88 6 30z"),
                    (
                        Red,
                        "M20 36 40 38 46 50 56 38 68 52 78 36 92 49 100 32 114 43 120 25 131 33 146 17 128 46 120 40 112 58 100 48 90 65 78 53 66 66 56 52 44 58 38 46z"
                    )
                ),
                Emblem("Team Zephrana", (Orange, Wings), (Ink, Circle(80, 45, 25)), (White, Circle(80, 45, 21)))
                    .Lettered("Z", Ink, 34),
            ]
        ),
    ];

    /// <summary>A sticker's id is its place here.</summary>
    public static readonly Sticker[] All = [.. Pages.SelectMany(page => page.Stickers)];

    /// <summary>
    /// The smaller circle cuts a hole in the larger and leaves a ring 5 wide. Lettered keeps
    /// TakesColor, so ring and figures take the player's colour together.
    /// </summary>
    static Sticker Ringed(string number) =>
        Shape($"Number {number}", Circle(80, 45, 43) + Circle(80, 45, 38)).Lettered(number, White, 60);

    /// <summary>
    /// Starts from a drawing that does nothing, because Lettered adds its text to an existing one.
    /// Without a ring to fit into, the figures can be larger, 96 instead of 60.
    /// </summary>
    static Sticker Plain(string number) =>
        new Sticker($"Number {number}", TakesColor: true, _ => { }).Lettered(number, White, 96);

    /// <summary>
    /// Calls shape with 0 to count - 1 and joins the results without a separator. Each piece
    /// therefore has to open with a capital M: a small m would be measured from the piece before.
    /// </summary>
    static string Repeat(int count, Func<int, string> shape) => string.Concat(Enumerable.Range(0, count).Select(shape));

    /// <summary>
    /// Centred across the sheet, so only the height is asked for. The class name in the call is
    /// needed, because a bare Star would mean this method.
    /// </summary>
    static string Star(int tips, float outer, float inner, float y) => Icons.Star(new(80, y), tips, outer, inner);
}
