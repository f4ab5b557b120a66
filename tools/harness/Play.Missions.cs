namespace Zephrana.Harness;

public sealed partial class Play
{
    /// <summary>From the garage through the list of missions to the start of the intro.</summary>
    public Play ChooseMission(int level) => OpenMissionList().Press($"Mission {level}").CloseAdvertisement();

    public Play OpenMissionList() => Press("Play").Wait(0.5f).Press("Missions").Wait(0.5f);

    /// <summary>Sits through intro and countdown.</summary>
    public Play UntilGo() => Until(() => GameManager.instance.ready, mostSeconds: 15);
}
