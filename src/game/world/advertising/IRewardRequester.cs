namespace Zephrana.Game;

/// <summary>A screen that asks for a rewarded advertisement, and hears how it ended.</summary>
public interface IRewardRequester
{
    void RewardEarned();
    void RewardedVideoSkiped();
    void RewardedVideoFailed();
}
