namespace Zephrana.Game;

/// <summary>The picture that a painted car wears. It lies beside the persistent data folder, outside the saved record.</summary>
public static class SkinFile
{
    static readonly RunValue<Dictionary<int, Task<Texture?>>?> Reading = new(null);

    static Dictionary<int, Task<Texture?>> Ahead => Reading.Value ??= [];

    public static string PathOf(int carId) => Path.GetFullPath($"{Services.Current.FilesFolder}/..//VRL{carId}skn.vrl");

    /// <summary>Replaces the file as a whole. A refusal is logged, and leaves the old one.</summary>
    public static void Save(int carId, Texture skin)
    {
        Ahead.Remove(carId);
        AtomicFile.TryWrite(PathOf(carId), skin.ToPng());
    }

    /// <summary>None when the file is missing, cannot be read or is no picture.</summary>
    public static Texture? LoadPNG(int carId) =>
        Ahead.Remove(carId, out var reading) ? reading.Result : Read(PathOf(carId));

    /// <summary>Has these cars' skins read on another thread for their next load, and forgets any others.</summary>
    public static void ReadAhead(params int[] carIds)
    {
        foreach (var id in Ahead.Keys.Except(carIds).ToList())
            Ahead.Remove(id);
        foreach (var id in carIds)
            if (PathOf(id) is var path && !Ahead.ContainsKey(id) && File.Exists(path))
                Ahead[id] = Task.Run(() => Read(path));
    }

    static Texture? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }
}
