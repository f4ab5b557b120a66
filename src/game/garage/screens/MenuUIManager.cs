/*
 * Switches the garage's view, upgrade and look modes, each flag telling whether the next call
 * enters or leaves. UIAnimations moves the panels, and the flag flips only after that. The flags
 * are independent here, so entering one mode does not clear another's flag.
 */
namespace Zephrana.Game;

/// <summary>The garage's three modes, each switched on and off by the same operation.</summary>
public sealed class MenuUIManager : Component
{
    public bool showMood,
        upgradeMood,
        editLook;

    public static MenuUIManager instance => Statics.Instance<MenuUIManager>()!;

    static UIAnimations Panels => UIAnimations.inctance;

    protected override void OnCreated() => Statics.Register(this);

    public void ShowMood()
    {
        if (showMood)
            Panels.ComeAll();
        else
            Panels.GoAll();
        showMood = !showMood;
        CamerasChanger.inctance.NormalCam();
    }

    public void Upgrade()
    {
        if (upgradeMood)
        {
            Panels.ExitUpgrade();
            MenuCarInfo.instace.GetValues();
        }
        else
            Panels.Upgrade();
        upgradeMood = !upgradeMood;
    }

    public void LookMood()
    {
        Log.Info(editLook ? "exit" : "open");
        if (editLook)
            Panels.ExitLookEdit(false);
        else
        {
            // The old look is saved before the panels open, so that it is taken ahead of any edit.
            EditLookManager.instace.SaveOldValue();
            Panels.EditLook();
        }
        editLook = !editLook;
        Panels.SetAllBordsGO();
        CamerasChanger.inctance.NormalCam();
    }
}
