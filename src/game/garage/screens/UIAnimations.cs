/*
 * Moves the garage between its home view and its other modes. SendHomeBarsAway and BringHomeBars
 * are the shared steps for leaving and returning, and the modes add their own panels around them.
 * The ways in and out are pairs, GoAll with ComeAll and Upgrade with ExitUpgrade, while Play and
 * OffLine take a flag for the direction.
 */
namespace Zephrana.Game;

/// <summary>The garage's screen flow: which bars and panels slide in and out for each mode.</summary>
public sealed partial class UIAnimations : Component
{
    public required Animator headAnimator,
        buttomAnimator,
        leftAnimator;

    /// <summary>The head bar's buttons, which leave while its money stays.</summary>
    public required Animator sittings;
    public required Animator engineChoos,
        upGradePanel,
        play,
        offLine;
    public required SceneObject rightSide,
        exitShowMoodButton,
        exitUpgradeButton,
        store;
    public required SceneObject[] offLinePanales;
    public required YesOrNoUI yesOrNoUI;

    public static UIAnimations inctance => Statics.Instance<UIAnimations>()!;

    EngineEditManager engineEditManager => Owner.Need<EngineEditManager>();

    protected override void OnCreated() => Statics.Register(this);

    public void GoAll()
    {
        Sittings();
        exitShowMoodButton.Show();
    }

    public void ComeAll()
    {
        headAnimator.Come();
        BringHomeBars();
        exitShowMoodButton.Hide();
    }

    public void Sittings()
    {
        headAnimator.Go();
        SendHomeBarsAway();
    }

    public void Upgrade()
    {
        sittings["go"] = true;
        SendHomeBarsAway();
        engineChoos.Come();
        exitUpgradeButton.Show();
        engineEditManager.Open("turbo");
    }

    public void ExitUpgrade()
    {
        sittings["go"] = false;
        // Cancels a panel swap still waiting, which would otherwise bring the shop's panel back in
        // after the exit.
        engineEditManager.Close();
        upGradePanel.Go();
        engineChoos.Go();
        BringHomeBars();
        exitUpgradeButton.Hide();
    }

    public void Store(string? state)
    {
        // Other words, null included, leave the store as it is.
        if (state is "open" or "close")
            store.IsOn = state == "open";
    }

    public void Play(bool come)
    {
        // Sittings sends the head bar away as a whole, which is why the way back passes true to
        // ExitLookEdit.
        if (come)
        {
            Sittings();
            play.Owner.Show();
        }
        else
            ExitLookEdit(true);
        play["come"] = come;
    }

    public void OffLine(bool come)
    {
        if (come)
            offLine.Owner.Show();
        offLine["come"] = come;
    }

    public void OpenOffLinePanale(int panalID)
    {
        // Switches one page on and the rest off; an ID outside the array, such as -1, switches
        // them all off.
        for (var page = 0; page < offLinePanales.Length; page++)
            offLinePanales[page].IsOn = page == panalID;
    }

    void SendHomeBarsAway()
    {
        buttomAnimator.Go();
        leftAnimator.Go();
        rightSide.Hide();
    }

    void BringHomeBars()
    {
        buttomAnimator.Come();
        leftAnimator.Come();
        rightSide.Show();
    }
}
