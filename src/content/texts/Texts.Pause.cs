/*
 * Labels the pause pages and the choice of controls. Steering and driving are chosen separately,
 * with three rows for each, and the remaining rows name the values that tune a layout.
 */
namespace Zephrana.Content;

// The pause pages and the control layouts.
public static partial class Texts
{
    public static readonly TextRow Paused = Text("Paused");
    public static readonly TextRow Controls = Text("Controls");
    public static readonly TextRow HudPage = Text("Display");
    public static readonly TextRow ToMenu = Text("Main menu");
    public static readonly TextRow SteerByWheel = Text("Steering wheel");
    public static readonly TextRow SteerByButtons = Text("Buttons");
    public static readonly TextRow SteerByTilt = Text("Tilt");
    public static readonly TextRow DriveByPedals = Text("Pedals");
    public static readonly TextRow DriveBySlider = Text("Slider");
    /// <summary>
    /// Names a combined layout, so it mentions tilt although it stands among the pedal choices.
    /// </summary>
    public static readonly TextRow DriveBySidePedals = Text("Tilt and pedals");
    public static readonly TextRow Tune = Text("Tune");
    public static readonly TextRow Defaults = Text("Defaults");
    public static readonly TextRow WheelTurn = Text("Wheel rotation");
    public static readonly TextRow ReturnSpeed = Text("Return speed");
    public static readonly TextRow SteeringRatio = Text("Steering ratio");
    /// <summary>
    /// Counts the opposite way to a size: a higher value means a smaller wheel.
    /// </summary>
    public static readonly TextRow WheelSmallness = Text("Smaller wheel");
    /// <summary>
    /// How far the steering goes, whereas TurnSpeed is how quickly it gets there.
    /// </summary>
    public static readonly TextRow SteeringLock = Text("Steering angle");
    public static readonly TextRow TurnSpeed = Text("Steering speed");
    public static readonly TextRow Sensitivity = Text("Sensitivity");
    /// <summary>
    /// Q, E and the right stick are written into the sentence, so it has to be edited if the tilt
    /// controls move.
    /// </summary>
    public static readonly TextRow TiltKeys = Text("Tilt with Q and E, or with the right stick.");
    public static readonly TextRow Opacity = Text("Opacity");
}
