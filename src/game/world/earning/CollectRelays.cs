namespace Zephrana.Game;

/// <summary>Tells the collect screen that its near-miss animation has ended.</summary>
public sealed class FIX_NearMissAnimationDont : Component
{
    public required EndEarningCollect endEarningCollect;

    public void OnNearMissAnimationDone() => endEarningCollect.NearMissAnimationDone();
}

/// <summary>Tells the collect screen that its pay animation has reached the wallet.</summary>
public sealed class FIX_MoneyAddAnimation : Component
{
    public required EndEarningCollect endEarningCollect;

    public void MoneyAdded() => endEarningCollect.moneyAdded();
}

/// <summary>Lets the collect screen roll its money display from the old amount to the new.</summary>
public sealed class FIX_Head_Animation_Money_Refresh : Component
{
    public required Animator moneyRefrash;

    public static FIX_Head_Animation_Money_Refresh? Instance => Statics.Instance<FIX_Head_Animation_Money_Refresh>();

    protected override void OnCreated() => Statics.RegisterFirst(this);

    public void Refrash() => moneyRefrash["refresh"] = true;

    public void ResetValuse() => moneyRefrash["refresh"] = false;
}
