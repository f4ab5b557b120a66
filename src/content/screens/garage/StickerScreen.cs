/*
 * Lays out the view buttons and zoom controls and passes their clicks to the camera rig.
 * StickerTools adds the sticker controls to Root later, and GarageScreen gives Lock to the garage
 * camera, which is added after this screen is built; the rig is therefore looked up on each click.
 * The free view is the one chosen at the start.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The stickers screen, with the buttons that bring the camera to each side of the car.</summary>
sealed class StickerScreen
{
    /// <summary>
    /// Key is sent unchanged to ChangeOrbitPosition, and only Name goes on the button.
    /// </summary>
    static readonly (string Key, TextRow Name)[] Views =
    [
        ("TOP", Texts.ViewTop),
        ("LEFT", Texts.ViewLeft),
        ("RIGHT", Texts.ViewRight),
        ("FRONT", Texts.ViewFront),
        ("BACK", Texts.ViewRear),
    ];

    public readonly Widget Root;
    public readonly Animator Slide;
    public readonly Button Lock;

    public StickerScreen()
    {
        var views = OneOf([
            ViewButton(Texts.ViewFree, FreeView),
            .. Views.Select(view => ViewButton(view.Name, () => Rig.ChangeOrbitPosition(view.Key))),
        ]);
        Root = Layer(
                "Stickers",
                Shelf([
                        .. views,
                        Row(
                                RoundButton(Icons.ZoomIn, "Zoom in", () => Rig.Zoom("IN"), 42),
                                RoundButton(Icons.ZoomOut, "Zoom out", () => Rig.Zoom("OUT"), 42),
                                RoundButton(Icons.Unlocked, "Lock view", () => Rig.LockFree(), 42).As(out Lock)
                            )
                            .Spaced(6),
                    ])
                    .Flowing(Flow.Column)
                    .Spaced(6)
                    .Wide(158)
                    .At(Anchor.TopLeft, Theme.Margin, BelowHead),
                Corner(BackButton(() => Panels.BackFromStickers()), Anchor.BottomLeft).As(out var back)
            )
            .Sliding(new(-200, 0), out Slide)
            .Hidden();
        // Leaving frees the view, so that is how the next visit finds it.
        views[0].Chosen(true);
        // Added to the button's own action, which still runs. The free view is views[0] because
        // the constructor puts it ahead of the entries from Views.
        back.Clicked += () => Array.ForEach(views, view => view.Chosen(view == views[0]));
    }

    static CamerasChanger Rig => CamerasChanger.inctance;

    /// <summary>
    /// Six views and the zoom row make seven rows of 42 with six gaps of 6, or 330. The mirror
    /// button in StickerTools sits 360 below the same top line, so one more view, 48 taller, would
    /// run into it.
    /// </summary>
    static Button ViewButton(TextRow name, Action clicked) =>
        TextButton(name, clicked).Sized(Widget.Fill, 42).Padded(8, 2);

    static void FreeView()
    {
        Rig.FIXED_TOP_BUG();
        Rig.orbitV.Reset_Values();
    }
}
