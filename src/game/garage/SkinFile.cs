namespace Zephrana.Game;

/// <summary>The picture that a painted car wears. It lies beside the persistent data folder, outside the saved record.</summary>
public static class SkinFile
{
    public static string PathOf(int carId) => Path.GetFullPath($"{Services.Current.FilesFolder}/..//VRL{carId}skn.vrl");

    /// <summary>Replaces the file as a whole. A refusal is logged, and leaves the old one.</summary>
    public static void Save(int carId, Texture skin) => AtomicFile.TryWrite(PathOf(carId), skin.ToPng());

    /// <summary>None when the file is missing, cannot be read or is no picture.</summary>
    public static Texture? LoadPNG(int carId)
    {
        try
        {
            return File.Exists(PathOf(carId)) ? Texture.Decode(File.ReadAllBytes(PathOf(carId))) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }
}
