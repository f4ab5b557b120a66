/*
 * Handles the looks of the car: its colours, wheel and spoiler models, and plates. Picked colours
 * go to the display and to pending fields, and reach the stored tables only through Save. Models
 * and plates are written to the live state at once, so leaving without saving relies on the
 * snapshot to take the model and plate choices back. LoadColors must run before Save, or Save
 * would store colours that were never read from this car.
 */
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

    /// <summary>The colours that saving will store.</summary>
    Color newBodyColor,
        newWindowsColor,
        newCoversColor,
        newWheelsColor,
        newBackColor,
        newUpColor,
        newFrontColor;
    /// <summary>
    /// The target that ColorChanger chose last; OnValuChange goes by it to pick the material and
    /// the pending field.
    /// </summary>
    string coloriz = "";

    delegate void ColorUse(ref Color edited, string[] stored);

    /// <summary>
    /// The index is the plate ID that CangeBord receives, and SaveBordTexs lists its texts in the
    /// same order.
    /// </summary>
    SceneObject[] PlateEditors => [bordEditKSA, bordEditSY, bordEditJordan, bordEditIraq, bordEditPhalasten];

    public void ColorChanger(string change) =>
        (coloriz, colorPicker.GetBelow<ColorPicker>()!.Changed) = (change, OnValuChange);

    public void OnValuChange(Color color)
    {
        if (coloriz == "Body")
            Display.body.Color = newBodyColor = color;
        else if (coloriz == "Windows")
            Display.windows.Color = newWindowsColor = color;
        else if (coloriz == "Wheels")
            Display.wheels.Color = newWheelsColor = color;
        else if (coloriz == "back")
            Display.backMaterial.Color = newBackColor = color;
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
        // An ID past the last editor, such as 5, stores the plate but leaves the open editor as it
        // is.
        if (PlateEditors.ElementAtOrDefault(BordID) is { } editor)
            ShowOneOf(PlateEditors, editor);
        Display.CarBordUpdate();
    }

    public void BordEditClose() => ShowOneOf(PlateEditors, null);

    public void SaveBordTexs()
    {
        PlateTexts.Store(
            Id,
            [
                [bordKSA1, bordKSA2, bordKSA3, bordKSA4],
                [bordSY],
                [bordJordan],
                [bordIraq],
                [bordPhalastin],
            ]
        );
        Display.CarBordUpdate();
        BordEditClose();
    }

    public void Save()
    {
        Colors((ref color, table) => table[Id] = color.ToHex());
        Normal();
    }

    void OpenPicker(string target)
    {
        colorPicker.Show();
        ColorChanger(target);
    }

    void LoadColors() => Colors((ref color, table) => color = Color.Parse(table[Id]));

    /// <summary>
    /// Pairs each pending colour with its table in one place, so that loading and saving cannot
    /// disagree. The ref lets LoadColors assign the field itself, while Save only reads it.
    /// </summary>
    void Colors(ColorUse use)
    {
        use(ref newBodyColor, tempCloud.carBodyColorString);
        use(ref newWindowsColor, tempCloud.carWindowsColorString);
        use(ref newCoversColor, tempCloud.carCoversColorString);
        use(ref newWheelsColor, tempCloud.carWheelsColorString);
        use(ref newBackColor, tempCloud.carBackColorString);
        use(ref newUpColor, tempCloud.carUpColorString);
        use(ref newFrontColor, tempCloud.carFrontColorString);
    }
}
