namespace Zephrana.Content;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    public static readonly Color Amber = Color.Hex(0xFFB02E);
    public static readonly Color DeepAmber = Color.Hex(0xF58A1F);

    /// <summary>For text on amber.</summary>
    public static readonly Color Ink = Color.Hex(0x17130C);
    public static readonly Color Text = Color.Hex(0xF6F3EE);
    public static readonly Color Muted = Color.Hex(0xAEB2BC);
    public static readonly Color Good = Color.Hex(0x5BD97A);
    public static readonly Color Bad = Color.Hex(0xFF5147);

    public static readonly Color Panel = Color.Hex(0x11141B, 0.95f);

    /// <summary>A lighter panel, for controls that stand over the 3-D picture.</summary>
    public static readonly Color Glass = Color.Hex(0x11141B, 0.72f);

    /// <summary>A button or a card on a panel.</summary>
    public static readonly Color Face = Color.Hex(0x2A2F3A, 0.92f);
    public static readonly Color Line = Color.White.WithAlpha(0.14f);
    public static readonly Color Dimmer = Color.Hex(0x05060A, 0.6f);

    /// <summary>From the window's edge.</summary>
    public const float Margin = 20;
    public const float Gap = 12;
    public const float Radius = 12;
    public const float ButtonHeight = 50;
}

/// <summary>Which canvas lies in front of which.</summary>
public static class SheetOrder
{
    public const int Screen = 0;
    public const int Popup = 100;
    public const int Tutorial = 200;
    public const int Dialog = 300;
    public const int Loading = 400;
    public const int Connection = 500;
    public const int Advertisement = 1000;
}
