/*
 * Runs the older garage's screens, from the main panel through editing to questions and scene
 * changes. EditIn takes a key and shows the matching panels, mostly through ShowOnly, which clears
 * the screen first. Purchases and leaving without saving go through YesOrNo, which remembers a key
 * that Yes later carries out. Edit must come before the editing panels, since it loads the pending
 * colours and takes the snapshot that a cancelled edit returns to.
 */
namespace Zephrana.Game;

/// <summary>The older garage: one screen that works on one car of its scene. It changes the live state and never saves.</summary>
public sealed partial class MenuUI : Component
{
    public required SceneObject currentCare;
    public required int favoriteCar;
    public required Label mony;

    public required SceneObject normalPanel,
        goPanel,
        offlinePanel,
        freePanel,
        editPanel,
        editChoosePanel;
    public required SceneObject look,
        editLookPanel,
        editColorPanel,
        editWheelsPanel,
        editBacksPanel,
        editFrontPanel,
        editUpPanel,
        editBordPanel,
        colorPicker;
    public required SceneObject enginePanel,
        editEnginePanel,
        turpoPanel,
        horsePowerPanel,
        nitroPanel,
        gearBoxPanel;
    public required SceneObject editControlPanel,
        controlGeneral,
        ControlFrontWheels,
        controlBackWheels,
        ControlCenterOfMass,
        controlSpringSystem;
    public required SceneObject storPanel,
        settingsPanel;

    /// <summary>Its own question panel.</summary>
    public required SceneObject yesOrNo;
    public required Label yesOrNoResone;
    /// <summary>
    /// The key of the open question, for Yes to act on; No empties it.
    /// </summary>
    string whyYesOrNo = "";

    static TempCloudVarebals tempCloud => TempCloudVarebals.instance;
    /// <summary>
    /// Looked up anew at each use, so a change of currentCare takes effect at once, and Id follows
    /// it.
    /// </summary>
    ImCar Record => currentCare.Need<ImCar>();
    CarDisplay Display => currentCare.Need<CarDisplay>();
    int Id => Record.carID;

    SceneObject[] MoodTabs =>
        [controlGeneral, ControlFrontWheels, controlBackWheels, ControlCenterOfMass, controlSpringSystem];

    protected override void OnFirstFrame()
    {
        ShowMoney();
        Normal();
    }

    public void Normal() => ShowOnly(normalPanel);

    public void OffLine() => ShowOnly(offlinePanel);

    public void Free() => ShowOnly(freePanel);

    public void Go()
    {
        // A car that is not owned ends here, with the favourite and the shown panel unchanged.
        if (!tempCloud.carGo[Id])
        {
            BuyThisCar();
            return;
        }
        tempCloud.favoriteCar = favoriteCar;
        ShowOnly(goPanel);
    }

    // This garage's own car needs no buying, so these offer nothing.
    public void BuyThisCar() { }

    public void GoOrBoy() { }

    public void GoForLevel(string levelName) => Scenes.Load(levelName);

    public void SignOut() => PlayGamesScript.SignOut();

    /// <summary>
    /// Pending colours and snapshot are both renewed here, so a later cancel goes back to this
    /// moment and not to an earlier edit.
    /// </summary>
    public void Edit()
    {
        LoadColors();
        TakeSnapshot();
        ShowOnly(editPanel, editChoosePanel);
    }

    /// <summary>
    /// A key that matches no case, null included, does nothing. Cases that use ShowOnly replace
    /// what is open; the mood tabs and the settings panel change on top of it.
    /// </summary>
    public void EditIn(string? toGo)
    {
        // csharpier-ignore
        switch (toGo)
        {
            case "Look": ShowOnly(editPanel, editLookPanel, look); break;
            case "Engine": ShowOnly(editPanel, enginePanel, editEnginePanel); break;
            case "Turpo": ShowOnly(editPanel, enginePanel, turpoPanel); break;
            case "HorsePower": ShowOnly(editPanel, enginePanel, horsePowerPanel); break;
            case "Nitro": ShowOnly(editPanel, enginePanel, nitroPanel); break;
            case "GearBox": ShowOnly(editPanel, enginePanel, gearBoxPanel); break;
            case "Colors": OpenLookPanel(editColorPanel); break;
            case "Wheels": OpenLookPanel(editWheelsPanel); break;
            case "Backs": OpenLookPanel(editBacksPanel); break;
            case "Front": OpenLookPanel(editFrontPanel); break;
            case "Up": OpenLookPanel(editUpPanel); break;
            case "Bord": OpenLookPanel(editBordPanel); break;
            case "CarColor": OpenPicker("Body"); break;
            case "WindowsColor": OpenPicker("Windows"); break;
            case "WheelsColor": OpenPicker("Wheels"); break;
            case "CoversColor": OpenPicker("Covers"); break;
            case "Settings": settingsPanel.Show(); break;
            case "CloseSettings": settingsPanel.Hide(); break;
            case "Genral": ShowOneOf(MoodTabs, controlGeneral); break;
            case "FrontWheels": ShowOneOf(MoodTabs, ControlFrontWheels); break;
            case "BackWheels": ShowOneOf(MoodTabs, controlBackWheels); break;
            case "CenterOfMass": ShowOneOf(MoodTabs, ControlCenterOfMass); break;
            case "SpringSystem": ShowOneOf(MoodTabs, controlSpringSystem); break;
            case "Control": YesOrNo("Do you want to go to Edit Mood ?", "EditMood"); break;
            case "Back": YesOrNo("are you sure you dont want to save changes ?", "BackFormWithoutSave"); break;
            // Unlike a yes to the question above, this keeps the models and tuning already in the
            // live state and drops only the picked colours.
            case "BackWithoutAsk": BackToChoices(); break;
            case "BackToMenuFromEditChose": Normal(); break;
        }
    }

    public void YesOrNo(string reson, string shortReson) =>
        (yesOrNo.IsOn, yesOrNoResone.Text, whyYesOrNo) = (true, reson, shortReson);

    public void Yes()
    {
        var answered = whyYesOrNo;
        // The question is closed before its action, because the action may ask a new one, as
        // Choose does when money is short; closing afterwards would wipe that. The key is copied
        // first since No clears it.
        No();
        cash = true;
        // csharpier-ignore
        switch (answered)
        {
            case "BoyTurpo": AddTurpoe(lucalTurpoID); break;
            case "BoyHorsePower": AddHorsePower(lucalHourseID); break;
            case "BoyGearBox": AddGearBox(lucalGearBoxID); break;
            case "BoyNitro": AddNitro(lucalNitroID); break;
            case "BoyCar": BuyCar(); break;
            case "GetMony": storPanel.Show(); break;
            case "EditMood": Scenes.Load("EditMood"); break;
            case "BackFormWithoutSave": RestoreSnapshot(); BackToChoices(); break;
        }
        // Left set, the next choice of an upgrade would be paid without a question.
        cash = false;
    }

    public void No() => (whyYesOrNo, yesOrNo.IsOn) = ("", false);

    /// <summary>
    /// The shop, settings and question panels are not in the list, so they stay as they are when
    /// screens change.
    /// </summary>
    public void HaideAll()
    {
        SceneObject[] panels =
        [
            normalPanel,
            goPanel,
            offlinePanel,
            freePanel,
            editPanel,
            editChoosePanel,
            look,
            editLookPanel,
            editColorPanel,
            editWheelsPanel,
            editBacksPanel,
            editFrontPanel,
            editUpPanel,
            editBordPanel,
            colorPicker,
            enginePanel,
            editEnginePanel,
            turpoPanel,
            horsePowerPanel,
            nitroPanel,
            gearBoxPanel,
            editControlPanel,
        ];
        ShowOneOf([.. panels, .. MoodTabs, .. PlateEditors], null);
    }

    /// <summary>
    /// Null matches no panel and so hides the whole group.
    /// </summary>
    static void ShowOneOf(SceneObject[] group, SceneObject? shown) =>
        Array.ForEach(group, panel => panel.IsOn = panel == shown);

    void ShowOnly(params SceneObject[] panels)
    {
        HaideAll();
        Array.ForEach(panels, panel => panel.Show());
    }

    /// <summary>
    /// Only the list of look choices gives way; editPanel and look stay on around the new panel.
    /// </summary>
    void OpenLookPanel(SceneObject panel) => (editLookPanel.IsOn, panel.IsOn) = (false, true);

    void BackToChoices()
    {
        // Yes restores the snapshot before it comes here, so the refresh already finds the old
        // values.
        Display.DisplayUpdate();
        // Or the next save would store the colours that were just thrown away.
        LoadColors();
        ShowOnly(editPanel, editChoosePanel);
    }
}
