namespace Zephrana.Game;

/// <summary>The engine shop: shows the next level of one kind of upgrade for the chosen car, and sells it.</summary>
public sealed class EngineEditManager : Component
{
    public const int TopLevel = 6;

    public enum UpgradMood
    {
        None,
        Turbo,
        HorsePower,
        Nitro,
        GearBox,
    }

    public required Animator panel;
    public required SceneObject max,
        upgrade,
        gearsImage,
        gearsText,
        speedImage,
        SpeedText;

    /// <summary>The rows that tell what the next level adds.</summary>
    public required SceneObject[] info;
    public required Label priceText,
        levelText,
        nameText,
        horsePoewr,
        stabilite,
        acclrarion,
        speed;

    /// <summary>One for each level, 0 to 6.</summary>
    public required Sprite[] turboImages,
        horseImages,
        nitroImages,
        gearboxImages;
    public required Image imageMain;
    public required YesOrNoUI yesOrNo;
    public required XGL4 xGL4;
    public required ParticleEmitter upgreadEffect;
    public UpgradMood upgradMood;

    static TempCloudVarebals State => TempCloudVarebals.instance;
    static ImCar car => CarChanger.instace.Record;
    UIAnimations uiAnimations => Owner.Need<UIAnimations>();

    (string Title, int[] Levels, ImCar.Values[] Table, Sprite[] Pictures) Kind =>
        upgradMood switch
        {
            UpgradMood.HorsePower => ("HORSEPOWER", State.carHorsePower, car.horse, horseImages),
            UpgradMood.Nitro => ("SUSPENSION & BRAKES", State.carNitro, car.nitro, nitroImages),
            UpgradMood.GearBox => ("GEARBOX", State.carGearBox, car.gearBox, gearboxImages),
            _ => ("TURBO", State.carTurpo, car.turpo, turboImages),
        };

    int Level => Math.Clamp(Kind.Levels[car.carID], 0, TopLevel);

    // Never taken from the panel, which lags behind while it swaps its content.
    int _price => Kind.Table[Level].price;

    bool IsOnSale => upgradMood != UpgradMood.None && Level < TopLevel;

    public void Open(string? key)
    {
        var kind = key switch
        {
            "turbo" => UpgradMood.Turbo,
            "horse" => UpgradMood.HorsePower,
            "nitro" => UpgradMood.Nitro,
            "gearbox" => UpgradMood.GearBox,
            _ => UpgradMood.None,
        };
        if (kind == UpgradMood.None)
            return;
        upgradMood = kind;
        ShowPanel();
    }

    /// <summary>Drops a swap that is under way, so that the panel does not come back after the shop has closed.</summary>
    public void Close() => CancelCalls();

    public void OnUpgradeButtonClick()
    {
        if (!IsOnSale)
            return;
        if (State.cM < _price)
            yesOrNo.ShowYesOrNo(XGL4.MoneyQuestion, ShowSHOP);
        else
            yesOrNo.ShowYesOrNo("UPGRADE", YesUpgrade, _price);
    }

    public void YesUpgrade()
    {
        var price = _price;
        if (!IsOnSale || State.cM < price)
            return;
        // Raised before it is paid for, so that one save holds both.
        Kind.Levels[car.carID] = Level + 1;
        xGL4.DM(price);
        upgreadEffect.Play();
        UISounds.instance?.Upgread();
        ShowPanel();
    }

    public void ShowSHOP() => uiAnimations.Store("open");

    void ShowPanel()
    {
        CancelCalls();
        if (panel.IsIn)
        {
            panel.Go();
            CallAfter(SlidingPanels.SwapSeconds, SetPanleInfo);
        }
        else
            SetPanleInfo();
    }

    void SetPanleInfo()
    {
        var (next, isGearbox) = (Kind.Table[Level], upgradMood == UpgradMood.GearBox);
        gearsImage.IsOn = gearsText.IsOn = isGearbox;
        speedImage.IsOn = SpeedText.IsOn = !isGearbox;
        upgrade.IsOn = priceText.Owner.IsOn = IsOnSale;
        max.IsOn = !IsOnSale;
        foreach (var row in info)
            row.IsOn = IsOnSale;

        nameText.Text = Languegs.Say(Kind.Title);
        levelText.Text = Languegs.Say("LEVEL ") + (Level + 1);
        priceText.Text = Digits.Grouped(next.price);
        imageMain.Sprite = Kind.Pictures[Level];
        (horsePoewr.Text, stabilite.Text, acclrarion.Text) = ($"+ {next.hp}", $"+ {next.stabiliti}", $"+ {next.acc}");
        speed.Text = isGearbox ? $"{next.speed}" : $"+ {next.speed}";
        panel.Come();
    }
}
