namespace Zephrana.Platform;

/// <summary>How a widget places its children.</summary>
public enum Flow
{
    /// <summary>Each by its own anchor, one over the other.</summary>
    Free,
    Row,
    Column,

    /// <summary>In cells of one size, row by row.</summary>
    Grid,
}
