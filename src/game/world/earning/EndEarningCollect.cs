namespace Zephrana.Game;

/// <summary>The screen after an earning run: it counts the money up, and pays it once, single or double.</summary>
public sealed partial class EndEarningCollect : Component, IRewardRequester
{
    public const int PointsPerMoney = 8;
    public const int MoneyPerNearMiss = 200;
    const float SoundPitch = 1.8f;

    public int drift;

    /// <summary>The drift points and the near-miss money, while they count down.</summary>
    public int tempDrift,
        nearmiss;

    /// <summary>The money counted so far, and what it will come to.</summary>
    public int monyToAdd,
        nearMissAndDrift;
    public required Button collect,
        collectX2,
        close;
    public required Label driftText,
        nearmissText,
        nearmissTextAfter;

    /// <summary>The run's drift points and near misses as they were, which stay readable after the counting.</summary>
    public required Label runDriftText,
        runNearmissText;

    /// <summary>The player's money before and after paying.</summary>
    public required Label currentMonyText,
        currentMonyTextDown;
    public required Label monyToAddText,
        monyToAddTextAnimation2,
        monyToAddTextX2;
    public required Animator nearmissNimator,
        addMoneyAnimator;

    /// <summary>What shows the single pay and the double one.</summary>
    public required SceneObject animation1,
        animation2;
    public required SoundSource audioSource;
    public required SoundClip moneyLoop,
        cashClip;
    public required SceneObject rewardedVideoSkiped,
        rewardedVideoFailed;

    public static EndEarningCollect? Instance => Statics.Instance<EndEarningCollect>();

    static TempCloudVarebals Live => TempCloudVarebals.instance;

    protected override void OnCreated() => Statics.RegisterFirst(this);

    public void SetValues(int _drift, int _nearmiss)
    {
        ShowRun(_drift, _nearmiss);
        Owner.Show();
        Controler.instance.isHeld = true;
        currentMonyText.Text = Digits.Grouped(Live.cM);
    }

    public void Collect() => Pay(doubled: false);

    public void CollectX2() => ADS_Controller.Instance.ShowRewardedVideo(ADS_Controller.RewardedReason.dubleAmount);

    public void X2CallBackTrue()
    {
        monyToAddTextAnimation2.Text = Digits.Grouped(monyToAdd);
        monyToAddTextX2.Text = Digits.Grouped(2 * monyToAdd);
        Pay(doubled: true);
    }

    public void RewardedVideoSkiped() => rewardedVideoSkiped.Show();

    public void RewardedVideofailed() => rewardedVideoFailed.Show();

    void IRewardRequester.RewardEarned() => X2CallBackTrue();

    void IRewardRequester.RewardedVideoFailed() => RewardedVideofailed();

    public void CloseRewardedVideoInfo() => rewardedVideoSkiped.IsOn = rewardedVideoFailed.IsOn = false;

    /// <summary>The pay animation has carried the money to the wallet.</summary>
    public void moneyAdded()
    {
        FIX_Head_Animation_Money_Refresh.Instance?.Refrash();
        CashSound();
        ShowButtons(paid: true);
    }

    public void CashSound() => Play(cashClip);

    public void Close()
    {
        AnimatePay(single: false, doubled: false);
        ShowRun(0, 0);
        (nearmissTextAfter.Owner.IsOn, nearmissText.Owner.IsOn) = (false, true);
        AllowPay(false);
        nearmissNimator.Play("Empty");
        FIX_Head_Animation_Money_Refresh.Instance?.ResetValuse();
        ShowButtons(paid: false);
        Owner.Hide();
        ADS_Controller.Instance.ShowBanner();
        (Controler.instance.isReady, Controler.instance.isHeld) = (true, false);
    }

    void ShowRun(int points, int nearMisses)
    {
        drift = tempDrift = points;
        nearmiss = nearMisses * MoneyPerNearMiss;
        nearMissAndDrift = nearmiss + points / PointsPerMoney;
        monyToAdd = 0;
        monyLerp = isReady = nearMissLerp = false;
        nearmissText.Text = runNearmissText.Text = Digits.Of(nearMisses);
        runDriftText.Text = Digits.Grouped(points);
        ShowCounters();
    }

    void Pay(bool doubled)
    {
        // An advertisement may still report after the single sum was taken.
        if (!collect.Usable)
            return;
        AllowPay(false);
        AddMony(doubled ? 2 * monyToAdd : monyToAdd);
        AnimatePay(single: !doubled, doubled);
        MoneySystem.Instance?.ResetValues();
    }

    void AddMony(int amount)
    {
        Live.AddMony(amount);
        Live.Save();
        currentMonyTextDown.Text = Digits.Grouped(Live.cM);
    }

    void AnimatePay(bool single, bool doubled)
    {
        (animation1.IsOn, animation2.IsOn) = (!doubled, doubled);
        addMoneyAnimator["close"] = !single && !doubled;
        addMoneyAnimator["x1"] = single;
        addMoneyAnimator["x2"] = doubled;
    }

    void AllowPay(bool allowed) => collect.Usable = collectX2.Usable = allowed;

    void ShowButtons(bool paid)
    {
        close.Owner.IsOn = paid;
        collect.Owner.IsOn = collectX2.Owner.IsOn = !paid;
    }

    void Play(SoundClip clip)
    {
        audioSource.Pitch = SoundPitch;
        audioSource.PlayOver(clip);
    }
}
