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
        saveText,
        noInternetText,
        loadDataText,
        loadErrorText,
        saveErrorText,
        signinErrorext;
    public required Button tryAgineButton,
        logasgestbutton,
        closeButton;

    /// <summary>The way on from a save that cannot be decoded: where it will be kept, and a new game.</summary>
    public required SceneObject damagedText;
    public required Label damagedPath;
    public required Button newGameButton;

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
    public void OfferNewGame(string keptAs, Action start)
    {
        damagedPath.Text = keptAs;
        newGameButton.Clicked = start;
        Array.ForEach<SceneObject>([damagedText, damagedPath.Owner, newGameButton, closeButton], part => part.Show());
    }

    public void LoadMenu()
    {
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
                damagedPath.Owner,
                newGameButton,
            ],
            part => part.Hide()
        );

    void ShowOnly(params SceneObject[] parts)
    {
        HideAll();
        panel.Show();
        Array.ForEach(parts, part => part.Show());
    }
}
