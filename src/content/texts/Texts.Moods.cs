/*
 * Names the handling values that a player can tune: driven and braked wheels, slip, springs and
 * weight. The plain labels can be reworded freely, but the three questions at the end double as
 * lookup keys and cannot.
 */
namespace Zephrana.Content;

// The two mood editors.
public static partial class Texts
{
    public static readonly TextRow DrivenWheels = Text("Driven wheels");
    public static readonly TextRow BrakedWheels = Text("Braked wheels");
    /// <summary>
    /// Rear, Front and All answer either question above, which wheels are driven or which are
    /// braked.
    /// </summary>
    public static readonly TextRow RearWheels = Text("Rear");
    public static readonly TextRow FrontWheels = Text("Front");
    public static readonly TextRow AllWheels = Text("All");
    public static readonly TextRow AntiFlip = Text("Anti-flip");
    public static readonly TextRow GripWithSpeed = Text("Grip gained with speed");
    public static readonly TextRow TorqueShare = Text("Drive torque");
    public static readonly TextRow ForwardSlip = Text("Wheel spin");
    public static readonly TextRow SidewaysSlip = Text("Side slip");
    public static readonly TextRow BrakeShare = Text("Brake share");
    public static readonly TextRow WheelDamping = Text("Wheel damping");
    public static readonly TextRow SpringsTab = Text("Springs");
    /// <summary>
    /// Not the same scale as RideHeight in the look editor, whose text is Lowering: more ride
    /// height lifts the car, more lowering drops it.
    /// </summary>
    public static readonly TextRow SpringTravel = Text("Ride height");
    public static readonly TextRow SpringRate = Text("Spring stiffness");
    public static readonly TextRow DamperRate = Text("Damper");
    public static readonly TextRow RestPosition = Text("Rest position");
    public static readonly TextRow WeightTab = Text("Weight");
    public static readonly TextRow WeightForward = Text("Centre of mass: forward");
    public static readonly TextRow WeightHeight = Text("Centre of mass: height");
    /// <summary>
    /// Says what each of the two weight values does: the first sentence belongs to WeightForward,
    /// the second to WeightHeight.
    /// </summary>
    public static readonly TextRow WeightNote = Text(
        "Weight at the back swings the tail out. Weight high up tips the car over."
    );
    /// <summary>
    /// With driven rear wheels, for example, this means moving the weight back.
    /// </summary>
    public static readonly TextRow WeightHint = Text("For more traction, move the weight towards the driven wheels.");
    public static readonly TextRow MoodName = Text("Name");

    // These questions are looked up by the English text.
    public static readonly TextRow AskChangeMood = Text(
        "do you want to change this mood ?, the change will aplay for all cars "
    );
    /// <summary>
    /// The closing space is part of the key. AskResetMood puts a similar question in other words
    /// and is a different row.
    /// </summary>
    public static readonly TextRow AskDefaultMood = Text("do you want to reset this mood to default values ? ");
    /// <summary>
    /// The exact spelling is the key, so correcting it here alone would break the lookup.
    /// </summary>
    public static readonly TextRow AskBackToList = Text("Do you back whitout save");
}
