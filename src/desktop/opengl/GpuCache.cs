using System.Runtime.InteropServices;

namespace Zephrana.Desktop;

/// <summary>Copies on the graphics card, made on first use and freed after some seconds without any.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> copy)
    where TSource : class
    where TCopy : IDisposable
{
    const int FramesKept = 400;
    const int FramesBetweenSweeps = 50;

    /// <summary>By then, a copy that was last used this frame has been freed.</summary>
    public const int FramesUntilFreed = FramesKept + FramesBetweenSweeps + 1;

    readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = [];
    long frame;

    public TCopy Use(TSource source)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out var exists);
        entry = (exists ? entry.Copy : copy(source), frame);
        return entry.Copy;
    }

    /// <summary>The copy of something that the last frame used; asking does not count as a use.</summary>
    public TCopy? JustUsed(TSource source) =>
        entries.TryGetValue(source, out var entry) && entry.LastUsed >= frame - 1 ? entry.Copy : default;

    public int Count => entries.Count;

    public IEnumerable<TCopy> Copies => entries.Values.Select(entry => entry.Copy);

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnusedFor(FramesKept);
    }

    /// <summary>Frees now the copies that have not been used for more than so many frames.</summary>
    public void FreeUnusedFor(int frames)
    {
        foreach (var (source, entry) in entries)
            if (frame - entry.LastUsed > frames && entries.Remove(source))
                entry.Copy.Dispose();
    }
}
