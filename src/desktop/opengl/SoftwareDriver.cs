using System.Runtime.InteropServices;

namespace Zephrana.Desktop;

/// <summary>What is done differently when the processor draws, for want of a graphics card.</summary>
static unsafe class SoftwareDriver
{
    public static readonly bool IsInUse = new string((sbyte*)Gl.GetString(Gl.RendererName)).Contains("pipe");

    /// <summary>
    /// The driver allocates and frees tens of megabytes a frame. Left alone, the C library hands them back to the
    /// system each time, and faulting them in again takes as long as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        if (
            !IsInUse
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, 64 << 20);
        set(MapThreshold, 2 << 20);
    }
}
