/*
 * Describes the vehicles that work for a living: a taxi, a van, a bus and a lorry. The taxi is
 * derived from Saloon, while the others are shapes of their own. Much of their look comes from
 * plain boxes, given as a centre and a full size, which are set on the body and do not follow Deck
 * or Cabin when those change.
 */
using static Zephrana.Content.Outline;

namespace Zephrana.Content;

public static partial class Bodies
{
    /// <summary>
    /// Copies Saloon at each read and replaces only Features. The new delegate calls the saloon's
    /// own first, as otherwise its lamps, doors and grilles would be lost. Being a property
    /// matters: Saloon is initialised in another part of this class, and C# does not define the
    /// order of static fields between parts.
    /// </summary>
    public static BodyShape Taxi =>
        Saloon with
        {
            Features = car =>
            {
                Saloon.Features(car);
                car.Solid(Finish.Light).Box(new(0, 1.48f, -0.3f), new(0.46f, 0.13f, 0.16f));
                // This dark box is 0.17 deep against 0.16 for the lit sign, so it shows 0.005
                // beyond it at front and rear. If the depths were equal, the faces would coincide.
                car.Solid(Finish.Black).Box(new(0, 1.485f, -0.3f), new(0.3f, 0.05f, 0.17f));
                car.Mark(View.Side, Bar(-0.9f, 0.6f, 0.9f, 0.68f), Finish.Black);
            },
        };

    public static readonly BodyShape Van = new()
    {
        Deck = [(-2.6f, 1.25f), (1.6f, 1.22f), (2.1f, 1.1f), (2.45f, 0.95f)],
        Width = 1.98f,
        Axles = [1.6f, -1.6f],
        WheelRadius = 0.35f,
        Floor = (0.26f, 0.26f, 0.34f),
        Roundness = 0.6f,
        Waist = 0,
        Rear = new(Bow: 0.02f, Taper: 0, Corner: 0.08f),
        Cabin = new(Cowl: 1.75f, Header: (0.95f, 2.05f), RoofEnd: (-2.48f, 2.1f), Foot: -2.54f)
        {
            GlassEnd = (0.25f, 0.25f),
            Lean = 0.12f,
            Wrap = (0.2f, 0.02f),
            Taper = 0,
            RearWindow = (0.25f, 0.8f, 0.85f),
        },
        Features = car =>
        {
            car.Skirts(sill: 0.42f, front: 0.56f, rear: 0.55f, Finish.Plastic);
            car.Grille(Across((0.42f, 0.6f), (0.5f, 0.88f)), slats: 2, trim: Finish.Gunmetal);
            car.HeadLamp(Shape((0.55f, 0.72f), (0.88f, 0.76f), (0.9f, 0.96f), (0.55f, 0.88f)));
            car.TailLamp(Bar(0.78f, 0.68f, 0.95f, 1.14f));
            // A strip 0.02 wide across the centre line that splits the tail into two doors. It
            // starts at the top of the rear skirt, 0.55, and ends at deck height, 1.25.
            car.Mark(View.Rear, Bar(-0.01f, 0.55f, 0.01f, 1.25f), Finish.Plastic);
            car.Plate(0.68f);
            car.Doors(1.4f, 0.25f);
        },
    };

    public static readonly BodyShape Bus = new()
    {
        Deck = [(-5.4f, 1.4f), (4.9f, 1.4f)],
        Width = 2.5f,
        Axles = [2.7f, -2.7f],
        WheelRadius = 0.48f,
        TyreWidth = 0.32f,
        Floor = (0.32f, 0.34f, 0.42f),
        Roundness = 0.35f,
        Crown = 0.01f,
        Waist = 0,
        Front = new(Bow: 0.1f, Taper: 0, Corner: 0.12f),
        Rear = new(Bow: 0.04f, Taper: 0, Corner: 0.1f),
        Cabin = new(Cowl: 4.82f, Header: (4.6f, 2.95f), RoofEnd: (-5.28f, 2.95f), Foot: -5.35f)
        {
            GlassEnd = (-4.9f, -4.9f),
            Pillars = [3.5f, 2.1f, 0.7f, -0.7f, -2.1f, -3.5f],
            PillarFinish = Finish.Gloss(0x55595F),
            Roof = Finish.Gloss(0xE9E7E0),
            Lean = 0.03f,
            Wrap = (0.12f, 0.05f),
            Taper = 0,
            RearWindow = (0.2f, 0.7f, 0.85f),
        },
        Features = car =>
        {
            car.Skirts(sill: 0.46f, front: 0.6f, rear: 0.66f, Finish.Plastic);
            // The band overruns the body, which spans z -5.4 to 4.9, so that it covers the full
            // length of the side above the windows.
            car.Mark(View.CabinSide, Bar(-6, 2.58f, 6, 3), Finish.Paint, 3);
            car.Mark(View.Side, Bar(-5.3f, 1.12f, 4.7f, 1.26f), Finish.Gloss(0xE9E7E0));
            // Glass for the lower part of the entrance. It rises to the deck at 1.4, where the
            // side windows begin, and starts just ahead of the first pillar at 3.5.
            car.Mark(View.Side, Bar(3.55f, 0.5f, 4.5f, 1.4f), Finish.Glass, 2);
            car.Mark(View.Canopy, Bar(-0.7f, 0.78f, 0.7f, 0.88f), Finish.Gloss(0xFFB02E), 2);
            car.HeadLamp(Bar(0.68f, 0.7f, 1.14f, 0.9f));
            car.TailLamp(Bar(0.92f, 0.78f, 1.16f, 1.28f));
            car.Grille(Across((0.7f, 0.95f), (0.7f, 1.3f)), slats: 2, trim: Finish.Gunmetal, view: View.Rear);
            car.Plate(0.79f);
            car.Doors(4.7f);
            car.Solid(Finish.Gloss(0xC9CBCC)).Box(new(0, 3.05f, -1.5f), new(1.6f, 0.22f, 2.4f));
        },
    };

    public static readonly BodyShape Lorry = new()
    {
        Deck = [(-3.7f, 1.0f), (1.0f, 1.0f), (1.3f, 1.65f), (3.3f, 1.62f)],
        Width = 2.3f,
        Axles = [2.1f, -2.1f],
        WheelRadius = 0.46f,
        TyreWidth = 0.32f,
        Floor = (0.48f, 0.4f, 0.55f),
        Roundness = 0.45f,
        Crown = 0.01f,
        Waist = 0,
        Front = new(Bow: 0.08f, Taper: 0.02f, Corner: 0.14f),
        Rear = new(Bow: 0.01f, Taper: 0, Corner: 0.05f),
        Arch = new(Gap: 0.06f, Lip: 0.07f, Flare: 0.03f) { Finish = Finish.Plastic },
        Cabin = new(Cowl: 3.22f, Header: (2.95f, 2.55f), RoofEnd: (1.56f, 2.58f), Foot: 1.5f)
        {
            GlassEnd = (1.95f, 1.95f),
            Lean = 0.08f,
            Wrap = (0.1f, 0.02f),
            Taper = 0,
            RearWindow = default,
        },
        Features = car =>
        {
            // Turns everything behind the cab to plastic. The area extends past the tail at -3.7
            // and above the deck's highest point of 1.65, and stops at 1.45, just behind the
            // cabin's Foot at 1.5.
            car.Panel(View.Through, Bar(-4, 0, 1.45f, 2), Finish.Plastic);
            car.Skirts(sill: 0.6f, front: 0.75f, rear: 0, Finish.Plastic);
            car.Grille(Across((0.58f, 0.85f), (0.7f, 1.42f)), slats: 3, trim: Finish.Gunmetal);
            car.HeadLamp(Bar(0.68f, 0.8f, 1.06f, 1.0f));
            car.TailLamp(Bar(0.7f, 0.68f, 1.08f, 0.9f));
            car.Plate(0.78f);
            car.Doors(3.0f);
            // The cargo box spans z -3.72 to 1.38 and heights 1.05 to 3.25. That leaves 0.12 to
            // the cab, and hides the step where the deck climbs from 1.0 to 1.65.
            car.Solid(Finish.Gloss(0xE4E2DA)).Box(new(0, 2.15f, -1.17f), new(2.4f, 2.2f, 5.1f));
            // The coloured band is 2.43 wide on a box of 2.4, so it stands out by 0.015 on each
            // side.
            car.Solid(Finish.Coloured).Box(new(0, 1.75f, -1.17f), new(2.43f, 0.45f, 4.7f));
            car.Solid(Finish.Gunmetal).BothSides(m => m.Box(new(0.2f, 2.15f, -3.72f), new(0.04f, 2.1f, 0.05f)));
        },
    };
}
