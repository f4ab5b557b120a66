/*
 * Leads from the wheel panel to one slider of one axle. Wheels first loads the stored measures
 * into the sliders, WheelEdit notes the axle in wheelsForEdit, and WheelSliders shows that axle's
 * panel with the asked slider. WheelEdit must therefore come before WheelSliders, or no axle
 * matches and no panel comes in. Sliders, names and stored values are matched by position alone,
 * so their orders have to change together.
 */
namespace Zephrana.Game;

// The wheel panels: the models, or an axle and then one of its measures.
public sealed partial class UIAnimations
{
    /// <summary>In the order of an axle's sliders.</summary>
    static readonly string[] MeasureNames = ["Size", "Out", "Width", "Hight", "Camber"];

    public required Animator wheelsAnimator,
        wheelsEditAnimator,
        wheelsModelsAnimator,
        frontWheelsSlidersAnimator,
        backWheelsSlidersAnimator,
        bothWheelsSlidersAnimator;
    public Slider frontwheelsize = null!,
        frontwheeldistance = null!,
        frontWheelWidth = null!,
        frontwheelpos = null!,
        frontwheelcamber = null!;
    public Slider backwheelsize = null!,
        backwheeldistance = null!,
        backWheelWidth = null!,
        backwheelpos = null!,
        backwheelcamber = null!;
    public Slider bothwheelsize = null!,
        bothwheeldistance = null!,
        bothWheelWidth = null!,
        bothwheelpos = null!,
        bothwheelcamber = null!;
    public string? wheelsForEdit;

    Slider[][] axleSliders = [];

    /// <summary>The sliders of the front, the back and both axles, each in the order of <see cref="MeasureNames"/>.</summary>
    public required Slider[][] SlidersByAxle
    {
        // Expects three arrays, front, back and both, with five sliders each; a missing one throws
        // here.
        init
        {
            axleSliders = value;
            (frontwheelsize, frontwheeldistance, frontWheelWidth, frontwheelpos, frontwheelcamber) = Measures(value[0]);
            (backwheelsize, backwheeldistance, backWheelWidth, backwheelpos, backwheelcamber) = Measures(value[1]);
            (bothwheelsize, bothwheeldistance, bothWheelWidth, bothwheelpos, bothwheelcamber) = Measures(value[2]);
        }
    }

    (string Name, Animator Panel, Slider[] Sliders)[] Axles =>
        [
            ("Front", frontWheelsSlidersAnimator, axleSliders[0]),
            ("Back", backWheelsSlidersAnimator, axleSliders[1]),
            ("Both", bothWheelsSlidersAnimator, axleSliders[2]),
        ];

    static (Slider, Slider, Slider, Slider, Slider) Measures(Slider[] axle) =>
        (axle[0], axle[1], axle[2], axle[3], axle[4]);

    public void Wheels()
    {
        SetSlidersValues();
        Open(wheelsAnimator);
    }

    public void WheelsModels() => Open(wheelsModelsAnimator);

    public void WheelEdit(string? mood)
    {
        wheelsForEdit = mood;
        Open(wheelsEditAnimator);
    }

    public void WheelSliders(string? slider)
    {
        GoAllLook();
        foreach (var (name, panel, sliders) in Axles)
        {
            // Every slider is set, not just the wanted one, so that earlier choices are switched
            // off: with "Back" and "Width", index 2 of the back axle goes on and the other
            // fourteen go off.
            for (var i = 0; i < sliders.Length; i++)
                sliders[i].Owner.IsOn = name == wheelsForEdit && MeasureNames[i] == slider;
            if (name == wheelsForEdit)
                panel.Come();
        }
    }

    void SetSlidersValues()
    {
        var state = TempCloudVarebals.instance;
        // Front then back, five each, to line up with the flattened Axles: entry 7 is the back
        // width and meets backWheelWidth.
        float[][] stored =
        [
            state.frontwheelSize,
            state.frontwheelDistance,
            state.frontWheelwidth,
            state.frontwheelPosition,
            state.frontWheelCamber,
            state.backwheelSize,
            state.backwheelDistance,
            state.backWheelwidth,
            state.backwheelPosition,
            state.backWheelCamber,
        ];
        // Zip ends with the ten stored arrays, so the five sliders for both axles keep their
        // values.
        foreach (var (slider, values) in Axles.SelectMany(axle => axle.Sliders).Zip(stored))
            slider.Cover(values[state.favoriteCar]);
    }
}
