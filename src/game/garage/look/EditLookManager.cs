/*
 * Runs a visit to the look editor, from SaveOldValue through the changes to either Save or a
 * confirmed BackWithoutSave. Models, textures, plates and bumpers are written to the live state at
 * once and then refreshed on the car, while paints wait in the working entries until Save.
 * SaveOldValue has to run before the first change, because it takes the snapshot that cancelling
 * depends on and loads the paints.
 */
namespace Zephrana.Game;

/// <summary>The look editor. Every change shows on the car at once; a visit ends by saving them or by taking them all back.</summary>
public sealed partial class EditLookManager : Component
{
    public required YesOrNoUI yesOrNo;
    public SceneObject bordEditKSA = null!,
        bordEditSY = null!,
        bordEditJordan = null!,
        bordEditIraq = null!,
        bordEditPhalasten = null!;
    public TextField bordKSA1 = null!,
        bordKSA2 = null!,
        bordKSA3 = null!,
        bordKSA4 = null!,
        bordSY = null!,
        bordJordan = null!,
        bordIraq = null!,
        bordPhalastin = null!;

    (SceneObject[] Editors, TextField[][] Fields) plates = ([], []);

    /// <summary>The text editor of each plate style, and its fields: four for the first style, one for each other.</summary>
    public required (SceneObject[] Editors, TextField[][] Fields) Plates
    {
        // Hands the parts out to the named fields and keeps the whole for SaveBordTexs. It needs
        // at least five editors, four fields for the first style and one for each of the next
        // four; a shorter array throws.
        init
        {
            plates = value;
            var (editors, fields) = value;
            (bordEditKSA, bordEditSY, bordEditJordan, bordEditIraq, bordEditPhalasten) = (
                editors[0],
                editors[1],
                editors[2],
                editors[3],
                editors[4]
            );
            (bordKSA1, bordKSA2, bordKSA3, bordKSA4) = (fields[0][0], fields[0][1], fields[0][2], fields[0][3]);
            (bordSY, bordJordan, bordIraq, bordPhalastin) = (fields[1][0], fields[2][0], fields[3][0], fields[4][0]);
        }
    }

    public static EditLookManager instace => Statics.Instance<EditLookManager>()!;

    static TempCloudVarebals State => TempCloudVarebals.instance;
    static int Id => State.favoriteCar;
    static CarDisplay Car => CarChanger.instace.Display;

    protected override void OnCreated() => Statics.Register(this);

    public void ChangeWheelModel(int wheelModelID)
    {
        State.wheelsModleID[Id] = wheelModelID;
        Car.WheelsModelUpdate();
        UIAnimations.inctance.ComeColerBacker("Wheels");
    }

    public void BackChange(int spilerID)
    {
        State.spilersModleID[Id] = spilerID;
        Car.SpolierUpdate();
        if (spilerID != 0)
            UIAnimations.inctance.ComeColerBacker("back");
        else
            UIAnimations.inctance.GOColerBacker();
    }

    public void ChangeTexture(int textureID)
    {
        State.mainTexture[Id] = textureID;
        Car.TextureUpdate();
    }

    public void OnSadamChange(string? bumper)
    {
        // Exclusive-or with true flips a flag, and with false leaves it: "Fsadam" turns a set
        // front flag off and keeps the back one. Null or another name changes neither.
        State.fSadam[Id] ^= bumper == "Fsadam";
        State.bSadam[Id] ^= bumper == "Bsadam";
        Car.SadamUpdate();
    }

    public void BordChange(int BordID)
    {
        State.spriteBordID[Id] = BordID;
        Car.CarBordUpdate();
    }

    /// <summary>
    /// This saves in the middle of a visit, along with the other changes already in the state.
    /// Cancelling can still undo them, since ResetValues restores the snapshot and saves again.
    /// </summary>
    public void SaveBordTexs()
    {
        PlateTexts.Store(Id, plates.Fields);
        State.Save();
        Car.CarBordUpdate();
        foreach (var editor in plates.Editors)
            editor.Hide();
    }

    public void SaveOldValue()
    {
        TakeSnapshot();
        LoadPaints();
    }

    public void Save()
    {
        // Has to come before the save, or the new paints would be missing from what is saved.
        StorePaints();
        State.Save();
        MenuUIManager.instance.LookMood();
    }

    public void BackWithoutSave() => yesOrNo.ShowYesOrNo(" Do You Want Back Without Save ?", ResetValues);

    /// <summary>
    /// Restoring comes first, so that the old values are what gets saved and shown. The materials
    /// still wear the abandoned paints, which the state never received, hence the full display
    /// update at the end.
    /// </summary>
    void ResetValues()
    {
        restoreSnapshot?.Invoke();
        State.Save();
        MenuUIManager.instance.LookMood();
        Car.DisplayUpdate();
    }
}
