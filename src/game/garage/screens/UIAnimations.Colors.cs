namespace Zephrana.Game;

// Handing the colour picker from one target to the next.
public sealed partial class UIAnimations
{
    /// <summary>The colour targets, and the detail textures that take their place while the body is painted.</summary>
    public required Animator colorsAnimator,
        textureAnimator;

    /// <summary>The picker, and the two sliders that go with it.</summary>
    public required Animator coloerBacker,
        colerSliders;
    public required Slider metalicSlider,
        smoothnessSlider;

    string? _colorize;
    int pickerLeavings;

    ColorPicker Picker => coloerBacker.Owner.GetBelow<ColorPicker>()!;

    public void Colors() => Open(colorsAnimator);

    public void ComeColerBacker(string? colorize)
    {
        _colorize = colorize;
        if (colorize != "CarColor" || !Car.Decalabel)
            HandOverPicker();
        // A plain skin loses nothing to a new colour, so there is nothing to ask.
        else if (Car.HasStickers)
            yesOrNoUI.ShowYesOrNo("ChangeColor", ClearDecalsAndChangeColor);
        else
            ClearDecalsAndChangeColor();
    }

    public void GOColerBacker()
    {
        pickerLeavings++;
        coloerBacker.Go();
        colerSliders.Go();
    }

    public void BackToEditLookFromColors()
    {
        if (Car is { Decalabel: true, isColorChanded: true })
        {
            TempCloudVarebals.instance.carBodyColorString[Car.id] = Car.body.Color.ToHex();
            TempCloudVarebals.instance.Save();
            CreateImage.instance.SetColorImage();
        }
        Car.isColorChanded = false;
        BackToEditLook();
    }

    void ClearDecalsAndChangeColor()
    {
        // Under a skin the body is white; without one it needs its colour back.
        if (!Car.isColorChanded)
            Car.body.Color = Color.Parse(TempCloudVarebals.instance.carBodyColorString[Car.id]);
        (Car.isColorChanded, Car.body.MainTexture) = (true, null);
        HandOverPicker();
    }

    void HandOverPicker()
    {
        EditLookManager.instace.colorPickerUI = Picker;
        EditLookManager.instace.ColorChanger(_colorize);
        var wasIn = coloerBacker.IsIn;
        GOColerBacker();
        if (!wasIn)
            ShowColerOptions();
        else if (_colorize != "Decals")
            Run(WaitForSecond());
    }

    IEnumerable<Wait> WaitForSecond()
    {
        var leavings = pickerLeavings;
        yield return Wait.Seconds(SlidingPanels.SwapSeconds);
        // Sent away again meanwhile, it must not come back over another screen.
        if (leavings == pickerLeavings)
            ShowColerOptions();
    }

    void ShowColerOptions()
    {
        // Not _colorize: a question about another target may have been declined meanwhile.
        var look = EditLookManager.instace;
        if (look.Target is { } material)
            (Picker.Value, metalicSlider.Value, smoothnessSlider.Value) = (
                material.Color,
                material.Metallic,
                material.Smoothness
            );
        if (look.forColor == "Decals")
            Picker.Value = cameraPinter.DecalColor;
        if (look.forColor == "CarColor" && Car.mainTextureChangeable)
        {
            textureAnimator.Come();
            colorsAnimator.Go();
        }
        coloerBacker.Come();
        if (look.forColor != "Decals")
            colerSliders.Come();
    }
}
