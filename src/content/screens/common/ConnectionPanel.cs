/*
 * Provides two separate notices about the player's progress: a template for the offline warning,
 * and the connection panel that Add builds under a given parent. Add fills one popup with all its
 * messages and answers and hands them to ConnectInfo, which keeps a reference to each.
 */
namespace Zephrana.Content;

/// <summary>What the player sees of loading and saving their progress.</summary>
public static class ConnectionPanel
{
    public static readonly Template OfflineWarning = new(
        "Offline warning",
        root =>
        {
            // The dialog is added first because the buttons are bound to its methods.
            var dialog = root.Add<NO_INTERNET_UI>();
            var answers = new[]
            {
                TextButton(Texts.Continue, dialog.Continue),
                TextButton(Texts.TryAgain, dialog.TryAgine),
            };
            root.Sheet(
                "Offline",
                SheetOrder.Connection,
                NoticePopup("Offline", Icons.Cloud, Texts.OfflineSave, answers).Shown()
            );
        }
    );

    public static ConnectInfo Add(SceneObject parent, LoadLevel loadLevel)
    {
        // Messages collect in the first column and answers in the second, so the buttons stay
        // below the text.
        var (notice, buttons) = (Column().Wide(), Column().Wide());
        var panel = Popup("Connection panel", 480, notice, buttons);
        // Part and Answer add to the columns while this initializer runs, and it runs from top to
        // bottom: moving a line here also moves its widget on screen. The two notes go through Set
        // because Part returns a SceneObject, while these fields need the label itself.
        // PlayGamesScript is looked up on the click, so it needn't exist yet.
        var info = new ConnectInfo
        {
            loadlevel = loadLevel,
            panel = panel,
            loadImage = Part(Emblem(Icons.Spinner).Spinning()),
            saveImage = Part(Emblem(Icons.Cloud)),
            noInternetImage = Part(Emblem(Icons.Warning).Tinted(Theme.Bad)),
            loadText = Part(Message(Texts.Loading)),
            cloudText = Part(Message(Texts.CloudKept)),
            saveText = Part(Message(Texts.Saving)),
            noInternetText = Part(Message(Texts.NoInternet)),
            loadDataText = Part(Message(Texts.LoadingProgress)),
            loadErrorText = Part(Message(Texts.LoadError)),
            saveErrorText = Part(Message(Texts.SaveError)),
            settingsErrorText = Part(Message(Texts.SettingsSaveError)),
            signinErrorext = Part(Message(Texts.SignInError)),
            quitUnsavedText = Part(Message(Texts.QuitUnsaved)),
            noSpaceText = Part(Message(Texts.NoSpaceLeft)),
            noPermissionText = Part(Message(Texts.NoWritePermission)),
            inTheWayText = Part(Message(Texts.SomethingInTheWay)),
            damagedText = Part(Message(Texts.DamagedSaveKept)),
            unreadableText = Part(Message(Texts.UnreadableSaveKept)),
            damagedPath = Note("", 14).Wide().Set(path => Part(path)),
            keptMeanwhileText = Part(Message(Texts.KeptMeanwhile)),
            progressSafeText = Part(Message(Texts.ProgressSafe)),
            setAsideFailedText = Part(Message(Texts.SetAsideFailed).Tinted(Theme.Bad)),
            olderSaveText = Part(Message(Texts.EarlierSaveReads)),
            olderSave = Note("", 14).Wide().Set(note => Part(note)),
            tryAgineButton = Answer(Texts.TryAgain, null).Primary(),
            playOnButton = Answer(Texts.KeepPlaying, null).Keyed(BackKeys),
            quitButton = Answer(Texts.QuitWithoutSaving, null),
            newGameButton = Answer(Texts.StartNewGame, null),
            olderSaveButton = Answer(Texts.LoadEarlierSave, null),
            logasgestbutton = Answer(Texts.PlayAsGuest, () => Scenes.Need<PlayGamesScript>().SignInLocal()),
            closeButton = Answer(Texts.Close, panel.Owner.Hide).Keyed(BackKeys),
        };
        // The component goes on the sheet's object, not on the panel's, so hiding the panel with
        // Close leaves ConnectInfo's own object alone.
        return parent.Sheet("Connection", SheetOrder.Connection, panel).Owner.Add(info);

        SceneObject Part(Widget part) => notice.Owner.Adopt(part);

        // A null action leaves the button without a handler for now; the button is returned so
        // that ConnectInfo can hold it.
        Button Answer(TextRow text, Action? clicked) => TextButton(text, clicked).Wide().Set(it => buttons.With(it));
    }
}
