namespace Zephrana.Harness;

public sealed partial class Play
{
    /// <summary>From the garage through the list of missions to the start of the intro, when the car is held.</summary>
    public Play ChooseMission(int level) =>
        OpenMissionList()
            .Press($"Mission {level}")
            .UntilScene("Stage1")
            .Until(() => !GameManager.instance.ready, what: "the car is held for the intro")
            .CloseAdvertisement();

    public Play OpenMissionList() => Press("Play").Wait(0.5f).Press("Missions").Wait(0.5f);

    /// <summary>Sits through intro and countdown.</summary>
    public Play UntilGo() => Until(() => GameManager.instance.ready, mostSeconds: 15);

    /// <summary>Plays on from the countdown to either end, and tells whether it was the win.</summary>
    public bool PlayMission(Func<Play, Driver?> driver)
    {
        UntilGo();
        var (referee, race) = (NewFreecash.instance, ChallangesMenus.instane);
        bool IsWon() => referee?.winning ?? race!.ended;
        using (driver(this))
            Until(() => IsWon() || (referee?.gameOver ?? race!.blackLines.Owner.IsOn), mostSeconds: 300);
        Wait(1);
        return IsWon();
    }

    public Play ReplayMission()
    {
        Press("Replay");
        return ChallangesMenus.instane == null ? CloseAdvertisement() : this;
    }
}
