/*
 * Offers four kinds of drive, each as a title row with a matching Hint row that explains it,
 * followed by the rows for place and traffic. Keep title and hint together when a kind of drive is
 * added or renamed.
 */
namespace Zephrana.Content;

// The panel that chooses a drive.
public static partial class Texts
{
    public static readonly TextRow ChooseDrive = Text("Where to?");
    public static readonly TextRow FreeDriving = Text("Free driving");
    public static readonly TextRow FreeDrivingHint = Text("Roam the open world and drift for money.");
    public static readonly TextRow DriftArena = Text("Drift arena");
    /// <summary>
    /// Promises a place without traffic, so traffic added to the arena would contradict it.
    /// </summary>
    public static readonly TextRow DriftArenaHint = Text("Room to practise, without traffic.");
    public static readonly TextRow PlayMissions = Text("Missions");
    public static readonly TextRow PlayMissionsHint = Text("Reach the targets before time runs out.");
    public static readonly TextRow PlayTuning = Text("Edit mood");
    public static readonly TextRow PlayTuningHint = Text("Tune the handling and try it at once.");
    public static readonly TextRow ChoosePlace = Text("Choose a place");
    public static readonly TextRow TrafficTitle = Text("Traffic");
    public static readonly TextRow TrafficCars = Text("Cars on the road");
    /// <summary>
    /// Its English equals that of HintDrive, but the rows are edited separately.
    /// </summary>
    public static readonly TextRow StartDrive = Text("Drive");
}
