/*
 * Edits the tuning of the current drive mood while the HUD is hidden. OpenEditor fills the
 * controls and remembers the old values, EditType switches between the tabs, and the visit ends in
 * Save, or in Back, which restores those values once confirmed. Both ways out run through Save, so
 * the panels are switched back and the state is written in either case.
 */
namespace Zephrana.Game;

/// <summary>The five-tab editor of the driving scenes, for the mood that is being driven.</summary>
public sealed class EditMood : MoodEditor
{
    static readonly string[] Names = ["Normal", "Drift", "HighLand", "Two Wheels", "Hajwala", "Customized"];

    public required DriveMoodsChanger driveMoodsChanger;
    public required YesOrNoUI yesOrNoPanel;
    public required SceneObject editor;

    /// <summary>The HUD, which makes way.</summary>
    public required SceneObject tabluPanel;
    public SceneObject centerOfMassLearning = null!;
    public Label moodName = null!;

    /// <summary>The five tabs, and their pages.</summary>
    public Button geralImage = null!,
        backWheelsImage = null!,
        frontWheelsImage = null!,
        springImage = null!,
        centerOfMass = null!;
    public SceneObject general = null!,
        backWheels = null!,
        frontWheels = null!,
        springSystem = null!,
        centerOfMassPanel = null!;

    /// <summary>The colours of the chosen tab, and of the others.</summary>
    public required (Color Face, Color Text) fill,
        outside;

    /// <summary>
    /// Read from the state on each use, so a reset or a name goes to the mood being driven at that
    /// moment.
    /// </summary>
    protected override int Mood => State.driveMood;

    public void OpenEditor()
    {
        UpDateUIValues();
        // Has to happen before the player can change anything, since Back returns to the values
        // taken here.
        TakeOldValuse();
        (editor.IsOn, tabluPanel.IsOn) = (true, false);
        driveMoodsChanger.Close();
    }

    /// <summary>
    /// Each page is compared with the type by itself, so choosing one closes the other four. Null
    /// or an unknown type closes all five and gives every tab the outside colours.
    /// </summary>
    public void EditType(string? type)
    {
        Show(type == "General", geralImage, general);
        Show(type == "BackWheels", backWheelsImage, backWheels);
        Show(type == "FrontWheels", frontWheelsImage, frontWheels);
        Show(type == "SpringSystem", springImage, springSystem);
        Show(type == "CenterOfMass", centerOfMass, centerOfMassPanel);

        void Show(bool isChosen, Button tab, SceneObject page)
        {
            page.IsOn = isChosen;
            (tab.Color, tab.Label.Color) = isChosen ? fill : outside;
        }
    }

    public override void OnForceToggleValueChange()
    {
        centerOfMassLearning.Show();
        base.OnForceToggleValueChange();
    }

    public void OnMoodNameValuEndd() => StoreName(moodName.Text);

    public override void UpDateUIValues()
    {
        base.UpDateUIValues();
        // Moods 0 to 5 have a name here: mood 3 shows "Two Wheels". From 6 on, the label keeps the
        // text it had, and the check prevents an index out of range.
        if (Mood < Names.Length)
            moodName.Text = Languegs.Say(Names[Mood]);
    }

    public void Save()
    {
        (editor.IsOn, tabluPanel.IsOn) = (false, true);
        driveMoodsChanger.ShowButtonLogo();
        Car.ButomCollider();
        ADS_Controller.Instance.ShowBanner();
        State.Save();
    }

    public void Back() => yesOrNoPanel.ShowYesOrNo(" Do You Want Back Without Save ?", YesBackAndSave);

    public void ResetValues() =>
        yesOrNoPanel.ShowYesOrNo("Are You Want to Reser This Mood To Defulte Values ?", yesResetValues, noResetValues);

    void YesBackAndSave()
    {
        // The old values go back first, because Save then writes whatever the state holds and
        // closes the editor.
        SetFromOldValuse();
        Save();
    }

    /// <summary>
    /// SetDefaultValues changes just the live state, so saving and applying are done here. The
    /// editor stays open and shows the defaults.
    /// </summary>
    void yesResetValues()
    {
        DefaultValues.instance.SetDefaultValues(Mood);
        State.Save();
        ShowAndApply();
    }

    /// <summary>
    /// Declining a reset needs no work: the state is untouched and the editor stays open.
    /// </summary>
    static void noResetValues() { }
}

/// <summary>The button that closes the hint about the centre of mass.</summary>
public sealed class centerOfMassLearnign(SceneObject panle) : Component
{
    public void Hide() => panle.Hide();
}
