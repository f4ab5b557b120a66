using System.Diagnostics;

namespace Zephrana.Desktop;

/// <summary>
/// The parts of a frame, in the order they are drawn. With a software driver, the last frame is put on the screen
/// (<see cref="Show"/>) just before <see cref="Effects"/>.
/// </summary>
public enum Pass
{
    Targets,
    Shadow,
    Solid,
    Sky,
    Blended,
    Effects,
    Interface,
    Show,
}

/// <summary>
/// Where the last frame's time went, pass by pass. A driver draws long after it was asked to, so each pass waits for it
/// to finish: that costs a little, and is why the timing is off unless switched on.
/// </summary>
public sealed unsafe class PassTimes
{
    readonly double[] milliseconds = new double[Enum.GetValues<Pass>().Length];
    readonly double[] last = new double[Enum.GetValues<Pass>().Length];
    readonly Stopwatch clock = new();

    public bool IsOn { get; set; }

    /// <summary>The last frame's milliseconds in each pass, indexed by <see cref="Pass"/>.</summary>
    public ReadOnlySpan<double> LastFrame => last;

    internal void Start()
    {
        if (IsOn)
            Finish();
    }

    /// <summary>Counts the time since the last mark to a pass.</summary>
    internal void End(Pass pass)
    {
        if (IsOn)
            milliseconds[(int)pass] += Finish();
    }

    internal void EndFrame()
    {
        milliseconds.CopyTo(last, 0);
        Array.Clear(milliseconds);
    }

    double Finish()
    {
        Gl.Finish();
        var elapsed = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        return elapsed;
    }
}
