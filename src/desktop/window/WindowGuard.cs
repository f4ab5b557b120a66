using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephrana.Desktop;

/// <summary>
/// Raylib goes on after it has failed to open a window, and then crashes. Its warning is the only sign of the failure,
/// so the program ends there, with one line.
/// </summary>
static unsafe class WindowGuard
{
    static bool isOpening;

    public static void Watch(Action open)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        isOpening = true;
        open();
        isOpening = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = new string(format);
        if (!isOpening || !warning.StartsWith("GLFW: Failed to initialize"))
            return;
        Console.Error.WriteLine(
            warning.EndsWith("GLFW")
                ? "Zephrana cannot start: there is no display to open a window on."
                : "Zephrana cannot start: it needs OpenGL 3.3, which the graphics driver does not offer."
        );
        Environment.Exit(1);
    }
}
