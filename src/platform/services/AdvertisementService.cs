namespace Zephrana.Platform;

public enum AdResult
{
    Completed,
    Skipped,
    Undetermined,
}

public enum AdError
{
    NotInitialised,
    NoFill,
    NotLoaded,
    CannotShow,
}

/// <summary>Receives the advertisement service's answers, each on a later frame than its request.</summary>
public interface IAdListener
{
    void OnAdLoaded(string unit);
    void OnAdLoadFailed(string unit, AdError error, string message);
    void OnShowStart(string unit);
    void OnShowComplete(string unit, AdResult state);
    void OnShowFailure(string unit, AdError error, string message);
}

/// <summary>Loads and shows advertisements without a network: the game draws a card of its own for each.</summary>
public sealed class AdvertisementService(Action<Action> later)
{
    readonly HashSet<string> loaded = [];
    IAdListener? viewer;

    public string? GameId { get; private set; }
    public bool IsTestMode { get; private set; }

    /// <summary>What the game declared about the player's privacy, by category and key.</summary>
    public Dictionary<(string Category, string Key), string> Privacy { get; } = [];

    /// <summary>Puts up the card for a placement, and calls <see cref="Finish"/> when it goes.</summary>
    public Action<string>? Presenter { get; set; }

    /// <summary>The placement on the screen now.</summary>
    public string? Showing { get; private set; }

    /// <summary>How many advertisements have been put up, of either placement.</summary>
    public int Shown { get; private set; }

    /// <summary>The placement shown as a banner; nothing draws it.</summary>
    public string? Banner { get; set; }

    public bool LoadsFail { get; set; }
    public bool ShowsFail { get; set; }

    public void Initialise(string gameId, bool testMode) => (GameId, IsTestMode) = (gameId, testMode);

    public void Load(string unit, IAdListener listener) =>
        later(() =>
        {
            if (GameId == null || LoadsFail)
            {
                listener.OnAdLoadFailed(
                    unit,
                    GameId == null ? AdError.NotInitialised : AdError.NoFill,
                    "nothing to load"
                );
                return;
            }
            loaded.Add(unit);
            listener.OnAdLoaded(unit);
        });

    public void Show(string unit, IAdListener listener)
    {
        if (!loaded.Remove(unit))
            later(() => listener.OnShowFailure(unit, AdError.NotLoaded, "load it first"));
        else if (ShowsFail || Showing != null || Presenter == null)
            later(() => listener.OnShowFailure(unit, AdError.CannotShow, "the screen is not available"));
        else
        {
            (Showing, viewer) = (unit, listener);
            Shown++;
            Presenter(unit);
            later(() => listener.OnShowStart(unit));
        }
    }

    public void Finish(AdResult result)
    {
        if (Showing is not { } unit || viewer is not { } listener)
            return;
        (Showing, viewer) = (null, null);
        later(() => listener.OnShowComplete(unit, result));
    }
}
