using System.Diagnostics;

namespace Zephrana.Desktop;

/// <summary>Holds the game to 60 frames a second, since several of its rules count per frame.</summary>
sealed class FramePacer
{
    const double FrameSeconds = 1.0 / 60;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due;
    double last;

    /// <summary>Waits until the next frame is due, and tells how long it is since the last.</summary>
    /// <param name="beforeWaiting">Called first if there is time to wait, with what had better not wait longer.</param>
    public float Next(Action beforeWaiting)
    {
        if (due > clock.Elapsed.TotalSeconds)
            beforeWaiting();
        var early = due - clock.Elapsed.TotalSeconds;
        if (early > 0)
            Raylib_cs.Raylib.WaitTime(early);
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + FrameSeconds, now + FrameSeconds * 0.9);
        (var seconds, last) = (now - last, now);
        return (float)seconds;
    }
}
