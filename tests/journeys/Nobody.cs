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

    static unsafe class Unix
    {
        internal static uint GetEffectiveUser() => ((delegate* unmanaged<uint>)Need("geteuid"))();

        internal static int SetFileSystemUser(uint user) => ((delegate* unmanaged<uint, int>)Need("setfsuid"))(user);

        static nint Need(string name) => CLibrary.Export(name) ?? throw new PlatformNotSupportedException(name);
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
