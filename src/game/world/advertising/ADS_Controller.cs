namespace Zephrana.Game;

/// <summary>What the game calls to show an advertisement; it hands a rewarded one's result to whoever asked.</summary>
public sealed class ADS_Controller : Component
{
    public enum RewardedReason
    {
        normal,
        freeCoines,
        dubleAmount,
        startEarningMony,
    }

    /// <summary>Off, there are no interstitials; rewarded advertisements still work.</summary>
    public bool canShowADS = true;

    /// <summary>A rewarded show is waiting for its result.</summary>
    public bool isRewarded;
    public RewardedReason rewardedReason;

    /// <summary>The drives there had been when the last interstitial was shown.</summary>
    int shownAfterDrives = -1;

    public static ADS_Controller Instance => Statics.Instance<ADS_Controller>()!;

    /// <summary>
    /// The next moment for an interstitial shows one, if a unit is ready. Two moments with no drive between them, such
    /// as coming back to the garage and setting off again at once, fall together and show one.
    /// </summary>
    public bool IsInterstitialDue => canShowADS && GameManager.instance.Drives != shownAfterDrives;

    static ADS_MANAGER Units => ADS_MANAGER.instance;

    protected override void OnCreated()
    {
        if (!Statics.RegisterFirst(this))
            Remove();
    }

    public void ShowVideo()
    {
        if (!IsInterstitialDue)
            return;
        if (Units.isInterstitialLoaded)
            Units.ShowInterstitial();
        else if (Units.isRewardedLoaded)
        {
            (rewardedReason, isRewarded) = (RewardedReason.normal, false);
            Units.ShowRewarded();
        }
        else
            return;
        shownAfterDrives = GameManager.instance.Drives;
    }

    public void ShowRewardedVideo(RewardedReason resone)
    {
        (rewardedReason, isRewarded) = (resone, true);
        if (isRewardedReady())
            Units.ShowRewarded();
        else
            OnRewardedVidoeFailed();
    }

    public bool isRewardedReady() => Units.isRewardedLoaded;

    public void OnRewardedVideoDone() => TakeRequester()?.RewardEarned();

    public void OnRewardedVidoeSkip() => TakeRequester()?.RewardedVideoSkiped();

    public void OnRewardedVidoeFailed() => TakeRequester()?.RewardedVideoFailed();

    // Panels call these as they open and close. The game has no banner to move out of their way.
    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowBannerFirstTime() { }

    /// <summary>Who is waiting for the result; each request is answered once.</summary>
    IRewardRequester? TakeRequester()
    {
        if (!isRewarded)
            return null;
        isRewarded = false;
        return rewardedReason switch
        {
            RewardedReason.dubleAmount => EndEarningCollect.Instance,
            RewardedReason.freeCoines => Viewer.instance,
            _ => null,
        };
    }
}
