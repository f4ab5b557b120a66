using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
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
        if (isOpening && Reason(Logging.GetLogMessage((nint)format, (nint)arguments)) is { } reason)
            Environment.Exit(Launcher.Refuse(reason));
    }

    // The numbers are the window library's "API unavailable", "version unavailable" and "format unavailable".
    static string? Reason(string warning) =>
        warning.Contains("Failed to initialize GLFW") ? "there is no display to open a window on."
        : Regex.IsMatch(warning, "Error: 6554[235]|Failed to initialize Window")
            ? "it needs OpenGL 3.3, which the graphics driver does not offer."
        : null;
}
