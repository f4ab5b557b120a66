namespace Zephrana.Game;

/// <summary>The picture that a painted car wears. It lies beside the persistent data folder, outside the saved record.</summary>
public static class SkinFile
{
    public static string PathOf(int carId) =>
        Path.GetFullPath($"{Services.Current.PersistentDataPath}/..//VRL{carId}skn.vrl");

    /// <summary>None when the file is missing, cannot be read or is no picture.</summary>
    public static Texture? Load(int carId)
    {
        try
        {
            return File.Exists(PathOf(carId)) ? Texture.Decode(File.ReadAllBytes(PathOf(carId))) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
