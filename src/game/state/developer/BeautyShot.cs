namespace Zephrana.Game;

/// <summary>The settings that the frame-capture tools have in common.</summary>
public abstract class CaptureSettings : Component
{
    public int layerMask = ~0;
    public int frameRate = 60;

    /// <summary>In seconds, counted from the start of the program.</summary>
    public float duration = 10;
    public int frameOffset;
    public int framesToSkip;

    public string generateFilename() => $"/{Clock.FrameNumber + frameOffset}.png";
}

/// <summary>Capture settings with supersampling in place of a size; it captures nothing itself.</summary>
public sealed class BeautyShot : CaptureSettings
{
    public enum Supersample
    {
        None = 1,
        Two = 2,
        Four = 4,
        Eight = 8,
        Sixteen = 16,
        Wtf = 32,
    }

    public Supersample supersampleScreenshot = Supersample.None;
}
