namespace Zephrana.Game;

// Progress that could not be written stays in the live state. Every later change writes the whole record again, so the
// first save that reaches the disk holds all of it; meanwhile the player may play on, and is told before quitting.
public sealed partial class PlayGamesScript
{
    /// <summary>What kept the last change off the disk; none once a save holds everything.</summary>
    FileTrouble unsaved;

    /// <summary>The file that could not be written.</summary>
    string? unsavedPath;

    /// <summary>The player chose to play on: a later failure shows only in the garage's mark.</summary>
    bool playingOn;

    /// <summary>The player closed the window with a change unsaved, and has not answered yet.</summary>
    bool quitting;

    public bool HasUnsavedChange => unsaved != FileTrouble.None;

    protected override void OnDestroyed()
    {
        if (Engine.Current.HoldsQuit == AskBeforeQuit)
            Engine.Current.HoldsQuit = null;
    }

    /// <summary>Closes the panel and goes on with the progress in memory; the next change tries to save again.</summary>
    public void PlayOn()
    {
        (playingOn, quitting) = (true, false);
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

    void SaveFailed(FileTrouble why, string? path = null)
    {
        Step("14");
        (unsaved, unsavedPath) = (why, path);
        if (!playingOn)
            ExplainSaveFailure();
    }

    void ExplainSaveFailure()
    {
        OfferRetry("Save", quitting ? SaveAndQuit : TempCloudSave);
        Panel?.ExplainSaveFailure(unsaved, unsavedPath, PlayOn, quitting ? QuitUnsaved : null);
    }

    /// <summary>Asks first when the last change is not on the disk.</summary>
    bool AskBeforeQuit()
    {
        if (!HasUnsavedChange)
            return false;
        (playingOn, quitting) = (false, true);
        ExplainSaveFailure();
        return true;
    }

    void SaveAndQuit()
    {
        TempCloudSave();
        if (!HasUnsavedChange)
            QuitUnsaved();
    }

    static void QuitUnsaved() => Engine.Current.WantsToQuit = true;
}
