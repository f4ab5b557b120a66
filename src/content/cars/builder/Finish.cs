namespace Zephrana.Content;

/// <summary>The materials of a vehicle. Everything of one kind becomes one mesh.</summary>
public enum Stuff
{
    /// <summary>The unwrapped skin, which takes stickers.</summary>
    Paint,

    /// <summary>Small parts in the body's colour. Outside the cabin they join the skin's mesh.</summary>
    Coloured,
    Glass,
    Matte,

    /// <summary>Trim, and the lenses that light up.</summary>
    Gloss,
    Chrome,
    Glow,
}

public enum Signal
{
    None,
    Stop,
    Reverse,
    Blinker,
}

/// <summary>A material and the colour that a surface has in it.</summary>
public readonly record struct Finish(Stuff Stuff, Color Color, Signal Signal = Signal.None)
{
    public static readonly Finish Paint = new(Stuff.Paint, Color.White);
    public static readonly Finish Coloured = new(Stuff.Coloured, Color.White);
    public static readonly Finish Glass = new(Stuff.Glass, Color.White);
    public static readonly Finish Chrome = new(Stuff.Chrome, Color.Hex(0xE4E7EB));
    public static readonly Finish Gunmetal = new(Stuff.Chrome, Color.Hex(0x565B63));
    public static readonly Finish Black = Gloss(0x0B0C0E);
    public static readonly Finish Plastic = Matte(0x26282B);
    public static readonly Finish Shadow = Matte(0x08080A);
    public static readonly Finish Light = new(Stuff.Glow, Color.Hex(0xF2F7FF));
    public static readonly Finish RedLens = Gloss(0x3C050A);
    public static readonly Finish TailLight = new(Stuff.Glow, Color.Hex(0xD8141A));
    public static readonly Finish StopLamp = new(Stuff.Gloss, Color.Hex(0xA50E16), Signal.Stop);
    public static readonly Finish ReverseLamp = new(Stuff.Gloss, Color.Hex(0xC9CCD0), Signal.Reverse);
    public static readonly Finish Blinker = new(Stuff.Gloss, Color.Hex(0xD97A12), Signal.Blinker);

    public static Finish Matte(uint rgb) => new(Stuff.Matte, Color.Hex(rgb));

    public static Finish Gloss(uint rgb) => new(Stuff.Gloss, Color.Hex(rgb));
}
