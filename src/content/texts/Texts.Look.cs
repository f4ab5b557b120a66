/*
 * Labels the look editor: its sections, the paint and wheel controls, the camera views and two
 * short lessons. Several words are short enough to mean something else on another screen, so check
 * the neighbouring rows before using one elsewhere.
 */
namespace Zephrana.Content;

// The look editor.
public static partial class Texts
{
    public static readonly TextRow NextHint = Text("Next");
    public static readonly TextRow LookColours = Text("Colours");
    public static readonly TextRow LookWheels = Text("Wheels");
    public static readonly TextRow LookSpoiler = Text("Spoiler");
    public static readonly TextRow LookPlates = Text("Number plate");
    public static readonly TextRow LookStickers = Text("Stickers");
    public static readonly TextRow LookBody = Text("Body");
    public static readonly TextRow LookWindows = Text("Windows");
    public static readonly TextRow LookGloss = Text("Gloss");
    public static readonly TextRow LookMetallic = Text("Metallic");
    public static readonly TextRow FrontBumper = Text("Front bumper");
    public static readonly TextRow RearBumper = Text("Rear bumper");
    public static readonly TextRow WheelRims = Text("Rims");
    /// <summary>
    /// FrontAxle, RearAxle and BothAxles say which wheels a change applies to, not what is changed.
    /// </summary>
    public static readonly TextRow FrontAxle = Text("Front axle");
    public static readonly TextRow RearAxle = Text("Rear axle");
    public static readonly TextRow BothAxles = Text("Both axles");
    /// <summary>
    /// Means the rims only; the sticker screen has its own StickerSize.
    /// </summary>
    public static readonly TextRow RimSize = Text("Size");
    public static readonly TextRow WheelTrack = Text("Track");
    public static readonly TextRow TyreWidth = Text("Width");
    /// <summary>
    /// The text runs against the field's name: more lowering means less ride height. A control
    /// under this label should bring the car down as its value grows.
    /// </summary>
    public static readonly TextRow RideHeight = Text("Lowering");
    public static readonly TextRow WheelCamber = Text("Camber");
    public static readonly TextRow PlateNumber = Text("Number");
    public static readonly TextRow PlateLetters = Text("Letters");
    public static readonly TextRow PlateApply = Text("Apply");
    public static readonly TextRow ViewFree = Text("Free");
    public static readonly TextRow ViewTop = Text("Top");
    public static readonly TextRow ViewLeft = Text("Left");
    public static readonly TextRow ViewRight = Text("Right");
    /// <summary>
    /// ViewFront and ViewRear share their English with FrontWheels and RearWheels, yet stay
    /// separate rows, since here they name a side to look from.
    /// </summary>
    public static readonly TextRow ViewFront = Text("Front");
    public static readonly TextRow ViewRear = Text("Rear");
    /// <summary>
    /// Promises that nothing costs money, so a price on any part of the editor would make it
    /// untrue.
    /// </summary>
    public static readonly TextRow LookLessonFree = Text("Restyle your car as you like. Everything here is free.");
    /// <summary>
    /// Quotes the labels of Save and Back, and has to follow them if they are renamed.
    /// </summary>
    public static readonly TextRow LookLessonSave = Text("Save keeps the new look; Back brings the old one back.");
}
