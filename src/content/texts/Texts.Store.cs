/*
 * Covers the ways to get coins, the advertisement itself and the requests to rate or try another
 * game. Amounts and counts are typed into the sentences, so they do not follow the prize table or
 * the fleet.
 */
namespace Zephrana.Content;

// Advertisements, free coins and the rate request.
public static partial class Texts
{
    public static readonly TextRow Store = Text("Store");
    public static readonly TextRow FreeCoins = Text("Free coins");
    /// <summary>
    /// Names both ends of the prize range, so a prize below 100 or above 700 would contradict it.
    /// </summary>
    public static readonly TextRow FreeCoinsHint = Text("Watch a short advertisement and spin for 100 to 700 coins.");
    public static readonly TextRow EarnByDrifting = Text("Drift for money");
    public static readonly TextRow EarnHint = Text(
        "The real money is on the road: start an earning run while driving, or win a mission."
    );
    public static readonly TextRow WatchAndSpin = Text("Watch and spin");
    public static readonly TextRow CoinsWon = Text("The coins are yours!");
    public static readonly TextRow GetMore = Text("Get more");
    public static readonly TextRow NoThanks = Text("No, thanks");
    /// <summary>
    /// Nothing was shown, through no choice of the player. AdSkippedNotice is for an advertisement
    /// that the player broke off, and gives that as the reason for no reward.
    /// </summary>
    public static readonly TextRow AdFailedNotice = Text("No advertisement could be shown just now.");
    public static readonly TextRow AdSkippedNotice = Text("You skipped the advertisement, so there is no reward.");
    public static readonly TextRow AskRate = Text("Do you enjoy Zephrana? Please rate it!");
    public static readonly TextRow RateNow = Text("Rate");
    public static readonly TextRow RemindLater = Text("Remind me later");
    public static readonly TextRow PromotedApp = Text("We made another game. Have a look!");
    public static readonly TextRow ShowMe = Text("Show me");
    public static readonly TextRow Advertisement = Text("Advertisement");
    /// <summary>
    /// The count is a word in the text and is not read from Fleet.Cars, so adding or removing a car
    /// means editing it.
    /// </summary>
    public static readonly TextRow AdSlogan = Text("Thirteen cars. One open road.");
    public static readonly TextRow SkipAd = Text("Skip");
    public static readonly TextRow RewardComing = Text("Your reward is on its way");
}
