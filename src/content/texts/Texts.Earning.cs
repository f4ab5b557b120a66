/*
 * Labels the paid drift run from its start to the collect screen, and teaches its rules in three
 * lessons. The speeds, rates and limits in the lessons are plain text, so a change to the rules of
 * the run has to be repeated here.
 */
namespace Zephrana.Content;

// The earning run, its tutorial and its collect screen.
public static partial class Texts
{
    public static readonly TextRow EarnMoney = Text("Earn money");
    public static readonly TextRow EarningRun = Text("Drift run");
    public static readonly TextRow EarningHint = Text("Drift and brush past traffic until the clock runs out.");

    // Whole, since a language may write the number into the word (Arabic has a dual: دقيقتان).
    public static readonly TextRow RunOneMinute = Text("1 min");
    public static readonly TextRow RunTwoMinutes = Text("2 min");
    public static readonly TextRow RunThreeMinutes = Text("3 min");
    public static readonly TextRow StartRun = Text("Start run");
    public static readonly TextRow DriftPoints = Text("Drift points");
    public static readonly TextRow BankedPoints = Text("Banked");
    public static readonly TextRow NearMisses = Text("Near misses");
    /// <summary>
    /// At this rate 800 points pay 100 coins.
    /// </summary>
    public static readonly TextRow LearnDrift = Text(
        "Slide above 30 km/h to gather points. Every 8 points pay 1 coin."
    );
    /// <summary>
    /// Needs more speed than gathering points does: 50 km/h against 30. Three near misses at 200
    /// each make 600.
    /// </summary>
    public static readonly TextRow LearnNearMiss = Text(
        "Slide past a car above 50 km/h without touching it: each near miss pays 200."
    );
    /// <summary>
    /// A crash costs the multiplier but not the points, which are banked first.
    /// </summary>
    public static readonly TextRow LearnMultiplier = Text(
        "Keep drifting to fill the bar and raise the multiplier up to 5. A crash banks your points and resets it."
    );
    public static readonly TextRow RunComplete = Text("Run complete");
    public static readonly TextRow YouEarned = Text("You earned");
    public static readonly TextRow CollectPay = Text("Collect");
    /// <summary>
    /// Offers twice the pay for an advertisement: a run worth 150 would give 300. CollectPay is the
    /// plain choice.
    /// </summary>
    public static readonly TextRow CollectDouble = Text("Watch ad: double");
    public static readonly TextRow Multiplier = Text("Multiplier");
}
