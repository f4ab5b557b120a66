namespace Zephrana.Game;

// Progress that could not be written stays in the live state. Every later change writes the whole record again, so the
// first save that reaches the disk holds all of it; meanwhile the player may play on, and is told before quitting.
public sealed partial class PlayGamesScript
{
    /// <summary>How long closing waits for the cloud to answer the saves in flight, before it asks as for a failed one.</summary>
    const float QuitWaitSeconds = 5;

    /// <summary>What kept the last record off the disk; none once a save holds everything.</summary>
    FileTrouble unsaved;

    /// <summary>The file that could not be written.</summary>
    string? unsavedPath;

    /// <summary>The player chose to play on: a later failure shows only in the garage's mark.</summary>
    bool playingOn;

    /// <summary>The player closed the window with a change unsaved, and has not answered yet.</summary>
    bool quitting;

    /// <summary>The player closed the window, or asked to save and quit: the game ends once everything is written.</summary>
    bool quitWhenSaved;

    /// <summary>How much longer closing waits for the cloud.</summary>
    float quitWaitLeft;

    /// <summary>Cloud saves started and not answered yet.</summary>
    int savesInFlight;

    /// <summary>The record, or a painted skin, is not on the disk.</summary>
    public bool HasUnsavedChange => Trouble != FileTrouble.None;

    /// <summary>What keeps progress off the disk: the record's trouble first, then a skin's.</summary>
    FileTrouble Trouble => unsaved != FileTrouble.None ? unsaved : SkinFile.Trouble;

    string? TroublePath => unsaved != FileTrouble.None ? unsavedPath : SkinFile.TroublePath;

    /// <summary>Only the preferences are not on the disk: the progress itself is.</summary>
    bool OnlySettingsUnsaved =>
        unsaved != FileTrouble.None && unsavedPath == Preferences.FilePath && SkinFile.Trouble == FileTrouble.None;

    protected override void OnDestroyed()
    {
        if (Engine.Current.HoldsQuit == AskBeforeQuit)
            Engine.Current.HoldsQuit = null;
    }

    // A cloud that never answers must not keep the player from quitting.
    protected override void OnFrame()
    {
        if (!quitWhenSaved || savesInFlight == 0)
            return;
        quitWaitLeft -= Clock.RealDelta;
        if (quitWaitLeft < 0)
        {
            savesInFlight = 0;
            Log.Error("The cloud did not answer the last save in time");
            SaveFailed();
        }
    }

    /// <summary>Closes the panel and goes on with the progress in memory; the next change tries to save again.</summary>
    public void PlayOn()
    {
        (playingOn, quitting, quitWhenSaved) = (true, false, false);
        HideButton();
        if (inChack)
            GoToGarage();
    }

    /// <summary>The garage's mark: saves again, and says why once more if that fails.</summary>
    public void RetrySave()
    {
        playingOn = false;
        TempCloudSave();
    }

    /// <summary>A painted skin could not be written: it waits in memory for the next save, as the record does.</summary>
    public void SkinNotWritten() => Settle();

    void SaveFailed(FileTrouble why, string? path = null)
    {
        Step("14");
        (unsaved, unsavedPath) = (why, path);
        Settle();
    }

    /// <summary>After each answer to a save: tells of what is still unsaved, or quits once all is written if asked to.</summary>
    void Settle()
    {
        if (HasUnsavedChange)
        {
            if (quitWhenSaved)
                (quitting, playingOn, quitWhenSaved) = (true, false, false);
            if (!playingOn)
                ExplainSaveFailure();
            return;
        }
        // The question to a player who is quitting is answered by the save that lands meanwhile.
        if (quitting)
            (quitWhenSaved, quitting, quitWaitLeft) = (true, false, QuitWaitSeconds);
        playingOn = false;
        if (quitWhenSaved && savesInFlight == 0)
            QuitUnsaved();
    }

    void ExplainSaveFailure()
    {
        OfferRetry("Save", quitting ? SaveAndQuit : TempCloudSave);
        Panel?.ExplainSaveFailure(Trouble, TroublePath, OnlySettingsUnsaved, PlayOn, quitting ? QuitUnsaved : null);
    }

    /// <summary>Asks first when the last change is not on the disk, and waits for a cloud save in flight.</summary>
    bool AskBeforeQuit()
    {
        if (HasUnsavedChange)
        {
            (playingOn, quitting) = (false, true);
            ExplainSaveFailure();
            return true;
        }
        if (savesInFlight == 0)
            return false;
        if (!quitWhenSaved)
            (quitWhenSaved, quitWaitLeft) = (true, QuitWaitSeconds);
        return true;
    }

    void SaveAndQuit()
    {
        (quitting, quitWhenSaved, quitWaitLeft) = (false, true, QuitWaitSeconds);
        TempCloudSave();
    }

    static void QuitUnsaved() => Engine.Current.WantsToQuit = true;
}
