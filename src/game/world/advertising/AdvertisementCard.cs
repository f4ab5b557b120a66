/*
 * Draws the shows of the advertisement service, which calls Present through its Presenter. A
 * rewarded card closes itself once RewardSeconds have been watched, while an interstitial stays up
 * until Close or Skip is called. Both ways out pass through End, which hands the result to the
 * service.
 */
namespace Zephrana.Game;

/// <summary>What an advertisement looks like here: a card that holds the game and its sound while it is up.</summary>
public sealed class AdvertisementCard : Component
{
    public const float RewardSeconds = 5;

    public required SceneObject card,
        interstitialControls,
        rewardedControls;
    public required Slider progress;
    public required Label secondsLeft;
    float watched;

    static AdvertisementService Service => Services.Current.Advertisements;

    protected override void OnCreated() => Service.Presenter = Present;

    protected override void OnFrame()
    {
        if (!rewardedControls.IsActive)
            return;
        // Counted in real time, because Present holds the clock.
        watched += Clock.RealDelta;
        progress.Value = watched / RewardSeconds;
        // Rounded up, so 4.5 seconds watched still reads 1.
        secondsLeft.Text = Digits.Of((int)MathF.Ceiling(RewardSeconds - watched));
        if (watched >= RewardSeconds)
            Close();
    }

    public void Close() => End(AdResult.Completed);

    public void Skip() => End(AdResult.Skipped);

    void Present(string placement)
    {
        rewardedControls.IsOn = placement == ADS_MANAGER.instance.rewardedVideoName;
        interstitialControls.IsOn = !rewardedControls.IsOn;
        watched = 0;
        card.IsOn = Clock.IsHeld = true;
    }

    void End(AdResult result)
    {
        // The clock is released before Finish, so whatever the result sets off finds it running.
        card.IsOn = Clock.IsHeld = false;
        Service.Finish(result);
    }
}
