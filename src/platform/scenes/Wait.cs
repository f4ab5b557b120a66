namespace Zephrana.Platform;

/// <summary>What a timed routine yields: when it wants to go on.</summary>
public readonly record struct Wait(float Duration, bool UntilEndOfFrame)
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, true);

    /// <summary>Game time, so it stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}
