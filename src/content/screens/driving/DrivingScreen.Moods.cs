namespace Zephrana.Content;

// The chooser of drive moods. It leaves the pedals free, so that a mood can be tried at once.
public sealed partial class DrivingScreen
{
    Widget MoodChooser()
    {
        Button[] choices =
        [
            .. DriveMoods.Named.Select(
                (mood, id) =>
                    TextButton(mood.Icon, mood.Name, () => moods.DriveMoodChanger(id))
                        .Sized(Widget.Fill, 46)
                        .Toward(Anchor.Left)
            ),
        ];
        moods.customizeButtons =
        [
            .. DriveMoods.Named.Select(mood =>
                RoundButton(Icons.Sliders, $"Tune {mood.Name.English}", MoodEditor.OpenEditor, 46)
            ),
        ];
        moods.logo =
        [
            .. Enumerable
                .Range(0, CloudVariables.Moods)
                .Select(id => DriveMoods.Named[Math.Min(id, DriveMoods.Named.Length - 1)].Icon),
        ];
        // Only the mood being driven can be tuned, so the others show no tuner button that would do nothing.
        moods.Chosen = mood =>
        {
            for (var id = 0; id < choices.Length; id++)
            {
                choices[id].Chosen(id == mood);
                moods.customizeButtons[id].Owner.IsOn = id == mood;
            }
        };
        var panel = Panel([
            Heading(Texts.DriveMood, moods.CloseDriverMoods),
            .. choices.Zip(
                moods.customizeButtons,
                (choice, tune) => Row(choice, Stack(tune).Sized(46, 46)).Spaced(8).Wide()
            ),
        ]);
        moods.driverMoodPanel = panel;
        return panel.Named("Drive moods").Spaced(8).Wide(330).At(Anchor.TopLeft, Theme.Margin, 80).PoppingUp().Hidden();
    }
}
