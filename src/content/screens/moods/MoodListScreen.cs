namespace Zephrana.Content;

/// <summary>The other mood editor: a list of moods, and sections that fold open.</summary>
public static class MoodListScreen
{
    const int ListedMoods = 8;
    const int FixedNames = 4;

    public static void Add(SceneObject parent)
    {
        var editor = parent.Add<EdithMoodUI>();
        var controls = new MoodControls(editor);
        Button[] moods = [.. Enumerable.Range(0, ListedMoods).Select(id => MoodButton(editor, id))];
        (editor.moodName1, editor.moodName2, editor.moodName3, editor.moodName4) = (
            moods[4].Label,
            moods[5].Label,
            moods[6].Label,
            moods[7].Label
        );
        editor.moodName = TextBox("Mood name", Texts.MoodName, maxLength: 16).Tall(40);
        editor.moodName.Finished = _ => editor.OnMoodNameValuEndd();

        var list = Panel(
            Heading(Texts.DriveMood),
            Grid(2, moods).Spaced(8).Wide(),
            TextButton(Icons.Home, Texts.ToMenu, editor.BackToMenu).Wide()
        );
        var hand = Panel(
            editor.moodName,
            // Short enough to leave the steering controls free.
            Scroller(
                    Flow.Column,
                    Section("General", Texts.GeneralTab, controls.Drive(), 206, out editor.genralMover),
                    Section(
                        "Front",
                        Texts.FrontWheels,
                        controls
                            .FrontAxle()
                            .With(controls.Value(Texts.WheelDamping, MoodValue.fWDR, editor.OnFWDRValueChange)),
                        296,
                        out editor.forntMover
                    ),
                    Section("Back", Texts.RearWheels, controls.BackAxle(), 296, out editor.backMover),
                    Section(
                        "Spring",
                        Texts.SpringsTab,
                        controls.Springs(EdithMoodUI.SpringUnit, EdithMoodUI.DamperUnit),
                        236,
                        out editor.spreingMover
                    )
                )
                .Spaced(4)
                .Sized(Widget.Fill, 250),
            Row(
                    BackButton(editor.BackToList).Wide(),
                    TextButton(Texts.Defaults, editor.AskRestorDefault).Wide(),
                    TextButton(Texts.ToMenu, editor.BackToMenu).Primary().Wide()
                )
                .Spaced(8)
                .Wide()
        );
        var question = Popup(
            "Mood question",
            500,
            editor.yesOrNoResone = Message(""),
            Row(
                    TextButton(Texts.No, editor.No).Keyed(BackKeys).Wide(),
                    TextButton(Texts.Yes, editor.Yes).Primary().Wide()
                )
                .Wide()
        );
        (editor.list, editor.hand, editor.yesOrNo) = (list, hand, question);
        parent.Sheet(
            "Mood list",
            SheetOrder.Screen,
            list.Wide(440).At(Anchor.TopLeft, Theme.Margin, 80),
            hand.Wide(440).Spaced(4).Padded(16, 12).At(Anchor.TopLeft, Theme.Margin, 76).Hidden(),
            question
        );

        Widget Section(string key, TextRow name, Widget page, float height, out Animator mover)
        {
            var fold = Stack(page.Tall(height).Padded(6, 4))
                .Sized(Widget.Fill, 0)
                .Toward(Anchor.Top)
                .Set(it => it.Clips = true);
            mover = fold.Owner.Add(new Animator { RealTime = true });
            mover.State("Closed", 0.2f, t => fold.Height = Maths.Lerp(fold.Height, 0, t));
            mover.State("Open", 0.2f, t => fold.Height = Maths.Lerp(fold.Height, height, t));
            mover.When("down", "Open");
            mover.When("up", "Closed");
            mover["up"] = true;
            return Column(
                    TextButton(Icons.Down, name, () => editor.Moving(key))
                        .Named($"{name.English} section")
                        .Sized(Widget.Fill, 32)
                        .Toward(Anchor.Left),
                    fold
                )
                .Spaced(0)
                .Wide();
        }
    }

    static Button MoodButton(EdithMoodUI editor, int id)
    {
        var (name, icon) = DriveMoods.Named[Math.Min(id, DriveMoods.Named.Length - 1)];
        Wording caption =
            id < FixedNames ? name
            : id < DriveMoods.Named.Length ? name.English
            : $"{id + 1}";
        return TextButton(icon, caption, () => editor.EditID(id))
            .Named($"Mood {id}")
            .Wide()
            .Padded(12, 4)
            .Toward(Anchor.Left);
    }
}
