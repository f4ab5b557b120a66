namespace Zephrana.Game;

/// <summary>Lets a master and a secondary direction take turns; somebody honks soon after each opens.</summary>
public sealed class TrafficLightsGroube : Component
{
    public SoundClip[] honr = [];

    // Each direction's period ends with the wait, in which both show orange.
    public float masterTime = 40;
    public float seconderyTime = 30;
    public float waitTime = 7;

    public required SceneObject masterCollider;
    public required SceneObject SeconderyCollider;
    public SceneObject[] masterRedLights = [],
        masterGreenLights = [],
        masterOrangeLights = [];
    public SceneObject[] sRedLights = [],
        sGreenLights = [],
        sOrangeLights = [];

    /// <summary>Whose period it is. The very first period stays orange on both.</summary>
    public bool master = true;
    public bool masterDone;
    public bool soconderyDone;
    public bool canHoner;

    SoundSource source = null!;

    protected override void OnFirstFrame()
    {
        canHoner = TrafficAmount.Stored() > 0;
        source = Owner.Need<SoundSource>();
        NoneAll();
    }

    protected override void OnFrame()
    {
        if (master && !masterDone)
        {
            masterDone = true;
            CallAfter(masterTime - waitTime, OrangeAll);
            CallAfter(masterTime, OpenSecondery);
        }
        if (!master && !soconderyDone)
        {
            soconderyDone = true;
            CallAfter(seconderyTime - waitTime, OrangeAll);
            CallAfter(seconderyTime, OpenMaster);
        }
    }

    void OrangeAll() => NoneAll();

    void NoneAll() => Show(openMaster: false, openSecondary: false);

    void OpenMaster()
    {
        CallAfter(Dice.Roll(0, 3), PlayHonr);
        (master, soconderyDone) = (true, false);
        Show(openMaster: true, openSecondary: false);
    }

    void OpenSecondery()
    {
        if (canHoner)
            CallAfter(Dice.Roll(0, 3), PlayHonr);
        (master, masterDone) = (false, false);
        Show(openMaster: false, openSecondary: true);
    }

    void PlayHonr() => source.PlayOver(Dice.Pick(honr));

    void Show(bool openMaster, bool openSecondary)
    {
        masterCollider.IsOn = !openMaster;
        SeconderyCollider.IsOn = !openSecondary;
        masterGreenLights.SwitchAll(openMaster);
        sRedLights.SwitchAll(openMaster);
        sGreenLights.SwitchAll(openSecondary);
        masterRedLights.SwitchAll(openSecondary);
        masterOrangeLights.SwitchAll(!openMaster && !openSecondary);
        sOrangeLights.SwitchAll(!openMaster && !openSecondary);
    }
}
