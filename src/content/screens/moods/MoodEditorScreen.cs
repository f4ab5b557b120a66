namespace Zephrana.Content;

/// <summary>
/// The five-tab mood editor. It stands clear of wheel and pedals, so that every change can be tried at once, and below
/// the read-outs of a timed drive.
/// </summary>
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
                fill = (Theme.Amber, Theme.Ink),
                outside = (Theme.Face, Theme.Text),
            }
        );
        var controls = new MoodControls(editor);
        var (tabs, pages) = (Row().Spaced(5).Wide(), Stack().Sized(Widget.Fill, 300).Toward(Anchor.Top));
        (editor.geralImage, editor.general) = Tab(
            "General",
            Texts.GeneralTab,
            controls.Drive().With(controls.Value(Texts.GripWithSpeed, MoodValue.control, editor.OnControlValuChange))
        );
        (editor.backWheelsImage, editor.backWheels) = Tab("BackWheels", Texts.RearWheels, controls.BackAxle());
        (editor.frontWheelsImage, editor.frontWheels) = Tab("FrontWheels", Texts.FrontWheels, controls.FrontAxle());
        (editor.springImage, editor.springSystem) = Tab("SpringSystem", Texts.SpringsTab, controls.Springs());
        (editor.centerOfMass, editor.centerOfMassPanel) = Tab(
            "CenterOfMass",
            Texts.WeightTab,
            MoodControls.Page(
                controls.Value(Texts.WeightForward, MoodValue.centerOfMassX, editor.OnCenterOffMassValueChange),
                controls.Value(Texts.WeightHeight, MoodValue.centerOfMassY, editor.OnVCenterOffMassValueChange),
                Note(Texts.WeightNote)
            )
        );
        editor.EditType("General");

        var moods = DriveMoods.Named.Select(
            (mood, id) => RoundButton(mood.Icon, $"Edit {mood.Name.English}", () => editor.EditID(id), 34)
        );
        screen.With(
            Panel(
                    Row([editor.moodName = Title("", 25).Wide().Aligned(TextAlign.Left), .. moods]).Spaced(4).Wide(),
                    tabs,
                    pages,
                    Row(
                            BackButton(editor.Back).Wide(),
                            TextButton(Texts.Defaults, editor.ResetValues).Wide(),
                            TextButton(Texts.Save, Save).Primary().Wide()
                        )
                        .Spaced(8)
                        .Wide()
                )
                .Named("Tuning panel")
                .Wide(460)
                .At(Anchor.TopRight, Theme.Margin, ReadOuts.Below),
            Hint(editor)
        );
        return editor;

        (Button, SceneObject) Tab(string key, TextRow name, Widget page)
        {
            var tab = TextButton(name, () => editor.EditType(key))
                .Named($"{name.English} tab")
                .Sized(Widget.Fill, 38)
                .Padded(5, 2);
            tab.Label.Style = tab.Label.Style with { Size = 15 };
            tabs.With(tab);
            pages.With(page);
            return (tab, page);
        }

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
            .At(Anchor.TopLeft, Theme.Margin, ReadOuts.Below)
            .Hidden();
        var closer = hint.Owner.Add(new centerOfMassLearnign(editor.centerOfMassLearning = hint));
        return hint.With(
            Icon(Icons.Info).Tinted(Theme.Amber),
            Paragraph(Texts.WeightHint, 15).Wide().Aligned(TextAlign.Left),
            RoundButton(Icons.Check, "Close hint", closer.Hide, 38)
        );
    }
}
