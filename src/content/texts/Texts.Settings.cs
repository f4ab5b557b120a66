/*
 * Labels the settings panel, tab by tab, then the volumes of the sound mixer and the longer texts
 * about the game. The five rows ending in Tab are headings; the others name a control, an action
 * or a paragraph.
 */
namespace Zephrana.Content;

// The settings panel and the sound mixer.
public static partial class Texts
{
    public static readonly TextRow GeneralTab = Text("General");
    public static readonly TextRow VideoTab = Text("Video");
    public static readonly TextRow AudioTab = Text("Audio");
    public static readonly TextRow AdsTab = Text("Ads");
    public static readonly TextRow AboutTab = Text("About");
    public static readonly TextRow AllLanguages = Text("All languages");
    public static readonly TextRow Reminders = Text("Reminders");
    public static readonly TextRow Vibration = Text("Vibration");
    public static readonly TextRow Account = Text("Account");
    /// <summary>
    /// SignIn and SignOut are opposite actions on the account, so only one fits at a time.
    /// </summary>
    public static readonly TextRow SignIn = Text("Sign in");
    public static readonly TextRow SignOut = Text("Sign out");
    public static readonly TextRow SoundVolume = Text("Sound");
    public static readonly TextRow MusicVolume = Text("Music");
    /// <summary>
    /// The heading for the finer volumes below it, from the engine to MixOther, which takes the
    /// sounds without a row of their own.
    /// </summary>
    public static readonly TextRow CarSounds = Text("Car sounds");
    public static readonly TextRow MixEngine = Text("Engine");
    public static readonly TextRow MixExhaust = Text("Exhaust");
    public static readonly TextRow MixTyres = Text("Tyres");
    public static readonly TextRow MixCrashes = Text("Collisions");
    public static readonly TextRow MixOther = Text("Other sounds");
    public static readonly TextRow AboutGame = Text(
        "Drift through an open world, earn money in every slide and build the car you want."
    );
    /// <summary>
    /// Makes firm promises about network use and data. An advertisement service that goes online
    /// would make them false, so this text must change along with it.
    /// </summary>
    public static readonly TextRow AboutAds = Text(
        "Advertisements are the game's own cards. They use no network and collect nothing about you. Watch one to win coins."
    );
    public static readonly TextRow PrivacyPolicy = Text("Privacy policy");
}
