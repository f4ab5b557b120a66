/*
 * Defines closed passenger cars as data, each a BodyShape built once when the class is
 * initialised. Lengths run along z with the front positive, so Deck lists (z, height) points from
 * tail to nose and Axles starts with the front one. Cabin goes the other way, from Cowl through
 * Header and RoofEnd back to Foot. Features is a delegate: its calls run only when it is invoked
 * with a car, and they add the details to the shape described above them.
 */
using static Zephrana.Content.Outline;

namespace Zephrana.Content;

/// <summary>The shapes of the vehicles. Features are drawn on the right half, and appear on both.</summary>
public static partial class Bodies
{
    /// <summary>
    /// The deck is 4.58 long, from -2.38 to 2.2. Half the width is 0.92, and details on the front
    /// and rear must keep their x inside that; the widest here reaches 0.84. Taxi copies this shape
    /// and calls its Features, so a change here shows there too.
    /// </summary>
    public static readonly BodyShape Saloon = new()
    {
        Deck = [(-2.38f, 1.01f), (-1.7f, 1.03f), (0.95f, 0.98f), (1.75f, 0.87f), (2.2f, 0.75f)],
        Width = 1.84f,
        Axles = [1.39f, -1.39f],
        Cabin = new(Cowl: 0.98f, Header: (0.17f, 1.385f), RoofEnd: (-1.0f, 1.375f), Foot: -1.8f)
        {
            GlassEnd = (-1.36f, -1.02f),
            Pillars = [-0.33f],
            Frames = Finish.Chrome,
        },
        Features = car =>
        {
            // Front and rear outlines are (x, height) pairs. Across is given only the outer edge
            // and spans the centre line, while Shape is a whole outline on the right half, which
            // is then mirrored.
            car.Grille(Across((0.3f, 0.5f), (0.39f, 0.6f), (0.36f, 0.68f)), slats: 3, trim: Finish.Chrome);
            car.Grille(Across((0.47f, 0.24f), (0.37f, 0.41f)), slats: 2);
            car.Grille(Shape((0.56f, 0.25f), (0.79f, 0.25f), (0.8f, 0.45f), (0.53f, 0.38f)), slats: 1);
            car.HeadLamp(Shape((0.44f, 0.59f), (0.76f, 0.6f), (0.835f, 0.73f), (0.41f, 0.685f)));
            car.TailLamp(Shape((0.42f, 0.77f), (0.84f, 0.75f), (0.83f, 0.9f), (0.34f, 0.87f)));
            // The line starts at x 0 so that it joins its mirror image without a gap. It ends at
            // (0.57, 0.76), on the lower edge of the tail lamp, so the two have to move together.
            car.Seam(View.Rear, (0, 0.62f), (0.5f, 0.62f), (0.57f, 0.76f));
            car.Plate(0.735f);
            car.Badge(View.Rear, 0.89f);
            car.Badge(View.Front, 0.6f);
            car.Diffuser(0.66f, 0.39f);
            car.Exhausts(0.31f, 0.04f, 0.5f, 0.59f);
            // The cuts are z positions from front to back, and three of them bound two doors, here
            // 1.08 and 0.95 long. The middle cut lies close to the pillar at -0.33.
            car.Doors(0.78f, -0.3f, -1.25f);
            car.Bonnet(0.62f, 2.03f);
            car.Bumpers(front: 0.48f, rear: 0.58f);
            car.SpoilerSeat(-2.22f, 0.64f);
        },
    };

    public static readonly BodyShape Hatchback = new()
    {
        Deck = [(-1.88f, 1.04f), (-1.2f, 1.04f), (1.0f, 0.97f), (1.6f, 0.87f), (2.02f, 0.73f)],
        Width = 1.8f,
        Axles = [1.27f, -1.27f],
        WheelRadius = 0.325f,
        Rear = new(Bow: 0.12f, Taper: 0.05f, Corner: 0.2f),
        Arch = new(Lip: 0.06f, Flare: 0.025f),
        Cabin = new(Cowl: 1.08f, Header: (0.26f, 1.42f), RoofEnd: (-1.42f, 1.41f), Foot: -1.78f)
        {
            GlassEnd = (-1.12f, -0.95f),
            Pillars = [-0.42f],
            Roof = Finish.Black,
            Wrap = (0.24f, 0.15f),
            RearWindow = (0.16f, 0.88f, 0.92f),
        },
        Features = car =>
        {
            car.Grille(Across((0.4f, 0.59f), (0.4f, 0.66f)), slats: 1);
            car.Grille(Across((0.42f, 0.23f), (0.52f, 0.33f), (0.44f, 0.46f)), slats: 3, bars: 11, trim: Finish.Black);
            car.Grille(Shape((0.6f, 0.25f), (0.77f, 0.25f), (0.78f, 0.45f), (0.62f, 0.42f)), slats: 2);
            car.HeadLamp(Shape((0.42f, 0.58f), (0.72f, 0.585f), (0.815f, 0.74f), (0.42f, 0.675f)));
            car.TailLamp(Shape((0.5f, 0.76f), (0.83f, 0.75f), (0.82f, 0.92f), (0.4f, 0.9f)));
            car.Seam(View.Rear, (0, 0.63f), (0.5f, 0.63f), (0.58f, 0.76f));
            car.Plate(0.74f);
            car.Badge(View.Rear, 0.9f);
            car.Badge(View.Front, 0.625f);
            car.Diffuser(0.62f, 0.43f);
            car.Exhausts(0.33f, 0.048f, 0.54f);
            car.Skirts(sill: 0.24f, front: 0.22f, rear: 0.3f, Finish.Plastic);
            car.Doors(0.8f, -0.4f);
            car.Bonnet(0.6f, 1.86f);
            car.Bumpers(front: 0.5f, rear: 0.59f);
            // The seat is on the roof here, 0.06 ahead of RoofEnd at -1.42, and not on the tail as
            // on the saloon. It has to follow if the roof is made longer or shorter.
            car.SpoilerSeat(-1.36f, 0.5f);
            car.Upholstery(0x6E2226);
        },
    };

    public static readonly BodyShape Estate = new()
    {
        Deck = [(-2.45f, 1.02f), (0.95f, 0.98f), (1.8f, 0.88f), (2.25f, 0.78f)],
        Width = 1.84f,
        Axles = [1.41f, -1.41f],
        Roundness = 0.85f,
        Front = new(Bow: 0.2f, Taper: 0.05f, Corner: 0.2f),
        Rear = new(Bow: 0.1f, Taper: 0.05f, Corner: 0.17f),
        Cabin = new(Cowl: 1.0f, Header: (0.24f, 1.42f), RoofEnd: (-2.02f, 1.41f), Foot: -2.36f)
        {
            GlassEnd = (-2.05f, -1.8f),
            Pillars = [-0.3f, -1.25f],
            Frames = Finish.Chrome,
            Lean = 0.34f,
            Wrap = (0.22f, 0.13f),
            Taper = 0.03f,
            RearWindow = (0.16f, 0.88f, 0.92f),
        },
        Features = car =>
        {
            car.Grille(Across((0.36f, 0.52f), (0.4f, 0.7f)), bars: 13, trim: Finish.Chrome);
            car.Grille(Across((0.76f, 0.25f), (0.72f, 0.38f)), slats: 1);
            car.HeadLamp(Shape((0.44f, 0.6f), (0.83f, 0.61f), (0.84f, 0.73f), (0.44f, 0.705f)), lenses: 3);
            car.TailLamp(Shape((0.6f, 0.64f), (0.85f, 0.64f), (0.84f, 0.93f), (0.66f, 0.93f)));
            car.Mark(View.Rear, Across((0.58f, 0.85f), (0.6f, 0.875f)), Finish.Chrome);
            car.Plate(0.735f);
            car.Badge(View.Front, 0.61f);
            car.Skirts(sill: 0.25f, front: 0.22f, rear: 0.38f, Finish.Plastic);
            car.Exhausts(0.31f, 0.042f, 0.58f);
            car.Doors(0.8f, -0.27f, -1.22f);
            car.Bonnet(0.62f, 2.1f);
            car.Bumpers(front: 0.48f, rear: 0.58f);
            // The rails run from z 0 back to -1.75, which keeps them within the roof's span of
            // 0.24 to -2.02.
            car.RoofRails(0.52f, 0, -1.75f, Finish.Chrome);
            car.SpoilerSeat(-1.98f, 0.52f);
            car.Upholstery(0x8A6B48);
        },
    };

    public static readonly BodyShape Limousine = new()
    {
        Deck = [(-2.8f, 1.0f), (-2.0f, 1.08f), (0.9f, 1.08f), (2.0f, 1.02f), (2.48f, 0.95f)],
        Width = 1.94f,
        Axles = [1.62f, -1.62f],
        WheelRadius = 0.37f,
        Roundness = 0.75f,
        Floor = (0.19f, 0.21f, 0.28f),
        Front = new(Bow: 0.14f, Taper: 0.04f, Corner: 0.16f),
        Rear = new(Bow: 0.12f, Taper: 0.08f, Corner: 0.2f, Rake: 0.06f),
        Waist = 0.01f,
        Cabin = new(Cowl: 0.92f, Header: (0.25f, 1.49f), RoofEnd: (-1.4f, 1.48f), Foot: -2.08f)
        {
            GlassEnd = (-1.42f, -1.22f),
            Pillars = [-0.36f],
            Frames = Finish.Chrome,
            PillarFinish = Finish.Chrome,
            Lean = 0.33f,
            Wrap = (0.18f, 0.14f),
            RearWindow = (0.14f, 0.84f, 0.8f),
        },
        Features = car =>
        {
            car.Grille(Across((0.33f, 0.46f), (0.37f, 0.88f)), bars: 15, trim: Finish.Chrome);
            car.Grille(Across((0.8f, 0.28f), (0.78f, 0.38f)), slats: 1, trim: Finish.Chrome);
            car.HeadLamp(Bar(0.48f, 0.72f, 0.86f, 0.85f), lenses: 3);
            car.TailLamp(Shape((0.6f, 0.66f), (0.82f, 0.66f), (0.81f, 0.9f), (0.64f, 0.9f)));
            car.Mark(View.Rear, Across((0.5f, 0.865f), (0.5f, 0.895f)), Finish.Chrome);
            // This view takes (z, height). The strip begins at -3, beyond the tail at -2.8, so it
            // reaches the very end of the body. It stops at 1.2, just behind the front tyre, whose
            // rear edge is at 1.62 - 0.37 = 1.25.
            car.Mark(View.Through, Bar(-3, 0.4f, 1.2f, 0.425f), Finish.Chrome);
            car.Plate(0.75f);
            car.Exhausts(0.33f, 0.045f, 0.6f);
            car.Doors(0.82f, -0.33f, -1.4f);
            car.Bonnet(0.45f, 2.36f);
            car.Bumpers(front: 0.44f, rear: 0.6f);
            // On looks up the deck's surface on the centre line at z 2.27, so the ornament follows
            // when Deck changes and only its lift of 0.035 is fixed.
            car.Solid(Finish.Chrome)
                .Ball(car.On(View.Deck, 0, 2.27f) + new Vector3(0, 0.035f, 0), new(0.012f, 0.045f, 0.03f), 6);
            car.Upholstery(0xC9BBA0);
        },
    };
}
