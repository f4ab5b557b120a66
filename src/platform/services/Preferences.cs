namespace Zephrana.Platform;

/// <summary>Settings and small flags by key. A missing key, or one of the other kind, reads as the fallback.</summary>
public static class Preferences
{
    static readonly RunValue<HashSet<string>?> Used = new(null);

    /// <summary>The file they are kept in.</summary>
    public static string FilePath => Services.Current.Preferences.FilePath;

    /// <summary>Every key that this run has asked for or set: the names that a preferences file may hold.</summary>
    public static IReadOnlySet<string> KeysUsed => Used.Value ?? [];

    public static bool Has(string key) => Store(key).Has(key);

    public static int Int(string key, int fallback = 0) => (int)(Store(key).Number(key) ?? fallback);

    public static float Float(string key, float fallback = 0) => (float)(Store(key).Number(key) ?? fallback);

    public static string Text(string key, string fallback = "") => Store(key).Text(key) ?? fallback;

    public static void Set(string key, int value) => Store(key).Set(key, value);

    public static void Set(string key, float value) => Store(key).Set(key, value);

    public static void Set(string key, string value) => Store(key).Set(key, value);

    public static void Clear() => Services.Current.Preferences.Clear();

    /// <summary>Changes reach the disk by themselves within a second; this waits for it, and says what kept them off.</summary>
    public static FileTrouble Flush() => Services.Current.Preferences.Flush();

    static PreferenceStore Store(string key)
    {
        (Used.Value ??= []).Add(key);
        return Services.Current.Preferences;
    }
}
