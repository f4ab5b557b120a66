namespace Zephrana.Harness;

/// <summary>The preferences as the game keeps them, noting every key that it asks for or sets.</summary>
public sealed class KeysAskedFor(IPreferenceStore store, ISet<string> keys) : IPreferenceStore
{
    public string FilePath => store.FilePath;

    public bool Has(string key) => Note(key).Has(key);

    public double? Number(string key) => Note(key).Number(key);

    public string? Text(string key) => Note(key).Text(key);

    public void Set(string key, double number) => Note(key).Set(key, number);

    public void Set(string key, string text) => Note(key).Set(key, text);

    public void Clear() => store.Clear();

    public void WriteInBackground() => store.WriteInBackground();

    public FileTrouble Flush() => store.Flush();

    IPreferenceStore Note(string key)
    {
        keys.Add(key);
        return store;
    }
}
