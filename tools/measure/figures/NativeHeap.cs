using System.Runtime.InteropServices;

namespace Zephrana.Measure;

/// <summary>What the C library's allocator holds, where the system tells it: the driver's and the libraries' memory.</summary>
static class NativeHeap
{
    public static bool IsKnown => OperatingSystem.IsLinux();

    /// <summary>Megabytes in use, and megabytes freed but kept for later allocations.</summary>
    public static (double InUseMb, double KeptMb) Now()
    {
        if (!IsKnown)
            return (double.NaN, double.NaN);
        var info = Read();
        return ((double)(info.InUse + info.Mapped) / 1e6, (double)info.Free / 1e6);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern Info Read();

    [StructLayout(LayoutKind.Sequential)]
    struct Info
    {
        public nuint Arena;
        public nuint OrdinaryBlocks;
        public nuint SmallBlocks;
        public nuint MappedBlocks;
        public nuint Mapped;
        public nuint MostUsed;
        public nuint FreeSmall;
        public nuint InUse;
        public nuint Free;
        public nuint Releasable;
    }
}
