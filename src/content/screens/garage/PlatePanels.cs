/*
 * Builds the tray of plate styles and one editor drawer per style, tied together by the style's
 * index. Clicking style n passes UIAnimations.PlateNames[n] to Panels, while Editors[n] is the
 * drawer and Fields[n] holds its text boxes. GarageScreen gives editors and fields to
 * EditLookManager, so both must keep the same length and order.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The number plates: their five styles, and a text editor for each.</summary>
sealed class PlatePanels
{
    public readonly Widget Root;
    public readonly Animator Styles;

    /// <summary>By plate style.</summary>
    public readonly Animator[] Editors = new Animator[NumberPlates.Count];
    /// <summary>
    /// Style 0 splits its text over four boxes; the others get one box of up to 8 characters. Range
    /// yields Count - 1 rows, so with the first row there are as many entries as in Editors.
    /// </summary>
    public readonly TextField[][] Fields =
    [
        [
            Field(1, Texts.PlateNumber, 4),
            Field(2, Texts.PlateLetters, 5),
            Field(3, Texts.PlateNumber, 4),
            Field(4, Texts.PlateLetters, 5),
        ],
        .. Enumerable.Range(1, NumberPlates.Count - 1).Select(_ => new[] { Field(1, Texts.PlateNumber, 8) }),
    ];

    /// <summary>
    /// Field initializers run first, so Fields is complete when the drawers are made from it.
    /// Spreading the Select into the collection is what fills Editors, one slot per style. Math.Min
    /// gives two columns to style 0 and one to the single-box styles.
    /// </summary>
    public PlatePanels() =>
        Root = Layer(
            "Plates",
            [
                Tray(
                    "Plate styles",
                    out Styles,
                    () =>
                    {
                        Panels.SetAllBordsGO();
                        Panels.BackToEditLook();
                    },
                    Gallery(
                            "Plate",
                            NumberPlates.Count,
                            Blank,
                            state => state.spriteBordID,
                            style => Panels.ComeBord(UIAnimations.PlateNames[style])
                        )
                        .Select(button => button.Wide(156))
                ),
                .. Fields.Select(
                    (fields, style) =>
                        Panel(
                                Picture(Blank(style)).Sized(Widget.Fill, 72),
                                Grid(Math.Min(fields.Length, 2), fields).Spaced(8).Wide(),
                                TextButton(Icons.Check, Texts.PlateApply, () => Look.SaveBordTexs()).Primary().Wide()
                            )
                            .Drawer(Anchor.TopRight, 300, out Editors[style])
                ),
            ]
        );

    static Sprite Blank(int style) => new(() => NumberPlates.Picture(style));

    static TextField Field(int number, TextRow hint, int length) => TextBox($"Plate text {number}", hint, length);
}
