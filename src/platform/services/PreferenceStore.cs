using System.Text.Json;

namespace Zephrana.Platform;

/// <summary>The file behind <see cref="Preferences"/>: one flat JSON object of numbers and texts.</summary>
sealed class PreferenceStore
{
    static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);

    readonly string path;
    readonly Dictionary<string, (double Number, string? Text)> entries = [];
    Task<FileTrouble> lastWrite = Task.FromResult(FileTrouble.None);
    DateTime lastWriteStart;
    bool changed;

    public PreferenceStore(string path)
    {
        this.path = path;
        if (!File.Exists(path))
            return;
        try
        {
            Read();
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException || AtomicFile.IsFileError(error))
        {
            // What cannot be read is kept, so that the next write does not replace it.
            entries.Clear();
            Log.Error($"The preferences cannot be read ({error.Message}), and start from their defaults");
            SetAside();
        }
    }

    public string FilePath => path;

    public bool Has(string key) => entries.ContainsKey(key);

    public double? Number(string key) =>
        entries.TryGetValue(key, out var entry) && entry.Text == null ? entry.Number : null;

    public string? Text(string key) => entries.GetValueOrDefault(key).Text;

    public void Set(string key, double number)
    {
        if (double.IsFinite(number))
            Put(key, (number, null));
    }

    public void Set(string key, string text) => Put(key, (0, text));

    public void Clear()
    {
        entries.Clear();
        changed = true;
    }

    /// <summary>Writes changes on a worker, at most twice a second, so that a dragged slider costs no frame.</summary>
    public void WriteInBackground()
    {
        if (!changed || !lastWrite.IsCompleted || DateTime.UtcNow - lastWriteStart < WriteInterval)
            return;
        lastWriteStart = DateTime.UtcNow;
        lastWrite = StartWriting(TakeSnapshot());
    }

    /// <summary>Returns once every change is on disk, or with what kept them from it. A file taken away is written again.</summary>
    public FileTrouble Flush()
    {
        if (lastWrite.Result != FileTrouble.None || changed || !File.Exists(path))
            lastWrite = Task.FromResult(Write(TakeSnapshot()));
        return lastWrite.Result;
    }

    FileTrouble Write(byte[] bytes)
    {
        AtomicFile.TryWrite(path, bytes, out var trouble);
        return trouble;
    }

    void SetAside()
    {
        try
        {
            Log.Error($"The preferences that could not be read were set aside as {AtomicFile.SetAside(path)}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The preferences that could not be read could not be set aside either: {error.Message}");
        }
    }

    void Put(string key, (double, string?) entry)
    {
        changed |= !entries.TryGetValue(key, out var old) || old != entry;
        entries[key] = entry;
    }

    void Read()
    {
        using var file = File.OpenRead(path);
        using var document = JsonDocument.Parse(file);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                Set(entry.Name, entry.Value.GetString()!);
            else
                Set(entry.Name, entry.Value.GetDouble());
        }
        changed = false;
    }

    byte[] TakeSnapshot()
    {
        changed = false;
        var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, (number, text)) in entries)
            {
                if (text != null)
                    json.WriteString(key, text);
                else if (double.IsInteger(number))
                    json.WriteNumber(key, number);
                else
                    json.WriteNumber(key, (float)number);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    // A thread of its own: Flush waits for it, and must not wait behind whatever fills the pool.
    Task<FileTrouble> StartWriting(byte[] bytes)
    {
        var engine = Engine.Current;
        return Task.Factory.StartNew(
            () =>
            {
                var trouble = FileTrouble.Other;
                engine.OnThisThread(() => trouble = Write(bytes));
                return trouble;
            },
            TaskCreationOptions.LongRunning
        );
    }
}
