namespace Zephrana.Content;

/// <summary>The row at the top of the window in a timed drive: a clock with a counter on either side.</summary>
static class ReadOuts
{
    /// <summary>From the middle of the window to the middle of a counter.</summary>
    public const float SideOffset = 172;

    /// <summary>From the top of the window to below the row, for what must not cover it.</summary>
    public const float Below = Theme.Margin + Height + 12;

    const float Height = 58;

    public static readonly Color NearMissColor = Color.Hex(0x5CC8FF);

    public static Image Clock(Label time) => Chip(time).Named("Clock").Sized(164, Height).Pinned(Anchor.Top);

    /// <summary>Below the clock: the running drift and its bar.</summary>
    public static Image Score(params Widget[] lines) =>
        Chip(lines).Flowing(Flow.Column).Spaced(0).Sized(300, 80).Padded(10, 0).At(Anchor.Top, 0, 86);

    /// <param name="side">-1 is left of the clock, 1 right of it.</param>
    public static Image Side(int side, Sprite icon, Color color, TextRow name, Widget value) =>
        Chip(Icon(icon, 24).Tinted(color), Column(Caption(name, 14).Wide(), value).Spaced(-2).Wide())
            .Named($"{name.English} read-out")
            .Sized(160, Height)
            .Padded(9, 2)
            .At(Anchor.Top, side * SideOffset, Theme.Margin);
}
