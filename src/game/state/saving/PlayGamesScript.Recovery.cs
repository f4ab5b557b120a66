using System.Globalization;
using System.Text.RegularExpressions;

namespace Zephrana.Game;

// Finding the player's save again when the preferences that lead to it are lost, and setting a damaged one aside.
public sealed partial class PlayGamesScript
{
    /// <summary>The save that could not be decoded or opened at the last load, if any.</summary>
    string? damaged;

    /// <summary>The damaged save could not even be opened, rather than not decoded.</summary>
    bool unreadable;

    /// <summary>What is appended to the damaged save's name once a new game starts: that it is damaged, and since when.</summary>
    string damagedEnding = "";

    /// <summary>The save that <see cref="damagedEnding"/> was chosen for.</summary>
    string? endingFor;

    /// <summary>Where the damaged save will be kept.</summary>
    string DamagedKeptAs => AtomicFile.FreeName(damaged!, damagedEnding);

    /// <summary>The two letters of the local file's name are stored, and of the kind that is drawn.</summary>
    static bool HasLetters => Preferences.Text(LettersKey) is { Length: 2 } letters && letters.All(Alphabet.Contains);

    /// <summary>The number of the local file's name is stored, and one that can be drawn.</summary>
    static bool HasNumber => Preferences.Int(NumberKey, -1) is >= 10 and < 50;

    /// <summary>
    /// When the save mode or the keys of the local file's name are missing, takes them from what lies on disk: the
    /// guest save written last, or else the cloud record. Keys of the wrong kind count as missing. Nothing
    /// on disk is changed but the preferences.
    /// </summary>
    public void RecoverSignIn()
    {
        if (!HasLetters || !HasNumber)
            RecoverName();
        if (Preferences.Int(ModeKey, -1) is >= (int)StoredMode.NotChosen and <= (int)StoredMode.Local)
            return;
        var guest = SaveFolderPrefix + StoredName;
        if (HasLetters && File.Exists(guest))
        {
            Remember(StoredMode.Local);
            Log.Info($"The save mode was recovered as local, from {guest}");
        }
        else if (Games.Holds(fileName))
        {
            Remember(StoredMode.Cloud);
            Log.Info($"The save mode was recovered as cloud, from {Games.PathOf(fileName)}");
        }
    }

    /// <summary>Sets the damaged save aside under a name that says so, and starts a new game as a guest.</summary>
    public void StartAfresh()
    {
        if (damaged == null)
            return;
        if (!AtomicFile.TrySetAside(damaged, damagedEnding, "The damaged save"))
        {
            Panel?.SetAsideFailed();
            return;
        }
        (damaged, endingFor) = (null, null);
        HideButton();
        SignInLocal();
    }

    // The newest is taken though it may not read: the load then tells of it, and offers an earlier save that does.
    void RecoverName()
    {
        if (NewestGuestSave(readable: false) is not { } save)
            return;
        Adopt(save.Name);
        Log.Info($"The name of the guest's save was recovered from {save.Path}");
    }

    /// <summary>The preferences name a guest save that is gone: another that lies there is loaded in its place.</summary>
    void AdoptOtherSave()
    {
        if (NewestGuestSave(readable: true) is not { } found)
            return;
        Log.Info($"The guest's save {LocalPath} is gone; loading {found.Path}, which lies beside it");
        Adopt(found.Name);
    }

    /// <summary>The newest guest save beside the damaged one that reads, if there is one.</summary>
    (string Path, DateTime Written, CloudVariables Record)? OlderGoodSave()
    {
        if (NewestGuestSave(readable: true, besides: damaged) is not { } found)
            return null;
        return (found.Path, File.GetLastWriteTimeUtc(found.Path), found.Record!);
    }

    /// <summary>Leaves the damaged save where it is, and plays on with the earlier one.</summary>
    void LoadOlder(string path)
    {
        if (NewestGuestSave(readable: true, besides: damaged) is not { } found || found.Path != path)
            return;
        Log.Info($"The damaged save {damaged} is left as it is, and {path} is loaded in its place");
        Adopt(found.Name);
        damaged = null;
        HideButton();
        SignInLocal();
    }

    /// <summary>Stores the keys of a save's name, so that it is the one loaded and written.</summary>
    void Adopt(Match name)
    {
        Preferences.Set(LettersKey, name.Groups["letters"].Value);
        Preferences.Set(NumberKey, int.Parse(name.Groups["number"].Value, CultureInfo.InvariantCulture));
        localFileName = StoredName;
    }

    /// <summary>The guest save of this device written last; if asked, the newest that decodes, with its record.</summary>
    (string Path, Match Name, CloudVariables? Record)? NewestGuestSave(bool readable, string? besides = null)
    {
        var (a, b) = ModelPieces();
        var pattern = new Regex(
            $"^(?<letters>[{Alphabet}]{{2}}){Regex.Escape(a)}(?<number>[1-4][0-9]){Regex.Escape(b)}\\.sys$"
        );
        var prefix = Path.GetFileName(SaveFolderPrefix);
        var saves =
            from path in Directory.EnumerateFiles(Path.GetDirectoryName(SaveFolderPrefix)!, prefix + "*")
            where path != besides
            let name = pattern.Match(Path.GetFileName(path)[prefix.Length..])
            where name.Success
            orderby File.GetLastWriteTimeUtc(path) descending
            select (path, name);
        foreach (var (path, name) in saves)
        {
            if (!readable)
                return (path, name, null);
            if (TryDecode(path) is { } record)
                return (path, name, record);
            Log.Info($"The guest save {path} does not read, and an earlier one is looked for");
        }
        return null;
    }

    static CloudVariables? TryDecode(string path)
    {
        try
        {
            return Deserialize(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Remembers a save that does not decode or open, so that the panel can offer a new game beside it.</summary>
    void NoteDamaged(string path, bool unreadable)
    {
        // The same save keeps the name the panel showed for it, however often it is met again.
        if (endingFor != path)
            (endingFor, damagedEnding) = (path, AtomicFile.DamagedEnding(DateTime.Now));
        (damaged, this.unreadable) = (path, unreadable);
    }
}
