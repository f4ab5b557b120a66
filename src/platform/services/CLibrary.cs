using System.Runtime.InteropServices;

namespace Zephrana.Platform;

/// <summary>
/// The C library's functions that the runtime does not offer: glibc's on Linux, and the system library's on macOS.
/// Windows has none of them, and a function that the library on hand lacks, as an older one may, is none too.
/// </summary>
public static class CLibrary
{
    static readonly Lazy<nint> Library = new(Load);

    public static nint? Export(string name) =>
        Library.Value != 0 && NativeLibrary.TryGetExport(Library.Value, name, out var export) ? export : null;

    static nint Load()
    {
        var name =
            OperatingSystem.IsLinux() ? "libc.so.6"
            : OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.B.dylib"
            : null;
        return name != null && NativeLibrary.TryLoad(name, out var library) ? library : 0;
    }
}
