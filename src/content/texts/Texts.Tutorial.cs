/*
 * Adds the lesson texts of the two tutorial pages to the shared table when Texts is first used.
 * Each Text call appends a row whose ID is the row count so far and whose key is the field's own
 * name.
 */
namespace Zephrana.Content;

// The two pages that come with the first drive.
public static partial class Texts
{
    /// <summary>
    /// Wording can change freely, but a renamed field needs the same new key in all nine language
    /// files, or Fill falls back to its English.
    /// </summary>
    public static readonly TextRow HowToDrive = Text("How to drive");
    public static readonly TextRow LessonPedals = Text("Accelerate and brake");
    public static readonly TextRow LessonSteer = Text("Steer");
    public static readonly TextRow LessonHandbrake = Text("Handbrake");
    public static readonly TextRow LessonCamera = Text("Change the view");
    public static readonly TextRow LessonReset = Text("Put the car back on its wheels");
    public static readonly TextRow LessonPause = Text("Pause and options");
    public static readonly TextRow LessonMouse = Text("The controls on the screen also work with the mouse.");
    public static readonly TextRow HowToDrift = Text("How to drift");
    public static readonly TextRow LessonEnter = Text("Gather speed and steer hard into the corner.");
    public static readonly TextRow LessonSlide = Text("Stay on the gas, or tap the handbrake, to swing the tail out.");
    public static readonly TextRow LessonHold = Text(
        "Keep steering into the turn to hold the slide. Long drifts pay best."
    );
    public static readonly TextRow LetsDrive = Text("Let's drive");
}
