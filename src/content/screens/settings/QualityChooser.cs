/*
 * Builds a popup that asks for a quality preset and hands its widgets to a FirsTimeQuality, which
 * takes the presses from there. A preset button calls SetQuality with its position in Names, and
 * the last button calls Close. The settings screen labels its own quality buttons from the same
 * names, with a custom one added.
 */
namespace Zephrana.Content;

/// <summary>The question for the graphics quality on the first visit to the garage.</summary>
public static class QualityChooser
{
    /// <summary>The presets, from the fastest to the finest.</summary>
    public static readonly TextRow[] Names =
    [
        Texts.QualityLow,
        Texts.QualityMedium,
        Texts.QualityHigh,
        Texts.QualityUltra,
    ];

    public static void Add(SceneObject root, Settings settings)
    {
        // Position 0, the fastest preset, shows one standing bar, and position 3 shows all four.
        Button[] presets =
        [
            .. Names.Select((name, quality) => IconButton(Meter(quality + 1), name).Sized(Widget.Fill, 104)),
        ];
        // Only the question is visible at first. The two notices and the closing button start
        // hidden and are passed to the chooser below.
        var panel = Popup(
            "Quality panel",
            600,
            Column(Title(Texts.ChooseQuality), Note(Texts.QualityHint, 16), Row(presets).Padded(0, 8).Wide())
                .Wide()
                .As(out var question),
            Notice(Icons.Spinner, Texts.Applying).Hidden().As(out var applying),
            Notice(Icons.Check, Texts.QualitySet).Hidden().As(out var done),
            TextButton(Texts.Continue).Primary().Keyed(Key.Enter).Wide(260).Hidden().As(out var close)
        );
        var chooser = root.Sheet("Quality chooser", SheetOrder.Tutorial, panel)
            .Owner.Add(
                new FirsTimeQuality
                {
                    sittings = settings,
                    panel = panel,
                    qualites = question,
                    applaying = applying,
                    done = done,
                    donebutton = close,
                }
            );
        // The position is the quality number, so reordering Names changes what each button sets.
        foreach (var (quality, button) in presets.Index())
            button.Clicked = () => chooser.SetQuality(quality);
        close.Clicked = chooser.Close;
    }

    /// <summary>Four rising bars, of which so many stand.</summary>
    static Sprite Meter(int bars) =>
        Icons.Lines(
            string.Concat(Enumerable.Range(0, 4).Select(i => $"M{3 + 6 * i} 21v-{(i < bars ? 4 + 4.5f * i : 0.1f)}")),
            width: 3.6f
        );
}
