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

/// <summary>The size is the height of the font's em, in whatever unit the caller lays out in.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false, FontFamily Family = FontFamily.Sans);
