/*
 * Stands between ADS_Controller and the advertisement service. The first frame initialises the
 * service and asks for both units; a unit's flag goes up when the service reports it loaded and
 * drops when a new load is asked for. ADS_Controller reads these flags before it calls a show
 * method, and hears the result of a rewarded show through OnShowComplete or OnShowFailure.
 */
namespace Zephrana.Game;

/// <summary>Keeps one interstitial and one rewarded unit of the advertisement service loaded, and hears its answers.</summary>
public sealed class ADS_MANAGER : Component, IAdListener
{
    public bool isTestMood;
    public required string gameId;
    public required string rewardedVideoName;
    public required string videoName;
    public required string bannerName;
    public bool isRewardedLoaded;
    public bool isInterstitialLoaded;

    public static ADS_MANAGER instance => Statics.Instance<ADS_MANAGER>()!;

    static AdvertisementService Service => Services.Current.Advertisements;

    protected override void OnCreated()
    {
        // Test mode needs the exact text "True"; OnFirstFrame hands the value to Initialise.
        isTestMood = Preferences.Text("DeveloperMode") == "True";
        if (!Statics.RegisterFirst(this))
            Remove();
    }

    protected override void OnFirstFrame()
    {
        Service.Privacy[("privacy", "mode")] = "mixed";
        Service.Privacy[("user", "nonbehavioral")] = "true";
        Service.Initialise(gameId, isTestMood);
        LoadAllAds();
    }

    public void LoadAllAds()
    {
        LoadRewarded();
        LoadInterstitial();
    }

    public void LoadRewarded()
    {
        isRewardedLoaded = false;
        Service.Load(rewardedVideoName, this);
    }

    public void LoadInterstitial()
    {
        isInterstitialLoaded = false;
        Service.Load(videoName, this);
    }

    public void ShowRewarded()
    {
        // The load that follows the show drops the flag, so ADS_Controller finds no rewarded unit
        // ready until OnAdLoaded reports the next.
        Service.Show(rewardedVideoName, this);
        LoadRewarded();
    }

    public void ShowInterstitial()
    {
        Service.Show(videoName, this);
        LoadInterstitial();
    }

    public void ShowBannerAd() => Service.Banner = bannerName;

    public void HideBannerAd() => Service.Banner = null;

    public void OnAdLoaded(string unit)
    {
        // With |= a report about one unit leaves the other's flag as it was.
        isRewardedLoaded |= unit == rewardedVideoName;
        isInterstitialLoaded |= unit == videoName;
    }

    public void OnAdLoadFailed(string unit, AdError error, string message) =>
        Log.Error($"Error loading Ad Unit {unit}: {error} - {message}");

    public void OnShowStart(string unit) { }

    public void OnShowClick(string unit) { }

    public void OnShowComplete(string unit, AdResult state)
    {
        if (unit == rewardedVideoName)
        {
            // A result other than Completed or Skipped counts as a failure. ADS_Controller drops
            // the result while isRewarded is false, as when a rewarded unit stands in for an
            // interstitial.
            if (state == AdResult.Completed)
                ADS_Controller.Instance.OnRewardedVideoDone();
            else if (state == AdResult.Skipped)
                ADS_Controller.Instance.OnRewardedVidoeSkip();
            else
                ADS_Controller.Instance.OnRewardedVidoeFailed();
            LoadRewarded();
        }
        else if (unit == videoName && state == AdResult.Completed)
            LoadInterstitial();
    }

    public void OnShowFailure(string unit, AdError error, string message)
    {
        Log.Error($"Error showing Ad Unit {unit}: {error} - {message}");
        if (unit == rewardedVideoName)
            ADS_Controller.Instance.OnRewardedVidoeFailed();
    }
}
