/*
 * Runs the look editor, where the panels behind the look bar take turns on screen. EditLook sends
 * the home bars away and brings in the look bar, panels then change through Open, which sends the
 * current ones out first, and ExitLookEdit brings the home bars back. The plate editors stand
 * apart from that turn-taking: ComeBord swaps them and SetAllBordsGO sends them out.
 */
namespace Zephrana.Game;

// The look editor's bar and the panels behind it.
public sealed partial class UIAnimations
{
    /// <summary>In the order of the plate styles.</summary>
    public static readonly IReadOnlyList<string> PlateNames = ["KSA", "SY", "JOR", "IRAQ", "PH"];

    /// <summary>The look bar.</summary>
    public required Animator buttom;
    public required SceneObject saveBackLook;

    /// <summary>The bumper switches.</summary>
    public required SceneObject sadams;
    public required Button spoilerButton;

    /// <summary>The spoilers.</summary>
    public required Animator backAnimator;
    public required Animator stickersAnimator;

    /// <summary>The plate styles.</summary>
    public required Animator bordAnimator;

    /// <summary>The text editor of each plate style.</summary>
    public Animator ksaBord = null!,
        syBord = null!,
        jordanBord = null!,
        iraqBord = null!,
        phalastinBord = null!;

    Animator[] PlatePanels = [];

    /// <summary>The text editors in the order of the plate styles.</summary>
    public required Animator[] PlateEditors
    {
        // One array fills both the list that ComeBord indexes and the five named fields, so it
        // needs at least five entries; a shorter one throws here.
        init =>
            (PlatePanels, (ksaBord, syBord, jordanBord, iraqBord, phalastinBord)) = (
                value,
                (value[0], value[1], value[2], value[3], value[4])
            );
    }

    /// <summary>
    /// Read afresh on each use, because the carousel destroys the old car and creates another when
    /// the player steps on.
    /// </summary>
    static CarDisplay Car => CarChanger.instace.Display;

    static CameraPinter cameraPinter => CameraPinter.instance;

    public void EditLook()
    {
        spoilerButton.Usable = Car.spoiler;
        sittings["go"] = true;
        SendHomeBarsAway();
        BackToEditLook();
    }

    /// <param name="hader">The head bar was away as a whole, rather than only its buttons.</param>
    public void ExitLookEdit(bool hader)
    {
        // With hader true, as from Play(false), the whole head bar has to return; otherwise just
        // the "go" flag that EditLook set is cleared.
        GoAllLook();
        if (hader)
            headAnimator.Come();
        else
            sittings["go"] = false;
        BringHomeBars();
    }

    public void BackToEditLook()
    {
        // Open has to run first, since it hides saveBackLook and sadams, which are set again
        // below.
        Open(buttom);
        headAnimator.Come();
        saveBackLook.Show();
        sadams.IsOn = Car.sadamRemovebal;
    }

    public void Back() => Open(backAnimator);

    public void Bord() => Open(bordAnimator);

    public void ComeBord(string? bord)
    {
        // A null or unknown name gives -1 and changes nothing, while "JOR" gives 2 and so picks
        // jordanBord.
        var style = PlateNames.ToList().IndexOf(bord!);
        if (style < 0)
            return;
        EditLookManager.instace.BordChange(style);
        // An editor already in, even the same one, slides out before the wanted one comes after
        // SwapSeconds.
        if (PlatePanels.Any(panel => panel.IsIn))
        {
            SetAllBordsGO();
            Run(WaitForSecondBords(PlatePanels[style]));
        }
        else
            PlatePanels[style].Come();
    }

    public void SetAllBordsGO() => Array.ForEach(PlatePanels, panel => panel.Go());

    public void Stickers()
    {
        if (!Car.Decalabel)
        {
            yesOrNoUI.ShowOk("CarDontSupportDecals", () => { });
            return;
        }
        // The plain skin is made a moment later, so the panel can open before it exists; until
        // then CameraPinter.Paint returns without painting.
        if (Car.body.MainTexture == null)
            CreateImage.instance.SetColorImage();
        Open(stickersAnimator);
    }

    public void BackFromStickers()
    {
        // Closes the decals UI and orders a write if something was painted.
        cameraPinter.Save();
        var rig = CamerasChanger.inctance;
        rig.ChangeOrbitPosition("FREE");
        (rig.wantedFOV, rig.zoomSpeed) = (rig.defaltFOV, 0);
        BackToEditLook();
    }

    IEnumerable<Wait> WaitForSecondBords(Animator panel)
    {
        yield return Wait.Seconds(SlidingPanels.SwapSeconds);
        // The player may have left the plate panel during the wait, and then the editor must stay
        // out.
        if (bordAnimator.IsIn)
            panel.Come();
    }

    void Open(Animator panel)
    {
        GoAllLook();
        panel.Come();
    }

    void GoAllLook()
    {
        Animator[] panels =
        [
            buttom,
            stickersAnimator,
            colorsAnimator,
            textureAnimator,
            backAnimator,
            bordAnimator,
            wheelsAnimator,
            wheelsEditAnimator,
            wheelsModelsAnimator,
            frontWheelsSlidersAnimator,
            backWheelsSlidersAnimator,
            bothWheelsSlidersAnimator,
        ];
        Array.ForEach(panels, panel => panel.Go());
        sadams.Hide();
        saveBackLook.Hide();
        GOColerBacker();
    }
}
