using System.Diagnostics;

namespace Zephrana.Tests;

/// <summary>
/// A data folder on a file system of its own, a few hundred kilobytes big, that a test can fill up or make read-only,
/// so that the game meets the errors a real disk gives. It needs Linux and the right to mount.
/// </summary>
sealed class SmallDisk : IDisposable
{
    static readonly Lazy<bool> mountable = new(() =>
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            var disk = new SmallDisk();
            disk.Dispose();
            Directory.Delete(disk.Folder);
            return true;
        }
        catch (Exception error) when (error is IOException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public SmallDisk()
    {
        Folder = Directory.CreateTempSubdirectory("zephrana-disk-").FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", "size=512k", "tmpfs", Folder);
        }
        catch
        {
            Directory.Delete(Folder);
            throw;
        }
    }

    public static bool CanMount => mountable.Value;

    public string Folder { get; }

    /// <summary>The data folder of a new game.</summary>
    public EngineOptions Holds(EngineOptions options) => options with { DataFolder = Folder };

    /// <summary>
    /// A game started on this disk. Should it fail to start, the disk is taken down at once, since the test that
    /// would have done so never gets the game.
    /// </summary>
    public Play Play(Func<Play, Play> start)
    {
        try
        {
            return start(new Play(Holds));
        }
        catch
        {
            Dispose();
            Directory.Delete(Folder, recursive: true);
            throw;
        }
    }

    /// <summary>Takes up all the space that is left.</summary>
    public void Fill()
    {
        using var filler = File.Create(Path.Combine(Folder, "filler"));
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    public void Empty() => File.Delete(Path.Combine(Folder, "filler"));

    public void MakeReadOnly(bool readOnly = true) =>
        Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Folder);

    /// <summary>
    /// Comes before the end of the game on it, which deletes the folder: what the game wrote goes with the file system.
    /// </summary>
    public void Dispose() => Run("umount", "-l", Folder);

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(command, arguments) { RedirectStandardError = true, UseShellExecute = false }
        )!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{command} {string.Join(' ', arguments)}: {error}");
    }
}

/// <summary>A test that needs a <see cref="SmallDisk"/>, and is skipped where none can be mounted.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.CanMount)
            Skip = "no small file system can be mounted here";
    }
}

sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute()
    {
        if (!SmallDisk.CanMount)
            Skip = "no small file system can be mounted here";
    }
}
