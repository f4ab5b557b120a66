/*
 * Holds the general icons and the helpers that the whole icon set is drawn with. A field passes
 * path text to Lines, which makes a 24 by 24 sprite whose callback has Draw parse and paint the
 * text. Circle and Star return path text too, so they can be joined to hand-written paths. Coin
 * skips Lines because it needs colours other than white.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>White line drawings on a grid of 24, written as SVG paths. They take the colour of the image that shows them.</summary>
public static partial class Icons
{
    /// <summary>
    /// Left, Right and Undo call Pointing because their direction belongs to the layout; an icon
    /// whose direction must survive mirroring, such as UTurn, leaves it out.
    /// </summary>
    public static readonly Sprite Left = Lines("M15 5 8 12l7 7").Pointing();
    public static readonly Sprite Right = Lines("m9 5 7 7-7 7").Pointing();
    public static readonly Sprite Up = Lines("m5 15 7-7 7 7");
    public static readonly Sprite Down = Lines("m5 9 7 7 7-7");
    public static readonly Sprite Close = Lines("M6 6l12 12M18 6 6 18");
    public static readonly Sprite Check = Lines("m4.5 12.5 5 5L20 6.5");
    public static readonly Sprite Plus = Lines("M12 5v14M5 12h14");
    public static readonly Sprite Minus = Lines("M5 12h14");
    /// <summary>
    /// Stroking the filled path as well rounds its corners and makes it 1 unit larger all round,
    /// half the stroke's width. Favourite does the same.
    /// </summary>
    public static readonly Sprite Play = Lines("M7 4.5v15L19.5 12z", solid: "M7 4.5v15L19.5 12z");
    public static readonly Sprite Pause = Lines("", solid: "M6 4h4.5v16H6zM13.5 4H18v16h-4.5z");
    public static readonly Sprite Home = Lines("m3 11.5 9-8 9 8M5.5 10v10h4.5v-6h4v6h4.5V10");
    public static readonly Sprite Replay = Lines("M4.5 9A8 8 0 1 1 4.2 14M4 4v5.2h5.2");
    public static readonly Sprite Undo = Lines("M8 5 3.5 9.5 8 14M4 9.5h11a5 5 0 0 1 0 10h-4").Pointing();
    public static readonly Sprite Trash = Lines("M4 7h16M9.5 7V4h5v3M6 7l1 13h10l1-13M10 11v5M14 11v5");
    public static readonly Sprite Locked = Lines("M5 11h14v9.5H5zM8 11V7.5a4 4 0 0 1 8 0V11M12 15v2");
    public static readonly Sprite Unlocked = Lines("M5 11h14v9.5H5zM8 11V7.5a4 4 0 0 1 7.7-1.5M12 15v2");
    /// <summary>
    /// new(12) sets both X and Y to 12, the middle of the grid.
    /// </summary>
    public static readonly Sprite Settings = Lines(Star(new(12), 8, 9.5f, 7, flatTips: true) + Circle(12, 12, 3));
    public static readonly Sprite Sliders = Lines(
        "M4 6h16M4 12h16M4 18h16",
        solid: Circle(9, 6, 2.6f) + Circle(16, 12, 2.6f) + Circle(8, 18, 2.6f)
    );
    public static readonly Sprite Eye = Lines("M2 12c5-9 15-9 20 0-5 9-15 9-20 0z" + Circle(12, 12, 2.8f));
    /// <summary>
    /// The dot is a line only 0.1 long: its round caps swell it to a spot about 2 across. Warning
    /// and Spray use the same trick.
    /// </summary>
    public static readonly Sprite Info = Lines(Circle(12, 12, 9.5f) + "M12 11v6M12 7.4v.1");
    public static readonly Sprite Warning = Lines("M12 3.5 2.5 20h19zM12 10v4M12 17v.1");
    public static readonly Sprite Globe = Lines(
        Circle(12, 12, 9.5f) + "M2.5 12h19M12 2.5c-5.5 5-5.5 14 0 19 5.5-5 5.5-14 0-19"
    );
    public static readonly Sprite Cloud = Lines("M7 19a4.6 4.6 0 0 1-.6-9.1 6 6 0 0 1 11.6 1.1 4 4 0 0 1-.5 8z");
    public static readonly Sprite Person = Lines(Circle(12, 8, 4) + "M4.5 21c.5-8.5 14.5-8.5 15 0");
    public static readonly Sprite Mail = Lines("M3 5.5h18v13H3zM3.5 6.5 12 13l8.5-6.5");
    public static readonly Sprite Bell = Lines("M4 17.5c2-2 2-4 2-7.5a6 6 0 0 1 12 0c0 3.5 0 5.5 2 7.5zM10 21h4");
    public static readonly Sprite Clock = Lines(Circle(12, 13.5f, 8) + "M12 9.5v4.3l2.8 1.7M9.5 2h5");
    public static readonly Sprite Screen = Lines("M3 4.5h18v12H3zM8 20.5h8M12 17v3");
    public static readonly Sprite Video = Lines("M3 5h18v14H3z", solid: "M9.5 8.3v7.4l6.5-3.7z");
    public static readonly Sprite SoundFull = Lines("M15 9a4.5 4.5 0 0 1 0 6M18 5.8a9 9 0 0 1 0 12.4", solid: Speaker);
    public static readonly Sprite SoundLow = Lines("M15 9a4.5 4.5 0 0 1 0 6", solid: Speaker);
    public static readonly Sprite SoundOff = Lines("m16 9.5 5 5m0-5-5 5", solid: Speaker);
    public static readonly Sprite MusicOn = Lines(
        "M9 17V5.5L19 3.5V15",
        solid: Circle(6.7f, 17.5f, 3.2f) + Circle(16.7f, 15.5f, 3.2f)
    );
    public static readonly Sprite MusicOff = Lines(
        "M9 17v-4M10 5.3l9-1.8V13M3 3l18 18",
        solid: Circle(6.7f, 17.5f, 3.2f)
    );
    public static readonly Sprite Favourite = Lines(Star(new(12), 5, 10, 4.6f), solid: Star(new(12), 5, 10, 4.6f));
    public static readonly Sprite Store = Lines("M4.5 8h15l1 12.5h-17zM8.5 11V6.5a3.5 3.5 0 0 1 7 0V11");
    public static readonly Sprite Flag = Lines(
        "M5 21.5V3.5h15v11H5",
        solid: "M5 3.5h5V9H5zM15 3.5h5V9h-5zM10 9h5v5.5h-5z"
    );
    public static readonly Sprite Trophy = Lines(
        "M7 3.5h10V9a5 5 0 0 1-10 0zM7 5.5H3c0 4 1.5 5.5 4.3 5.5M17 5.5h4c0 4-1.5 5.5-4.3 5.5M12 14v6M8 20.5h8"
    );
    public static readonly Sprite Road = Lines("M8 3.5 3.5 20.5M16 3.5l4.5 17M12 4v2.5M12 10.5v3M12 17.5v3");
    public static readonly Sprite Car = Lines("M5 11l2-6h10l2 6M3.5 11h17v6.5h-17zM6 18v2M18 18v2M7 14.2h1M16 14.2h1");
    public static readonly Sprite Helicopter = Lines(
        "M4 4.5h16M12 4.5V8M9 8h5a4 4 0 0 1 0 8H9a3 3 0 0 1-3-3v-2a3 3 0 0 1 3-3zM6 11.5H1.5M1.5 9.5v4M7.5 20h9M9.5 16v4M14.5 16v4"
    );

    /// <summary>Up, round to the right and back down, as the chase's course runs; it stands for the course, so a
    /// mirrored layout keeps it.</summary>
    public static readonly Sprite UTurn = Lines("M7 21V10a5 5 0 0 1 10 0v6M13.5 13l3.5 3.5 3.5-3.5");
    public static readonly Sprite Drift = Lines("M3.5 20.5c10-2-3-12 10-16.5M10.5 21c10.5-2.5-2.5-11.5 10-15.5");
    public static readonly Sprite Crash = Lines(Star(new(12), 8, 10, 5));
    public static readonly Sprite Engine = Lines("M6 8.5h9l2 3h4v7h-11l-2-2H6zM8 5h6M11 5v3.5M2.5 10v5M2.5 12.5H6");
    public static readonly Sprite Spray = Lines(
        "M5 21V11.5L7.5 8h4l2.5 3.5V21zM8 8V4.5h3V8M15.5 5h.1M19 3h.1M19 7h.1M22 5h.1"
    );
    public static readonly Sprite Wrench = Lines(
        "M20.3 6.5 17 9.8 14.2 7l3.3-3.3a5.5 5.5 0 0 0-7.2 7.1l-6.5 6.5a2 2 0 0 0 2.9 2.9l6.5-6.5a5.5 5.5 0 0 0 7.1-7.2z"
    );
    public static readonly Sprite Camera = Lines("M3 7.5h4.5L9 4.5h6l1.5 3H21v12H3z" + Circle(12, 13, 3.4f));

    /// <summary>In its own colours.</summary>
    public static readonly Sprite Coin = new(
        24,
        24,
        canvas =>
        {
            // Later shapes cover earlier ones, so the order matters: the disc of 8.8 leaves a ring
            // 2.2 wide of the disc of 11, and the mark goes on top.
            Draw(canvas, Circle(12, 12, 11), Theme.DeepAmber);
            Draw(canvas, Circle(12, 12, 8.8f), Color.Hex(0xFFD45C));
            Draw(canvas, "M8.7 8.3h6.6l-6.6 7.4h6.6", Color.Hex(0xB5620C), width: 2);
        }
    );

    /// <summary>
    /// Const, so that the sound icons above can use it whatever the order in which static fields
    /// are set.
    /// </summary>
    const string Speaker = "M2.5 8.5H7L12 4v16l-5-4.5H2.5z";

    /// <summary>An icon of stroked lines and solid shapes.</summary>
    public static Sprite Lines(string lines, string solid = "", float width = 2) =>
        new(
            24,
            24,
            canvas =>
            {
                // The width must be above 0 here, since Draw would otherwise fill the lines
                // instead of stroking them.
                Draw(canvas, lines, Color.White, width);
                Draw(canvas, solid, Color.White);
            }
        );

    /// <summary>Strokes a path or, without a width, fills it.</summary>
    public static void Draw(SKCanvas canvas, string path, Color color, float width = 0)
    {
        // The parser returns null for text it can't read, and the exception then names the path at
        // fault. The path and the paint hold native memory, which using frees after each drawing.
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
        // A stroke reaches half its width beyond the path, so a circle of radius 9.5 drawn with
        // width 2 extends to 10.5 from its centre. Allow for that near the edge of the grid.
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing. Circle(12, 12, 3)
    /// starts at (9, 12), goes 6 to the right and then 6 back.
    /// </summary>
    public static string Circle(float x, float y, float r) =>
        $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z";

    /// <summary>
    /// Goes clockwise from the top, taking the outer radius for tips and the inner one for the
    /// notches between them.
    /// </summary>
    public static string Star(Vector2 centre, int tips, float outer, float inner, bool flatTips = false)
    {
        // A pointed tip takes one outer and one inner corner, a flat tip two of each.
        var perTip = flatTips ? 4 : 2;
        var corners = Enumerable
            .Range(0, tips * perTip)
            .Select(i =>
            {
                // Flat tips are turned back by half a step so that the first one is centred on the
                // top. With 8 tips there are 32 corners 11.25 degrees apart, and the first two lie
                // at -5.625 and 5.625 degrees.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i - (flatTips ? 0.5f : 0)) / (tips * perTip));
                // The first half of each tip's corners is outer: of every four, 0 and 1 are outer
                // and 2 and 3 inner; of every two, 0 is outer and 1 inner.
                var radius = i % perTip < perTip / 2 ? outer : inner;
                // Y grows downwards, so the cosine is subtracted to put angle 0 at the top. For
                // Favourite, corner 0 is "12 2" and corner 1, at 36 degrees, is "14.7 8.28".
                return $"{centre.X + sin * radius:0.##} {centre.Y - cos * radius:0.##}";
            });
        return $"M{string.Join('L', corners)}z";
    }
}
