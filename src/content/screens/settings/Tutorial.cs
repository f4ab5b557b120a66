/*
 * Builds two lesson pages in one popup and gives both to a Learning, whose Press is called by the
 * button at the foot of each page. The sheet and the Learning come first because those buttons
 * need them; then the pages are filled, and the popup is put on the sheet and shown. The page of
 * keys starts visible and the drift page hidden.
 */
namespace Zephrana.Content;

/// <summary>The two pages that come with the first drive: the keys, and how to drift.</summary>
public static class Tutorial
{
    public static void Add(SceneObject parent)
    {
        var sheet = parent.Sheet("Tutorial", SheetOrder.Tutorial);
        var (keys, drift) = (Column().Wide(), Column().Wide().Hidden());
        // The array holds the pages in reading order, with the visible one first.
        var learning = sheet.Owner.Add(new Learning { panels = [keys, drift] });
        keys.With(
            Title(Texts.HowToDrive),
            Card(
                    Keys(Texts.LessonPedals, Texts.KeyW, Texts.KeyS, Icons.Up, Icons.Down),
                    Keys(Texts.LessonSteer, Texts.KeyA, Texts.KeyD, Icons.Left, Icons.Right),
                    Entry(Texts.LessonHandbrake, Cap(Icon(Icons.SpaceBar, 20)).Wide(196)),
                    Entry(Texts.LessonCamera, Cap(Caption(Texts.KeyC))),
                    Entry(Texts.LessonReset, Cap(Caption(Texts.KeyR))),
                    Entry(Texts.LessonPause, Cap(Caption(Texts.KeyEscape, 15)).Wide(56))
                )
                .Wide(),
            Note(Texts.LessonMouse, 16),
            Next(Texts.Continue)
        );
        drift.With(
            Title(Texts.HowToDrift),
            Step(Icons.Road, Texts.LessonEnter),
            Step(Icons.Drift, Texts.LessonSlide),
            Step(Icons.Coin, Texts.LessonHold),
            Next(Texts.LetsDrive)
        );
        sheet.With(Popup("Lessons", 580, keys, drift).Shown());

        // Both pages use the same key and the same handler. Press gets no argument, so Learning
        // has to know by itself which page is open.
        Button Next(TextRow text) => TextButton(text, learning.Press).Primary().Wide(260).Keyed(Key.Enter);
    }

    /// <summary>The keys as they lie on the keyboard, in every language.</summary>
    static Widget Keys(TextRow action, TextRow first, TextRow second, Sprite firstArrow, Sprite secondArrow) =>
        Entry(
            action,
            Row(Cap(Caption(first)), Cap(Caption(second)), Cap(Icon(firstArrow, 18)), Cap(Icon(secondArrow, 18)))
                .KeepingSides()
        );

    /// <summary>
    /// A cap is 40 square unless the caller widens it afterwards, as for the space bar at 196 and
    /// Escape at 56.
    /// </summary>
    static Widget Cap(Widget face) =>
        Block(Theme.Face, 8).Sized(40, 40).With(face).Set(cap => cap.Border = Theme.Muted.WithAlpha(0.6f));

    static Widget Step(Sprite icon, TextRow text) =>
        Card(Row(Emblem(icon), Paragraph(text).Wide()).Spaced(18).Wide()).Padded(18).Wide();
}
