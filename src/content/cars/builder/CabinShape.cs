namespace Zephrana.Content;

/// <summary>The glasshouse, by its profile along the centre line.</summary>
/// <param name="Cowl">Where the windscreen meets the deck.</param>
/// <param name="Header">The top of the windscreen.</param>
/// <param name="RoofEnd">The top of the rear window.</param>
/// <param name="Foot">Where the cabin's back meets the deck.</param>
public sealed record CabinShape(float Cowl, (float Z, float Y) Header, (float Z, float Y) RoofEnd, float Foot)
{
    /// <summary>Where the side glass ends, at its lower edge and at the height of the roof.</summary>
    public required (float Low, float High) GlassEnd { get; init; }

    /// <summary>Where pillars divide the side glass.</summary>
    public float[] Pillars { get; init; } = [];
    public Finish PillarFinish { get; init; } = Finish.Black;
    public Finish Frames { get; init; } = Finish.Black;
    public Finish Roof { get; init; } = Finish.Paint;

    /// <summary>How far the sides lean in for each metre of height.</summary>
    public float Lean { get; init; } = 0.4f;
    public float RoofArch { get; init; } = 0.04f;

    /// <summary>How far windscreen and rear window curve round towards the sides.</summary>
    public (float Front, float Rear) Wrap { get; init; } = (0.24f, 0.18f);

    /// <summary>How much narrower each side is at the back.</summary>
    public float Taper { get; init; } = 0.05f;

    /// <summary>The rear window's share of the cabin's back: from the roof down, and across. No width, no window.</summary>
    public (float From, float To, float Width) RearWindow { get; init; } = (0.1f, 0.88f, 0.92f);

    /// <summary>Only the windscreen stands.</summary>
    public bool IsOpen { get; init; }
}
