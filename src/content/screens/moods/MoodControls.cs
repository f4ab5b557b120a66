namespace Zephrana.Content;

/// <summary>The groups of controls that both mood editors are made of.</summary>
public sealed class MoodControls(MoodEditor editor)
{
    public Widget Drive() =>
        Page(
            Wheels(Texts.DrivenWheels, editor.OnForceToggleValueChange, out editor.carForceGrobe),
            Wheels(Texts.BrakedWheels, editor.OnBreakToggleValueChange, out editor.carBeakGrobe),
            editor.antiFlip = Switch(Texts.AntiFlip, _ => editor.OnAntiFlipValueChange())
        );

    public Widget BackAxle() =>
        Page(
            Value(Texts.TorqueShare, MoodValue.bWRE, editor.OnBWREValueChange),
            Value(Texts.ForwardSlip, MoodValue.bWFF, editor.OnBWFFValueChange),
            Value(Texts.SidewaysSlip, MoodValue.bWSF, editor.OnBWSFValueChange),
            Value(Texts.BrakeShare, MoodValue.bWRB, editor.OnBWRBValueChange),
            Value(Texts.WheelDamping, MoodValue.bWDR, editor.OnBWDRValueChange)
        );

    public Widget FrontAxle() =>
        Page(
            Value(Texts.TorqueShare, MoodValue.fWRE, editor.OnFWREValueChange),
            Value(Texts.ForwardSlip, MoodValue.fWFF, editor.OnFWFFValueChange),
            Value(Texts.SidewaysSlip, MoodValue.fWSF, editor.OnFWSFValueChange),
            Value(Texts.BrakeShare, MoodValue.fWRB, editor.OnFWRBValueChange)
        );

    public Widget Springs(float springUnit = 1, float damperUnit = 1) =>
        Page(
            Value(Texts.SpringTravel, MoodValue.suspensionSpring, editor.OnSuspensionSpringValueChange),
            Value(Texts.SpringRate, MoodValue.spring, editor.OnSpringValueChange, springUnit),
            Value(Texts.DamperRate, MoodValue.damper, editor.OnDamperValueChange, damperUnit),
            Value(Texts.RestPosition, MoodValue.targetPosition, editor.OnTargetPositionValueChange)
        );

    public Widget Value(TextRow name, MoodValue value, Action changed, float unit = 1)
    {
        var entry = LabeledSlider(name, value.Min / unit, value.Max / unit, null, out var slider, value.Written(unit));
        editor.sliders[value] = (slider, unit);
        slider.Changed += _ => changed();
        return entry;
    }

    public static Widget Page(params Widget[] controls) => Column(controls).Spaced(7).Wide().Toward(Anchor.Top);

    static Widget Wheels(TextRow name, Action changed, out Toggle[] group)
    {
        TextRow[] choices = [Texts.RearWheels, Texts.FrontWheels, Texts.AllWheels];
        group =
        [
            .. choices.Select(choice =>
                Switch(choice, _ => changed())
                    .Named($"{name.English}: {choice.English}")
                    .Padded(8, 4)
                    .Spaced(0)
                    .Tall(40)
            ),
        ];
        foreach (var toggle in group)
            (toggle.Rivals, toggle.Owner.Children[^1].Need<Widget>().Width) = (group, Toggle.SwitchSize.Y + 4);
        return Column(Entry(name), Row(group).Spaced(6).Wide()).Spaced(3).Wide();
    }
}
