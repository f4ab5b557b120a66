using System.Runtime.InteropServices;

namespace Zephrana.Measure;

/// <summary>The processor time of the calling thread alone, where the system tells it.</summary>
static class ThreadTime
{
    const int ThisThread = 3;

    public static bool IsKnown => OperatingSystem.IsLinux();

    public static double Milliseconds()
    {
        if (!IsKnown || Read(ThisThread, out var time) != 0)
            return double.NaN;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int Read(int clock, out Reading time);

    [StructLayout(LayoutKind.Sequential)]
    struct Reading
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
