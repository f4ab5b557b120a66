namespace Zephrana.Game;

/// <summary>The connection panel: shows that progress is loading, or why signing in, loading or saving failed.</summary>
public sealed class ConnectInfo : Component
{
    public required LoadLevel loadlevel;
    public required SceneObject panel,
        loadImage,
        saveImage,
        noInternetImage;
    public required SceneObject loadText,
        cloudText,
        saveText,
        noInternetText,
        loadDataText,
        loadErrorText,
        saveErrorText,
        signinErrorext;
    public required Button tryAgineButton,
        logasgestbutton,
        closeButton;

    /// <summary>The way on from a save that cannot be decoded or opened: where it will be kept, and a new game.</summary>
    public required SceneObject damagedText,
        unreadableText,
        setAsideFailedText;

    /// <summary>A path the player may need: where a damaged save will be kept, or what is in the way of a save.</summary>
    public required Label damagedPath;
    public required Button newGameButton;

    /// <summary>An earlier save that reads, offered beside a damaged one: its date and money, and a button to load it.</summary>
    public required SceneObject olderSaveText;
    public required Label olderSave;
    public required Button olderSaveButton;

    /// <summary>Said in place of the save's failure and of what is kept, when only the settings could not be written.</summary>
    public required SceneObject settingsErrorText,
        progressSafeText;

    /// <summary>Why a save failed, that the progress is kept meanwhile, and the ways on.</summary>
    public required SceneObject noSpaceText,
        noPermissionText,
        inTheWayText,
        keptMeanwhileText,
        quitUnsavedText;
    public required Button playOnButton,
        quitButton;

    public static ConnectInfo? instance => Statics.Instance<ConnectInfo>();

    protected override void OnCreated() => Statics.RegisterFirst(this);

    public void Load() => ShowOnly(loadImage, loadText);

    public void LoadData() => ShowOnly(loadImage, loadDataText);

    // Saving and connecting are too quick to be worth a panel.
    public void Save() { }

    public void Connecting() { }

    public void TryAgine(string? resone)
    {
        panel.Show();
        if (resone == "NoInternet")
            ShowOnly(noInternetImage, noInternetText, tryAgineButton);
        else if (resone == "ErrorWithSignIn")
            ShowOnly(noInternetImage, signinErrorext, tryAgineButton, logasgestbutton, closeButton);
        else if (resone == "Save")
            ShowOnly(noInternetImage, saveErrorText, tryAgineButton);
        else if (resone == "Load")
            ShowOnly(noInternetImage, loadErrorText, tryAgineButton);
    }

    /// <summary>Adds a new game beside the damaged save, and the way back to the sign-in choice, to a shown failure.</summary>
    public void OfferNewGame(string keptAs, bool unreadable, Action start)
    {
        damagedPath.Text = keptAs;
        newGameButton.Clicked = start;
        Array.ForEach(
            [unreadable ? unreadableText : damagedText, damagedPath.Owner, newGameButton, closeButton],
            part => part.Show()
        );
    }

    /// <summary>Adds an earlier save that reads to the ways on from a damaged one.</summary>
    public void OfferOlderSave(DateTime written, int money, Action load)
    {
        olderSave.Text = $"{Digits.Date(written.ToLocalTime())} · {Digits.Grouped(money)}";
        olderSaveButton.Clicked = load;
        Array.ForEach([olderSaveText, olderSave.Owner, olderSaveButton.Owner], part => part.Show());
    }

    /// <summary>Says that the damaged save could not be renamed, so that no new game began; the ways on stay.</summary>
    public void SetAsideFailed() => setAsideFailedText.Show();

    /// <summary>
    /// Adds to a shown save failure why it failed, that the progress is kept meanwhile, and the way to play on; when
    /// the player is quitting, also the way to quit without the last changes. When only the settings failed, says so,
    /// and that the progress is safe.
    /// </summary>
    public void ExplainSaveFailure(FileTrouble why, string? path, bool onlySettings, Action playOn, Action? quit)
    {
        saveErrorText.IsOn = quit == null && !onlySettings;
        settingsErrorText.IsOn = quit == null && onlySettings;
        if (quit != null)
        {
            quitUnsavedText.Show();
            quitButton.Clicked = quit;
            quitButton.Owner.Show();
        }
        if (Why(why) is { } reason)
            reason.Show();
        if (why == FileTrouble.InTheWay && path != null)
        {
            damagedPath.Text = path;
            damagedPath.Owner.Show();
        }
        (onlySettings ? progressSafeText : keptMeanwhileText).Show();
        playOnButton.Clicked = playOn;
        playOnButton.Owner.Show();
    }

    /// <summary>Goes to the garage. After a sign-in to the cloud it says over the loading screen that the progress is kept there.</summary>
    public void LoadMenu(bool fromCloud = false)
    {
        if (fromCloud)
            ShowOnly(loadImage, cloudText);
        else
            Close();
        loadlevel.LoadMainMenuNoAds();
    }

    public void Close() => panel.Hide();

    public void HideAll() =>
        Array.ForEach<SceneObject>(
            [
                loadImage,
                saveImage,
                noInternetImage,
                loadText,
                cloudText,
                saveText,
                noInternetText,
                tryAgineButton,
                loadDataText,
                loadErrorText,
                saveErrorText,
                signinErrorext,
                logasgestbutton,
                closeButton,
                damagedText,
                unreadableText,
                setAsideFailedText,
                damagedPath.Owner,
                newGameButton,
                olderSaveText,
                olderSave.Owner,
                olderSaveButton,
                noSpaceText,
                noPermissionText,
                inTheWayText,
                keptMeanwhileText,
                settingsErrorText,
                progressSafeText,
                quitUnsavedText,
                playOnButton,
                quitButton,
            ],
            part => part.Hide()
        );

    SceneObject? Why(FileTrouble trouble) =>
        trouble switch
        {
            FileTrouble.NoSpace => noSpaceText,
            FileTrouble.NoPermission => noPermissionText,
            FileTrouble.InTheWay => inTheWayText,
            _ => null,
        };

    void ShowOnly(params SceneObject[] parts)
    {
        HideAll();
        panel.Show();
        Array.ForEach(parts, part => part.Show());
    }
}
