namespace Zephrana.Game;

/// <summary>Counts the frames of one second after another.</summary>
public sealed class FrameCounter
{
    int frames;
    float seconds;

    public int LastSecond { get; private set; }

    /// <summary>Call once a frame; true when another second has been counted.</summary>
    public bool Tick()
    {
        if (seconds < 1)
        {
            frames++;
            seconds += Clock.Delta;
            return false;
        }
        (LastSecond, frames, seconds) = (frames, 0, 0);
        return true;
    }
}
