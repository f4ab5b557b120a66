namespace Zephrana.Content;

public sealed partial class Poster
{
    // A coupé from the side, facing right; the origin is on the road below its tail.
    const string Body =
        "M10-26L2-48L4-78Q30-84 66-86C110-104 140-122 190-124C236-125 258-118 304-88C360-84 410-74 438-58L444-38L440-26"
        + "L446-16H396V-32A41 41 0 0 0 314-32V-16H134V-32A41 41 0 0 0 52-32V-19Z";
    const string Glass = "M104-88C136-108 158-116 192-117C230-118 248-111 282-87Z";
    const string RimLight = "M5-78Q30-84 66-86C110-104 140-122 190-124C236-125 258-118 304-88C360-84 410-74 438-58";

    /// <summary>The car, with the smoke of its rear tyres trailing to the left.</summary>
    public Poster Car(float x, Color paint)
    {
        var state = canvas.Save();
        canvas.Translate(x, Ground);
        Smoke(paint);
        HeadlampBeam();
        Box(-4, -7, 456, 14, ink.Shade(0.35f).WithAlpha(0.8f), 7);
        Box(40, -76, 370, 62, ink.Shade(0.3f));

        var dark = Color.Lerp(paint, ink, 0.72f);
        Outline("M22-82L16-103M44-84L36-103", 4, ink, ink);
        Outline("M-8-112L54-105L52-100L-4-102Z", 0, dark, ink);
        Outline(
            Body,
            0,
            Color.Lerp(paint, Color.White, 0.25f),
            paint,
            paint.Shade(0.9f),
            Color.Lerp(paint, ink, 0.4f),
            dark
        );
        Outline(Glass, 0, Color.Lerp(zenith, haze, 0.35f), ink);
        Outline("M172-115L164-88", 5, ink, ink);
        Outline("M214-116L190-88H208L230-114Z", 0, Color.White.WithAlpha(0.22f), Color.Transparent);
        Outline("M164-86Q158-50 176-28H286Q298-56 288-85M176-73H194", 1.5f, dark, dark);
        Outline("M10-69Q200-84 420-62", 1.5f, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.2f));
        Outline("M134-16V-24H314V-16ZM414-26L420-42H442L439-26ZM268-88Q270-99 286-96L288-87Z", 0, ink, ink);
        Outline(RimLight, 2, Color.Lerp(glow, Color.White, 0.7f), glow);

        Halo(4, -64, 46, Color.Hex(0xFF2A2A, 0.7f));
        Outline("M3-71L34-70L26-61L3-60Z", 0, Color.Hex(0xFF6A5A), Color.Hex(0xE01020));
        Halo(432, -56, 40, Color.White.WithAlpha(0.7f));
        Outline("M396-66Q422-62 436-55L438-49L408-56Z", 0, Color.White, Color.White);
        Wheel(93);
        Wheel(355);
        for (var i = 0; i < 9; i++)
            Halo(
                70 - i * 16,
                -6 - random.Between(0, 3 * i),
                22 + 4 * i,
                Color.Lerp(glow, Color.White, 0.6f).WithAlpha(0.32f)
            );
        canvas.RestoreToCount(state);
        return this;
    }

    void Smoke(Color paint)
    {
        for (var i = 70; i > 0; i--)
        {
            var (along, radius) = (i / 70f, (16 + i * 0.8f) * random.Between(0.6f, 1.1f));
            var lit = Color.Lerp(Color.Lerp(glow, Color.White, 0.65f), haze, along * 0.8f + random.Between(0, 0.2f));
            Disc(
                70 - along * 560,
                -radius - random.Between(0, along * 50),
                radius,
                lit.WithAlpha(0.3f * (1.04f - along))
            );
        }
        using var mark = Graded(new(-620, 0), new(90, 0), ink.WithAlpha(0), ink.Shade(0.3f));
        canvas.DrawRect(-620, -3, 710, 7, mark);
        Halo(220, 10, 150, paint.WithAlpha(0.12f));
    }

    void HeadlampBeam()
    {
        using var beam = SkiaSharp.SKPath.ParseSvgPathData("M432-58L800-76V8L432-50Z");
        using var light = Graded(new(432, 0), new(760, 0), Color.White.WithAlpha(0.45f), glow.WithAlpha(0));
        canvas.DrawPath(beam, light);
    }

    void Wheel(float x)
    {
        const float Radius = 35;
        var metal = Color.Lerp(glow, Color.White, 0.55f).Shade(0.85f);
        Disc(x, -Radius + 2, Radius, Color.Hex(0x0B0B10));
        Disc(x, -Radius + 2, 26, metal);
        Disc(x, -Radius + 2, 23.5f, Color.Hex(0x1B1B24));
        for (var spoke = 0; spoke < 10; spoke++)
        {
            var (sin, cos) = MathF.SinCos(x + spoke / 2 * MathF.Tau / 5 + spoke % 2 * 0.3f);
            Outline($"M{x} {2 - Radius}l{cos * 24} {sin * 24}", 2.6f, metal, metal);
        }
        Disc(x, -Radius + 2, 4.5f, Color.Hex(0x1B1B24));
    }
}
