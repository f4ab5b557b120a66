using System.Text;

namespace Zephrana.Platform;

/// <summary>Why the file system refused to write a file.</summary>
public enum FileTrouble
{
    None,
    NoSpace,
    NoPermission,

    /// <summary>A folder lies where the file goes, or a file where its folder goes.</summary>
    InTheWay,
    Other,
}

/// <summary>Writes files so that a crash or a power cut leaves either the old content or the new.</summary>
public static partial class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(bytes);
                // On the disk before it takes the old file's place, or a power cut could leave an empty file there.
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A half-written copy only takes space that may be what is missing.
            if (File.Exists(temporary))
                TryDelete(temporary);
            throw;
        }
        FlushFolder(folder);
    }

    /// <summary>Like <see cref="Write"/>, but a refusal is logged and gives false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes) => TryWrite(path, bytes, out _);

    /// <summary>Like <see cref="Write"/>, but a refusal is logged and gives false, and why.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, out FileTrouble trouble)
    {
        try
        {
            Write(path, bytes);
            trouble = FileTrouble.None;
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            trouble = TroubleOf(error, path);
            Log.Error($"Could not write {path} ({trouble}): {error.Message}");
            return false;
        }
    }

    /// <summary>Moves a file out of the way by appending ".bak", numbered where an earlier one lies there.</summary>
    public static string SetAside(string path) => SetAside(path, ".bak");

    /// <summary>Moves a file out of the way by appending an ending; nothing that lies there already is overwritten.</summary>
    public static string SetAside(string path, string ending)
    {
        var aside = FreeName(path, ending);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Sets a file or folder aside as <see cref="SetAside(string, string)"/> does, and says so in the log, or that it
    /// could not be moved, and then leaves it where it lies. <paramref name="what"/> names it for the log.
    /// </summary>
    public static bool TrySetAside(string path, string ending, string what)
    {
        try
        {
            Log.Info($"{what} {path} was kept as {SetAside(path, ending)}");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{what} {path} could not be set aside: {error.Message}");
            return false;
        }
    }

    /// <summary>What is appended to the name of a file that does not decode when it is kept aside: that, and since when.</summary>
    public static string DamagedEnding(DateTime since) =>
        ".damaged-" + since.ToString("yyyy-MM-dd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The path with the ending appended, numbered from 2 where that is taken.</summary>
    public static string FreeName(string path, string ending)
    {
        var name = path + ending;
        for (var number = 2; Path.Exists(name); number++)
            name = $"{path}{ending}{number}";
        return name;
    }

    /// <summary>Whether the file system refused, as opposed to a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>What kept a file from being written at the path.</summary>
    public static FileTrouble TroubleOf(Exception error, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (Directory.Exists(path) || Directory.Exists(path + ".tmp") || File.Exists(folder))
            return FileTrouble.InTheWay;
        if (error is UnauthorizedAccessException)
            return FileTrouble.NoPermission;
        // The system's own error number: errno on Unix, the low word of the result on Windows.
        return (OperatingSystem.IsWindows(), error.HResult & 0xFFFF) switch
        {
            (true, 39 or 112) or (false, 28 or 69 or 122) => FileTrouble.NoSpace,
            (true, 5 or 19) or (false, 1 or 13 or 30) => FileTrouble.NoPermission,
            _ => FileTrouble.Other,
        };
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error)) { }
    }

    /// <summary>
    /// Puts a rename on the disk, where the system lets a folder be flushed. Windows writes it through by itself.
    /// </summary>
    static unsafe void FlushFolder(string folder)
    {
        if (
            CLibrary.Export("open") is not { } open
            || CLibrary.Export("fsync") is not { } sync
            || CLibrary.Export("close") is not { } close
        )
            return;
        int handle;
        fixed (byte* path = Encoding.UTF8.GetBytes(folder + "\0"))
            handle = ((delegate* unmanaged<byte*, int, int>)open)(path, 0);
        if (handle < 0)
            return;
        ((delegate* unmanaged<int, int>)sync)(handle);
        ((delegate* unmanaged<int, int>)close)(handle);
    }
}
