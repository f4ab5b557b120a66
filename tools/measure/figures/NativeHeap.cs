using System.Runtime.InteropServices;

namespace Zephrana.Measure;

/// <summary>What the C library's allocator holds, where it tells: the driver's and the libraries' memory.</summary>
static unsafe class NativeHeap
{
    // An older C library tells it only in ints, which wrap beyond 2 GB.
    static readonly nint? Wide = CLibrary.Export("mallinfo2");
    static readonly nint? Narrow = CLibrary.Export("mallinfo");

    public static bool IsKnown => Wide != null || Narrow != null;

    /// <summary>Megabytes in use, and megabytes freed but kept for later allocations.</summary>
    public static (double InUseMb, double KeptMb) Now()
    {
        if (Wide is { } wide)
        {
            var info = ((delegate* unmanaged<Info<nuint>>)wide)();
            return ((double)(info.InUse + info.Mapped) / 1e6, (double)info.Free / 1e6);
        }
        if (Narrow is { } narrow)
        {
            var info = ((delegate* unmanaged<Info<uint>>)narrow)();
            return ((double)((ulong)info.InUse + info.Mapped) / 1e6, (double)info.Free / 1e6);
        }
        return (double.NaN, double.NaN);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Info<T>
        where T : unmanaged
    {
        public T Arena;
        public T OrdinaryBlocks;
        public T SmallBlocks;
        public T MappedBlocks;
        public T Mapped;
        public T MostUsed;
        public T FreeSmall;
        public T InUse;
        public T Free;
        public T Releasable;
    }
}
