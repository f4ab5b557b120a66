/*
 * Serves two kinds of challenge: missions with drift and near-miss targets, and the race against
 * the helicopter. Hints explain the goal beforehand, short calls report events on the way, and the
 * last rows tell the result and offer what comes next.
 */
namespace Zephrana.Content;

// Missions and the chase.
public static partial class Texts
{
    public static readonly TextRow MissionNumber = Text("Mission");
    public static readonly TextRow MissionGo = Text("GO!");
    /// <summary>
    /// The limit is 50 km/h here, while LearnDrift names 30 for the earning run, so the two texts
    /// must not be merged.
    /// </summary>
    public static readonly TextRow MissionHint = Text(
        "Drift above 50 km/h and keep it going: points count once the bar is full."
    );
    /// <summary>
    /// For missions with traffic: it asks for one unbroken drift and adds near misses to the goal.
    /// </summary>
    public static readonly TextRow MissionTrafficHint = Text(
        "Hold one long drift above 50 km/h, and skid close past the cars on the highway."
    );
    public static readonly TextRow ChaseHint = Text(
        "Follow the arrows through every gate, and beat the helicopter to the finish."
    );
    public static readonly TextRow ChaseName = Text("Helicopter chase");
    public static readonly TextRow ChaseLost = Text("The helicopter was faster");
    public static readonly TextRow ChaseHelicopterAhead = Text("Helicopter ahead");
    public static readonly TextRow ChaseYouLead = Text("You lead");
    /// <summary>
    /// An open phrase, as is ChaseFinishIn: it makes sense only with a distance after it, such as
    /// 120 and the unit in Metres.
    /// </summary>
    public static readonly TextRow ChaseTurnIn = Text("U-turn in");
    public static readonly TextRow ChaseFinishIn = Text("Finish in");
    public static readonly TextRow Metres = Text("m");
    public static readonly TextRow CrashCounted = Text("Crash!");
    public static readonly TextRow NearMissCounted = Text("Near miss!");
    public static readonly TextRow DriftReached = Text("Drift target reached");
    public static readonly TextRow NearMissesReached = Text("All near misses done");
    public static readonly TextRow DriftLost = Text("Drift lost");
    public static readonly TextRow MissionWon = Text("Mission complete");
    /// <summary>
    /// Tells a player who wins again why no money follows: a mission pays on its first win.
    /// </summary>
    public static readonly TextRow MissionPaidBefore = Text("Already paid on your first win");
    public static readonly TextRow MissionLost = Text("Mission failed");
    public static readonly TextRow NextMission = Text("Next mission");
    public static readonly TextRow PlayAgain = Text("Replay");
}
