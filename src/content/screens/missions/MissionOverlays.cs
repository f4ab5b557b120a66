namespace Zephrana.Content;

/// <summary>What every mission shows before it starts, and the pieces that its ends are made of.</summary>
static class MissionOverlays
{
    /// <summary>Seconds into the countdown at which the car is released.</summary>
    public const float GoAt = 3 * Beat;

    const float Beat = 0.85f;

    public static Numbers Countdown(SceneObject root, out AnimationState counting)
    {
        Label[] figures = [Figure("3"), Figure("2"), Figure("1"), Figure(Texts.MissionGo).Tinted(Theme.Amber)];
        var sheet = root.Sheet("Countdown", SheetOrder.Screen, figures).Owner;
        sheet.Add<SoundSource>();
        var numbers = sheet.Add(new Numbers { pep = Clips.CountdownBeep, go = Clips.CountdownGo });
        var animator = sheet.Add<Animator>();
        animator.State("Waiting", pose: _ => Show(-1));
        counting = animator.State("Numbers", GoAt + Beat, t => Show(t * figures.Length));
        counting.At(0, numbers.Pip).At(Beat, numbers.Pip).At(2 * Beat, numbers.Pip);
        counting.At(GoAt, numbers.Go).AtEnd(numbers.DestroyMe);
        return numbers;

        void Show(float beats)
        {
            for (int i = 0; i < figures.Length; i++)
            {
                figures[i].Opacity = (int)MathF.Floor(beats) == i ? Maths.Fraction(1, 0.75f, beats - i) : 0;
                figures[i].Bump(3 * (beats - i), 0.8f);
            }
        }

        static Label Figure(Wording text) => Title(text, 130).Shadowed().At(Anchor.Center, 0, -90);
    }

    /// <summary>Bars above and below the intro's shots, which name the mission and its targets.</summary>
    public static SceneObject Briefing(SceneObject parent, int level)
    {
        var mission = MissionManager.instance.misiion[level];
        bool isChase = level == MissionTable.ChaseLevel;
        var hint =
            isChase ? Texts.ChaseHint
            : mission.WantedNear > 0 ? Texts.MissionTrafficHint
            : Texts.MissionHint;
        var title = Row(Title(Texts.MissionNumber, 44), Title($"{level}", 44).Tinted(Theme.Amber));
        var name = Caption(isChase ? Texts.ChaseName : PlaceOf(mission).Name, 20).Tinted(Theme.Muted);
        return parent
            .Sheet(
                "Briefing",
                SheetOrder.Popup,
                BlackBar(Anchor.Top, 120, Column(title, name).Spaced(0)),
                BlackBar(
                    Anchor.Bottom,
                    120,
                    Column([.. isChase ? [] : (Widget[])[Targets(mission, 28)], Paragraph(hint, 19).Wide(1100)])
                )
            )
            .Hidden();
    }

    public static Postcard PlaceOf(Mission mission) => Postcards.All.First(card => card.Part == mission.location);

    /// <summary>The drift and the near misses that are wanted.</summary>
    public static Widget Targets(Mission mission, float size)
    {
        Widget Target(Sprite icon, Color color, int count) =>
            Row(
                    Icon(icon, size).Tinted(color),
                    Title(Digits.Grouped(count), size).Carrying(new GroupedFigure { Value = count })
                )
                .Spaced(size / 4)
                .Set(it => it.Owner.IsOn = count > 0);
        return Row(
                Target(Icons.Drift, Theme.Amber, mission.WantedDrift),
                Target(Icons.Car, ReadOuts.NearMissColor, mission.WantedNear)
            )
            .Spaced(size);
    }

    public static Image BlackBar(Anchor edge, float height, Widget content) =>
        Block(Color.Black, 0).Sized(Widget.Fill, height).At(edge).With(content);

    /// <summary>A panel at the side of the window, which leaves the car in view and nothing else to be pressed.</summary>
    public static Widget EndPanel(string name, out Action<float> slideIn, params IEnumerable<Widget> content)
    {
        var panel = Panel(content).Wide(380).Padded(28, 26).Spaced(14).At(Anchor.Left, 60);
        slideIn = t => (panel.Opacity, panel.Shift) = (Maths.EaseOut(t), new(120 * (Maths.EaseOut(t) - 1), 0));
        return Modal(name, panel).Set(it => ((Image)it).Color = Color.Transparent);
    }

    public static Button NextButton() =>
        TextButton(Icons.Play, Texts.NextMission).Primary().Keyed(Key.Enter, Key.PadSouth).Wide();

    public static Button ReplayButton() => TextButton(Icons.Replay, Texts.PlayAgain).Keyed(Key.R, Key.PadWest);

    /// <summary>It asks before leaving, as the pause's does, since Esc presses it too.</summary>
    public static Button MenuButton() => TextButton(Icons.Home, Texts.ToMenu).Keyed(BackKeys);

    /// <summary>As the only way on, replaying takes the keys of the main button too.</summary>
    public static Button RetryButton() => ReplayButton().Primary().Keyed(Key.R, Key.PadWest, Key.Enter, Key.PadSouth);

    /// <summary>Stands for the pay of a mission that was won before, which pays on its first win only.</summary>
    public static Label PaidBefore() => Note(Texts.MissionPaidBefore, 17).Wide().Hidden();

    /// <summary>A sum with a coin before it; hiding the label hides both.</summary>
    public static Label Pay() =>
        Title("0", 48)
            .Tinted(Theme.Amber)
            .With(Icon(Icons.Coin, 42).Floating().At(Anchor.Left, -52))
            .Set(it => it.Shift = new(26, 0));
}
