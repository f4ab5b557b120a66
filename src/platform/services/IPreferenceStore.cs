namespace Zephrana.Platform;

/// <summary>Where <see cref="Preferences"/> are kept: numbers and texts by key.</summary>
public interface IPreferenceStore
{
    string FilePath { get; }
    bool Has(string key);
    double? Number(string key);
    string? Text(string key);
    void Set(string key, double number);
    void Set(string key, string text);
    void Clear();

    /// <summary>Called once a frame: changes may go to disk now, without waiting for them.</summary>
    void WriteInBackground();

    /// <summary>Returns once every change is on disk, or with what kept them from it.</summary>
    FileTrouble Flush();
}
