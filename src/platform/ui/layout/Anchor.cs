namespace Zephrana.Platform;

/// <summary>The corner, edge or middle of its parent that a widget holds on to.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
