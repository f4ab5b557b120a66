namespace Zephrana.Content;

/// <summary>The five-tab mood editor. It stands clear of the pedals, so that every change can be tried at once.</summary>
public static class MoodEditorScreen
{
    public static EditMood Build(DriveMoodsChanger chooser, YesOrNoUI dialog, SceneObject hud, out Widget screen)
    {
        screen = Layer("Mood editor").Hidden();
        var editor = screen.Owner.Add(
            new EditMood
            {
                driveMoodsChanger = chooser,
                yesOrNoPanel = dialog,
                editor = screen,
                tabluPanel = hud,
            }
        );
        var controls = new MoodControls(editor);
        (string Key, TextRow Name, Widget Page)[] pages =
        [
            (
                "General",
                Texts.GeneralTab,
                controls
                    .Drive()
                    .With(controls.Value(Texts.GripWithSpeed, MoodValue.control, editor.OnControlValuChange))
            ),
            ("BackWheels", Texts.RearWheels, controls.BackAxle()),
            ("FrontWheels", Texts.FrontWheels, controls.FrontAxle()),
            ("SpringSystem", Texts.SpringsTab, controls.Springs()),
            (
                "CenterOfMass",
                Texts.WeightTab,
                MoodControls.Page(
                    controls.Value(Texts.WeightForward, MoodValue.centerOfMassX, editor.OnCenterOffMassValueChange),
                    controls.Value(Texts.WeightHeight, MoodValue.centerOfMassY, editor.OnVCenterOffMassValueChange),
                    Note(Texts.WeightNote)
                )
            ),
        ];
        var tabs = Row().Spaced(5).Wide();
        foreach (var (key, name, page) in pages)
        {
            var tab = TextButton(name, () => editor.EditType(key))
                .Named($"{name.English} tab")
                .Sized(Widget.Fill, 38)
                .Padded(5, 2);
            tab.Label.Style = tab.Label.Style with { Size = 15 };
            editor.tabs[key] = (
                page,
                isChosen =>
                    (tab.Color, tab.Label.Color) = isChosen ? (Theme.Amber, Theme.Ink) : (Theme.Face, Theme.Text)
            );
            tabs.With(tab);
        }
        editor.EditType("General");

        var moods = DriveMoods.Named.Select(
            (mood, id) => RoundButton(mood.Icon, $"Edit {mood.Name.English}", () => editor.EditID(id), 34)
        );
        screen.With(
            Panel(
                    Row([editor.moodName = Title("", 25).Wide().Aligned(TextAlign.Left), .. moods]).Spaced(4).Wide(),
                    tabs,
                    Stack(pages.Select(page => page.Page)).Sized(Widget.Fill, 300).Toward(Anchor.Top),
                    Row(
                            BackButton(editor.Back).Wide(),
                            TextButton(Texts.Defaults, editor.ResetValues).Wide(),
                            TextButton(Texts.KeepMood, Save).Primary().Wide()
                        )
                        .Spaced(8)
                        .Wide()
                )
                .Wide(460)
                .Pinned(Anchor.TopLeft),
            Hint(editor)
        );
        return editor;

        void Save()
        {
            editor.OnMoodNameValuEndd();
            editor.Save();
        }
    }

    static Widget Hint(EditMood editor)
    {
        var hint = Panel()
            .Named("Weight hint")
            .Flowing(Flow.Row)
            .Padded(16, 12)
            .Wide(420)
            .Pinned(Anchor.TopRight)
            .Hidden();
        var closer = hint.Owner.Add(new centerOfMassLearnign(editor.centerOfMassLearning = hint));
        return hint.With(
            Icon(Icons.Info).Tinted(Theme.Amber),
            Paragraph(Texts.WeightHint, 15).Wide().Aligned(TextAlign.Left),
            RoundButton(Icons.Check, "Close hint", closer.Hide, 38)
        );
    }
}
