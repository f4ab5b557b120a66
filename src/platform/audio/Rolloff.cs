namespace Zephrana.Platform;

/// <summary>How a placed sound fades between its near and its greatest distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance.</summary>
    Natural,

    /// <summary>Evenly, so that it carries far.</summary>
    Even,
}
