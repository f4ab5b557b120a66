namespace Zephrana.Platform;

/// <summary>Writes files so that a crash or a power cut leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Like <see cref="Write"/>, but a refusal is logged and gives false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Write(path, bytes);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Moves a file out of the way by appending ".bak", numbered where an earlier one lies there.</summary>
    public static string SetAside(string path) => SetAside(path, ".bak");

    /// <summary>Moves a file out of the way by appending an ending; nothing that lies there already is overwritten.</summary>
    public static string SetAside(string path, string ending)
    {
        var aside = FreeName(path, ending);
        File.Move(path, aside);
        return aside;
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
}
