namespace Zephrana.Game;

/// <summary>A scene's text table, and the language that the whole game speaks.</summary>
public sealed partial class Languegs : Component
{
    const string Key = "Languge";
    const string PairedKey = "PairedLanguage";

    // In the order of Languge.
    static readonly string[] StoredNames =
    [
        "ENGLISH",
        "ARABIC",
        "Russian",
        "Turkish",
        "Thai",
        "por",
        "hindi",
        "France",
        "Espanol",
        "Deutsch",
    ];

    // In the order of Languge: each language under its own name.
    static readonly string[] OwnNames =
    [
        "English",
        "العربية",
        "Русский",
        "Türkçe",
        "ไทย",
        "Português",
        "हिन्दी",
        "Français",
        "Español",
        "Deutsch",
    ];

    static readonly RunValue<Languge> Spoken = new(Languge.English);

    public required LANGS[] Lang_ID;
    Dictionary<string, LANGS>? byEnglish;

    public static Languegs? Instance => Statics.Instance<Languegs>();

    /// <summary>The language spoken; the interface reads in its direction, and numbers are grouped its way.</summary>
    public static Languge languge
    {
        get => Spoken.Value;
        set => (Spoken.Value, Ui.RightToLeft, Digits.Grouping) = (value, value == Languge.Arabic, GroupingOf(value));
    }

    /// <summary>How a language's readers write the digits of money apart.</summary>
    public static Grouping GroupingOf(Languge language) =>
        language switch
        {
            Languge.Russian => Grouping.Space,
            Languge.France => Grouping.NarrowSpace,
            Languge.Turkish or Languge.por or Languge.Espanol or Languge.Deutsch => Grouping.Point,
            Languge.hindi => Grouping.Indian,
            _ => Grouping.English,
        };

    /// <summary>The player's stored choice; anything unknown is English.</summary>
    public static Languge Stored => (Languge)Math.Max(0, Array.IndexOf(StoredNames, Preferences.Text(Key)));

    protected override void OnCreated()
    {
        Statics.RegisterFirst(this);
        languge = Stored;
    }

    public static string OwnName(Languge language) => OwnNames[(int)language];

    /// <summary>The language other than English that was chosen last (Arabic before any): the one offered beside English.</summary>
    public static Languge Paired =>
        Array.IndexOf(StoredNames, Preferences.Text(PairedKey)) is var paired and > 0
            ? (Languge)paired
            : Languge.Arabic;

    public static void Choose(Languge language)
    {
        Preferences.Set(Key, StoredNames[(int)language]);
        if (language != Languge.English)
            Preferences.Set(PairedKey, StoredNames[(int)language]);
        languge = language;
    }

    /// <summary>
    /// For texts that code sets: the row with this English entry, in the current language. A text that has no row
    /// comes back as it is. Labels shape Arabic by themselves.
    /// </summary>
    public static string Say(string english)
    {
        if (languge == Languge.English || Instance is not { } table)
            return english;
        table.byEnglish ??= table.Lang_ID.DistinctBy(row => row.English).ToDictionary(row => row.English);
        return table.byEnglish.TryGetValue(english, out var found) ? found.Current : english;
    }
}
