/*
 * Holds a colour as four floats and converts it to and from hex text, packed texture pixels and
 * Skia's colour. Nothing is clamped on construction, so a shaded colour may exceed 1 and keep the
 * excess through further arithmetic. The excess is cut off only on the way to bytes, in Byte.
 */
using System.Globalization;
using SkiaSharp;

namespace Zephrana.Platform;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>Reads "#RRGGBBAA" or "#RRGGBB"; anything else is transparent black.</summary>
    public static Color Parse(string? text)
    {
        // The length counts the '#'. AllowHexSpecifier alone also refuses signs and spaces.
        if (
            text is not { Length: 7 or 9 }
            || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return Transparent;
        // Eight digits leave alpha in the lowest byte: "#FF000080" gives the colour FF0000 and an
        // alpha of 128/255.
        return text.Length == 7 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
    }

    /// <summary>The four channels as they lie in memory in a texture: red in the lowest byte.</summary>
    public uint Packed => (uint)(Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24);

    public static Color FromPacked(uint pixel) =>
        new((pixel & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel >> 16 & 255) / 255f, (pixel >> 24) / 255f);

    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above; alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));

    /// <summary>
    /// Alpha is multiplied too, unlike in Shade.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Clamping t keeps the result between the two ends.
    /// </summary>
    static float Mix(float a, float b, float t) => float.Lerp(a, b, Math.Clamp(t, 0, 1));

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest step: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
