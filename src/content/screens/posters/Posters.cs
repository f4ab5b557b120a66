/*
 * Defines four backgrounds as sprites of the poster's fixed size. Each passes a callback that
 * makes a poster from four colours, in the order zenith, glow, haze, ink, and chains its layers
 * from the sky to the car. The order of the chain is the order of painting, so a layer moved up is
 * covered by those after it.
 */
using SkiaSharp;
using static Zephrana.Platform.Color;

namespace Zephrana.Content;

/// <summary>The painted backgrounds of the sign-in scene and the loading screens.</summary>
public static class Posters
{
    public static readonly Sprite City = Painted(canvas =>
        new Poster(canvas, Hex(0x1B1740), Hex(0xFFB347), Hex(0xD9576B), Hex(0x171226))
            .Sky(900, 330, 104)
            .Hills(0.14f, 150, 0.7f)
            .Towers(0.3f, 240)
            .Towers(0.66f, 170)
            .Road()
            .Car(700, Hex(0xFFA41B))
    );

    public static readonly Sprite Desert = Painted(canvas =>
        new Poster(canvas, Hex(0x3A2350), Hex(0xFFD07A), Hex(0xE8794A), Hex(0x2A1420))
            .Sky(380, 340, 120)
            .Hills(0.12f, 170, 1)
            .Hills(0.32f, 120, 0)
            .Hills(0.55f, 85, 0)
            .Palms(0.88f, 40, 200, 1070, 1140, 1240)
            .Road()
            .Car(560, Hex(0xF2F0EA))
    );

    public static readonly Sprite Forest = Painted(canvas =>
        new Poster(canvas, Hex(0x0F2A43), Hex(0xFFD9A0), Hex(0x6FA3A0), Hex(0x0B1C24))
            .Sky(960, 250, 70)
            .Hills(0.15f, 300, 1)
            .Hills(0.33f, 180, 0.8f)
            .Pines(0.52f, 120)
            .Pines(0.8f, 165)
            .Road()
            .Car(520, Hex(0xE5383B))
    );

    /// <summary>
    /// The same sun x goes to Sky and to Harbour, so that the glitter on the water lies below the
    /// sun.
    /// </summary>
    public static readonly Sprite Port = Painted(canvas =>
        new Poster(canvas, Hex(0x141B45), Hex(0xFFBE8A), Hex(0xA867A0), Hex(0x13132B))
            .Sky(820, 400, 88)
            .Harbour(820)
            .Road()
            .Car(480, Hex(0x22B8E6))
    );

    /// <summary>
    /// Static fields are set in the order they are written, so this stays below the four sprites,
    /// or it would hold nulls.
    /// </summary>
    public static readonly Sprite[] All = [City, Desert, Forest, Port];

    static Sprite Painted(Action<SKCanvas> paint) => new(Poster.Width, Poster.Height, paint);
}
