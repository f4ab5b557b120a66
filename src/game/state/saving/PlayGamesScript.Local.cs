using System.Security.Cryptography;

namespace Zephrana.Game;

public sealed partial class PlayGamesScript
{
    const string LettersKey = "003X0X_13";
    const string NumberKey = "X03X0X_14";
    const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";

    public string localFileName = "";

    /// <summary>This sign-in started the cloud record from the local save file.</summary>
    bool seededFromLocal;

    /// <summary>No separator: the file lies beside the persistent data folder.</summary>
    public string LocalPath => SaveFolderPrefix + localFileName;

    /// <summary>The name of the folder of the skins painted in this save.</summary>
    string SkinsName => saveMood == SaveMood.cloud ? "cloud" : GuestSkinsName;

    string GuestSkinsName => Path.GetFileNameWithoutExtension(localFileName);

    /// <summary>The local save file's path up to its name: the files folder's, without a separator.</summary>
    static string SaveFolderPrefix => Services.Current.FilesFolder;

    public static string GetUniqueKey(int size) =>
        string.Concat(RandomNumberGenerator.GetBytes(size).Select(value => Alphabet[value % Alphabet.Length]));

    /// <summary>Builds the local file's name from the device model and two keys that are drawn once.</summary>
    public void GRFN()
    {
        if (!HasLetters)
            Preferences.Set(LettersKey, GetUniqueKey(2));
        if (!HasNumber)
            Preferences.Set(NumberKey, Dice.Roll(10, 50));
        localFileName = StoredName;
        Log.Info("filename = " + localFileName);
        Log.Info("deviceModel = " + Services.Current.Device.Model);
    }

    /// <summary>The local file's name under the keys stored now.</summary>
    static string StoredName
    {
        get
        {
            var (a, b) = ModelPieces();
            return $"{Preferences.Text(LettersKey)}{a}{Preferences.Int(NumberKey)}{b}.sys";
        }
    }

    /// <summary>The two pieces of the device model in the name, or stand-ins where the model is too short.</summary>
    static (string A, string B) ModelPieces()
    {
        var model = Services.Current.Device.Model ?? "";
        return (model.Length >= 3 ? model[^3..^1] : "mo", model.Length >= 5 ? model[^5..^3] : "so");
    }

    /// <summary>Takes a cloud player's local save away. Progress that the cloud does not have is only set aside.</summary>
    public void RetireLocalFile()
    {
        if (saveMood != SaveMood.cloud || !HasLetters || !HasNumber || !File.Exists(LocalPath))
            return;
        if (seededFromLocal)
            File.Delete(LocalPath);
        else
            Log.Info("The guest's progress was set aside as " + AtomicFile.SetAside(LocalPath));
    }

    void LoadLocal()
    {
        if (!Path.Exists(LocalPath))
            AdoptOtherSave();
        if (!Path.Exists(LocalPath))
        {
            // The garage opens once the new save is written.
            inChack = true;
            ResetValues();
        }
        else if (ReadLocal() is { } record)
        {
            LoadSuccess(record);
            GoToGarage();
        }
        else
            LoadFailed();
    }

    CloudVariables? ReadLocal() => Decode(LocalPath, () => File.ReadAllBytes(LocalPath));

    void SaveLocal(byte[] bytes)
    {
        // The save goes first: should the preferences that name it not reach the disk, the next start finds it anyway.
        AtomicFile.TryWrite(LocalPath, bytes, out var trouble);
        var (why, path) =
            trouble != FileTrouble.None ? (trouble, LocalPath) : (Preferences.Flush(), Preferences.FilePath);
        if (why != FileTrouble.None)
        {
            SaveFailed(why, path);
            return;
        }
        SaveSuccess();
        if (inChack && !HasUnsavedChange)
            GoToGarage();
    }
}
