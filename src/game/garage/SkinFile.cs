namespace Zephrana.Game;

/// <summary>The picture that a painted car wears. It lies beside the persistent data folder, outside the saved record.</summary>
public static class SkinFile
{
    /// <summary>The garage's question that tells of a skin that did not decode.</summary>
    public const string UnreadableQuestion = "SkinUnreadable";

    /// <summary>The garage's question that tells of a skin that could not be written.</summary>
    public const string NotSavedQuestion = "SkinNotSaved";

    static readonly RunValue<Dictionary<int, Task<Reading>>?> Reads = new(null);

    /// <summary>Cars whose skin was found damaged, which the garage has not told of yet.</summary>
    static readonly RunValue<HashSet<int>?> Untold = new(null);

    static Dictionary<int, Task<Reading>> Ahead => Reads.Value ??= [];

    public static string PathOf(int carId) => Path.GetFullPath($"{Services.Current.FilesFolder}/..//VRL{carId}skn.vrl");

    /// <summary>Replaces the file as a whole. A refusal is logged, leaves the old one, and gives false.</summary>
    public static bool Save(int carId, Texture skin)
    {
        Ahead.Remove(carId);
        return AtomicFile.TryWrite(PathOf(carId), skin.ToPng());
    }

    /// <summary>Saves, and tells the player on the garage's dialog when that failed.</summary>
    public static void SaveOrTell(int carId, Texture skin)
    {
        if (!Save(carId, skin))
            Tell(NotSavedQuestion);
    }

    /// <summary>Tells on the garage's dialog, once, that this car's skin was found damaged since it was last told.</summary>
    public static void TellIfFoundDamaged(int carId)
    {
        if (Untold.Value?.Remove(carId) == true)
            Tell(UnreadableQuestion);
    }

    /// <summary>
    /// None when the file is missing, cannot be read or is no picture. One that is no picture is moved aside, as a
    /// damaged save is, so that the next paint does not replace it, and the car is noted for <see cref="TellIfFoundDamaged"/>.
    /// </summary>
    public static Texture? LoadPNG(int carId)
    {
        var read = Ahead.Remove(carId, out var reading) ? reading.Result : Read(PathOf(carId));
        if (read.IsDamaged)
        {
            (Untold.Value ??= []).Add(carId);
            KeepAside(PathOf(carId));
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

    // The dialog is made hidden, and its instance is known only once it was first shown.
    static void Tell(string question) => Scenes.Find<YesOrNoUI>(includeInactive: true)?.ShowOk(question, () => { });

    static void KeepAside(string path)
    {
        try
        {
            var kept = AtomicFile.SetAside(path, AtomicFile.DamagedEnding(DateTime.Now));
            Log.Info($"The skin {path} does not decode, and was kept as {kept}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The skin {path} does not decode, and could not be set aside: {error.Message}");
        }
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

    readonly record struct Reading(Texture? Skin, bool IsDamaged);
}
