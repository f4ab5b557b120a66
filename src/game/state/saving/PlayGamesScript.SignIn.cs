/*
 * Takes the player from the first frame to a loaded save: lost preferences are recovered, the
 * local file is named, and the stored mode then leads to a local load or a cloud sign-in. Both
 * ways set saveMood and store the mode before Load. With NotChosen stored and isiOS unset, nothing
 * loads until SignIn or SignInLocal is called.
 */
namespace Zephrana.Game;

public sealed partial class PlayGamesScript
{
    const string ModeKey = "SMT";
    const string SignInScene = "Login";

    /// <summary>
    /// Stored by number, so reordering would misread saved choices; RecoverSignIn also takes
    /// NotChosen and Local as the ends of the valid range.
    /// </summary>
    enum StoredMode
    {
        NotChosen,
        Cloud,
        Local,
    }

    /// <summary>Set, the game never uses the cloud.</summary>
    public bool isiOS;

    protected override void OnFirstFrame()
    {
        Engine.Current.HoldsQuit = AskBeforeQuit;
        // Must come before GRFN, which draws new keys for missing ones and would so name a
        // different file.
        RecoverSignIn();
        GRFN();
        inChack = debuging = Scenes.Active.Name == SignInScene;
        if (debuging)
            debugingText = Scenes.FindObject("Debuging")?.Get<Label>();
        Step("1");
        AutoSignIn();
    }

    public void AutoSignIn()
    {
        var mode = (StoredMode)Preferences.Int(ModeKey);
        if (isiOS || mode == StoredMode.Local)
            SignInLocal();
        else if (mode == StoredMode.Cloud)
            SignIn();
    }

    public void SignInLocal()
    {
        saveMood = SaveMood.local;
        Remember(StoredMode.Local);
        Load();
    }

    public void SignIn()
    {
        Step("2");
        HideButton();
        SigninButtons.instance?.buttons.Hide();
        (inChack, seededFromLocal) = (true, false);
        Games.SignIn(OnSignedIn);
    }

    public static void SignOut()
    {
        Remember(StoredMode.NotChosen);
        Games.SignOut();
        Scenes.Load(SignInScene);
    }

    /// <summary>Takes a guest back to the choice between the cloud and this device.</summary>
    public static void SignInFromSettings() => SignOut();

    void OnSignedIn(bool success)
    {
        if (!success)
        {
            SigninButtons.instance?.buttons.Show();
            OfferRetry("ErrorWithSignIn", SignIn);
            return;
        }
        Step("3");
        ConnectTimer.instance?.Watch();
        saveMood = SaveMood.cloud;
        Remember(StoredMode.Cloud);
        Load();
    }

    static void Remember(StoredMode mode)
    {
        Preferences.Set(ModeKey, (int)mode);
        Preferences.Flush();
    }
}
