using System.Globalization;
using System.Text.RegularExpressions;

namespace Zephrana.Game;

// Finding the player's save again when the preferences that lead to it are lost, and setting a damaged one aside.
public sealed partial class PlayGamesScript
{
    /// <summary>The save that could not be decoded at the last load, if any.</summary>
    string? damaged;

    /// <summary>What is appended to the damaged save's name once a new game starts: that it is damaged, and since when.</summary>
    string damagedEnding = "";

    /// <summary>Where the damaged save will be kept.</summary>
    string DamagedKeptAs => AtomicFile.FreeName(damaged!, damagedEnding);

    /// <summary>
    /// When the save mode or the keys of the local file's name are missing, takes them from what lies on disk: the
    /// guest save written last, or else the cloud record. Nothing on disk is changed but the preferences.
    /// </summary>
    public void RecoverSignIn()
    {
        if (!Preferences.Has(LettersKey) || !Preferences.Has(NumberKey))
            RecoverName();
        if (Preferences.Has(ModeKey))
            return;
        var guest = SaveFolderPrefix + StoredName;
        if (Preferences.Has(LettersKey) && File.Exists(guest))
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
        try
        {
            var kept = AtomicFile.SetAside(damaged, damagedEnding);
            Log.Info($"The damaged save {damaged} was kept as {kept}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The damaged save {damaged} could not be set aside: {error.Message}");
            return;
        }
        damaged = null;
        HideButton();
        SignInLocal();
    }

    void RecoverName()
    {
        var (a, b) = ModelPieces();
        var pattern = new Regex(
            $"^(?<letters>[{Alphabet}]{{2}}){Regex.Escape(a)}(?<number>[1-4][0-9]){Regex.Escape(b)}\\.sys$"
        );
        var prefix = Path.GetFileName(SaveFolderPrefix);
        var (latest, found, written) = ("", Match.Empty, DateTime.MinValue);
        foreach (var path in Directory.EnumerateFiles(Path.GetDirectoryName(SaveFolderPrefix)!, prefix + "*"))
        {
            var match = pattern.Match(Path.GetFileName(path)[prefix.Length..]);
            if (match.Success && File.GetLastWriteTimeUtc(path) > written)
                (latest, found, written) = (path, match, File.GetLastWriteTimeUtc(path));
        }
        if (!found.Success)
            return;
        Preferences.Set(LettersKey, found.Groups["letters"].Value);
        Preferences.Set(NumberKey, int.Parse(found.Groups["number"].Value, CultureInfo.InvariantCulture));
        Log.Info($"The name of the guest's save was recovered from {latest}");
    }

    /// <summary>Remembers a save that does not decode, so that the panel can offer a new game beside it.</summary>
    void NoteDamaged(string path)
    {
        damaged = path;
        damagedEnding = AtomicFile.DamagedEnding(DateTime.Now);
    }
}
