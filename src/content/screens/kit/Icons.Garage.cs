/*
 * Draws the garage's icons, each from stroked lines and, where needed, solid shapes handed to
 * Lines. The zoom and axle icons are joined from the path constants at the end, so a change to one
 * of those alters each icon built on it. Joining works because the pieces begin with an absolute M
 * and so don't depend on where the last one ended.
 */
namespace Zephrana.Content;

public static partial class Icons
{
    public static readonly Sprite Speed = Lines(
        "M4.5 19a9.5 9.5 0 1 1 15 0M12 13.5l4.5-5",
        solid: Circle(12, 13.5f, 2)
    );
    public static readonly Sprite Bolt = Lines("M13.5 2.5 5 13.5h6.5l-1 8L19 10.5h-6.5z");
    public static readonly Sprite Balance = Lines(
        "M3 11.5h18M12 12l-4.5 8h9z",
        solid: Circle(6, 7.5f, 2.3f) + Circle(18, 7.5f, 2.3f)
    );
    public static readonly Sprite Turbo = Lines("M11 5a8 8 0 1 0 7.5 5.2H22V5z" + Circle(11, 13, 3.4f));
    public static readonly Sprite CoilSpring = Lines("M12 2v3M7 5h10L7 9l10 2-10 4 10 1-10 3h10M12 19v3");
    public static readonly Sprite GearGate = Lines(
        "M5 5v14M12 5v14M19 5v7H5",
        solid: Circle(5, 5, 2.2f)
            + Circle(12, 5, 2.2f)
            + Circle(19, 5, 2.2f)
            + Circle(5, 19, 2.2f)
            + Circle(12, 19, 2.2f)
    );
    public static readonly Sprite PaintDrop = Lines(
        "M12 2.5c4 5 7 8 7 12a7 7 0 0 1-14 0c0-4 3-7 7-12zM9 15a3 3 0 0 0 3 3"
    );
    /// <summary>
    /// The upright spoke runs from the hub's edge, 2 from the centre, to 9, just short of the rim
    /// at 9.5.
    /// </summary>
    public static readonly Sprite Rim = Lines(
        Circle(12, 12, 9.5f)
            + Circle(12, 12, 2)
            + "M12 10V3M14 11.4l6.6-2.2M13.2 13.6l4 5.7M10.8 13.6l-4 5.7M10 11.4 3.4 9.2"
    );
    public static readonly Sprite RearWing = Lines(
        "M2.5 5v6M21.5 5v6M2.5 8h19M8 8v8M16 8v8M3.5 19.5c1-4.7 16-4.7 17 0"
    );
    public static readonly Sprite NumberPlate = Lines("M2 7h20v10H2zM6.5 10.5v3M10 10.5v3M14 10.5v3M17.5 10.5v3");
    public static readonly Sprite Sticker = Lines("M4 4h16v9l-7 7H4zM20 13h-7v7");
    public static readonly Sprite Windscreen = Lines(
        "M2.5 8c6-3.5 13-3.5 19 0l-3 10c-4-1.5-9-1.5-13 0zM9 13l3-4M13 13l2-2.6"
    );
    /// <summary>
    /// The slash ends about 7.9 from the centre, so it meets the circle of radius 8 without
    /// crossing it.
    /// </summary>
    public static readonly Sprite Nothing = Lines(Circle(12, 12, 8) + "M6.4 17.6 17.6 6.4");
    public static readonly Sprite ZoomIn = Lines(Lens + "M10.5 7.5v6");
    public static readonly Sprite ZoomOut = Lines(Lens);

    /// <summary>
    /// The axle being edited has solid tyres and the other one outlines; BothAxles fills all four.
    /// </summary>
    public static readonly Sprite FrontAxle = Lines(Chassis + RearTyres, solid: FrontTyres, width: 1.4f);
    public static readonly Sprite RearAxle = Lines(Chassis + FrontTyres, solid: RearTyres, width: 1.4f);
    public static readonly Sprite BothAxles = Lines(Chassis, solid: FrontTyres + RearTyres, width: 1.4f);
    public static readonly Sprite WheelSize = Lines(
        Circle(9, 12, 6.5f) + Circle(9, 12, 1.5f) + "M20 4v16M18 6l2-2 2 2M18 18l2 2 2-2"
    );
    public static readonly Sprite WheelTrack = Lines(
        "M8 12h8M10 9.5 7.5 12l2.5 2.5M14 9.5l2.5 2.5-2.5 2.5",
        solid: "M1 5h4v14H1zM19 5h4v14h-4z"
    );
    public static readonly Sprite WheelWidth = Lines("M8 3h8v13H8zM12 3v13M5 20.5h14M5 18.5v4M19 18.5v4");
    public static readonly Sprite WheelHeight = Lines("M3 21h18M12 3v8M8.5 8l3.5 3.5L15.5 8M4 17.5v-2.5h16v2.5");
    public static readonly Sprite WheelCamber = Lines(
        "M8 12h8",
        solid: "M5 4.5l4 1-3.5 14-4-1zM19 4.5l-4 1 3.5 14 4-1z"
    );

    /// <summary>
    /// Already holds the minus bar; ZoomIn adds an upright of the same length through (10.5, 10.5)
    /// to make a plus.
    /// </summary>
    const string Lens = "M3.5 10.5a7 7 0 1 0 14 0a7 7 0 1 0-14 0M16 16l5 5M7.5 10.5h6";
    /// <summary>
    /// These must stay const: static fields are set in the order they are written, so readonly
    /// strings down here would still be null when the icons above are made.
    /// </summary>
    const string Chassis = "M12 6v12M8 6h8M8 18h8";
    /// <summary>
    /// Spans 2 to 10 from the top and RearTyres 14 to 22, mirror images about the middle at 12.
    /// </summary>
    const string FrontTyres = "M3.5 2h4.5v8H3.5zM16 2h4.5v8H16z";
    const string RearTyres = "M3.5 14h4.5v8H3.5zM16 14h4.5v8H16z";
}
