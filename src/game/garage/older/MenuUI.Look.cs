namespace Zephrana.Game;

public sealed partial class MenuUI
{
    public required SceneObject bordEditKSA,
        bordEditSY,
        bordEditJordan,
        bordEditIraq,
        bordEditPhalasten;
    public required TextField bordKSA1,
        bordKSA2,
        bordKSA3,
        bordKSA4,
        bordSY,
        bordJordan,
        bordIraq,
        bordPhalastin;

    /// <summary>The colours that saving will store, by the table of the live state that each goes to.</summary>
    readonly Dictionary<string[], Color> newColors = [];
    string coloriz = "";
    Action? restoreSnapshot;

    SceneObject[] PlateEditors => [bordEditKSA, bordEditSY, bordEditJordan, bordEditIraq, bordEditPhalasten];

    public void ColorChanger(string change) =>
        (coloriz, colorPicker.GetBelow<ColorPicker>()!.Changed) = (change, OnValuChange);

    public void OnValuChange(Color color)
    {
        (Material, string[])? target = coloriz switch
        {
            "Body" => (Display.body, tempCloud.carBodyColorString),
            "Windows" => (Display.windows, tempCloud.carWindowsColorString),
            "Wheels" => (Display.wheels, tempCloud.carWheelsColorString),
            "back" => (Display.backMaterial, tempCloud.carBackColorString),
            _ => null,
        };
        if (target is var (material, table))
            newColors[table] = material.Color = color;
    }

    public void CloseColorPicker() => colorPicker.Hide();

    public void ChangeWheelModel(int wheelModelID)
    {
        tempCloud.wheelsModleID[Id] = wheelModelID;
        Display.WheelsModelUpdate();
    }

    public void SpoilerChange(int SpoilerID)
    {
        tempCloud.spilersModleID[Id] = SpoilerID;
        Display.SpolierUpdate();
        OpenPicker("back");
    }

    public void CangeBord(int BordID)
    {
        tempCloud.spriteBordID[Id] = BordID;
        if (PlateEditors.ElementAtOrDefault(BordID) is { } editor)
            ShowOneOf(PlateEditors, editor);
        Display.CarBordUpdate();
    }

    public void BordEditClose() => ShowOneOf(PlateEditors, null);

    public void SaveBordTexs()
    {
        PlateTexts.Store(Id, [bordKSA1, bordKSA2, bordKSA3, bordKSA4], bordSY, bordJordan, bordIraq, bordPhalastin);
        Display.CarBordUpdate();
        BordEditClose();
    }

    public void Save()
    {
        foreach (var (table, color) in newColors)
            table[Id] = color.ToHex();
        Normal();
    }

    void OpenPicker(string target)
    {
        colorPicker.Show();
        ColorChanger(target);
    }

    void LoadColors()
    {
        var state = tempCloud;
        string[][] tables =
        [
            state.carBodyColorString,
            state.carWindowsColorString,
            state.carCoversColorString,
            state.carWheelsColorString,
            state.carBackColorString,
            state.carUpColorString,
            state.carFrontColorString,
        ];
        foreach (var table in tables)
            newColors[table] = Color.Parse(table[Id]);
    }

    void TakeSnapshot()
    {
        var state = tempCloud;
        restoreSnapshot = null;
        Keep(Id, state.spilersModleID, state.frontsModleID, state.upsModleID, state.wheelsModleID, state.spriteBordID);
        Keep(
            Id,
            state.carFrontColorString,
            state.carUpColorString,
            state.carBackColorString,
            state.carWheelsColorString
        );
        Keep(state.driveMood, state.breakMood, state.forceMood);
        Keep(
            state.driveMood,
            [.. MoodValue.All.Where(value => value != MoodValue.control).Select(value => value.Table(state))]
        );
    }

    void Keep<T>(int index, params T[][] tables)
    {
        foreach (var (table, old) in tables.Select(table => (table, table[index])))
            restoreSnapshot += () => table[index] = old;
    }
}
