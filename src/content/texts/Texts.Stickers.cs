/*
 * Labels the making of a sticker: choose one of six kinds, place it with the sliders, then paint
 * it on or discard it. Until it is painted the sticker follows the camera, so the chosen view
 * decides where it lands.
 */
namespace Zephrana.Content;

// The stickers screen.
public static partial class Texts
{
    public static readonly TextRow AddSticker = Text("Add sticker");
    public static readonly TextRow StickerStripes = Text("Stripes");
    public static readonly TextRow StickerFlames = Text("Flames");
    public static readonly TextRow StickerNumbers = Text("Numbers");
    public static readonly TextRow StickerShapes = Text("Shapes");
    public static readonly TextRow StickerEmblems = Text("Emblems");
    public static readonly TextRow StickerText = Text("Text");
    public static readonly TextRow StickerWords = Text("Type your text");
    public static readonly TextRow StickerMove = Text("Move");
    public static readonly TextRow StickerTurn = Text("Turn");
    public static readonly TextRow StickerScale = Text("Scale");
    public static readonly TextRow StickerColour = Text("Colour");
    /// <summary>
    /// StickerAcross and StickerUpDown are the two directions of a move, while StickerAngle belongs
    /// to turning.
    /// </summary>
    public static readonly TextRow StickerAcross = Text("Left and right");
    public static readonly TextRow StickerUpDown = Text("Up and down");
    public static readonly TextRow StickerAngle = Text("Angle");
    /// <summary>
    /// Spelled out in full, unlike RimSize, which is just Size.
    /// </summary>
    public static readonly TextRow StickerSize = Text("Sticker size");
    public static readonly TextRow StickerStretch = Text("Stretch");
    public static readonly TextRow StickerPaint = Text("Paint");
    /// <summary>
    /// Drops the sticker being placed, whereas StickerUndo and StickerClear deal with those already
    /// on the car.
    /// </summary>
    public static readonly TextRow StickerDiscard = Text("Discard");
    public static readonly TextRow StickerUndo = Text("Undo");
    public static readonly TextRow StickerClear = Text("Remove all");
    public static readonly TextRow StickerMirror = Text("Both sides");
    /// <summary>
    /// The order of the steps matters: changing the view after placing the sticker moves it again.
    /// </summary>
    public static readonly TextRow StickerLesson = Text(
        "The sticker follows the camera. Pick a view, place it with the sliders, then paint it on."
    );
}
