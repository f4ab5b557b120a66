using System.Text.Json;

namespace Zephrana.Platform;

/// <summary>The file behind <see cref="Preferences"/>: one flat JSON object of numbers and texts.</summary>
sealed class PreferenceStore : IPreferenceStore
{
    static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(50);
    const int ReadTries = 4;

    readonly string path;
    readonly Dictionary<string, (double Number, string? Text)> entries = [];
    Task<FileTrouble> lastWrite = Task.FromResult(FileTrouble.None);
    DateTime lastWriteStart;
    bool changed;

    /// <summary>The file lies there but could not be read yet: it is not written over until it has been.</summary>
    bool unread;

    public PreferenceStore(string path)
    {
        this.path = path;
        // A file that another program holds open for a moment, or a passing error of the disk, is tried again.
        for (var tries = 1; !TryRead() && tries < ReadTries; tries++)
            Thread.Sleep(ReadPause);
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
        if (unread && !TryRead())
            return;
        lastWrite = StartWriting(TakeSnapshot());
    }

    /// <summary>Returns once every change is on disk, or with what kept them from it. A file taken away is written again.</summary>
    public FileTrouble Flush()
    {
        if (unread && !TryRead())
            return FileTrouble.Other;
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

    /// <summary>
    /// Reads the file, if there is one; false when a passing error kept it from being read. What the file holds wins over
    /// what was set before it could be read; a file that reads but is not valid preferences is set aside.
    /// </summary>
    bool TryRead()
    {
        var (wasUnread, before) = (unread, new Dictionary<string, (double Number, string? Text)>(entries));
        unread = false;
        if (!File.Exists(path))
            return true;
        try
        {
            entries.Clear();
            Read();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            unread = true;
            entries.Clear();
            foreach (var (key, entry) in before)
                entries[key] = entry;
            if (!wasUnread)
                Log.Error($"The preferences cannot be read now ({error.Message}), and are tried again");
            return false;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // What is not valid is kept, so that the next write does not replace it.
            entries.Clear();
            Log.Error($"The preferences cannot be read ({error.Message}), and start from their defaults");
            SetAside();
        }
        foreach (var (key, entry) in before)
            entries.TryAdd(key, entry);
        // What was set meanwhile, and the file lacks, is written with it.
        changed = before.Count > 0;
        return true;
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
