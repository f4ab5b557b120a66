namespace Zephrana.Game;

/// <summary>The look editor. Every change shows on the car at once; a visit ends by saving them or by taking them all back.</summary>
public sealed partial class EditLookManager : Component
{
    public required YesOrNoUI yesOrNo;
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
        State.fSadam[Id] ^= bumper == "Fsadam";
        State.bSadam[Id] ^= bumper == "Bsadam";
        Car.SadamUpdate();
    }

    public void BordChange(int BordID)
    {
        State.spriteBordID[Id] = BordID;
        Car.CarBordUpdate();
    }

    public void SaveBordTexs()
    {
        PlateTexts.Store(Id, [bordKSA1, bordKSA2, bordKSA3, bordKSA4], bordSY, bordJordan, bordIraq, bordPhalastin);
        State.Save();
        Car.CarBordUpdate();
        foreach (var editor in new[] { bordEditKSA, bordEditSY, bordEditJordan, bordEditIraq, bordEditPhalasten })
            editor.Hide();
    }

    public void SaveOldValue()
    {
        TakeSnapshot();
        LoadPaints();
    }

    public void Save()
    {
        StorePaints();
        State.Save();
        MenuUIManager.instance.LookMood();
    }

    public void BackWithoutSave() => yesOrNo.ShowYesOrNo(" Do You Want Back Without Save ?", ResetValues);

    void ResetValues()
    {
        restoreSnapshot?.Invoke();
        State.Save();
        MenuUIManager.instance.LookMood();
        Car.DisplayUpdate();
    }
}
