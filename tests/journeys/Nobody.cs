using System.Runtime.InteropServices;

namespace Zephrana.Tests;

static class Nobody
{
    /// <summary>Runs a step as a user who owns nothing, so that file permissions hold even for the superuser.</summary>
    public static void Runs(Action step)
    {
        using (Become())
            step();
    }

    /// <summary>Goes on as a user who owns nothing, until disposed.</summary>
    /// <remarks>Only the calling thread changes: Linux keeps the user that files are checked against per thread.</remarks>
    public static IDisposable Become()
    {
        if (!OperatingSystem.IsLinux() || Unix.GetEffectiveUser() != 0)
            return new Back();
        Unix.SetFileSystemUser(65534);
        return new Back(() => Unix.SetFileSystemUser(0));
    }

    sealed class Back(Action? undo = null) : IDisposable
    {
        public void Dispose() => undo?.Invoke();
    }

    static class Unix
    {
        [DllImport("libc", EntryPoint = "geteuid")]
        internal static extern uint GetEffectiveUser();

        [DllImport("libc", EntryPoint = "setfsuid")]
        internal static extern int SetFileSystemUser(uint user);
    }
}

/// <summary>A test that needs file permissions, which Windows keeps otherwise.</summary>
sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "file permissions are kept otherwise on Windows";
    }
}
