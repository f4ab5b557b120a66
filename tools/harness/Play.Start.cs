namespace Zephrana.Harness;

// Starting the game, and starting it again.
public sealed partial class Play
{
    /// <summary>Above the ID of every one-time hint.</summary>
    const int Hints = 40;

    /// <summary>The player's progress.</summary>
    public TempCloudVarebals State => TempCloudVarebals.instance;

    public bool ShowsAdvertisement => Engine.Services.Advertisements.Showing != null;

    /// <summary>A new installation on an English device, waiting in the sign-in scene.</summary>
    public static Play AtLogin(Action? prepare = null, Func<EngineOptions, EngineOptions>? adjust = null)
    {
        var game = new Play(adjust);
        game.Engine.Services.Device.Language = "en";
        prepare?.Invoke();
        return game.Open(GameContent.FirstScene).Frames(2);
    }

    /// <summary>A guest who has arrived in the garage, or in the scene named.</summary>
    /// <param name="car">Is owned and chosen.</param>
    /// <param name="firstRun">Leaves the quality chooser, the tutorials and the hints to be shown.</param>
    /// <param name="prepare">Runs after the sign-in and before the scene is built: for preferences and progress.</param>
    public static Play AsGuest(
        int money = NewGame.StartingMoney,
        int car = TempCloudVarebals.FirstCar,
        string scene = "Menu",
        bool firstRun = false,
        Action<TempCloudVarebals>? prepare = null
    ) => new Play().SignInAsGuest(money, car, scene, firstRun, prepare);

    /// <summary><see cref="AsGuest"/> for an engine that exists already.</summary>
    public Play SignInAsGuest(
        int money = NewGame.StartingMoney,
        int car = TempCloudVarebals.FirstCar,
        string scene = "Menu",
        bool firstRun = false,
        Action<TempCloudVarebals>? prepare = null
    )
    {
        Engine.Services.Device.Language = "en";
        if (!firstRun)
            SkipFirstRunOverlays();
        GuestStart.Open(scene);
        Frames(1);
        (State.cM, State.favoriteCar, State.carGo[car]) = (money, car, true);
        prepare?.Invoke(State);
        State.Save();
        return UntilScene(scene).Frames(2);
    }

    public static void SkipFirstRunOverlays()
    {
        foreach (
            var (key, seen) in new[] { ("XX01XX1", 1), ("Learning", 5), ("MoneyLearning", 5), ("EditLearning", 1) }
        )
            Preferences.Set(key, seen);
        for (var id = 0; id < Hints; id++)
            Preferences.Set("LearningOnce" + id, 1);
    }

    /// <summary>Quits, starts again, and lets the stored sign-in lead to the garage.</summary>
    public Play Restart() => NewRun().Open(GameContent.FirstScene).UntilScene("Menu").Frames(2);

    public bool Owns(int car) => State.carGo[car];

    /// <summary>
    /// Waits for the advertisement card, and closes it or watches it to its end. When the game owes none, as just after
    /// one with no drive since, there is nothing to wait for.
    /// </summary>
    public Play CloseAdvertisement()
    {
        if (!ShowsAdvertisement && !ADS_Controller.Instance.IsInterstitialDue)
            return this;
        Until(() => ShowsAdvertisement).Frames(1);
        if (CanPress("Close advertisement"))
            Press("Close advertisement");
        return Until(() => !ShowsAdvertisement).Frames(2);
    }

    public Play SkipAdvertisement() => Until(() => ShowsAdvertisement).Press("Skip advertisement").Frames(2);
}
