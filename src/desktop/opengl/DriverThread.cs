using System.Text;

namespace Zephrana.Desktop;

/// <summary>
/// Asks the driver, before the window opens, to take the drawing calls on a thread of its own, where the processor
/// will draw. A software driver works out the corners of every triangle on the thread that sends it; on a thread of its
/// own that work runs beside the game's and the renderer's. That was measured with the software driver only, so a
/// graphics card's driver is left as it is. A driver that does not know the switch passes it by, and what the player
/// set stays.
/// </summary>
static unsafe class DriverThread
{
    /// <summary>
    /// Whether it is asked for: on Linux, whose drivers know the switch, when the player asked for software drawing
    /// or there is no graphics device to draw with.
    /// </summary>
    public static readonly bool IsWanted =
        OperatingSystem.IsLinux()
        && (
            Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true"
            || !Directory.Exists(Devices)
            || !Directory.EnumerateFileSystemEntries(Devices, "renderD*").Any()
        );

    const string Devices = "/dev/dri";

    public static void Ask()
    {
        if (!IsWanted)
            return;
        // The driver would otherwise say on the console that a switch was set.
        Set("MESA_DEBUG", "silent");
        Set("mesa_glthread", "true");
    }

    // The driver reads the C library's environment, which the runtime's own does not change.
    static void Set(string name, string value)
    {
        if (Environment.GetEnvironmentVariable(name) != null || CLibrary.Export("setenv") is not { } export)
            return;
        fixed (
            byte* named = Encoding.ASCII.GetBytes(name + "\0"),
                valued = Encoding.ASCII.GetBytes(value + "\0")
        )
            ((delegate* unmanaged<byte*, byte*, int, int>)export)(named, valued, 0);
    }
}
