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
        Axle(MoodValue.bWRE, MoodValue.bWFF, MoodValue.bWSF, MoodValue.bWRB)
            .With(Value(Texts.WheelDamping, MoodValue.bWDR));

    public Widget FrontAxle() => Axle(MoodValue.fWRE, MoodValue.fWFF, MoodValue.fWSF, MoodValue.fWRB);

    public Widget Springs(float springUnit = 1, float damperUnit = 1) =>
        Page(
            Value(Texts.SpringTravel, MoodValue.suspensionSpring),
            Value(Texts.SpringRate, MoodValue.spring, springUnit),
            Value(Texts.DamperRate, MoodValue.damper, damperUnit),
            Value(Texts.RestPosition, MoodValue.targetPosition)
        );

    public Widget Value(TextRow name, MoodValue value, float unit = 1)
    {
        var entry = LabeledSlider(
            name,
            value.Min / unit,
            value.Max / unit,
            null,
            out var slider,
            value.Max / unit > 100 ? "N0" : "0.00"
        );
        editor.Bind(slider, value, unit);
        return entry;
    }

    public static Widget Page(params Widget[] controls) => Column(controls).Spaced(7).Wide().Toward(Anchor.Top);

    Widget Axle(MoodValue torque, MoodValue forward, MoodValue sideways, MoodValue brakes) =>
        Page(
            Value(Texts.TorqueShare, torque),
            Value(Texts.ForwardSlip, forward),
            Value(Texts.SidewaysSlip, sideways),
            Value(Texts.BrakeShare, brakes)
        );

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
