namespace Zephrana.Platform;

/// <summary>
/// Tells the keys that switch the window to full screen and back, F11 and Alt+Enter, from the game's. The host hands it
/// the keys in the order they went down since the last frame, so that a tap shorter than a frame counts, and counts
/// once. Whether an Enter is the window's is decided as it goes down: it stays the window's, and the game never sees
/// it, until it is up, even if Alt is let go first.
/// </summary>
public sealed class WindowKeys
{
    bool isAltDown;
    bool hasEnter;
    int switches;

    /// <summary>Whether the Enter that is down now belongs to the window.</summary>
    public bool HasEnter => hasEnter;

    public void AltWentDown() => isAltDown = true;

    public void F11WentDown() => switches++;

    /// <summary>Returns whether this Enter is the game's.</summary>
    public bool EnterWentDown()
    {
        hasEnter = isAltDown;
        if (hasEnter)
            switches++;
        return !hasEnter;
    }

    /// <summary>
    /// After the keys of a frame, with what is down now. The host learns of a key that was let go only here, so an Alt
    /// let go during a frame counts as held until its end.
    /// </summary>
    public void EndFrame(bool isAltDown, bool isEnterDown)
    {
        this.isAltDown = isAltDown;
        hasEnter &= isEnterDown;
    }

    /// <summary>How often the player asked for the other kind of window since this was last asked.</summary>
    public int TakeSwitches()
    {
        var taken = switches;
        switches = 0;
        return taken;
    }
}
