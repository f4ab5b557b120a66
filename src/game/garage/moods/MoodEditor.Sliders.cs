/*
 * Carries slider movements in a mood editor into the live tuning of the mood being edited. The
 * handlers differ only in the figure they name; Store does the work and then has the car reread
 * the state. UpDateUIValues goes the other way and fills the same sliders from the tables.
 */
namespace Zephrana.Game;

public abstract partial class MoodEditor
{
    /// <summary>This editor's sliders, each with the stored amount for one of its units.</summary>
    public readonly Dictionary<MoodValue, (Slider Slider, float Unit)> sliders = [];

    public void OnBWFFValueChange() => Store(MoodValue.bWFF);

    public void OnFWFFValueChange() => Store(MoodValue.fWFF);

    public void OnBWSFValueChange() => Store(MoodValue.bWSF);

    public void OnFWSFValueChange() => Store(MoodValue.fWSF);

    public void OnBWDRValueChange() => Store(MoodValue.bWDR);

    public void OnFWDRValueChange() => Store(MoodValue.fWDR);

    public void OnBWREValueChange() => Store(MoodValue.bWRE);

    public void OnFWREValueChange() => Store(MoodValue.fWRE);

    public void OnBWRBValueChange() => Store(MoodValue.bWRB);

    public void OnFWRBValueChange() => Store(MoodValue.fWRB);

    public void OnSuspensionSpringValueChange() => Store(MoodValue.suspensionSpring);

    public void OnSpringValueChange() => Store(MoodValue.spring);

    public void OnDamperValueChange() => Store(MoodValue.damper);

    public void OnTargetPositionValueChange() => Store(MoodValue.targetPosition);

    public void OnControlValuChange() => Store(MoodValue.control);

    public void OnCenterOffMassValueChange() => Store(MoodValue.centerOfMassX);

    public void OnVCenterOffMassValueChange() => Store(MoodValue.centerOfMassY);

    /// <summary>
    /// Multiplying by the unit undoes the division in UpDateUIValues: with a unit of 1000, a slider
    /// at 45 stores 45000. A figure without an entry in sliders throws here.
    /// </summary>
    void Store(MoodValue value)
    {
        value.Table(State)[Mood] = sliders[value].Slider.Value * sliders[value].Unit;
        Car.GetValuesFromTemp();
    }
}
