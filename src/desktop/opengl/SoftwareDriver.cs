namespace Zephrana.Desktop;

/// <summary>What is done differently when the processor draws, for want of a graphics card.</summary>
static unsafe class SoftwareDriver
{
    public static readonly bool IsInUse = new string((sbyte*)Gl.GetString(Gl.RendererName)).Contains("pipe");

    /// <summary>It takes the drawing calls on a thread of its own (<see cref="DriverThread"/>).</summary>
    public static readonly bool HasThread = IsInUse && DriverThread.IsWanted;

    /// <summary>
    /// The driver allocates and frees tens of megabytes a frame. Left alone, the C library hands them back to the
    /// system each time, and faulting them in again takes as long as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        if (Export("mallopt") is not { } export)
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, 64 << 20);
        set(MapThreshold, 2 << 20);
    }

    /// <summary>
    /// Hands back to the system what was freed and kept. Each of the driver's threads keeps what it freed, so over
    /// a long session the memory kept follows the most that any scene ever needed; after a scene has gone it is not.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (Export("malloc_trim") is { } export)
            ((delegate* unmanaged<nuint, int>)export)(0);
    }

    static nint? Export(string name) => IsInUse ? CLibrary.Export(name) : null;
}
