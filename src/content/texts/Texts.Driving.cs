/*
 * Supplies the labels of the driving display, the names of the drive moods and the tips about
 * driving. The rows are fixed literals, so a key, mood or rule named inside a tip does not follow
 * a change made elsewhere.
 */
namespace Zephrana.Content;

// The driving screen and the way into a drive.
public static partial class Texts
{
    public static readonly TextRow Gauge = Text("Gauge");
    /// <summary>
    /// Only the unit, so the speed itself has to come from whoever shows it.
    /// </summary>
    public static readonly TextRow Kmh = Text("km/h");
    public static readonly TextRow CameraView = Text("Camera");
    public static readonly TextRow ResetCar = Text("Reset car");
    public static readonly TextRow DriveMood = Text("Drive mood");
    public static readonly TextRow Neutral = Text("Neutral");
    public static readonly TextRow CruiseControl = Text("Cruise control");
    public static readonly TextRow HazardLights = Text("Hazard lights");
    public static readonly TextRow DiffLock = Text("Diff lock");
    public static readonly TextRow FourByFour = Text("4x4 range");
    public static readonly TextRow SlowMotion = Text("Slow motion");
    public static readonly TextRow ReadOut = Text("Digital speed");
    public static readonly TextRow KeyHint = Text("Key hint");
    /// <summary>
    /// The same English as StartDrive, but a row of its own: editing one leaves the other as it
    /// was.
    /// </summary>
    public static readonly TextRow HintDrive = Text("Drive");
    public static readonly TextRow MoodNormal = Text("Normal");
    public static readonly TextRow MoodDrift = Text("Drift");
    /// <summary>
    /// TipMoods repeats this name inside its sentence, so the two spellings have to change
    /// together.
    /// </summary>
    public static readonly TextRow MoodHighLand = Text("HighLand");
    public static readonly TextRow MoodTwoWheels = Text("Two Wheels");
    public static readonly TextRow MoodHajwala = Text("Hajwala");
    public static readonly TextRow MoodCustomized = Text("Customized");
    public static readonly TextRow ReadyToDrive = Text("Ready");
    /// <summary>
    /// Enter is written into the sentence, so moving the action to another key leaves this tip
    /// wrong until it is edited.
    /// </summary>
    public static readonly TextRow TipEarn = Text(
        "Press Enter while driving to start a run that pays for your drifts."
    );
    public static readonly TextRow TipNearMiss = Text("Slide close past traffic: every near miss pays.");
    /// <summary>
    /// Names the N key in its own text as well. The order matters to the player: revs first, then
    /// out of neutral.
    /// </summary>
    public static readonly TextRow TipLaunch = Text("Rev in neutral (N), then let go of it for a fierce launch.");
    public static readonly TextRow TipMoods = Text("Try another drive mood: HighLand is made for sand and slopes.");
}
