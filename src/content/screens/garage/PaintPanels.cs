/*
 * Builds two trays, for what to colour and which livery to wear, and two drawers, for the colour
 * and its finish. A target button passes its key to Panels, the livery gallery and the sliders
 * report to Look, and the swatches feed the shared ColorPicker instead of painting anything
 * themselves. GarageScreen hands the animators and sliders to UIAnimations.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The colour targets, the liveries, the colour picker and its two sliders.</summary>
sealed class PaintPanels
{
    const float Width = 270;

    // csharpier-ignore
    static readonly uint[] Swatches =
    [
        0xF2F2EE, 0x9BA1A8, 0x15171A, 0xC8161D, 0xF2690D, 0xF2B705,
        0x7BC618, 0x1F6B55, 0x19B5CC, 0x1668D6, 0x6431B8, 0xE5489A,
    ];

    public readonly Widget Root;
    public readonly Animator Targets,
        Liveries,
        Picker,
        Finish;
    public readonly Slider Metallic,
        Smoothness;

    public PaintPanels()
    {
        // Made ahead of the layout because each swatch needs it to call Pick.
        var picker = new ColorPicker().Sized(Widget.Fill, 160);
        Root = Layer(
            "Paint",
            Tray(
                "Colour targets",
                out Targets,
                () => Panels.BackToEditLookFromColors(),
                Target(Icons.Car, Texts.LookBody, "CarColor"),
                Target(Icons.Windscreen, Texts.LookWindows, "Windows"),
                Target(Icons.Rim, Texts.LookWheels, "Wheels")
            ),
            Tray(
                "Liveries",
                out Liveries,
                () => Panels.BackToEditLookFromColors(),
                Gallery(
                    "Livery",
                    DetailTextures.Count,
                    id => new(() => DetailTextures.Picture(id)),
                    state => state.mainTexture,
                    id => Look.ChangeTexture(id)
                )
            ),
            Panel(picker, Grid(6, Swatches.Select(rgb => Swatch(picker, rgb))).Spaced(6).Wide())
                .Drawer(Anchor.TopRight, Width, out Picker),
            Panel(
                    LabeledSlider(Texts.LookGloss, 0, 1, value => Look.OnSmoothnessValueChange(value), out Smoothness),
                    LabeledSlider(Texts.LookMetallic, 0, 1, value => Look.OnMetalicasValue(value), out Metallic)
                )
                .Padded(20, 12)
                .Spaced(4)
                .Drawer(Anchor.TopRight, Width, out Finish, lower: 290)
        );
    }

    /// <summary>
    /// The target string goes to ComeColerBacker unchanged, so its spelling has to suit that
    /// method.
    /// </summary>
    static Button Target(Sprite icon, TextRow name, string target) =>
        IconButton(icon, name, () => Panels.ComeColerBacker(target));

    /// <summary>
    /// X6 pads the button's name to six hex digits, so 0x15171A becomes #15171A. Twelve swatches in
    /// six columns make two rows of 30 with a gap of 6; more rows would push this drawer toward the
    /// finish drawer, which is set 290 lower.
    /// </summary>
    static Button Swatch(ColorPicker picker, uint rgb) =>
        BareButton($"#{rgb:X6}", () => picker.Pick(Color.Hex(rgb)))
            .Tinted(Color.Hex(rgb))
            .Sized(Widget.Fill, 30)
            .Set(it => it.Radius = 8);
}
