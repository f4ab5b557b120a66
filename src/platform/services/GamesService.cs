namespace Zephrana.Platform;

[Flags]
public enum GamesCall
{
    None = 0,
    SignIn = 1,
    Open = 2,
    Read = 4,
    Commit = 8,
}

/// <summary>An opened saved game.</summary>
public sealed record SavedGame(string Path);

/// <summary>Sign-in and cloud saved games, kept in a local folder. Every answer comes on a later frame.</summary>
public sealed class GamesService(string folder, Action<Action> later)
{
    public bool IsSignedIn { get; private set; }

    /// <summary>Calls that answer with failure.</summary>
    public GamesCall Failing { get; set; }

    /// <summary>Calls that never answer.</summary>
    public GamesCall Hanging { get; set; }

    public void SignIn(Action<bool> done) => Answer(GamesCall.SignIn, works => done(IsSignedIn = works));

    public void SignOut() => IsSignedIn = false;

    /// <summary>Whether a saved game of this name was ever written. The folder is local, so no sign-in is needed.</summary>
    public bool Holds(string name) => File.Exists(PathOf(name));

    /// <summary>Where a saved game of this name is kept.</summary>
    public string PathOf(string name) => Path.Combine(folder, name);

    public void Open(string name, Action<bool, SavedGame> done) =>
        Answer(GamesCall.Open, works => done(works && IsSignedIn, new SavedGame(PathOf(name))));

    /// <summary>A saved game that was never written reads as no bytes.</summary>
    public void Read(SavedGame game, Action<bool, byte[]> done) =>
        Answer(
            GamesCall.Read,
            works =>
            {
                var bytes = works ? TryRead(game.Path) : null;
                done(bytes != null, bytes ?? []);
            }
        );

    /// <summary>Whether the saved game lies there but cannot be read, rather than could not be reached.</summary>
    public bool CannotRead(SavedGame game) => Path.Exists(game.Path) && TryRead(game.Path) == null;

    public void Commit(SavedGame game, byte[] bytes, Action<bool, SavedGame> done) =>
        Answer(GamesCall.Commit, works => done(works && AtomicFile.TryWrite(game.Path, bytes), game));

    void Answer(GamesCall call, Action<bool> answer)
    {
        var works = !Failing.HasFlag(call);
        if (!Hanging.HasFlag(call))
            later(() => answer(works));
    }

    static byte[]? TryRead(string path)
    {
        try
        {
            return Path.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }
}
