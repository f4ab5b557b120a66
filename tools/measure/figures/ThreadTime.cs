namespace Zephrana.Measure;

/// <summary>The processor time of the calling thread alone, where the system tells it.</summary>
static unsafe class ThreadTime
{
    const int ThisThread = 3;

    // The number of the thread's clock is Linux's.
    static readonly nint? Read = OperatingSystem.IsLinux() ? CLibrary.Export("clock_gettime") : null;

    public static bool IsKnown => Read != null;

    public static double Milliseconds()
    {
        var time = default(Reading);
        if (Read is not { } read || ((delegate* unmanaged<int, Reading*, int>)read)(ThisThread, &time) != 0)
            return double.NaN;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    struct Reading
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
