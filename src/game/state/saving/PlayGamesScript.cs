namespace Zephrana.Game;

/// <summary>The save controller: signs the player in, and keeps the record in the local save file or in the cloud.</summary>
public sealed partial class PlayGamesScript : Component
{
    public enum SaveMood
    {
        local,
        cloud,
    }

    public SaveMood saveMood;

    /// <summary>The new-game defaults.</summary>
    public TempCloudVarebals? dCV;
    public readonly CloudVariables cloudTempReseter = new();

    /// <summary>The cars of the showroom; a record that has chosen another gets the default.</summary>
    public required int[] carIds;

    /// <summary>The dialog that warns of a cloud save without internet.</summary>
    public required Template askScreen;

    /// <summary>The load of a sign-in is under way, and ends in the garage.</summary>
    public bool inChack;

    /// <summary>Each step shows its code in a corner of the sign-in scene, to tell where a sign-in stuck.</summary>
    public bool debuging;
    public Label? debugingText;

    static ConnectInfo? Panel => ConnectInfo.instance;

    TempCloudVarebals Defaults => dCV ??= Scenes.FindObject(TempCloudVarebals.DefaultsName)!.Need<TempCloudVarebals>();

    public static byte[]? SerializeToByteArray(CloudVariables? record) =>
        record == null ? null : RecordWriter.ToBytes(record);

    /// <exception cref="InvalidDataException">The bytes are not a saved record.</exception>
    public static CloudVariables? Deserialize(byte[]? bytes) => bytes == null ? null : RecordReader.FromBytes(bytes);

    public void Load()
    {
        Panel?.Load();
        if (saveMood == SaveMood.cloud)
        {
            Step("15");
            LoadData();
        }
        else
            LoadLocal();
    }

    public void Save(CloudVariables cloud)
    {
        Panel?.Save();
        // Skins are files of this device in either mode; one that could not be written is tried with each save.
        SkinFile.WriteUnwritten();
        var bytes = SerializeToByteArray(cloud)!;
        if (saveMood == SaveMood.cloud)
            SaveToCloud(bytes);
        else
            SaveLocal(bytes);
    }

    /// <summary>Starts a save that does not exist yet, from the guest's progress or else from the defaults.</summary>
    public void ResetValues()
    {
        seededFromLocal = File.Exists(LocalPath);
        Step(seededFromLocal ? "17" : "18");
        if (!seededFromLocal)
            RecordFields.Store(Defaults, cloudTempReseter);
        if ((seededFromLocal ? ReadLocal() : cloudTempReseter) is not { } record)
        {
            LoadFailed();
            return;
        }
        LoadSuccess(record);
        // The guest's progress goes to the cloud with the skins it painted; a game from the defaults has plain cars.
        SkinFile.StartAfresh(SkinsName, seededFromLocal ? GuestSkinsName : null);
        Save(record);
    }

    public void LoadSuccess(CloudVariables record)
    {
        Step(" 16");
        var live = TempCloudVarebals.instance;
        RecordFields.Apply(record, live, Defaults);
        live.carGo[TempCloudVarebals.FirstCar] = true;
        if (!carIds.Contains(live.favoriteCar))
            live.favoriteCar = Defaults.favoriteCar;
        if (live.driveMood is < 0 or >= CloudVariables.Moods)
            live.driveMood = Defaults.driveMood;
        live.cM = Math.Max(live.cM, 0);
        SkinFile.Use(SkinsName);
        Panel?.Close();
    }

    public void SaveSuccess()
    {
        unsaved = FileTrouble.None;
        if (debuging)
            Step("13");
        else if (!HasUnsavedChange)
            Panel?.Close();
        Settle();
    }

    public void LoadFailed()
    {
        OfferRetry("Load", Load);
        // However it failed, the player may go back to the choice between the cloud and this device.
        Panel?.closeButton.Owner.Show();
        SigninButtons.instance?.buttons.Show();
        if (damaged == null)
            return;
        Panel?.OfferNewGame(DamagedKeptAs, unreadable, StartAfresh);
        if (saveMood == SaveMood.local && OlderGoodSave() is { } older)
            Panel?.OfferOlderSave(older.Written, older.Record.cM, () => LoadOlder(older.Path));
    }

    public void SaveFailed() => SaveFailed(FileTrouble.Other);

    public void TempCloudSave() => TempCloudVarebals.instance.Save();

    public void HideButton() => Panel?.Close();

    void OfferRetry(string reason, Action retry)
    {
        if (Panel == null)
            return;
        Panel.TryAgine(reason);
        Panel.tryAgineButton.Clicked = HideButton + retry;
    }

    void GoToGarage()
    {
        inChack = debuging = false;
        Panel?.LoadMenu(fromCloud: saveMood == SaveMood.cloud);
    }

    void Step(string code)
    {
        if (debuging && debugingText.Exists())
            debugingText.Text = code;
    }

    /// <summary>The record in a file or a saved game, or none if it cannot be read or is damaged.</summary>
    CloudVariables? Decode(string path, Func<byte[]> read)
    {
        damaged = null;
        try
        {
            return Deserialize(read());
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            Log.Error($"The save {path} cannot be read and is left as it is: {error.Message}");
            NoteDamaged(path, unreadable: error is not InvalidDataException);
            return null;
        }
    }
}
