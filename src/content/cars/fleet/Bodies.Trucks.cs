/*
 * Describes the tall bodies: an SUV, a pickup, an off-roader and a six-wheeler. The last two
 * derive their wheel arches from SquareArch and override only what differs. The load beds are
 * added by a Features call without measurements, so the deck behind the cabin has to be left long
 * and level for them. Bars, boards, racks and extra lamps are placed by plain coordinates and must
 * be checked again when the body or cabin changes.
 */
using static Zephrana.Content.Outline;

namespace Zephrana.Content;

public static partial class Bodies
{
    /// <summary>
    /// A property, so it builds a fresh arch at each read and does not depend on the order in which
    /// static fields are initialised. As a field it would have to be set before the shapes that use
    /// it, or they would read its default value.
    /// </summary>
    static ArchShape SquareArch =>
        new(Gap: 0.08f, Lip: 0.075f, Flare: 0.05f) { Roundness = 0.6f, Finish = Finish.Plastic };

    public static readonly BodyShape Suv = new()
    {
        Deck = [(-2.42f, 1.24f), (1.0f, 1.19f), (1.9f, 1.11f), (2.32f, 1.02f)],
        Width = 1.96f,
        Axles = [1.46f, -1.46f],
        WheelRadius = 0.39f,
        TyreWidth = 0.28f,
        Floor = (0.27f, 0.29f, 0.36f),
        Roundness = 0.9f,
        Front = new(Bow: 0.2f, Taper: 0.05f, Corner: 0.22f),
        Arch = new(Gap: 0.055f, Lip: 0.06f, Flare: 0.02f) { Roundness = 0.85f, Finish = Finish.Plastic },
        Cabin = new(Cowl: 1.05f, Header: (0.33f, 1.69f), RoofEnd: (-1.92f, 1.66f), Foot: -2.32f)
        {
            GlassEnd = (-1.95f, -1.68f),
            Pillars = [-0.28f, -1.22f],
            Roof = Finish.Black,
            Lean = 0.3f,
            Wrap = (0.22f, 0.15f),
            RearWindow = (0.18f, 0.88f, 0.92f),
        },
        Features = car =>
        {
            car.Grille(Across((0.38f, 0.66f), (0.48f, 0.8f), (0.45f, 0.94f)), slats: 4, trim: Finish.Chrome);
            car.Grille(Across((0.5f, 0.42f), (0.42f, 0.56f)), slats: 1);
            car.Grille(Shape((0.62f, 0.45f), (0.85f, 0.45f), (0.86f, 0.68f), (0.66f, 0.6f)), slats: 2);
            car.HeadLamp(Shape((0.52f, 0.83f), (0.86f, 0.85f), (0.89f, 0.97f), (0.49f, 0.94f)), lenses: 3);
            car.TailLamp(Shape((0.46f, 0.98f), (0.89f, 0.97f), (0.88f, 1.11f), (0.4f, 1.1f)));
            // The dark strip spans the space between the tail lamps. Their inner edge slants from
            // (0.46, 0.98) to (0.4, 1.1), so it is at about x 0.425 where the strip begins, at
            // height 1.05, and the strip's end at 0.42 all but meets it.
            car.Mark(View.Rear, Across((0.42f, 1.05f), (0.42f, 1.09f)), Finish.Black);
            car.Seam(View.Rear, (0, 0.76f), (0.6f, 0.76f), (0.66f, 0.97f));
            car.Plate(0.9f);
            car.Badge(View.Front, 0.81f);
            // Each skirt height is above its Floor counterpart of 0.27, 0.29 or 0.36, which leaves
            // a plastic band around the bottom of the body.
            car.Skirts(sill: 0.4f, front: 0.41f, rear: 0.56f, Finish.Plastic);
            // The chrome plates here and at the rear come after the skirts and lie within them:
            // this one tops out at 0.39 under a front skirt of 0.41, the rear one at 0.48 under
            // 0.56. They begin at 0.2, below the floor, so they reach the lower edge.
            car.Mark(View.Front, Across((0.5f, 0.2f), (0.44f, 0.39f)), Finish.Chrome);
            car.Mark(View.Rear, Across((0.46f, 0.2f), (0.4f, 0.48f)), Finish.Chrome);
            car.Exhausts(0.45f, 0.052f, 0.62f);
            car.Doors(0.84f, -0.25f, -1.22f);
            car.Bonnet(0.66f, 2.17f);
            car.Bumpers(front: 0.63f, rear: 0.72f);
            car.RoofRails(0.56f, 0.05f, -1.65f, Finish.Chrome);
            car.SpoilerSeat(-1.87f, 0.55f);
            car.Upholstery(0x7A4630);
        },
    };

    public static readonly BodyShape Pickup = new()
    {
        Deck = [(-2.72f, 1.18f), (1.05f, 1.19f), (2.0f, 1.13f), (2.4f, 1.06f)],
        Width = 1.88f,
        Axles = [1.55f, -1.55f],
        WheelRadius = 0.38f,
        TyreWidth = 0.26f,
        Floor = (0.33f, 0.36f, 0.45f),
        Roundness = 0.65f,
        Crown = 0.04f,
        Front = new(Bow: 0.14f, Taper: 0.04f, Corner: 0.16f),
        Rear = new(Bow: 0.03f, Taper: 0.015f, Corner: 0.08f),
        Arch = new(Gap: 0.08f, Lip: 0.07f, Flare: 0.03f) { Roundness = 0.72f },
        Cabin = new(Cowl: 1.12f, Header: (0.52f, 1.7f), RoofEnd: (-0.62f, 1.71f), Foot: -0.76f)
        {
            GlassEnd = (-0.58f, -0.5f),
            Pillars = [-0.2f],
            Lean = 0.26f,
            RoofArch = 0.025f,
            Wrap = (0.16f, 0.03f),
            Taper = 0,
            RearWindow = (0.22f, 0.84f, 0.88f),
        },
        Features = car =>
        {
            car.Grille(Across((0.46f, 0.7f), (0.5f, 1.0f)), slats: 3, trim: Finish.Chrome);
            car.Grille(Across((0.42f, 0.42f), (0.46f, 0.52f)));
            car.HeadLamp(Shape((0.53f, 0.82f), (0.85f, 0.83f), (0.86f, 1.0f), (0.53f, 0.99f)));
            car.TailLamp(Bar(0.75f, 0.76f, 0.91f, 1.08f));
            // Half of the tailgate: from the centre along the bottom, then straight up at x 0.72.
            // Its mirror image completes the outline. The tail lamp starts at 0.75, so the gate
            // cannot be widened by more than 0.03 without cutting into it.
            car.Seam(View.Rear, (0, 0.7f), (0.72f, 0.7f), (0.72f, 1.15f));
            car.Mark(View.Rear, Across((0.1f, 1.02f), (0.12f, 1.07f)), Finish.Plastic);
            car.Plate(0.85f);
            car.Badge(View.Front, 0.85f);
            car.Exhausts(0.47f, 0.038f, 0.6f);
            // An upright line at z -0.8, just behind the cabin's Foot at -0.76, which divides the
            // cab from the load bed.
            car.Seam(View.Side, (-0.8f, 0.34f), (-0.8f, 1.2f));
            car.Doors(0.92f, -0.2f);
            car.Bonnet(0.64f, 2.3f);
            car.Bumpers(front: 0.68f, rear: 0.68f);
            car.BumperBar(View.Front, 0.6f, 0.13f, Finish.Chrome);
            car.BumperBar(View.Rear, 0.6f, 0.13f, Finish.Chrome);
            car.RunningBoards(Finish.Gunmetal);
            // The bed is given no size here. Between Foot at -0.76 and the tail at -2.72 the shape
            // leaves 1.96 of deck, nearly level, behind the cab.
            car.Bed();
        },
    };

    /// <summary>
    /// The arch is a copy of SquareArch with only Flare raised from 0.05 to 0.08, so its gap, lip,
    /// roundness and plastic finish follow any change made there. The Gloss roof is worked out once
    /// with the shape, unlike the colours used inside Features.
    /// </summary>
    public static readonly BodyShape OffRoader = new()
    {
        Deck = [(-1.98f, 1.24f), (0.8f, 1.24f), (1.96f, 1.18f)],
        Width = 1.8f,
        Axles = [1.26f, -1.26f],
        WheelRadius = 0.42f,
        TyreWidth = 0.3f,
        Floor = (0.42f, 0.5f, 0.52f),
        Roundness = 0.5f,
        Crown = 0.04f,
        Waist = 0,
        Front = new(Bow: 0.05f, Taper: 0.06f, Corner: 0.09f),
        Rear = new(Bow: 0.02f, Taper: 0, Corner: 0.08f),
        Arch = SquareArch with { Flare = 0.08f },
        Cabin = new(Cowl: 0.72f, Header: (0.46f, 1.83f), RoofEnd: (-1.84f, 1.84f), Foot: -1.92f)
        {
            GlassEnd = (-1.72f, -1.68f),
            Pillars = [-0.52f],
            PillarFinish = Finish.Paint,
            Roof = Finish.Gloss(0xE9E7E0),
            Lean = 0.14f,
            RoofArch = 0.015f,
            Wrap = (0.06f, 0.03f),
            Taper = 0,
            RearWindow = (0.18f, 0.84f, 0.82f),
        },
        Features = car =>
        {
            car.Grille(Across((0.4f, 0.76f), (0.4f, 1.08f)), bars: 7, trim: Finish.Plastic);
            car.RoundLamp(0.58f, 0.96f, 0.11f);
            car.Mark(View.Front, Bar(0.52f, 0.76f, 0.7f, 0.81f), Finish.Blinker);
            car.TailLamp(Bar(0.68f, 0.8f, 0.84f, 1.06f));
            car.Plate(0.74f);
            car.Exhausts(0.54f, 0.035f, 0.55f);
            car.Doors(0.56f, -0.5f);
            car.Bonnet(0.58f, 1.9f);
            car.Bumpers(front: 0.53f, rear: 0.54f);
            car.BumperBar(View.Front, 0.6f, 0.16f, Finish.Plastic);
            car.BumperBar(View.Rear, 0.58f, 0.12f, Finish.Plastic);
            car.RunningBoards(Finish.Plastic);
            // The wheel hangs at height 1.26. At the car's own radius of 0.42 it would reach down
            // to 0.84, which clears the plate at 0.74.
            car.SpareWheel(1.26f);
            car.RoofRails(0.64f, 0.2f, -1.65f, Finish.Plastic, crossBars: 5);
            // These lamps are given as a free point in space and not as a spot on the front. At
            // height 1.93 with radius 0.07 this one reaches down to 1.86, just above the roof at
            // 1.83, and z 0.3 puts it behind the header at 0.46.
            car.RoundLamp(new Vector3(0.16f, 1.93f, 0.3f), 0.07f);
            car.RoundLamp(new Vector3(0.44f, 1.92f, 0.3f), 0.07f);
            car.Upholstery(0x5E5140);
        },
    };

    /// <summary>
    /// There are three axles, one in front and two behind. The rear pair is 1.22 apart and two tyre
    /// radii take 0.9 of that, which leaves 0.32 between the tyres. The arch gap of 0.07 on either
    /// side reduces this to 0.18, so larger wheels or wider gaps quickly make the two arches
    /// collide.
    /// </summary>
    public static readonly BodyShape SixWheeler = new()
    {
        Deck = [(-2.95f, 1.36f), (1.4f, 1.36f), (2.75f, 1.28f)],
        Width = 2.04f,
        Axles = [1.95f, -0.8f, -2.02f],
        WheelRadius = 0.45f,
        TyreWidth = 0.34f,
        Floor = (0.46f, 0.52f, 0.56f),
        Roundness = 0.5f,
        Crown = 0.04f,
        Waist = 0,
        Front = new(Bow: 0.08f, Taper: 0.04f, Corner: 0.1f),
        Rear = new(Bow: 0.02f, Taper: 0, Corner: 0.08f),
        Arch = SquareArch with { Gap = 0.07f, Flare = 0.08f },
        Cabin = new(Cowl: 1.45f, Header: (1.08f, 1.92f), RoofEnd: (-0.68f, 1.93f), Foot: -0.78f)
        {
            GlassEnd = (-0.56f, -0.52f),
            Pillars = [0.32f],
            PillarFinish = Finish.Paint,
            Lean = 0.17f,
            RoofArch = 0.015f,
            Wrap = (0.08f, 0.03f),
            Taper = 0,
            RearWindow = (0.22f, 0.8f, 0.8f),
        },
        Features = car =>
        {
            car.Grille(Across((0.48f, 0.8f), (0.54f, 1.19f)), slats: 3, trim: Finish.Gunmetal);
            car.HeadLamp(Bar(0.58f, 0.99f, 0.93f, 1.18f));
            car.TailLamp(Bar(0.8f, 0.88f, 0.98f, 1.24f));
            car.Seam(View.Rear, (0, 0.82f), (0.76f, 0.82f), (0.76f, 1.33f));
            car.Plate(1.0f);
            car.Badge(View.Front, 1.0f);
            car.Exhausts(0.58f, 0.055f, 0.5f, 0.63f);
            car.Doors(1.28f, 0.34f, -0.55f);
            car.Bonnet(0.68f, 2.68f);
            car.Bumpers(front: 0.55f, rear: 0.58f);
            car.BumperBar(View.Front, 0.65f, 0.22f, Finish.Plastic);
            car.BumperBar(View.Rear, 0.72f, 0.15f, Finish.Plastic);
            car.RunningBoards(Finish.Gunmetal);
            car.Scoop(0.36f, 2.35f, 1.6f, 0.06f);
            // The bar stands on the bed, 0.2 behind the cabin's Foot at -0.78, and rises just
            // above the roof at 1.93. The two lamps that follow are centred 0.1 above it, so a
            // change to its height or z has to be repeated in them.
            car.RollBar(-0.98f, 0, 0.84f, 1.96f, Finish.Gunmetal, brace: 1.1f);
            car.RoundLamp(new Vector3(0.2f, 2.06f, -0.95f), 0.075f);
            car.RoundLamp(new Vector3(0.52f, 2.06f, -0.95f), 0.075f);
            car.Bed();
            car.Upholstery(0x7A2A24);
        },
    };
}
