/*
 * Runs two directions in turn by means of delayed calls. In the first frame of a period OnFrame
 * books two of them: OrangeAll for the closing wait, and the opening of the other direction at the
 * end. That opening flips master and clears the finished direction's flag, so the next OnFrame
 * books the following period. With the default times the master direction has 33 seconds of green
 * and 7 of orange, the secondary 23 and 7.
 */
namespace Zephrana.Game;

/// <summary>Lets a master and a secondary direction take turns; somebody honks soon after each opens.</summary>
public sealed class TrafficLightsGroube : Component
{
    public SoundClip[] honr = [];

    // Each direction's period ends with the wait, in which both show orange.
    public float masterTime = 40;
    public float seconderyTime = 30;
    /// <summary>
    /// Has to be shorter than both periods, because the delay before orange is the period less this
    /// time: 40 - 7 = 33 seconds for the master.
    /// </summary>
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
    /// <summary>
    /// True once the calls of the current master period are booked, not when it is over. Without it
    /// OnFrame would book them again each frame.
    /// </summary>
    public bool masterDone;
    public bool soconderyDone;
    public bool canHoner;

    SoundSource source = null!;

    protected override void OnFirstFrame()
    {
        // Read once, so a later change of the stored amount has no effect on this crossing.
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

    /// <summary>
    /// Also turns both stop colliders on, so neither direction may enter during the wait.
    /// </summary>
    void OrangeAll() => NoneAll();

    void OpenMaster()
    {
        CallAfter(Dice.Roll(0, 3), PlayHonr);
        (master, soconderyDone) = (true, false);
        // Has to come before the Show below, as it turns both stop colliders off; after it, only
        // the secondary direction is stopped again.
        NoneOrangeAll();
        SeconderyCollider.Show();
        ShowRedAndGreen(openMaster: true, openSecondary: false);
    }

    void OpenSecondery()
    {
        if (canHoner)
            CallAfter(Dice.Roll(0, 3), PlayHonr);
        (master, masterDone) = (false, false);
        NoneOrangeAll();
        masterCollider.Show();
        ShowRedAndGreen(openMaster: false, openSecondary: true);
    }

    void PlayHonr() => source.PlayOver(Dice.Pick(honr));

    void NoneAll()
    {
        masterCollider.IsOn = SeconderyCollider.IsOn = true;
        masterOrangeLights.SwitchAll(true);
        sOrangeLights.SwitchAll(true);
        ShowRedAndGreen(openMaster: false, openSecondary: false);
    }

    void NoneOrangeAll()
    {
        masterCollider.IsOn = SeconderyCollider.IsOn = false;
        masterOrangeLights.SwitchAll(false);
        sOrangeLights.SwitchAll(false);
    }

    /// <summary>
    /// One direction's green goes with the other's red. With both arguments false all four sets are
    /// dark, which leaves only orange showing.
    /// </summary>
    void ShowRedAndGreen(bool openMaster, bool openSecondary)
    {
        masterGreenLights.SwitchAll(openMaster);
        sRedLights.SwitchAll(openMaster);
        sGreenLights.SwitchAll(openSecondary);
        masterRedLights.SwitchAll(openSecondary);
    }
}
