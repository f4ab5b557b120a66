namespace Zephrana.Platform;

public enum FontFamily
{
    Sans,
    Serif,

    /// <summary>Slanted and sporty; in Arabic, square Kufic.</summary>
    Racing,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public static class TextAligning
{
    /// <summary>Left becomes right and right left; the middle stays.</summary>
    public static TextAlign Mirrored(this TextAlign align) => (TextAlign)(2 - (int)align);
}

/// <summary>The size is the height of the font's em, in whatever unit the caller lays out in.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false, FontFamily Family = FontFamily.Sans);
