namespace Zephrana.Platform;

public enum FingerPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>One touch, in window pixels from the top left. The mouse is finger 0 while its button is down.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Moved, FingerPhase Phase);
