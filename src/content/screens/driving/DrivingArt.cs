/*
 * Holds the driving screen's sprites: line icons made from path data, and larger pictures painted
 * by a callback on a canvas of fixed size. The wheel, the tachometer and the needle are drawn on
 * 100 by 100, so that they turn about 50, 50. The layout sketches are put together from the icons.
 * Static fields are set from top to bottom, so the icons must stay above the sketches that use
 * them.
 */
using SkiaSharp;
using static Zephrana.Content.Icons;

namespace Zephrana.Content;

/// <summary>The drawings of the driving screen.</summary>
public static class DrivingArt
{
    /// <summary>Degrees that the tachometer's scale reaches to each side of the top.</summary>
    public const float Sweep = 125;

    public static readonly Sprite Gas = Lines("M7.5 2.5h9l1 19h-11zM10.5 7v10M13.5 7v10", width: 1.6f);
    public static readonly Sprite Brake = Lines("M3 6h18l-1.5 12h-15zM8 9.5v5M12 9.5v5M16 9.5v5", width: 1.6f);
    public static readonly Sprite Handbrake = Lines(
        Circle(12, 12, 7.5f)
            + "M10 16V8h2.6a2.4 2.4 0 0 1 0 4.8H10M3.5 6a10.5 10.5 0 0 0 0 12M20.5 6a10.5 10.5 0 0 1 0 12",
        width: 1.6f
    );
    public static readonly Sprite Neutral = Lines("M7 19V5l10 14V5", width: 2.4f);
    public static readonly Sprite Dial = Lines("M5 19.5a9.5 9.5 0 1 1 14 0M12 13.5l4.5-5");
    public static readonly Sprite Cruise = Lines("M6 20a8.5 8.5 0 1 1 12 0M12 14 8.5 10.5M1.5 2.5l3.3 3.3M5 2.5V6H1.5");
    public static readonly Sprite Axles = Lines(
        "M4 3v6M20 3v6M4 15v6M20 15v6M4 6h16M4 18h16M12 6v12",
        solid: Circle(12, 18, 3)
    );
    public static readonly Sprite Arrows = Lines("M9 6l-6 6 6 6M15 6l6 6-6 6");
    public static readonly Sprite Tilt = Lines(
        "M2.5 11.5 18.5 5l3.3 8-16 6.5zM4 6.5a9 9 0 0 1 6-3.5M20 18a9 9 0 0 1-6 3.5"
    );
    public static readonly Sprite WheelIcon = Lines(
        Circle(12, 12, 9.5f) + "M3 11h18M12 11v10",
        solid: Circle(12, 12, 3)
    );

    /// <summary>The 4x4 button in the normal, the high and the low range.</summary>
    public static readonly Sprite[] Ranges = [Lettered("4×4"), Lettered("4H"), Lettered("4L")];

    /// <summary>
    /// Later calls paint over earlier ones. The rim is a stroke of 10 at radius 44, so it covers 39
    /// to 49, and the two thin light circles run along exactly those edges. The amber block at the
    /// top makes the wheel's turn visible.
    /// </summary>
    public static readonly Sprite Wheel = new(
        100,
        100,
        canvas =>
        {
            var dark = Theme.Panel.WithAlpha(0.8f);
            Draw(canvas, "M9 44h82v11L62 60 56 92H44L38 60 9 55z", dark);
            Draw(canvas, Circle(50, 50, 44), dark, 10);
            Draw(canvas, Circle(50, 50, 49) + Circle(50, 50, 39), Color.White.WithAlpha(0.35f), 0.6f);
            Draw(canvas, Circle(50, 52, 8), Theme.Amber, 1.5f);
            Draw(canvas, "M48 1h4v10h-4z", Theme.Amber);
        }
    );

    public static readonly Sprite Tachometer = new(
        100,
        100,
        canvas =>
        {
            // Counts the gaps, so the loop draws 33 marks. Each gap is 250 / 32, about 7.8
            // degrees: mark 0 stands at -125, mark 16 at the top and mark 32 at +125. Every fourth
            // mark is a long one.
            const int Ticks = 32;
            Draw(canvas, Circle(50, 50, 49), Theme.Glass);
            Draw(canvas, Circle(50, 50, 49), Theme.Line, 0.6f);
            for (var tick = 0; tick <= Ticks; tick++)
            {
                // Save returns the count to go back to. Without the restore below, each rotation
                // would add to the one before.
                var (state, isMain) = (canvas.Save(), tick % 4 == 0);
                canvas.RotateDegrees(Sweep * (2f * tick / Ticks - 1), 50, 50);
                // The warning colour starts at mark 27, about 86 degrees right of the top.
                Draw(
                    canvas,
                    isMain ? "M50 5v7" : "M50 5v3.5",
                    tick >= 27 ? Theme.Bad : Theme.Text.WithAlpha(isMain ? 1 : 0.55f),
                    isMain ? 1.5f : 0.8f
                );
                canvas.RestoreToCount(state);
            }
        }
    );

    /// <summary>
    /// Drawn pointing straight up on a canvas of the dial's size, so turning the whole picture
    /// about its centre moves the tip along the marks.
    /// </summary>
    public static readonly Sprite Needle = new(
        100,
        100,
        canvas => Draw(canvas, "M49.2 3h1.6l1.4 19h-4.4z", Theme.Amber)
    );

    /// <summary>A sketch of the window in each layout, at 3 × steering + pedals.</summary>
    public static readonly Sprite[] Layouts =
    [
        .. Enumerable.Range(0, 9).Select(i => Sketch(steering: i / 3, pedals: i % 3)),
    ];

    static Sprite Lettered(string text) =>
        new(24, 24, canvas => TextLayout.Of(text, new(13, Bold: true)).DrawCentered(canvas, new(12), Color.White));

    /// <summary>
    /// Steering 0 is the wheel, 1 the arrows and 2 the tilt; pedals 0 stand together, 1 is the
    /// slider and 2 puts the brake at the left. Index 7, for example, is steering 2 with pedals 1:
    /// the tilt icon at the top middle, the slider at the right and no brake.
    /// </summary>
    static Sprite Sketch(int steering, int pedals) =>
        new(
            160,
            90,
            canvas =>
            {
                Draw(canvas, "M1 1h158v88H1z", Color.Black.WithAlpha(0.35f));
                Draw(canvas, "M1 1h158v88H1zM74 30 50 89M86 30l24 59M1 30h158", Theme.Line, 1);
                Stamp(canvas, Car, 67, 46);
                Stamp(
                    canvas,
                    steering == 0 ? WheelIcon
                        : steering == 1 ? Arrows
                        : Tilt,
                    steering == 2 ? 67 : 10,
                    steering == 2 ? 3 : 56
                );
                Stamp(canvas, pedals == 1 ? Sliders : Gas, 128, 56);
                if (pedals != 1)
                    Stamp(canvas, Brake, pedals == 0 ? 104 : 10, 56);
            }
        );

    /// <summary>
    /// Shifts the canvas and then shifts it back, so the next stamp again counts from the corner of
    /// the sketch.
    /// </summary>
    static void Stamp(SKCanvas canvas, Sprite icon, float x, float y)
    {
        canvas.Translate(x, y);
        icon.Draw(canvas, 26, 26);
        canvas.Translate(-x, -y);
    }
}
