namespace Zephrana.Game;

public sealed partial class PlayGamesScript
{
    /// <summary>A saved game with fewer bytes was never written.</summary>
    const int ShortestSave = 6;

    /// <summary>The name of the cloud saved game.</summary>
    public string fileName = "0100101001";

    /// <summary>Whether the last open was for a save or for a load.</summary>
    public bool isSaving;

    /// <summary>The latest record; a commit sends whatever is here when its open has been answered.</summary>
    public byte[] mybytes = [];

    SceneObject? asking;

    static GamesService Games => Services.Current.Games;

    public void LoadData() => OpenSavedGame(saving: false);

    public void SaveData() => OpenSavedGame(saving: true);

    public void OnSavedGameOpened(bool success, SavedGame game)
    {
        Step("6");
        if (!success && isSaving)
            Answered();
        if (!success)
            OpenFailed(isSaving);
        else if (isSaving)
            SaveGame(game);
        else
            LoadGame(game);
    }

    public void LoadGame(SavedGame game)
    {
        Step("7");
        Games.Read(game, (success, bytes) => OnSavedGameDataRead(success, bytes, game));
    }

    public void SaveGame(SavedGame game)
    {
        Step("8");
        Games.Commit(game, mybytes, OnSavedGameDataWritten);
    }

    public void OnSavedGameDataRead(bool success, byte[] bytes, SavedGame game)
    {
        if (success)
            Step("9");
        if (success && inChack && bytes.Length < ShortestSave)
        {
            Step(" 10");
            ResetValues();
        }
        else if (success && Decode(game.Path, () => bytes) is { } record)
        {
            LoadSuccess(record);
            if (inChack)
                GoToGarage();
        }
        else
        {
            if (!success)
                NoteUnreadable(game);
            LoadFailed();
        }
    }

    /// <summary>A record that lies there but cannot be read has the same ways on as a damaged one.</summary>
    void NoteUnreadable(SavedGame game)
    {
        damaged = null;
        if (Games.CannotRead(game))
            NoteDamaged(game.Path, unreadable: true);
    }

    public void OnSavedGameDataWritten(bool success, SavedGame game)
    {
        Answered();
        if (!success)
        {
            SaveFailed();
            return;
        }
        Step("11");
        SaveSuccess();
        if (inChack)
            Load();
    }

    /// <summary>One dialog serves for however many saves were started while it was up.</summary>
    public void AskToSave()
    {
        if (asking is not { IsDoomed: false })
            asking = askScreen.Create(Scenes.Find<Canvas>()?.Owner);
    }

    public void CheckInternetToSave()
    {
        if (!Services.Current.Device.IsOnline)
            AskToSave();
    }

    /// <summary>The dialog's answer to play on unsaved.</summary>
    public void Continue() { }

    public void TryAgine() => TempCloudSave();

    void SaveToCloud(byte[] bytes)
    {
        Step("12");
        mybytes = bytes;
        SaveData();
        CheckInternetToSave();
    }

    void OpenSavedGame(bool saving)
    {
        if (!Games.IsSignedIn)
        {
            OpenFailed(saving);
            return;
        }
        Step(saving ? "5" : "4");
        isSaving = saving;
        if (saving)
            savesInFlight++;
        Games.Open(fileName, OnSavedGameOpened);
    }

    // An answer that came after closing stopped waiting for it was counted off already.
    void Answered() => savesInFlight = Math.Max(savesInFlight - 1, 0);

    void OpenFailed(bool saving)
    {
        if (saving)
            SaveFailed();
        else
            LoadFailed();
    }
}
