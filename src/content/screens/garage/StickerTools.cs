/*
 * Fills the sticker screen with controls, then creates the projectors and the components that
 * those controls drive. CameraPinter takes the position, angle, size, undo and clear calls;
 * DecalsUI takes the calls that open sliders and the picker, paint or discard. The layout comes
 * first because both components are given its widgets. AddSkinMaker can also be called on its own,
 * and supplies the wait indicator that the painter uses.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The controls that place and paint a sticker, and the components behind them.</summary>
static class StickerTools
{
    const int SkinSize = 2048;
    const int LessonId = 21;
    /// <summary>
    /// Both the projector's starting aspect and the value that the stretch slider returns to when
    /// proportions are locked, so the two agree.
    /// </summary>
    const float NaturalAspect = Sticker.Width / Sticker.Height;
    const float SlidersWidth = 330;

    /// <summary>
    /// Looked up at each use, as is Decals: the handlers are written into the layout before either
    /// component is created, so an instance fetched while building would come too early.
    /// </summary>
    static CameraPinter Painter => CameraPinter.instance;
    static DecalsUI Decals => DecalsUI.instance;

    /// <summary>Fills the stickers screen. The projector rides on the camera's pivot, so a sticker lands as it is seen.</summary>
    public static void Add(SceneObject root, Widget screen, SceneObject pivot, UIAnimations panels, YesOrNoUI dialog)
    {
        var tools = root.Child("Sticker tools");
        var picker = new StickerPicker(tools);
        // Created apart from its panel so that the OK button can bind to DestroyLearning. Carrying
        // then attaches it, and lesson.Owner, needed for DecalsUI at the end, is read only after
        // that.
        var lesson = new LearningOnce { ID = LessonId };
        // The out variables caught here feed CameraPinter and DecalsUI below. The idle and placing
        // shelves are pinned to the same bottom edge, so DecalsUI gets them as separate widgets.
        // The angle buttons, from -90 to 180, stay within the slider's -180 to 180 and go through
        // the painter, which holds that slider.
        screen.With(
            Shelf(
                    IconButton(Icons.Plus, Texts.AddSticker, () => Decals.OpenStickersPanel()).Primary().Wide(150),
                    IconButton(Icons.Undo, Texts.StickerUndo, () => Painter.Undo())
                        .Set(it => it.Usable = false)
                        .As(out var undo),
                    IconButton(Icons.Trash, Texts.StickerClear, () => Painter.Clear())
                )
                .Pinned(Anchor.Bottom)
                .As(out var idle),
            Shelf(
                    IconButton(Icons.Move, Texts.StickerMove, () => Decals.OpenMoveSlider()),
                    IconButton(Icons.Replay, Texts.StickerTurn, () => Decals.OpenRotateSlider()),
                    IconButton(Icons.Scale, Texts.StickerScale, () => Decals.OpenScaleSlider()),
                    IconButton(Icons.PaintDrop, Texts.StickerColour, () => Decals.OpenColorPanel()).As(out var colour),
                    IconButton(Icons.Close, Texts.StickerDiscard, () => Decals.PaintCansle())
                )
                .Pinned(Anchor.Bottom)
                .As(out var placing),
            Corner(TextButton(Icons.Spray, Texts.StickerPaint, () => Decals.Paint()).Primary(), Anchor.BottomRight)
                .As(out var paint),
            Sliders(
                    LabeledSlider(
                        Texts.StickerAcross,
                        -3,
                        3,
                        x => Painter.OnProjectorXPositinChange(x),
                        out var across
                    ),
                    LabeledSlider(
                        Texts.StickerUpDown,
                        -1.4f,
                        1.4f,
                        y => Painter.OnProjectorYPositinChange(y),
                        out var upDown
                    )
                )
                .As(out var move),
            Sliders(
                    LabeledSlider(
                        Texts.StickerAngle,
                        -180,
                        180,
                        angle => Painter.OnProjectoRotationChange(angle),
                        out var turn,
                        Digits.Degrees
                    ),
                    Row(
                            new[] { -90, 0, 90, 180 }.Select(angle =>
                                TextButton(Digits.Degrees(angle), () => Painter.SetSliderRotation(angle))
                                    .Sized(Widget.Fill, 38)
                                    .Padded(4, 2)
                                    .Set(it => it.MinWidth = 0)
                            )
                        )
                        .Spaced(6)
                        .Wide()
                )
                .As(out var rotate),
            Sliders(
                    LabeledSlider(
                        Texts.StickerSize,
                        0.04f,
                        1.3f,
                        size => Painter.OnProjectorFullScalChange(size),
                        out var size
                    ),
                    Row(
                            LabeledSlider(
                                Texts.StickerStretch,
                                0.4f,
                                14,
                                aspect => Painter.OnProjectorwidthScalYChange(aspect),
                                out var stretch
                            ),
                            RoundButton(Icons.Unlocked, "Keep proportions", () => Decals.ScaleConnect(), 42)
                                .As(out var connect)
                        )
                        .Wide()
                )
                .As(out var scale),
            BareButton(Texts.StickerMirror.English, () => Decals.OnMirrorButtonClick())
                .Flowing(Flow.Column)
                .Spaced(0)
                .Sized(158, 58)
                .Padded(6, 4)
                .With(Caption(Texts.StickerMirror, 15), Caption("", 17).Tinted(Theme.Amber).As(out var mirrorText))
                .Carrying(new ON_MIRROR_BUTTON_ENABLE { mirrorText = mirrorText })
                .At(Anchor.TopLeft, Theme.Margin, BelowHead + 360)
                .As(out var mirror),
            Panel(
                    Paragraph(Texts.StickerLesson).Wide(),
                    TextButton(Texts.Ok, lesson.DestroyLearning).Set(it => it.MinWidth = 70)
                )
                .Flowing(Flow.Row)
                .Wide(520)
                .Padded(16, 10)
                .At(Anchor.Top, 0, BelowHead)
                .Carrying(lesson)
                .Hidden()
        );
        // Runs after the button's own ScaleConnect call, since delegates are invoked in the order
        // they were added, so isScaleConnect is read after that call.
        connect.Clicked += () =>
        {
            // Locked proportions leave nothing to stretch, so the slider is switched off and put
            // back to the natural aspect. Unlocking only makes it usable again, starting from that
            // value.
            stretch.Usable = !Decals.isScaleConnect;
            if (Decals.isScaleConnect)
                stretch.Value = NaturalAspect;
        };

        root.Sheet("Sticker picker", SheetOrder.Popup, picker.Root);
        // Has to come before the painter, which takes the same indicator that CreateImage holds.
        var wait = AddSkinMaker(root).plzWait;

        // A child of the pivot, and the painter is added to the same object, so both follow the
        // camera's pivot. The mirror projector hangs under the tools instead and starts disabled.
        var projector = pivot.Child("Sticker projector").Add(new Projector());
        // The decals array must keep the order of Stickers.All, because the picker sends an index
        // into that list. Its entries are functions, so filling it doesn't ask for the textures.
        var painter = projector.Owner.Add(
            new CameraPinter
            {
                proj = projector,
                mirrorProjector = tools.Child("Mirror projector").Add(new Projector { Enabled = false }),
                decals = Array.ConvertAll(Stickers.All, sticker => (Func<Texture>)sticker.Picture),
                positionXslider = across,
                positionYslider = upDown,
                rotationSlider = turn,
                fullScalSlider = size,
                widthScaleSlider = stretch,
                Start_orthographicSize = 0.26f,
                Start_aspectRatio = NaturalAspect,
                undoButton = undo,
                plzWaite = wait,
                yesOrNoUI = dialog,
            }
        );
        // Comes last, since it takes the painter, the picker's pages and most of the controls
        // above. The pages are in tab order, so page 0 belongs to the first tab. The connect
        // button was built with the unlocked icon, the one passed as disconnect.
        tools.Add(
            new DecalsUI
            {
                uIAnimations = panels,
                painter = painter,
                StickersPanel = picker.Root,
                insideStickersPanels = picker.Pages,
                inputField = picker.Words,
                addStickerButton = idle,
                translatButtons = placing,
                PaintButton = paint,
                moveSlider = move,
                rotateSlider = rotate,
                scaleSlider = scale,
                colorButton = colour,
                connectButton = connect,
                connect = Icons.Locked,
                disconnect = Icons.Unlocked,
                mirrorButton = mirror,
                mirrorButtonText = mirrorText,
                learning = lesson.Owner,
            }
        );
    }

    /// <summary>The maker of plain skins, with the wait indicator that painters share with it.</summary>
    public static CreateImage AddSkinMaker(SceneObject root)
    {
        // Kept in plzWait of the returned CreateImage, which is how a caller gets the indicator to
        // share.
        var wait = Modal("Please wait", Chip(Icon(Icons.Spinner).Spinning(), Caption(Texts.Saving)).Padded(24, 16));
        root.Sheet("Skin maker", SheetOrder.Popup, wait);
        return root.Add(
            new CreateImage
            {
                plzWait = wait,
                imageX = SkinSize,
                imageY = SkinSize,
            }
        );
    }

    /// <summary>
    /// The move, rotate and scale groups all take this one place at the top right, so each starts
    /// hidden to keep them from covering one another.
    /// </summary>
    static Image Sliders(params IEnumerable<Widget> sliders) =>
        Panel(sliders)
            .Wide(SlidersWidth)
            .Padded(18, 14)
            .At(Anchor.TopRight, Theme.Margin, BelowHead)
            .PoppingUp()
            .Hidden();
}
