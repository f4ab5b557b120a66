namespace Zephrana.Platform;

/// <summary>Game time, in seconds.</summary>
public static class Clock
{
    public const float StepLength = 0.02f;
    public const float LongestFrame = 0.1f;

    static State Own => Engine.Current.Time;

    /// <summary>Game time since the start of the run.</summary>
    public static float Now => (float)Own.Now;

    /// <summary>Game time covered by this frame; inside a physics step, the step's length.</summary>
    public static float Delta => Own.Delta;

    /// <summary>The frame's length whatever the time scale: for the interface, which goes on in a pause.</summary>
    public static float RealDelta => Own.RealDelta;

    public static long FrameNumber => Own.FrameNumber;

    public static ref float Scale => ref Own.Scale;

    /// <summary>Stops game time from outside, as an advertisement does, without touching <see cref="Scale"/>.</summary>
    public static ref bool IsHeld => ref Own.IsHeld;

    /// <summary>
    /// Stops game time from the next frame on for as long as the holder runs, whatever the time scale is set to
    /// meanwhile: a page that the player reads, and that must cost a timed run nothing, holds it until it closes.
    /// </summary>
    public static void HoldWhileRunning(Component holder)
    {
        if (!Own.Holders.Contains(holder))
            Own.Holders.Add(holder);
    }

    /// <summary>Above 0, every frame counts as 1 / this many seconds, however long it took.</summary>
    public static ref int CaptureRate => ref Own.CaptureRate;

    /// <summary>How far the frame lies between the last two physics steps, 0 to 1.</summary>
    public static float StepBlend => Maths.Saturate((float)(Own.Unstepped / StepLength));

    internal static double Exact => Own.Now;

    internal sealed class State
    {
        public double Now;
        public double Unstepped;
        public float Delta;
        public float RealDelta;
        public float Scale = 1;
        public bool IsHeld;
        public int CaptureRate;
        public readonly List<Component> Holders = [];
        public long FrameNumber;
        float frameDelta;

        public void BeginFrame(float seconds)
        {
            RealDelta = CaptureRate > 0 ? 1f / CaptureRate : Math.Min(seconds, LongestFrame);
            Holders.RemoveAll(static holder => !holder.IsRunning);
            Delta = frameDelta = IsHeld || Holders.Count > 0 ? 0 : RealDelta * Scale;
            Now += Delta;
            Unstepped += Delta;
            FrameNumber++;
        }

        public bool TakeStep()
        {
            var due = Unstepped >= StepLength - 1e-7;
            Delta = due ? StepLength : frameDelta;
            if (due)
                Unstepped -= StepLength;
            return due;
        }
    }
}
