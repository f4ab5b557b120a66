/*
 * Describes the low, sporting bodies, each with its measurements first and then a Features
 * delegate that places the details. Those details use plain numbers, so a change to Deck, Axles,
 * WheelRadius or Cabin does not carry over to the vents, seams and lamps, which must be moved by
 * hand. Where details overlap, as with lamps on a black panel, the backing is listed before what
 * lies on it.
 */
using static Zephrana.Content.Outline;

namespace Zephrana.Content;

public static partial class Bodies
{
    /// <summary>
    /// Values that are not set, such as Roundness, Front and Rear, keep the defaults of BodyShape,
    /// so changing a default also reshapes this car. Axles at 1.3 and -1.3 give a wheelbase of 2.6.
    /// </summary>
    public static readonly BodyShape Coupe = new()
    {
        Deck = [(-2.22f, 0.96f), (-1.5f, 0.96f), (0.75f, 0.92f), (1.6f, 0.82f), (2.2f, 0.67f)],
        Width = 1.82f,
        Axles = [1.3f, -1.3f],
        WheelRadius = 0.325f,
        TyreWidth = 0.27f,
        Floor = (0.14f, 0.13f, 0.22f),
        Haunch = 0.015f,
        Arch = new(Gap: 0.03f, Lip: 0.07f, Flare: 0.035f),
        Cabin = new(Cowl: 0.8f, Header: (0.02f, 1.28f), RoofEnd: (-0.82f, 1.27f), Foot: -1.68f)
        {
            GlassEnd = (-1.2f, -0.78f),
            Pillars = [-0.6f],
            Lean = 0.46f,
        },
        Features = car =>
        {
            car.Grille(Across((0.3f, 0.54f), (0.34f, 0.59f)));
            car.Grille(Across((0.46f, 0.2f), (0.4f, 0.41f)), slats: 5, trim: Finish.Gunmetal);
            car.Grille(Shape((0.55f, 0.21f), (0.78f, 0.21f), (0.77f, 0.37f), (0.52f, 0.37f)));
            car.HeadLamp(Shape((0.36f, 0.53f), (0.78f, 0.545f), (0.82f, 0.66f), (0.4f, 0.61f)), lenses: 3);
            // A black backing for the two round lamps that follow. It spans heights 0.7 to 0.88
            // and reaches x 0.8 at its narrowest. The larger lamp, centred at (0.67, 0.79) with
            // radius 0.085, covers 0.705 to 0.875 in height and reaches x 0.755, so it only just
            // fits.
            car.Panel(View.Rear, Across((0.8f, 0.7f), (0.79f, 0.88f)).Rounded(0.05f), Finish.Black);
            car.RoundTailLamp(0.67f, 0.79f, 0.085f, Finish.Blinker);
            car.RoundTailLamp(0.48f, 0.79f, 0.07f, Finish.ReverseLamp);
            car.Plate(0.77f);
            car.Diffuser(0.6f, 0.36f);
            car.Exhausts(0.29f, 0.058f, 0.52f);
            car.Skirts(sill: 0.2f, front: 0.175f, rear: 0.26f, Finish.Plastic);
            // Points on the deck are (x, z), not (x, height). The vent lies between z 1.16 and
            // 1.56, ahead of the cowl at 0.8, and inside the bonnet, which has 0.6 as its half
            // width and 2.0 as its front edge.
            car.Grille(Shape((0.25f, 1.2f), (0.42f, 1.16f), (0.4f, 1.5f), (0.27f, 1.56f)), slats: 4, view: View.Deck);
            car.Doors(0.62f, -0.62f);
            car.Bonnet(0.6f, 2.0f);
            car.Bumpers(front: 0.47f, rear: 0.56f);
            car.SpoilerSeat(-2.06f, 0.64f);
        },
    };

    /// <summary>
    /// An open cabin still needs a Header and a RoofEnd, both at height 1.22 here. The other cabin
    /// values keep their meaning, with the side glass ending upright at z -0.6.
    /// </summary>
    public static readonly BodyShape Roadster = new()
    {
        Deck = [(-1.98f, 0.84f), (-1.3f, 0.9f), (0.5f, 0.87f), (1.4f, 0.8f), (2.02f, 0.62f)],
        Width = 1.76f,
        Axles = [1.2f, -1.2f],
        WheelRadius = 0.315f,
        TyreWidth = 0.23f,
        Floor = (0.15f, 0.17f, 0.24f),
        Roundness = 1.4f,
        Haunch = 0.05f,
        Front = new(Bow: 0.26f, Taper: 0.07f, Corner: 0.3f),
        Rear = new(Bow: 0.18f, Taper: 0.07f, Corner: 0.28f),
        Cabin = new(Cowl: 0.55f, Header: (0, 1.22f), RoofEnd: (-0.8f, 1.22f), Foot: -1.1f)
        {
            GlassEnd = (-0.6f, -0.6f),
            IsOpen = true,
            Wrap = (0.2f, 0.1f),
        },
        Features = car =>
        {
            car.Grille(
                Across((0.3f, 0.25f), (0.45f, 0.34f), (0.4f, 0.44f)).Rounded(0.08f),
                slats: 3,
                trim: Finish.Chrome
            );
            car.HeadLamp(Shape((0.45f, 0.5f), (0.7f, 0.51f), (0.74f, 0.66f), (0.53f, 0.65f)).Rounded(0.08f), lenses: 1);
            car.Mark(View.Front, Bar(0.55f, 0.36f, 0.7f, 0.4f).Rounded(0.02f), Finish.Blinker);
            car.RoundTailLamp(0.62f, 0.67f, 0.07f, Finish.Blinker);
            car.RoundTailLamp(0.46f, 0.67f, 0.06f, Finish.ReverseLamp);
            car.Plate(0.62f);
            // One pipe at x 0.06 is mirrored into a pair whose centres are 0.12 apart, in the
            // middle of the tail. A smaller x or a larger pipe would soon make them touch.
            car.Exhausts(0.29f, 0.04f, 0.06f);
            car.Mark(View.Side, Bar(0.5f, 0.55f, 0.74f, 0.58f).Rounded(0.015f), Finish.Chrome);
            car.Doors(0.4f, -0.68f);
            car.Bonnet(0.44f, 1.78f);
            car.Bumpers(front: 0.47f, rear: 0.48f);
            // The bar stands at z -1.12, just behind the cabin's Foot at -1.1, and its height of
            // 1.1 stays below the windscreen header at 1.22.
            car.RollBar(-1.12f, 0.15f, 0.55f, 1.1f, Finish.Chrome);
            car.SpoilerSeat(-1.76f, 0.55f);
            car.Upholstery(0x9A5A2E);
        },
    };

    public static readonly BodyShape Muscle = new()
    {
        Deck = [(-2.5f, 0.97f), (-1.5f, 0.97f), (0.6f, 0.96f), (1.9f, 0.92f), (2.36f, 0.86f)],
        Width = 1.92f,
        Axles = [1.42f, -1.42f],
        WheelRadius = 0.35f,
        TyreWidth = 0.29f,
        Floor = (0.2f, 0.26f, 0.36f),
        Roundness = 0.65f,
        Crown = 0.04f,
        Haunch = 0.025f,
        Waist = 0.04f,
        Front = new(Bow: 0.08f, Taper: 0.03f, Corner: 0.09f, Rake: -0.07f),
        Rear = new(Bow: 0.05f, Taper: 0.06f, Corner: 0.09f, Rake: -0.03f),
        Cabin = new(Cowl: 0.62f, Header: (0.04f, 1.32f), RoofEnd: (-0.85f, 1.31f), Foot: -2.0f)
        {
            GlassEnd = (-1.12f, -0.76f),
            Frames = Finish.Chrome,
            RoofArch = 0.03f,
            Wrap = (0.16f, 0.06f),
            Taper = 0.1f,
            RearWindow = (0.08f, 0.7f, 0.85f),
        },
        Features = car =>
        {
            car.Grille(Across((0.84f, 0.58f), (0.85f, 0.79f)), slats: 4, trim: Finish.Gunmetal);
            car.Grille(Across((0.5f, 0.32f), (0.55f, 0.42f)));
            // The round lamps sit inside the wide grille, which spans heights 0.58 to 0.79. With
            // radius 0.078 this one covers 0.607 to 0.763 in height and 0.642 to 0.798 in x. Its
            // neighbour reaches 0.54 + 0.07 = 0.61, which leaves a gap of 0.032 between them.
            car.RoundLamp(0.72f, 0.685f, 0.078f);
            car.RoundLamp(0.54f, 0.685f, 0.07f);
            car.Mark(View.Front, Disc(0.7f, 0.39f, 0.04f), Finish.Gloss(0xD97A12));
            // The panel frames the lamp bar listed next: it covers heights 0.67 to 0.88 around the
            // lamp's 0.7 to 0.85, and extends 0.02 beyond its outer end at x 0.8.
            car.Panel(View.Rear, Across((0.82f, 0.67f), (0.82f, 0.88f)).Rounded(0.03f), Finish.Black);
            car.TailLamp(Bar(0.33f, 0.7f, 0.8f, 0.85f));
            car.Plate(0.775f);
            car.Exhausts(0.39f, 0.042f, 0.48f, 0.58f);
            car.Doors(0.5f, -0.78f);
            car.Bonnet(0.66f, 2.33f);
            car.Bumpers(front: 0.55f, rear: 0.63f);
            car.BumperBar(View.Front, 0.51f, 0.075f, Finish.Chrome);
            car.BumperBar(View.Rear, 0.58f, 0.08f, Finish.Chrome);
            // The scoop runs from z 1.65 back to 0.8. That keeps it on the bonnet, behind the
            // front edge at 2.33 and ahead of the cowl at 0.62.
            car.Scoop(0.24f, 1.65f, 0.8f, 0.085f);
            car.SpoilerSeat(-2.4f, 0.72f);
            car.Upholstery(0x2A2422);
        },
    };

    public static readonly BodyShape Sports = new()
    {
        Deck = [(-2.15f, 0.92f), (-1.4f, 0.93f), (0.4f, 0.92f), (1.5f, 0.8f), (2.3f, 0.6f)],
        Width = 1.94f,
        Axles = [1.33f, -1.33f],
        WheelRadius = 0.345f,
        TyreWidth = 0.29f,
        Floor = (0.13f, 0.12f, 0.22f),
        Roundness = 1.35f,
        Haunch = 0.07f,
        Waist = 0.05f,
        Front = new(Bow: 0.34f, Taper: 0.07f, Corner: 0.28f),
        Rear = new(Bow: 0.2f, Taper: 0.08f, Corner: 0.26f),
        Arch = new(Gap: 0.03f, Lip: 0.035f),
        Cabin = new(Cowl: 0.5f, Header: (-0.25f, 1.25f), RoofEnd: (-0.9f, 1.24f), Foot: -1.92f)
        {
            GlassEnd = (-1.25f, -0.85f),
            Lean = 0.55f,
            Taper = 0.16f,
            RoofArch = 0.03f,
            Wrap = (0.28f, 0.2f),
            Frames = Finish.Chrome,
            RearWindow = (0.1f, 0.75f, 0.88f),
        },
        Features = car =>
        {
            car.Grille(
                Across((0.4f, 0.19f), (0.5f, 0.3f), (0.36f, 0.46f)).Rounded(0.06f),
                bars: 13,
                trim: Finish.Chrome
            );
            car.Grille(Shape((0.58f, 0.19f), (0.82f, 0.2f), (0.82f, 0.38f), (0.62f, 0.34f)), slats: 1);
            car.HeadLamp(Shape((0.5f, 0.5f), (0.76f, 0.52f), (0.83f, 0.68f), (0.6f, 0.62f)));
            car.TailLamp(Shape((0.4f, 0.73f), (0.84f, 0.71f), (0.82f, 0.82f), (0.3f, 0.8f)));
            // A thin lit strip that joins the two tail lamps. The inner edge of a lamp slants from
            // (0.4, 0.73) to (0.3, 0.8), which puts it at about x 0.33 at the strip's height of
            // 0.78. Ending at 0.36 makes the strip overlap the lamp, so no gap shows.
            car.Mark(View.Rear, Across((0.36f, 0.78f), (0.36f, 0.797f)), Finish.TailLight, 3);
            car.Plate(0.63f);
            car.Diffuser(0.68f, 0.42f);
            car.Exhausts(0.33f, 0.048f, 0.48f, 0.59f);
            car.Skirts(sill: 0.2f, front: 0.16f, rear: 0.27f, Finish.Plastic);
            // Points on the side are (z, height). The vent spans z 0.42 to 0.86, between the front
            // edge of the door at 0.34 and the rear of the front tyre at 1.33 - 0.345 = 0.985.
            car.Grille(
                Shape((0.5f, 0.56f), (0.82f, 0.5f), (0.86f, 0.66f), (0.42f, 0.64f)),
                slats: 1,
                trim: Finish.Chrome,
                view: View.Side
            );
            car.Grille(Shape((0.3f, 0.95f), (0.4f, 0.9f), (0.38f, 1.4f), (0.31f, 1.45f)), slats: 5, view: View.Deck);
            car.Doors(0.34f, -0.8f);
            car.Bonnet(0.5f, 2.02f);
            car.Bumpers(front: 0.48f, rear: 0.5f);
            car.SpoilerSeat(-1.98f, 0.6f);
            car.Upholstery(0xB8B2A6);
        },
    };

    /// <summary>
    /// The cowl is only 0.1 behind the front axle, against 0.83 on Sports, so the cabin sits far
    /// forward and leaves a long rear deck. The deck falls from 0.94 to 0.5 at the nose, and takes
    /// six points to do so.
    /// </summary>
    public static readonly BodyShape Supercar = new()
    {
        Deck = [(-2.2f, 0.92f), (-1.3f, 0.94f), (0.2f, 0.84f), (1.2f, 0.79f), (1.8f, 0.69f), (2.36f, 0.5f)],
        Width = 2.02f,
        Axles = [1.35f, -1.35f],
        WheelRadius = 0.345f,
        TyreWidth = 0.31f,
        Floor = (0.11f, 0.1f, 0.2f),
        Crown = 0.03f,
        Haunch = 0.07f,
        Waist = 0.08f,
        Front = new(Bow: 0.38f, Taper: 0.06f, Corner: 0.16f),
        Rear = new(Bow: 0.14f, Taper: 0.05f, Corner: 0.14f, Rake: -0.05f),
        Arch = new(Gap: 0.025f, Lip: 0.03f),
        Cabin = new(Cowl: 1.25f, Header: (0.28f, 1.15f), RoofEnd: (-0.58f, 1.16f), Foot: -1.75f)
        {
            GlassEnd = (-0.95f, -0.65f),
            Lean = 0.6f,
            Taper = 0.3f,
            RoofArch = 0.03f,
            Wrap = (0.4f, 0.1f),
            Roof = Finish.Black,
            RearWindow = (0.08f, 0.85f, 0.8f),
        },
        Features = car =>
        {
            car.Grille(Across((0.32f, 0.15f), (0.22f, 0.29f)));
            car.Grille(Shape((0.4f, 0.15f), (0.88f, 0.16f), (0.9f, 0.38f), (0.32f, 0.31f)), slats: 1);
            car.HeadLamp(Shape((0.44f, 0.43f), (0.86f, 0.47f), (0.87f, 0.63f), (0.6f, 0.56f)), lenses: 3);
            car.Grille(
                Shape((0.34f, 0.52f), (0.78f, 0.52f), (0.88f, 0.71f), (0.36f, 0.71f)),
                slats: 4,
                view: View.Rear
            );
            car.TailLamp(Shape((0.4f, 0.76f), (0.92f, 0.74f), (0.9f, 0.85f), (0.28f, 0.84f)));
            car.Plate(0.62f);
            car.Diffuser(0.76f, 0.44f);
            // Both pipes are close to the centre, at x 0.07 and 0.2. With their mirror images they
            // form a row of four, spaced 0.13, 0.14 and 0.13 apart.
            car.Exhausts(0.39f, 0.055f, 0.07f, 0.2f);
            car.Skirts(sill: 0.2f, front: 0.135f, rear: 0.27f, Finish.Plastic);
            // The side intake fills the space between the door and the rear wheel. It spans z
            // -0.25 to -0.95, while the door ends at -0.24 and the tyre begins at -1.35 + 0.345 =
            // -1.005. A larger wheel or a longer door would run into it.
            car.Grille(
                Shape((-0.88f, 0.36f), (-0.6f, 0.33f), (-0.25f, 0.66f), (-0.95f, 0.76f)),
                slats: 2,
                view: View.Side
            );
            car.Grille(Shape((0.1f, 1.62f), (0.4f, 1.52f), (0.3f, 1.8f), (0.1f, 1.86f)), view: View.Deck);
            car.Bonnet(0.44f, 2.12f);
            car.Doors(0.86f, -0.24f);
            car.SpoilerSeat(-2.04f, 0.74f);
            car.Upholstery(0x2B2D30);
        },
    };
}
