using System.Text.RegularExpressions;

namespace Zephrana.Game;

/// <summary>
/// The picture that a painted car wears. Each save keeps its skins in a folder of its own, outside the saved record;
/// a save from before that has painted nothing since reads the skins that lie beside the data folder, one per car.
/// </summary>
public static partial class SkinFile
{
    /// <summary>The garage's question that tells of a skin that did not decode.</summary>
    public const string UnreadableQuestion = "SkinUnreadable";

    static readonly RunValue<Dictionary<int, Task<Reading>>?> Reads = new(null);

    /// <summary>Cars whose skin was found damaged, which the garage has not told of yet.</summary>
    static readonly RunValue<HashSet<int>?> Untold = new(null);

    /// <summary>The skins' folder of the save being played; none before a save is chosen.</summary>
    static readonly RunValue<string?> SaveFolder = new(null);

    /// <summary>The save began in this run, so it has no skins but its own, even while its folder cannot be made.</summary>
    static readonly RunValue<bool> Fresh = new(false);

    /// <summary>Skins that could not be written yet, by the path each belongs at: unsaved progress, as a record is.</summary>
    static readonly RunValue<Dictionary<string, (Texture Skin, byte[] Png)>?> Unwritten = new(null);

    static readonly RunValue<(FileTrouble Why, string? Path)> LastTrouble = new(default);

    static Dictionary<int, Task<Reading>> Ahead => Reads.Value ??= [];

    static Dictionary<string, (Texture Skin, byte[] Png)> Pending => Unwritten.Value ??= [];

    /// <summary>What kept a skin, or the save's folder of skins, off the disk at the last try; none when all is written.</summary>
    public static FileTrouble Trouble => LastTrouble.Value.Why;

    public static string? TroublePath => LastTrouble.Value.Path;

    static string DataFolder => Path.GetFullPath(Services.Current.FilesFolder + "/..");

    /// <summary>Where this car's skin is read from.</summary>
    public static string PathOf(int carId) =>
        SaveFolder.Value is { } folder && (Fresh.Value || Directory.Exists(folder))
            ? Path.Combine(folder, NameOf(carId))
            : SharedPathOf(carId);

    /// <summary>Whether the car has a skin, written or waiting to be.</summary>
    public static bool Exists(int carId) => Pending.ContainsKey(WritePathOf(carId)) || File.Exists(PathOf(carId));

    /// <summary>The skins of the save named are worn from now on.</summary>
    public static void Use(string saveName)
    {
        var folder = Path.Combine(DataFolder, "skins", saveName);
        if (SaveFolder.Value == folder)
            return;
        (SaveFolder.Value, Fresh.Value) = (folder, false);
        Ahead.Clear();
    }

    /// <summary>
    /// A save that begins now has plain cars, or the skins of the save it was started from. Skins left in its folder by
    /// an earlier save of the same name are set aside.
    /// </summary>
    public static void StartAfresh(string saveName, string? from = null)
    {
        Use(saveName);
        var folder = SaveFolder.Value!;
        if (Directory.Exists(folder))
            AtomicFile.TrySetAside(folder, ".bak", "The folder of skins left by an earlier save");
        var source = from == null ? null : Path.Combine(DataFolder, "skins", from);
        // A save from before has its skins beside the data folder, and the new one reads them there as it did.
        Fresh.Value = source == null || Directory.Exists(source);
        if (source != null && Directory.Exists(source))
            MakeFolder(folder, SkinsIn(source));
        WriteUnwritten();
    }

    /// <summary>Replaces the file as a whole. A refusal is logged, keeps the skin for the next save, and gives false.</summary>
    public static bool Save(int carId, Texture skin)
    {
        Ahead.Remove(carId);
        var path = WritePathOf(carId);
        Pending[path] = (skin, skin.ToPng());
        WriteUnwritten();
        return !Pending.ContainsKey(path);
    }

    /// <summary>Saves, and has the save controller tell the player when that failed.</summary>
    public static void SaveOrTell(int carId, Texture skin)
    {
        if (!Save(carId, skin))
            Scenes.Find<PlayGamesScript>()?.SkinNotWritten();
    }

    /// <summary>Tries again every skin that could not be written, and the save's folder of skins if it is not made.</summary>
    public static void WriteUnwritten()
    {
        LastTrouble.Value = default;
        if (SaveFolder.Value is { } folder && !Directory.Exists(folder) && (Fresh.Value || Pending.Count > 0))
        {
            // Made before a first skin is written into it: a save from before takes the skins it has worn with it.
            if (!MakeFolder(folder, Fresh.Value ? [] : SharedSkins()))
                return;
        }
        foreach (var (path, (_, png)) in Pending.ToList())
        {
            if (AtomicFile.TryWrite(path, png, out var trouble))
                Pending.Remove(path);
            else if (Trouble == FileTrouble.None)
                LastTrouble.Value = (trouble, path);
        }
    }

    /// <summary>Tells on the garage's dialog, once, that this car's skin was found damaged since it was last told.</summary>
    public static void TellIfFoundDamaged(int carId)
    {
        if (Untold.Value?.Remove(carId) == true)
            Scenes.Find<YesOrNoUI>(includeInactive: true)?.ShowOk(UnreadableQuestion, () => { });
    }

    /// <summary>
    /// None when the file is missing, cannot be read or is no picture. One that is no picture is moved aside, as a
    /// damaged save is, so that the next paint does not replace it, and the car is noted for <see cref="TellIfFoundDamaged"/>.
    /// A skin that waits to be written is worn as it was painted.
    /// </summary>
    public static Texture? LoadPNG(int carId)
    {
        if (Pending.TryGetValue(WritePathOf(carId), out var waiting))
            return waiting.Skin;
        var read = Ahead.Remove(carId, out var reading) ? reading.Result : Read(PathOf(carId));
        if (read.IsDamaged)
        {
            (Untold.Value ??= []).Add(carId);
            AtomicFile.TrySetAside(
                PathOf(carId),
                AtomicFile.DamagedEnding(DateTime.Now),
                "The skin that does not decode"
            );
        }
        return read.Skin;
    }

    /// <summary>Has these cars' skins read on another thread for their next load, and forgets any others.</summary>
    public static void ReadAhead(params int[] carIds)
    {
        foreach (var id in Ahead.Keys.Except(carIds).ToList())
            Ahead.Remove(id);
        foreach (var id in carIds)
            if (PathOf(id) is var path && !Ahead.ContainsKey(id) && File.Exists(path))
                Ahead[id] = Task.Run(() => Read(path));
    }

    static string NameOf(int carId) => $"VRL{carId}skn.vrl";

    /// <summary>Where every save kept its skins before each had a folder of its own.</summary>
    static string SharedPathOf(int carId) => Path.Combine(DataFolder, NameOf(carId));

    static string WritePathOf(int carId) =>
        SaveFolder.Value is { } folder ? Path.Combine(folder, NameOf(carId)) : SharedPathOf(carId);

    static IEnumerable<string> SharedSkins() => SkinsIn(DataFolder);

    static IEnumerable<string> SkinsIn(string folder) =>
        Directory.EnumerateFiles(folder).Where(path => SkinName().IsMatch(Path.GetFileName(path)));

    /// <summary>Makes the folder whole, with copies of the skins given, or not at all; a refusal is noted.</summary>
    static bool MakeFolder(string folder, IEnumerable<string> skins)
    {
        var making = folder + ".tmp";
        try
        {
            if (Directory.Exists(making))
                Directory.Delete(making, recursive: true);
            Directory.CreateDirectory(making);
            foreach (var skin in skins)
                AtomicFile.Write(Path.Combine(making, Path.GetFileName(skin)), File.ReadAllBytes(skin));
            Directory.Move(making, folder);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            LastTrouble.Value = (AtomicFile.TroubleOf(error, folder), folder);
            Log.Error($"Could not make the folder of skins {folder} ({Trouble}): {error.Message}");
            TryDelete(making);
            return false;
        }
    }

    static void TryDelete(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error)) { }
    }

    /// <summary>Runs on any thread, so it only reads.</summary>
    static Reading Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return default;
            var skin = Texture.Decode(File.ReadAllBytes(path));
            return new(skin, IsDamaged: skin == null);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return default;
        }
    }

    [GeneratedRegex(@"^VRL\d+skn\.vrl$")]
    private static partial Regex SkinName();

    readonly record struct Reading(Texture? Skin, bool IsDamaged);
}
