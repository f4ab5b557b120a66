/*
 * Collects reminders in memory and writes them with their channels as one JSON file when Services
 * calls Flush at the end of a frame, so several changes within a frame cost one write. Nothing is
 * read back: a new run starts empty, and its first write replaces the old file.
 */
using System.Text.Json;

namespace Zephrana.Platform;

public sealed record ReminderChannel(string Id, string Name, string Description, bool HighImportance);

public sealed record Reminder(
    string Channel,
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime
);

/// <summary>The schedule of local notifications. It is kept in a file; nothing on a desktop delivers it.</summary>
public sealed class Notifications(string path)
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly Dictionary<string, ReminderChannel> channels = [];
    readonly List<Reminder> reminders = [];
    bool changed;

    public IReadOnlyList<Reminder> Scheduled => reminders;

    /// <summary>
    /// A repeated Id replaces the earlier channel. Registering does not set changed, so the channel
    /// reaches the file with the next Send or CancelAll.
    /// </summary>
    public void Register(ReminderChannel channel) => channels[channel.Id] = channel;

    public void Send(Reminder reminder)
    {
        reminders.Add(reminder);
        changed = true;
    }

    public void CancelAll()
    {
        reminders.Clear();
        changed = true;
    }

    internal void Flush()
    {
        if (!changed)
            return;
        changed = false;
        AtomicFile.TryWrite(
            path,
            JsonSerializer.SerializeToUtf8Bytes(new { channels = channels.Values, reminders }, Indented)
        );
    }
}
