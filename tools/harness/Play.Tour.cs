namespace Zephrana.Harness;

// A lap of everything a player can visit, each place left for the garage.
public sealed partial class Play
{
    /// <summary>From the garage: the showroom, the arena, a free drive in every place, and a mission of each kind.</summary>
    /// <param name="seconds">How long to drive in each place.</param>
    public Play VisitEveryPlace(float seconds)
    {
        foreach (var way in new[] { "Next car", "Previous car" })
        foreach (var _ in Fleet.Order.Take(4))
            Press(way).Wait(0.5f);
        Press("Look").Wait(1).Press("Back");
        AnswerYes().Wait(1);

        Press("Play").Press("Drift arena").UntilScene("DriftArea").Wait(1);
        DriveAndGoHome(seconds, new DriftDriver(this) { ChangesSideEvery = 3 });

        foreach (var card in Postcards.All)
        {
            Press("Play").Wait(0.5f).Press("Free driving").Wait(0.5f).Press(card.Name.English).Press("Drive");
            UntilScene("Stage1").CloseAdvertisement().Until(() => CanPress("Ready"), 30).Press("Ready");
            DriveAndGoHome(seconds, new DriftDriver(this) { ChangesSideEvery = 3 });
        }

        foreach (var level in MissionsOfEachKind)
        {
            ChooseMission(level).UntilGo();
            DriveAndGoHome(seconds, MissionDriver.For(this));
        }
        return this;
    }

    /// <summary>The first level at each place, and the chase.</summary>
    static IEnumerable<int> MissionsOfEachKind =>
        MissionTable
            .Levels.Index()
            .Skip(1)
            .DistinctBy(level => level.Index == MissionTable.ChaseLevel ? null : (object)level.Item.location)
            .Select(level => level.Index);

    void DriveAndGoHome(float seconds, Driver driver)
    {
        using (driver)
            Wait(seconds);
        // A mission may have ended by then, and offer the way home itself.
        if (Scenes.Active.Name != "Menu")
        {
            if (!CanPress("Main menu"))
                Tap(Key.Escape);
            Press("Main menu");
            AnswerYes();
        }
        UntilScene("Menu").Until(() => !Scenes.IsLoading).Wait(1);
        // What the garage may offer on the way back: an advertisement, the end of a mission, a request for a rating.
        for (var asked = 0; !CanPress("Play") && asked < 8; asked++)
            if (ShowsAdvertisement)
                CloseAdvertisement();
            else if (Pressable.Find(control => control.Owner.Name is "Continue" or "Remind me later") is { } other)
                Press(other).Wait(0.5f);
            else
                Wait(0.5f);
    }

    Play AnswerYes() => CanPress("Yes") ? Press("Yes") : this;
}
