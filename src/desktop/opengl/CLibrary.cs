using System.Runtime.InteropServices;

namespace Zephrana.Desktop;

/// <summary>The C library's functions that the runtime does not offer, where there is one.</summary>
static class CLibrary
{
    public static nint? Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var export)
            ? export
            : null;
}
