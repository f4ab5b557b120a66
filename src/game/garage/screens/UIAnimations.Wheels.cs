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
    public required Slider frontwheelsize,
        frontwheeldistance,
        frontWheelWidth,
        frontwheelpos,
        frontwheelcamber;
    public required Slider backwheelsize,
        backwheeldistance,
        backWheelWidth,
        backwheelpos,
        backwheelcamber;
    public required Slider bothwheelsize,
        bothwheeldistance,
        bothWheelWidth,
        bothwheelpos,
        bothwheelcamber;
    public string? wheelsForEdit;

    (string Name, Animator Panel, Slider[] Sliders)[] Axles =>
        [
            (
                "Front",
                frontWheelsSlidersAnimator,
                [frontwheelsize, frontwheeldistance, frontWheelWidth, frontwheelpos, frontwheelcamber]
            ),
            (
                "Back",
                backWheelsSlidersAnimator,
                [backwheelsize, backwheeldistance, backWheelWidth, backwheelpos, backwheelcamber]
            ),
            (
                "Both",
                bothWheelsSlidersAnimator,
                [bothwheelsize, bothwheeldistance, bothWheelWidth, bothwheelpos, bothwheelcamber]
            ),
        ];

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
            for (var i = 0; i < sliders.Length; i++)
                sliders[i].Owner.IsOn = name == wheelsForEdit && MeasureNames[i] == slider;
            if (name == wheelsForEdit)
                panel.Come();
        }
    }

    void SetSlidersValues()
    {
        var state = TempCloudVarebals.instance;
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
        foreach (var (slider, values) in Axles.SelectMany(axle => axle.Sliders).Zip(stored))
            slider.Cover(values[state.favoriteCar]);
    }
}
