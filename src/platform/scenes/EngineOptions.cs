namespace Zephrana.Platform;

/// <summary>How one run of the game is set up.</summary>
public sealed record EngineOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Off, scenes are built on the game's own thread after a fixed number of frames, which is repeatable.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Lets an exception in a callback end the frame, instead of logging it and going on.</summary>
    public bool IsStrict { get; init; }

    public Action<LogLine>? OnLog { get; init; }

    /// <summary>Keeps the preferences in a store of the embedder's, given the data folder's file; by default, the file.</summary>
    public Func<IPreferenceStore, IPreferenceStore>? Preferences { get; init; }
}
