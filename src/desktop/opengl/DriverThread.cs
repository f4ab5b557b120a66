using System.Text;

namespace Zephrana.Desktop;

/// <summary>
/// Asks the driver, before the window opens, to take the drawing calls on a thread of its own. A software driver works
/// out the corners of every triangle on the thread that sends it; on a thread of its own that work runs beside the
/// game's and the renderer's. A driver that does not know the switch passes it by, and what the player set stays.
/// </summary>
static unsafe class DriverThread
{
    public static void Ask()
    {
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
