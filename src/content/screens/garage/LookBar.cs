/*
 * Builds the look bar, the save and back corners, the bumper switches and the spoiler tray in a
 * single expression. Buttons only forward to Panels and Look; the widgets and animators that
 * others control leave through the public fields, which GarageScreen passes to UIAnimations. The
 * bumper switches reread the saved state when they are shown, and the tutorial panel carries its
 * own EditLearning.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The look editor's first screen, with its bumper switches and its tutorial, and the choice of spoiler.</summary>
sealed class LookBar
{
    public readonly Widget Root,
        SaveAndBack,
        Bumpers;
    public readonly Animator Bar,
        SpoilerTray;
    public readonly Button Spoiler;

    /// <summary>
    /// The tutorial can take Bar because C# evaluates the Tray call, which fills it, before the
    /// arguments of With. In the spoiler gallery id 0 shows a fixed icon, and the other ids get
    /// their picture through a function.
    /// </summary>
    public LookBar() =>
        Root = Layer(
            "Look",
            Tray(
                    "Look bar",
                    out Bar,
                    null,
                    IconButton(Icons.PaintDrop, Texts.LookColours, () => Panels.Colors()),
                    IconButton(Icons.Rim, Texts.LookWheels, () => Panels.Wheels()),
                    IconButton(Icons.RearWing, Texts.LookSpoiler, () => Panels.Back()).As(out Spoiler),
                    IconButton(Icons.NumberPlate, Texts.LookPlates, () => Panels.Bord()),
                    IconButton(Icons.Sticker, Texts.LookStickers, () => Panels.Stickers())
                )
                .With(Tutorial(Bar, Texts.LookLessonFree, Texts.DragToOrbit, Texts.LookLessonSave)),
            Layer(
                    "Save or back",
                    Corner(BackButton(() => Look.BackWithoutSave()), Anchor.BottomLeft),
                    Corner(TextButton(Icons.Check, Texts.Save, () => Look.Save()).Primary(), Anchor.BottomRight)
                )
                .Hidden()
                .As(out SaveAndBack),
            Shelf(
                    Bumper(Texts.FrontBumper, "Fsadam", state => state.fSadam),
                    Bumper(Texts.RearBumper, "Bsadam", state => state.bSadam)
                )
                .Flowing(Flow.Column)
                .Wide(270)
                .At(Anchor.TopLeft, Theme.Margin, BelowHead)
                .Hidden()
                .As(out Bumpers),
            Tray(
                "Spoilers",
                out SpoilerTray,
                () => Panels.BackToEditLook(),
                Gallery(
                    "Spoiler",
                    Spoilers.Count,
                    id => id == 0 ? Icons.Nothing : new(() => Spoilers.Picture(id)),
                    state => state.spilersModleID,
                    id => Look.BackChange(id)
                )
            )
        );

    /// <summary>
    /// Key and fitted must mean the same bumper: a click sends the key to Look, and fitted picks
    /// the array that is read back. With favourite car 3, the front switch shows fSadam[3].
    /// </summary>
    static Toggle Bumper(TextRow name, string key, Func<TempCloudVarebals, bool[]> fitted)
    {
        var toggle = Switch(name).Set(it => it.Clicked = () => Look.OnSadamChange(key));
        return toggle.WhenShown(() =>
            toggle.Value = fitted(TempCloudVarebals.instance)[TempCloudVarebals.instance.favoriteCar]
        );
    }

    /// <summary>
    /// Makes one hidden message per lesson, in the order given, and hands their owners to
    /// EditLearning. That component is created before the panel because the button binds to its
    /// Next method.
    /// </summary>
    static Widget Tutorial(Animator bar, params TextRow[] lessons)
    {
        Widget[] messages = [.. lessons.Select(lesson => Paragraph(lesson, 20).Hidden())];
        var learning = new EditLearning { Editmassage = [.. messages.Select(message => message.Owner)], bar = bar };
        return Panel(Stack(messages).Sized(Widget.Fill, 60), TextButton(Texts.NextHint, learning.Next).Primary())
            .Wide(460)
            .At(Anchor.Top, 0, Theme.Margin)
            .Carrying(learning);
    }
}
