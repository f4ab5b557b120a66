namespace Zephrana.Platform;

/// <summary>Settings and small flags by key. A missing key, or one of the other kind, reads as the fallback.</summary>
public static class Preferences
{
    /// <summary>The file they are kept in.</summary>
    public static string FilePath => Store.FilePath;

    public static bool Has(string key) => Store.Has(key);

    public static int Int(string key, int fallback = 0) => (int)(Store.Number(key) ?? fallback);

    public static float Float(string key, float fallback = 0) => (float)(Store.Number(key) ?? fallback);

    public static string Text(string key, string fallback = "") => Store.Text(key) ?? fallback;

    public static void Set(string key, int value) => Store.Set(key, value);

    public static void Set(string key, float value) => Store.Set(key, value);

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void Clear() => Store.Clear();

    /// <summary>Changes reach the disk by themselves within a second; this waits for it, and says what kept them off.</summary>
    public static FileTrouble Flush() => Store.Flush();

    static IPreferenceStore Store => Services.Current.Preferences;
}
