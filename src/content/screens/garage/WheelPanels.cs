/*
 * Builds the garage's wheel screens as one layer of trays: a start tray, the wheel models, the
 * choice of a measure, and one tray of sliders each for the front axle, the rear axle and both.
 * Buttons only ask Panels to move between them, while sliders and the model gallery call the
 * EditLookManager directly. The order of Measures ties it together: Axle pairs it by position with
 * the handlers, and the slider arrays keep it.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The wheel models, and for each axle a slider for each measure of its wheels.</summary>
public sealed class WheelPanels
{
    /// <summary>
    /// The order here is the index order of Front, Rear and Both, and must match the order of the
    /// handlers passed to Axle. Key goes unchanged to Panels.WheelSliders, so it is an identifier
    /// and not a caption. Least and Most bound the slider and also give its starting value.
    /// </summary>
    public static readonly (string Key, Sprite Icon, TextRow Name, float Least, float Most)[] Measures =
    [
        ("Size", Icons.WheelSize, Texts.RimSize, 0.9f, 1.45f),
        ("Out", Icons.WheelTrack, Texts.WheelTrack, 0.72f, 1.05f),
        ("Width", Icons.WheelWidth, Texts.TyreWidth, 0.8f, 1.6f),
        ("Hight", Icons.WheelHeight, Texts.RideHeight, -0.1f, 0.05f),
        ("Camber", Icons.WheelCamber, Texts.WheelCamber, -15, 15),
    ];

    public readonly Widget Root;
    /// <summary>
    /// Filled through out arguments while the constructor builds Root, as are the slider arrays.
    /// </summary>
    public readonly Animator Start,
        Models,
        MeasureChoice,
        FrontTray,
        RearTray,
        BothTray;

    /// <summary>In the order size, track, width, height, camber.</summary>
    public readonly Slider[] Front,
        Rear,
        Both;

    /// <summary>
    /// The clicks that lead to Panels are wrapped in lambdas, so Panels is first touched on a press
    /// and not while this tree is being built.
    /// </summary>
    public WheelPanels(EditLookManager look) =>
        Root = Layer(
            "Wheels",
            Tray(
                "Rims or axle",
                out Start,
                () => Panels.BackToEditLook(),
                IconButton(Icons.Rim, Texts.WheelRims, () => Panels.WheelsModels()),
                IconButton(Icons.FrontAxle, Texts.FrontAxle, () => Panels.WheelEdit("Front")),
                IconButton(Icons.RearAxle, Texts.RearAxle, () => Panels.WheelEdit("Back")),
                IconButton(Icons.BothAxles, Texts.BothAxles, () => Panels.WheelEdit("Both"))
            ),
            Tray(
                "Wheel models",
                out Models,
                () => Panels.Wheels(),
                Gallery(
                        "Wheel",
                        WheelModels.Styles.Length,
                        id => new(() => WheelModels.Picture(WheelModels.Styles[id])),
                        state => state.wheelsModleID,
                        look.ChangeWheelModel
                    )
                    .Select(button => button.Wide(86))
            ),
            Tray(
                "Measures",
                out MeasureChoice,
                () => Panels.Wheels(),
                Measures.Select(it => IconButton(it.Icon, it.Name, () => Panels.WheelSliders(it.Key)))
            ),
            Axle(
                Texts.FrontAxle,
                out FrontTray,
                out Front,
                look.OnFrontWheelSizeChange,
                look.OnFrontWheelsDistanceChange,
                look.OnFrontWheelsWidthChange,
                look.OnFrontWheelPositionChange,
                look.OnFrontWheelsCamberChange
            ),
            Axle(
                Texts.RearAxle,
                out RearTray,
                out Rear,
                look.OnBackWheelSizeChange,
                look.OnBackWheelsDistanceChange,
                look.OnBackWheelsWidthChange,
                look.OnBackWheelPositionChange,
                look.OnBackWheelsCamberChange
            ),
            Axle(
                Texts.BothAxles,
                out BothTray,
                out Both,
                look.OnBothWheelSizeChange,
                look.OnBothWheelsDistanceChange,
                look.OnBothWheelsWidthChange,
                look.OnBothWheelPositionChange,
                look.OnBothWheelsCamberChange
            )
        );

    /// <summary>
    /// Zip stops at the shorter list, so with four handlers the fifth measure would get no slider
    /// and no error.
    /// </summary>
    static Widget Axle(TextRow name, out Animator tray, out Slider[] sliders, params Action<float>[] handlers)
    {
        // The spread runs the lambda once per measure, so the out array and the tray below hold
        // the same sliders.
        sliders =
        [
            .. Measures.Zip(
                handlers,
                (it, changed) =>
                {
                    // Starts in the middle of the range, for instance (0.9 + 1.45) / 2 = 1.175 for
                    // the size and 0 for the camber. Value is assigned before Changed, so no
                    // handler is attached yet when the middle is set.
                    var slider = Track(it.Name.English, it.Least, it.Most);
                    (slider.Value, slider.Changed) = ((it.Least + it.Most) / 2, changed);
                    return slider.With(Title(it.Name, 22).Floating().At(Anchor.TopLeft, 0, -34));
                }
            ),
        ];
        // The lambda reads Panels.wheelsForEdit when it runs, so it follows the axle being edited
        // then.
        return Tray(
            name.English,
            out tray,
            () => Panels.WheelEdit(Panels.wheelsForEdit),
            Stack([
                    Caption(name, 16).Tinted(Theme.Amber).At(Anchor.TopRight, 0, 4),
                    .. sliders.Select(slider => slider.At(Anchor.Bottom)),
                ])
                .Sized(560, 86)
                .Padded(14, 10)
        );
    }
}
