namespace Zephrana.Game;

/// <summary>The wallet: shows, adds and takes the money. Every change is saved at once.</summary>
public sealed partial class XGL4 : Component
{
    public required Label mony,
        mony2;
    public required YesOrNoUI yesOrNoUI;

    /// <summary>There is one in the garage only.</summary>
    public static XGL4 instance => Statics.Instance<XGL4>()!;

    static TempCloudVarebals Live => TempCloudVarebals.instance;

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnFirstFrame() => UM();

    /// <summary>Shows the money.</summary>
    public void UM() => mony.Text = mony2.Text = Digits.Grouped(Live.cM);

    /// <summary>Adds money in the garage, and shows it.</summary>
    public void ADM(int mony)
    {
        AMC(mony);
        CarChanger.instace.UpdateCarButtons();
        UM();
    }

    /// <summary>Adds money in any scene; nothing on the screen changes.</summary>
    public static void AMC(int mony)
    {
        Live.AddMony(mony);
        Live.Save();
    }

    /// <summary>Takes money and saves. Hand over what was bought first, so that the save holds both.</summary>
    public void DM(int mony) => Live.CutMony(mony, OnMonyCuted);

    public void OnMonyCuted() => UM();
}
