/*
 * Covers signing in and everything the connection panel reports. Loading, saving, saving the
 * settings and signing in each have an error row of their own, so a message can say which step
 * failed.
 */
namespace Zephrana.Content;

// Sign-in, the connection panel and its help panel.
public static partial class Texts
{
    public static readonly TextRow Tagline = Text("Own every corner");
    public static readonly TextRow CloudSignIn = Text("Cloud sign-in");
    public static readonly TextRow PlayAsGuest = Text("Play as guest");
    public static readonly TextRow Saving = Text("Saving…");
    public static readonly TextRow LoadingProgress = Text("Loading your progress…");
    public static readonly TextRow CloudKept = Text("Signed in. Your progress is kept in the cloud.");
    /// <summary>
    /// States the cause only; OfflineSave adds what it means for the player's progress.
    /// </summary>
    public static readonly TextRow NoInternet = Text("There is no internet connection.");
    public static readonly TextRow LoadError = Text("Your progress could not be loaded.");
    public static readonly TextRow SaveError = Text("Your progress could not be saved.");
    /// <summary>
    /// Kept apart from SaveError so that a failure of the settings does not sound like lost
    /// progress.
    /// </summary>
    public static readonly TextRow SettingsSaveError = Text("Your settings could not be saved.");
    public static readonly TextRow SignInError = Text("Signing in did not work.");
    public static readonly TextRow OfflineSave = Text("You are offline, so your progress may not reach the cloud.");
    /// <summary>
    /// Mentions the two ways out that StartOver and WriteToUs label, so keep the wording of all
    /// three in step.
    /// </summary>
    public static readonly TextRow TakingTooLong = Text(
        "Loading is taking too long. Start over, or write to us for help."
    );
    public static readonly TextRow WriteToUs = Text("Write to us");
    public static readonly TextRow StartOver = Text("Start over");
}
